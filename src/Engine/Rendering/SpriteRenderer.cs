using System.Numerics;

namespace Tamber.Engine;

/// <summary>
/// Draws a sprite as a flat picture in the world, facing the cameras (−z), sized by its pixels per unit and standing
/// on its pivot; it can be mirrored left to right and tinted. Pictures blend by their own cover, far ones first.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    public const string Shader = "Unlit";

    static readonly Static<Material> unlit = new(() => new Material(Shader, "sprite"));

    /// <summary>One quad for each picture and way round, shared by every renderer that shows it.</summary>
    static readonly Static<Dictionary<(Sprite, bool), Mesh>> quads = new(() => []);

    readonly MaterialPropertyBlock looks = new();
    Sprite? picture;
    bool mirrored;
    Color tint = Color.white;
    Mesh? quad;

    public SpriteRenderer() => sharedMaterial = unlit.Value;

    public Sprite? sprite
    {
        get => picture;
        set
        {
            if (picture == value)
                return;
            picture = value;
            Refresh();
        }
    }

    /// <summary>Whether the picture is mirrored left to right about its pivot.</summary>
    public bool flipX
    {
        get => mirrored;
        set
        {
            if (mirrored == value)
                return;
            mirrored = value;
            Refresh();
        }
    }

    public Color color
    {
        get => tint;
        set
        {
            tint = value;
            looks.SetColor(PropertyIds.Color, value);
            SetPropertyBlock(looks);
        }
    }

    /// <summary>The quad the picture is drawn on, in the object's space; none without a sprite.</summary>
    public Mesh? mesh => quad;

    void Refresh()
    {
        if (picture is not { } s)
        {
            quad = null;
            return;
        }
        Dictionary<(Sprite, bool), Mesh> shelf = quads.Value;
        if (!shelf.TryGetValue((s, mirrored), out quad))
            shelf[(s, mirrored)] = quad = Quad(s, mirrored);
        looks.SetTexture(PropertyIds.MainTex, s.texture);
        looks.SetColor(PropertyIds.Color, tint);
        SetPropertyBlock(looks);
    }

    static Mesh Quad(Sprite s, bool mirrored)
    {
        float w = s.rect.width / s.pixelsPerUnit,
            h = s.rect.height / s.pixelsPerUnit;
        float left = -s.pivot.X * w,
            bottom = -s.pivot.Y * h;
        float u0 = s.rect.x / s.texture.width,
            u1 = (s.rect.x + s.rect.width) / s.texture.width;
        // The sprite's region is counted from the texture's top; texture coordinates run up from its bottom.
        float vTop = 1 - s.rect.y / s.texture.height,
            vBottom = 1 - (s.rect.y + s.rect.height) / s.texture.height;
        if (mirrored)
        {
            (u0, u1) = (u1, u0);
            left = -(1 - s.pivot.X) * w;
        }
        var quad = new Mesh(s.name)
        {
            vertices =
            [
                new(left, bottom, 0),
                new(left, bottom + h, 0),
                new(left + w, bottom + h, 0),
                new(left + w, bottom, 0),
            ],
            normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            uv = [new(u0, vBottom), new(u0, vTop), new(u1, vTop), new(u1, vBottom)],
            triangles = [0, 1, 2, 0, 2, 3],
        };
        quad.MarkChanged();
        return quad;
    }
}
