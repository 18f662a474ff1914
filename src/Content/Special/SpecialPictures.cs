using System.Numerics;
using SkiaSharp;
using Tamber.Common;
using Tamber.Content.Kits.Widgets;
using Tamber.Content.Stage;
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Logic;

namespace Tamber.Content.Special;

/// <summary>
/// The pictures of the special items, painted from their own meshes: the level strip's icons under "UI/Icon/", and
/// the head-up display's outlines under "UI/Outline/", each the item's full shape as the camera of its first level
/// sees it, cut so that the display's pivot for the item falls where the display places it.
/// </summary>
static class SpecialPictures
{
    public const string IconFolder = "Icon/";
    public const string OutlineFolder = "Outline/";

    const int IconPixels = 128;
    const float IconInk = 5;

    /// <summary>The icons' view: turned a little to show the item's front and looked at from a little above.</summary>
    const float IconYaw = -0.35f;
    const float IconPitch = 0.25f;

    /// <summary>The outline's line, in its sprite's pixels, and the room left round it.</summary>
    const float OutlineWidth = 7;
    const float OutlineRoom = 12;

    /// <summary>The view's height in its own units: the canvas is laid out 1242 × 2208.</summary>
    const float CanvasHeight = 2208;

    static IEnumerable<(string Name, Func<IEnumerable<(Mesh, Matrix4x4)>> Parts)> Icons =>
        [
            (BalloonItem.Model, BalloonItem.Parts),
            (YellowDuckItem.Model, YellowDuckItem.Parts),
            (KissDollItem.Model, KissDollItem.Parts),
            (LeopardItem.Model, LeopardItem.Parts),
            (RefrigeratorItem.Model, RefrigeratorItem.Parts),
            (WeightliftingItem.Model, () => WeightliftingItem.Parts(withFigure: true)),
            (CartItem.Model, CartItem.Parts),
        ];

    /// <summary>Each outlined item, the first level that shows it, and the point its outline is placed at.</summary>
    static IEnumerable<(ItemName Item, string Model, int Level, Func<IEnumerable<(Mesh, Matrix4x4)>> Parts)> Outlines =>
        [
            (ItemName.Balloon, BalloonItem.Model, 3, BalloonItem.Parts),
            (ItemName.YellowDuck, YellowDuckItem.Model, 9, YellowDuckItem.Parts),
            (ItemName.Leopard, LeopardItem.Model, 18, LeopardItem.Parts),
            (ItemName.Weightlifting, WeightliftingItem.Model, 33, () => WeightliftingItem.Parts(withFigure: false)),
        ];

    public static void Register()
    {
        foreach ((string name, Func<IEnumerable<(Mesh, Matrix4x4)>> parts) in Icons)
            Resources.Register(UIResources.UI + IconFolder + name, () => Icon(name, parts()));
        foreach ((ItemName item, string model, int level, Func<IEnumerable<(Mesh, Matrix4x4)>> parts) in Outlines)
            Resources.Register(UIResources.UI + OutlineFolder + model, () => Outline(item, model, level, parts()));
    }

    /// <summary>The item shaded in its colours inside an ink edge, fitted to the icon's square.</summary>
    static Sprite Icon(string name, IEnumerable<(Mesh Mesh, Matrix4x4 At)> parts)
    {
        Quaternion view = Quaternion.CreateFromYawPitchRoll(IconYaw, IconPitch, 0);
        MeshPicture probe = Picture(parts, p => Turned(p, view, 1, Vector2.Zero));
        (Vector2 min, Vector2 max) = probe.Bounds();
        float room = IconPixels - 4 * IconInk;
        float scale = room / MathF.Max(max.X - min.X, max.Y - min.Y);
        Vector2 offset = new Vector2(IconPixels / 2f) - (min + max) / 2 * scale;
        MeshPicture picture = Picture(parts, p => Turned(p, view, scale, offset));
        return SpritePainter.Get(
            "special-icon-" + name,
            IconPixels,
            IconPixels,
            default,
            canvas => picture.PaintShaded(canvas, IconInk)
        );
    }

