using System.Numerics;
using Tamber.Engine;

namespace Tamber.Content.Effects;

/// <summary>
/// Turns an effect's layer about the effect's up axis at a steady pace, carrying its particles round with it, as
/// stars circle a dizzy head. It starts again from its first angle each time the effect is shown.
/// </summary>
public sealed class Orbit : Behaviour
{
    /// <summary>Seconds for one whole turn.</summary>
    public float secondsPerTurn = 1;

    /// <summary>How the layer is turned before it spins: its Euler angles at the start.</summary>
    public Vector3 tilt;

    float angle;

    protected override void OnEnable()
    {
        angle = 0;
        Apply();
    }

    protected override void Update()
    {
        angle = (angle + 360 * Time.deltaTime / secondsPerTurn) % 360;
        Apply();
    }

    void Apply() => transform.localEulerAngles = tilt with { Y = tilt.Y + angle };
}
