/*
 * Paints a rival's portrait straight onto a canvas, with shapes, colours and accessories chosen by
 * the look it is given. Paint lays the backdrop disc, clips to it, calls Bust for the figure and
 * closes with a ring; Bust can also be called by itself. Bust asks HeadSize for the head's
 * half-width and half-height and hands them to the part painters, so ears, hair and hats shift
 * with the head. Later parts cover earlier ones, so the order of calls decides what is hidden.
 * Nothing is kept between calls beyond constants and fixed colours, and the filling and edging is
 * done by the Ink helpers.
 */
using SkiaSharp;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;
using static Tamber.Content.Views.Results.Art.Ink;
using static Tamber.Content.Views.Results.Art.RivalLook;

namespace Tamber.Content.Views.Results.Art;

/// <summary>
/// Paints a rival's head and shoulders on a round backdrop, in the cast's manner: a big head, big glossy eyes,
/// thick brows and blush, every part edged in ink. Drawn on a 128-unit square, back to front.
/// </summary>
static class PortraitPainter
{
    /// <summary>
    /// Shares its name with the Ink method that builds rounded boxes. A call such as Box(...) still
    /// reaches that method, because C# passes over members that cannot be invoked when it looks up
    /// a name being called.
    /// </summary>
    public const float Box = 128;
    const float Centre = Box / 2;
    /// <summary>
    /// Leaves room for the ring: its stroke of 6 is centred on this radius, so it reaches 60 + 3 =
    /// 63 of the 64 units between centre and edge.
    /// </summary>
    const float DiscRadius = 60;
    /// <summary>
    /// The head's middle, from which the part painters derive the crown as HeadY minus the
    /// half-height. Y grows downwards, so a round head with a half-height of 33 has its crown at 27
    /// and its chin at 93.
    /// </summary>
    const float HeadY = 60;
    const float EyeY = 63;
    /// <summary>
    /// Translucent, so that the skin's shading shows through; Face raises the alpha to 0.8 for
    /// blown cheeks.
    /// </summary>
    static readonly Color Blush = Color.Rgb(0xFF6F8E).WithAlpha(0.55f);
    static readonly Color Mouthful = Color.Rgb(0x7A1E3A);
    static readonly Color Tongue = Color.Rgb(0xFF7A8E);
    static readonly Color Gold = Palette.Gold;

    /// <summary>
    /// Expects the canvas to be scaled already so that the portrait's square is 128 units wide;
    /// nothing here scales or moves it.
    /// </summary>
    public static void Paint(SKCanvas canvas, RivalLook look)
    {
        using SKPath disc = Circle(Centre, Centre, DiscRadius);
        // The light sits up and to the left, about 23 units off centre, and fades over 78 units.
        // The far rim of the disc lies about 83 units from it, so Clamp fills that last sliver
        // with the plain backdrop colour.
        using (var back = new SKPaint { IsAntialias = true })
        {
            using SKShader glow = SKShader.CreateRadialGradient(
                new SKPoint(Centre - 14, Centre - 18),
                DiscRadius * 1.3f,
                [SpritePainter.Sk(Palette.Shade(look.backdrop, 0.35f)), SpritePainter.Sk(look.backdrop)],
                SKShaderTileMode.Clamp
            );
            back.Shader = glow;
            canvas.DrawPath(disc, back);
        }

        // The clip trims whatever Bust paints outside the disc, such as the shirt, which runs down
        // to 170. Save and Restore must stay paired around it: under a lasting clip the ring would
        // lose its outer half.
        canvas.Save();
        canvas.ClipPath(disc, antialias: true);
        Bust(canvas, look);
        canvas.Restore();

        using SKPaint ring = SpritePainter.Stroke(Palette.Ink, 6);
        // Drawn last, so that it covers the cut edge where the clip trims the shoulders, hair or
        // hat.
        canvas.DrawPath(disc, ring);
    }

    /// <summary>The head and shoulders alone, on the same 128-unit square, for pictures that set them in a scene.</summary>
    public static void Bust(SKCanvas canvas, RivalLook look)
    {
        (float rx, float ry) = HeadSize(look.head);
        // Back to front. Back hair comes after the shoulders so that long locks fall over the
        // shirt, but before the ears and head, which hide its middle. Front hair and hat follow
        // the face, so they can overlap brows and glasses. There is no clip here: the shirt
        // reaches y = 170, and a top hat on a tall head starts at 60 - 36 - 30 = -6, so a scene
        // must allow for paint beyond the square.
        Shoulders(canvas, look);
        BackHair(canvas, look, rx, ry);
        Ears(canvas, look, rx);
        HeadShape(canvas, look, rx, ry);
        Face(canvas, look, rx);
        FrontHair(canvas, look, rx, ry);
        Headgear(canvas, look, rx, ry);
    }

    /// <summary>
    /// Half-width and half-height of the main oval, not full sizes. Other head values get the round
    /// 33 by 33. Changing a pair moves ears, hair and hats as well, while the nose, mouth and beard
    /// stay at fixed places.
    /// </summary>
    static (float rx, float ry) HeadSize(Head head) =>
        head switch
        {
            Head.Wide => (37, 31),
            Head.Tall => (29, 36),
            Head.Pear => (32, 33),
            _ => (33, 33),
        };

