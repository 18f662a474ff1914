using System.Numerics;

namespace Tamber.Engine;

/// <summary>
/// An axis-aligned rectangle: a corner at (x, y), the smallest coordinates (the lower left, as viewports and
/// pixel areas are given), and a size.
/// </summary>
public readonly record struct Rect(float x, float y, float width, float height)
{
    /// <summary>The whole of a viewport.</summary>
    public static readonly Rect unit = new(0, 0, 1, 1);

    public Rect(Vector2 position, Vector2 size)
        : this(position.X, position.Y, size.X, size.Y) { }

    public Vector2 position => new(x, y);

    public Vector2 size => new(width, height);

    public Vector2 min => new(x, y);

    public Vector2 max => new(x + width, y + height);

    public Vector2 center => new(x + width / 2, y + height / 2);

    public float xMin => x;

    public float yMin => y;

    public float xMax => x + width;

    public float yMax => y + height;

    public bool Contains(Vector2 point) => point.X >= x && point.X <= xMax && point.Y >= y && point.Y <= yMax;
}
