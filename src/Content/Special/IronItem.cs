using System.Numerics;
using SkiaSharp;
using Tamber.Content.Items;
using Tamber.Content.Kits.Modelling;
using Tamber.Content.Views.Results.Art;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Special;

/// <summary>
/// A red-hot iron on an ironing board, its nose to the pipe: the blown air cools it from glowing red to cool blue
/// while the thermometer behind it falls. A striped plate springs up from the board in front of it now and then
/// and holds the air off while it stands.
/// </summary>
static class IronItem
{
    public const string Model = "iron";

    /// <summary>The board's cover, on which the iron, the plate and the thermometer stand.</summary>
    const float BoardTop = 0.93f;

    const float BoardHalfWidth = 0.15f;

    /// <summary>The iron's middle along the board.</summary>
    const float IronX = 0.36f;

    /// <summary>Where the plate springs up, between the pipe's mouth and the iron's nose.</summary>
    const float PlateX = 0.03f;

    const float PlateHeight = 0.32f;

    const float ThermometerX = 0.52f;

    /// <summary>The thermometer stands at the board's near edge, in front of the iron, where the offer beside the stage leaves it in view.</summary>
    const float GaugeZ = -0.12f;
    const float ColumnLength = 0.3f;

    static readonly Color Hot = new(1f, 0.36f, 0.22f, 1);
    static readonly Color Cool = new(0.55f, 0.83f, 1f, 1);

    const uint Cover = 0x8FD3FF,
        CoverStripe = 0xFFFFFF,
        Steel = 0xC9CED8,
        Leg = 0x5B5F6B,
        Shell = 0xFFFFFF,
        Handle = 0x2E2A3A,
        Mercury = 0xF23A3A;

    public static GameObject Build()
    {
        var root = new GameObject(Model);
        ItemKit.Part("Board", root.transform, ItemKit.Shelved(Model + "-board", Board));
        // The iron and the thermometer are modelled where they stand at a toy's size and shown larger about their
        // feet, so that they read across the stage.
        Transform iron = Grown("Iron", root.transform, new(IronX, BoardTop, 0), IronScale);
        ItemKit.Part("Sole", iron, ItemKit.Shelved(Model + "-sole", Sole), at: -iron.localPosition);
        // The shell has a material of its own, so that its colour can be set for it alone.
        Transform shell = ItemKit.Part(
            "Shell",
            iron,
            ItemKit.Shelved(Model, ShellModel),
            at: -iron.localPosition,
            material: new Material(ItemKit.ToonShader, Model)
        );
        Transform plate = ItemKit.Node("Plate", root.transform, new(PlateX, BoardTop, 0));
        ItemKit.Part("Shield", plate, ItemKit.Shelved(Model + "-plate", Plate));
        Transform gauge = Grown("Gauge", root.transform, new(ThermometerX, BoardTop, GaugeZ), GaugeScale);
        ItemKit.Part(
            "Thermometer",
            gauge,
            ItemKit.Shelved(Model + "-thermometer", Thermometer),
            at: new(-ThermometerX, -BoardTop, 0)
        );
        Transform column = ItemKit.Node("Temperature", gauge, new(0, 0.06f, -0.02f));
        ItemKit.Part("Column", column, ItemKit.Shelved(Model + "-column", Column), outline: false);
        root.Add(
            new Iron
            {
                _temperature = column,
                _plane = plate,
                _sourceColor = Hot,
                _targetColor = Cool,
                _ironRenderer = shell.GetComponent<MeshRenderer>(),
            }
        );
        return root;
    }

    const float IronScale = 1.5f,
        GaugeScale = 1.3f;

    static Transform Grown(string name, Transform parent, Vector3 foot, float scale)
    {
        Transform node = ItemKit.Node(name, parent, foot);
        node.localScale = new Vector3(scale);
        return node;
    }

    /// <summary>The board's nose, towards the pipe, and its round far end.</summary>
    const float BoardNose = -0.05f,
        BoardEnd = 0.95f,
        BoardThickness = 0.036f;

    const int OutlineSteps = 20;

    /// <summary>Cover stripes across the board: their count and the share of each step that is white.</summary>
    const int StripeCount = 13;
    const float StripeShare = 0.4f;

    /// <summary>How far a painted stripe sits over the face it lies on, so that the two never fight.</summary>
    const float DecalLift = 0.0015f;

    /// <summary>
    /// The board's half width at a point of its length, from 0 at the nose to 1 at the far end: a narrow nose that
    /// swells into a full, round end.
    /// </summary>
    static float BoardHalfWidthAt(float along)
    {
        float sine = MathF.Max(0, MathF.Sin(along * MathF.PI));
        return BoardHalfWidth * (along < 0.5f ? sine : MathF.Sqrt(sine));
    }

    static float BoardXAt(float along) =>
        (BoardNose + BoardEnd) / 2 - (BoardEnd - BoardNose) / 2 * MathF.Cos(along * MathF.PI);

