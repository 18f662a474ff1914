namespace Tamber.Engine;

/// <summary>A touch between two solid 2D colliders that has just begun, as one of its two sides sees it.</summary>
public sealed class Collision2D(Collider2D collider, Collider2D otherCollider)
{
    /// <summary>The other side's collider.</summary>
    public Collider2D collider { get; } = collider;

    /// <summary>This side's own collider.</summary>
    public Collider2D otherCollider { get; } = otherCollider;

    /// <summary>The other side's object.</summary>
    public GameObject gameObject => collider.gameObject;

    public Transform transform => collider.transform;
}
