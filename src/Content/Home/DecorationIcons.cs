/*
 * Paints a flat icon for each decoration out of boxes, ovals and polygons. Each public method
 * wraps its drawing steps in a function and hands it to an IconStyle, which HomeDecorations keeps
 * beside the matching model and HomeContent turns into a sprite. Coordinates have x = 100 as the
 * middle and y growing downwards. Later shapes cover earlier ones, so the order of the calls
 * inside each function is part of the picture.
 */
namespace Tamber.Content.Home;

/// <summary>The decorations' icons, each the object from the front in its own colours.</summary>
static class DecorationIcons
{
    /// <summary>
    /// HomeDecorations writes these same values for its models. Change a colour in both places, or
    /// the icon stops matching the object in the room.
    /// </summary>
    const uint Gold = 0xFFC53A,
        Wood = 0xB7763F,
        DarkWood = 0x7A4A2A,
        Leaf = 0x3FB25A,
        Pot = 0xE2683A,
        Cream = 0xFFF1D6;

    public static IconStyle Couch(uint colour, uint cushion) =>
        new(p =>
        {
            // The back goes first, then the arms and cushions over it. The seat front comes last
            // and starts at y 140, where the cushions end.
            p.Box(30, 70, 170, 140, colour, 24);
            p.Box(18, 100, 52, 160, colour, 14);
            p.Box(148, 100, 182, 160, colour, 14);
            p.Box(50, 112, 100, 140, cushion, 10);
            p.Box(100, 112, 150, 140, cushion, 10);
            p.Box(40, 140, 160, 165, colour, 10);
            p.Shine(60, 84, 22, 8);
        });

    public static IconStyle BeanBags() =>
        new(p =>
        {
            p.Oval(62, 130, 48, 36, 0x9BD84A);
            p.Oval(138, 132, 46, 34, 0xFF5C7A);
            p.Oval(100, 92, 42, 30, 0x3FB4FF);
            p.Shine(88, 80, 14, 7);
        });

    public static IconStyle RoundRug(uint outer, uint inner) =>
        new(p =>
        {
            // Largest first: each smaller oval covers the middle of the one before, and painting
            // them in the other order would leave just the outer one.
            p.Oval(100, 110, 86, 52, outer);
            p.Oval(100, 110, 58, 34, inner);
            p.Oval(100, 110, 28, 16, outer);
        });

    public static IconStyle StripeRug() =>
        new(p =>
        {
            uint[] stripes = [0xFF5C7A, Cream, 0x3FB4FF, Cream, 0xFFC629];
            // Five stripes of 32 fill x 20 to 180. Another colour in the array would run past
            // that, since the width is fixed and not worked out from the count.
            for (int i = 0; i < stripes.Length; i++)
                p.Box(20 + i * 32, 60, 52 + i * 32, 150, stripes[i], 4);
        });

    public static IconStyle StarRug() =>
        new(p =>
        {
            p.Oval(100, 105, 86, 80, 0x2B3A8A);
            p.Shape(0xFFD84A, Star(100, 108, 62, 26));
        });

    /// <summary>
    /// Gives the outline of a five-pointed star, with points and notches by turns, 36 degrees
    /// apart. Taking off a quarter turn puts the first point at the top, as y grows downwards:
    /// Star(100, 108, 62, 26) starts at (100, 46), and its next corner, a notch, is near (115, 87).
    /// </summary>
    static (float, float)[] Star(float x, float y, float outer, float inner)
    {
        var points = new (float, float)[10];
        for (int i = 0; i < 10; i++)
        {
            float r = i % 2 == 0 ? outer : inner,
                a = i * MathF.PI / 5 - MathF.PI / 2;
            points[i] = (x + MathF.Cos(a) * r, y + MathF.Sin(a) * r);
        }
        return points;
    }

    public static IconStyle FloorLamp() =>
        new(p =>
        {
            // The pole is painted first, so that the foot covers its lower end and the shade its
            // upper end.
            p.Box(94, 70, 106, 172, Gold, 4);
            p.Box(62, 164, 138, 180, DarkWood, 8);
            p.Shape(Cream, (70, 24), (130, 24), (152, 78), (48, 78));
            p.Shine(86, 38, 10, 6);
        });

    public static IconStyle LavaLamp() =>
        new(p =>
        {
            p.Shape(0x3A2A6E, (66, 182), (134, 182), (118, 130), (82, 130));
            p.Shape(0xFF7998, (82, 130), (118, 130), (124, 74), (106, 22), (94, 22), (76, 74));
            p.Oval(100, 100, 14, 18, 0xFFD84A);
            p.Oval(96, 60, 9, 12, 0xFFD84A);
        });

    public static IconStyle MoonLamp() =>
        new(p =>
        {
            p.Box(95, 110, 105, 170, 0x2B2440, 4);
            p.Box(66, 166, 134, 182, 0x2B2440, 8);
            p.Oval(100, 70, 54, 54, 0xFFF4C2);
            p.Oval(84, 58, 10, 10, 0xE8D79A);
            p.Oval(116, 86, 8, 8, 0xE8D79A);
        });

    /// <summary>
    /// Call this last. The palm's trunk runs down to y 124 and the cactus to y 134, both below the
    /// rim's top at 116, and the pot has to cover those ends.
    /// </summary>
    static void PotUnder(IconStyle.Pen p)
    {
        p.Shape(Pot, (64, 124), (136, 124), (126, 182), (74, 182));
        p.Box(58, 116, 142, 132, Pot, 6);
    }

