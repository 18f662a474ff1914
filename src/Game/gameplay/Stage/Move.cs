using System.Numerics;
using Tamber.Engine;

/// <summary>
/// A developer's script that steps an object sideways from where it started: each press of D takes its goal one
/// spacing towards −x, each press of A one towards +x, and it glides there at a steady speed.
/// </summary>
public sealed class Move : Behaviour
{
    public float speed = 1.5f;
    public float spacing = 1f;

    /// <summary>Where the object is going: where it started, moved by the presses.</summary>
    public Vector3 pos;

    protected override void Start() => pos = transform.position;

    protected override void Update()
    {
        KeyboardInput keys = World.Current.Keyboard;
        if (keys.GetKeyDown(KeyCode.D))
            pos.X -= spacing;
        if (keys.GetKeyDown(KeyCode.A))
            pos.X += spacing;
        Vector3 to = pos - transform.position;
        float step = speed * Time.deltaTime;
        transform.position = to.Length() <= step ? pos : transform.position + Vector3.Normalize(to) * step;
    }
}