    /// <summary>
    /// Takes no head size: neck and shirt are the same for all heads. The neck goes first, so the
    /// shirt, whose top is at 134 - 36 = 98, covers its lower end at 104.
    /// </summary>
    static void Shoulders(SKCanvas canvas, RivalLook look)
    {
        using SKPath neck = Box(Centre - 9, 86, Centre + 9, 104, 4);
        Part(canvas, neck, Palette.Shade(look.skin, -0.12f), 3.5f);
        using SKPath body = Oval(Centre, 134, 50, 36);
        Shaded(canvas, body, look.shirt, Palette.Shade(look.shirt, -0.18f));
        // A round neckline in the shirt's trim.
        using SKPath collar = Arc(Centre, 99, 13, 8, 10, 160);
        // Angles run clockwise from the right because y points down, so 10 to 170 degrees passes
        // through the bottom of the oval and gives a sagging curve, lowest at 99 + 8 = 107.
        Line(canvas, collar, Palette.Shade(look.shirt, 0.4f), 4, 2.5f);
    }

    /// <summary>
    /// Only the half-width matters, since the ears hang at eye level on every head.
    /// </summary>
    static void Ears(SKCanvas canvas, RivalLook look, float rx)
    {
        foreach (int side in new[] { -1, 1 })
        {
            using SKPath ear = Circle(Centre + side * (rx - 1), EyeY + 2, 7.5f);
            // The centre lies one unit inside the head's side, so the head painted next hides the
            // inner half. With a half-width of 33 the ear reaches 39.5 from the middle and 6.5 of
            // it stays visible.
            Part(canvas, ear, look.skin, 3.5f);
        }
    }

    /// <summary>
    /// Gathers overlapping ovals and joins them before painting, so that one ink edge runs round
    /// the whole head and no seams show where cheeks or jowls meet it.
    /// </summary>
    static void HeadShape(SKCanvas canvas, RivalLook look, float rx, float ry)
    {
        var parts = new List<SKPath> { Oval(Centre, HeadY, rx, ry) };
        // Adds a lower, wider oval for the jowls. From the pear's 32 by 33 it gets half-sizes 36
        // and 24 around y = 70, so it bulges 4 units past each side and ends at 94, one below the
        // main oval.
        if (look.head == Head.Pear)
            parts.Add(Oval(Centre, HeadY + 10, rx + 4, ry - 9));
        // Each cheek's centre is 9 units inside the head's side and its radius is 13, so it swells
        // 4 units beyond the half-width. Face moves the blush outwards for the same mouth.
        if (look.mouth == Mouth.Blow)
        {
            // Cheeks blown round, as at the pipe.
            parts.Add(Circle(Centre - rx + 9, EyeY + 13, 13));
            parts.Add(Circle(Centre + rx - 9, EyeY + 13, 13));
        }
        using SKPath head = Union([.. parts]);
        Shaded(canvas, head, Palette.Shade(look.skin, 0.1f), Palette.Shade(look.skin, -0.08f));
        // Must stay after the drawing: Union does not dispose its inputs, and for a single oval it
        // returns that very path, so head and parts[0] are then one object.
        foreach (SKPath p in parts)
            p.Dispose();
        // The toy's gloss on the brow.
        using SKPaint gloss = SpritePainter.Fill(Color.white.WithAlpha(0.28f));
        // Kept off centre to the left, on the side the backdrop is lit from. For a 33 by 33 head
        // it spans x from about 46 to 67 and y from about 34 to 45.
        canvas.DrawOval(
            new SKRect(Centre - rx * 0.55f, HeadY - ry * 0.8f, Centre + rx * 0.1f, HeadY - ry * 0.45f),
            gloss
        );
    }

    /// <summary>
    /// Paints the features over the finished head, again back to front. Only the half-width is
    /// needed, because the heights are fixed around EyeY.
    /// </summary>
    static void Face(SKCanvas canvas, RivalLook look, float rx)
    {
        // Distance of each eye from the middle, capped so that wide heads do not get eyes far
        // apart: half-widths of 33 and 37 both give 13, while the tall head's 29 gives 11.6. Brows
        // and glasses use the same value to stay lined up with the eyes.
        float spread = MathF.Min(13, rx * 0.4f);
        bool puffed = look.mouth == Mouth.Blow;
        // Blown cheeks carry the blush near the head's side, at 33 - 6 = 27 from the middle,
        // instead of about 20.5 on a plain round head.
        float blushSpread = puffed ? rx - 6 : rx * 0.62f;
        using SKPaint blush = SpritePainter.Fill(puffed ? Blush.WithAlpha(0.8f) : Blush);
        canvas.DrawOval(new SKRect(Centre - blushSpread - 6, 74, Centre - blushSpread + 6, 81), blush);
        canvas.DrawOval(new SKRect(Centre + blushSpread - 6, 74, Centre + blushSpread + 6, 81), blush);

        foreach (int side in new[] { -1, 1 })
            Eye(canvas, look, Centre + side * spread);
        // Brows wait until both eyes are done, because a thick or angry brow dips onto the white
        // of the eye, whose top is at 53.
        foreach (int side in new[] { -1, 1 })
            Brow(canvas, look, Centre + side * spread, side);

        // Beard and goatee go under the nose and mouth, as the beard covers the place where the
        // mouth is painted. Moustaches are left for later because they hang over the mouth.
        Whiskers(canvas, look);
        using SKPath nose = Oval(Centre, 73, 4.5f, 3.8f);
        Part(canvas, nose, Palette.Shade(look.skin, -0.15f), 2.5f);
        MouthShape(canvas, look);
        // The enum is written with its outer type because the bare name Whiskers would find this
        // class's method of that name.
        if (look.whiskers is RivalLook.Whiskers.Moustache or RivalLook.Whiskers.Handlebar)
            Moustache(canvas, look);
        // Last on the face, so that rims and lenses lie over eyes and brows; hair and hats painted
        // afterwards may still cover them.
        Glasses(canvas, look, spread);
    }

