/*
 * Paints the sprite sheets of the runner, the jelly and the gem, plus a single twinkle sprite.
 * Each sheet is given a paint callback that receives a canvas and a frame number, and a property
 * hands out the built sheet. PlatformerClips and HeroAir choose what is shown by those frame
 * numbers, so the constants, the painters and the clips must change together. Inside a cell,
 * coordinates are pixels with y growing downwards, and parts painted later cover earlier ones.
 */
using System.Numerics;
using SkiaSharp;
using Tamber.Content.Kits.Widgets;
using Tamber.Content.Views.Results.Art;
using Tamber.Engine;
using static Tamber.Content.Kits.Widgets.SpritePainter;

namespace Tamber.Content.Platformer;

/// <summary>
/// The platformer's figures, painted as stickers in the game's ink: the runner in a red cap (standing, running,
/// jumping, falling and hurt frames, facing right), the grumpy jelly that patrols (squashing and stretching as it
/// goes, facing left, and flattened when stomped), and the spinning gem with its twinkle.
/// </summary>
static class FigureArt
{
    /// <summary>
    /// Idle takes frames 0 and 1, run 2 to 5, and the last three poses one frame each. The numbers
    /// index poses as well as the sheet's nine cells, so a new frame needs an entry in poses, a
    /// higher count in hero and a clip that shows it.
    /// </summary>
    public const int HeroIdle = 0,
        HeroRun = 2,
        HeroRunFrames = 4,
        HeroJump = 6,
        HeroFall = 7,
        HeroHurt = 8;

    /// <summary>
    /// The walk uses frames 0 and 1. PaintBlob gives the flattened shape to any other number, but
    /// the crossed eyes to BlobDie alone.
    /// </summary>
    public const int BlobWalk = 0,
        BlobDie = 2;

    public const int GemFrames = 4;

    const int HeroCell = 160,
        HeroCellHeight = 176;

    /// <summary>The runner is about 1.15 units tall.</summary>
    const float HeroPixelsPerUnit = 150;

    const int BlobCell = 128,
        BlobCellHeight = 112;
    const float BlobPixelsPerUnit = 140;

    const int GemCell = 80;
    const float GemPixelsPerUnit = 150;

    static readonly Color Skin = Color.Rgb(0xFFD2A8),
        Blush = Color.Rgb(0xFF8FA0).WithAlpha(0.7f),
        Cap = Color.Rgb(0xF0483E),
        Shirt = Color.Rgb(0xFFD84A),
        Overalls = Color.Rgb(0x3D7BFF),
        Shoe = Color.Rgb(0x6B3A2A),
        Jelly = Color.Rgb(0x8BE05A),
        JellyDeep = Color.Rgb(0x3FA33A),
        GemLight = Color.Rgb(0xC8F7FF),
        GemMid = Color.Rgb(0x39D0FF),
        GemDeep = Color.Rgb(0x2A7BE0);

    /// <summary>
    /// The pivot (0.5, 0) is the middle of the cell's lower edge, so a clip that scales the sprite
    /// squashes it towards the feet.
    /// </summary>
    static readonly Static<SpriteSheet> hero = new(() =>
        new SpriteSheet("runner", HeroCell, HeroCellHeight, 9, HeroPixelsPerUnit, new Vector2(0.5f, 0), PaintHero)
    );

    static readonly Static<SpriteSheet> blob = new(() =>
        new SpriteSheet("jelly", BlobCell, BlobCellHeight, 3, BlobPixelsPerUnit, new Vector2(0.5f, 0), PaintBlob)
    );

    static readonly Static<SpriteSheet> gem = new(() =>
        new SpriteSheet("gem", GemCell, GemCell, GemFrames, GemPixelsPerUnit, new Vector2(0.5f, 0.5f), PaintGem)
    );

    public static SpriteSheet Hero => hero.Value;

    public static SpriteSheet Blob => blob.Value;

    public static SpriteSheet Gem => gem.Value;

