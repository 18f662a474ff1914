using System.Numerics;
using JexKit;
using JexSDK;
using Tamber.Content.Buffs;
using Tamber.Content.Kits.Widgets;
using Tamber.Desktop;
using Tamber.Engine;
using Tamber.Plugin;
using Tamber.UI;
using TamberGame.Advertising;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.Workbench.Shots;

/// <summary>
/// The buffs at work in the real game's first duel, each granted as its rewarded video would grant it: a food
/// being eaten and then puffed, the tape thrown and stuck over the rival's mouth, the fan blowing, the stronger
/// lung; and the upgrade buttons in every state they can show.
/// </summary>
static class BuffShots
{
    static readonly Vector2 StartTap = new(621, 1300),
        HoldButton = new(621, 1800);

    const float CanvasWidth = 1242,
        CanvasHeight = 2208;

    const int Patience = 900;
    const int FramesPerSecond = 30;

    public static IEnumerable<Shot> All =>
        [
            new ScreenShot(
                "buff-strength",
                (w, h) => Granted<PowerPromoteNormalBuff>(w, h, BuffId.PowerPromoteNormal, 0.3f, 1.2f)
            ),
            new ScreenShot(
                "buff-pepper-eat",
                (w, h) => Granted<PepperBuff>(w, h, BuffId.Pepper, 0.5f, 0.4f, beforeStart: true)
            ),
            new ScreenShot("buff-pepper-blow", (w, h) => Granted<PepperBuff>(w, h, BuffId.Pepper, 0.5f, 2.4f, blow: 1)),
            new ScreenShot(
                "buff-durian-eat",
                (w, h) => Granted<DurianBuff>(w, h, BuffId.Durian, 0.5f, 0.5f, beforeStart: true)
            ),
            new ScreenShot("buff-durian-blow", (w, h) => Granted<DurianBuff>(w, h, BuffId.Durian, 0.5f, 2.4f, blow: 1)),
            new ScreenShot(
                "buff-garlic-eat",
                (w, h) => Granted<GarlicBuff>(w, h, BuffId.Garlic, 0.5f, 0.4f, beforeStart: true)
            ),
            new ScreenShot("buff-garlic-blow", (w, h) => Granted<GarlicBuff>(w, h, BuffId.Garlic, 0.5f, 2.4f, blow: 1)),
            new ScreenShot(
                "buff-tape-throw",
                (w, h) => Granted<AdhesiveTapeBuff>(w, h, BuffId.AdhesiveTape, 0, 2.2f, beforeStart: true)
            ),
            new ScreenShot(
                "buff-tape-sealed",
                (w, h) => Granted<AdhesiveTapeBuff>(w, h, BuffId.AdhesiveTape, 0, 3.6f, beforeStart: true)
            ),
            new ScreenShot(
                "buff-fan",
                (w, h) => Granted<AirBlowerBuff>(w, h, BuffId.AirBlower, 1.6f, 0.2f, blow: 2.5f)
            ),
            new ScreenShot("upgrade-states", UpgradeStates),
        ];

    /// <summary>
    /// The first duel ready for its start tap, or started and handed over to the player; the buff granted with the
    /// running state of that moment, then <paramref name="seconds"/> of waiting and <paramref name="blow"/> seconds of
    /// holding the button.
    /// </summary>
    static EngineHost Granted<T>(
        int width,
        int height,
        BuffId id,
        float promote,
        float seconds,
        float blow = 0,
        bool beforeStart = false
    )
        where T : Buff, new()
    {
        var host = new EngineHost(width: width, height: height);
        var running = new List<RunningType>();
        SignalDispatcher.Get<RunningSignal>().RegisterListener(running.Add);
        Player.current.firstLaunch = false;
        GameBoot.Windowless(host);
        host.StepUntil(() => running.Contains(RunningType.Ready), Patience);
        MainView view = UIManager.Instance.GetSingleUI<MainView>(UIName.Main);
        host.StepUntil(() => view.m_StartTip.active, Patience);
        if (!beforeStart)
        {
            host.Tap(Point(StartTap));
            host.StepUntil(() => view.m_SingleOperation.clickEnabled, Patience);
        }

        Leader leader = CharacterManager.Instance.leader!;
        var buff = new T();
        buff.Initialize((int)id, leader, promote);
        buff.Execute(Recorder.Instance.runningState);
        leader.buffManager.Add(buff);
        SignalDispatcher.Get<BuffActiveSignal>().Dispatch((int)id);

        host.Step((int)(seconds * FramesPerSecond));
        if (blow > 0)
        {
            host.Press(Point(HoldButton));
            host.Step((int)(blow * FramesPerSecond));
        }
        return host;
    }

    /// <summary>
    /// Five pairs of buttons, each made and shown under its own upgrade levels, coins and finished tutorials: for
    /// coins with the breath locked, too few coins, a video, the top level, and the blow at the top with the breath
    /// to buy.
    /// </summary>
    static EngineHost UpgradeStates(int width, int height)
    {
        EngineHost host = ViewShots.Boot(width, height);
        DesktopPlugin.InstallStepped(host.World, new PluginOptions(Storage.DataFolder) { AutoClose = false });
        JexVelaKit.GetInstance();
        JexVelSDKZenraPluginClient.GetJexVelSDKZenraPluginClient().Init();
        AdvertisingManager.Instance.Initialize();
        host.Step(FramesPerSecond);

        RectTransform board = WidgetKit.Fill(
            "UpgradeStates",
            UIManager.Instance.uiCanvas.LayerNode(UIManager.UIHierarchy.Middle)
        );
        (string caption, int blow, int inhale, int coins, int guide)[] rows =
        [
            ("coins / locked", 3, 3, 1000, 0),
            ("too few coins", 4, 3, 20, 0),
            ("video", 4, 3, 20, PropertyGuideComplete.BLOW | PropertyGuideComplete.INHALE),
            ("maximum", 40, 40, 1000, 0),
            ("maximum / coins", 40, 39, 5000, 0),
        ];
        const float RowHeight = 330;
        for (int i = 0; i < rows.Length; i++)
        {
            (string caption, int blow, int inhale, int coins, int guide) = rows[i];
            float y = (rows.Length / 2 - i) * RowHeight;
            WidgetKit.Label(board, caption, 56, Palette.White, new Vector2(1100, 70), new Vector2(0, y + 140));
            PropertyUpgradeControl[] pair =
            [
                UpgradeButtonTemplate.Blow(board, new Vector2(-250, y)),
                UpgradeButtonTemplate.Inhale(board, new Vector2(250, y)),
            ];
            host.Step();
            Player player = Player.current;
            (player.blowLevel, player.inhaleLevel, player.coin, player.propertyGuide) = (blow, inhale, coins, guide);
            foreach (PropertyUpgradeControl button in pair)
                button.SetDisplay(true);
        }
        host.Step(FramesPerSecond / 2);
        return host;
    }

    /// <summary>A point of the canvas, counted from its top left, as the screen point that touches it.</summary>
    static Vector2 Point(Vector2 canvas)
    {
        RectTransform root = UICanvas.rectTransform;
        Vector3 world = root.TransformPoint(new Vector3(canvas.X - CanvasWidth / 2, CanvasHeight / 2 - canvas.Y, 0));
        return RectTransformUtility.WorldToScreenPoint(root, world);
    }
}