    /// <summary>
    /// Painted for either eye without mirroring: the pupil and shine are shifted the same way in
    /// both, so the two eyes look in one direction.
    /// </summary>
    static void Eye(SKCanvas canvas, RivalLook look, float x)
    {
        using SKPath white = Oval(x, EyeY, 8.5f, 10);
        Part(canvas, white, Color.white, 3);
        using SKPaint pupil = SpritePainter.Fill(Palette.Ink);
        canvas.DrawCircle(x + 1.5f, EyeY + 1.5f, 5.4f, pupil);
        using SKPaint shine = SpritePainter.Fill(Color.white);
        // Fits just inside the pupil: it lies about 3.3 units from the pupil's centre and has a
        // radius of 2, which makes 5.3 against the pupil's 5.4.
        canvas.DrawCircle(x + 3.3f, EyeY - 1.3f, 2, shine);
        if (look.sleepy)
        {
            // A heavy lid over the top half.
            using SKPath lid = Trace(b =>
            {
                // Uses the same bounds as the white, and 180 degrees swept from the left gives
                // exactly its upper half. Closing it draws the flat lower edge at eye level, and
                // half its ink of 3 brings the lid down to the pupil's centre at EyeY + 1.5. It
                // must follow the pupil and shine to hide their upper parts.
                b.AddArc(new SKRect(x - 8.5f, EyeY - 10, x + 8.5f, EyeY + 10), 180, 180);
                b.Close();
            });
            Part(canvas, lid, Palette.Shade(look.skin, -0.05f), 3);
        }
    }

    /// <summary>
    /// The side is -1 for the left of the picture and 1 for the right, which lets one set of
    /// heights serve both brows.
    /// </summary>
    static void Brow(SKCanvas canvas, RivalLook look, float x, int side)
    {
        // Inner end towards the nose: lower for anger, higher for worry.
        (float inner, float outer) = look.brows switch
        {
            Brows.Angry => (52f, 46f),
            Brows.Worried => (45f, 50f),
            _ => (49f, 48f),
        };
        // An angry brow is also a thick one, so the look needs no separate value for that pair.
        float width = look.brows switch
        {
            Brows.Thin => 3f,
            Brows.Thick or Brows.Angry => 6.5f,
            _ => 5f,
        };
        // Subtracting the side moves towards the nose for either brow. For the left eye at 51 the
        // inner end is 51 + 8 = 59 and the outer end is 43.
        float innerX = x - side * 8,
            outerX = x + side * 8;
        using SKPath brow = Trace(b =>
        {
            b.MoveTo(innerX, inner);
            // The control point lies 3 above the higher end, so the brow arches whatever its
            // slant: an angry one runs from 52 to 46 with its control at 43.
            b.QuadTo(x, MathF.Min(inner, outer) - 3, outerX, outer);
        });
        Line(canvas, brow, Palette.Shade(look.hairColour, -0.25f), width, 2);
    }

    /// <summary>
    /// Every mouth hangs from the same base height and ignores the head's size. The ones with an
    /// opening are filled in the dark mouth colour first, with teeth or tongue laid on top.
    /// </summary>
    static void MouthShape(SKCanvas canvas, RivalLook look)
    {
        const float y = 85;
        switch (look.mouth)
        {
            // A small round opening, the companion of the blown cheeks that HeadShape adds and of
            // the stronger blush in Face.
            case Mouth.Blow:
            {
                using SKPath o = Oval(Centre, y, 5, 5.5f);
                Part(canvas, o, Mouthful, 3);
                break;
            }
            case Mouth.Smirk:
            {
                using SKPath smirk = Trace(b =>
                {
                    b.MoveTo(Centre - 9, y);
                    b.QuadTo(Centre + 2, y + 5, Centre + 10, y - 3);
                });
                // An ink of 0 makes Line skip the wider stroke beneath, leaving a bare line; the
                // right end sits 3 units higher than the left.
                Line(canvas, smirk, Mouthful, 3, 0);
                break;
            }
            case Mouth.Teeth:
            {
                using SKPath grin = Trace(b =>
                {
                    b.MoveTo(Centre - 12, y - 3);
                    b.QuadTo(Centre, y - 1, Centre + 12, y - 3);
                    b.QuadTo(Centre + 10, y + 11, Centre, y + 11);
                    b.QuadTo(Centre - 10, y + 11, Centre - 12, y - 3);
                    b.Close();
                });
                Part(canvas, grin, Mouthful, 3);
                using SKPath teeth = Box(Centre - 9, y - 2, Centre + 9, y + 3, 1.5f);
                // No ink on the teeth, which would otherwise look like a separate box; they cover
                // y from 83 to 88, the upper part of the opening.
                Part(canvas, teeth, Color.white, 0);
                break;
            }
            case Mouth.Laugh:
            {
                using SKPath laugh = Trace(b =>
                {
                    b.MoveTo(Centre - 11, y - 4);
                    b.LineTo(Centre + 11, y - 4);
                    b.QuadTo(Centre + 11, y + 12, Centre, y + 12);
                    b.QuadTo(Centre - 11, y + 12, Centre - 11, y - 4);
                    b.Close();
                });
                Part(canvas, laugh, Mouthful, 3);
                using SKPath tongue = Oval(Centre, y + 7, 6, 3.5f);
                // Spans 88.5 to 95.5, just above the mouth's lowest point at 97, so that the dark
                // opening still frames it without a clip.
                Part(canvas, tongue, Tongue, 0);
                break;
            }
            // Any other mouth becomes a thin smile between two curves that share their ends. A
            // quadratic passes halfway towards its control point, so the edges cross the middle at
            // 85 and 88.5, an opening of 3.5.
            default:
            {
                using SKPath grin = Trace(b =>
                {
                    b.MoveTo(Centre - 9, y - 2);
                    b.QuadTo(Centre, y + 2, Centre + 9, y - 2);
                    b.QuadTo(Centre, y + 9, Centre - 9, y - 2);
                    b.Close();
                });
                Part(canvas, grin, Mouthful, 3);
                break;
            }
        }
    }

