using Tamber.Common;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Items;

/// <summary>
/// Registers the duel's props under the folders the game loads them from: the items, the pipes and pendulums, the
/// chairs and the pipe ports.
/// </summary>
public static class ItemContent
{
    public const string ItemFolder = PrefabsPath.GAME_ITEM;
    public const string PipelineFolder = PrefabsPath.GAME_PIPELINE;
    public const string ChairFolder = PrefabsPath.GAME_CHAIR;
    public const string PortFolder = PrefabsPath.GAME_PIPELINE_PORT;

    /// <summary>The height of every duellist's mouth, and so of the pipe's axis and a hung item at rest.</summary>
    public const float MouthHeight = 1.07f;

    /// <summary>Every template by its path, in the order of the folders above.</summary>
    public static IReadOnlyList<(string Path, Func<GameObject> Build)> Templates { get; } =
    [
        .. Items,
        .. PipeTemplates.Styles.Select(s => (PipelineFolder + s.Model, PipeTemplates.Builder(s))),
        (PipelineFolder + CurvePipeTemplate.Model, CurvePipeTemplate.Build),
        .. PendulumTemplates.Styles.Select(s => (PipelineFolder + s.Model, PendulumTemplates.Builder(s))),
        .. ChairTemplates.Chairs.Select(c => (ChairFolder + c.Model, ChairTemplates.Builder(c.Model, c.Sculpt))),
        .. PortTemplates.Ports.Select(p => (PortFolder + p.Model, PortTemplates.Builder(p.Model, p.Sculpt))),
    ];

    static IEnumerable<(string, Func<GameObject>)> Items =>
        [
            (ItemFolder + LadybirdItem.Model, Carried(LadybirdItem.Build)),
            (ItemFolder + PoopItem.Model, Carried(PoopItem.Build)),
            (ItemFolder + CockroachItem.Model, Carried<Cockroach>(CockroachItem.Build)),
            (ItemFolder + GolfItem.Model, Carried(GolfItem.Build)),
            (ItemFolder + PepperItem.Model, Carried(PepperItem.Build)),
            (ItemFolder + GrenadeItem.Model, Carried(GrenadeItem.Build)),
            (ItemFolder + BoxItem.Model, Carried(BoxItem.Build)),
            (ItemFolder + DurianItem.Model, Carried(DurianItem.Build)),
            (ItemFolder + FireItem.Model, Carried(FireItem.Build)),
            (ItemFolder + WaspItem.Model, Carried(WaspItem.Build)),
            (ItemFolder + TyreItem.Model, Carried(TyreItem.Build)),
            (ItemFolder + SpiderItem.Model, SpiderItem.Build),
            (ItemFolder + SwollenMouthItem.Model, SwollenMouthItem.Build),
            (ItemFolder + FanItem.Model, FanItem.Build),
            (ItemFolder + FanItem.BrokenModel, FanItem.BuildBroken),
        ];

    /// <summary>A blown item: the model with the behaviour of the thing a duel carries.</summary>
    static Func<GameObject> Carried(Func<GameObject> build) => Carried<Item>(build);

    static Func<GameObject> Carried<T>(Func<GameObject> build)
        where T : Item, new() =>
        () =>
        {
            GameObject root = build();
            root.AddComponent<T>();
            return root;
        };

    public static void Register()
    {
        foreach ((string path, Func<GameObject> build) in Templates)
            Resources.RegisterTemplate(path, build);
    }
}
