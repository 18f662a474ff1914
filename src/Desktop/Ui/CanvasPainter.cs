using System.Numerics;
using SkiaSharp;
using Tamber.Desktop.Graphics;
using Tamber.Engine;

namespace Tamber.Desktop.Ui;

/// <summary>
/// Draws every active canvas over the resolved 3D picture with Skia, on the same GL context: images (simple, sliced,
/// filled, tinted, grey, silhouette), raw images, text with its outline and rich tags, masks as clips, group
/// alpha, and particle systems that live among the widgets, all in hierarchy order.
/// </summary>
public sealed class CanvasPainter(IRenderTextureSource? renderTextures = null) : IFramePass
{
    static readonly int ColorId = PropertyIds.Color;
    static readonly int Center1 = PropertyIds.Of("_Center1");
    static readonly int Center2 = PropertyIds.Of("_Center2");
    static readonly int Radius1 = PropertyIds.Of("_Radius1");
    static readonly int Radius2 = PropertyIds.Of("_Radius2");
    static readonly int SliderX = PropertyIds.Of("_SliderX");
    static readonly int SliderY = PropertyIds.Of("_SliderY");

    /// <summary>Luminance weights (Rec. 709) for the grey look.</summary>
    static readonly float[] grayMatrix =
    [
        0.2126f,
        0.7152f,
        0.0722f,
        0,
        0,
        0.2126f,
        0.7152f,
        0.0722f,
        0,
        0,
        0.2126f,
        0.7152f,
        0.0722f,
        0,
        0,
        0,
        0,
        0,
        1,
        0,
    ];

    /// <summary>An outline's ink reaches this share of its width further down than up, so type sits on a ledge.</summary>
    const float OutlineDrop = 0.45f;

    static readonly Matrix4x4 flipLocal = Matrix4x4.CreateScale(1, -1, 1);

    readonly SKPaint paint = new() { IsAntialias = true };
    readonly ParticleShapes particleShapes = new();

    // The nearest mipmap level, sampled linearly: sprites are painted at full canvas size and drawn smaller, and
    // blending two levels costs twice as much in software GL for no visible gain.
    readonly SKSamplingOptions sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    // A camera's picture changes every frame; asked for mipmaps, Skia would make them once from its first frame and
    // keep showing that, since it takes an image for unchanging.
    readonly SKSamplingOptions liveSampling = new(SKFilterMode.Linear, SKMipmapMode.None);
    readonly PaintCache cache = new(SKColorFilter.CreateColorMatrix(grayMatrix));
    readonly SkiaFrameSurface surface = new("2D painter");
    TextureImages? images;
    SKCanvas sk = null!;
    Matrix4x4 worldToDevice;
    float pixelsPerUnit;

    public bool BeforeResolve => false;

    /// <summary>How many textures have been uploaded so far; each is uploaded once.</summary>
    public int uploads => images?.uploads ?? 0;

    public void Draw(World world, FrameTarget target)
    {
        if (Canvas.active.Count == 0)
            return;
        sk = surface.Begin(target);
        images ??= new TextureImages(surface.Context, renderTextures);
        float toDeviceX = (float)target.Width / world.Screen.width,
            toDeviceY = (float)target.Height / world.Screen.height;
        IReadOnlyList<Canvas> canvases = Canvas.active;
        for (int i = 0; i < canvases.Count; i++)
        {
            Canvas canvas = canvases[i];
            worldToDevice =
                canvas.worldToScreenMatrix
                * Matrix4x4.CreateScale(toDeviceX, -toDeviceY, 1)
                * Matrix4x4.CreateTranslation(0, target.Height, 0);
            pixelsPerUnit = canvas.scaleFactor * toDeviceX;
            DrawNode(canvas.transform, 1);
        }
        WarmHidden(canvases);
        surface.End();
        cache.EndFrame();
    }

    /// <summary>The side of the picture that is painted ahead, in pixels.</summary>
    const int WarmSide = 8;

    /// <summary>The size of the type painted ahead, in pixels: a label's.</summary>
    const float WarmTypeSize = 32;

