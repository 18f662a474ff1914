/*
 * Builds the demo screen in code and wires it to a JexVelaAdDemo component. Register hands Build
 * to SceneManager under the scene's name; Build lays out the panels, the header and the board. The
 * component is made first, as buttons take its methods as click handlers; it receives the panels
 * and some controls through its fields and joins the root last. Panel makes a titled page and
 * passes its fill callback a Cell, which turns row and column into a position. MultiBanner and
 * Tracking work with components of their own instead.
 */
using System.Numerics;
using JexDemo;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;

namespace Tamber.Content.Demo;

/// <summary>
/// The SDK demo's scene "Scn_Demo": a header with the way back and the way to the main panel, the twelve panels of
/// buttons, one shown at a time, and the message board at the bottom, above the banner's strip.
/// </summary>
static class DemoScene
{
    /// <summary>
    /// The key that Build is registered under, so code that opens the scene has to use the same
    /// string.
    /// </summary>
    public const string Name = "Scn_Demo";

    /// <summary>
    /// Header and panels hang from the top of the canvas, the board stands on its bottom. Their
    /// heights, 190 + 1258 + 560, and the 200 under the board add up to 2208: on a canvas of that
    /// height they just meet, and on a lower one board and panel would overlap.
    /// </summary>
    const float Width = 1242;
    const float HeaderHeight = 190;
    /// <summary>
    /// Half of this is the top edge in the grid's sums, which count from the panel's centre. It
    /// also limits the rows: Tracking's last buttons end about 30 units above the bottom.
    /// </summary>
    const float PanelHeight = 1258;

    /// <summary>The board stands clear of the bottom strip, which belongs to the banner.</summary>
    const float BoardBottom = 200,
        BoardHeight = 560;

    /// <summary>Three columns of buttons, in rows from under the panel's title.</summary>
    const float ColumnPitch = 400,
        RowPitch = 152,
        FirstRow = 170;

    /// <summary>How far above the native advert's anchor the frame it appears in stands, in canvas units.</summary>
    const float NativeFrameLift = 470;

    /// <summary>
    /// Leaves narrow gaps on the grid: 20 between columns (400 - 380) and 18 between rows (152 -
    /// 134). A larger button needs a larger pitch.
    /// </summary>
    static readonly Vector2 ButtonSize = new(380, 134);
    static readonly Vector2 WideButton = new(780, 134);

    /// <summary>
    /// Passes Build as a delegate, so no object is created here.
    /// </summary>
    public static void Register() => SceneManager.Register(Name, Build);

