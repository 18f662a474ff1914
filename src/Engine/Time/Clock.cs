namespace Tamber.Engine;

/// <summary>
/// The game's clock. A frame is always 1/30 s of game time; the time scale (which the game sets to 0 or 1) scales
/// the game's own time, while unscaled time keeps running for overlays that animate while the game is paused.
/// </summary>
public sealed class Clock
{
    /// <summary>The length of one frame: several rules count in frames, so this never varies.</summary>
    public const float FrameSeconds = 1f / 30f;

    public float timeScale { get; set; } = 1f;

    public float deltaTime { get; private set; }

    public float unscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the world began.</summary>
    public double time { get; private set; }

    public double unscaledTime { get; private set; }

    public int frameCount { get; private set; }

    internal void Advance()
    {
        frameCount++;
        unscaledDeltaTime = FrameSeconds;
        deltaTime = FrameSeconds * timeScale;
        unscaledTime += unscaledDeltaTime;
        time += deltaTime;
    }
}

/// <summary>The current world's clock, as the game reads it.</summary>
public static class Time
{
    public const float FrameSeconds = Clock.FrameSeconds;

    public static float deltaTime => World.Current.Clock.deltaTime;

    /// <summary>The game time that each physics step covers: one frame's, as the time scale makes it.</summary>
    public static float fixedDeltaTime => World.Current.Clock.deltaTime;

    public static float unscaledDeltaTime => World.Current.Clock.unscaledDeltaTime;

    public static float time => (float)World.Current.Clock.time;

    public static float unscaledTime => (float)World.Current.Clock.unscaledTime;

    /// <summary>Seconds since the program started, as the frames count them.</summary>
    public static float realtimeSinceStartup => (float)World.Current.Clock.unscaledTime;

    public static int frameCount => World.Current.Clock.frameCount;

    public static float timeScale
    {
        get => World.Current.Clock.timeScale;
        set => World.Current.Clock.timeScale = value;
    }
}
