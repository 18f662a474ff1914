/*
 * Draws user interface scenes off screen through `CanvasPainter` and checks the pixels, the number
 * of sprite uploads and the memory allocated. A `Painting` holds the UI host, GL context, painter
 * and frame renderer; tests build widgets under its root, step the host so that layout is up to
 * date, then call `Draw` for RGBA bytes. `Pixel` reads those bytes at a screen point counted from
 * the bottom left. Layout sizes are in canvas units and are multiplied by `scaleFactor` to reach
 * screen pixels. Upload tests compare the painter's running `uploads` count before and after a
 * change.
 */
using System.Diagnostics;
using System.Numerics;
using SkiaSharp;
using Tamber.Content.Kits.Widgets;
using Tamber.Desktop.Graphics;
using Tamber.Desktop.Ui;
using Tamber.Engine;
using Tamber.Tests.Engine.UI;
using Xunit.Abstractions;

namespace Tamber.Tests.Desktop.Ui;

public sealed class CanvasPainterTests(ITestOutputHelper output)
{
    const int Width = 621,
        Height = 1104;

    sealed class Painting : IDisposable
    {
        public readonly UiHost Ui = new(Width, Height);
        public readonly GlContext Context = GlContext.Create("painter test", Width, Height, visible: false);
        public readonly CanvasPainter Painter = new();
        public readonly FrameRenderer Renderer;

        /// <summary>
        /// The renderer needs the context and the painter, which the field initialisers have made
        /// by the time this body runs.
        /// </summary>
        public Painting() => Renderer = new FrameRenderer(Context, [Painter]);

        /// <summary>
        /// Draws the world as it stands without stepping it, so changes that need layout call for a
        /// host step first.
        /// </summary>
        public byte[] Draw()
        {
            Renderer.Draw(Ui.Host.World, Width, Height);
            return Renderer.Target.ReadPixels();
        }

        public void Dispose()
        {
            // The renderer goes first, while the context that its GL objects belong to still
            // exists.
            Renderer.Dispose();
            Context.Dispose();
        }
    }

    /// <summary>
    /// Screen points count y upwards and the bytes run from the top row, so y is flipped: a point
    /// at Y 0 reads row 1103. The point must lie inside the picture, since an x past the right edge
    /// would read from the next row.
    /// </summary>
    static (byte r, byte g, byte b) Pixel(byte[] rgba, Vector2 screenPoint)
    {
        int x = (int)screenPoint.X,
            y = Height - 1 - (int)screenPoint.Y;
        int i = (y * Width + x) * 4;
        return (rgba[i], rgba[i + 1], rgba[i + 2]);
    }

    /// <summary>
    /// Writes the picture as a PNG beside the test binaries, replacing one of the same name, and
    /// returns its path for the test output.
    /// </summary>
    static string Save(byte[] rgba, string name)
    {
        string path = Path.Combine(AppContext.BaseDirectory, name);
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using SKImage image = SKImage.FromPixelCopy(info, rgba);
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        return path;
    }

