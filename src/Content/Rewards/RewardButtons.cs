using System.Numerics;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Content.Rewards;

/// <summary>
/// The rewarded-video buttons that the screens place in the room they keep for them: a green plate with the video
/// mark and the screen's own label, whose plate and mark grey out while no video is ready.
/// </summary>
static class RewardButtons
{
    const float MarkSize = 96;
    const float MarkInset = 70;

    /// <summary>A label's larger multiplier sits low on its line; the label rises to look centred.</summary>
    const float LabelLift = 22;

    /// <summary>The result screens' and the prize's multiplier, filling its room, the room's labels on its face.</summary>
    public static SettlementRewardGet Settlement(RectTransform room) =>
        Build<SettlementRewardGet>(room, "SettlementRewardGet");

    /// <summary>The new-skin screen's get button, filling its room, with its own label.</summary>
    public static UINewSkinGetButton NewSkin(RectTransform room)
    {
        WidgetKit.Label(room, "Get it", 64, Palette.White, room.sizeDelta - new Vector2(MarkInset * 2, 0));
        return Build<UINewSkinGetButton>(room, "NewSkinGetButton");
    }

    /// <summary>The room's free coins, filling its room: the coin and the amount beside the video mark.</summary>
    public static UICoinGet CoinGet(RectTransform room)
    {
        WidgetKit.Coin(room, new Vector2(-10, 0), 84);
        Text amount = WidgetKit.Label(room, "+0", 64, Palette.CoinText, new Vector2(200, 90), new Vector2(110, 0));
        UICoinGet button = Build<UICoinGet>(room, "CoinGet");
        button.m_CoinText = amount;
        return button;
    }

    /// <summary>The offers' colours by buff: strength, pepper, durian, garlic, the fan, the tape.</summary>
    static readonly Color[] OfferColours =
    [
        Palette.Blue,
        Palette.Red,
        Palette.Shade(Palette.Green, -0.2f),
        Palette.Purple,
        Palette.Shade(Palette.Blue, 0.3f),
        Palette.Orange,
    ];

    /// <summary>Small enough to stand between the opponent's introduction bubble and the portrait atop its bar.</summary>
    static readonly Vector2 OfferSize = new(190, 190);

    /// <summary>The head-up display's buff offer, hidden until a level offers its buff.</summary>
    public static UIPowerToStrengthen PowerToStrengthen(Transform parent, Vector2 position) =>
        PowerToStrengthen<UIPowerToStrengthen>(parent, position);

    /// <summary>A buff offer of the given kind: the duel's, or the flight's.</summary>
    public static T PowerToStrengthen<T>(Transform parent, Vector2 position)
        where T : UIPowerToStrengthen, new()
    {
        Button plate = WidgetKit.Plate(parent, "PowerToStrengthen", Palette.White, OfferSize, position);
        RectTransform face = plate.sinkTarget!;
        Image bg = face.gameObject.GetComponent<Image>()!;
        var icon = WidgetKit
            .Node("BuffIcon", face, new Vector2(112), new Vector2(18, 9))
            .gameObject.Add(new Image { raycastTarget = false, preserveAspect = true });
        Text promote = WidgetKit.Label(face, "", 46, Palette.White, new Vector2(176, 56), new Vector2(0, -48));
        Image mark = WidgetKit.Icon(face, IconKind.Video, new Vector2(67, 67), 56);
        foreach (Image image in plate.gameObject.GetComponentsInChildren<Image>(includeInactive: true))
            image.gameObject.tag = Tamber.Common.CustomTag.GRAY;
        mark.raycastTarget = false;
        // Hidden before it is wired, so that it reports itself first when a level offers its buff.
        plate.gameObject.SetActive(false);
        var offer = plate.gameObject.Add(
            new T
            {
                m_Bg = bg,
                m_BuffIcon = icon,
                m_PromoteText = promote,
                m_BgColors = OfferColours,
            }
        );
        return offer;
    }

    static T Build<T>(RectTransform room, string name)
        where T : UIRewardVideoGetButton, new()
    {
        room.gameObject.SetActive(true);
        var labels = new List<Transform>();
        for (int i = 0; i < room.childCount; i++)
            labels.Add(room.GetChild(i));
        Vector2 size = room.sizeDelta;
        Button plate = WidgetKit.Plate(room, name, Palette.Green, size);
        RectTransform face = plate.sinkTarget!;
        Image mark = WidgetKit.Icon(face, IconKind.Video, new Vector2(-size.X / 2 + MarkInset, 0), MarkSize);
        // The room's labels ride on the face, beside the mark, and sink with it.
        foreach (Transform label in labels)
        {
            var rect = (RectTransform)label;
            Vector2 at = rect.anchoredPosition;
            rect.SetParent(face, false);
            rect.anchoredPosition = at + new Vector2(MarkInset / 2, LabelLift);
        }
        foreach (Image image in plate.gameObject.GetComponentsInChildren<Image>(includeInactive: true))
            image.gameObject.tag = Tamber.Common.CustomTag.GRAY;
        mark.gameObject.tag = Tamber.Common.CustomTag.GRAY;
        return plate.gameObject.Add(new T());
    }
}
