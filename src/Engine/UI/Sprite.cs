using System.Numerics;

namespace Tamber.Engine;

/// <summary>
/// A region of a texture as a picture for images: its native size is the region's size in pixels (one pixel to a
/// canvas unit), and its border marks the edges that stay unstretched when it is sliced.
/// </summary>
public sealed class Sprite
{
    public Sprite(Texture2D texture, Rect rect, Vector4 border = default, string? name = null)
    {
        this.texture = texture;
        this.rect = rect;
        this.border = border;
        this.name = name ?? texture.name;
    }

    public string name { get; }

    public Texture2D texture { get; }

    /// <summary>The region in texture pixels, from the top left.</summary>
    public Rect rect { get; }

    /// <summary>Unstretched edges in pixels: left, bottom, right, top.</summary>
    public Vector4 border { get; }

    /// <summary>How many of its pixels make one unit of the world, where a sprite renderer shows it.</summary>
    public float pixelsPerUnit { get; init; } = 100;

    /// <summary>The point of the picture that stands on its object's origin in the world: (0, 0) its bottom left.</summary>
    public Vector2 pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>The whole texture as a sprite.</summary>
    public static Sprite Create(Texture2D texture, Vector4 border = default, string? name = null) =>
        new(texture, new Rect(0, 0, texture.width, texture.height), border, name);

    public override string ToString() => name;
}
