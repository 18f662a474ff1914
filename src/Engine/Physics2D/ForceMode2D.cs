namespace Tamber.Engine;

/// <summary>How <see cref="Rigidbody2D.AddForce"/> reads its vector.</summary>
public enum ForceMode2D
{
    /// <summary>A force held for the next step: its effect scales with the step and the mass.</summary>
    Force,

    /// <summary>A push at once: the lighter the body, the faster it goes.</summary>
    Impulse,
}