    static Toy Board()
    {
        var outline = new Vector2[OutlineSteps * 2];
        for (int i = 0; i < OutlineSteps; i++)
        {
            float along = i / (float)OutlineSteps;
            outline[i] = new(BoardXAt(along), -BoardHalfWidthAt(along));
            outline[OutlineSteps * 2 - 1 - i] = new(BoardXAt(1 - along), BoardHalfWidthAt(1 - along));
        }
        var toy = new Toy().Add(Shapes.Slab(outline, BoardTop - BoardThickness, BoardTop), Cover, 0.3f);
        // White stripes across the cover, each its own surface so that its edges stay crisp.
        for (int i = 1; i < StripeCount; i++)
        {
            float from = (i - StripeShare / 2) / StripeCount,
                to = (i + StripeShare / 2) / StripeCount;
            float y = BoardTop + DecalLift;
            float x0 = BoardXAt(from),
                x1 = BoardXAt(to),
                w0 = BoardHalfWidthAt(from) - DecalLift,
                w1 = BoardHalfWidthAt(to) - DecalLift;
            toy.Add(
                Shapes.Decal([new(x0, y, -w0), new(x1, y, -w1), new(x1, y, w1), new(x0, y, w0)], Vector3.UnitY),
                CoverStripe,
                0.3f
            );
        }
        // Crossed legs under it, splayed to the floor.
        foreach (float z in (ReadOnlySpan<float>)[-0.09f, 0.09f])
        {
            toy.Add(ItemKit.Rod(new(0.1f, 0, z), new(0.65f, BoardTop - 0.04f, z), 0.013f), Leg, 0.6f)
                .Add(ItemKit.Rod(new(0.7f, 0, z), new(0.15f, BoardTop - 0.04f, z), 0.013f), Leg, 0.6f)
                .Add(Surface.Egg(new(0.1f, 0.01f, z), new(0.03f, 0.012f, 0.02f), 8), Handle, 0.2f)
                .Add(Surface.Egg(new(0.7f, 0.01f, z), new(0.03f, 0.012f, 0.02f), 8), Handle, 0.2f);
        }
        return toy;
    }

    /// <summary>The iron's outline seen from above: pointed at the nose, towards the pipe, and square at the heel.</summary>
    static Solid Footprint(float y, float halfHeight, float grow) =>
        Solid
            .Egg(new(IronX + 0.05f, y, 0), new(0.17f + grow, 1, 0.08f + grow))
            .Intersect(Solid.Box(new(IronX, y, 0), new(0.13f + grow, halfHeight, 0.09f + grow), 0.006f), 0.01f);