    [DisplayFact]
    public void The_demo_screen_draws_faces_lips_masks_and_fills_where_the_layout_puts_them()
    {
        using var p = new Painting();
        var demo = new UiDemo(p.Ui.Canvas);
        p.Ui.Host.Step(2);
        // Hold the blow button down so that the picture shows a sunk face.
        p.Ui.Host.Press(UiHost.ScreenCentre(demo.Blow.rectTransform));
        // The press takes effect in a step, so one must pass before the button reports itself
        // pressed and the picture is drawn.
        p.Ui.Host.Step();
        Assert.True(demo.Blow.isPressed);
        byte[] rgba = p.Draw();
        output.WriteLine(Save(rgba, "ui-demo.png"));

        // The face of the resting inhale plate shows its own green in its middle.
        RectTransform inhaleFace = demo.Inhale.sinkTarget!;
        // Half the face's width in screen pixels. The sample lies 85% of it left of the centre,
        // which is 7.5% of the width in from the edge and away from whatever stands in the middle.
        float faceHalf = inhaleFace.rect.width / 2 * p.Ui.Canvas.scaleFactor;
        (byte r, byte g, byte b) face = Pixel(rgba, UiHost.ScreenCentre(inhaleFace) - new Vector2(faceHalf * 0.85f, 0));
        Assert.True(face.g > 150 && face.r < 120, $"inhale face {face}");
        // A row beyond the list's window is clipped: below the window the backdrop shows.
        RectTransform window = demo.List.viewport!;
        // Half the window's height down from its centre is its lower edge; 12 screen pixels more
        // is clear of it.
        Vector2 below =
            UiHost.ScreenCentre(window) - new Vector2(0, window.rect.height / 2 * p.Ui.Canvas.scaleFactor + 12);
        (byte r, byte g, byte b) backdrop = Pixel(rgba, below);
        SKColor night = SpritePainter.Sk(Palette.Night);
        Assert.True(
            Math.Abs(backdrop.r - night.Red) < 6 && Math.Abs(backdrop.b - night.Blue) < 6,
            $"below the list {backdrop}"
        );
        // The bar is filled to 65% from the left: green at 40%, the dark track at 90%.
        RectTransform bar = demo.Bar.rectTransform;
        Vector2 barLeft = UiHost.ScreenCentre(bar) - new Vector2(bar.rect.width / 2 * p.Ui.Canvas.scaleFactor, 0);
        float span = bar.rect.width * p.Ui.Canvas.scaleFactor;
        Assert.True(Pixel(rgba, barLeft + new Vector2(span * 0.4f, 0)).g > 150);
        Assert.True(Pixel(rgba, barLeft + new Vector2(span * 0.9f, 0)).g < 100);
        // 70% of the dial, clockwise from the top: its upper right is filled and its upper left, the last 30%, is not.
        RectTransform dial = demo.Dial.rectTransform;
        // A quarter of the width across and up lies at 45 degrees, about 0.35 of the width from
        // the centre and so within the radius of 0.5. The fill ends at 70% of 360, or 252 degrees;
        // the upper right is at 45 and the upper left at 315.
        float quarter = dial.rect.width / 4 * p.Ui.Canvas.scaleFactor;
        Assert.True(Pixel(rgba, UiHost.ScreenCentre(dial) + new Vector2(quarter, quarter)).r > 200);
        Assert.True(Pixel(rgba, UiHost.ScreenCentre(dial) + new Vector2(-quarter, quarter)).r < 100);
        // The portrait's disc keeps the stripes inside it and none in its corners.
        RectTransform portrait = demo.Portrait;
        // Three pixels in from the square's corner is still inside the portrait's rectangle but
        // outside its disc, so the backdrop seen there shows that the mask is round.
        float half = portrait.rect.width / 2 * p.Ui.Canvas.scaleFactor;
        Assert.NotEqual(backdrop, Pixel(rgba, UiHost.ScreenCentre(portrait)));
        Assert.Equal(backdrop, Pixel(rgba, UiHost.ScreenCentre(portrait) + new Vector2(half - 3, half - 3)));
        // The silhouette is ink all over where the icon is white.
        SKColor ink = SpritePainter.Sk(Palette.Ink);
        (byte r, byte g, byte b) shadow = Pixel(rgba, UiHost.ScreenCentre(demo.Silhouette.rectTransform));
        Assert.True(Math.Abs(shadow.r - ink.Red) < 4 && Math.Abs(shadow.b - ink.Blue) < 4, $"silhouette {shadow}");
    }

