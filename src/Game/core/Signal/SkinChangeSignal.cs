namespace TamberGame.Signal;

/// <summary>The worn skins have changed.</summary>
public sealed class SkinChangeSignal : Signal { }
