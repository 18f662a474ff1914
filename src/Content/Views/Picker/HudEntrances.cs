using System.Numerics;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Content.Views.Picker;

/// <summary>
/// What the pickers put on the head-up display: the challenge button in the lobby, and the developer's way in —
/// two unseen tap areas and the level-list entry that their secret sequence shows.
/// </summary>
static class HudEntrances
{
    /// <summary>
    /// The challenge button hangs below the coins and clear of the caption, first of the entrances down the right
    /// side.
    /// </summary>
    static readonly Vector2 ChallengeOffset = new(-130, -340);

    static readonly Vector2 ChallengeSize = new(180);

    /// <summary>The level-list entry hangs below the skins button, on the left.</summary>
    static readonly Vector2 LevelListOffset = new(125, -500);

    /// <summary>
    /// The tap areas sit side by side in the top bar's gap, between the championship year and the coins, where no
    /// control is and nothing is ever pressed in play.
    /// </summary>
    static readonly Vector2 BackDoorSize = new(150, 110);

    const float BackDoorY = -150;
    const float BackDoorLeftX = -40;
    const float BackDoorRightX = 125;

    public static void Challenge(RectTransform lobby, MainView view)
    {
        Button button = WidgetKit.Plate(lobby, "Challenge", Palette.Purple, ChallengeSize, round: true);
        ViewKit.Anchor((RectTransform)button.transform, new Vector2(1, 0.5f), ChallengeOffset);
        WidgetKit.Icon(button.sinkTarget!, IconKind.Challenges, new Vector2(0, 12), 110);
        WidgetKit.Label(button.sinkTarget!, "CHALLENGE", 34, Palette.Gold, new Vector2(200, 50), new Vector2(0, -58));
        button.onClick.AddListener(view.OnChallengeClick);
        button.gameObject.SetActive(false);
        view.m_ChallengeBtnGO = button.gameObject;
    }

    public static void LevelList(RectTransform top, MainView view)
    {
        Button button = WidgetKit.Plate(top, "LevelListEnter", Palette.Red, new Vector2(200, 110), label: "LEVELS");
        ViewKit.Anchor((RectTransform)button.transform, new Vector2(0, 0.5f), LevelListOffset);
        var enter = button.gameObject.Add(new LevelListEnter());
        button.onClick.AddListener(enter.OnClick);
        button.gameObject.SetActive(false);
        view.m_LevelListEnter = enter;
    }

    public static void BackDoor(RectTransform root, MainView view)
    {
        Area(root, "BackDoorLeft", BackDoorLeftX, 1, view.m_LevelListEnter);
        Area(root, "BackDoorRight", BackDoorRightX, 2, view.m_LevelListEnter);
    }

    static void Area(RectTransform root, string name, float x, int value, LevelListEnter enter)
    {
        RectTransform area = WidgetKit.Node(name, root, BackDoorSize);
        ViewKit.Anchor(area, new Vector2(0.5f, 1), new Vector2(x, BackDoorY));
        area.gameObject.Add(new Image { color = Color.clear });
        area.gameObject.Add(new BackDoorAppear { m_Value = value, m_LevelListEnter = enter });
    }
}
