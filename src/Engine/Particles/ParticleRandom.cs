namespace Tamber.Engine;

/// <summary>
/// A particle system's own chance: a small seeded generator (xorshift), so effects repeat exactly and never draw on
/// the game's <see cref="Chance"/>.
/// </summary>
struct ParticleRandom(uint seed)
{
    uint state = seed == 0 ? 0x9E3779B9u : seed;

    public uint NextUInt()
    {
        uint x = state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        state = x;
        return x;
    }

    /// <summary>From 0 (included) to 1 (excluded).</summary>
    public float Next() => (NextUInt() >> 8) * (1f / (1 << 24));
}
