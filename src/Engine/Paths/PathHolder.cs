namespace Tamber.Engine;

/// <summary>
/// Carries a <see cref="BezierPath"/> on an object, its control points in the object's space: a template holds the
/// path of a curved pipe or of a pulled cloth, and wherever the object is placed the path answers in world space.
/// </summary>
public sealed class PathHolder(BezierPath path) : Component
{
    readonly BezierPath shape = path;

    public BezierPath path
    {
        get
        {
            // Bound here rather than on creation: a pooled template may be asked for its path while still inactive.
            shape.space = transform;
            return shape;
        }
    }
}
