using System.Numerics;
using Tamber.Common;
using Tamber.Content.Kits.Widgets;
using Tamber.Content.Views.Results;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Content.Views.Skin;

/// <summary>
/// The skin collection: the title, the coins and the close button along the top; the preview stage's picture in
/// its spotlight; two tabs, the prizes won by play and the shop; and under them the tab's tiles in rows of five,
/// clear of the banner's strip. It opens on the prizes.
/// </summary>
static class SkinShowTemplate
{
    public const string PATH = PrefabsPath.UI_Skin + "SkinShowView";

    const float BannerHeight = 180;
    const int Columns = 5;
    const float Spacing = 28;
    const float TilesHeight = 3 * 226 + 2 * Spacing + 70;
    static readonly Vector2 TabSize = new(420, 130);
    const float TabsAboveTiles = 96;

    public static GameObject Build()
    {
        SkinShowView view = ViewKit.Root("SkinShowView", new SkinShowView());
        RectTransform root = (RectTransform)view.transform;
        ResultKit.FadeIn(root.gameObject);
        RectTransform ground = WidgetKit.Fill("Ground", root);
        ground.gameObject.Add(new Image { color = Palette.Panel });

        RectTransform top = WidgetKit.Node("Top", root, new Vector2(0, 170));
        top.anchorMin = new Vector2(0, 1);
        top.anchorMax = Vector2.One;
        top.pivot = new Vector2(0.5f, 1);
        top.gameObject.Add(new IOSBangScreenAdaption());
        view.m_CoinView = CoinsPill(top);
        Button close = WidgetKit.Plate(top, "Close", Palette.Red, new Vector2(150), round: true);
        ViewKit.Anchor((RectTransform)close.transform, new Vector2(1, 0.5f), new Vector2(-115, 0));
        WidgetKit.Icon(close.sinkTarget!, IconKind.Close, default, 96);
        close.onClick.AddListener(view.OnCloseClick);
        WidgetKit.Label(top, "SKINS", 110, Palette.Gold, new Vector2(560, 140), new Vector2(0, 0));

        // The preview fills what the title and the tiles leave, centred between them.
        RectTransform middle = WidgetKit.Node("Middle", root, Vector2.Zero);
        middle.anchorMin = new Vector2(0, 0);
        middle.anchorMax = new Vector2(1, 1);
        middle.offsetMin = new Vector2(0, BannerHeight + TilesHeight + TabSize.Y);
        middle.offsetMax = new Vector2(0, -170);
        // On a notched phone the title hangs lower, and the preview's top comes down with it.
        middle.gameObject.Add(new AdaptIOSBangScreen());
        SkinViews.Preview(middle, new Vector2(1100, 900));

        RectTransform foot = WidgetKit.Node("Foot", root, new Vector2(1200, TilesHeight));
        ViewKit.Edge(foot, new Vector2(0.5f, 0), new Vector2(0, BannerHeight));
        WidgetKit.Panel(foot, foot.sizeDelta, default, Palette.PanelLight).raycastTarget = false;

        var group = new GameObject("Tabs", rect: true) { layer = Layers.UI }.AddComponent<ToggleGroup>();
        group.transform.SetParent(foot, false);
        Transform prizes = Pane(foot, "Prizes", active: true);
        Transform shop = Pane(foot, "Shop", active: false);
        view.m_Contents = [prizes, shop];
        Tab(view, foot, group, SkinTypeToggle.SkinType.Achievement, "PRIZES", prizes.gameObject, -230, on: true);
        Tab(view, foot, group, SkinTypeToggle.SkinType.Normal, "SHOP", shop.gameObject, 230, on: false);

        // Laid behind the selected tile, so that it rings the tile in gold.
        Image frame = WidgetKit.Panel(root, SkinTileTemplate.Size + new Vector2(60), default, Palette.Gold);
        frame.gameObject.name = "Selected";
        frame.raycastTarget = false;
        frame.gameObject.SetActive(false);
        view.m_SelectedTF = frame.transform;
        view.m_SkinElementPrefab = Resources.Load<Template>(SkinTileTemplate.PATH);
        return root.gameObject;
    }

    static CoinView CoinsPill(RectTransform top)
    {
        var size = new Vector2(380, 110);
        Image pill = WidgetKit.Panel(top, size, default, Palette.Ink);
        pill.gameObject.name = "Coins";
        var r = (RectTransform)pill.transform;
        ViewKit.Anchor(r, new Vector2(0, 0.5f), new Vector2(size.X / 2 + 40, 0));
        WidgetKit.Coin(r, new Vector2(-size.X / 2 + 50, 0), 104);
        Text text = WidgetKit.Label(r, "0", 66, Palette.CoinText, new Vector2(250, 100), new Vector2(40, 2));
        return pill.gameObject.Add(new CoinView { m_CoinText = text });
    }

    /// <summary>
    /// The tiles of one tab, in rows of five centred across the panel and filled from its top, so that a tab of few
    /// tiles reads as the start of a collection rather than a row adrift in the middle.
    /// </summary>
    static Transform Pane(RectTransform foot, string name, bool active)
    {
        RectTransform pane = WidgetKit.Node(name, foot, foot.sizeDelta - new Vector2(40, 50), new Vector2(0, -10));
        pane.gameObject.Add(
            new GridLayoutGroup
            {
                cellSize = SkinTileTemplate.Size,
                spacing = new Vector2(Spacing),
                constraint = GridConstraint.FixedColumnCount,
                constraintCount = Columns,
                childAlignment = TextAnchor.UpperCenter,
            }
        );
        pane.gameObject.SetActive(active);
        return pane;
    }

    /// <summary>A tab standing on the tiles' panel: gold while on, blue while off; it shows its own pane.</summary>
    static void Tab(
        SkinShowView view,
        RectTransform foot,
        ToggleGroup group,
        SkinTypeToggle.SkinType type,
        string label,
        GameObject pane,
        float x,
        bool on
    )
    {
        RectTransform tab = WidgetKit.Node(label, foot, TabSize);
        ViewKit.Edge(tab, new Vector2(0.5f, 1), new Vector2(x, TabsAboveTiles));
        tab.pivot = new Vector2(0.5f, 0);
        tab.gameObject.Add(
            new Image { sprite = WidgetSprites.PlateFace(Palette.Blue, WidgetKit.PlateRadius), type = ImageType.Sliced }
        );
        Image lit = WidgetKit
            .Fill("On", tab)
            .gameObject.Add(
                new Image
                {
                    sprite = WidgetSprites.PlateFace(Palette.Orange, WidgetKit.PlateRadius),
                    type = ImageType.Sliced,
                    raycastTarget = false,
                }
            );
        WidgetKit.Label(tab, label, 64, Palette.White, TabSize - new Vector2(30, 20));
        var toggle = new Toggle { graphic = lit };
        WidgetKit.ClickSound(tab.gameObject.Add(toggle));
        // The pane is shown before the tab reports, so that its tiles are made in a shown pane.
        toggle.onValueChanged.AddListener(pane.SetActive);
        toggle.SetIsOnWithoutNotify(on);
        toggle.group = group;
        SkinTypeToggle reporter = tab.gameObject.Add(new SkinTypeToggle { m_SkinType = type });
        reporter.m_OnValueChanged.AddListener(view.OnSkinTypeToggleValueChanged);
    }
}