    /// <summary>
    /// An iterator: calling it creates nothing, and the scene is built when the caller takes the
    /// first step of the sequence. It yields no value, so there is no pause part-way through.
    /// </summary>
    static IEnumerable<float> Build(Tamber.Engine.Scene scene)
    {
        // The cast of the transform below needs a RectTransform, which the rect argument asks for.
        var root = new GameObject("Demo", rect: true) { layer = Layers.UI };
        root.Add(new Canvas());
        RectTransform canvas = (RectTransform)root.transform;
        // Made before the panels so that it lies behind them, as later siblings are drawn over
        // earlier ones.
        RectTransform back = WidgetKit.Fill("Backdrop", canvas);
        back.gameObject.Add(new Image { color = Palette.Night });

        // Created before the widgets because their click handlers are methods bound to this
        // instance.
        var demo = new JexVelaAdDemo();
        RectTransform panels = WidgetKit.Fill("Panels", canvas);
        // Each panel goes into a field of demo, through which it can be switched. The panels all
        // lie in the same place under the header, so it matters which one is active; Build itself
        // switches none of them off.
        demo.main = Main(panels, demo);
        demo.banner = Panel(
            panels,
            "BANNER",
            (p, at) =>
            {
                DemoWidgets.Button(p, "Load Banner", DemoWidgets.Load, ButtonSize, at(0, 0), demo.LoadBanner);
                DemoWidgets.Button(
                    p,
                    "Load Fixed Banner",
                    DemoWidgets.Load,
                    ButtonSize,
                    at(0, 1),
                    demo.LoadFixedBanner
                );
                DemoWidgets.Button(p, "Hide Banner", DemoWidgets.Hide, ButtonSize, at(0, 2), demo.HideBanner);
            }
        );
        demo.interstitial = Panel(
            panels,
            "INTERSTITIAL",
            (p, at) =>
            {
                DemoWidgets.Button(
                    p,
                    "Load Interstitial",
                    DemoWidgets.Load,
                    ButtonSize,
                    at(0, 0),
                    demo.LoadInterstitial
                );
                DemoWidgets.Button(
                    p,
                    "Show Interstitial",
                    DemoWidgets.Show,
                    ButtonSize,
                    at(0, 1),
                    demo.ShowInterstitial
                );
            }
        );
        demo.reward = Panel(
            panels,
            "REWARDED VIDEO",
            (p, at) =>
            {
                DemoWidgets.Button(
                    p,
                    "Load Reward Video",
                    DemoWidgets.Load,
                    ButtonSize,
                    at(0, 0),
                    demo.LoadRewardVideo
                );
                DemoWidgets.Button(
                    p,
                    "Show Reward Video",
                    DemoWidgets.Show,
                    ButtonSize,
                    at(0, 1),
                    demo.ShowRewardVideo
                );
            }
        );
        // Native and Kit also need demo, so a lambda adds it to the two arguments that Panel
        // supplies. MultiBanner and Tracking fit the callback as they are.
        demo.native = Panel(panels, "NATIVE", (p, at) => Native(p, at, demo));
        // The cached banner is a rectangle at the top of the screen: its buttons stand below it.
        demo.cacheBanner = Panel(
            panels,
            "CACHED BANNER",
            (p, at) =>
            {
                // Row 4 lies 4 * 152 = 608 units below row 0, at -149 from the panel's centre, so
                // the upper part of the panel holds nothing but the title.
                DemoWidgets.Button(
                    p,
                    "Load Cached Banner",
                    DemoWidgets.Load,
                    ButtonSize,
                    at(4, 0),
                    demo.LoadCacheBanner
                );
                DemoWidgets.Button(p, "Show Banner", DemoWidgets.Show, ButtonSize, at(4, 1), demo.ShowBannerAd);
                DemoWidgets.Button(
                    p,
                    "Is Banner Available",
                    DemoWidgets.Ask,
                    ButtonSize,
                    at(4, 2),
                    demo.CheckBannerIsAvailable
                );
                DemoWidgets.Button(
                    p,
                    "Hide Cached Banner",
                    DemoWidgets.Hide,
                    ButtonSize,
                    at(5, 0),
                    demo.HideCachedBanner
                );
            }
        );
        demo.multiBanner = Panel(panels, "MULTIPLE BANNERS", MultiBanner);
        demo.bannerUI = Panel(
            panels,
            "BANNERS",
            (p, at) =>
            {
                DemoWidgets.Button(p, "Banner", DemoWidgets.Go, ButtonSize, at(0, 0), demo.GoToBanner);
                DemoWidgets.Button(p, "Cached Banner", DemoWidgets.Go, ButtonSize, at(0, 1), demo.GoToBanner2);
                DemoWidgets.Button(p, "Multiple Banners", DemoWidgets.Go, ButtonSize, at(0, 2), demo.GoToMultiBanner);
            }
        );
        demo.jexKitUI = Panel(panels, "KIT", (p, at) => Kit(p, at, demo));
        demo.standardTrackingUI = Panel(panels, "TRACKING EVENTS", Tracking);
        demo.crossPromoUI = Panel(
            panels,
            "CROSS PROMOTION",
            (p, at) =>
            {
                DemoWidgets.Button(p, "Init Cross Promo", DemoWidgets.Load, ButtonSize, at(0, 0), demo.InitCrossPromo);
                DemoWidgets.Button(p, "Show Cross Promo", DemoWidgets.Show, ButtonSize, at(0, 1), demo.ShowCrossPromo);
                DemoWidgets.Button(p, "Hide Cross Promo", DemoWidgets.Hide, ButtonSize, at(0, 2), demo.HideCrossPromo);
                DemoWidgets.Button(
                    p,
                    "Is Promo Available",
                    DemoWidgets.Ask,
                    ButtonSize,
                    at(1, 0),
                    demo.IsCrossPromoAvailable
                );
            }
        );
        demo.audioAdUI = Panel(
            panels,
            "AUDIO AD",
            (p, at) =>
            {
                DemoWidgets.Button(
                    p,
                    "Start Fetch Audio Ad",
                    DemoWidgets.Load,
                    ButtonSize,
                    at(0, 0),
                    demo.StartFetchAudioAd
                );
                DemoWidgets.Button(p, "Show Audio Ad", DemoWidgets.Show, ButtonSize, at(0, 1), demo.ShowAudioAd);
                DemoWidgets.Button(
                    p,
                    "Is Audio Ad Available",
                    DemoWidgets.Ask,
                    ButtonSize,
                    at(0, 2),
                    demo.IsAudioAdAvailable
                );
            }
        );

        Header(canvas, demo);
        Board(canvas);
        // Comes after the panels, buttons and inputs have been put in its fields, so that whatever
        // the component does on joining the scene finds them set.
        root.Add(demo);
        // With no other yield in the body, this line makes the method an iterator; without it the
        // method wouldn't compile.
        yield break;
    }