    /// <summary>
    /// Handles only hair that belongs under the mouth. Other values match no case and draw nothing
    /// here; Face sends the two moustaches to their own method.
    /// </summary>
    static void Whiskers(SKCanvas canvas, RivalLook look)
    {
        Color hair = look.hairColour;
        switch (look.whiskers)
        {
            case RivalLook.Whiskers.Beard:
            {
                using SKPath beard = Trace(b =>
                {
                    b.MoveTo(Centre - 31, 64);
                    b.QuadTo(Centre - 30, 104, Centre, 106);
                    b.QuadTo(Centre + 30, 104, Centre + 31, 64);
                    // The way back forms the upper edge, which dips to 80 in the middle. That
                    // keeps it below the nose, and the mouth at 85 is then painted on the beard.
                    b.QuadTo(Centre + 20, 82, Centre, 80);
                    b.QuadTo(Centre - 20, 82, Centre - 31, 64);
                    b.Close();
                });
                Part(canvas, beard, hair, 3.5f);
                break;
            }
            case RivalLook.Whiskers.Goatee:
            {
                using SKPath goatee = Trace(b =>
                {
                    b.MoveTo(Centre - 7, 92);
                    // The control at 106 is not reached: the tip lies halfway to it, at 99.
                    b.QuadTo(Centre, 106, Centre + 7, 92);
                    b.Close();
                });
                Part(canvas, goatee, hair, 3);
                break;
            }
        }
    }

    /// <summary>
    /// One closed outline serves both styles: along the top of the left half, back under both
    /// halves, then home along the top of the right. The plain tips end at 15 units out and y = 79;
    /// the curled ones go on to 20 units out and 7 units higher.
    /// </summary>
    static void Moustache(SKCanvas canvas, RivalLook look)
    {
        bool curled = look.whiskers == RivalLook.Whiskers.Handlebar;
        using SKPath moustache = Trace(b =>
        {
            b.MoveTo(Centre, 77);
            b.QuadTo(Centre - 8, 74, Centre - 15, 79);
            if (curled)
                b.QuadTo(Centre - 22, 78, Centre - 20, 72);
            b.QuadTo(Centre - 16, 86, Centre, 81);
            // The right half is traced from tip to nose, so its curl is undone after this step,
            // where the left half added it before turning back. A change to one half needs its
            // mirror image in the other.
            b.QuadTo(Centre + 16, 86, curled ? Centre + 20 : Centre + 15, curled ? 72 : 79);
            if (curled)
                b.QuadTo(Centre + 22, 78, Centre + 15, 79);
            b.QuadTo(Centre + 8, 74, Centre, 77);
            b.Close();
        });
        Part(canvas, moustache, look.hairColour, 3);
    }

    /// <summary>
    /// Lenses are centred on the eyes by the same spread that placed them, so they follow narrow
    /// heads. A value without a case draws nothing.
    /// </summary>
    static void Glasses(SKCanvas canvas, RivalLook look, float spread)
    {
        switch (look.eyewear)
        {
            case Eyewear.Round:
                foreach (int side in new[] { -1, 1 })
                {
                    using SKPath rim = Circle(Centre + side * spread, EyeY, 11);
                    // The rim is itself in ink colour, so it asks for no ink beneath.
                    Line(canvas, rim, Palette.Ink, 3, 0);
                }
                // Sweeps from 200 to 340 degrees, over the top of a small circle. With eyes 13
                // out, the rims of radius 11 leave a gap of 4, and the arc spans about 5.6 to
                // bridge it.
                using (SKPath bridge = Arc(Centre, EyeY, 3, 3, 200, 140))
                    Line(canvas, bridge, Palette.Ink, 3, 0);
                break;
            case Eyewear.Shades:
            {
                using SKPath lenses = Union(
                    Box(Centre - spread - 11, EyeY - 8, Centre - 2, EyeY + 8, 5),
                    Box(Centre + 2, EyeY - 8, Centre + spread + 11, EyeY + 8, 5),
                    Box(Centre - 4, EyeY - 6, Centre + 4, EyeY - 3, 1)
                );
                // The two lenses and the bar between them were joined first, so a single edge runs
                // round all three and none crosses the bridge.
                Part(canvas, lenses, Color.Rgb(0x1E1533), 3);
                using SKPaint glint = SpritePainter.Stroke(Color.white.WithAlpha(0.6f), 2.5f);
                // Both glints slant the same way instead of being mirrored, like reflections of
                // one light.
                canvas.DrawLine(Centre - spread - 6, EyeY - 3, Centre - spread, EyeY - 6, glint);
                canvas.DrawLine(Centre + spread - 4, EyeY - 3, Centre + spread + 2, EyeY - 6, glint);
                break;
            }
            case Eyewear.Goggles:
            {
                using SKPath strap = Box(Centre - 40, EyeY - 4, Centre + 40, EyeY + 4, 2);
                // The strap comes before the frames, which cover its middle. It reaches 40 from
                // the centre, past the widest head's 37, so its ends show at either side.
                Part(canvas, strap, Color.Rgb(0x5A3A2A), 2.5f);
                foreach (int side in new[] { -1, 1 })
                {
                    using SKPath frame = Circle(Centre + side * spread, EyeY, 12.5f);
                    Part(canvas, frame, Color.Rgb(0xC8B27A), 3);
                    using SKPath lens = Circle(Centre + side * spread, EyeY, 8.5f);
                    Part(canvas, lens, Color.Rgb(0x8FE0FF).WithAlpha(0.75f), 2);
                }
                break;
            }
            case Eyewear.Monocle:
            {
                using SKPath rim = Circle(Centre + spread, EyeY, 11);
                Line(canvas, rim, Gold, 3, 1.5f);
                using SKPath chain = Trace(b =>
                {
                    // Starts about 11.4 from the lens's centre, right at the rim of radius 11, so
                    // the chain appears to hang from it.
                    b.MoveTo(Centre + spread + 9, EyeY + 7);
                    b.QuadTo(Centre + spread + 16, EyeY + 30, Centre + spread + 6, EyeY + 40);
                });
                Line(canvas, chain, Gold, 1.5f, 1);
                break;
            }
        }
    }