    static readonly Static<SpriteSheet> twinkle = new(() =>
        new SpriteSheet("twinkle", 48, 48, 1, 160, new Vector2(0.5f, 0.5f), (canvas, _) => PaintTwinkle(canvas))
    );

    /// <summary>A four-pointed twinkle, white with a warm core.</summary>
    public static Sprite Twinkle => twinkle.Value[0];

    static void PaintTwinkle(SKCanvas canvas)
    {
        using SKPath star = Ink.Trace(b =>
        {
            b.MoveTo(24, 2);
            b.QuadTo(27, 21, 46, 24);
            b.QuadTo(27, 27, 24, 46);
            b.QuadTo(21, 27, 2, 24);
            b.QuadTo(21, 21, 24, 2);
            b.Close();
        });
        Ink.Part(canvas, star, Color.white, 0);
        using SKPaint core = Fill(Palette.Gold.WithAlpha(0.8f));
        canvas.DrawCircle(24, 24, 5, core);
    }

    /// <summary>How each of the runner's frames holds its body.</summary>
    readonly record struct Pose(
        float bob,
        float frontLeg,
        float backLeg,
        float frontArm,
        float backArm,
        float lean = 0,
        bool hurt = false,
        float legLength = 26
    );

    /// <summary>
    /// Indexed by frame number, so the order must follow the Hero constants. Limb angles are
    /// degrees from hanging straight down, positive towards the right, where the runner looks; a
    /// negative bob lifts the body. Arms swing against legs: frame 2 has the front leg at 34 and
    /// the front arm at -30, and frame 4 swaps front and back.
    /// </summary>
    static readonly Pose[] poses =
    [
        new(0, 4, -4, 8, -8),
        new(2, 4, -4, 12, -12),
        new(-3, 34, -28, -30, 34),
        new(0, 12, -6, -10, 12),
        new(-3, -28, 34, 34, -30),
        new(0, -6, 12, 12, -10),
        new(-6, 60, -20, -150, -130, legLength: 20),
        new(-2, 20, -24, -100, 110),
        new(-2, 30, -10, -140, -160, lean: -14, hurt: true),
    ];

    static void PaintHero(SKCanvas canvas, int frame)
    {
        Pose p = poses[frame];
        const float ground = HeroCellHeight - 5;
        canvas.Save();
        // Turning about a point between the feet moves the head most; the hurt pose's -14 tips it
        // backwards. The Restore at the end undoes the turn.
        canvas.RotateDegrees(p.lean, 80, ground);
        float hipY = 140 + p.bob;
        // The far leg and arm come first and darker, so the body covers their upper ends. The near
        // leg goes over the overalls, and the near arm comes last, so that it shows in front of
        // the head when raised.
        Leg(canvas, 72, hipY, p.backLeg, p.legLength, Shade(Overalls, 0.2f));
        Arm(canvas, 66, 114 + p.bob, p.backArm, Shade(Skin, 0.12f));
        // The body: a shirt under overalls with straps.
        using (SKPath shirt = Ink.Box(56, 100 + p.bob, 104, 130 + p.bob, 14))
            Ink.Part(canvas, shirt, Shirt);
        using (SKPath bib = Ink.Box(60, 116 + p.bob, 100, 148 + p.bob, 12))
            Ink.Shaded(canvas, bib, Overalls, Shade(Overalls, 0.25f));
        using (SKPaint button = Fill(Palette.Gold))
        {
            canvas.DrawCircle(68, 122 + p.bob, 3.5f, button);
            canvas.DrawCircle(92, 122 + p.bob, 3.5f, button);
        }
        Leg(canvas, 88, hipY, p.frontLeg, p.legLength, Overalls);
        Head(canvas, 84, 62 + p.bob, p.hurt);
        Arm(canvas, 98, 114 + p.bob, p.frontArm, Skin);
        canvas.Restore();
    }

    static Color Shade(Color c, float amount) => Palette.Shade(c, amount);

