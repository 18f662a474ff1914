/*
 * Assembles the notice around a new view and returns that view's object. The close button and the
 * OK button call separate handlers on the view, so what each press does is decided there;
 * ViewKit.Opening is applied last, to the finished tree.
 */
using System.Numerics;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Content.Views;

/// <summary>The notice that no video is ready: a video icon, a line of text and an OK button.</summary>
static class NoAdsTemplate
{
    public const string PATH = "Prefabs/UI/NoAds";

    public static GameObject Build()
    {
        NoAds view = ViewKit.Root("NoAds", new NoAds());
        Transform root = view.transform;
        ViewKit.Backdrop(root);
        RectTransform dialog = ViewKit.Dialog(root, "NO VIDEO", new Vector2(940, 820), new Vector2(0, 60));
        ViewKit.Close(dialog, view.OnCloseClick);
        Button badge = WidgetKit.Plate(
            dialog,
            "Badge",
            Palette.Purple,
            new Vector2(230),
            new Vector2(0, 170),
            round: true
        );
        // The plate serves only as a coloured disc behind the icon, so it must not answer presses.
        badge.interactable = false;
        WidgetKit.Icon(badge.sinkTarget!, IconKind.Video, default, 150);
        WidgetKit.Label(
            dialog,
            "No video is ready yet.\nPlease try again soon!",
            62,
            Palette.White,
            new Vector2(820, 200),
            new Vector2(0, -50)
        );
        // Its lower edge is at -260 - 85 = -345, inside the dialog's edge at -410 (half of 820).
        Button ok = WidgetKit.Plate(dialog, "Ok", Palette.Green, new Vector2(420, 170), new Vector2(0, -260), "OK");
        ok.onClick.AddListener(view.OnOkClick);
        ViewKit.Opening(view.gameObject);
        return view.gameObject;
    }
}