    /// <summary>A position on a panel's grid: a row from the top and one of three columns.</summary>
    delegate Vector2 Cell(float row, float column);

    /// <summary>A full-width panel under the header, with its title; its controls are laid out on the grid.</summary>
    static GameObject Panel(RectTransform parent, string title, Action<RectTransform, Cell> fill)
    {
        // The title doubles as the node's name.
        RectTransform panel = WidgetKit.Node(title, parent, new Vector2(Width, PanelHeight));
        // With anchor and pivot both at the top middle, the position below is the distance between
        // the parent's top edge and the panel's, so -HeaderHeight puts the panel right under the
        // header.
        panel.anchorMin = panel.anchorMax = new Vector2(0.5f, 1);
        panel.pivot = new Vector2(0.5f, 1);
        panel.anchoredPosition = new Vector2(0, -HeaderHeight);
        // The title's centre is 60 below the top edge, at 629 - 60 = 569, which keeps it above the
        // first row at 459.
        WidgetKit.Label(
            panel,
            title,
            64,
            Palette.Gold,
            new Vector2(Width - 80, 90),
            new Vector2(0, PanelHeight / 2 - 60)
        );
        // Column 1 is the middle, so columns 0, 1 and 2 fall on -400, 0 and 400. Row 0 is at 629 -
        // 170 = 459 and each further row 152 lower: at(1, 2) gives (400, 307). Fractions work too:
        // at(2, 0.5) gives (-200, 155). The range isn't checked, so a row too far down lands
        // outside the panel.
        fill(
            panel,
            (row, column) => new Vector2((column - 1) * ColumnPitch, PanelHeight / 2 - FirstRow - row * RowPitch)
        );
        return panel.gameObject;
    }

    static void Header(RectTransform canvas, JexVelaAdDemo demo)
    {
        // The width of 0 is added to the span between the anchors, which run from the left edge to
        // the right, so the header takes the canvas's full width whatever that is.
        RectTransform header = WidgetKit.Node("Header", canvas, new Vector2(0, HeaderHeight));
        header.anchorMin = new Vector2(0, 1);
        header.anchorMax = new Vector2(1, 1);
        header.pivot = new Vector2(0.5f, 1);
        header.anchoredPosition = Vector2.Zero;
        header.gameObject.Add(new Image { color = Palette.Panel });
        WidgetKit.Label(header, "SDK DEMO", 84, Palette.White, new Vector2(600, 120), new Vector2(0, 0));
        // 470 plus half of 240 is 590, the outer edge of the grid's side columns as well (400 +
        // 190), so these buttons line up with those below. Their inner edges at 350 stay clear of
        // the title, which ends at 300.
        DemoWidgets.Button(header, "BACK", DemoWidgets.Go, new Vector2(240, 120), new Vector2(-470, 0), demo.Back);
        DemoWidgets.Button(header, "MAIN", DemoWidgets.Go, new Vector2(240, 120), new Vector2(470, 0), demo.GoToMain);
    }

