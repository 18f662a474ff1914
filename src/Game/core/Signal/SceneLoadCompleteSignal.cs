namespace TamberGame.Signal;

/// <summary>The level's scene has finished loading.</summary>
public sealed class SceneLoadCompleteSignal : Signal { }
