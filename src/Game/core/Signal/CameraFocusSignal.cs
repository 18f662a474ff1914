namespace TamberGame.Signal;

/// <summary>The opening camera motion starts (true) or ends (false) its close-up of the blown item.</summary>
public sealed class CameraFocusSignal : Signal<bool> { }
