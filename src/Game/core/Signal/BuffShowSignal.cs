namespace TamberGame.Signal;

/// <summary>Offers the buff with this id.</summary>
public sealed class BuffShowSignal : Signal<int> { }
