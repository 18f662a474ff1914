/*
 * Builds the screen's whole object tree in one call and hands back its root. The view component is
 * created first, because the bar's image and the percentage label are stored in its fields as they
 * are made. The glow, title and spinner are decoration that the view gets no reference to.
 */
using System.Numerics;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Content.Views;

/// <summary>The loading screen: the game's name, a turning ring of dots, the progress bar and its percentage.</summary>
static class LoadingViewTemplate
{
    public const string PATH = "Prefabs/UI/LoadingView";

    public static GameObject Build()
    {
        var view = new LoadingView();
        Transform root = ViewKit.Root("LoadingView", view).transform;
        root.gameObject.Add(new Image { color = Palette.Night });
        RectTransform glow = WidgetKit.Node("Glow", root, new Vector2(1600));
        glow.gameObject.Add(
            new Image
            {
                sprite = OverlaySprites.Glow(),
                color = Palette.Purple.WithAlpha(0.6f),
                raycastTarget = false,
            }
        );
        // Centred between the title at 380 and the spinner at -40, so that the 1600-unit glow
        // spreads behind both; it is added before them to lie underneath.
        glow.anchoredPosition = new Vector2(0, 260);
        WidgetKit.Label(
            root,
            "<size=170>BLOWING</size>\n<color=#FFE45C>Championship</color>",
            110,
            Palette.White,
            new Vector2(1150, 420),
            new Vector2(0, 380)
        );
        RectTransform spinner = WidgetKit.Node("Spinner", root, new Vector2(260), new Vector2(0, -40));
        spinner.gameObject.Add(new Image { sprite = OverlaySprites.SpinnerDots(), raycastTarget = false });
        spinner.gameObject.Add(new UIRoater { m_RoateSpeed = -200 });
        // The bar's lower edge is at -300 - 55 = -355 and the percentage's box starts at -420 + 50
        // = -370, which keeps them 15 units apart.
        view.m_ProgressImg = WidgetKit.Bar(root, new Vector2(860, 110), Palette.Green, new Vector2(0, -300), 0);
        view.m_ProgressText = WidgetKit.Label(
            root,
            "0%",
            76,
            Palette.CoinText,
            new Vector2(400, 100),
            new Vector2(0, -420)
        );
        WidgetKit.Label(root, "Loading…", 64, Palette.Cream, new Vector2(600, 90), new Vector2(0, -530));
        return root.gameObject;
    }
}
