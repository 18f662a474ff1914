using System.Numerics;
using Tamber.Content.Kits.Widgets;
using Tamber.Content.Views.Results.Art;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Content.Views.Results;

/// <summary>
/// The widgets that the result screens fill: the level strip, the next rival, the skin progress and the rank list
/// with its row template, and the flying icon of an unlocked skin.
/// </summary>
static class ResultWidgets
{
    public const string RANK_ELEMENT_PATH = "Prefabs/UI/Championship/rankElement";
    public const float StripHeight = 140;
    public const float NextOpponentHeight = 230;
    public const float SkinProgressSize = 170;
    public const float RankWindowWidth = 860;
    public const float RankWindowHeight = RankListView.CELL_HEIGHT * 5 + RankListView.CELL_SPACING_Y * 4;

    const float StopGap = 300;
    static readonly Color Faint = Palette.Ink.WithAlpha(0.55f);

    public static void Register()
    {
        Resources.RegisterTemplate(RANK_ELEMENT_PATH, RankRow);
        Resources.RegisterTemplate(NewSkinUnlockAnim.PATH, UnlockAnim);
    }

    /// <summary>Three stops, two duels and the special level, joined by links.</summary>
    public static LevelSchedule LevelStrip(Transform parent, float top)
    {
        RectTransform strip = ResultKit.Below(parent, "LevelSchedule", new Vector2(900, StripHeight), top);
        var stops = new Image[3];
        var links = new Image[2];
        for (int i = 0; i < links.Length; i++)
        {
            RectTransform link = WidgetKit.Node(
                "Line" + i,
                strip,
                new Vector2(StopGap - ResultPictures.StopSize + 40, 40),
                new Vector2((i - 0.5f) * StopGap, 0)
            );
            links[i] = link.gameObject.Add(
                new Image
                {
                    sprite = ResultPictures.Link(),
                    type = ImageType.Sliced,
                    raycastTarget = false,
                }
            );
        }
        var texts = new Text[2];
        Image item = null!;
        for (int i = 0; i < stops.Length; i++)
        {
            stops[i] = ResultKit.Picture(strip, "Level" + i, ResultPictures.Stop(), new Vector2((i - 1) * StopGap, 0));
            if (i < texts.Length)
                texts[i] = WidgetKit.Label(stops[i].transform, "1", 60, Palette.White, new Vector2(120, 100));
            else
            {
                // The special level's star, under the item's own icon when the level has one.
                WidgetKit
                    .Node("Star", stops[i].transform, new Vector2(84))
                    .gameObject.Add(new Image { sprite = ResultPictures.Star(), raycastTarget = false });
                RectTransform icon = WidgetKit.Node("Item", stops[i].transform, new Vector2(96));
                item = icon.gameObject.Add(new Image { raycastTarget = false, preserveAspect = true });
            }
        }
        return strip.gameObject.Add(
            new LevelSchedule
            {
                m_LvBgs = stops,
                m_Lines = links,
                m_LvTexts = texts,
                m_SpecialLvItemIcon = item,
            }
        );
    }

    /// <summary>The next rival's portrait on the left and its bubble growing to the right.</summary>
    public static NextOpponentIntroduction NextOpponent(Transform parent, float top)
    {
        RectTransform box = ResultKit.Below(parent, "NextOpponent", new Vector2(1040, NextOpponentHeight), top);
        RectTransform face = WidgetKit.Node("Opponent", box, new Vector2(160), new Vector2(-420, -15));
        Image portrait = face.gameObject.Add(new Image { raycastTarget = false, preserveAspect = true });
        // The caption rides on the picture's top edge, so it leaves with the picture.
        RectTransform caption = WidgetKit.Node("Next", face, new Vector2(200, 60));
        ViewKit.Edge(caption, new Vector2(0.5f, 1), new Vector2(0, 56));
        WidgetKit.Label(caption, "NEXT", 44, Palette.Caption, caption.sizeDelta);
        // The bubble grows up from the box's foot, beside the portrait, so it stays inside the box.
        Dialogue bubble = ResultKit.Bubble(box, new Vector2(-310, -NextOpponentHeight / 2 + 4), 800);
        return box.gameObject.Add(new NextOpponentIntroduction { m_NextOpponent = portrait, m_Dialogue = bubble });
    }

