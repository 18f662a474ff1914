namespace TamberGame.Signal;

/// <summary>Starts the flying challenge.</summary>
public sealed class BlowJumpStartSignal : Signal { }