    /// <summary>
    /// Finds the foot from the hip by sine across and cosine down: from (88, 137) at 34 degrees and
    /// length 26 it lies at about (102.5, 158.6). The shoe is centred 5 pixels further right and
    /// does not turn with the leg, so the toes keep pointing forwards.
    /// </summary>
    static void Leg(SKCanvas canvas, float x, float y, float degrees, float length, Color trousers)
    {
        (float sin, float cos) = MathF.SinCos(degrees * MathX.Deg2Rad);
        float fx = x + sin * length,
            fy = y + cos * length;
        using SKPath leg = Ink.Poly(false, (x, y), (fx, fy));
        Ink.Line(canvas, leg, trousers, 13);
        using SKPath shoe = Ink.Oval(fx + 5, fy + 4, 12, 7.5f);
        Ink.Part(canvas, shoe, Shoe);
    }

    /// <summary>
    /// Works as Leg does, with a fixed length of 22. The sleeve has the shirt's colour on either
    /// arm; the given colour goes to the hand.
    /// </summary>
    static void Arm(SKCanvas canvas, float x, float y, float degrees, Color skin)
    {
        (float sin, float cos) = MathF.SinCos(degrees * MathX.Deg2Rad);
        float hx = x + sin * 22,
            hy = y + cos * 22;
        using SKPath arm = Ink.Poly(false, (x, y), (hx, hy));
        Ink.Line(canvas, arm, Shirt, 10);
        using SKPath hand = Ink.Circle(hx, hy, 7);
        Ink.Part(canvas, hand, skin);
    }

    /// <summary>
    /// Features are placed from the centre of a head of radius 44, with the face to the right of it
    /// so that the runner looks right. The cap reaches 52 above the centre: the jump's bob of -6
    /// puts the centre at 56, which leaves 4 pixels to the top of the cell.
    /// </summary>
    static void Head(SKCanvas canvas, float cx, float cy, bool hurt)
    {
        using (SKPath ear = Ink.Oval(cx - 40, cy + 4, 9, 12))
            Ink.Part(canvas, ear, Skin);
        using (SKPath head = Ink.Circle(cx, cy, 44))
            Ink.Shaded(canvas, head, Skin, Shade(Skin, 0.1f));
        // The cap: a dome over the brow and a brim towards where the runner looks.
        using (SKPath dome = Ink.Trace(b => b.AddArc(new SKRect(cx - 46, cy - 52, cx + 44, cy + 20), 180, 180)))
        {
            using SKPath closed = Ink.Trace(b =>
            {
                // The arc is an open path, so it is copied and closed to give the cap a straight
                // lower edge at cy - 16, which the brim then straddles.
                b.AddPath(dome);
                b.Close();
            });
            Ink.Shaded(canvas, closed, Cap, Shade(Cap, 0.2f));
        }
        using (SKPath brim = Ink.Box(cx + 14, cy - 22, cx + 62, cy - 10, 6))
            Ink.Part(canvas, brim, Shade(Cap, 0.15f));
        using (SKPaint shine = Fill(Color.white.WithAlpha(0.5f)))
            canvas.DrawOval(new SKRect(cx - 26, cy - 40, cx - 6, cy - 30), shine);
        using (SKPaint blush = Fill(Blush))
        {
            canvas.DrawOval(new SKRect(cx - 6, cy + 14, cx + 12, cy + 24), blush);
            canvas.DrawOval(new SKRect(cx + 28, cy + 12, cx + 42, cy + 22), blush);
        }
        // The hurt face replaces eyes, brows and smile, hence the early return. The crosses use
        // the same centres as the open eyes.
        if (hurt)
        {
            using SKPaint cross = Stroke(Palette.Ink, 5);
            foreach (float ex in (float[])[cx + 10, cx + 32])
            {
                canvas.DrawLine(ex - 7, cy - 6, ex + 7, cy + 8, cross);
                canvas.DrawLine(ex + 7, cy - 6, ex - 7, cy + 8, cross);
            }
            using SKPath mouth = Ink.Oval(cx + 24, cy + 26, 7, 9);
            Ink.Part(canvas, mouth, Color.Rgb(0x9E2B45));
            return;
        }
        foreach (float ex in (float[])[cx + 10, cx + 32])
        {
            using SKPath eye = Ink.Oval(ex, cy + 1, 8.5f, 11.5f);
            Ink.Part(canvas, eye, Color.white, 3);
            using SKPaint pupil = Fill(Palette.Ink);
            canvas.DrawOval(new SKRect(ex - 1, cy - 3, ex + 8, cy + 9), pupil);
            using SKPaint glint = Fill(Color.white);
            canvas.DrawCircle(ex + 4, cy - 1, 2, glint);
        }
        using (SKPaint brow = Stroke(Palette.Ink, 5))
        {
            canvas.DrawLine(cx + 2, cy - 15, cx + 16, cy - 17, brow);
            canvas.DrawLine(cx + 26, cy - 17, cx + 40, cy - 15, brow);
        }
        using SKPath smile = Ink.Arc(cx + 24, cy + 20, 10, 7, 20, 140);
        using SKPaint line = Stroke(Palette.Ink, 4.5f);
        canvas.DrawPath(smile, line);
    }

