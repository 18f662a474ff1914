using System.Numerics;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Items;

/// <summary>
/// The pendulums the box, the durian and the tyre hang from. The origin lies at mouth height midway between the
/// duellists, with the end markers "LeftEntrance" and "RightEntrance" where the pipe's ends would be. "Support" is
/// a gallows whose origin is the pivot: a post behind the swing and a beam forward to the pivot. "Arm" hangs from
/// the pivot along its own +z to the hook; the item's origin goes <see cref="ArmLength"/> below the pivot, with its
/// hook <see cref="Hanging.Drop"/> above that.
/// The pendulum swings the item between the markers on that arm.
/// </summary>
static class PendulumTemplates
{
    public const string Support = "Support";
    public const string Arm = "Arm";

    /// <summary>The arm's length: long enough to swing through 60°, short enough to keep the beam in the picture.</summary>
    public const float ArmLength = 0.6f;

    /// <summary>How far behind the swing the frame stands, clear of the item and the duellists' faces.</summary>
    const float PostBehind = 0.4f;

    /// <summary>The posts stand out beyond both duellists' heads, so the middle behind the item stays calm.</summary>
    const float PostAside = 0.62f;

    public static IReadOnlyList<PendulumStyle> Styles { get; } =
    [
        new("pendulum_rope", 0xB8773A, 0x7A4A22, PendulumArm.Rope),
        new("pendulum_chain", 0x4A5266, 0xFF4D5E, PendulumArm.Chain),
        new("pendulum_candy", 0xFFFFFF, 0x39B7FF, PendulumArm.Rod),
    ];

    /// <summary>The pivot's height above the origin, where the arm's circle meets both end markers.</summary>
    public static float PivotHeight
    {
        get
        {
            float half = PipeTemplates.Length / 2;
            return MathF.Sqrt(ArmLength * ArmLength - half * half);
        }
    }

    public static Func<GameObject> Builder(PendulumStyle style) =>
        () =>
        {
            var root = new GameObject(style.Model);
            Vector3 pivot = new(0, PivotHeight, 0);
            ItemKit.Part(
                Support,
                root.transform,
                ItemKit.Shelved(style.Model, () => Gallows(style)),
                outline: false,
                at: pivot
            );
            Transform arm = ItemKit.Part(
                Arm,
                root.transform,
                ItemKit.Shelved(style.Model + "-arm", () => ArmModel(style)),
                at: pivot,
                euler: new(90, 0, 0)
            );
            Transform left = ItemKit.Node(
                PipeTemplates.LeftEntrance,
                root.transform,
                new(-PipeTemplates.Length / 2, 0, 0)
            );
            Transform right = ItemKit.Node(
                PipeTemplates.RightEntrance,
                root.transform,
                new(PipeTemplates.Length / 2, 0, 0)
            );
            root.Add(
                new SimplePendulum
                {
                    m_Radius = ArmLength,
                    m_LEntranceTF = left,
                    m_REntranceTF = right,
                    m_Support = root.transform.Find(Support),
                    m_Connects = [arm],
                }
            );
            return root;
        };

