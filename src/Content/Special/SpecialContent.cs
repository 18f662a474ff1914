using SkiaSharp;
using Tamber.Common;
using Tamber.Content.Items;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;

namespace Tamber.Content.Special;

/// <summary>
/// Registers the special levels' items under the folder the game loads items from, their pipes, and the pictures
/// of them that the level strip shows.
/// </summary>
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
        // The turkey, the iron, the phone, the wind turbine and the baseball with its looping tube.
        (ItemContent.ItemFolder + TurkeyItem.Model, TurkeyItem.Build),
        (ItemContent.ItemFolder + IronItem.Model, IronItem.Build),
        (ItemContent.ItemFolder + CellPhoneItem.Model, CellPhoneItem.Build),
        (ItemContent.ItemFolder + WindTurbineItem.Model, WindTurbineItem.Build),
        (ItemContent.ItemFolder + BaseballItem.Model, BaseballItem.Build),
        (ItemContent.PipelineFolder + LoopPipeTemplate.Model, LoopPipeTemplate.Build),
        // The candle ring and the fruit turntable.
        (ItemContent.ItemFolder + CandleRingItem.Model, CandleRingItem.Build),
        (ItemContent.ItemFolder + FruitTurntableItem.Model, FruitTurntableItem.Build),
    ];

    /// <summary>The level strip's pictures of the items, by their names below "UI/".</summary>
    public static IReadOnlyList<(string Name, Action<SKCanvas> Paint)> Icons { get; } =
    [
        // The turkey, the iron, the phone, the wind turbine and the baseball.
        (TurkeyItem.Icon, TurkeyItem.PaintIcon),
        (IronItem.Icon, IronItem.PaintIcon),
        (CellPhoneItem.Icon, CellPhoneItem.PaintIcon),
        (WindTurbineItem.Icon, WindTurbineItem.PaintIcon),
        (BaseballItem.Icon, BaseballItem.PaintIcon),
        // The candle ring and the fruit turntable.
        (TurningItemIcons.CandleRing, c => TurningItemIcons.Paint(c, IconBox, TurningItemIcons.PaintCandleRing)),
        (
            TurningItemIcons.FruitTurntable,
            c => TurningItemIcons.Paint(c, IconBox, TurningItemIcons.PaintFruitTurntable)
        ),
    ];

    /// <summary>Each icon is drawn on a square of this many units, and shown at that size.</summary>
    const int IconBox = 100;

    public static void Register()
    {
        foreach ((string path, Func<GameObject> build) in Templates)
            Resources.RegisterTemplate(path, build);
        SpecialPictures.Register();
        foreach ((string name, Action<SKCanvas> paint) in Icons)
            Resources.Register(
                UIResources.UI + name,
                () => SpritePainter.Get("icon-" + name, IconBox, IconBox, default, paint)
            );
    }
}
