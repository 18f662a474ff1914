using System.Numerics;
using JexSDK;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;

namespace Tamber.Content.Demo;

/// <summary>
/// The cross-promotion's panel "PromoAd", on a canvas of its own above every other: the promoted game's title, its
/// video (a press on it counts as a click), a "PLAY NOW" button and a close button that hides the panel.
/// </summary>
static class PromoAdTemplate
{
    /// <summary>Above the demo's panels and the game's views.</summary>
    const int SortingOrder = 50;

    static readonly Vector2 PanelSize = new(900, 1190);
    static readonly Vector2 VideoSize = new(720, 720);

    /// <summary>A little below the middle: clear of the banner's strip, and of the demo's first two rows of buttons.</summary>
    static readonly Vector2 PanelPosition = new(0, -80);

    public static void Register() => Resources.RegisterTemplate(PromoAd.TEMPLATE_PATH, Build);

    static GameObject Build()
    {
        var canvasObject = new GameObject(PromoAd.TEMPLATE_PATH, rect: true) { layer = Layers.UI };
        canvasObject.Add(new Canvas { sortingOrder = SortingOrder });

        Image panel = WidgetKit.Panel(canvasObject.transform, PanelSize, PanelPosition);
        RectTransform root = panel.rectTransform;
        root.gameObject.name = "Root";

        Text title = WidgetKit.Label(root, "", 56, Palette.Gold, new Vector2(640, 110), new Vector2(-10, 495));
        WidgetKit.Label(root, "AD", 40, Palette.White, new Vector2(100, 60), new Vector2(-360, 545));

        RectTransform frame = WidgetKit.Node("Video", root, VideoSize + new Vector2(24), new Vector2(0, 40));
        frame.gameObject.Add(new Image { color = Palette.Ink });
        RectTransform picture = WidgetKit.Node("Picture", frame, VideoSize);
        RawImage video = picture.gameObject.Add(new RawImage());
        Button videoButton = picture.gameObject.Add(new Button());

        Button play = WidgetKit.Plate(
            root,
            "Play",
            Palette.Green,
            new Vector2(560, 170),
            new Vector2(0, -450),
            "PLAY NOW"
        );

        Button close = WidgetKit.Plate(
            root,
            "Close",
            Palette.Red,
            new Vector2(120, 120 + WidgetKit.Lip),
            new Vector2(400, 530),
            round: true
        );
        WidgetKit.Icon(close.sinkTarget!, IconKind.Close, size: 84);
        close.onClick.AddListener(PromoAd.Hide);

        VideoPlayer player = canvasObject.Add(new VideoPlayer());
        canvasObject.Add(
            new PromoAd
            {
                m_videoPlayer = player,
                m_rawImage = video,
                lbl_title = title,
                btn_click = play,
                btn_video = videoButton,
                root = root,
            }
        );
        return canvasObject;
    }
}
