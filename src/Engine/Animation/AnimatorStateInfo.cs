namespace Tamber.Engine;

/// <summary>Which clip follows the time scale: the game's time, or unscaled time for overlays over a paused game.</summary>
public enum AnimatorUpdateMode
{
    Normal,
    UnscaledTime,
}

/// <summary>
/// Where a layer is: its state's name, how far it has played as a fraction of its clip (1 at the end of the first
/// pass; a looping state counts on), its length in seconds at its speed, and whether it loops.
/// </summary>
public readonly record struct AnimatorStateInfo(string name, float normalizedTime, float length, bool loop, float speed)
{
    public bool IsName(string stateName) => name == stateName;
}