    [DisplayFact]
    public void A_window_mask_darkens_all_but_its_window()
    {
        using var p = new Painting();
        // A white backdrop makes the red channel a direct measure of the shade.
        WidgetKit.Fill("Backdrop", p.Ui.Root).gameObject.Add(new Image { color = Color.white });
        var material = new Material(UiShaders.WindowMask, "Guide mask");
        // Black at 0.85 over white leaves 255 * 0.15, about 38, which is why whole shade is
        // expected between 30 and 45.
        material.SetColor("_Color", new Color(0, 0, 0, 0.85f));
        material.EnableKeyword("CIRCLE");
        material.SetVector("_Center1", new Vector4(200, -300, 0, 0));
        material.SetFloat("_Radius1", 150);
        RectTransform overlay = WidgetKit.Fill("Overlay", p.Ui.Root);
        overlay.gameObject.Add(new Image { material = material });
        p.Ui.Host.Step();
        byte[] rgba = p.Draw();
        // The mask's centre is set in canvas units, so it is converted to find the same place in
        // the picture.
        Vector2 centre = p.Ui.Canvas.CanvasToScreen(new Vector2(200, -300));
        float unit = p.Ui.Canvas.scaleFactor;
        Assert.Equal((255, 255, 255), Pixel(rgba, centre));
        // The target's own edge is still clear, the shade is whole a little way out, and the edge between is soft.
        Assert.InRange(Pixel(rgba, centre + new Vector2(0, 148 * unit)).r, 240, 255);
        Assert.InRange(Pixel(rgba, centre + new Vector2(0, 200 * unit)).r, 30, 45);
        Assert.InRange(Pixel(rgba, centre + new Vector2(0, 162 * unit)).r, 80, 200);

        // The same material is changed after it has been drawn and no step is run, so the next
        // draw must pick up the new keyword and values by itself.
        material.DisableKeyword("CIRCLE");
        material.EnableKeyword("RECT");
        material.SetFloat("_SliderX", 300);
        material.SetFloat("_SliderY", 50);
        rgba = p.Draw();
        // The sliders are half extents: 250 across is clear with a value of 300, where a full
        // width of 300 would reach just 150 from the centre. Likewise 48 upwards is clear and 100
        // is shaded with a value of 50.
        Assert.Equal((255, 255, 255), Pixel(rgba, centre + new Vector2(250 * unit, 0)));
        Assert.InRange(Pixel(rgba, centre + new Vector2(0, 48 * unit)).r, 240, 255);
        Assert.InRange(Pixel(rgba, centre + new Vector2(0, 100 * unit)).r, 30, 45);
    }

    [DisplayFact]
    public void A_text_is_drawn_as_wide_as_its_preferred_width()
    {
        using var p = new Painting();
        RectTransform backdrop = WidgetKit.Fill("Backdrop", p.Ui.Root);
        backdrop.gameObject.Add(new Image { color = Color.black });
        RectTransform r = UiHost.Node("Text", p.Ui.Root, new Vector2(1200, 300));
        Text text = r.gameObject.Add(
            new Text
            {
                text = "HIMMEL  MIH",
                fontSize = 160,
                alignment = TextAnchor.MiddleLeft,
                horizontalOverflow = HorizontalWrapMode.Overflow,
            }
        );
        p.Ui.Host.Step();
        byte[] rgba = p.Draw();
        // One row of pixels through the middle of the node is scanned; the first and last bright
        // ones mark where the ink starts and ends.
        int row = (int)UiHost.ScreenCentre(r).Y;
        int first = -1,
            last = -1;
        for (int x = 0; x < Width; x++)
            if (Pixel(rgba, new Vector2(x, row)).r > 128)
            {
                if (first < 0)
                    first = x;
                last = x;
            }
        float scale = p.Ui.Canvas.scaleFactor;
        float left = UiHost.ScreenCentre(r).X - r.rect.width / 2 * scale;
        // H and M stand on the advance's edges but for their side bearings, a few units of the font at this size.
        float bearing = 0.06f * text.fontSize * scale;
        Assert.InRange(first - left, 0, bearing);
        Assert.InRange(left + text.preferredWidth * scale - last, 0, bearing);
        output.WriteLine($"ink {first}..{last}, advance {left:F1}..{left + text.preferredWidth * scale:F1}");
    }

