namespace TamberGame.Signal;

/// <summary>Leaves the home scene.</summary>
public sealed class BuildQuitSignal : Signal { }
