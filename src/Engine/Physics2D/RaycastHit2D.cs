using System.Numerics;

namespace Tamber.Engine;

/// <summary>What a 2D ray met first; a miss has no collider and reads as false.</summary>
public readonly record struct RaycastHit2D(Collider2D? collider, Vector2 point, Vector2 normal, float distance)
{
    public static implicit operator bool(RaycastHit2D hit) => hit.collider is not null;
}
