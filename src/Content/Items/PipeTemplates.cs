using System.Numerics;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Items;

/// <summary>
/// The straight glass pipes the items travel through. A pipe's origin is its middle, at mouth height; it lies along
/// x, with "LeftEntrance" at the leader's end and "RightEntrance" at the opponent's. Two rings on stands hold it
/// above the table, and "PortSkin" at the leader's end is where the player's chosen port is worn. The duels' pipes
/// carry the item along them; the special levels' pipes only pass the blown power on, through the far end.
/// </summary>
static class PipeTemplates
{
    public const string LeftEntrance = "LeftEntrance";
    public const string RightEntrance = "RightEntrance";
    public const string PortSkin = "PortSkin";

    /// <summary>From one mouth to the other: the duellists' mouths are 0.74 apart and each end stops short of one.</summary>
    public const float Length = 0.6f;
    public const float Radius = 0.1f;

    /// <summary>How far the table top lies below the pipe's axis; the stands reach down to it.</summary>
    public const float TableBelow = 0.37f;

    const float StandX = 0.2f;
    const int Sides = 28;

    public static IReadOnlyList<PipeStyle> Styles { get; } =
    [
        new("pipe_plain", new Color(0.86f, 0.95f, 1f, 1f), 0xFFD84A, PipeDecor.None, PipeMedium.Straight),
        new("pipe_striped", new Color(0.8f, 0.9f, 1f, 1f), 0xFF4D7A, PipeDecor.Stripes, PipeMedium.Straight),
        new("pipe_fire", new Color(1f, 0.78f, 0.55f, 1f), 0x33303F, PipeDecor.Flames, PipeMedium.Straight),
        new("pipe_connect", new Color(0.86f, 0.95f, 1f, 1f), 0x39B7FF, PipeDecor.None, PipeMedium.Connect),
        new("pipe_connect_fire", new Color(1f, 0.78f, 0.55f, 1f), 0x33303F, PipeDecor.Flames, PipeMedium.FireConnect),
    ];

    public static Func<GameObject> Builder(PipeStyle style) =>
        () =>
        {
            var root = new GameObject(style.Model);
            var glass = new Material(ItemKit.GlassShader, style.Model) { color = style.Tint };
            ItemKit.Part("Glass", root.transform, ItemKit.Shelved("pipe-glass", Tube), outline: false, material: glass);
            ItemKit.Part(
                "Fittings",
                root.transform,
                ItemKit.Shelved(style.Model, () => Fittings(style)),
                outline: false
            );
            ItemKit.Part("Table", root.transform, ItemKit.Shelved("pipe-table", Table), outline: false);
            Transform left = ItemKit.Node(LeftEntrance, root.transform, new(-Length / 2, 0, 0));
            Transform right = ItemKit.Node(RightEntrance, root.transform, new(Length / 2, 0, 0));
            // Faces the way the port's own forward must: down the pipe, towards the opponent.
            ItemKit
                .Node(PortSkin, root.transform, new(-Length / 2, 0, 0), new(0, 90, 0))
                .gameObject.Add(new PipelinePortSkinChange());
            root.Add(Medium(style.Medium, left, right));
            return root;
        };

    static Pipeline Medium(PipeMedium medium, Transform left, Transform right) =>
        medium switch
        {
            PipeMedium.Straight => new StraightMotionPipeline { _length = Length },
            PipeMedium.Connect => new ConnectPipeline { _bottomPointTf = left, _topPointTf = right },
            _ => new FireConnectPipeline { _bottomPointTf = left, _topPointTf = right },
        };

    static Toy Tube() =>
        new Toy().Add(
            Surface.Lathe(Sides, new(Radius, -Length / 2), new(Radius, Length / 2)).Moved(AlongX),
            0xFFFFFF,
            0
        );

