namespace Tamber.Engine;

/// <summary>Which way up the game holds the screen.</summary>
public enum ScreenOrientation
{
    /// <summary>Upright, taller than wide: the game's own way.</summary>
    Portrait,

    /// <summary>On its side, wider than tall, turned to the left.</summary>
    LandscapeLeft,
}