    /// <summary>
    /// Returns the panel for Build to store, and on the way sets three more fields of demo: the
    /// test and debug buttons and the device id input.
    /// </summary>
    static GameObject Main(RectTransform parent, JexVelaAdDemo demo) =>
        Panel(
            parent,
            "MAIN",
            (p, at) =>
            {
                DemoWidgets.Button(p, "Init SDK", DemoWidgets.Load, ButtonSize, at(0, 0), demo.InitSDK);
                demo.setTestBtn = DemoWidgets.Button(
                    p,
                    "Set Test",
                    DemoWidgets.Ask,
                    ButtonSize,
                    at(0, 1),
                    demo.SetTest
                );
                demo.setDebugBtn = DemoWidgets.Button(
                    p,
                    "Set Debug",
                    DemoWidgets.Ask,
                    ButtonSize,
                    at(0, 2),
                    demo.SetDebug
                );
                DemoWidgets.Button(p, "Set Muted", DemoWidgets.Ask, ButtonSize, at(1, 0), demo.SetMuted);
                DemoWidgets.Button(p, "Throw Exception", DemoWidgets.Hide, ButtonSize, at(1, 1), demo.ThrowException);
                // Centred between columns 0 and 1 and 780 wide, the field covers both with their
                // gap (380 + 20 + 380), from -590 to 190. The button in column 2 begins at 210.
                demo.privacyString = DemoWidgets.Field(
                    p,
                    "Test device id",
                    new Vector2(780, DemoWidgets.FieldHeight),
                    at(2, 0.5f)
                );
                DemoWidgets.Button(p, "Enable Privacy", DemoWidgets.Ask, ButtonSize, at(2, 2), demo.EnablePrivacy);
                // Row 2.8 fits the heading into the gap between the buttons of row 2, which end at
                // 88, and those of row 3.5, which begin at -6: it is 70 high around 33.
                DemoWidgets.Caption(p, "FEATURES", new Vector2(1160, 70), at(2.8f, 1) + new Vector2(0, 0), 48);
                DemoWidgets.Button(p, "Reward Video", DemoWidgets.Go, ButtonSize, at(3.5f, 0), demo.GoToRewardVideo);
                DemoWidgets.Button(p, "Interstitial", DemoWidgets.Go, ButtonSize, at(3.5f, 1), demo.GoToInterstitial);
                DemoWidgets.Button(p, "Banners", DemoWidgets.Go, ButtonSize, at(3.5f, 2), demo.GoToBannerView);
                DemoWidgets.Button(p, "Native", DemoWidgets.Go, ButtonSize, at(4.5f, 0), demo.GoToNative);
                DemoWidgets.Button(p, "Cross Promo", DemoWidgets.Go, ButtonSize, at(4.5f, 1), demo.GoToCrossPromo);
                DemoWidgets.Button(p, "Audio Ad", DemoWidgets.Go, ButtonSize, at(4.5f, 2), demo.GoToAudioUI);
                DemoWidgets.Button(p, "Kit", DemoWidgets.Go, ButtonSize, at(5.5f, 0), demo.GoToJexKitView);
                DemoWidgets.Button(
                    p,
                    "Tracking Events",
                    DemoWidgets.Go,
                    ButtonSize,
                    at(5.5f, 1),
                    demo.GoToStandardTracking
                );
                DemoWidgets.Button(
                    p,
                    "Remote Config Demo",
                    DemoWidgets.Go,
                    ButtonSize,
                    at(5.5f, 2),
                    demo.SwtichToRCDemoScene
                );
            }
        );

