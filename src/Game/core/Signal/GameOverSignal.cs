namespace TamberGame.Signal;

/// <summary>The game is over, won (true) or lost (false).</summary>
public sealed class GameOverSignal : Signal<bool> { }
