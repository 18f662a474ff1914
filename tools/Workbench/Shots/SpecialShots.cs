using System.Numerics;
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

    static readonly Vector2 StartTap = new(621, 1300);

    const float CanvasWidth = 1242,
        CanvasHeight = 2208;

    const int Patience = 900;

    /// <summary>Long enough for the celebration to be in the air and short of the result screen.</summary>
    const int CelebrationFrames = 20;

    public static IEnumerable<Shot> All =>
        Levels.SelectMany(level =>
            (Shot[])
                [
                    new ScreenShot($"special-{level}-start", (w, h) => Filled(w, h, level, null)),
                    new ScreenShot($"special-{level}-half", (w, h) => Filled(w, h, level, 0.5f)),
                    new ScreenShot($"special-{level}-full", (w, h) => Filled(w, h, level, 1)),
                ]
        );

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
        Vector2 button = RectTransformUtility.WorldToScreenPoint(
            UICanvas.rectTransform,
            view.m_SingleOperation.transform.position
        );
        host.Press(button);
        host.Step(3);
        host.Release(button);
        host.Step();
        var item = (SpecialItem)Recorder.Instance.transformMedium!.item!;
        float wanted = share * item.m_TotalPower - item.m_CurrentPower;
        if (wanted > 0)
            item.Blow(PowerDirection.Right, wanted);
        host.Step(share < 1 ? 2 : CelebrationFrames);
        return host;
    }

    static Vector2 Point(Vector2 canvas)
    {
        RectTransform root = UICanvas.rectTransform;
        Vector3 world = root.TransformPoint(new Vector3(canvas.X - CanvasWidth / 2, CanvasHeight / 2 - canvas.Y, 0));
        return RectTransformUtility.WorldToScreenPoint(root, world);
    }
}