    /// <summary>
    /// Paints what shows behind the head, and the head hides the inner part afterwards. A style
    /// without a case here gets its hair from FrontHair, while those listed are completed there by
    /// a fringe or cap.
    /// </summary>
    static void BackHair(SKCanvas canvas, RivalLook look, float rx, float ry)
    {
        Color hair = look.hairColour;
        float top = HeadY - ry;
        switch (look.hair)
        {
            case Hair.Curls:
            {
                var puffs = new List<SKPath>();
                for (int i = 0; i < 9; i++)
                {
                    // Nine puffs at steps of 20.25 degrees, from 189 to 351. With y pointing down
                    // these angles run over the top of the head, and i = 4 gives 270, straight up.
                    float a = MathF.PI * (1.05f + i * 0.9f / 8);
                    puffs.Add(Circle(Centre + MathF.Cos(a) * (rx + 4), HeadY + MathF.Sin(a) * (ry + 2), 13));
                }
                // Fills the space inside the ring of puffs so that the union is one solid mass.
                puffs.Add(Oval(Centre, HeadY - 6, rx + 8, ry + 4));
                using SKPath afro = Union([.. puffs]);
                Part(canvas, afro, hair);
                // Union leaves its inputs to the caller, so the puffs are released here once the
                // joined shape is drawn.
                foreach (SKPath p in puffs)
                    p.Dispose();
                break;
            }
            case Hair.Bob:
            {
                using SKPath bob = Box(Centre - rx - 6, top - 4, Centre + rx + 6, HeadY + ry * 0.5f, 22);
                // Stands 6 units out past either side of the head, which hides the rest; the hair
                // over the forehead is added by FrontHair.
                Part(canvas, bob, hair);
                break;
            }
            case Hair.Long:
            {
                // Two locks that fall past the shoulders and end in points, either side of the face.
                foreach (int side in new[] { -1, 1 })
                {
                    // Multiplying by the side mirrors the whole lock. On a round head the right
                    // one has its outer edge at 64 + 40 = 104 and its inner edge at 64 + 23 = 87.
                    float outer = Centre + side * (rx + 7),
                        inner = Centre + side * (rx - 10);
                    using SKPath lock_ = Trace(b =>
                    {
                        b.MoveTo(Centre + side * 4, top - 2);
                        b.QuadTo(outer + side * 4, top + 6, outer, HeadY + 10);
                        b.QuadTo(outer + side * 2, HeadY + 34, outer - side * 2, HeadY + 52);
                        // The notch that splits the end into two points: down to 112 at the outer
                        // tip, up to 102 here, and down again to 110 at the inner one.
                        b.LineTo(outer - side * 9, HeadY + 42);
                        b.LineTo(inner, HeadY + 50);
                        b.QuadTo(inner - side * 2, HeadY + 20, inner + side * 2, HeadY - 6);
                        b.Close();
                    });
                    Part(canvas, lock_, hair);
                }
                break;
            }
            case Hair.Ponytail:
            {
                using SKPath tail = Trace(b =>
                {
                    b.MoveTo(Centre + rx - 6, top + 8);
                    // Swings out on the right side only and comes back to the head, which hides
                    // the root.
                    b.QuadTo(Centre + rx + 24, top + 4, Centre + rx + 18, HeadY + 26);
                    b.QuadTo(Centre + rx + 8, HeadY + 4, Centre + rx - 2, top + 22);
                    b.Close();
                });
                Part(canvas, tail, hair);
                break;
            }
            case Hair.Pigtails:
                foreach (int side in new[] { -1, 1 })
                {
                    using SKPath tail = Oval(Centre + side * (rx + 9), HeadY + 4, 9, 17);
                    Part(canvas, tail, hair);
                    using SKPath tie = Circle(Centre + side * (rx + 3), HeadY - 10, 4);
                    // Follows its own tail, so the tie lies on the hair and not beneath it.
                    Part(canvas, tie, Palette.Pink, 2.5f);
                }
                break;
            case Hair.Buns:
                foreach (int side in new[] { -1, 1 })
                {
                    using SKPath bun = Circle(Centre + side * (rx - 6), top + 2, 12);
                    // Rises 10 units above the crown; the head and the cap of front hair cover its
                    // lower inner part.
                    Part(canvas, bun, hair);
                }
                break;
        }
    }