    /// <summary>The skin's tile on a frame, filling from the bottom, with its share passed under it.</summary>
    public static NewSkinUnlockSchedule SkinProgress(Transform parent, Vector2 position)
    {
        RectTransform box = WidgetKit.Node("NewSkinUnlockSchedule", parent, new Vector2(SkinProgressSize), position);
        WidgetKit.Panel(box, new Vector2(SkinProgressSize), default, Palette.PanelLight);
        WidgetKit.Label(box, "NEW SKIN", 40, Palette.Caption, new Vector2(280, 50), new Vector2(0, 110));
        // Until a skin's own tile is set on them, the two images are a plain gauge that fills with gold.
        RectTransform bgRect = WidgetKit.Node("TileBg", box, new Vector2(130));
        Image bg = bgRect.gameObject.Add(
            new Image
            {
                sprite = Gauge(),
                color = Faint,
                raycastTarget = false,
            }
        );
        RectTransform fillRect = WidgetKit.Node("Tile", box, new Vector2(130));
        Image fill = fillRect.gameObject.Add(
            new Image
            {
                sprite = Gauge(),
                type = ImageType.Filled,
                fillMethod = FillMethod.Vertical,
                fillAmount = 0,
                raycastTarget = false,
            }
        );
        Text percent = WidgetKit.Label(box, "0%", 50, Palette.White, new Vector2(240, 60), new Vector2(0, -112));
        return box.gameObject.Add(
            new NewSkinUnlockSchedule
            {
                m_ScheduleImg = fill,
                m_ScheduleImgBg = bg,
                m_ScheduleText = percent,
            }
        );
    }

    static Sprite Gauge() => ResultPictures.Gauge();

    /// <summary>The rank list's window: five rows under a mask, and the places gained beside it.</summary>
    public static RankListView RankList(Transform parent, float top)
    {
        RectTransform box = ResultKit.Below(
            parent,
            "RankList",
            new Vector2(RankWindowWidth + 40, RankWindowHeight + 40),
            top,
            -60
        );
        WidgetKit.Panel(box, box.sizeDelta, default, Palette.Ink);
        RectTransform window = WidgetKit.Node("Window", box, new Vector2(RankWindowWidth, RankWindowHeight));
        window.gameObject.Add(new RectMask());
        RectTransform layout = WidgetKit.Fill("Layout", window);

        RectTransform gained = WidgetKit.Node("Ranking", box, new Vector2(190, 120));
        ViewKit.Anchor(gained, new Vector2(1, 0.5f), new Vector2(120, 0));
        WidgetKit.Panel(gained, gained.sizeDelta, default, Palette.Green);
        Text ranking = WidgetKit.Label(gained, "+0", 64, Palette.White, new Vector2(180, 100));
        gained.gameObject.Add(new CanvasGroup { alpha = 0 });
        gained.gameObject.SetActive(false);
        return box.gameObject.Add(
            new RankListView
            {
                m_Layout = layout,
                m_ElementPrefab = Resources.Load<Template>(RANK_ELEMENT_PATH),
                m_RankingGO = gained.gameObject,
                m_RankingText = ranking,
            }
        );
    }

    /// <summary>A row: its place, a round portrait and a name on a coloured bar.</summary>
    static GameObject RankRow()
    {
        var o = new GameObject("RankElement", rect: true) { layer = Layers.UI };
        var r = (RectTransform)o.transform;
        r.anchorMin = r.anchorMax = r.pivot = new Vector2(0.5f, 0);
        r.sizeDelta = new Vector2(RankWindowWidth - 16, RankListView.CELL_HEIGHT);
        Image bg = o.Add(
            new Image
            {
                sprite = WidgetSprites.BarFill(40),
                type = ImageType.Sliced,
                raycastTarget = false,
            }
        );
        float left = -r.sizeDelta.X / 2;
        Text rank = WidgetKit.Label(
            r,
            "1.",
            52,
            Palette.White,
            new Vector2(150, 90),
            new Vector2(left + 95, 0),
            TextAnchor.MiddleRight
        );
        RectTransform iconRect = WidgetKit.Node("Icon", r, new Vector2(88), new Vector2(left + 230, 0));
        Image icon = iconRect.gameObject.Add(new Image { raycastTarget = false, preserveAspect = true });
        Text name = WidgetKit.Label(
            r,
            "",
            50,
            Palette.White,
            new Vector2(520, 90),
            new Vector2(left + 300 + 260, 0),
            TextAnchor.MiddleLeft
        );
        o.Add(
            new RankElement
            {
                m_Bg = bg,
                m_RankText = rank,
                m_Icon = icon,
                m_NameText = name,
                m_RectTransform = r,
            }
        );
        return o;
    }

    /// <summary>A glow carrying the unlocked tile, which the result screen sends flying.</summary>
    static GameObject UnlockAnim()
    {
        var o = new GameObject("NewSkinUnlockAnim", rect: true) { layer = Layers.UI };
        ((RectTransform)o.transform).Stretch();
        RectTransform bgRect = WidgetKit.Node("Bg", o.transform, new Vector2(360));
        bgRect.gameObject.Add(
            new Image
            {
                sprite = OverlaySprites.Glow(),
                color = Palette.Gold,
                raycastTarget = false,
            }
        );
        RectTransform iconRect = WidgetKit.Node("Icon", bgRect, new Vector2(100));
        Image icon = iconRect.gameObject.Add(new Image { raycastTarget = false });
        o.Add(new NewSkinUnlockAnim { m_BgTf = bgRect, m_Icon = icon });
        return o;
    }
}
