namespace Tamber.Engine;

/// <summary>How <see cref="Rigidbody.AddForce"/> reads its vector.</summary>
public enum ForceMode
{
    /// <summary>A force in newtons, held for the next step: its effect scales with the step and the mass.</summary>
    Force,

    /// <summary>An acceleration held for the next step, whatever the mass.</summary>
    Acceleration,

    /// <summary>A push at once, in newton-seconds: the lighter the body, the faster it goes.</summary>
    Impulse,

    /// <summary>A change of velocity at once, whatever the mass.</summary>
    VelocityChange,
}
