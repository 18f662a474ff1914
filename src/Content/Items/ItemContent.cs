using Tamber.Engine;

namespace Tamber.Content.Items;

/// <summary>
/// Registers the duel's props under the folders the game loads them from: the items, the pipes and pendulums, the
/// chairs and the pipe ports.
/// </summary>
public static class ItemContent
{
    public const string ItemFolder = "Prefabs/Game/Item/";
    public const string PipelineFolder = "Prefabs/Game/Pipeline/";
    public const string ChairFolder = "Prefabs/Game/Chair/";
    public const string PortFolder = "Prefabs/Game/PipelinePort/";

    /// <summary>The height of every duellist's mouth, and so of the pipe's axis and a hung item at rest.</summary>
    public const float MouthHeight = 1.07f;

    /// <summary>Every template by its path, in the order of the folders above.</summary>
    public static IReadOnlyList<(string Path, Func<GameObject> Build)> Templates { get; } =
    [
        .. Items,
        .. PipeTemplates.Styles.Select(s => (PipelineFolder + s.Model, PipeTemplates.Builder(s))),
        .. PendulumTemplates.Styles.Select(s => (PipelineFolder + s.Model, PendulumTemplates.Builder(s))),
        .. ChairTemplates.Chairs.Select(c => (ChairFolder + c.Model, ChairTemplates.Builder(c.Model, c.Sculpt))),
        .. PortTemplates.Ports.Select(p => (PortFolder + p.Model, PortTemplates.Builder(p.Model, p.Sculpt))),
    ];

    static IEnumerable<(string, Func<GameObject>)> Items =>
        [
            (ItemFolder + LadybirdItem.Model, LadybirdItem.Build),
            (ItemFolder + PoopItem.Model, PoopItem.Build),
            (ItemFolder + CockroachItem.Model, CockroachItem.Build),
            (ItemFolder + GolfItem.Model, GolfItem.Build),
            (ItemFolder + PepperItem.Model, PepperItem.Build),
            (ItemFolder + GrenadeItem.Model, GrenadeItem.Build),
            (ItemFolder + BoxItem.Model, BoxItem.Build),
            (ItemFolder + DurianItem.Model, DurianItem.Build),
            (ItemFolder + FireItem.Model, FireItem.Build),
            (ItemFolder + WaspItem.Model, WaspItem.Build),
            (ItemFolder + TyreItem.Model, TyreItem.Build),
            (ItemFolder + SpiderItem.Model, SpiderItem.Build),
            (ItemFolder + SwollenMouthItem.Model, SwollenMouthItem.Build),
            (ItemFolder + FanItem.Model, FanItem.Build),
            (ItemFolder + FanItem.BrokenModel, FanItem.BuildBroken),
        ];

    public static void Register()
    {
        foreach ((string path, Func<GameObject> build) in Templates)
            Resources.RegisterTemplate(path, build);
    }
}
