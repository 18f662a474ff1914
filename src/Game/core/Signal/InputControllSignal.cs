namespace TamberGame.Signal;

/// <summary>Opens (true) or blocks (false) the player's input.</summary>
public sealed class InputControllSignal : Signal<bool> { }