    [DisplayFact]
    public void Twenty_outlined_labelled_buttons_are_measured()
    {
        using var p = new Painting();
        // The buttons fill two columns: `i / 2` is whole-number division, so button 5 goes to row
        // 2 of the right column, at (300, 500).
        for (int i = 0; i < 20; i++)
            WidgetKit.Plate(
                p.Ui.Root,
                $"Button {i}",
                i % 2 == 0 ? Palette.Blue : Palette.Green,
                new Vector2(520, 170),
                new Vector2(i % 2 == 0 ? -300 : 300, 900 - i / 2 * 200),
                $"Button {i}"
            );
        p.Ui.Host.Step();
        // This first draw makes the sprites, so their cost stays out of the timings.
        p.Draw();
        var times = new List<double>();
        for (int frame = 0; frame < 60; frame++)
        {
            var clock = Stopwatch.StartNew();
            // Calls the painter directly, which leaves the pixel readback of `Painting.Draw` out
            // of the measurement.
            p.Painter.Draw(p.Ui.Host.World, p.Renderer.Target);
            // GL may queue its work; waiting for it to finish brings the drawing itself into the
            // measured time.
            p.Context.Gl.Finish();
            times.Add(clock.Elapsed.TotalMilliseconds);
        }
        times.Sort();
        // With 60 sorted times, index 30 is the upper of the two middle ones.
        output.WriteLine($"20 buttons at {Width} × {Height}: median {times[30]:F2} ms, uploads {p.Painter.uploads}");
        // Each look's sprite is uploaded once, however many buttons share it and however many frames are drawn.
        Assert.Equal(4, p.Painter.uploads);
    }

    [DisplayFact]
    public void A_hidden_widgets_picture_is_made_ahead_so_that_showing_it_uploads_nothing()
    {
        using var p = new Painting();
        WidgetKit.Plate(p.Ui.Root, "Shown", Palette.Blue, new Vector2(520, 170), new Vector2(0, 600), "On");
        Button hidden = WidgetKit.Plate(
            p.Ui.Root,
            "Hidden",
            Palette.Green,
            new Vector2(400, 140),
            new Vector2(0, -300),
            "Later"
        );
        // Hidden before the first step, and unlike the shown plate in colour, size and label, so
        // drawing the shown one cannot supply its picture.
        hidden.gameObject.SetActive(false);
        AssertMadeAheadOfShowing(p, "the hidden plate", () => hidden.gameObject.SetActive(true));
    }

    /// <summary>
    /// Within a second or so of frames the picture is made though nothing shows it, so that showing it uploads nothing.
    /// </summary>
    static void AssertMadeAheadOfShowing(Painting p, string what, Action show)
    {
        // Counts uploads after one ordinary draw, then draws 40 more frames of the same scene. As
        // nothing visible changes between them, a rise in the count comes from work done ahead.
        p.Ui.Host.Step();
        p.Draw();
        int drawn = p.Painter.uploads;
        for (int frame = 0; frame < 40; frame++)
            p.Draw();
        Assert.True(p.Painter.uploads > drawn, $"{what}'s picture was not made ahead");
        int ahead = p.Painter.uploads;
        // The caller's action brings the picture on show; after a step and a draw the count must
        // not have moved.
        show();
        p.Ui.Host.Step();
        p.Draw();
        Assert.Equal(ahead, p.Painter.uploads);
    }

    [DisplayFact]
    public void Soft_particles_take_their_own_colour_and_fade_out_by_their_rim()
    {
        using var p = new Painting();
        RectTransform dot = UiHost.Node("Dot", p.Ui.Root, new Vector2(10, 10), new Vector2(-200, 0));
        RectTransform puff = UiHost.Node("Puff", p.Ui.Root, new Vector2(10, 10), new Vector2(200, 0));
        const float Size = 240;
        // The step comes before the particles are written, so that the nodes are laid out for
        // `TransformPoint` and no later step can move or age the particles before the draw.
        p.Ui.Host.Step();
        foreach (
            (RectTransform node, ParticleShape shape, Color colour) in new[]
            {
                (dot, ParticleShape.SoftDot, Palette.Red),
                (puff, ParticleShape.Puff, Palette.Blue),
            }
        )
        {
            var system = node.gameObject.Add(new ParticleSystem { shape = shape });
            // The count is set first, so that there is a particle at index 0 to write.
            system.SetCount(1);
            system.writable[0] = new Particle
            {
                position = node.TransformPoint(Vector3.Zero),
                size = Size,
                color = colour,
                lifetime = 1,
            };
        }
        byte[] rgba = p.Draw();
        Vector2 Screen(RectTransform node, float x) =>
            RectTransformUtility.WorldToScreenPoint(node, node.TransformPoint(new Vector3(x, 0, 0)));
        // Sums the differences of the three colour channels, from 0 for a match to 765 for black
        // against white; alpha is left out.
        static int Distance((byte r, byte g, byte b) a, Color c) =>
            Math.Abs(a.r - (int)(c.r * 255)) + Math.Abs(a.g - (int)(c.g * 255)) + Math.Abs(a.b - (int)(c.b * 255));

        Assert.True(Distance(Pixel(rgba, Screen(dot, 0)), Palette.Red) < 12, "the soft dot's middle is its colour");
        Assert.True(Distance(Pixel(rgba, Screen(puff, 0)), Palette.Blue) < 12, "the puff's middle is its colour");
        // Past the rim nothing is drawn; between, the puff's wide core keeps it more solid than the dot.
        (byte r, byte g, byte b) backdrop = Pixel(rgba, Screen(dot, -Size));
        // The rim lies at half of 240, or 120 units: 0.55 samples at 132, just outside it, and
        // 0.35 at 84, well within.
        Assert.Equal(backdrop, Pixel(rgba, Screen(dot, Size * 0.55f)));
        Assert.Equal(backdrop, Pixel(rgba, Screen(puff, Size * 0.55f)));
        // The sampled backdrop goes back to channels between 0 and 1, the form `Distance` takes; a
        // larger distance from it means a more solid particle.
        Color back = new(backdrop.r / 255f, backdrop.g / 255f, backdrop.b / 255f);
        Assert.True(
            Distance(Pixel(rgba, Screen(puff, Size * 0.35f)), back)
                > Distance(Pixel(rgba, Screen(dot, Size * 0.35f)), back),
            "the puff should stay more solid than the dot towards its rim"
        );
    }

