/*
 * Builds the level list dialog in code and wires its close button, start button, tabs and grids to
 * one LevelListView. Register has to run before Build, because Build loads the item template
 * through ITEM_PATH and hands it to the view. Build puts no items in the grids; it only leaves the
 * view their content transforms. The toggles and the lists are both made from Tabs, so the same
 * index in m_Toggles and m_Contents means the same category.
 */
using System.Numerics;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Content.Views.Picker;

/// <summary>
/// The developer level list: three tabs (normal, special and challenge levels), each a scrolling grid of level ids,
/// and the start button. Its title hides the logger's switch.
/// </summary>
static class LevelListTemplate
{
    public const string PATH = "Prefabs/UI/LevelListView";
    public const string ITEM_PATH = "Prefabs/UI/LevelListItem";

    static readonly Vector2 DialogSize = new(1140, 1700);
    static readonly Vector2 DialogCentre = new(0, 40);
    static readonly Vector2 TabSize = new(330, 130);
    /// <summary>
    /// With centred pivots the tabs reach down to 620 - 65 = 555 and the list reaches up to -10 +
    /// 520 = 510, which leaves a gap of 45. A change to TabSize, ListSize or either height has to
    /// keep that gap.
    /// </summary>
    const float TabsY = 620;
    static readonly Vector2 ListSize = new(1040, 1040);
    const float ListY = -10;
    static readonly Vector2 ItemSize = new(148, 118);
    static readonly Vector2 ItemSpacing = new(16, 18);
    /// <summary>
    /// A row needs 6 * 148 for the items, 5 * 16 for the gaps and 2 * 34 for the padding, 1036 in
    /// all, so it just fits the list's width of 1040. A seventh column would be cut off by the
    /// mask.
    /// </summary>
    const int ItemsPerRow = 6;
    static readonly Vector2 StartSize = new(480, 170);
    const float StartY = -700;

    static readonly (LevelModeToggle.Category Category, string Label)[] Tabs =
    [
        (LevelModeToggle.Category.Normal, "NORMAL"),
        (LevelModeToggle.Category.Special, "SPECIAL"),
        (LevelModeToggle.Category.Challenge, "CHALLENGE"),
    ];

    public static void Register() => Resources.RegisterTemplate(ITEM_PATH, Item);

    public static GameObject Build()
    {
        // The view comes first because the close and start buttons below bind to its methods.
        LevelListView view = ViewKit.Root("LevelListView", new LevelListView());
        Transform root = view.transform;
        ViewKit.Backdrop(root);
        RectTransform dialog = ViewKit.Dialog(root, "LEVELS", DialogSize, DialogCentre);
        ViewKit.Close(dialog, view.OnCloseClick);
        LoggerSwitch(dialog);

        var group = dialog.gameObject.Add(new ToggleGroup());
        float step = TabSize.X + 20;
        // The step is 330 + 20 = 350, so the three tabs stand at -350, 0 and 350. The (i - 1)
        // centres exactly three; a fourth would land at 700, outside the dialog's half width of
        // 570.
        view.m_Toggles = [.. Tabs.Select((t, i) => Tab(dialog, t.Category, t.Label, (i - 1) * step, group))];
        view.m_Contents = [.. Tabs.Select(t => List(dialog, t.Label))];

        view.m_ListItemPrefab = Resources.Load<Template>(ITEM_PATH);
        // The frame is 12 wider than an item on each side. That is less than the gaps of 16 and
        // 18, so round one item it does not reach the plates beside it.
        RectTransform select = WidgetKit.Node("Select", dialog, ItemSize + new Vector2(24));
        select.gameObject.Add(
            new Image
            {
                sprite = WidgetSprites.PlateFace(Palette.Gold, WidgetKit.PlateRadius),
                type = ImageType.Sliced,
                raycastTarget = false,
            }
        );
        view.m_Select = select;

        Button start = WidgetKit.Plate(dialog, "Start", Palette.Green, StartSize, new Vector2(0, StartY), "START");
        start.onClick.AddListener(view.OnStartClick);
        ViewKit.Opening(view.gameObject);
        return view.gameObject;
    }

