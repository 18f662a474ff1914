/*
 * Builds the room's interface in code as trees of objects, filling in each controller's fields as
 * it goes. Register files four builders with Resources by path; Build then assembles the view
 * itself and loads two of those templates, the tip and the list entry, back by path for HomeView
 * to hold. Register therefore has to run before Build. Order of creation matters inside the view,
 * since later siblings lie over earlier ones: the drag catcher comes first, then the tips, the
 * buttons and labels, and last the purchase list.
 */
using System.Numerics;
using SkiaSharp;
using Tamber.Common;
using Tamber.Content.Kits.Widgets;
using Tamber.Content.Rewards;
using Tamber.Content.Views;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Content.Home;

/// <summary>
/// The room's screens: the room view with its back button, coins and free-coins video over a catcher of the room's
/// drags; the floating name tip of a category; an entry of a category's list; the way into the room; the coin burst.
/// </summary>
static class HomeViewTemplate
{
    /// <summary>
    /// These strings are the keys under which templates are registered and loaded, so their
    /// spelling is part of the key. PATH is the one that Register does not register.
    /// </summary>
    public const string PATH = PrefabsPath.UI_HOME + "HomeView";
    public const string TIP_PATH = PrefabsPath.UI_HOME + "UpObjectTip";
    public const string ELEMENT_PATH = PrefabsPath.UI_HOME + "UpObjElement";
    public const string ENTRANCE_PATH = PrefabsPath.UI_HOME + "HomeEntrence";
    public const string CURRENCY_COLLECT_PATH = PrefabsPath.UI_HOME + "UICurrencyCollect";

    /// <summary>The bottom 180 of the screen belong to the banner.</summary>
    const float Banner = 180;

    /// <summary>
    /// Sized for three entries side by side: 3 × 330 plus two gaps of 28 is 1046, within the 1092
    /// left by the row's side padding of 34. A fourth would not fit at this size. In height, 470
    /// less 44 above and below leaves 382 for an entry of 380.
    /// </summary>
    static readonly Vector2 ListSize = new(1160, 470);
    static readonly Vector2 ElementSize = new(330, 380);
    static readonly Vector2 TipSize = new(330, 96);

    public static void Register()
    {
        Resources.RegisterTemplate(TIP_PATH, Tip);
        Resources.RegisterTemplate(ELEMENT_PATH, Element);
        Resources.RegisterTemplate(ENTRANCE_PATH, Entrance);
        Resources.RegisterTemplate(CURRENCY_COLLECT_PATH, CurrencyCollect);
    }

    public static GameObject Build()
    {
        // Made before any widget, because the root, the click handlers and the fields below all
        // refer to this one instance.
        var view = new HomeView();
        Transform root = ViewKit.Root("HomeView", view).transform;

        // The catcher lies under everything else, so that the tips and buttons take their own presses.
        RectTransform catcher = WidgetKit.Fill("InputSystem", root);
        // Clear colour makes the image invisible, yet it still gives presses and drags across the
        // whole screen a graphic to land on.
        catcher.gameObject.Add(new Image { color = Color.clear });
        view.inputSystem = catcher.gameObject.Add(new InputSystem());
        // Created after the catcher but before the buttons, so tips take presses ahead of the
        // catcher and pass underneath the buttons, coins and list.
        view.m_ObjTipParentTf = WidgetKit.Fill("Tips", root);

        Button back = WidgetKit.Plate(root, "Back", Palette.Red, new Vector2(170), round: true);
        ViewKit.Edge((RectTransform)back.transform, new Vector2(0, 1), new Vector2(40, -60));
        WidgetKit.Icon(back.sinkTarget!, IconKind.Close, default, 100);
        back.onClick.AddListener(view.OnBackClick);

        Image pill = WidgetKit.Panel(root, new Vector2(380, 110), default, Palette.Ink);
        // The pill's middle is 88 + 55 = 143 below the top, nearly level with the back button's at
        // 60 + 85 = 145.
        ViewKit.Edge((RectTransform)pill.transform, new Vector2(1, 1), new Vector2(-40, -88));
        WidgetKit.Coin(pill.transform, new Vector2(-140, 0), 104);
        view.m_CoinText = WidgetKit.Label(
            pill.transform,
            "0",
            66,
            Palette.CoinText,
            new Vector2(250, 100),
            new Vector2(40, 2)
        );

        RectTransform coinRoom = WidgetKit.Node("CoinGetRoom", root, new Vector2(380, 150));
        // The pill ends at 88 + 110 = 198 from the top, so starting at 230 leaves a gap of 32
        // below it.
        ViewKit.Edge(coinRoom, new Vector2(1, 1), new Vector2(-40, -230));
        view.m_CoinGet = RewardButtons.CoinGet(coinRoom);

        // Between the back button and the coins.
        var title = (RectTransform)WidgetKit.Label(root, "MY ROOM", 80, Palette.Cream, new Vector2(560, 120)).transform;
        // The title's middle is level with the back button's. Being 560 wide about x = 520, it
        // begins at 240, clear of the button, which ends at 40 + 170 = 210.
        ViewKit.Anchor(title, new Vector2(0, 1), new Vector2(520, -145));

        BuildList(view, root);
        view.m_Gray = Resources.TryLoad<Material>(UIToGrayHandle.GRAY_MATERIAL);
        // This load and the next rely on the registrations made in Register under the same paths.
        view.m_ObTipPrefab = Resources.Load<Template>(TIP_PATH);
        view.m_UpObjElementPrefab = Resources.Load<Template>(ELEMENT_PATH);
        return root.gameObject;
    }