    static void PaintBlob(SKCanvas canvas, int frame)
    {
        float squash = frame switch
        {
            0 => 0.07f,
            1 => -0.07f,
            _ => 0.55f,
        };
        // The base stays on this line and heights are measured up from it, so the jelly keeps to
        // the ground as it squashes.
        const float ground = BlobCellHeight - 5,
            cx = BlobCell / 2f;
        // Width changes against the height, by 0.6 of the squash, so the jelly seems to keep its
        // bulk: frame 0 gives a half width of 52.1 and a height of 72.5, frame 1 gives 47.9 and
        // 83.5. The stomped frame is 35.1 high.
        float half = 50 * (1 + squash * 0.6f),
            height = 78 * (1 - squash);
        using (SKPaint shadow = Fill(Palette.Ink.WithAlpha(0.25f)))
            canvas.DrawOval(new SKRect(cx - half, ground - 5, cx + half, ground + 4), shadow);
        using (
            SKPath body = Ink.Trace(b =>
            {
                b.MoveTo(cx - half, ground);
                // The two curves mirror each other about cx. Their handles level with the top keep
                // the crown smooth where they meet, and those 4 pixels outside the base make the
                // sides bulge.
                b.CubicTo(
                    cx - half - 4,
                    ground - height * 0.7f,
                    cx - half * 0.55f,
                    ground - height,
                    cx,
                    ground - height
                );
                b.CubicTo(cx + half * 0.55f, ground - height, cx + half + 4, ground - height * 0.7f, cx + half, ground);
                b.Close();
            })
        )
            Ink.Shaded(canvas, body, Jelly, JellyDeep, 5);
        using (SKPaint shine = Fill(Color.white.WithAlpha(0.55f)))
            canvas.DrawOval(
                new SKRect(cx + half * 0.2f, ground - height * 0.9f, cx + half * 0.6f, ground - height * 0.68f),
                shine
            );
        using (SKPaint spot = Fill(Shade(Jelly, -0.25f).WithAlpha(0.8f)))
        {
            canvas.DrawCircle(cx + half * 0.55f, ground - height * 0.35f, 5, spot);
            canvas.DrawCircle(cx + half * 0.3f, ground - height * 0.2f, 3.5f, spot);
        }
        float eyeY = ground - height * 0.58f;
        if (frame == BlobDie)
        {
            using SKPaint cross = Stroke(Palette.Ink, 4.5f);
            foreach (float ex in (float[])[cx - 22, cx + 2])
            {
                canvas.DrawLine(ex - 6, eyeY - 5, ex + 6, eyeY + 5, cross);
                canvas.DrawLine(ex + 6, eyeY - 5, ex - 6, eyeY + 5, cross);
            }
            return;
        }
        // Looking left, the way it walks unless mirrored: angry brows and a pair of small fangs.
        foreach (float ex in (float[])[cx - 22, cx + 2])
        {
            using SKPath eye = Ink.Oval(ex, eyeY, 9, 11);
            Ink.Part(canvas, eye, Color.white, 3);
            using SKPaint pupil = Fill(Palette.Ink);
            canvas.DrawCircle(ex - 3, eyeY + 2, 5, pupil);
        }
        using (SKPaint brow = Stroke(Palette.Ink, 5))
        {
            // The face is centred on cx - 10, left of the body's middle, and the brows' inner ends
            // are 6 pixels lower, which makes the scowl.
            canvas.DrawLine(cx - 32, eyeY - 16, cx - 14, eyeY - 10, brow);
            canvas.DrawLine(cx + 12, eyeY - 16, cx - 6, eyeY - 10, brow);
        }
        float mouthY = ground - height * 0.28f;
        using SKPath frown = Ink.Arc(cx - 10, mouthY + 8, 14, 8, 200, 140);
        using SKPaint line = Stroke(Palette.Ink, 4);
        canvas.DrawPath(frown, line);
        using SKPath fang = Ink.Poly(true, (cx - 18, mouthY + 2), (cx - 14, mouthY + 9), (cx - 11, mouthY + 1));
        Ink.Part(canvas, fang, Color.white, 2);
    }

