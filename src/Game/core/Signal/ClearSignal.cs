namespace TamberGame.Signal;

/// <summary>Tears down the current game before another start.</summary>
public sealed class ClearSignal : Signal { }
