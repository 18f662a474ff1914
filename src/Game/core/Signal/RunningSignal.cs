namespace TamberGame.Signal;

/// <summary>A level is set up (Ready) or the player tapped to start (Going).</summary>
public sealed class RunningSignal : Signal<RunningType> { }
