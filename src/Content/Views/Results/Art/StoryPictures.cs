/*
 * Paints three illustrations with SkiaSharp, each from a method that hands SpritePainter.Get a
 * name, a size and a drawing callback and gets a Sprite back. Each callback takes the same path:
 * clip to a rounded frame, paint the scene from back to front, restore the canvas, then stroke the
 * frame's outline. The private helpers draw one kind of prop at a given position and leave it to
 * the caller's clip to cut what runs past the frame. Nothing sorts by depth, so the order of calls
 * is the layering.
 */
using SkiaSharp;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;
using static Tamber.Content.Views.Results.Art.Ink;
using static Tamber.Content.Views.Results.Art.RivalLook;

namespace Tamber.Content.Views.Results.Art;

/// <summary>
/// The illustrations of the first-launch story: two blowers puffing at the pipe before the crowd, the climb from
/// 500th place to the golden cup, and the house owner at his door who hosts the championship.
/// </summary>
static class StoryPictures
{
    public const int Width = 1000;
    /// <summary>
    /// IntroductionTemplate adds this to the duel picture's top to find where the climb picture
    /// starts, so a taller duel pushes the climb down.
    /// </summary>
    public const int DuelHeight = 620;
    public const int ClimbHeight = 520;
    public const int OwnerHeight = 760;
    const float FrameRadius = 56;
    /// <summary>
    /// Portraits are laid out 128 units wide, so a bust at this scale is 371.2 wide. Duel derives
    /// the mouths from the same number, which keeps the pipe at the lips if it changes.
    /// </summary>
    const float BustScale = 2.9f;

    static readonly Color Arena = Color.Rgb(0x4A35A8);
    static readonly Color Band = Color.Rgb(0x2E2170);
    static readonly Color Floor = Color.Rgb(0xFFE7BD);
    static readonly Color Glass = Color.Rgb(0xCFEFFF);
    static readonly Color Pepper = Color.Rgb(0xE8322E);
    static readonly Color Leaf = Color.Rgb(0x2CB35B);
    static readonly Color Sky = Color.Rgb(0x8FD3FF);
    /// <summary>
    /// Crowd walks this list in strides of 5, Bunting in order, and both wrap at its length. The
    /// stride reaches all six entries because 5 and 6 share no factor; with five colours a whole
    /// crowd row would come out in one.
    /// </summary>
    static readonly Color[] CrowdColours =
    [
        Color.Rgb(0xFF7998),
        Color.Rgb(0x2F8CFF),
        Color.Rgb(0xFFD84A),
        Color.Rgb(0x2CC96B),
        Color.Rgb(0xFF8A1F),
        Color.Rgb(0x9B5CFF),
    ];

    static readonly RivalLook Left = new(
        Head.Round,
        Color.Rgb(0xFFC29A),
        Hair.Ponytail,
        Color.Rgb(0xE2542E),
        Color.Rgb(0xFFD23A),
        default,
        Mouth.Blow,
        Brows.Angry
    );

    /// <summary>
    /// Duel draws this look mirrored, so a detail on one side here shows on the other side in the
    /// picture.
    /// </summary>
    static readonly RivalLook Right = new(
        Head.Wide,
        Color.Rgb(0xB9764A),
        Hair.Bald,
        Color.Rgb(0x2E2330),
        Color.Rgb(0x2F8CFF),
        default,
        Mouth.Blow,
        Brows.Worried,
        whiskers: Whiskers.Moustache
    );

    static readonly RivalLook Owner = new(
        Head.Pear,
        Color.Rgb(0xFFD2B0),
        Hair.Bald,
        Color.Rgb(0xD8D4E0),
        Color.Rgb(0x9A3A3A),
        default,
        Mouth.Laugh,
        Brows.Thick,
        eyewear: Eyewear.Round,
        whiskers: Whiskers.Handlebar
    );

