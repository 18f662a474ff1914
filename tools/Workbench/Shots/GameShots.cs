using System.Numerics;
using Tamber.Desktop;
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.Workbench.Shots;

/// <summary>
/// The game as the program opens it: a new player's story, the first level ready for its start tap, and the duel under
/// way.
/// </summary>
static class GameShots
{
    /// <summary>The start tap's area and the hold button, in the canvas's units from the top left.</summary>
    internal static readonly Vector2 StartTap = new(621, 1300),
        HoldButton = new(621, 1800);

    const float CanvasWidth = 1242,
        CanvasHeight = 2208;

    /// <summary>Frames allowed for a level to load, and for the opening to hand the duel over.</summary>
    const int Patience = 900;

    /// <summary>The played duel's rhythm, and how long its result screen is given to come in.</summary>
    const int Rounds = 60,
        BlowFrames = 60,
        BreatheFrames = 45,
        ResultFrames = 90;

    /// <summary>Long enough for the story's pictures to have appeared.</summary>
    const int StoryFrames = 300;

    public static IEnumerable<Shot> All =>
        [
            new ScreenShot("game-first-launch", FirstLaunch),
            new ScreenShot("game", (w, h) => Ready(w, h).Host),
            new ScreenShot("game-duel", Duel),
            new ScreenShot("game-result", Result),
        ];

    /// <summary>A new player's first sight: the championship's story, told over the first level's scene.</summary>
    static EngineHost FirstLaunch(int width, int height)
    {
        var host = new EngineHost(width: width, height: height);
        GameBoot.Windowless(host);
        host.Step(StoryFrames);
        return host;
    }

    static (EngineHost Host, List<RunningType> Running) Ready(int width, int height)
    {
        var host = new EngineHost(width: width, height: height);
        var running = new List<RunningType>();
        SignalDispatcher.Get<RunningSignal>().RegisterListener(running.Add);
        // A player who has seen the story.
        Player.current.firstLaunch = false;
        GameBoot.Windowless(host);
        host.StepUntil(() => running.Contains(RunningType.Ready), Patience);
        host.Step(15);
        return (host, running);
    }

    /// <summary>Started with a tap, then a second of blowing once the opening has handed the duel over.</summary>
    internal static EngineHost Duel(int width, int height)
    {
        (EngineHost host, _) = Ready(width, height);
        // The start tap is taken once the introductions are over and its hint is up.
        host.StepUntil(() => UIManager.Instance.GetSingleUI<MainView>(UIName.Main).m_StartTip.active, Patience);
        host.Tap(Point(StartTap));
        host.StepUntil(() => Recorder.Instance.runningState == GameRunningState.Wait, Patience);
        // The countdown's end brings the hold button up; it takes presses once it has grown in.
        host.StepUntil(
            () => UIManager.Instance.GetSingleUI<MainView>(UIName.Main).m_SingleOperation.clickEnabled,
            Patience
        );
        host.Press(Point(HoldButton));
        host.Step(30);
        return host;
    }

    /// <summary>The duel played out, blowing two seconds and breathing one and a half, then its result screen.</summary>
    static EngineHost Result(int width, int height)
    {
        EngineHost host = Duel(width, height);
        bool over = false;
        SignalDispatcher.Get<GameOverSignal>().RegisterListener(_ => over = true);
        for (int round = 0; round < Rounds && !over; round++)
        {
            host.Press(Point(HoldButton));
            host.StepUntil(() => over, BlowFrames);
            host.Release(Point(HoldButton));
            host.StepUntil(() => over, BreatheFrames);
        }
        host.Step(ResultFrames);
        return host;
    }

    /// <summary>A point of the canvas, counted from its top left, as the screen point that touches it.</summary>
    internal static Vector2 Point(Vector2 canvas)
    {
        RectTransform root = UICanvas.rectTransform;
        Vector3 world = root.TransformPoint(new Vector3(canvas.X - CanvasWidth / 2, CanvasHeight / 2 - canvas.Y, 0));
        return RectTransformUtility.WorldToScreenPoint(root, world);
    }
}
