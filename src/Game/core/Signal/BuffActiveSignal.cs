namespace TamberGame.Signal;

/// <summary>The buff with this id has been granted.</summary>
public sealed class BuffActiveSignal : Signal<int> { }