    /// <summary>Two blowers, cheeks round, puffing a pepper down the glass pipe between them before the crowd.</summary>
    public static Sprite Duel() =>
        SpritePainter.Get(
            "story-duel",
            Width,
            DuelHeight,
            default,
            canvas =>
            {
                using SKPath frame = Box(8, 8, Width - 8, DuelHeight - 8, FrameRadius);
                canvas.Save();
                canvas.ClipPath(frame, antialias: true);
                // Clear respects the clip, so the corners outside the rounded frame are left
                // untouched.
                canvas.Clear(SpritePainter.Sk(Arena));
                // The far row goes first so that the nearer one covers it, and the band then hides
                // both from y 300 down. Of the nearer row only the upper heads and raised arms
                // show: heads are centred at 320 - 24 = 296 with a radius of 20, while bodies
                // start at 310.
                Crowd(canvas, 250, 44);
                Crowd(canvas, 320, 54);
                Bunting(canvas, 40);
                using SKPath band = Box(-20, 300, Width + 20, 470, 0);
                Part(canvas, band, Band, 0);
                using SKPath floor = Oval(Width / 2f, DuelHeight + 40, 620, 190);
                // The centre lies 40 below the picture's bottom edge, so only an upper arc of the
                // floor is seen; the pink ring shares that centre.
                Part(canvas, floor, Floor, 8);
                using SKPath ring = Oval(Width / 2f, DuelHeight + 40, 480, 130);
                using SKPaint pink = SpritePainter.Stroke(Palette.Pink, 26);
                canvas.DrawPath(ring, pink);

                Bust(canvas, Left, 40, 250);
                // Matches the left blower's margin of 40: 1000 - 40 - 371.2 = 588.8.
                Bust(canvas, Right, Width - 40 - 128 * BustScale, 250, mirrored: true);
                // The mouth is at (64, 85) in portrait units, so y is 250 + 246.5 = 496.5. The
                // extra 18 moves the pipe's end outwards from 225.6 to 243.6, and symmetry gives
                // 756.4 on the right. The 40 and 250 here must stay equal to those in the Bust
                // calls.
                float mouthY = 250 + 85 * BustScale;
                float leftMouth = 40 + 64 * BustScale + 18;
                float rightMouth = Width - leftMouth;
                Pipe(canvas, leftMouth, rightMouth, mouthY);
                Puffs(canvas, leftMouth + 60, mouthY - 40);
                canvas.Restore();
                using SKPaint edge = SpritePainter.Stroke(Palette.Ink, 14);
                // Stroked after Restore because half a stroke's width falls outside its path,
                // where the clip would cut it. With 7 units outside a frame inset by 8, the line
                // still ends 1 unit within the sprite.
                canvas.DrawPath(frame, edge);
            }
        );

    /// <summary>Rank badges rising from 500 to 1, step by step, towards the golden cup.</summary>
    public static Sprite Climb() =>
        SpritePainter.Get(
            "story-climb",
            Width,
            ClimbHeight,
            default,
            canvas =>
            {
                using SKPath frame = Box(8, 8, Width - 8, ClimbHeight - 8, FrameRadius);
                canvas.Save();
                canvas.ClipPath(frame, antialias: true);
                using (var sky = new SKPaint { IsAntialias = true })
                {
                    using SKShader shade = SKShader.CreateLinearGradient(
                        new SKPoint(0, 0),
                        new SKPoint(0, ClimbHeight),
                        [SpritePainter.Sk(Palette.Purple), SpritePainter.Sk(Arena)],
                        SKShaderTileMode.Clamp
                    );
                    sky.Shader = shade;
                    canvas.DrawRect(new SKRect(0, 0, Width, ClimbHeight), sky);
                }
                (string rank, float x, float y, float r)[] steps =
                [
                    ("500", 110, 430, 58),
                    ("350", 250, 370, 60),
                    ("200", 390, 305, 63),
                    ("50", 530, 235, 66),
                ];
                using SKPath trail = Trace(b =>
                {
                    // The trail runs through the badge centres in array order and then on towards
                    // the cup. MoveTo already uses the first step, hence the Skip(1) below.
                    b.MoveTo(steps[0].x, steps[0].y);
                    foreach ((_, float x, float y, _) in steps.Skip(1))
                        b.LineTo(x, y);
                    b.LineTo(760, 170);
                });
                using SKPaint dashes = SpritePainter.Stroke(Color.white.WithAlpha(0.7f), 12);
                using SKPathEffect dash = SKPathEffect.CreateDash([4, 30], 0);
                // Marks of 4 with gaps of 30 repeat every 34 units along the path.
                dashes.PathEffect = dash;
                canvas.DrawPath(trail, dashes);
                // Badges come after the trail so that they cover the line passing through their
                // centres.
                for (int i = 0; i < steps.Length; i++)
                {
                    using SKPath badge = Circle(steps[i].x, steps[i].y, steps[i].r);
                    // The last entry alone is orange, so the array must stay in climbing order.
                    // First place has no badge: the cup stands for it.
                    Color plate = i == steps.Length - 1 ? Palette.Orange : Palette.Blue;
                    Shaded(canvas, badge, Palette.Shade(plate, 0.2f), plate, 9);
                    Lettering.Centred(canvas, steps[i].rank, steps[i].x, steps[i].y, 44, Color.white);
                }
                ResultPictures.PaintCup(canvas, 790, 50, 0.82f);
                canvas.Restore();
                using SKPaint edge = SpritePainter.Stroke(Palette.Ink, 14);
                canvas.DrawPath(frame, edge);
            }
        );

