using System.Numerics;
using Tamber.Engine;

namespace Tamber.Content.Stage;

/// <summary>
/// How the hanging cloth leaves: a path from the cloth's place up and out of the duel camera's view, which the pull
/// follows in three seconds. The path object stands where its cloth stands for the whole pull, so it also carries
/// what the cloth rests on until it is pulled off: a dome over the medium's middle, a bulb below it where a hung
/// item hangs, and the glass of a pipe on either side.
/// </summary>
static class ClothPaths
{
    public const string CurtainPath = "curtain_path";

    const float DomeRadius = 0.19f;
    const float DomeLift = 0.06f;

    /// <summary>Where a pendulum's item hangs below the medium's middle at rest, and about how round it is.</summary>
    const float BulbBelow = 0.2f;
    const float BulbRadius = 0.145f;

    /// <summary>A little wider than the glass, so that the cover clears its rings.</summary>
    const float GlassRadius = 0.125f;
    const int GlassSupports = 5;
    const float GlassSpan = 0.3f;

    /// <summary>The top of the dome, above the medium's middle, where the cloth's crown rests.</summary>
    public const float SupportTop = DomeLift + DomeRadius + 0.01f;

    /// <summary>
    /// A yank upwards that curls off towards the opponent's side as it climbs, ending well above the top of the
    /// picture: a magician's whisk rather than a crane's lift.
    /// </summary>
    static readonly Vector3[] Whisk =
    [
        Vector3.Zero,
        new(0.12f, 0.75f, -0.12f),
        new(0.6f, 1.95f, -0.28f),
        new(1.45f, 3.7f, -0.4f),
    ];

    public static GameObject Build()
    {
        var root = new GameObject(CurtainPath);
        root.Add(new PathHolder(BezierPath.Through(Whisk)));
        Support(root, "Dome", new(0, DomeLift, 0), DomeRadius);
        Support(root, "Bulb", new(0, -BulbBelow, 0), BulbRadius);
        for (int i = 0; i < GlassSupports; i++)
            Support(root, "Glass" + i, new(-GlassSpan / 2 + i * GlassSpan / (GlassSupports - 1), 0, 0), GlassRadius);
        return root;
    }

    /// <summary>A sphere for the cloth to lie on, placed from the medium's middle.</summary>
    static void Support(GameObject root, string name, Vector3 fromMedium, float radius)
    {
        var support = new GameObject(name);
        support.transform.SetParent(root.transform, false);
        support.transform.localPosition = ClothTemplates.MediumFromOrigin + fromMedium;
        support.Add(new ClothCollider { radius = radius });
    }
}