    /// <summary>
    /// Paints the hair that lies on the forehead. It has to follow the head and face and come
    /// before the hat, which then covers the crown.
    /// </summary>
    static void FrontHair(SKCanvas canvas, RivalLook look, float rx, float ry)
    {
        Color hair = look.hairColour;
        float top = HeadY - ry;
        // Hats sit on the crown, so short hair under a tall hat only shows as a fringe.
        switch (look.hair)
        {
            // Even this style uses the hair colour, for a tuft above each ear, and puts a shine on
            // the bare crown.
            case Hair.Bald:
            {
                foreach (int side in new[] { -1, 1 })
                {
                    using SKPath tuft = Oval(Centre + side * (rx - 3), HeadY - 8, 6, 10);
                    Part(canvas, tuft, hair, 3);
                }
                using SKPaint shine = SpritePainter.Fill(Color.white.WithAlpha(0.45f));
                canvas.DrawOval(new SKRect(Centre - 10, top + 4, Centre + 2, top + 10), shine);
                break;
            }
            // These five styles share one cap of short hair. Spikes and quiff add their shapes on
            // top of it, while buns and pigtails already had theirs painted behind the head.
            case Hair.Crop or Hair.Spikes or Hair.Buns or Hair.Pigtails or Hair.Quiff:
            {
                using SKPath cap = Trace(b =>
                {
                    // Half an ellipse over the crown, ending at the middle height of its bounds.
                    // The strokes after it return from right to left as the hairline, which
                    // reaches top + 18 in the middle.
                    b.AddArc(new SKRect(Centre - rx - 1, top - 2, Centre + rx + 1, HeadY + ry * 0.9f), 180, 180);
                    b.LineTo(Centre + rx + 1, HeadY - 6);
                    b.QuadTo(Centre + rx * 0.4f, top + 14, Centre, top + 18);
                    b.QuadTo(Centre - rx * 0.5f, top + 22, Centre - rx - 1, HeadY - 4);
                    b.Close();
                });
                Part(canvas, cap, hair);
                if (look.hair == Hair.Spikes)
                    for (int i = -2; i <= 2; i++)
                    {
                        // Five spikes fanned about the middle. For i = 2 on a round head the base
                        // is centred 25 units out, and the tip leans a further 6 and is 8 units
                        // lower than the middle one, which rises to top - 14. All bases sit at top
                        // + 6, inside the cap.
                        float x = Centre + i * rx * 0.38f;
                        using SKPath spike = Poly(
                            true,
                            (x - 8, top + 6),
                            (x + i * 3, top - 14 + MathF.Abs(i) * 4),
                            (x + 8, top + 6)
                        );
                        Part(canvas, spike, hair, 3.5f);
                    }
                if (look.hair == Hair.Quiff)
                {
                    using SKPath quiff = Trace(b =>
                    {
                        b.MoveTo(Centre - rx * 0.7f, top + 10);
                        b.QuadTo(Centre - rx * 0.6f, top - 16, Centre + rx * 0.5f, top - 8);
                        b.QuadTo(Centre + rx * 0.2f, top + 2, Centre + rx * 0.3f, top + 12);
                        b.Close();
                    });
                    Part(canvas, quiff, hair, 3.5f);
                }
                break;
            }
            case Hair.Mohawk:
            {
                using SKPath crest = Trace(b =>
                {
                    b.MoveTo(Centre - 7, top + 14);
                    // Each turn adds a tip and the valley after it. The tips move right by 7.5 and
                    // drop by 2, from x = 51 at top - 16 to x = 73.5 at top - 10, while the
                    // valleys stay level at top + 4.
                    for (int i = 0; i < 4; i++)
                    {
                        float x = Centre - 7 + i * 4.5f;
                        b.LineTo(x - 6 + i * 3, top - 16 + i * 2);
                        b.LineTo(x + 4, top + 4);
                    }
                    b.LineTo(Centre + 8, top + 14);
                    b.Close();
                });
                Part(canvas, crest, hair, 3.5f);
                break;
            }
            case Hair.Curls:
                for (int i = -2; i <= 2; i++)
                {
                    using SKPath curl = Circle(Centre + i * 11, top + 10 + MathF.Abs(i) * 2, 8);
                    // Inked one by one rather than joined, so their outlines stay visible. At 11
                    // apart with a radius of 8 they overlap, and each covers the edge of the one
                    // to its left.
                    Part(canvas, curl, hair, 3);
                }
                break;
            case Hair.Bob:
            {
                using SKPath fringe = Trace(b =>
                {
                    b.AddArc(new SKRect(Centre - rx - 2, top - 3, Centre + rx + 2, HeadY + ry), 180, 180);
                    // Both corners lie at y = 45, giving a fringe cut straight across, 8 units
                    // above the tops of the eye whites.
                    b.LineTo(Centre + rx + 2, HeadY - 15);
                    b.LineTo(Centre - rx - 2, HeadY - 15);
                    b.Close();
                });
                Part(canvas, fringe, hair);
                break;
            }
            // One swept parting serves both long styles, which differ only in what BackHair
            // painted. The hairline falls from high on the right to the left temple.
            case Hair.Long or Hair.Ponytail:
            {
                using SKPath sweep = Trace(b =>
                {
                    b.AddArc(new SKRect(Centre - rx - 2, top - 3, Centre + rx + 2, HeadY + ry), 180, 180);
                    b.LineTo(Centre + rx + 2, HeadY - 2);
                    b.QuadTo(Centre + 4, top + 8, Centre - rx * 0.6f, top + 24);
                    b.QuadTo(Centre - rx, HeadY - 8, Centre - rx - 2, HeadY);
                    b.Close();
                });
                Part(canvas, sweep, hair);
                break;
            }
        }
    }