    /// <summary>The house owner, laughing at his front door, who hosts the championship every year.</summary>
    public static Sprite OwnerAtHome() =>
        SpritePainter.Get(
            "story-owner",
            Width,
            OwnerHeight,
            default,
            canvas =>
            {
                using SKPath frame = Box(8, 8, Width - 8, OwnerHeight - 8, FrameRadius);
                canvas.Save();
                canvas.ClipPath(frame, antialias: true);
                canvas.Clear(SpritePainter.Sk(Sky));
                using SKPath hill = Oval(Width / 2f, OwnerHeight + 80, 760, 260);
                Part(canvas, hill, Leaf, 8);
                House(canvas, 540, 150);
                // The owner goes in after the house because they overlap: his bust is 128 * 4.1 =
                // 524.8 wide and reaches x 534.8, while the roof's eave starts at 540 - 50 = 490.
                Bust(canvas, Owner, 10, 230, scale: 4.1f);
                canvas.Restore();
                using SKPaint edge = SpritePainter.Stroke(Palette.Ink, 14);
                canvas.DrawPath(frame, edge);
            }
        );

    /// <summary>
    /// Puts the portrait's origin at (x, y) by moving and scaling the canvas, since PortraitPainter
    /// is given no position. Save and Restore bracket this, so the caller's coordinates come back
    /// unchanged.
    /// </summary>
    static void Bust(SKCanvas canvas, RivalLook look, float x, float y, bool mirrored = false, float scale = BustScale)
    {
        canvas.Save();
        canvas.Translate(x, y);
        if (mirrored)
        {
            // The flip sends the portrait towards negative x, so the origin first moves one
            // portrait width to the right. With x 588.8 and scale 2.9, portrait x 0 lands at 960
            // and x 128 at 588.8.
            canvas.Translate(128 * scale, 0);
            canvas.Scale(-1, 1);
        }
        canvas.Scale(scale);
        PortraitPainter.Bust(canvas, look);
        canvas.Restore();
    }

    /// <summary>
    /// Measures everything from the two ends: the first ring from the left, the pepper and second
    /// ring from the right. The rings keep that order only while the pipe is longer than 410; the
    /// duel's is 512.8.
    /// </summary>
    static void Pipe(SKCanvas canvas, float from, float to, float y)
    {
        using SKPath tube = Box(from, y - 34, to, y + 34, 34);
        using SKPaint glass = SpritePainter.Fill(Glass.WithAlpha(0.45f));
        // The glass goes under the pepper, the outline and shine over it, which makes the pepper
        // look enclosed by the tube.
        canvas.DrawPath(tube, glass);
        // The pepper, mid-flight towards the right-hand blower.
        float px = to - 150;
        using SKPath pepper = Trace(b =>
        {
            b.MoveTo(px - 70, y + 4);
            b.QuadTo(px - 30, y - 30, px + 40, y - 22);
            b.QuadTo(px + 70, y - 10, px + 56, y + 12);
            b.QuadTo(px - 10, y + 34, px - 70, y + 4);
            b.Close();
        });
        Shaded(canvas, pepper, Palette.Shade(Pepper, 0.2f), Pepper, 6);
        using SKPath stalk = Box(px + 52, y - 20, px + 76, y - 8, 5);
        Part(canvas, stalk, Leaf, 5);
        using SKPaint edge = SpritePainter.Stroke(Palette.Ink, 8);
        canvas.DrawPath(tube, edge);
        using SKPaint shine = SpritePainter.Stroke(Color.white.WithAlpha(0.8f), 7);
        canvas.DrawLine(from + 40, y - 20, to - 40, y - 20, shine);
        // The second ring ends at to - 250 and the pepper's tail starts at to - 220, so 30 units
        // stay clear at any length. Rings reach 12 units past the tube on both sides and are
        // painted last to cover its outline.
        foreach (float ringX in new[] { from + 150, to - 260 })
        {
            using SKPath ring = Box(ringX - 10, y - 46, ringX + 10, y + 46, 8);
            Shaded(canvas, ring, Palette.Gold, Palette.GoldDeep, 6);
        }
    }

    /// <summary>
    /// Offsets count from the first and largest puff; where circles overlap, the later one lies on
    /// top.
    /// </summary>
    static void Puffs(SKCanvas canvas, float x, float y)
    {
        (float dx, float dy, float r)[] puffs = [(0, 0, 22), (34, -14, 17), (60, 4, 13), (26, 18, 14)];
        foreach ((float dx, float dy, float r) in puffs)
        {
            using SKPath puff = Circle(x + dx, y + dy, r);
            Part(canvas, puff, Color.white, 5);
        }
    }

