namespace Tamber.Engine;

/// <summary>How a 2D body moves: by the physics, by its transform, or not at all.</summary>
public enum RigidbodyType2D
{
    /// <summary>Falls, collides and moves its transform.</summary>
    Dynamic,

    /// <summary>Follows its transform and pushes dynamic bodies aside; nothing pushes it.</summary>
    Kinematic,

    /// <summary>Stands where its transform puts it.</summary>
    Static,
}
