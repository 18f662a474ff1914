/*
 * Builds the introduction screen as two full-size panels under one view: the owner's welcome and
 * the illustrated story. Build creates the view first because both panel methods store their parts
 * and click handlers on it, and then it lists the panels in order. Inside a panel, everything is
 * placed by its distance from the top of a fixed-height column, so positions depend on the picture
 * heights in StoryPictures. Controls that must wait are built complete and then switched off for
 * the view to show.
 */
using System.Numerics;
using Tamber.Content.Kits.Widgets;
using Tamber.Content.Views.Results.Art;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Content.Views.Results;

/// <summary>
/// The first launch's story in two panels: the house owner's welcome, with his bubble and a continue control; and
/// the championship told in two pictures that appear in turn, then "TAP TO START" over the whole screen.
/// </summary>
static class IntroductionTemplate
{
    public const string PATH = "Prefabs/UI/Championship/ChampionshipIntroductionView";

    /// <summary>
    /// Leaves room for the lowest item, the tap hint, which runs from 1690 to 1840.
    /// </summary>
    const float ColumnHeight = 1880;
    const float CaptionHeight = 110;

    public static GameObject Build()
    {
        ChampionshipIntroductionView view = ViewKit.Root(
            "ChampionshipIntroductionView",
            new ChampionshipIntroductionView()
        );
        Transform root = view.transform;
        WidgetKit.Fill("Ground", root).gameObject.Add(new Image { color = Palette.Night });
        GameObject owner = OwnerPanel(view, root);
        GameObject story = StoryPanel(view, root);
        // The order gives each panel its index in the view. The owner's panel arrives switched
        // off, while the story panel is left active.
        view.m_PanelGos = [owner, story];
        return view.gameObject;
    }

    static GameObject OwnerPanel(ChampionshipIntroductionView view, Transform root)
    {
        RectTransform panel = WidgetKit.Fill("OwnerPanel", root);
        RectTransform column = ResultKit.Column(panel, ColumnHeight);
        CanvasGroup group = ResultKit.Group(column, "Welcome");
        view.m_Panel1CanvasGroup = group;
        Image picture = ResultKit.Picture(group.transform, "Owner", StoryPictures.OwnerAtHome());
        // The picture fills the space between bubble and button: the bubble ends at 120 + 380 =
        // 500, the picture runs from 560 to 1320, and Continue starts at 1380.
        ViewKit.Edge((RectTransform)picture.transform, new Vector2(0.5f, 1), new Vector2(0, -560));

        RectTransform bubble = ResultKit.Below(group.transform, "Bubble", new Vector2(960, 380), 120);
        bubble.gameObject.Add(
            new Image
            {
                sprite = OverlaySprites.Bubble(),
                type = ImageType.Sliced,
                raycastTarget = false,
            }
        );
        RectTransform tail = WidgetKit.Node("Tail", bubble, new Vector2(96, 80));
        // The tail is 80 tall and drops 72 below the bubble, so 8 units overlap and no gap shows
        // at the joint. As a child of the bubble it moves and scales along with it.
        ViewKit.Edge(tail, new Vector2(0.2f, 0), new Vector2(0, -72));
        tail.gameObject.Add(new Image { sprite = OverlaySprites.BubbleTail(), raycastTarget = false });
        view.m_DialogueContentText = ResultKit.Speech(bubble, "", 62, new Vector2(860, 300));
        view.m_DialogueTfs = [bubble];

        RectTransform proceed = ResultKit.Below(column, "Continue", new Vector2(1242, 170), 1380);
        (Button button, _) = ResultKit.Button(proceed, "Continue", Palette.Green, "Continue", new(620, 170));
        button.onClick.AddListener(view.OnContinueClick);
        ResultKit.PopIn(proceed.gameObject);
        proceed.gameObject.SetActive(false);
        view.m_ContinueGo = proceed.gameObject;
        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }

    static GameObject StoryPanel(ChampionshipIntroductionView view, Transform root)
    {
        RectTransform panel = WidgetKit.Fill("StoryPanel", root);
        RectTransform column = ResultKit.Column(panel, ColumnHeight);
        RectTransform title = ResultKit.Below(column, "Title", new Vector2(1100, 260), 0);
        // The size tag enlarges the first line to 130; the second keeps the label's own 90 and
        // takes its colour from the tag.
        WidgetKit.Label(
            title,
            "<size=130>BLOWING</size>\n<color=#FFE45C>Championship</color>",
            90,
            Palette.White,
            title.sizeDelta
        );

        CanvasGroup duel = ResultKit.Group(column, "Duel");
        Picture(duel.transform, StoryPictures.Duel(), 280, "Once a year, the whole town sits down at the pipe.");
        CanvasGroup climb = ResultKit.Group(column, "Climb");
        // The top works out as 280 + 620 + 110 + 20 = 1030. The duel's caption starts 10 below its
        // picture and ends at 1020, so 10 units remain between them.
        Picture(
            climb.transform,
            StoryPictures.Climb(),
            280 + StoryPictures.DuelHeight + CaptionHeight + 20,
            "Win duels and climb from 500th place to the golden cup!"
        );

        // The last group is not faded in: it holds the tap-to-start control, which shows by itself, so it stays
        // opaque and only its control waits hidden.
        CanvasGroup start = ResultKit.Group(column, "Start");
        start.alpha = 1;
        RectTransform tap = WidgetKit.Fill("TapToStart", start.transform);
        // Stretches the control 2000 units past the group at top and bottom, so that taps above
        // and below the column count too.
        tap.offsetMin = new Vector2(0, -2000);
        tap.offsetMax = new Vector2(0, 2000);
        Button button = WidgetKit.ClickSound(tap.gameObject.Add(new Button()));
        // The button needs a graphic to receive taps, and a clear image provides one without
        // hiding the story.
        tap.gameObject.Add(new Image { color = Color.clear });
        button.onClick.AddListener(view.OnTapToStartClick);
        // The control's top is 2000 above the group's, so that much is added back to put the hint
        // 1690 below the column's top.
        RectTransform hint = ResultKit.Below(tap, "Hint", new Vector2(900, 150), 2000 + 1690);
        WidgetKit.Label(hint, "TAP TO START", 110, Palette.White, hint.sizeDelta);
        hint.gameObject.Add(new UIScaleTransform { m_Target = new Vector3(1.08f) });
        // Attached to the hint, not to the tap area, so the icon pulses together with the text.
        WidgetKit.Icon(hint, IconKind.Tap, new Vector2(455, -50), 120);
        tap.gameObject.SetActive(false);
        view.m_TapToStartGO = tap.gameObject;
        // Keeps the order of appearance, with the start group last, after both pictures.
        view.m_CanvasGroups = [duel, climb, start];
        return panel.gameObject;
    }

    /// <summary>
    /// Places a picture with its caption 10 units below, reading the height from the sprite, so the
    /// caption follows if the picture's size changes. The top counts from the group's upper edge;
    /// the climb at 1030 is 520 tall and gets its caption at 1560.
    /// </summary>
    static void Picture(Transform group, Sprite sprite, float top, string caption)
    {
        Image picture = ResultKit.Picture(group, sprite.name, sprite);
        ViewKit.Edge((RectTransform)picture.transform, new Vector2(0.5f, 1), new Vector2(0, -top));
        RectTransform text = ResultKit.Below(
            group,
            "Caption",
            new Vector2(1080, CaptionHeight),
            top + sprite.rect.height + 10
        );
        WidgetKit.Label(text, caption, 54, Palette.White, text.sizeDelta);
    }
}