    /// <summary>
    /// Paints, before the first frame covers it, a little of each kind of thing that the canvas paints: pictures plain,
    /// sliced, tinted and grey, rectangles, type filled and outlined, a clip and a mask. Skia makes a GL program for
    /// each kind on its first use, which software GL takes long over.
    /// </summary>
    public void Warm(FrameTarget target)
    {
        sk = surface.Begin(target);
        using var bitmap = new SKBitmap(WarmSide, WarmSide);
        bitmap.Erase(SKColors.White);
        using SKImage raster = SKImage.FromBitmap(bitmap);
        using SKImage picture = raster.ToTextureImage(surface.Context, true) ?? raster.ToRasterImage();
        var dst = new SKRect(0, 0, WarmSide, WarmSide);
        var lattice = new SKLattice
        {
            XDivs = [WarmSide / 4, WarmSide * 3 / 4],
            YDivs = [WarmSide / 4, WarmSide * 3 / 4],
            Bounds = new SKRectI(0, 0, WarmSide, WarmSide),
        };
        foreach (
            SKColorFilter? filter in (SKColorFilter?[])
                [
                    null,
                    cache.Gray,
                    cache.Filter(PaintCache.FilterKind.Tint, SKColors.Red),
                    cache.Filter(PaintCache.FilterKind.Silhouette, SKColors.Black),
                ]
        )
        {
            paint.ColorFilter = filter;
            paint.Color = SKColors.White.WithAlpha(128);
            sk.DrawImage(picture, dst, sampling, paint);
            sk.DrawImageLattice(picture, lattice, dst, SKFilterMode.Linear, paint);
            sk.DrawRect(dst, paint);
            sk.DrawRoundRect(dst, 2, 2, paint);
        }
        paint.ColorFilter = null;
        if (
            Text.measurer is SkiaTextMeasurer fonts
            && cache.Blob(WarmGlyphs, fonts.Font(WarmTypeSize, true)) is { } glyphs
        )
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeJoin = SKStrokeJoin.Round;
            paint.StrokeWidth = WarmTypeSize / 8;
            sk.DrawText(glyphs, 0, WarmTypeSize, paint);
            paint.Style = SKPaintStyle.Fill;
            sk.DrawText(glyphs, 0, WarmTypeSize, paint);
        }
        sk.Save();
        using (var builder = new SKPathBuilder())
        {
            builder.MoveTo(0, 0);
            builder.LineTo(WarmSide, 0);
            builder.LineTo(0, WarmSide);
            builder.Close();
            using SKPath clip = builder.Detach();
            sk.ClipPath(clip, SKClipOperation.Intersect, true);
        }
        sk.SaveLayer();
        sk.DrawImage(picture, dst, sampling, paint);
        paint.BlendMode = SKBlendMode.DstIn;
        paint.IsAntialias = false;
        sk.DrawImage(picture, dst, sampling, paint);
        paint.IsAntialias = true;
        paint.BlendMode = SKBlendMode.SrcOver;
        sk.Restore();
        sk.Restore();
        surface.End();
    }

    /// <summary>A few letters and figures, enough for each way that Skia draws type.</summary>
    const string WarmGlyphs = "Level 0123456789";

    /// <summary>Frames between looks through the canvases for hidden widgets whose pictures are not made yet.</summary>
    const int WarmLookFrames = 30;

    int framesSinceWarmLook;
    readonly List<Texture> unmade = [];
    readonly List<Sprite> held = [];

    void NoteUnmade(Texture texture)
    {
        if (!images!.Has(texture) && !unmade.Contains(texture))
            unmade.Add(texture);
    }

    /// <summary>
    /// Makes the pictures of widgets that are built but hidden, one a frame, so that a screen's part shown later (the
    /// duel's head-up display after the reveal, a result) paints and uploads nothing on the frame it appears.
    /// </summary>
    void WarmHidden(IReadOnlyList<Canvas> canvases)
    {
        if (unmade.Count > 0)
        {
            images!.Get(unmade[^1]);
            unmade.RemoveAt(unmade.Count - 1);
            return;
        }
        if (++framesSinceWarmLook < WarmLookFrames)
            return;
        framesSinceWarmLook = 0;
        for (int i = 0; i < canvases.Count; i++)
            FindUnmade(canvases[i].transform);
    }

    void FindUnmade(Transform node)
    {
        List<Component> parts = node.gameObject.components;
        for (int i = 0; i < parts.Count; i++)
        {
            if (parts[i] is Image { sprite.texture: { } texture })
                NoteUnmade(texture);
            else if (parts[i] is ISpriteHolder holder)
            {
                // Sprites kept aside for a later swap are in no image yet, so the widget names them itself.
                held.Clear();
                holder.CollectHeldSprites(held);
                for (int h = 0; h < held.Count; h++)
                    if (held[h]?.texture is { } heldTexture)
                        NoteUnmade(heldTexture);
            }
        }
        for (int i = 0; i < node.childCount; i++)
            FindUnmade(node.GetChild(i));
    }

    void DrawNode(Transform node, float alpha)
    {
        GameObject o = node.gameObject;
        if (!o.activeInHierarchy)
            return;
        if (o.GetComponent<CanvasGroup>() is { } group)
            alpha = group.ignoreParentGroups ? group.alpha : alpha * group.alpha;
        if (alpha <= 0.002f)
            return;
        SKMatrix matrix = ToSkia(flipLocal * node.localToWorldMatrix * worldToDevice);
        RectTransform? rect = node as RectTransform;
        Mask? mask = o.GetComponent<Mask>() is { isActiveAndEnabled: true } m ? m : null;
        Image? maskImage = mask is not null ? o.GetComponent<Image>() : null;
        int saved = sk.Save();

        foreach (Component c in o.components)
        {
            if (c is Graphic { isActiveAndEnabled: true } graphic)
            {
                if (graphic == maskImage && !mask!.showMaskGraphic)
                    continue;
                sk.SetMatrix(matrix);
                DrawGraphic(graphic, alpha);
            }
            else if (c is ParticleSystem { isActiveAndEnabled: true } particles)
                DrawParticles(particles, alpha);
        }

        if (rect is not null && (mask is not null || o.GetComponent<RectMask>() is { isActiveAndEnabled: true }))
        {
            sk.SetMatrix(matrix);
            // A sprite mask clips hard, so that its shaping draw below covers exactly the pixels that were kept.
            sk.ClipRect(Local(rect.rect), SKClipOperation.Intersect, maskImage is null);
            if (maskImage is not null)
                sk.SaveLayer();
        }
        for (int i = 0; i < node.childCount; i++)
            DrawNode(node.GetChild(i), alpha);
        if (maskImage is not null)
        {
            // Keep the children only where the mask's sprite is opaque.
            sk.SetMatrix(matrix);
            paint.BlendMode = SKBlendMode.DstIn;
            paint.IsAntialias = false;
            DrawImageShape(maskImage, SKColors.White, null);
            paint.IsAntialias = true;
            paint.BlendMode = SKBlendMode.SrcOver;
        }
        sk.RestoreToCount(saved);
    }

    void DrawGraphic(Graphic graphic, float alpha)
    {
        switch (graphic)
        {
            case Image image when image.material?.shader == UiShaders.WindowMask:
                DrawWindowMask(image, image.material, alpha);
                break;
            case Image image:
                (SKColor color, SKColorFilter? filter) = Look(image.color, image.material, alpha);
                DrawImageShape(image, color, filter);
                break;
            case RawImage raw:
                DrawRawImage(raw, alpha);
                break;
            case Text text:
                DrawText(text, alpha);
                break;
        }
    }

    /// <summary>
    /// The paint colour (its alpha applies) and the colour filter that tint, grey or silhouette a widget; the filter
    /// belongs to the painter.
    /// </summary>
    (SKColor, SKColorFilter?) Look(Engine.Color tint, Material? material, float alpha)
    {
        bool tinted = tint.r < 0.999f || tint.g < 0.999f || tint.b < 0.999f;
        var color = new SKColor(255, 255, 255, Byte(tint.a * alpha));
        switch (material?.shader)
        {
            case UiShaders.Gray:
                return (color, tinted ? cache.Filter(PaintCache.FilterKind.GrayTint, Opaque(tint)) : cache.Gray);
            case UiShaders.Silhouette:
                Engine.Color solid = material.properties.GetColor(ColorId, Engine.Color.black);
                return (
                    new SKColor(255, 255, 255, Byte(solid.a * tint.a * alpha)),
                    cache.Filter(PaintCache.FilterKind.Silhouette, Opaque(solid))
                );
            default:
                return (color, tinted ? cache.Filter(PaintCache.FilterKind.Tint, Opaque(tint)) : null);
        }
    }

    void DrawImageShape(Image image, SKColor color, SKColorFilter? filter)
    {
        paint.Color = color;
        paint.ColorFilter = filter;
        SKRect dst = Local(image.drawRect);
        SKImage? picture = image.sprite is { } s ? images!.Get(s.texture) : null;
        if (image.type == ImageType.Filled)
        {
            if (image.fillAmount <= 0)
            {
                paint.ColorFilter = null;
                return;
            }
            sk.Save();
            ClipFill(image, dst);
        }
        if (picture is null)
        {
            // No sprite: a plain rectangle of the tint, as a white sprite would give; grey and silhouette still apply.
            paint.Color = Tinted(image.color, color.Alpha);
            paint.ColorFilter = image.material?.shader switch
            {
                UiShaders.Gray => cache.Gray,
                UiShaders.Silhouette => filter,
                _ => null,
            };
            sk.DrawRect(dst, paint);
        }
        else if (image.type is ImageType.Sliced or ImageType.Filled && image.sprite!.border != Vector4.Zero)
            // A filled image with a border keeps its rounded ends: the fill is a clip over the sliced picture.
            DrawSliced(picture, image.sprite, dst, image.type == ImageType.Filled || image.fillCenter);
        else
            sk.DrawImage(picture, Source(image.sprite!), dst, sampling, paint);
        if (image.type == ImageType.Filled)
            sk.Restore();
        paint.ColorFilter = null;
    }

    static SKColor Tinted(Engine.Color tint, byte alpha) => new(Byte(tint.r), Byte(tint.g), Byte(tint.b), alpha);

    void ClipFill(Image image, SKRect dst)
    {
        float amount = image.fillAmount;
        switch (image.fillMethod)
        {
            case FillMethod.Horizontal:
                float w = dst.Width * amount;
                sk.ClipRect(
                    image.fillOrigin == 1
                        ? new SKRect(dst.Right - w, dst.Top, dst.Right, dst.Bottom)
                        : new SKRect(dst.Left, dst.Top, dst.Left + w, dst.Bottom)
                );
                return;
            case FillMethod.Vertical:
                float h = dst.Height * amount;
                sk.ClipRect(
                    image.fillOrigin == 1
                        ? new SKRect(dst.Left, dst.Top, dst.Right, dst.Top + h)
                        : new SKRect(dst.Left, dst.Bottom - h, dst.Right, dst.Bottom)
                );
                return;
        }
        if (amount >= 1)
            return;
        (SKPoint centre, float start, float sweep) = Wedge(image, dst);
        float reach = (dst.Width + dst.Height) * 2;
        using var builder = new SKPathBuilder();
        builder.MoveTo(centre);
        builder.ArcTo(
            new SKRect(centre.X - reach, centre.Y - reach, centre.X + reach, centre.Y + reach),
            start,
            sweep,
            false
        );
        builder.Close();
        using SKPath path = builder.Detach();
        sk.ClipPath(path, SKClipOperation.Intersect, true);
    }

    /// <summary>
    /// A radial fill's centre and arc, in the y-down space that Skia's angles use (0 is +x, clockwise positive). The
    /// clockwise start angles follow each method's origins; counter-clockwise starts at the arc's far end.
    /// </summary>
    static (SKPoint centre, float start, float sweep) Wedge(Image image, SKRect r)
    {
        int origin = image.fillOrigin & 3;
        float amount = image.fillAmount;
        (SKPoint centre, float clockwiseStart, float span) = image.fillMethod switch
        {
            FillMethod.Radial90 => (
                origin switch
                {
                    0 => new SKPoint(r.Left, r.Bottom),
                    1 => new SKPoint(r.Left, r.Top),
                    2 => new SKPoint(r.Right, r.Top),
                    _ => new SKPoint(r.Right, r.Bottom),
                },
                origin switch
                {
                    0 => 270f,
                    1 => 0f,
                    2 => 90f,
                    _ => 180f,
                },
                90f
            ),
            FillMethod.Radial180 => (
                origin switch
                {
                    0 => new SKPoint(r.MidX, r.Bottom),
                    1 => new SKPoint(r.Left, r.MidY),
                    2 => new SKPoint(r.MidX, r.Top),
                    _ => new SKPoint(r.Right, r.MidY),
                },
                origin switch
                {
                    0 => 180f,
                    1 => 270f,
                    2 => 0f,
                    _ => 90f,
                },
                180f
            ),
            _ => (
                new SKPoint(r.MidX, r.MidY),
                origin switch
                {
                    0 => 90f,
                    1 => 0f,
                    2 => 270f,
                    _ => 180f,
                },
                360f
            ),
        };
        return image.fillClockwise
            ? (centre, clockwiseStart, span * amount)
            : (centre, clockwiseStart + span, -span * amount);
    }

    static readonly SKLatticeRectType[] hollow =
    [
        SKLatticeRectType.Default,
        SKLatticeRectType.Default,
        SKLatticeRectType.Default,
        SKLatticeRectType.Default,
        SKLatticeRectType.Transparent,
        SKLatticeRectType.Default,
        SKLatticeRectType.Default,
        SKLatticeRectType.Default,
        SKLatticeRectType.Default,
    ];

    static readonly SKColor[] noColors = new SKColor[9];

    readonly int[] xDivs = new int[2],
        yDivs = new int[2];

    /// <summary>
    /// Nine parts in one draw: the border's corners keep their size, edges stretch one way, the middle both. A
    /// rectangle smaller than the fixed edges shrinks them evenly.
    /// </summary>
    void DrawSliced(SKImage picture, Sprite sprite, SKRect dst, bool fillCenter)
    {
        Rect src = sprite.rect;
        int left = (int)src.xMin,
            top = (int)src.yMin,
            right = (int)src.xMax,
            bottom = (int)src.yMax;
        int x1 = left + (int)sprite.border.X,
            x2 = right - (int)sprite.border.Z,
            y1 = top + (int)sprite.border.W,
            y2 = bottom - (int)sprite.border.Y;
        if (x2 <= x1 || y2 <= y1)
        {
            sk.DrawImage(picture, Source(sprite), dst, sampling, paint);
            return;
        }
        // Skia reads the divisions during the draw, so one pair of arrays serves every sliced draw.
        (xDivs[0], xDivs[1], yDivs[0], yDivs[1]) = (x1, x2, y1, y2);
        var lattice = new SKLattice
        {
            XDivs = xDivs,
            YDivs = yDivs,
            Bounds = new SKRectI(left, top, right, bottom),
            RectTypes = fillCenter ? null : hollow,
            Colors = fillCenter ? null : noColors,
        };
        sk.DrawImageLattice(picture, lattice, dst, SKFilterMode.Linear, paint);
    }

    void DrawRawImage(RawImage raw, float alpha)
    {
        if (raw.texture is null || images!.Get(raw.texture) is not { } picture)
            return;
        (SKColor color, SKColorFilter? filter) = Look(raw.color, raw.material, alpha);
        paint.Color = color;
        paint.ColorFilter = filter;
        Rect uv = raw.uvRect;
        float w = picture.Width,
            h = picture.Height;
        var src = new SKRect(uv.x * w, (1 - uv.yMax) * h, uv.xMax * w, (1 - uv.y) * h);
        sk.DrawImage(
            picture,
            src,
            Local(raw.rectTransform.rect),
            raw.texture is RenderTexture ? liveSampling : sampling,
            paint
        );
        paint.ColorFilter = null;
    }

    void DrawText(Text text, float alpha)
    {
        if (text.text.Length == 0)
            return;
        var fonts =
            Text.measurer as SkiaTextMeasurer
            ?? throw new InvalidOperationException("The painter draws with the Skia text measurer.");
        TextLayout layout = text.GetLayout();
        Vector2 origin = text.LayoutOrigin(layout);
        Outline? outline = text.gameObject.GetComponent<Outline>();
        (_, SKColorFilter? filter) = Look(Engine.Color.white, text.material, 1);
        paint.ColorFilter = filter;
        if (outline is not null && outline.width > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeJoin = SKStrokeJoin.Round;
            // One stroke, a little wider and set a little lower, reaches the outline's width above the letters and
            // further below them, so they sit on a ledge of ink.
            float drop = outline.width * OutlineDrop;
            paint.StrokeWidth = outline.width * 2 + drop;
            Engine.Color ink = outline.effectColor;
            paint.Color = new SKColor(Byte(ink.r), Byte(ink.g), Byte(ink.b), Byte(ink.a * text.color.a * alpha));
            DrawRuns(text, layout, origin, fonts, drop / 2, colored: false);
        }
        paint.Style = SKPaintStyle.Fill;
        DrawRuns(text, layout, origin, fonts, 0, colored: true, alpha);
        paint.ColorFilter = null;
    }

    void DrawRuns(
        Text text,
        TextLayout layout,
        Vector2 origin,
        SkiaTextMeasurer fonts,
        float drop,
        bool colored,
        float alpha = 1
    )
    {
        // Indexed loops: a foreach over the read-only lists would allocate an enumerator each time.
        for (int l = 0; l < layout.lines.Count; l++)
        {
            TextLine line = layout.lines[l];
            if (!text.IsLineShown(line))
                continue;
            float left = text.LineLeft(line);
            float baseline = line.baseline - origin.Y + drop;
            for (int r = 0; r < line.runs.Count; r++)
            {
                TextRun run = line.runs[r];
                if (colored)
                {
                    Engine.Color c = run.color ?? text.color;
                    paint.Color = new SKColor(Byte(c.r), Byte(c.g), Byte(c.b), Byte(c.a * text.color.a * alpha));
                }
                if (cache.Blob(run.text, fonts.Font(run.fontSize, run.bold)) is { } glyphs)
                    sk.DrawText(glyphs, left + run.x, baseline, paint);
            }
        }
    }

    /// <summary>
    /// How soft a window's edge is, in canvas units: the blur's spread, and how far the clear part is grown so that
    /// the target inside stays fully clear and the shade fades in just outside it.
    /// </summary>
    const float WindowFeather = 8,
        WindowGrowth = 12;

    /// <summary>The corners of a rectangular window are rounded by this much, or by half its short side if less.</summary>
    const float WindowCorner = 28;

    void DrawWindowMask(Image image, Material material, float alpha)
    {
        MaterialPropertyBlock p = material.properties;
        Engine.Color shade = p.GetColor(ColorId, Engine.Color.clear);
        if (shade.a * alpha <= 0)
            return;
        int saved = sk.SaveLayer();
        paint.Color = new SKColor(Byte(shade.r), Byte(shade.g), Byte(shade.b), Byte(shade.a * image.color.a * alpha));
        sk.DrawRect(Local(image.rectTransform.rect), paint);
        // The windows are cut out of the shade with a blurred edge, so that they look like light falling on the widget.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, WindowFeather);
        paint.Color = SKColors.White;
        paint.BlendMode = SKBlendMode.DstOut;
        paint.MaskFilter = blur;
        if (material.IsKeywordEnabled("RECT"))
        {
            Vector2 c = Center(p, Center1);
            float hx = p.GetFloat(SliderX),
                hy = p.GetFloat(SliderY);
            if (hx > 0 && hy > 0)
            {
                hx += WindowGrowth;
                hy += WindowGrowth;
                float corner = MathF.Min(WindowCorner, MathF.Min(hx, hy));
                sk.DrawRoundRect(new SKRect(c.X - hx, -c.Y - hy, c.X + hx, -c.Y + hy), corner, corner, paint);
            }
        }
        else if (material.IsKeywordEnabled("CIRCLE"))
        {
            foreach ((int centre, int radius) in (ReadOnlySpan<(int, int)>)[(Center1, Radius1), (Center2, Radius2)])
            {
                float rr = p.GetFloat(radius);
                Vector2 c = Center(p, centre);
                if (rr > 0)
                    sk.DrawCircle(c.X, -c.Y, rr + WindowGrowth, paint);
            }
        }
        paint.MaskFilter = null;
        paint.BlendMode = SKBlendMode.SrcOver;
        sk.RestoreToCount(saved);
    }

    static Vector2 Center(MaterialPropertyBlock p, int id) =>
        p.TryGetVector(id, out Vector4 v) ? new Vector2(v.X, v.Y) : Vector2.Zero;

    void DrawParticles(ParticleSystem system, float alpha)
    {
        ReadOnlySpan<Particle> particles = system.particles;
        if (particles.Length == 0)
            return;
        sk.ResetMatrix();
        paint.BlendMode = system.blend == ParticleBlend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        foreach (ref readonly Particle p in particles)
        {
            Vector3 at = Vector3.Transform(p.position, worldToDevice);
            paint.Color = new SKColor(Byte(p.color.r), Byte(p.color.g), Byte(p.color.b), Byte(p.color.a * alpha));
            particleShapes.Draw(sk, system, p, new SKPoint(at.X, at.Y), p.size * pixelsPerUnit, paint);
        }
        paint.BlendMode = SKBlendMode.SrcOver;
    }

    /// <summary>A rectangle of a widget's y-up local space in the y-down local space that the painter draws in.</summary>
    static SKRect Local(Rect r) => new(r.xMin, -r.yMax, r.xMax, -r.yMin);

    static SKRect Source(Sprite sprite) => new(sprite.rect.xMin, sprite.rect.yMin, sprite.rect.xMax, sprite.rect.yMax);

    static SKMatrix ToSkia(Matrix4x4 m) => new(m.M11, m.M21, m.M41, m.M12, m.M22, m.M42, 0, 0, 1);

    static SKColor Opaque(Engine.Color c) => new(Byte(c.r), Byte(c.g), Byte(c.b), 255);

    static byte Byte(float v) => (byte)(Math.Clamp(v, 0, 1) * 255 + 0.5f);

    public void Dispose()
    {
        images?.Dispose();
        particleShapes.Dispose();
        surface.Dispose();
        cache.Dispose();
        paint.Dispose();
    }
}
