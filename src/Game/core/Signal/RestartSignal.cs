namespace TamberGame.Signal;

/// <summary>Replays the current special level in the scene already loaded.</summary>
public sealed class RestartSignal : Signal { }
