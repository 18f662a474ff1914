using Tamber.Common;
using Tamber.Content.Items;
using Tamber.Engine;

namespace Tamber.Content.Special;

/// <summary>Registers the special levels' items under the folder the game loads items from, and their icons.</summary>
public static class SpecialContent
{
    public static IReadOnlyList<(string Path, Func<GameObject> Build)> Templates { get; } =
    [
        (ItemContent.ItemFolder + CartItem.Model, CartItem.Build),
        // The candle ring and the fruit turntable.
        (ItemContent.ItemFolder + CandleRingItem.Model, CandleRingItem.Build),
        (ItemContent.ItemFolder + FruitTurntableItem.Model, FruitTurntableItem.Build),
    ];

    public static void Register()
    {
        foreach ((string path, Func<GameObject> build) in Templates)
            Resources.RegisterTemplate(path, build);
        // The candle ring's and the fruit turntable's icons.
        foreach ((string name, Action<SkiaSharp.SKCanvas> paint) in TurningItemIcons.Icons)
            Resources.Register(
                UIResources.UI + TurningItemIcons.Folder + name,
                () => TurningItemIcons.Get(name, paint)
            );
    }
}
