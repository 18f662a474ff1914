namespace Tamber.Engine;

/// <summary>An axis-aligned rectangle from its lower left corner, as viewports and pixel areas are given.</summary>
public readonly record struct Rect(float x, float y, float width, float height)
{
    public static readonly Rect unit = new(0, 0, 1, 1);

    public float xMax => x + width;

    public float yMax => y + height;
}