    static Vector3 Turned(Vector3 p, Quaternion view, float scale, Vector2 offset)
    {
        Vector3 v = Vector3.Transform(p, view);
        return new(offset.X + v.X * scale, offset.Y - v.Y * scale, v.Z);
    }

    /// <summary>
    /// The item's full shape through its level's combat camera, in the display's units divided by the outline's
    /// scale, with the point the display places the outline at on the sprite's pivot.
    /// </summary>
    static Sprite Outline(ItemName item, string model, int level, IEnumerable<(Mesh Mesh, Matrix4x4 At)> parts)
    {
        NormalLevelConfig record = Recorder.Instance.GetNormalLevelConfig(level);
        MainCamera.ConfigData pose = CameraTemplates.CombatPose(record.perspective);
        Quaternion look = Quaternion.Inverse(MathX.Euler(pose.rotation));
        float focal = CanvasHeight / 2 / MathF.Tan(pose.fieldOfView * MathX.Deg2Rad / 2);
        Vector2 Canvas(Vector3 world)
        {
            Vector3 v = Vector3.Transform(world - pose.position, look);
            return new Vector2(v.X, v.Y) / v.Z * focal;
        }
        Matrix4x4 placed =
            Matrix4x4.CreateFromQuaternion(MathX.Euler(Utils.FloatValueToVector3(record.itemConfig.rotation)))
            * Matrix4x4.CreateTranslation(Utils.FloatValueToVector3(record.itemConfig.position));
        Vector3 pipeEnd = Utils.FloatValueToVector3(record.piplineConfig.position) + new Vector3(PipeEndOffset, 0, 0);
        Vector2 anchor = item switch
        {
            ItemName.Balloon => Canvas(pipeEnd) + new Vector2(MainView.BalloonEntranceOffset, 0),
            ItemName.Weightlifting => Canvas(Vector3.Transform(WeightliftingItem.TopPoint, placed)),
            _ => Canvas(Vector3.Transform(Vector3.Zero, placed)),
        };
        MainView.OutlinePlacement placement = MainView.Outlines[item];
        float scale = placement.scale;
        // Pixels from the anchor, y down.
        Vector3 FromAnchor(Vector3 world)
        {
            Vector2 c = (Canvas(world) - anchor) / scale;
            return new(c.X, -c.Y, 0);
        }
        List<(Mesh, Matrix4x4)> placedParts = [.. parts.Select(p => (p.Mesh, p.At * placed))];
        (Vector2 min, Vector2 max) = Picture(placedParts, FromAnchor).Bounds();
        float room = OutlineWidth + OutlineRoom;
        float pivotDown = 1 - placement.pivot.Y;
        int width,
            height;
        if (placement.size is { } size)
            (width, height) = ((int)size.X, (int)size.Y);
        else
        {
            width = (int)
                MathF.Ceiling(MathF.Max((room - min.X) / placement.pivot.X, (max.X + room) / (1 - placement.pivot.X)));
            height = (int)MathF.Ceiling(MathF.Max((room - min.Y) / pivotDown, (max.Y + room) / (1 - pivotDown)));
        }
        Vector2 pivot = new(placement.pivot.X * width, pivotDown * height);
        MeshPicture picture = Picture(placedParts, p => FromAnchor(p) + new Vector3(pivot, 0));
        return SpritePainter.Get(
            "special-outline-" + model,
            width,
            height,
            default,
            canvas => picture.PaintOutline(canvas, Color.white, OutlineWidth)
        );
    }

    /// <summary>How far right of the pipe's middle its far end is: the special levels' pipes are the duels' pipes.</summary>
    const float PipeEndOffset = Items.PipeTemplates.Length / 2;

    static MeshPicture Picture(IEnumerable<(Mesh Mesh, Matrix4x4 At)> parts, Func<Vector3, Vector3> project)
    {
        var picture = new MeshPicture(project);
        foreach ((Mesh mesh, Matrix4x4 at) in parts)
            picture.Add(mesh, at);
        return picture;
    }
}
