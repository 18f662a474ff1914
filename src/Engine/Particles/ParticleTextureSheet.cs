namespace Tamber.Engine;

/// <summary>
/// A sheet of frames that the particles step through: <see cref="Particle.frame"/> counts across the rows of
/// <see cref="tilesX"/> by <see cref="tilesY"/> tiles.
/// </summary>
public sealed class ParticleTextureSheet
{
    public int tilesX = 1,
        tilesY = 1;

    /// <summary>Times the frames play through in a particle's life.</summary>
    public float cycles = 1;

    /// <summary>The frame a particle starts on, drawn for each particle.</summary>
    public ParticleRange startFrame = 0;

    /// <summary>The fraction of the frames shown over the life; not set, they pass at an even pace.</summary>
    public AnimationCurve? frameOverTime;

    public int frameCount => Math.Max(1, tilesX * tilesY);
}