    /// <summary>
    /// An unseen area over the title, on a screen that only the back door reaches: ten presses switch the debug
    /// log on, five more switch it off.
    /// </summary>
    static void LoggerSwitch(RectTransform dialog)
    {
        RectTransform area = WidgetKit.Node("LoggerSwitch", dialog, new Vector2(560, 150));
        ViewKit.Anchor(area, new Vector2(0.5f, 1), new Vector2(0, 30));
        // The image is fully transparent but is still a raycast target, which is what lets the
        // area take presses.
        area.gameObject.Add(new Image { color = Color.clear });
        area.gameObject.Add(new DebugerSwitch());
    }

    static LevelModeToggle Tab(
        RectTransform dialog,
        LevelModeToggle.Category category,
        string label,
        float x,
        ToggleGroup group
    )
    {
        RectTransform tab = WidgetKit.Node(label, dialog, TabSize, new Vector2(x, TabsY));
        tab.gameObject.Add(
            new Image { sprite = WidgetSprites.Panel(Palette.Panel, WidgetKit.PlateRadius), type = ImageType.Sliced }
        );
        RectTransform lit = WidgetKit.Fill("On", tab);
        Image on = lit.gameObject.Add(
            new Image
            {
                sprite = WidgetSprites.PlateFace(Palette.Orange, WidgetKit.PlateRadius),
                type = ImageType.Sliced,
                raycastTarget = false,
            }
        );
        WidgetKit.Label(tab, label, 56, Palette.White, TabSize - new Vector2(20));
        Toggle toggle = WidgetKit.ClickSound(tab.gameObject.Add(new Toggle { graphic = on }));
        // The starting state is set without notifying and before the toggle joins its group, so
        // building the tabs raises no change event. Just the normal tab starts on.
        toggle.SetIsOnWithoutNotify(category == LevelModeToggle.Category.Normal);
        toggle.group = group;
        return tab.gameObject.Add(new LevelModeToggle { m_Category = category });
    }

    /// <summary>A tab's list: a scrolling grid of its levels, six to a row.</summary>
    static Transform List(RectTransform dialog, string name)
    {
        RectTransform viewport = WidgetKit.Node(name + "List", dialog, ListSize, new Vector2(0, ListY));
        viewport.gameObject.Add(new Image { color = Palette.Ink.WithAlpha(0.35f) });
        viewport.gameObject.Add(new RectMask());
        RectTransform content = WidgetKit.Node("Content", viewport, Vector2.Zero);
        // The content is pinned to the viewport's top edge and stretched to its width, with its
        // pivot at the top, so it grows downwards as rows are added and the first row stays at the
        // top.
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        content.sizeDelta = Vector2.Zero;
        content.anchoredPosition = Vector2.Zero;
        content.gameObject.Add(
            new GridLayoutGroup
            {
                cellSize = ItemSize,
                spacing = ItemSpacing,
                constraint = GridConstraint.FixedColumnCount,
                constraintCount = ItemsPerRow,
                padding = new RectOffset(34, 34, 28, 28),
            }
        );
        // The height comes from the grid's rows, which gives the scroll rectangle its range; the
        // width stays with the anchors.
        content.gameObject.Add(new ContentSizeFitter { verticalFit = FitMode.PreferredSize });
        viewport.gameObject.Add(new ScrollRect { content = content, viewport = viewport });
        // All the lists share one rectangle, so each starts hidden. The viewport is what is
        // switched off, while the content is what is returned: to show a list, activate the
        // content's parent.
        viewport.gameObject.SetActive(false);
        return content;
    }

    /// <summary>One level: a blue plate with its level id.</summary>
    static GameObject Item()
    {
        var item = new LevelListItem();
        var root = (RectTransform)new GameObject("LevelListItem", rect: true) { layer = Layers.UI }.transform;
        root.sizeDelta = ItemSize;
        root.gameObject.Add(
            new Image { sprite = WidgetSprites.PlateFace(Palette.Blue, WidgetKit.PlateRadius), type = ImageType.Sliced }
        );
        WidgetKit.ClickSound(root.gameObject.Add(new Button()));
        item.m_LevelIdText = WidgetKit.Label(root, "1", 56, Palette.White, ItemSize - new Vector2(16));
        return root.gameObject.Add(item).gameObject;
    }
}