    static void PaintGem(SKCanvas canvas, int frame)
    {
        // A turn: the stone narrows and widens, its lit facet moving across.
        float across = frame switch
        {
            0 => 1,
            1 => 0.62f,
            2 => 0.28f,
            _ => 0.62f,
        };
        const float cx = GemCell / 2f;
        // Half the width at the girdle: 30, 18.6, 8.4 and 18.6 over the four frames. Heights stay
        // fixed, so the stone seems to turn about its upright axis.
        float w = 30 * across;
        float top = 14,
            girdle = 32,
            tip = 70;
        using (
            SKPath stone = Ink.Poly(
                true,
                (cx - w * 0.6f, top),
                (cx + w * 0.6f, top),
                (cx + w, girdle),
                (cx, tip),
                (cx - w, girdle)
            )
        )
            Ink.Part(canvas, stone, GemMid, 4);
        using (
            SKPath crown = Ink.Poly(
                true,
                (cx - w * 0.6f, top),
                (cx + w * 0.6f, top),
                (cx + w, girdle),
                (cx - w, girdle)
            )
        )
            Ink.Part(canvas, crown, GemLight, 0);
        // Frames 1 and 3 are equally wide, and the facet's side tells them apart: it spans 0.1w to
        // 0.7w right of the centre in frames 0 to 2, and 0.15w to 0.75w left of it in frame 3.
        float lit = frame == 3 ? -0.5f : 0.35f;
        using (
            SKPath facet = Ink.Poly(true, (cx + w * (lit - 0.25f), girdle), (cx + w * (lit + 0.35f), girdle), (cx, tip))
        )
            Ink.Part(canvas, facet, GemDeep, 0);
        // Crown and facet have covered part of the stone's outline, so it is stroked again over
        // them, along with the girdle line.
        using (SKPaint edge = Stroke(Palette.Ink, 4))
        {
            canvas.DrawLine(cx - w, girdle, cx + w, girdle, edge);
            using SKPath outline = Ink.Poly(
                true,
                (cx - w * 0.6f, top),
                (cx + w * 0.6f, top),
                (cx + w, girdle),
                (cx, tip),
                (cx - w, girdle)
            );
            canvas.DrawPath(outline, edge);
        }
        using SKPaint glint = Fill(Color.white.WithAlpha(0.9f));
        canvas.DrawOval(new SKRect(cx - w * 0.45f, top + 4, cx - w * 0.05f, top + 10), glint);
    }
}