    static void Native(RectTransform panel, Cell at, JexVelaAdDemo demo)
    {
        // Fills the panel and so shares its centre, which lets at give the same places here as for
        // direct children. It gathers the three buttons under one object that can be switched as a
        // whole.
        RectTransform section = WidgetKit.Fill("Native section", panel);
        DemoWidgets.Button(section, "Load Native Ad", DemoWidgets.Load, ButtonSize, at(0, 0), demo.LoadNativeAd);
        DemoWidgets.Button(section, "Show Native Ad", DemoWidgets.Show, ButtonSize, at(0, 1), demo.ShowNativeAd);
        DemoWidgets.Button(
            section,
            "Close Native Panel",
            DemoWidgets.Hide,
            ButtonSize,
            at(0, 2),
            demo.CloseNativePanel
        );
        // This section and the placeholder below both start hidden and are handed to demo, so the
        // panel shows just its title until they are switched on.
        section.gameObject.SetActive(false);
        demo.nativeUI = section.gameObject;

        // The advert is placed 300 pixels left of and above this point, so the frame that it appears in stands above
        // the point; the point itself shows nothing.
        RectTransform place = WidgetKit.Node("Native placeholder", panel, new Vector2(10), at(6.8f, 1));
        // A child of place, so it moves and hides with it. Place is at -575 in the panel and the
        // frame 470 higher, at -105; being 500 high it reaches up to 145, well below the buttons,
        // which end at 392.
        Image frame = WidgetKit.Panel(
            place,
            new Vector2(1200, 500),
            new Vector2(0, NativeFrameLift),
            Palette.PanelLight
        );
        // At 280 and 60 high, the label begins at 250, the frame's upper edge, so it stands on the
        // frame and leaves the inside free.
        WidgetKit.Label(
            frame.transform,
            "NATIVE ADVERT",
            40,
            Palette.Caption,
            new Vector2(700, 60),
            new Vector2(0, 280)
        );
        place.gameObject.SetActive(false);
        demo.mPanel = place.gameObject;
    }

    static void MultiBanner(RectTransform panel, Cell at)
    {
        // Caption and control share one grid cell: the caption 50 above its centre, the control 20
        // below. Columns 1 and 2 repeat this for X and Y.
        DemoWidgets.Caption(panel, "Size", new Vector2(360, 60), at(0, 0) + new Vector2(0, 50));
        Dropdown size = DemoWidgets.Choice(
            panel,
            new Vector2(380, DemoWidgets.FieldHeight),
            at(0, 0) - new Vector2(0, 20),
            "Banner",
            "Large Banner",
            "Medium Rectangle"
        );
        DemoWidgets.Caption(panel, "X", new Vector2(360, 60), at(0, 1) + new Vector2(0, 50));
        InputField x = DemoWidgets.Field(
            panel,
            "0",
            new Vector2(380, DemoWidgets.FieldHeight),
            at(0, 1) - new Vector2(0, 20)
        );
        DemoWidgets.Caption(panel, "Y", new Vector2(360, 60), at(0, 2) + new Vector2(0, 50));
        InputField y = DemoWidgets.Field(
            panel,
            "0",
            new Vector2(380, DemoWidgets.FieldHeight),
            at(0, 2) - new Vector2(0, 20)
        );
        // The three inputs are made first because the view takes them in its initialiser, before
        // it is added to the panel. Add returns the view, whose method the button below needs as
        // its handler.
        var view = panel.gameObject.Add(
            new MultiBannerView
            {
                dropdown_size = size,
                input_x = x,
                input_y = y,
            }
        );
        // Row 1.2 instead of 1 moves the button 30 units further down, away from the inputs, which
        // hang below their cell's centre.
        DemoWidgets.Button(
            panel,
            "Hide Previous Banner",
            DemoWidgets.Hide,
            ButtonSize,
            at(1.2f, 0),
            view.HidePrevBanner
        );
    }

