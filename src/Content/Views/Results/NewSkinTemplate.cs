using System.Numerics;
using Tamber.Common;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Content.Views.Results;

/// <summary>
/// The new-skin dialog: a lit stage in the middle where the preview stage shows the skin, the unlocked group with
/// room for the get button, the owned group that wears it or keeps it for later, and a quiet "lose it" below.
/// </summary>
static class NewSkinTemplate
{
    public const string PATH = PrefabsPath.UI_Skin + "NewSkinView";

    const float ModalShade = 0.94f;

    /// <summary>How much closer than the collection the figure is seen, and how far its plate is lifted to fit.</summary>
    const float PreviewZoom = 1.4f,
        PreviewLift = -0.03f;

    public static GameObject Build()
    {
        NewSkinView view = ViewKit.Root("NewSkinView", new NewSkinView());
        Transform root = view.transform;
        ResultKit.FadeIn(root.gameObject);
        // Nearly opaque, as a modal: the result screen's buttons must not show through around "Lose it".
        ViewKit.Backdrop(root, ModalShade);
        RectTransform dialog = ViewKit.Dialog(root, "NEW SKIN!", new Vector2(960, 1240), new Vector2(0, 90));
        RectTransform preview = Skin.SkinViews.Preview(dialog, new Vector2(760, 700), new Vector2(0, 170));
        // The stage frames a whole figure for the collection; here the one new element deserves a closer look.
        RawImage picture = preview.gameObject.GetComponentInChildren<RawImage>(includeInactive: true)!;
        Rect uv = picture.uvRect;
        var close = new Vector2(uv.width / PreviewZoom, uv.height / PreviewZoom);
        picture.uvRect = new Rect(
            uv.x + (uv.width - close.X) / 2,
            uv.y + (uv.height - close.Y) / 2 + PreviewLift,
            close.X,
            close.Y
        );

        RectTransform unlock = WidgetKit.Node("Unlock", dialog, new Vector2(900, 300), new Vector2(0, -330));
        WidgetKit.Label(
            unlock,
            "Unlocked! It's yours to take.",
            56,
            Palette.White,
            new Vector2(860, 80),
            new Vector2(0, 90)
        );
        // The get button, which takes the skin for a rewarded video, comes here.
        view.m_NewSkinGetButton = Rewards.RewardButtons.NewSkin(
            WidgetKit.Node("GetButtonRoom", unlock, new Vector2(620, 170), new Vector2(0, -50))
        );
        unlock.gameObject.SetActive(false);
        view.m_UnlockGo = unlock.gameObject;

        RectTransform get = WidgetKit.Node("Get", dialog, new Vector2(900, 300), new Vector2(0, -330));
        WidgetKit.Label(get, "It's yours!", 60, Palette.White, new Vector2(860, 80), new Vector2(0, 90));
        (Button play, _) = ResultKit.Button(get, "Play", Palette.Green, "Wear it", new(400, 170), new(-210, -50));
        play.onClick.AddListener(view.OnPlayClick);
        (Button later, _) = ResultKit.Button(get, "NotNow", Palette.Blue, "Not now", new(360, 170), new(210, -50));
        later.onClick.AddListener(view.OnNotUseNowClick);
        get.gameObject.SetActive(false);
        view.m_GetGo = get.gameObject;

        // Under the dialog, but one of the unlock's controls: taking the skin by video puts it away with them.
        (Button lose, _) = ResultKit.Button(
            unlock,
            "LoseIt",
            Palette.PanelLight,
            "Lose it",
            new(360, 130),
            new(0, -440)
        );
        lose.onClick.AddListener(view.OnLoseItClick);
        ResultKit.PopIn(lose.gameObject);
        lose.gameObject.SetActive(false);
        view.m_LostItGo = lose.gameObject;
        return view.gameObject;
    }
}
