using System.Numerics;
using Tamber.Engine;

/// <summary>A developer's marker: a yellow line from the object along a direction, for the editor's views only.</summary>
public sealed class DDrawLine : Behaviour
{
    public float length;
    public Vector3 dir;

    protected override void Update() =>
        DebugDraw.DrawLine(transform.position, transform.position + dir * length, Color.yellow);
}
