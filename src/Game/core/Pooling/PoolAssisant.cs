using Tamber.Engine;

/// <summary>Marks an object that <see cref="ResourceManager"/> made: the key of the template it came from.</summary>
public sealed class PoolAssisant : Component
{
    public uint uniqueKey;
}