    static void Kit(RectTransform panel, Cell at, JexVelaAdDemo demo)
    {
        (string label, Color colour, Action click)[] buttons =
        [
            ("Set Up Kit", DemoWidgets.Load, demo.SetupJexvelaKitConfiguration),
            ("Attribution Event", DemoWidgets.Ask, demo.AdJustLogEvent),
            ("Facebook Is Login", DemoWidgets.Ask, demo.FacebookIsLogin),
            ("Facebook Login", DemoWidgets.Show, demo.FacebookLogin),
            ("Facebook Logout", DemoWidgets.Hide, demo.FBLogOut),
            ("Facebook User Id", DemoWidgets.Ask, demo.FetchFBUserID),
            ("Firebase Init", DemoWidgets.Load, demo.FirebaseInit),
            ("Firebase Log Event", DemoWidgets.Ask, demo.FirebaseLogEvent),
            ("Set RC Default", DemoWidgets.Load, demo.SetRCDefault),
            ("RC Fetch", DemoWidgets.Load, demo.RCFetch),
            ("RC Activate", DemoWidgets.Load, demo.RCActivate),
            ("RC Fetch And Activate", DemoWidgets.Load, demo.RCFetchAndActivate),
            ("RC Number Value", DemoWidgets.Ask, demo.RCNumberValueForKey),
            ("RC String Value", DemoWidgets.Ask, demo.RCStringValueForKey),
            ("RC Game String Value", DemoWidgets.Ask, demo.RCGameStringValueForKey),
        ];
        // Fills the rows from left to right: i / 3 is whole division, so i = 7 goes to row 2,
        // column 1. The fifteen entries take rows 0 to 4; a sixteenth would land on at(5, 0),
        // where the property key field is.
        for (int i = 0; i < buttons.Length; i++)
            DemoWidgets.Button(
                panel,
                buttons[i].label,
                buttons[i].colour,
                ButtonSize,
                at(i / 3, i % 3),
                buttons[i].click
            );
        // A click handler gets no arguments, so key and value have to reach demo through its
        // fields, set here and just below.
        demo.firebaseUserPropertyKey = DemoWidgets.Field(
            panel,
            "Property key",
            new Vector2(380, DemoWidgets.FieldHeight),
            at(5, 0)
        );
        demo.firebaseUserPropertyValue = DemoWidgets.Field(
            panel,
            "Property value",
            new Vector2(380, DemoWidgets.FieldHeight),
            at(5, 1)
        );
        DemoWidgets.Button(
            panel,
            "Firebase User Property",
            DemoWidgets.Ask,
            ButtonSize,
            at(5, 2),
            demo.FirebaseUserProperty
        );
    }

    static void Tracking(RectTransform panel, Cell at)
    {
        // Captions sit 62 above the cell's centre and fields 8 below, 70 apart. Half of each
        // height, 25 + 42, makes 67, so they clear each other by 3 units; a taller field needs a
        // larger lift.
        var fieldSize = new Vector2(380, 84);
        var captionLift = new Vector2(0, 62);
        // Puts a caption and an input in one cell and returns just the input, which is the part
        // that events keeps.
        InputField Field(string caption, string hint, float row, float column)
        {
            DemoWidgets.Caption(panel, caption, new Vector2(380, 50), at(row, column) + captionLift, 34);
            return DemoWidgets.Field(panel, hint, fieldSize, at(row, column) - new Vector2(0, 8));
        }
        // The initialiser also creates the widgets, in the order written. The extra tenth in each
        // row number lowers it by 15 units, which gives the first captions more room under the
        // title.
        var events = new GameStandardTrackingEventPanel
        {
            lbl_level_id = Field("Level id", "12", 0.1f, 0),
            lbl_session_id = Field("Session id", "session", 0.1f, 1),
            lbl_scene = Field("Scene", "home", 0.1f, 2),
            lbl_pl_id = Field("Placement id", "placement", 1.1f, 0),
            lbl_btn_name = Field("Button name", "play", 1.1f, 1),
            lbl_rank = Field("Rank", "500", 1.1f, 2),
            lbl_coin_consume = Field("Coins spent", "0", 2.1f, 0),
            coin_produce_all = Field("Coins earned, all", "0", 2.1f, 1),
            coin_consume_all = Field("Coins spent, all", "0", 2.1f, 2),
        };
        DemoWidgets.Caption(panel, "Format", new Vector2(380, 50), at(3.1f, 0) + captionLift, 34);
        events.ad_format = DemoWidgets.Choice(
            panel,
            fieldSize,
            at(3.1f, 0) - new Vector2(0, 8),
            "Reward",
            "Banner",
            "Interstitial"
        );
        events.tgl_win = DemoWidgets.Check(panel, "Win", new Vector2(380, 80), at(3.1f, 1) - new Vector2(0, 8));
        events.ad_ready = DemoWidgets.Check(panel, "Ad ready", new Vector2(380, 80), at(3.1f, 2) - new Vector2(0, 8));
        // Attached once its inputs are complete, including the format and the two checks that are
        // assigned after the initialiser.
        panel.gameObject.Add(events);

        (string label, Action click)[] buttons =
        [
            ("Level Enter", events.GameLevelEnter),
            ("Level Complete", events.GameLevelComplete),
            ("Revive Opportunity", events.GameReviveOpportunity),
            ("Revive", events.GameRevive),
            ("Reward Button Show", events.GameRewardBtnShow),
            ("Reward Button Click", events.GameRewardBtnClick),
            ("Reward Ad Show", events.GameRewardAdShow),
            ("Reward Ad Complete", events.GameRewardAdComplete),
            ("Interstitial Opportunity", events.GameIntOpportunity),
            ("Interstitial Show", events.GameIntAdShow),
            ("Button Click", events.GameBtnClick),
            ("App Exit", events.GameAppExit),
        ];
        // Lower than ButtonSize, to go with the tighter rows below.
        var small = new Vector2(380, 112);
        // i / 3 is whole division and comes before the product: i = 7 gives 4.1 + 2 * 0.83 = 5.76,
        // column 1. The rows are thus 126 units apart instead of 152. The fourth ends at about
        // -599, above the panel's bottom at -629; at the full pitch it would run past it, and so
        // would a fifth row here.
        for (int i = 0; i < buttons.Length; i++)
            DemoWidgets.Button(
                panel,
                buttons[i].label,
                DemoWidgets.Ask,
                small,
                at(4.1f + i / 3 * 0.83f, i % 3),
                buttons[i].click
            );
    }

