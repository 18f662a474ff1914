namespace TamberGame.Signal;

/// <summary>What <see cref="RunningSignal"/> announces: a level is set up, or the player tapped to start.</summary>
public enum RunningType
{
    Ready = 0,
    Going = 1,
}
