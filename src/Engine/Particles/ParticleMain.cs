namespace Tamber.Engine;

/// <summary>Where particles live once emitted: moving with the system's object, or left behind in the world.</summary>
public enum ParticleSpace
{
    Local,
    World,
}

/// <summary>A particle system's timing and the values each particle starts with.</summary>
public sealed class ParticleMain
{
    /// <summary>Seconds of one emission cycle.</summary>
    public float duration = 5;

    /// <summary>Starts a new cycle at the end of each; switched off, the system finishes the cycle and dies out.</summary>
    public bool looping = true;

    /// <summary>A looping system starts as if it had already run a whole cycle.</summary>
    public bool prewarm;

    public ParticleRange startLifetime = 5;
    public ParticleRange startSpeed = 5;
    public ParticleRange startSize = 1;

    /// <summary>Degrees about the view axis.</summary>
    public ParticleRange startRotation = 0;
    public ColorRange startColor = Color.white;

    /// <summary>Scale the start values, so that a whole effect can be made bigger or faster at once.</summary>
    public float startSpeedMultiplier = 1,
        startSizeMultiplier = 1,
        startRotationMultiplier = 1;

    /// <summary>How much of the world's gravity pulls the particles.</summary>
    public float gravityModifier;

    public ParticleSpace simulationSpace = ParticleSpace.Local;

    /// <summary>Multiplies the passing of time for the whole system.</summary>
    public float simulationSpeed = 1;

    /// <summary>Runs on unscaled time, for effects over a paused game.</summary>
    public bool useUnscaledTime;

    public int maxParticles = 1000;

    /// <summary>Starts playing whenever the system is enabled.</summary>
    public bool playOnEnable = true;
}