    /// <summary>
    /// Hats are placed from the crown, so they ride up or down with the head's height. The crown,
    /// chef's hat and horned helmet bring their own colours and ignore the hat colour. A value
    /// without a case leaves the head bare.
    /// </summary>
    static void Headgear(SKCanvas canvas, RivalLook look, float rx, float ry)
    {
        Color c = look.hatColour;
        float top = HeadY - ry;
        switch (look.hat)
        {
            case Hat.Cap:
            {
                using SKPath brim = Trace(b =>
                {
                    b.MoveTo(Centre - 4, top + 16);
                    b.QuadTo(Centre + rx + 20, top + 10, Centre + rx + 22, top + 20);
                    b.QuadTo(Centre + rx, top + 24, Centre - 4, top + 22);
                    b.Close();
                });
                // The brim goes first so that the dome hides its inner end and it juts out to the
                // right only.
                Part(canvas, brim, Palette.Shade(c, -0.2f));
                using SKPath dome = Trace(b =>
                {
                    // A 180-degree sweep from the left keeps the upper half of the bounds, so the
                    // dome's flat edge lies at their middle: (40 - 6) / 2 = 17 below the crown.
                    // The other domes are built the same way; moving either bound moves that edge.
                    b.AddArc(new SKRect(Centre - rx - 1, top - 6, Centre + rx + 1, top + 40), 180, 180);
                    b.Close();
                });
                Shaded(canvas, dome, Palette.Shade(c, 0.15f), c);
                using SKPath button = Circle(Centre, top - 6, 3.5f);
                Part(canvas, button, c, 2.5f);
                break;
            }
            case Hat.Beanie:
            {
                using SKPath pom = Circle(Centre, top - 10, 8);
                // Behind the dome, which overlaps its lowest part. The cuff comes last and covers
                // the dome's flat edge at top + 18.
                Part(canvas, pom, Color.white);
                using SKPath dome = Trace(b =>
                {
                    b.AddArc(new SKRect(Centre - rx - 2, top - 8, Centre + rx + 2, top + 44), 180, 180);
                    b.Close();
                });
                Shaded(canvas, dome, Palette.Shade(c, 0.15f), c);
                using SKPath cuff = Box(Centre - rx - 4, top + 10, Centre + rx + 4, top + 22, 5);
                Part(canvas, cuff, Palette.Shade(c, -0.2f));
                break;
            }
            case Hat.TopHat:
            {
                using SKPath crown = Box(Centre - 20, top - 30, Centre + 20, top + 10, 3);
                Shaded(canvas, crown, Palette.Shade(c, 0.12f), Palette.Shade(c, -0.1f));
                using SKPath band = Box(Centre - 20, top - 2, Centre + 20, top + 6, 0);
                // Takes the shirt's colour rather than the hat's. The brim painted next starts
                // where the band ends, at top + 6, and hides the foot of the crown at top + 10.
                Part(canvas, band, look.shirt, 3);
                using SKPath brim = Box(Centre - 32, top + 6, Centre + 32, top + 13, 4);
                Part(canvas, brim, c);
                break;
            }
            case Hat.Beret:
            {
                using SKPath beret = Trace(b =>
                {
                    b.MoveTo(Centre - rx - 6, top + 14);
                    b.QuadTo(Centre - rx, top - 12, Centre + 8, top - 8);
                    b.QuadTo(Centre + rx + 12, top - 4, Centre + rx + 6, top + 12);
                    b.QuadTo(Centre, top + 20, Centre - rx - 6, top + 14);
                    b.Close();
                });
                Shaded(canvas, beret, Palette.Shade(c, 0.15f), c);
                using SKPath stalk = Box(Centre + 4, top - 15, Centre + 9, top - 7, 2);
                Part(canvas, stalk, c, 2.5f);
                break;
            }
            case Hat.Headband:
            {
                using SKPath band = Trace(b =>
                {
                    b.MoveTo(Centre - rx - 1, top + 20);
                    b.QuadTo(Centre, top + 10, Centre + rx + 1, top + 20);
                    b.LineTo(Centre + rx + 1, top + 29);
                    // Repeats the upper edge 9 units lower in the opposite direction, so the band
                    // keeps an even height while it arches over the brow.
                    b.QuadTo(Centre, top + 19, Centre - rx - 1, top + 29);
                    b.Close();
                });
                Part(canvas, band, c, 3.5f);
                using SKPath knot = Poly(
                    true,
                    (Centre + rx, top + 24),
                    (Centre + rx + 14, top + 16),
                    (Centre + rx + 12, top + 34)
                );
                Part(canvas, knot, c, 3);
                break;
            }
            case Hat.Crown:
            {
                using SKPath crown = Poly(
                    true,
                    (Centre - 20, top + 10),
                    (Centre - 22, top - 14),
                    (Centre - 10, top - 2),
                    (Centre, top - 18),
                    (Centre + 10, top - 2),
                    (Centre + 22, top - 14),
                    (Centre + 20, top + 10)
                );
                Shaded(canvas, crown, Palette.Gold, Palette.GoldDeep);
                using SKPath jewel = Circle(Centre, top + 2, 3.5f);
                Part(canvas, jewel, Palette.Red, 2);
                break;
            }
            case Hat.PartyHat:
            {
                using SKPath cone = Poly(true, (Centre - 16, top + 10), (Centre + 4, top - 30), (Centre + 18, top + 8));
                Shaded(canvas, cone, Palette.Shade(c, 0.15f), c);
                using SKPaint stripe = SpritePainter.Stroke(Color.white.WithAlpha(0.85f), 3.5f);
                // The stripes are not clipped, so their ends must be kept inside the cone by hand.
                // At top - 2 the cone's left side is at Centre - 10 and the stripe begins at
                // Centre - 9; a change to the cone needs new ends here.
                canvas.DrawLine(Centre - 9, top - 2, Centre + 11, top - 4, stripe);
                canvas.DrawLine(Centre - 3, top - 14, Centre + 8, top - 16, stripe);
                using SKPath pom = Circle(Centre + 4, top - 30, 5.5f);
                Part(canvas, pom, Palette.Gold, 3);
                break;
            }
            case Hat.Bowler:
            {
                using SKPath brim = Box(Centre - rx - 6, top + 6, Centre + rx + 6, top + 14, 4);
                Part(canvas, brim, c);
                using SKPath dome = Trace(b =>
                {
                    // The flat edge falls at top + 2, and half its ink of 4 reaches top + 4, which
                    // is where the ink of the brim begins. Moving either shape alone would open a
                    // gap or an overlap.
                    b.AddArc(new SKRect(Centre - rx + 4, top - 18, Centre + rx - 4, top + 22), 180, 180);
                    b.Close();
                });
                Shaded(canvas, dome, Palette.Shade(c, 0.18f), c);
                break;
            }
            case Hat.Chef:
            {
                using SKPath puff = Union(
                    Circle(Centre - 16, top - 12, 15),
                    Circle(Centre, top - 20, 17),
                    Circle(Centre + 16, top - 12, 15),
                    Box(Centre - 24, top - 12, Centre + 24, top + 12, 4)
                );
                // The three puffs and the box under them are joined, so ink follows only the outer
                // outline. The band then covers the box's lower edge.
                Shaded(canvas, puff, Color.white, Palette.Shade(Color.white, -0.12f));
                using SKPath band = Box(Centre - 26, top + 4, Centre + 26, top + 16, 4);
                Part(canvas, band, Palette.Shade(Color.white, -0.06f), 3.5f);
                break;
            }
            case Hat.Cowboy:
            {
                using SKPath brim = Trace(b =>
                {
                    b.MoveTo(Centre - rx - 18, top + 8);
                    b.QuadTo(Centre, top + 22, Centre + rx + 18, top + 8);
                    // Returns between the same two ends with a higher control, so the brim tapers
                    // to points at the sides and is 5 units thick in the middle, from top + 10 to
                    // top + 15.
                    b.QuadTo(Centre, top + 12, Centre - rx - 18, top + 8);
                    b.Close();
                });
                Part(canvas, brim, Palette.Shade(c, -0.15f));
                using SKPath crown = Trace(b =>
                {
                    b.MoveTo(Centre - 20, top + 12);
                    b.QuadTo(Centre - 24, top - 20, Centre - 8, top - 16);
                    b.QuadTo(Centre, top - 8, Centre + 8, top - 16);
                    b.QuadTo(Centre + 24, top - 20, Centre + 20, top + 12);
                    b.Close();
                });
                Shaded(canvas, crown, Palette.Shade(c, 0.15f), c);
                using SKPath band = Box(Centre - 20, top + 2, Centre + 20, top + 8, 1);
                Part(canvas, band, Palette.Shade(c, -0.35f), 2.5f);
                break;
            }
            case Hat.Horned:
            {
                // Horns precede the dome, which covers their roots; mirrored by the side, their
                // tips end 22 units above the crown.
                foreach (int side in new[] { -1, 1 })
                {
                    using SKPath horn = Trace(b =>
                    {
                        b.MoveTo(Centre + side * (rx - 8), top + 10);
                        b.QuadTo(Centre + side * (rx + 14), top + 4, Centre + side * (rx + 10), top - 22);
                        b.QuadTo(Centre + side * (rx + 2), top - 2, Centre + side * (rx - 16), top + 2);
                        b.Close();
                    });
                    Part(canvas, horn, Palette.Cream, 3.5f);
                }
                using SKPath dome = Trace(b =>
                {
                    b.AddArc(new SKRect(Centre - rx - 1, top - 6, Centre + rx + 1, top + 40), 180, 180);
                    b.Close();
                });
                Shaded(canvas, dome, Color.Rgb(0xC8CCD8), Color.Rgb(0x8A90A8));
                break;
            }
            case Hat.Helmet:
            {
                using SKPath dome = Trace(b =>
                {
                    b.AddArc(new SKRect(Centre - rx - 4, top - 8, Centre + rx + 4, top + 50), 180, 180);
                    b.Close();
                });
                Shaded(canvas, dome, Palette.Shade(c, 0.2f), c);
                using SKPath rim = Box(Centre - rx - 6, top + 16, Centre + rx + 6, top + 24, 3);
                // Covers the dome's flat edge at top + 21. The crest follows and runs down the
                // front to top + 16, where the rim begins.
                Part(canvas, rim, Palette.Shade(c, -0.2f), 3.5f);
                using SKPath crest = Box(Centre - 3, top - 12, Centre + 3, top + 16, 2);
                Part(canvas, crest, Palette.Shade(c, -0.25f), 2.5f);
                break;
            }
            case Hat.Flower:
            {
                // Sits up on the right of the head instead of being centred like the other
                // headgear.
                float fx = Centre + rx - 6,
                    fy = top + 10;
                for (int i = 0; i < 5; i++)
                {
                    // Petals stand 72 degrees apart, the first to the right. Their centres are 7
                    // out and about 8.2 from each other, so with a radius of 6 neighbours overlap
                    // but leave a hole of radius 1 in the middle, which the heart painted last
                    // fills.
                    float a = i * MathF.Tau / 5;
                    using SKPath petal = Circle(fx + MathF.Cos(a) * 7, fy + MathF.Sin(a) * 7, 6);
                    Part(canvas, petal, c, 2.5f);
                }
                using SKPath heart = Circle(fx, fy, 4.5f);
                Part(canvas, heart, Palette.Gold, 2.5f);
                break;
            }
        }
    }
}