    /// <summary>Keeps a sprite aside, as a button keeps its pressed look.</summary>
    sealed class Swapper : Behaviour, ISpriteHolder
    {
        public Sprite? kept;

        /// <summary>
        /// Adds the kept sprite to the caller's list and leaves the list alone when nothing is
        /// kept.
        /// </summary>
        public void CollectHeldSprites(List<Sprite> into)
        {
            if (kept is not null)
                into.Add(kept);
        }
    }

    [DisplayFact]
    public void A_sprite_kept_aside_for_a_swap_is_made_ahead_so_that_swapping_it_in_uploads_nothing()
    {
        using var p = new Painting();
        Button plate = WidgetKit.Plate(p.Ui.Root, "Hold", Palette.Blue, new Vector2(420, 420), new Vector2(0, 0));
        Image face = plate.transform.Find("Face")!.GetComponent<Image>()!;
        Swapper swapper = plate.gameObject.AddComponent<Swapper>();
        // The orange face is on no widget in this scene, so its upload can come from nowhere but
        // the swapper.
        swapper.kept = WidgetSprites.PlateFace(Palette.Orange, 40);
        AssertMadeAheadOfShowing(p, "the kept sprite", () => face.sprite = swapper.kept);
    }

    [DisplayFact]
    public void A_warm_frame_of_outlined_labels_and_tinted_or_greyed_plates_allocates_nothing()
    {
        using var p = new Painting();
        for (int i = 0; i < 6; i++)
        {
            Button plate = WidgetKit.Plate(
                p.Ui.Root,
                $"Plate {i}",
                Palette.Blue,
                new Vector2(520, 170),
                new Vector2(i % 2 == 0 ? -300 : 300, 600 - i / 2 * 200),
                $"Label {i}"
            );
            Image image = plate.GetComponentInChildren<Image>()!;
            // The two conditions together give four looks: plain, tinted, greyed, and greyed with
            // a tint. Plates 0 and 3 are white, and plates 3 to 5 are grey.
            image.color = i % 3 == 0 ? Color.white : new Color(0.5f, 0.8f, 1f, 1);
            if (i >= 3)
                image.material = new Material(UiShaders.Gray);
        }
        p.Ui.Host.Step();
        // Three draws come first, so that what the painter makes once and keeps is not charged to
        // the measured frame.
        for (int frame = 0; frame < 3; frame++)
            p.Draw();
        // The painter's own drawing is measured; `Painting.Draw` would add the readback, which
        // returns an array of bytes.
        long allocated = Allocations.Least(() => p.Painter.Draw(p.Ui.Host.World, p.Renderer.Target));
        Assert.Equal(0, allocated);
    }
}
