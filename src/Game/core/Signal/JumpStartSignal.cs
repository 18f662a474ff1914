namespace TamberGame.Signal;

/// <summary>The jumper has taken off.</summary>
public sealed class JumpStartSignal : Signal { }
