/*
 * Builds the buy dialog's object tree and hands the parts that change, the picture and the cost
 * text, to the BuySkinView on its root. SkinViews lists Build beside PATH, and ViewList registers
 * the pair and loads the prefab by that path. The view is made first because the buttons bind to
 * its methods.
 */
using System.Numerics;
using Tamber.Common;
using Tamber.Content.Kits.Widgets;
using Tamber.Content.Views.Results;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Content.Views.Skin;

/// <summary>The buy screen: a dialog with the skin's picture on a spotlight, its price, and yes and no.</summary>
static class BuySkinTemplate
{
    public const string PATH = PrefabsPath.UI_Skin + "BuySkinView";

    public static GameObject Build()
    {
        BuySkinView view = ViewKit.Root("BuySkinView", new BuySkinView());
        Transform root = view.transform;
        ViewKit.Backdrop(root);
        RectTransform dialog = ViewKit.Dialog(root, "BUY IT?", new Vector2(900, 1000), new Vector2(0, 90));
        // Made before the icon and at the same centre, so the glow lies behind the picture.
        RectTransform light = WidgetKit.Node("Spotlight", dialog, new Vector2(560), new Vector2(0, 170));
        light.gameObject.Add(
            new Image
            {
                sprite = OverlaySprites.Glow(),
                color = Palette.Gold.WithAlpha(0.6f),
                raycastTarget = false,
            }
        );
        view.m_Icon = WidgetKit
            .Node("Icon", dialog, new Vector2(380), new Vector2(0, 170))
            .gameObject.Add(new Image { preserveAspect = true, raycastTarget = false });

        Image price = WidgetKit.Panel(dialog, new Vector2(420, 120), new Vector2(0, -130), Palette.Ink);
        price.gameObject.name = "Price";
        // The coin spans x from -190 to -90 and the label from -90 to 190, so they meet without
        // overlapping.
        WidgetKit.Coin(price.transform, new Vector2(-140, 0), 100);
        view.m_CostText = WidgetKit.Label(
            price.transform,
            "0",
            72,
            Palette.CoinText,
            new Vector2(280, 100),
            new Vector2(50, 2)
        );

        (Button yes, _) = ResultKit.Button(dialog, "Yes", Palette.Green, "Buy", new(360, 170), new(-200, -350));
        yes.onClick.AddListener(view.OnYesClick);
        (Button no, _) = ResultKit.Button(dialog, "No", Palette.Red, "No", new(300, 170), new(210, -350));
        no.onClick.AddListener(view.OnNoClick);
        // The clip finds its targets by the names "Dialog" and "Backdrop", so renaming either
        // would stop its animation.
        ViewKit.Opening(root.gameObject);
        return root.gameObject;
    }
}
