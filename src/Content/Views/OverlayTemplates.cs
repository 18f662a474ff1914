/*
 * Builds three overlays in code and makes them loadable by path like other resources. Register
 * ties each path to a private builder method, and each builder returns a new root object carrying
 * its view component. The toast's builder also makes the clip that drives its whole run, and gives
 * the view the player that holds it.
 */
using System.Numerics;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Content.Views;

/// <summary>
/// The free-standing overlays under the canvas: the toast, the frame around an interstitial advert and the strip
/// behind the banner.
/// </summary>
static class OverlayTemplates
{
    /// <summary>
    /// The paths are taken from the view classes, so that a template is registered under the same
    /// key its view declares.
    /// </summary>
    public const string AD_FINISHED = AdFinishedView.PATH;
    public const string BANNER_BG = BannerAdBgView.PATH;
    public const string TIP = Tip.PATH;

    /// <summary>The toast's whole run: it pops in, stands and then rises as it fades.</summary>
    const float TipSeconds = 1.8f;
    const float TipRise = 160;

    /// <summary>
    /// Passes the builders themselves, not built objects, and has to run before one of these paths
    /// is loaded.
    /// </summary>
    public static void Register()
    {
        Resources.RegisterTemplate(AD_FINISHED, AdFinished);
        Resources.RegisterTemplate(BANNER_BG, BannerBg);
        Resources.RegisterTemplate(TIP, Toast);
    }

    static GameObject AdFinished()
    {
        var view = new AdFinishedView();
        Transform root = ViewKit.Root("adFinished", view).transform;
        ViewKit.Backdrop(root, 0.85f);
        WidgetKit.Label(root, "Thanks for watching!", 84, Palette.White, new Vector2(1100, 140), new Vector2(0, 120));
        Button go = WidgetKit.Plate(
            root,
            "Continue",
            Palette.Green,
            new Vector2(560, 180),
            new Vector2(0, -120),
            "CONTINUE"
        );
        go.onClick.AddListener(view.OnExitClick);
        view.m_ContinueGo = go.gameObject;
        return root.gameObject;
    }

    /// <summary>
    /// Stretches across the parent's bottom edge. With both vertical anchors at 0 the height is
    /// sizeDelta.Y, zero as built, so the strip has no body until a height is set; the bottom pivot
    /// makes it grow upwards.
    /// </summary>
    static GameObject BannerBg()
    {
        var o = new GameObject("bannerAdBgView", rect: true) { layer = Layers.UI };
        var r = (RectTransform)o.transform;
        r.anchorMin = Vector2.Zero;
        r.anchorMax = new Vector2(1, 0);
        r.pivot = new Vector2(0.5f, 0);
        r.sizeDelta = Vector2.Zero;
        o.Add(new Image { color = Palette.Ink });
        RectTransform rim = WidgetKit.Node("Rim", r, new Vector2(0, 8));
        rim.anchorMin = new Vector2(0, 1);
        rim.anchorMax = Vector2.One;
        // Set after the anchors, against which it is measured: 0 means the strip's full width, 8
        // the line's height.
        rim.sizeDelta = new Vector2(0, 8);
        rim.gameObject.Add(new Image { color = Palette.Night, raycastTarget = false });
        o.Add(new BannerAdBgView());
        return o;
    }

    static GameObject Toast()
    {
        var o = new GameObject("tip", rect: true) { layer = Layers.UI };
        var r = (RectTransform)o.transform;
        r.sizeDelta = new Vector2(1000, 150);
        // Fades the plate and the text together, and lets touches through to what lies below.
        o.Add(new CanvasGroup { blocksRaycasts = false });
        Image plate = WidgetKit.Panel(r, new Vector2(1000, 150), default, Palette.Ink);
        // A white tint keeps the plate's own colour and only makes it slightly see-through.
        plate.color = Color.white.WithAlpha(0.92f);
        plate.raycastTarget = false;
        Text text = WidgetKit.Label(r, "", 64, Palette.White, new Vector2(940, 130));
        // Full size is reached at 0.22 s, the rise starts at 0.9 s and the fade at 1.1 s, and both
        // end at 1.8 s, when the event fires. The empty paths mean the toast's own object, so the
        // CanvasGroup must sit there; the position curve drives Y from 0 and leaves X alone.
        AnimationClip clip = new AnimationClip("tip")
            .UniformScale("", new AnimationCurve().Key(0, 0.6f).Key(0.12f, 1.08f).Key(0.22f, 1))
            .AnchoredPosition("", null, new AnimationCurve().Hold(0, 0).Hold(0.9f, 0).Key(TipSeconds, TipRise))
            .Float<CanvasGroup>(
                "",
                "alpha",
                g => g.alpha,
                (g, v) => g.alpha = v,
                new AnimationCurve().Hold(0, 1).Hold(1.1f, 1).Key(TipSeconds, 0)
            )
            .Event(TipSeconds, "OnAnimEnd");
        // Nothing runs on its own: the clip waits until the player, which Tip holds as
        // m_Animation, is told to play.
        var player = new ClipPlayer { playAutomatically = false };
        player.clips.Add(clip);
        o.Add(player);
        o.Add(new Tip { m_ContentText = text, m_Animation = player });
        return o;
    }
}
