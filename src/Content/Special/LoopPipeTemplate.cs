using System.Numerics;
using Tamber.Content.Items;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Special;

/// <summary>
/// The baseball's glass tube: from the leader's mouth it runs over the table, climbs a loop the loop, and comes down
/// in a bend to end over a catcher's mitt on the floor, into which the ball drops when it comes out. The tube is
/// slim and clear, so the ball shows all the way along; its path is carried on the root, in the root's space, and
/// an item in it only ever goes forward.
/// </summary>
static class LoopPipeTemplate
{
    public const string Model = "pipe_loop";

    const float Radius = 0.088f;
    const int Rings = 160;
    const int Sides = 20;
    const uint Fitting = 0x39B7FF;

    static readonly Color Tint = new(0.86f, 0.95f, 1f, 1f);

    /// <summary>The route, through its points in the root's space, whose origin is at the leader's mouth height.</summary>
    static readonly Vector3[] Route =
    [
        new(-0.3f, 0, 0),
        new(0.05f, 0, 0),
        new(0.32f, 0.02f, -0.06f),
        new(0.53f, 0.09f, -0.08f),
        new(0.64f, 0.28f, -0.05f),
        new(0.48f, 0.47f, 0.01f),
        new(0.31f, 0.33f, 0.06f),
        new(0.4f, 0.1f, 0.15f),
        new(0.72f, 0.02f, 0.16f),
        new(0.93f, -0.1f, 0.1f),
        new(1.03f, -0.3f, 0.05f),
        new(1.04f, -0.42f, 0.03f),
    ];

    /// <summary>Where the ball falls when it leaves the tube: the mitt's pocket, half a unit below the end.</summary>
    const float Drop = 0.5f;

    /// <summary>Stands from the floor, or the table under the mouth, up to the tube, at these distances along it.</summary>
    static readonly float[] Stands = [0.3f, 0.9f, 2.1f, 2.7f];

    static BezierPath Path() => BezierPath.Through(Route);

    public static GameObject Build()
    {
        var root = new GameObject(Model);
        BezierPath path = Path();
        var glass = new Material(ItemKit.GlassShader, Model) { color = Tint };
        ItemKit.Part(
            "Glass",
            root.transform,
            ItemKit.Shelved(Model + "-glass", () => CurvePipeTemplate.Tube(path, Rings, Sides, Radius)),
            false,
            material: glass
        );
        ItemKit.Part("Fittings", root.transform, ItemKit.Shelved(Model, () => Fittings(path)), outline: false);
        ItemKit.Part("Track", root.transform, ItemKit.Shelved(Model + "-track", () => Track(path)), outline: false);
        ItemKit.Part("Table", root.transform, ItemKit.Shelved("pipe-table", PipeTemplates.Table), outline: false);
        ItemKit.Part("Mitt", root.transform, ItemKit.Shelved(Model + "-mitt", () => Mitt(path)));
        ItemKit.Node(PipeTemplates.LeftEntrance, root.transform, Route[0]);
        ItemKit.Node(PipeTemplates.RightEntrance, root.transform, Route[^1]);
        ItemKit
            .Node(PipeTemplates.PortSkin, root.transform, Route[0], new(0, 90, 0))
            .gameObject.Add(new PipelinePortSkinChange());
        PathHolder holder = root.Add(new PathHolder(path));
        root.Add(new CurveMotionPipeline { _pathCreator = holder });
        return root;
    }

    /// <summary>
    /// A painted line along the back of the glass, behind the ball from the crowd's side, so that the way the ball
    /// has still to go reads at a glance.
    /// </summary>
    static Toy Track(BezierPath path)
    {
        var toy = new Toy();
        var behind = new Vector3(0, 0, Radius * 0.8f);
        for (int i = 0; i < TrackSegments; i++)
        {
            Vector3 from = path.GetPoint(i / (float)TrackSegments) + behind;
            Vector3 to = path.GetPoint((i + 1) / (float)TrackSegments) + behind;
            toy.Add(ItemKit.Rod(from, to, 0.009f, 6), i % 2 == 0 ? Fitting : 0xFFFFFF, 0.6f);
        }
        return toy;
    }

    const int TrackSegments = 48;

    static Toy Fittings(BezierPath path)
    {
        var toy = new Toy();
        foreach (float end in (ReadOnlySpan<float>)[0, path.length])
        {
            Matrix4x4 square =
                ItemKit.Aim(path.GetDirectionAtDistance(end))
                * Matrix4x4.CreateTranslation(path.GetPointAtDistance(end));
            toy.Add(Surface.Ring(Radius + 0.004f, 0.008f, Sides, 6).Moved(square), Fitting, 0.8f);
        }
        foreach (float along in Stands)
        {
            Vector3 holds = path.GetPointAtDistance(along);
            Matrix4x4 square = ItemKit.Aim(path.GetDirectionAtDistance(along)) * Matrix4x4.CreateTranslation(holds);
            toy.Add(Surface.Ring(Radius + 0.006f, 0.01f, Sides, 6).Moved(square), Fitting, 0.8f);
            // Over the table a stand rises from its top, elsewhere from the floor.
            float foot = MathF.Abs(holds.X) < 0.3f ? -PipeTemplates.TableBelow : -ItemContent.MouthHeight;
            float reach = holds.Y - foot - Radius;
            toy.Add(
                Surface
                    .Lathe(
                        10,
                        new(0.06f, 0),
                        new(0.06f, 0.012f),
                        new(0.02f, 0.03f),
                        new(0.012f, reach - 0.01f),
                        new(0.018f, reach + 0.004f)
                    )
                    .Moved(Matrix4x4.CreateTranslation(holds.X, foot, holds.Z)),
                Fitting,
                0.8f
            );
        }
        return toy;
    }

    /// <summary>A tan catcher's mitt lying open on the floor under the tube's end, its pocket where the ball lands.</summary>
    static Toy Mitt(BezierPath path)
    {
        Vector3 end = path.GetPointAtDistance(path.length);
        var pocket = new Vector3(end.X, end.Y - Drop, end.Z);
        float floor = -ItemContent.MouthHeight;
        Vector3 palm = new(pocket.X, floor + 0.07f, pocket.Z);
        Solid mitt = Solid
            .Egg(palm, new(0.17f, 0.07f, 0.15f))
            .Blend(Solid.Egg(palm + new Vector3(0.12f, 0.06f, 0), new(0.06f, 0.09f, 0.13f)), 0.05f)
            .Carve(Solid.Egg(palm + new Vector3(-0.01f, 0.07f, 0), new(0.11f, 0.06f, 0.1f)), 0.03f);
        return new Toy()
            .Add(
                Surface
                    .Drum(0.16f, floor, floor + 0.03f, 0.01f, 24)
                    .Moved(Matrix4x4.CreateTranslation(pocket.X, 0, pocket.Z)),
                0xF4F1FA,
                0.6f
            )
            .Add(ItemKit.Rod(new(pocket.X, floor, pocket.Z), palm, 0.03f), 0xF4F1FA, 0.6f)
            .Add(
                mitt.Mesh(0.016f),
                0xC98A4B,
                0.4f,
                (p, c) =>
                    MathF.Abs(MathF.Sin(p.Z * 60)) > 0.92f && p.X > palm.X + 0.08f
                        ? Color.Rgb(0x8A5A33).WithAlpha(c.a)
                        : c
            );
    }
}
