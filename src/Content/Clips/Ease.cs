namespace Tamber.Content.Clips;

/// <summary>How a key of a performance is reached and left.</summary>
public enum Ease
{
    /// <summary>Slow into the key and out of it: a held pose.</summary>
    InOut,

    /// <summary>Carried through the key without stopping, unless it is a turning point.</summary>
    Through,

    /// <summary>A straight line in and out: a snap.</summary>
    Linear,
}