    /// <summary>
    /// A round café table on one stem under the pipe: small enough that the duellists' knees go under its top and
    /// its stem stands clear of their feet.
    /// </summary>
    internal static Toy Table()
    {
        const float TopRadius = 0.4f,
            TopThickness = 0.05f,
            StemRadius = 0.045f,
            FootRadius = 0.22f;
        float top = -TableBelow,
            floor = -ItemContent.MouthHeight;
        return new Toy()
            .Add(Surface.Drum(TopRadius, top - TopThickness, top, 0.022f, 30), 0xFFB547, 0.6f)
            .Add(Surface.Drum(StemRadius, floor + 0.03f, top - TopThickness, 0.01f, 10), 0xF4F1FA, 0.7f)
            .Add(
                Surface.Lathe(
                    18,
                    new(FootRadius, floor),
                    new(FootRadius, floor + 0.02f),
                    new(0.06f, floor + 0.06f),
                    new(0, floor + 0.065f)
                ),
                0xF4F1FA,
                0.7f
            );
    }

    static readonly Matrix4x4 AlongX = Matrix4x4.CreateRotationZ(-MathF.PI / 2);

    /// <summary>A stand from the table top up to the glass, the reach of its rise above its foot.</summary>
    internal static Surface Stand(float reach) =>
        Surface.Lathe(
            10,
            new(0.065f, 0),
            new(0.065f, 0.012f),
            new(0.022f, 0.03f),
            new(0.014f, reach - 0.01f),
            new(0.02f, reach + 0.004f)
        );

    static Toy Fittings(PipeStyle style)
    {
        var toy = new Toy();
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            // A clear lip at each end, so the glass reads as a tube and not a sheet.
            Matrix4x4 end =
                Matrix4x4.CreateRotationZ(MathF.PI / 2)
                * Matrix4x4.CreateTranslation(side * (Length / 2 - 0.004f), 0, 0);
            toy.Add(Surface.Ring(Radius, 0.005f, Sides, 5).Moved(end), 0xEAF6FF, 0.9f);
            Matrix4x4 upright =
                Matrix4x4.CreateRotationZ(MathF.PI / 2) * Matrix4x4.CreateTranslation(side * StandX, 0, 0);
            toy.Add(Surface.Ring(Radius + 0.006f, 0.011f, Sides, 8).Moved(upright), style.Fitting, 0.8f);
            toy.Add(
                Stand(TableBelow - Radius).Moved(Matrix4x4.CreateTranslation(side * StandX, -TableBelow, 0)),
                style.Fitting,
                0.8f
            );
        }
        switch (style.Decor)
        {
            case PipeDecor.Stripes:
                for (int i = 0; i < 9; i++)
                {
                    float x = -Length / 2 + 0.05f + i * (Length - 0.1f) / 8;
                    if (MathF.Abs(MathF.Abs(x) - StandX) < 0.03f)
                        continue;
                    Matrix4x4 at = Matrix4x4.CreateRotationZ(MathF.PI / 2) * Matrix4x4.CreateTranslation(x, 0, 0);
                    toy.Add(
                        Surface.Ring(Radius + 0.002f, 0.005f, Sides, 4).Moved(at),
                        i % 2 == 0 ? 0xFFFFFFu : style.Fitting,
                        0.6f
                    );
                }
                break;
            case PipeDecor.Flames:
                foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                {
                    toy.Add(Flame(side, 1, Radius + 0.002f), 0xFF4A1E, 0.3f);
                    toy.Add(Flame(side, 0.6f, Radius + 0.003f), 0xFFD23A, 0.3f);
                }
                break;
        }
        return toy;
    }

    /// <summary>
    /// Flames painted on the glass from the bottom up, running from one end towards the middle, on the near side and
    /// the far one.
    /// </summary>
    static Surface Flame(float side, float scale, float radius)
    {
        const float Reach = 0.24f;
        const int Tongues = 3;
        // Pointed tongues, tallest at the end; t runs from the end of the pipe towards its middle.
        float Height(float t)
        {
            float tooth = 1 - MathF.Abs(t * Tongues % 1 * 2 - 1);
            return scale * (0.8f + 1.5f * tooth * tooth) * (1 - t * 0.6f);
        }
        return ItemKit.Sheet(
            Tongues * 8,
            4,
            (u, v) =>
            {
                float x = side * (Length / 2 - 0.005f - u * Reach);
                float angle = (v * 2 - 1) * Height(u);
                (float sin, float cos) = MathF.SinCos(angle);
                return new Vector3(x, -radius * cos, -radius * sin);
            },
            p => new Vector3(0, p.Y, p.Z)
        );
    }
}
