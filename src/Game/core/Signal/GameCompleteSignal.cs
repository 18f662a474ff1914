namespace TamberGame.Signal;

/// <summary>The duel has finished; the closing scene follows.</summary>
public sealed class GameCompleteSignal : Signal { }
