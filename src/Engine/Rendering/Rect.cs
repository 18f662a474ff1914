using System.Numerics;

namespace Tamber.Engine;

/// <summary>An axis-aligned rectangle from its lower left corner, as viewports and pixel areas are given.</summary>
public readonly record struct Rect(float x, float y, float width, float height)
{
    public static readonly Rect unit = new(0, 0, 1, 1);

    public float xMin => x;

    public float yMin => y;

    public float xMax => x + width;

    public float yMax => y + height;

    public Vector2 center => new(x + width / 2, y + height / 2);

    public Vector2 size => new(width, height);

    public bool Contains(Vector2 point) => point.X >= x && point.X < xMax && point.Y >= y && point.Y < yMax;
}