    /// <summary>
    /// Fills one row from beyond the left edge to beyond the right. A step of 44 gives 24 figures,
    /// from x -10 to 1002. The step must be above zero, or the loop would never end.
    /// </summary>
    static void Crowd(SKCanvas canvas, float y, float step)
    {
        for (int i = 0; x(i) < Width + step; i++)
        {
            // The row's height picks its first colour: 250 % 6 = 4 and 320 % 6 = 2. Adding 5
            // modulo 6 then steps back one entry per figure. A negative y could make the index
            // negative.
            Color c = CrowdColours[(i * 5 + (int)y) % CrowdColours.Length];
            using SKPath body = Box(x(i) - 26, y - 10, x(i) + 26, y + 60, 24);
            Part(canvas, body, Palette.Shade(c, -0.25f), 0);
            using SKPath head = Circle(x(i), y - 24, 20);
            Part(canvas, head, Palette.Shade(Color.Rgb(0xE8B090), -0.25f), 0);
            // Arms up, cheering.
            using SKPaint arm = SpritePainter.Stroke(Palette.Shade(c, -0.25f), 12);
            canvas.DrawLine(x(i) - 22, y, x(i) - 34, y - 44, arm);
            canvas.DrawLine(x(i) + 22, y, x(i) + 34, y - 44, arm);
        }
        // An odd y shifts the row by half a step. Both rows of the duel have an even y and start
        // at -10, so there only their different steps keep the figures from lining up.
        float x(int i) => i * step + (y % 2 == 0 ? 0 : step / 2) - 10;
    }

    static void Bunting(SKCanvas canvas, float y)
    {
        using SKPath cord = Trace(b =>
        {
            b.MoveTo(0, y);
            b.QuadTo(Width / 2f, y + 60, Width, y);
        });
        using SKPaint line = SpritePainter.Stroke(Palette.Ink, 5);
        canvas.DrawPath(cord, line);
        for (int i = 0; i < 14; i++)
        {
            // The half step centres the flags: the first hangs at x 35.7 and the last at 964.3.
            // They are 71.4 apart and 52 wide, which leaves gaps of 19.4.
            float t = (i + 0.5f) / 14;
            float x = t * Width;
            // Follows the cord exactly. A quadratic curve with its control point 60 lower sinks by
            // 60 * 2t(1 - t), the same as 4 * 30 * t(1 - t), and so by 30 at the middle. Change
            // the 60 and the 30 together, or the flags leave the cord.
            float sag = y + 4 * 30 * t * (1 - t);
            using SKPath flag = Poly(true, (x - 26, sag), (x + 26, sag), (x, sag + 56));
            Part(canvas, flag, CrowdColours[i % CrowdColours.Length], 4);
        }
    }

    /// <summary>
    /// The point (x, y) is a reference, not the outer corner: the eaves start at x - 50, the
    /// chimney at y - 40, and the pennant reaches x + 440.
    /// </summary>
    static void House(SKCanvas canvas, float x, float y)
    {
        using SKPath chimney = Box(x + 200, y - 40, x + 250, y + 80, 6);
        // Painted before the roof, whose slope then hides the chimney's foot.
        Part(canvas, chimney, Color.Rgb(0xB0503A), 8);
        using SKPath walls = Box(x, y + 120, x + 340, y + 520, 10);
        Shaded(canvas, walls, Palette.Cream, Color.Rgb(0xF2D9B0), 9);
        using SKPath roof = Poly(true, (x - 50, y + 140), (x + 170, y - 20), (x + 390, y + 140));
        // The roof's base is 20 below the top of the walls, so the overlap hides their upper edge.
        Shaded(canvas, roof, Palette.Red, Palette.Shade(Palette.Red, -0.25f), 9);
        using SKPath door = Box(x + 200, y + 330, x + 290, y + 520, 40);
        Shaded(canvas, door, Palette.Blue, Palette.Shade(Palette.Blue, -0.25f), 8);
        using SKPath knob = Circle(x + 272, y + 430, 8);
        Part(canvas, knob, Palette.Gold, 4);
        using SKPath window = Box(x + 40, y + 200, x + 150, y + 300, 12);
        Part(canvas, window, Sky, 8);
        using SKPaint bars = SpritePainter.Stroke(Palette.Ink, 7);
        canvas.DrawLine(x + 95, y + 200, x + 95, y + 300, bars);
        canvas.DrawLine(x + 40, y + 250, x + 150, y + 250, bars);
        // The championship's pennant over the door.
        using SKPath pole = Box(x + 320, y + 20, x + 332, y + 200, 4);
        Part(canvas, pole, Palette.Shade(Palette.Gold, -0.2f), 5);
        using SKPath pennant = Poly(true, (x + 332, y + 24), (x + 440, y + 56), (x + 332, y + 90));
        Part(canvas, pennant, Palette.Orange, 6);
    }
}