    public static IconStyle Fern() =>
        new(p =>
        {
            for (int i = 0; i < 5; i++)
            {
                // Five angles in radians, from −1.1 to 1.1 with 0 in the middle, so the leaves
                // spread evenly to both sides.
                float a = -1.1f + i * 0.55f;
                p.Oval(100 + MathF.Sin(a) * 40, 78 - MathF.Cos(a) * 24, 16, 42, i % 2 == 0 ? Leaf : 0x23803E);
            }
            PotUnder(p);
        });

    public static IconStyle Cactus() =>
        new(p =>
        {
            // The arms come before the body, which then covers their inner edges.
            p.Oval(62, 88, 14, 26, 0x4FA84A);
            p.Oval(140, 78, 14, 28, 0x4FA84A);
            p.Oval(100, 76, 34, 58, 0x4FA84A);
            p.Oval(100, 20, 14, 10, 0xFF5C7A);
            p.Oval(90, 70, 4, 6, 0x2B1B3D);
            p.Oval(110, 70, 4, 6, 0x2B1B3D);
            PotUnder(p);
        });

    public static IconStyle Palm() =>
        new(p =>
        {
            p.Box(93, 52, 107, 124, 0x9A6A3A, 5);
            for (int i = 0; i < 4; i++)
            {
                // Sin gives the leaf its side and Abs its droop: the outer leaves sit about 9
                // lower than the inner ones, equally left and right.
                float a = -1.2f + i * 0.8f;
                p.Oval(
                    100 + MathF.Sin(a) * 44,
                    44 + MathF.Abs(MathF.Sin(a)) * 16,
                    40,
                    12,
                    i % 2 == 0 ? Leaf : 0x23803E
                );
            }
            PotUnder(p);
        });

    public static IconStyle Frame(uint sky, uint sun) =>
        new(p =>
        {
            p.Box(24, 40, 176, 160, Gold, 10);
            p.Box(40, 56, 160, 144, sky, 4);
            p.Oval(100, 108, 26, 26, sun);
            // This band is painted over the sun, whose lower edge is at y 134, and so cuts it off
            // at 118. Its blue is fixed, whatever colours the caller passes.
            p.Box(40, 118, 160, 144, 0x3F7AD8, 4);
        });

    public static IconStyle WallClock() =>
        new(p =>
        {
            p.Shape(DarkWood, (50, 60), (100, 18), (150, 60));
            p.Box(56, 56, 144, 176, Wood, 10);
            p.Oval(100, 96, 32, 32, Cream);
            p.Box(97, 72, 103, 98, 0x2B1B3D, 2);
            p.Box(100, 93, 120, 99, 0x2B1B3D, 2);
            p.Oval(100, 150, 12, 12, Gold);
        });

    public static IconStyle CoffeeTable() =>
        new(p =>
        {
            p.Box(38, 108, 52, 168, DarkWood, 4);
            p.Box(148, 108, 162, 168, DarkWood, 4);
            p.Box(20, 96, 180, 114, Wood, 6);
            p.Shape(0x3FB4FF, (84, 96), (116, 96), (122, 70), (78, 70));
        });

    public static IconStyle DrumTable() =>
        new(p =>
        {
            p.Box(40, 70, 160, 170, 0xE8344A, 16);
            p.Oval(100, 70, 60, 16, Cream);
            p.Box(40, 160, 160, 176, Gold, 6);
        });

    public static IconStyle CakeTable() =>
        new(p =>
        {
            p.Box(38, 128, 52, 178, DarkWood, 4);
            p.Box(148, 128, 162, 178, DarkWood, 4);
            p.Box(20, 116, 180, 132, Wood, 6);
            p.Box(60, 76, 140, 116, 0xFFB3C7, 10);
            p.Box(74, 46, 126, 78, Cream, 10);
            p.Box(97, 20, 103, 46, 0x3FB4FF, 2);
            p.Oval(100, 16, 5, 8, 0xFFC629);
        });

    /// <summary>
    /// Covers y 120 to 184, and the trophies call it last, so whatever should stay visible of a
    /// trophy must end by y 120, as the foot of the cup does.
    /// </summary>
    static void PedestalUnder(IconStyle.Pen p)
    {
        p.Box(60, 130, 140, 184, 0x54409A, 8);
        p.Box(52, 120, 148, 134, Gold, 6);
    }

    public static IconStyle Cup() =>
        new(p =>
        {
            p.Oval(52, 56, 16, 20, Gold);
            p.Oval(148, 56, 16, 20, Gold);
            p.Shape(Gold, (56, 30), (144, 30), (120, 86), (80, 86));
            p.Box(90, 84, 110, 110, Gold, 4);
            p.Box(74, 106, 126, 120, Gold, 4);
            p.Shine(80, 44, 8, 12);
            PedestalUnder(p);
        });

    public static IconStyle Lungs() =>
        new(p =>
        {
            p.Box(95, 20, 105, 70, Gold, 4);
            p.Oval(76, 78, 24, 38, Gold);
            p.Oval(124, 78, 24, 38, Gold);
            p.Shine(70, 64, 6, 12);
            PedestalUnder(p);
        });

    public static IconStyle Belt() =>
        new(p =>
        {
            p.Box(24, 60, 176, 100, 0xE8344A, 18);
            p.Oval(100, 80, 38, 32, Gold);
            p.Oval(100, 80, 14, 12, 0x3FB4FF);
            PedestalUnder(p);
        });
}
