namespace TamberGame.Signal;

/// <summary>The player's coin total has changed; the argument is the new total.</summary>
public sealed class CoinSignal : Signal<int> { }
