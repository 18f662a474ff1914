using System.Numerics;
using Tamber.Common;
using Tamber.Content;
using Tamber.Desktop;
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.Workbench.Shots;

/// <summary>
/// The special levels of the balloon, the duck, the kiss doll, the leopard, the refrigerator, the weightlifter and
/// the cart in the real game: each at its start with its item's outline and clock up, half full, and full as it is
/// won.
/// </summary>
static class SpecialShots
{
    static readonly int[] Levels = [3, 6, 9, 12, 18, 27, 33, 51, 60, 69];

    /// <summary>The start tap's area and the hold button, in the canvas's units from the top left.</summary>
    static readonly Vector2 StartTap = new(621, 1300),
        HoldButton = new(621, 1800);

    const float CanvasWidth = 1242,
        CanvasHeight = 2208;

    const int Patience = 900;

    /// <summary>Long enough for the celebration to be in the air and short of the result screen.</summary>
    const int CelebrationFrames = 20;

    /// <summary>The first level of each item, whose record places it for its close-up.</summary>
    static readonly int[] Items = [3, 6, 9, 12, 18, 27, 33];

    public static IEnumerable<Shot> All =>
        [
            .. Levels.SelectMany(level =>
                (Shot[])
                    [
                        new ScreenShot($"special-{level}-start", (w, h) => Filled(w, h, level, null)),
                        new ScreenShot($"special-{level}-half", (w, h) => Filled(w, h, level, 0.5f)),
                        new ScreenShot($"special-{level}-full", (w, h) => Filled(w, h, level, 1)),
                    ]
            ),
            new SheetShot(
                "special-items",
                4,
                [
                    .. Items.SelectMany(level =>
                        new[] { 0f, 0.5f, 1f }.Select(share => new SheetShot.Cell(
                            $"level {level} {share:P0}",
                            () => CloseUp(level, share)
                        ))
                    ),
                ]
            ),
            // The result screens, whose level strip ends on the item's icon.
            .. Items.Select(level => new ScreenShot($"special-{level}-result", (w, h) => Won(w, h, level))),
        ];

    /// <summary>
    /// The level's pipe, item and props laid out from its record, close up from in front and a little to the right,
    /// the item blown to the share given.
    /// </summary>
    static EngineHost CloseUp(int level, float share)
    {
        var host = new EngineHost(width: SheetShot.CellWidth, height: SheetShot.CellHeight);
        ContentRegistry.RegisterAll();
        Player.current.level = level;
        NormalLevelConfig record = Recorder.Instance.GetNormalLevelConfig(level);
        new GameObject("Look").AddComponent<SceneLook>();
        var eye = new GameObject("Camera") { tag = "MainCamera" };
        Camera camera = eye.AddComponent<Camera>();
        camera.backgroundColor = Color.Rgb(0x3A2A6E);
        camera.fieldOfView = 34;
        eye.transform.position = new Vector3(0.75f, 1.6f, -4.4f);
        eye.transform.LookAt(new Vector3(0.75f, 1.05f, 0));
        Item item = EntityFactory.GenerateItem<Item>(record.itemConfig);
        item.Initialize(record.itemConfig.id);
        EntityFactory.GeneratePipeline<IPowerTransformMedium>(record.piplineConfig).Initialize(item);
        foreach (GameObjectConfig prop in record.gameObjectConfigs)
        {
            Transform made = ResourceManager.Instance.Load(PrefabsPath.GAME_MODEL + prop.model).transform;
            made.position = Utils.FloatValueToVector3(prop.position);
            made.rotation = MathX.Euler(Utils.FloatValueToVector3(prop.rotation));
        }
        host.Step();
        if (share > 0)
            ((SpecialItem)item).OnBlow(share * ((SpecialItem)item).m_TotalPower, share);
        host.Step(2);
        return host;
    }

    /// <summary>
    /// The level started with a tap; with a fill, the hold button is pressed to start the clock and the item is
    /// blown to that share of its total, as the pipe would blow it.
    /// </summary>
    static EngineHost Filled(int width, int height, int level, float? fill)
    {
        var host = new EngineHost(width: width, height: height);
        Player player = Player.current;
        player.level = level;
        player.firstLaunch = false;
        player.guideConfig.guideEnabled = false;
        bool ready = false;
        SignalDispatcher.Get<RunningSignal>().RegisterListener(r => ready |= r == RunningType.Ready);
        GameBoot.Windowless(host);
        host.StepUntil(() => ready, Patience);
        MainView view = UIManager.Instance.GetSingleUI<MainView>(UIName.Main);
        host.StepUntil(() => view.m_StartTip.active, Patience);
        host.Tap(Point(StartTap));
        host.StepUntil(() => view.m_SingleOperation.clickEnabled, Patience);
        if (fill is not { } share)
            return host;
        Vector2 button = Point(HoldButton);
        host.Press(button);
        host.StepUntil(() => Recorder.Instance.runningState == GameRunningState.Executing, Patience);
        host.Step(15);
        var item = (SpecialItem)Recorder.Instance.transformMedium!.item!;
        float wanted = share * item.m_TotalPower - item.m_CurrentPower;
        if (wanted > 0)
            item.Blow(PowerDirection.Right, wanted);
        host.Step(share < 1 ? 2 : CelebrationFrames);
        if (share < 1)
            host.Release(button);
        return host;
    }

    /// <summary>The level won, and its result screen come in.</summary>
    static EngineHost Won(int width, int height, int level)
    {
        EngineHost host = Filled(width, height, level, 1);
        host.StepUntil(() => UIManager.Instance.GetTopView() is SpecialLevelSettlementView, Patience);
        host.Step(ResultFrames);
        return host;
    }

    /// <summary>Long enough for the result screen's panels to have grown in.</summary>
    const int ResultFrames = 60;

    static Vector2 Point(Vector2 canvas)
    {
        RectTransform root = UICanvas.rectTransform;
        Vector3 world = root.TransformPoint(new Vector3(canvas.X - CanvasWidth / 2, CanvasHeight / 2 - canvas.Y, 0));
        return RectTransformUtility.WorldToScreenPoint(root, world);
    }
}