    /// <summary>The message board: a cream page that scrolls, whose text grows with its lines.</summary>
    static void Board(RectTransform canvas)
    {
        // The negative width is taken off the stretched span, so 30 units stay free on each side
        // of the board.
        RectTransform board = WidgetKit.Node("Message board", canvas, new Vector2(-60, BoardHeight));
        board.anchorMin = new Vector2(0, 0);
        board.anchorMax = new Vector2(1, 0);
        board.pivot = new Vector2(0.5f, 0);
        board.anchoredPosition = new Vector2(0, BoardBottom);
        board.gameObject.Add(
            new Image
            {
                sprite = WidgetSprites.Panel(Palette.Panel, 30),
                type = ImageType.Sliced,
                raycastTarget = false,
            }
        );
        DemoWidgets.Caption(board, "MESSAGES", new Vector2(600, 60), new Vector2(-250, BoardHeight / 2 - 44), 40);

        RectTransform view = WidgetKit.Fill("View", board);
        // Insets of 24 at the sides and the bottom and 84 at the top. The view's upper edge is
        // thus at 280 - 84 = 196 above the board's centre, just under the caption, which ends at
        // 206.
        view.offsetMin = new Vector2(24, 24);
        view.offsetMax = new Vector2(-24, -84);
        view.gameObject.Add(new Image { color = Palette.Cream });
        // Hides the lines that are scrolled beyond the view; without it they would be drawn over
        // the caption and outside the board.
        view.gameObject.Add(new RectMask());

        // Begins with no height and gets it from the fitter below. With anchor and pivot at the
        // top, the first line keeps its place while the page grows downwards. The width of -40
        // leaves a margin of 20 on each side.
        RectTransform lines = WidgetKit.Node("Lines", view, new Vector2(-40, 0));
        lines.anchorMin = new Vector2(0, 1);
        lines.anchorMax = new Vector2(1, 1);
        lines.pivot = new Vector2(0.5f, 1);
        lines.anchoredPosition = Vector2.Zero;
        // Overflow lets the text show even while its rectangle has no height. With raycastTarget
        // off, the text takes no pointer hits itself and leaves them to the view behind it.
        Text text = lines.gameObject.Add(
            new Text
            {
                fontSize = 34,
                color = Color.black,
                alignment = TextAnchor.UpperLeft,
                verticalOverflow = VerticalWrapMode.Overflow,
                raycastTarget = false,
            }
        );
        // Sets the height to what the text needs. Once that is more than the view's 560 - 24 - 84
        // = 452 units, the ScrollRect below has something to scroll.
        lines.gameObject.Add(new ContentSizeFitter { verticalFit = FitMode.PreferredSize });
        view.gameObject.Add(
            new ScrollRect
            {
                content = lines,
                viewport = view,
                movementType = MovementType.Clamped,
            }
        );
        // Ties the board to its text: MessageBoard is handed the Text through showTxt, so this has
        // to come after the text is made.
        board.gameObject.Add(new MessageBoard { showTxt = text });
    }
}
