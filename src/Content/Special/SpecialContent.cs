using Tamber.Common;
using Tamber.Content.Items;
using Tamber.Engine;

namespace Tamber.Content.Special;

/// <summary>Registers the special levels' items under the folder the game loads items from.</summary>
public static class SpecialContent
{
    public static IReadOnlyList<(string Path, Func<GameObject> Build)> Templates { get; } =
    [
        (ItemContent.ItemFolder + CartItem.Model, CartItem.Build),
        // The inflatables, the refrigerator, the weightlifter and the kissing dolls.
        (ItemContent.ItemFolder + BalloonItem.Model, BalloonItem.Build),
        (ItemContent.ItemFolder + YellowDuckItem.Model, YellowDuckItem.Build),
        (ItemContent.ItemFolder + LeopardItem.Model, LeopardItem.Build),
        (ItemContent.ItemFolder + RefrigeratorItem.Model, RefrigeratorItem.Build),
        (ItemContent.ItemFolder + WeightliftingItem.Model, WeightliftingItem.Build),
        (ItemContent.ItemFolder + KissDollItem.Model, KissDollItem.Build),
        (PrefabsPath.GAME_MODEL + KissDollItem.Partner, KissDollItem.BuildPartner),
    ];

    public static void Register()
    {
        foreach ((string path, Func<GameObject> build) in Templates)
            Resources.RegisterTemplate(path, build);
        SpecialPictures.Register();
    }
}
