using System.Numerics;

namespace Tamber.Engine;

public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine parts: the border's corners keep their size and the middle stretches.</summary>
    Sliced,

    /// <summary>Only a part drawn, by <see cref="Image.fillMethod"/> and <see cref="Image.fillAmount"/>.</summary>
    Filled,
}

public enum FillMethod
{
    /// <summary>From the left (origin 0) or the right (1).</summary>
    Horizontal,

    /// <summary>From the bottom (origin 0) or the top (1).</summary>
    Vertical,

    /// <summary>About a corner: lower left 0, upper left 1, upper right 2, lower right 3.</summary>
    Radial90,

    /// <summary>About the middle of an edge: bottom 0, left 1, top 2, right 3.</summary>
    Radial180,

    /// <summary>About the centre, starting at the bottom 0, right 1, top 2 or left 3.</summary>
    Radial360,
}

/// <summary>A sprite in a rectangle: stretched, sliced or partly filled, tinted by its colour.</summary>
public sealed class Image : Graphic, ILayoutElement
{
    public Sprite? sprite;
    public ImageType type;

    /// <summary>Draws the sprite at its own proportions, centred in the rectangle.</summary>
    public bool preserveAspect;
    public FillMethod fillMethod = FillMethod.Radial360;
    public int fillOrigin;
    float fill = 1;
    public bool fillClockwise = true;

    /// <summary>Whether a sliced image draws its middle part.</summary>
    public bool fillCenter = true;

    /// <summary>How much of a filled image shows, from 0 to 1.</summary>
    public float fillAmount
    {
        get => fill;
        set => fill = MathX.Clamp01(value);
    }

    /// <summary>Sizes the rectangle to the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (sprite is null)
            return;
        RectTransform r = rectTransform;
        r.anchorMax = r.anchorMin;
        r.sizeDelta = sprite.rect.size;
    }

    /// <summary>The rectangle the sprite covers in local space: all of it, or the centred part that keeps its shape.</summary>
    public Rect drawRect
    {
        get
        {
            Rect r = rectTransform.rect;
            if (!preserveAspect || sprite is null || sprite.rect.width <= 0 || sprite.rect.height <= 0)
                return r;
            float aspect = sprite.rect.width / sprite.rect.height;
            Vector2 size =
                r.width / r.height > aspect ? new(r.height * aspect, r.height) : new(r.width, r.width / aspect);
            return new Rect(r.center - size / 2, size);
        }
    }

    float ILayoutElement.preferredWidth => sprite?.rect.width ?? 0;

    float ILayoutElement.preferredHeight => sprite?.rect.height ?? 0;
}
