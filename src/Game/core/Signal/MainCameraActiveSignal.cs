namespace TamberGame.Signal;

/// <summary>Switches the duel camera on or off.</summary>
public sealed class MainCameraActiveSignal : Signal<bool> { }
