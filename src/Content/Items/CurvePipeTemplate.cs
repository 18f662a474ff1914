using System.Numerics;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Items;

/// <summary>
/// The glass pipe that dips between the duellists: it sags in a smooth bend from one mouth to the other, so the item
/// rides down into the dip and up the far side. Its path is carried on the root, in the root's space, with the same
/// origin, entrances and port place as the straight pipes; an item in it only ever goes forward.
/// </summary>
static class CurvePipeTemplate
{
    public const string Model = "pipe_curve";

    /// <summary>How far the middle of the bend hangs below the mouths.</summary>
    const float Dip = 0.12f;

    const float Half = PipeTemplates.Length / 2;
    const float StandX = 0.2f;
    const int Rings = 40;
    const int Sides = 28;
    const uint Fitting = 0x7CF25A;

    static readonly Color Tint = new(0.86f, 1f, 0.9f, 1f);

    /// <summary>The bend, through both mouths and the bottom of the dip.</summary>
    static BezierPath Bend() => BezierPath.Through([new(-Half, 0, 0), new(0, -Dip, 0), new(Half, 0, 0)]);

    public static GameObject Build()
    {
        var root = new GameObject(Model);
        BezierPath bend = Bend();
        var glass = new Material(ItemKit.GlassShader, Model) { color = Tint };
        ItemKit.Part(
            "Glass",
            root.transform,
            ItemKit.Shelved(Model + "-glass", () => Tube(bend, Rings, Sides, PipeTemplates.Radius)),
            false,
            material: glass
        );
        ItemKit.Part("Fittings", root.transform, ItemKit.Shelved(Model, () => Fittings(bend)), outline: false);
        ItemKit.Node(PipeTemplates.LeftEntrance, root.transform, new(-Half, 0, 0));
        ItemKit.Node(PipeTemplates.RightEntrance, root.transform, new(Half, 0, 0));
        ItemKit
            .Node(PipeTemplates.PortSkin, root.transform, new(-Half, 0, 0), new(0, 90, 0))
            .gameObject.Add(new PipelinePortSkinChange());
        PathHolder holder = root.Add(new PathHolder(bend));
        root.Add(new CurveMotionPipeline { _pathCreator = holder });
        return root;
    }

    /// <summary>The glass of a bent tube: rings of the radius swept along the path, square to it all the way.</summary>
    internal static Toy Tube(BezierPath bend, int rings, int sides, float radius)
    {
        Vector3 Around(float u, float v, out Vector3 centre)
        {
            float along = u * bend.length;
            centre = bend.GetPointAtDistance(along);
            Vector3 normal = bend.GetNormalAtDistance(along);
            Vector3 binormal = Vector3.Cross(bend.GetDirectionAtDistance(along), normal);
            (float sin, float cos) = MathF.SinCos(v * MathF.Tau);
            return normal * cos + binormal * sin;
        }
        Surface sheet = ItemKit.Sheet(
            rings,
            sides,
            (u, v) => Around(u, v, out Vector3 centre) * radius + centre,
            p => p - bend.GetPointAtDistance(bend.GetClosestDistanceAlongPath(p))
        );
        return new Toy().Add(sheet, 0xFFFFFF, 0);
    }

    /// <summary>A clear lip at each mouth, square to the bend there, and two stands from the table up to the glass.</summary>
    static Toy Fittings(BezierPath bend)
    {
        var toy = new Toy();
        foreach ((float end, float inward) in (ReadOnlySpan<(float, float)>)[(0, 1), (bend.length, -1)])
        {
            Vector3 along = bend.GetDirectionAtDistance(end);
            Matrix4x4 square =
                ItemKit.Aim(along)
                * Matrix4x4.CreateTranslation(bend.GetPointAtDistance(end) + along * inward * 0.004f);
            toy.Add(Surface.Ring(PipeTemplates.Radius, 0.005f, Sides, 5).Moved(square), 0xEAF6FF, 0.9f);
        }
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            float distance = bend.GetClosestDistanceAlongPath(new(side * StandX, 0, 0));
            Vector3 holds = bend.GetPointAtDistance(distance);
            Matrix4x4 square = ItemKit.Aim(bend.GetDirectionAtDistance(distance));
            toy.Add(
                Surface
                    .Ring(PipeTemplates.Radius + 0.006f, 0.011f, Sides, 8)
                    .Moved(square * Matrix4x4.CreateTranslation(holds)),
                Fitting,
                0.8f
            );
            float reach = holds.Y + PipeTemplates.TableBelow - PipeTemplates.Radius;
            toy.Add(
                PipeTemplates.Stand(reach).Moved(Matrix4x4.CreateTranslation(holds.X, -PipeTemplates.TableBelow, 0)),
                Fitting,
                0.8f
            );
        }
        return toy;
    }
}
