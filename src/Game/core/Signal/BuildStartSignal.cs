namespace TamberGame.Signal;

/// <summary>Enters the home scene.</summary>
public sealed class BuildStartSignal : Signal { }