    /// <summary>The category's list along the bottom, its buy button above it, and the selection ring.</summary>
    static void BuildList(HomeView view, Transform root)
    {
        // The extra 220 of height makes room for the buy button above the panel. The panel is
        // moved down by half of that, 110, which sets it flush with the bottom of this node.
        RectTransform list = WidgetKit.Node("UpObjList", root, ListSize + new Vector2(0, 220));
        ViewKit.Edge(list, new Vector2(0.5f, 0), new Vector2(0, Banner + 20));
        Image panel = WidgetKit.Panel(list, ListSize, new Vector2(0, -110), Palette.PanelLight);
        RectTransform row = WidgetKit.Fill("Elements", panel.transform);
        row.gameObject.Add(
            new HorizontalLayoutGroup
            {
                spacing = 28,
                padding = new RectOffset(34, 34, 44, 44),
                childAlignment = TextAnchor.MiddleCenter,
                childForceExpandWidth = false,
                childForceExpandHeight = false,
            }
        );
        view.m_ObjElementParentTf = row;

        // Its middle is 265 above the list's, so its lower edge is at 180, while the panel's top
        // is at 235 - 110 = 125: a gap of 55.
        Button buy = WidgetKit.Plate(
            list,
            "Purchase",
            Palette.Green,
            new Vector2(460, 170),
            new Vector2(0, ListSize.Y / 2 + 30)
        );
        WidgetKit.Label(buy.sinkTarget!, "BUY", 84, Palette.White, new Vector2(300, 120), new Vector2(-50, 0));
        WidgetKit.Coin(buy.sinkTarget!, new Vector2(130, 0), 90);
        buy.onClick.AddListener(view.OnPurchaseClick);
        view.m_PurhaseButton = buy;
        // The background is the image on the sink target, not on the button's own object, so the
        // plate must carry an Image there.
        view.m_PurhaseBg = buy.sinkTarget!.gameObject.GetComponent<Image>()!;

        // Larger than an entry by 36 in all, which puts the frame 18 outside the card on each
        // side.
        RectTransform ring = WidgetKit.Node("SelectFlag", list, ElementSize + new Vector2(36));
        ring.gameObject.Add(
            new Image
            {
                sprite = SelectionRing(),
                type = ImageType.Sliced,
                raycastTarget = false,
            }
        );
        // Under a layout group the ring would otherwise claim a slot of its own and push the
        // entries aside.
        ring.gameObject.Add(new LayoutElement { ignoreLayout = true });
        view.m_SelectFlagTf = ring;

        view.m_UpObjGO = list.gameObject;
        // Hidden only after everything is wired; the buy button and the ring are children, so they
        // hide and show with the list.
        list.gameObject.SetActive(false);
    }

    /// <summary>A thick gold rounded frame with an ink edge, sliced so that it fits any entry.</summary>
    static Sprite SelectionRing() =>
        SpritePainter.Get(
            "home-select-ring",
            160,
            160,
            new Vector4(56),
            canvas =>
            {
                // The corners curve from 14 to 14 + 40 = 54, inside the 56 pixel slice border, so
                // stretching affects only the straight sides. The ink stroke reaches 13 beyond the
                // rectangle, to 1 and 159, just within the sprite.
                var rect = new SKRect(14, 14, 146, 146);
                using SKPaint ink = SpritePainter.Stroke(Palette.Ink, 26);
                canvas.DrawRoundRect(rect, 40, 40, ink);
                using SKPaint gold = SpritePainter.Stroke(Palette.Gold, 14);
                // Drawn over the ink on the same outline: 14 of the 26 turn gold, leaving 6 of ink
                // on either side.
                canvas.DrawRoundRect(rect, 40, 40, gold);
            }
        );

