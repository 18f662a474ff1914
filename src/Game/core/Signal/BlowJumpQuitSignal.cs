namespace TamberGame.Signal;

/// <summary>Leaves the flying challenge.</summary>
public sealed class BlowJumpQuitSignal : Signal { }
