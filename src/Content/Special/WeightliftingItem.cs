using System.Numerics;
using Tamber.Content.Items;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Special;

/// <summary>
/// A moustached strongman in a red singlet with a barbell: crouched under the bar at his chest to start with, and
/// pressed up on straight arms, standing tall, once the blown air has filled him with strength. The figure and the
/// barbell are two skins that wear the crouch as their first blend shape; "top" marks the bar's middle overhead.
/// </summary>
static class WeightliftingItem
{
    public const string Model = "weightlifting";

    /// <summary>The bind at the middle of the bar held overhead.</summary>
    public const string Top = "top";

    const uint Skin = 0xF2B58C;
    const uint Singlet = 0xE8343C;
    const uint Shorts = 0x2E3A8C;
    const uint Hair = 0x3A2418;
    const uint Iron = 0x2A2833;
    const uint Steel = 0xC9D2DE;

    const float BarHalf = 0.6f;

    /// <summary>The bar's middle overhead, and how far lower and nearer it sits in the crouch.</summary>
    static readonly Vector3 Overhead = new(0, 2.02f, 0);

    static readonly Vector3 Dropped = new(0, -0.68f, -0.14f);

    public static GameObject Build()
    {
        var root = new GameObject(Model);
        SkinnedMeshRenderer body = SpecialKit.Skin("Body", root.transform, SpecialKit.Morphing(Model, Figure));
        SkinnedMeshRenderer bar = SpecialKit.Skin(
            "Barbell",
            root.transform,
            SpecialKit.Morphing(Model + "-barbell", Barbell)
        );
        var item = new Weightlifting { m_Skins = [body, bar] };
        item.m_Binds.Add(ItemKit.Node(Top, root.transform, Overhead));
        root.Add(item);
        return root;
    }

    /// <summary>The barbell held overhead, alone for its outline or in the strongman's hands for the icon.</summary>
    public static IEnumerable<(Mesh Mesh, Matrix4x4 At)> Parts(bool withFigure) =>
        withFigure
            ?
            [
                (SpecialKit.Morphing(Model, Figure), Matrix4x4.Identity),
                (SpecialKit.Morphing(Model + "-barbell", Barbell), Matrix4x4.Identity),
            ]
            : [(SpecialKit.Morphing(Model + "-barbell", Barbell), Matrix4x4.Identity)];

    /// <summary>The bar's middle overhead, where the "top" bind stands.</summary>
    public static Vector3 TopPoint => Overhead;