    /// <summary>A category's floating name: a pill with a point under it, grown from nothing when shown.</summary>
    static GameObject Tip()
    {
        var o = new GameObject("UpObjectTip", rect: true) { layer = Layers.UI };
        var r = (RectTransform)o.transform;
        r.sizeDelta = TipSize;
        // With the pivot at the bottom centre, the tip's position is its lower edge and scaling
        // grows it upwards from there.
        r.pivot = new Vector2(0.5f, 0);
        Button plate = WidgetKit.Plate(r, "Plate", Palette.Orange, TipSize, round: true);
        // The plate's lower edge is at -48 and the point spans -42 to -82, so they overlap by 6
        // and no gap shows.
        RectTransform point = WidgetKit.Node("Point", r, new Vector2(60, 40), new Vector2(0, -TipSize.Y / 2 - 14));
        point.gameObject.Add(
            new Image
            {
                sprite = OverlaySprites.BubbleTail(),
                color = Palette.Orange,
                raycastTarget = false,
            }
        );
        // Moves the point behind the plate, which then hides the overlap.
        point.SetAsFirstSibling();
        Text name = WidgetKit.Label(plate.sinkTarget!, "", 46, Palette.White, TipSize - new Vector2(30, 24));
        o.Add(new UpObjectTip { m_NameText = name });
        return o;
    }

    /// <summary>An entry of the list: the object's icon on a cream card, its price below until it is owned.</summary>
    static GameObject Element()
    {
        var o = new GameObject("UpObjElement", rect: true) { layer = Layers.UI };
        var r = (RectTransform)o.transform;
        r.sizeDelta = ElementSize;
        // The row does not stretch its children, so it needs a preferred size to go by; sizeDelta
        // above gives the same size.
        o.Add(new LayoutElement { preferredWidth = ElementSize.X, preferredHeight = ElementSize.Y });
        Button card = WidgetKit.Plate(r, "Card", Palette.Cream, ElementSize);
        RectTransform face = card.sinkTarget!;
        Image icon = WidgetKit
            .Node("Icon", face, new Vector2(200), new Vector2(0, 50))
            .gameObject.Add(new Image { raycastTarget = false, preserveAspect = true });
        // The icon and the coin carry this tag; the cost text does not.
        icon.gameObject.tag = CustomTag.GRAY;
        RectTransform price = WidgetKit.Node("Price", face, new Vector2(300, 90), new Vector2(0, -115));
        Image coin = WidgetKit.Coin(price, new Vector2(-90, 0), 76);
        coin.gameObject.tag = CustomTag.GRAY;
        Text cost = WidgetKit.Label(price, "0", 60, Palette.CoinText, new Vector2(200, 80), new Vector2(40, 0));
        // m_CoinGo is the whole price node, so switching it off hides the coin and the number
        // together.
        o.Add(
            new UpObjElement
            {
                m_Icon = icon,
                m_Cost = cost,
                m_CoinGo = price.gameObject,
                m_GrayMat = Resources.TryLoad<Material>(UIToGrayHandle.GRAY_MATERIAL),
            }
        );
        return o;
    }

    /// <summary>The way into the room: a round plate with the word HOME.</summary>
    static GameObject Entrance()
    {
        var o = new GameObject("HomeEntrence", rect: true) { layer = Layers.UI };
        ((RectTransform)o.transform).sizeDelta = new Vector2(200);
        Button plate = WidgetKit.Plate(o.transform, "Plate", Palette.Blue, new Vector2(200), round: true);
        WidgetKit.Label(plate.sinkTarget!, "HOME", 52, Palette.White, new Vector2(180, 80));
        // Goes on the plate's object beside its Button, not on the root that is returned.
        plate.gameObject.Add(new HomeEntrence());
        return o;
    }

    /// <summary>The coin burst: its hidden coin icon is the template of every coin that flies.</summary>
    static GameObject CurrencyCollect()
    {
        var o = new GameObject("UICurrencyCollect", rect: true) { layer = Layers.UI };
        ((RectTransform)o.transform).sizeDelta = new Vector2(100);
        Image coin = WidgetKit.Coin(o.transform, default, 96);
        o.Add(new UICurrencyCollect { prefab = coin });
        return o;
    }
}