    /// <summary>The steel sole: the footprint's outline, a little wider than the shell, as one flat plate.</summary>
    static Toy Sole()
    {
        const float Grow = 0.006f,
            Thickness = 0.024f;
        var outline = new Vector2[OutlineSteps * 2];
        // Round at the nose, as the footprint's egg is, and cut square where the heel's box ends it.
        float heel = IronX + 0.13f + Grow;
        Vector2 centre = new(IronX + 0.05f, 0),
            radii = new(0.17f + Grow, 0.08f + Grow);
        float last = MathF.Acos(Math.Clamp((heel - centre.X) / radii.X, -1, 1));
        for (int i = 0; i < OutlineSteps * 2; i++)
        {
            float angle = last + (MathF.Tau - 2 * last) * i / (OutlineSteps * 2 - 1);
            outline[i] = centre + radii * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        return new Toy().Add(Shapes.Slab(outline, BoardTop, BoardTop + Thickness), Steel, 0.9f);
    }

    static Toy ShellModel()
    {
        Solid body = Footprint(BoardTop + 0.05f, 0.03f, 0)
            .Blend(Solid.Egg(new(IronX + 0.02f, BoardTop + 0.075f, 0), new(0.1f, 0.04f, 0.055f)), 0.04f);
        return new Toy()
            .Add(body.Mesh(0.011f), Shell, 0.7f)
            // The handle arches over the back, with a dial at its front foot.
            .Add(
                Solid
                    .Limb(
                        new(IronX - 0.09f, BoardTop + 0.09f, 0),
                        0.018f,
                        new(IronX - 0.06f, BoardTop + 0.16f, 0),
                        0.018f
                    )
                    .Blend(
                        Solid.Limb(
                            new(IronX - 0.06f, BoardTop + 0.16f, 0),
                            0.018f,
                            new(IronX + 0.08f, BoardTop + 0.16f, 0),
                            0.018f
                        ),
                        0.02f
                    )
                    .Blend(
                        Solid.Limb(
                            new(IronX + 0.08f, BoardTop + 0.16f, 0),
                            0.018f,
                            new(IronX + 0.11f, BoardTop + 0.08f, 0),
                            0.016f
                        ),
                        0.02f
                    )
                    .Mesh(0.008f),
                Handle,
                0.5f
            )
            .Add(
                Surface
                    .Drum(0.022f, -0.006f, 0.006f, 0.003f, 14)
                    .Moved(
                        Matrix4x4.CreateRotationX(MathF.PI / 2)
                            * Matrix4x4.CreateTranslation(IronX + 0.04f, BoardTop + 0.08f, -0.056f)
                    ),
                Handle,
                0.6f
            );
    }

    const float PlateHalfThickness = 0.01f,
        PlateHalfWidth = 0.13f;

    /// <summary>Chevrons up the shield: the step between two, and the share of each step that is white.</summary>
    const float ChevronStep = 0.112f,
        ChevronShare = 0.46f;

    /// <summary>The shield, from the board up: an orange board with white chevrons, bolted to a foot.</summary>
    static Toy Plate()
    {
        var toy = new Toy()
            .Add(
                Shapes.Cuboid(new(0, PlateHeight / 2, 0), new(PlateHalfThickness, PlateHeight / 2, PlateHalfWidth)),
                0xFF8A1F,
                0.5f
            )
            .Add(Shapes.Cuboid(new(0, 0.008f, 0), new(0.03f, 0.008f, 0.1f)), Leg, 0.6f);
        // Each chevron is a band where the height plus the distance from the middle lies in a range, painted on both
        // faces and on both halves of each, cut to the face.
        List<Vector2> face = [new(0, 0), new(PlateHalfWidth, 0), new(PlateHalfWidth, PlateHeight), new(0, PlateHeight)];
        var rise = Vector2.Normalize(Vector2.One);
        for (
            float from = ChevronStep * (1 - ChevronShare) / 2;
            from < PlateHeight + PlateHalfWidth;
            from += ChevronStep
        )
        {
            float to = from + ChevronStep * ChevronShare;
            List<Vector2> band = Shapes.Clip(Shapes.Clip(face, rise, to / MathF.Sqrt(2)), -rise, -from / MathF.Sqrt(2));
            if (band.Count < 3)
                continue;
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            foreach (float half in (ReadOnlySpan<float>)[-1, 1])
            {
                float x = side * (PlateHalfThickness + DecalLift);
                toy.Add(
                    Shapes.Decal([.. band.Select(p => new Vector3(x, p.Y, half * p.X))], new(side, 0, 0)),
                    0xFFFFFF,
                    0.5f
                );
            }
        }
        return toy;
    }

    static Toy Thermometer()
    {
        float bottom = BoardTop;
        var toy = new Toy()
            .Add(Shapes.Cuboid(new(ThermometerX, bottom + 0.2f, 0.004f), new(0.04f, 0.2f, 0.006f)), 0xFFFFFF, 0.4f)
            .Add(Shapes.Cuboid(new(ThermometerX, bottom + 0.005f, 0), new(0.05f, 0.005f, 0.03f)), Leg, 0.6f)
            .Add(Surface.Egg(new(ThermometerX, bottom + 0.045f, -0.02f), new(0.028f), 12), Mercury, 0.8f)
            .Add(
                ItemKit.Rod(
                    new(ThermometerX, bottom + 0.06f, -0.02f),
                    new(ThermometerX, bottom + 0.37f, -0.02f),
                    0.016f,
                    12
                ),
                0xEAF6FF,
                0.9f
            );
        // Ticks up the scale: blue at the cool foot, red at the hot top.
        for (int i = 0; i <= 6; i++)
        {
            float y = bottom + 0.08f + i * 0.045f;
            toy.Add(
                Shapes.Cuboid(new(ThermometerX + 0.026f, y, -0.003f), new(0.009f, 0.003f, 0.002f)),
                Color.Lerp(Color.Rgb(0x3C7BE0), Color.Rgb(0xE23A3A), i / 6f),
                0.3f
            );
        }
        return toy;
    }

    /// <summary>The red column, from its foot up, which the cooling shrinks.</summary>
    static Toy Column() => new Toy().Add(ItemKit.Rod(Vector3.Zero, new(0, ColumnLength, 0), 0.009f, 8), Mercury, 0.6f);

    public const string Icon = "special_iron";

    /// <summary>The level strip's picture: a red-hot iron with steam rising and a thermometer beside it.</summary>
    public static void PaintIcon(SKCanvas canvas)
    {
        using (SKPath sole = Ink.Poly(true, (10, 78), (78, 78), (88, 70), (20, 70)))
            Ink.Part(canvas, sole, Color.Rgb(Steel), 4);
        using (
            SKPath body = Ink.Trace(b =>
            {
                b.MoveTo(14, 70);
                b.CubicTo(20, 42, 50, 34, 86, 70);
                b.Close();
            })
        )
            Ink.Shaded(canvas, body, Color.Rgb(0xFF7A4A), Color.Rgb(0xE23A3A), 4);
        using (
            SKPath handle = Ink.Trace(b =>
            {
                b.MoveTo(30, 50);
                b.CubicTo(30, 24, 62, 24, 66, 48);
            })
        )
            Ink.Line(canvas, handle, Color.Rgb(Handle), 8, 3);
        foreach (float x in (ReadOnlySpan<float>)[44, 58])
        {
            using SKPath steam = Ink.Trace(b =>
            {
                b.MoveTo(x, 20);
                b.CubicTo(x - 6, 14, x + 6, 10, x, 2);
            });
            Ink.Line(canvas, steam, Color.white, 4, 2);
        }
    }
}
