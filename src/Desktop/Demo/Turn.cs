using System.Numerics;
using Tamber.Engine;

namespace Tamber.Desktop.Demo;

/// <summary>Turns its object about the up axis at a steady speed.</summary>
public sealed class Turn : Behaviour
{
    public float degreesPerSecond = 45;

    protected override void Update() => transform.Rotate(new Vector3(0, degreesPerSecond * Time.deltaTime, 0));
}