    /// <summary>
    /// The frame around the pivot: two posts from the floor behind the duellists, a crossbeam, and a beam forward to a
    /// pulley over the swing.
    /// </summary>
    static Toy Gallows(PendulumStyle style)
    {
        float floor = -(PivotHeight + ItemContent.MouthHeight);
        const float Beam = 0.035f,
            Top = 0.06f;
        var toy = new Toy();
        Timber(toy, style, new(-PostAside - Beam, Top, PostBehind), new(PostAside + Beam, Top, PostBehind), Beam);
        Timber(toy, style, new(0, Top, -0.03f), new(0, Top, PostBehind - Beam), 0.03f);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            Timber(
                toy,
                style,
                new(side * PostAside, floor, PostBehind),
                new(side * PostAside, Top + Beam, PostBehind),
                Beam
            );
            toy.Add(
                    Surface
                        .Drum(0.12f, floor, floor + 0.04f, 0.015f, 20)
                        .Moved(Matrix4x4.CreateTranslation(side * PostAside, 0, PostBehind)),
                    style.Trim,
                    0.4f
                )
                .Add(
                    Shapes.Cuboid(
                        new(side * (PostAside - 0.08f), -0.02f, PostBehind),
                        new(0.012f, 0.11f, 0.012f),
                        Matrix4x4.CreateRotationZ(side * MathF.PI / 4)
                    ),
                    style.Trim,
                    0.4f
                );
        }
        // The pulley the arm turns on.
        return toy.Add(
                Surface.Drum(0.028f, -0.018f, 0.018f, 0.006f, 14).Moved(Matrix4x4.CreateRotationZ(MathF.PI / 2)),
                style.Trim,
                0.8f
            )
            .Add(ItemKit.Rod(new(0, 0.03f, 0), new(0, 0.012f, 0), 0.01f), style.Trim, 0.6f);
    }

    /// <summary>
    /// A square beam between two points on one axis; the candy frame's is cut into bands of its two colours, since
    /// a painted stripe cannot cross a face that has only its four corners.
    /// </summary>
    static void Timber(Toy toy, PendulumStyle style, Vector3 from, Vector3 to, float half)
    {
        const float Band = 0.08f;
        Vector3 along = to - from;
        int bands = style.Arm == PendulumArm.Rod ? Math.Max(1, (int)MathF.Round(along.Length() / Band)) : 1;
        Vector3 axis = Vector3.Normalize(along);
        for (int i = 0; i < bands; i++)
        {
            Vector3 centre = from + along * ((i + 0.5f) / bands);
            Vector3 size = new Vector3(half) + Vector3.Abs(axis) * (along.Length() / bands / 2 - half);
            toy.Add(Shapes.Cuboid(centre, size), i % 2 == 0 ? style.Post : CandyStripe, 0.3f);
        }
    }

    const uint CandyStripe = 0xFF4D7A;

    /// <summary>How far the arm reaches from the pivot: to the hung item's hook, above the item's middle.</summary>
    const float Reach = ArmLength - Hanging.Drop;

    /// <summary>The arm from the pivot along +z to the hook at <see cref="Reach"/>.</summary>
    static Toy ArmModel(PendulumStyle style)
    {
        var toy = new Toy();
        switch (style.Arm)
        {
            case PendulumArm.Rope:
                toy.Add(Along(ItemKit.Rod(Vector3.Zero, new(0, Reach - 0.02f, 0), 0.008f, 6)), 0xE2C27E, 0.1f, Twist);
                break;
            case PendulumArm.Chain:
                const int Links = 11;
                for (int i = 0; i < Links; i++)
                {
                    float y = (i + 0.5f) * (Reach - 0.02f) / Links;
                    Matrix4x4 link =
                        Matrix4x4.CreateScale(1, 1, 1.9f)
                        * Matrix4x4.CreateRotationX(MathF.PI / 2)
                        * Matrix4x4.CreateRotationY(i % 2 * MathF.PI / 2);
                    toy.Add(
                        Surface
                            .Ring(0.011f, 0.004f, 10, 5)
                            .Moved(link * Matrix4x4.CreateTranslation(0, y, 0))
                            .Moved(ToZ),
                        0xC9CED8,
                        0.8f
                    );
                }
                break;
            case PendulumArm.Rod:
                const int Bands = 12;
                float band = (Reach - 0.02f) / Bands;
                for (int i = 0; i < Bands; i++)
                    toy.Add(
                        Along(ItemKit.Rod(new(0, i * band, 0), new(0, (i + 1) * band, 0), 0.011f, 8)),
                        i % 2 == 0 ? 0xFFFFFFu : style.Trim,
                        0.6f
                    );
                break;
        }
        // The hook the item's eye or stalk rides on.
        toy.Add(
            Surface
                .Ring(0.014f, 0.004f, 12, 6)
                .Moved(Matrix4x4.CreateRotationZ(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, Reach - 0.012f, 0))
                .Moved(ToZ),
            0x7E8494,
            0.8f
        );
        return toy;
    }

    /// <summary>From the lathe's y axis onto the arm's +z.</summary>
    static readonly Matrix4x4 ToZ = Matrix4x4.CreateRotationX(MathF.PI / 2);

    static Surface Along(Surface s) => s.Moved(ToZ);

    /// <summary>Dark lay lines spiralling down the rope.</summary>
    static Color Twist(Vector3 p, Color c) =>
        (int)MathF.Floor((MathF.Atan2(p.Y, p.X) / MathF.Tau * 3 + p.Z / 0.03f) + 100) % 2 == 0
            ? Color.Rgb(0xB89150).WithAlpha(c.a)
            : c;
}
