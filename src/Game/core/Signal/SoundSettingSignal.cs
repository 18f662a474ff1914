namespace TamberGame.Signal;

/// <summary>The player switched sound on or off.</summary>
public sealed class SoundSettingSignal : Signal<bool> { }