    /// <summary>The bar across the hands, a stack of plates at each end, red and blue; lowered in the crouch.</summary>
    static Toy Barbell(bool crouched)
    {
        Vector3 at = Overhead + (crouched ? Dropped : Vector3.Zero);
        Matrix4x4 alongX = Matrix4x4.CreateRotationZ(-MathF.PI / 2);
        var toy = new Toy().Add(
            ItemKit.Rod(at - new Vector3(BarHalf, 0, 0), at + new Vector3(BarHalf, 0, 0), 0.018f, 10),
            Steel,
            0.9f
        );
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            Vector3 end = at + new Vector3(side * (BarHalf - 0.09f), 0, 0);
            toy.Add(
                    Surface.Drum(0.2f, -0.03f, 0.03f, 0.012f, 24).Moved(alongX * Matrix4x4.CreateTranslation(end)),
                    Iron,
                    0.5f
                )
                .Add(
                    Surface
                        .Drum(0.15f, -0.025f, 0.025f, 0.01f, 22)
                        .Moved(alongX * Matrix4x4.CreateTranslation(end + new Vector3(side * 0.055f, 0, 0))),
                    side < 0 ? 0xFF4D5Au : 0x39B7FF,
                    0.6f
                )
                .Add(
                    Surface
                        .Drum(0.035f, -0.02f, 0.02f, 0.006f, 12)
                        .Moved(alongX * Matrix4x4.CreateTranslation(end - new Vector3(side * 0.05f, 0, 0))),
                    Steel,
                    0.9f
                );
        }
        return toy;
    }

    /// <summary>The joints of one pose: standing with arms straight up, or crouched with the bar at the chest.</summary>
    readonly record struct Pose(
        float Hips,
        Vector3 Knee,
        Vector3 Chest,
        Vector3 Shoulder,
        Vector3 Elbow,
        Vector3 Hand,
        Vector3 Head
    );

    static readonly Pose Standing = new(
        0.86f,
        new(0.15f, 0.46f, -0.01f),
        new(0, 1.18f, 0),
        new(0.22f, 1.4f, 0),
        new(0.34f, 1.72f, 0),
        new(0.4f, 2.02f, 0),
        new(0, 1.62f, 0)
    );

    static readonly Pose Crouched = new(
        0.66f,
        new(0.24f, 0.4f, -0.16f),
        new(0, 1.0f, -0.03f),
        new(0.22f, 1.2f, -0.04f),
        new(0.38f, 1.12f, -0.2f),
        new(0.4f, 1.34f, -0.14f),
        new(0, 1.43f, -0.05f)
    );

    /// <summary>The strongman, the same surfaces in either pose; both sides mirror each other.</summary>
    static Toy Figure(bool crouched)
    {
        Pose pose = crouched ? Crouched : Standing;
        var toy = new Toy();
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            Vector3 Side(Vector3 v) => new(v.X * side, v.Y, v.Z);
            Vector3 hip = new(0.1f * side, pose.Hips, 0),
                knee = Side(pose.Knee),
                ankle = new(0.15f * side, 0.08f, 0);
            toy.Add(Limb(hip, knee, 0.095f, 0.068f), Skin, 0.3f)
                .Add(Surface.Egg(knee, new(0.075f), 10), Skin, 0.3f)
                .Add(Limb(knee, ankle, 0.07f, 0.045f), Skin, 0.3f)
                .Add(Surface.Egg(new(0.16f * side, 0.05f, -0.05f), new(0.075f, 0.055f, 0.13f), 12), 0xF4F1FA, 0.6f);
            Vector3 shoulder = Side(pose.Shoulder),
                elbow = Side(pose.Elbow),
                hand = Side(pose.Hand);
            toy.Add(Surface.Egg(shoulder, new(0.085f), 10), Skin, 0.3f)
                .Add(Limb(shoulder, elbow, 0.078f, 0.058f), Skin, 0.3f)
                .Add(Surface.Egg(elbow, new(0.062f), 10), Skin, 0.3f)
                .Add(Limb(elbow, hand, 0.062f, 0.048f), Skin, 0.3f)
                .Add(Surface.Egg(hand, new(0.062f), 10), Skin, 0.3f)
                // A big upper arm, flexed.
                .Add(
                    Surface.Egg(Vector3.Lerp(shoulder, elbow, 0.5f) + new Vector3(0, 0, -0.03f), new(0.085f), 10),
                    Skin,
                    0.3f
                );
        }
        Vector3 chest = pose.Chest,
            head = pose.Head;
        Vector3 hips = new(0, pose.Hips, 0);
        toy.Add(Surface.Egg(hips + new Vector3(0, 0.02f, 0), new(0.2f, 0.13f, 0.15f), 16), Shorts, 0.4f)
            .Add(Surface.Egg(chest, new(0.25f, 0.3f, 0.18f), 16), Singlet, 0.4f)
            .Add(
                Surface
                    .Drum(0.2f, -0.025f, 0.025f, 0.01f, 20)
                    .Moved(
                        Matrix4x4.CreateScale(1, 1, 0.78f)
                            * Matrix4x4.CreateTranslation(hips + new Vector3(0, 0.14f, 0))
                    ),
                0x8A5A33,
                0.6f
            )
            .Add(ItemKit.Rod(chest + new Vector3(0, 0.24f, 0), head - new Vector3(0, 0.1f, 0), 0.075f, 10), Skin, 0.3f)
            .Add(Surface.Egg(head, new(0.16f, 0.17f, 0.15f), 16), Skin, 0.3f, Blush)
            .Add(Surface.Egg(head + new Vector3(0, 0.1f, 0.02f), new(0.15f, 0.1f, 0.13f), 14), Hair, 0.5f);
        Shapes.Eye(toy, head + new Vector3(-0.06f, 0.03f, -0.13f), 0.04f);
        Shapes.Eye(toy, head + new Vector3(0.06f, 0.03f, -0.13f), 0.04f);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Thick brows knitted in effort, and a curled moustache.
            toy.Add(
                ItemKit.Rod(
                    head + new Vector3(side * 0.025f, 0.07f, -0.15f),
                    head + new Vector3(side * 0.1f, 0.095f, -0.12f),
                    0.014f,
                    6
                ),
                Hair,
                0.4f
            );
            toy.Add(
                ItemKit.Rod(
                    head + new Vector3(0, -0.055f, -0.16f),
                    head + new Vector3(side * 0.09f, -0.04f, -0.12f),
                    0.02f,
                    6
                ),
                Hair,
                0.4f
            );
        }
        toy.Add(Surface.Egg(head + new Vector3(0, -0.1f, -0.13f), new(0.04f, 0.022f, 0.02f), 10), 0x7A1E2E, 0.5f);
        return toy;
    }

    /// <summary>A limb tapering from <paramref name="from"/> to <paramref name="to"/>, its ends rounded off.</summary>
    static Surface Limb(Vector3 from, Vector3 to, float radiusFrom, float radiusTo)
    {
        float length = Vector3.Distance(from, to);
        Surface limb = Surface.Lathe(
            12,
            new(0, -radiusFrom * 0.6f),
            new(radiusFrom * 0.8f, -radiusFrom * 0.4f),
            new(radiusFrom, 0),
            new(radiusTo, length),
            new(radiusTo * 0.8f, length + radiusTo * 0.4f),
            new(0, length + radiusTo * 0.6f)
        );
        return limb.Moved(ItemKit.Aim(Vector3.Normalize(to - from)) * Matrix4x4.CreateTranslation(from));
    }

    /// <summary>Red cheeks, for he is straining; the colours are the standing figure's.</summary>
    static Color Blush(Vector3 p, Color c) =>
        Vector2.Distance(new(MathF.Abs(p.X), p.Y), new(0.095f, Standing.Head.Y - 0.04f)) < 0.045f && p.Z < -0.08f
            ? Color.Rgb(0xFF8A7A).WithAlpha(c.a)
            : c;
}
