using Tamber.Engine;
using Tamber.UI;
using Tamber.Workbench.Bots;
using TamberGame.Logic;
using TamberGame.Logic.AI;

namespace Tamber.Workbench.Shots;

/// <summary>
/// The flying challenge as a player sees it, flown by the workbench's bot: the way in on the duel display, the
/// tower before the start, the run-up, the glide among the obstacles, a balloon hit, the landing at the target and
/// the result.
/// </summary>
static class FlightShots
{
    public static IEnumerable<Shot> All =>
        [
            new ScreenShot("flight-entrance", (w, h) => Until(w, h, FlightBot.Habit.Pulse, _ => Top(UIName.Main), 30)),
            new ScreenShot(
                "flight-ready",
                (w, h) => Until(w, h, FlightBot.Habit.Never, run => Top(UIName.BlowJump) && Hint(), 20)
            ),
            new ScreenShot(
                "flight-runup",
                (w, h) => Until(w, h, FlightBot.Habit.Pulse, _ => Has(JumperAIBehaviorTree.Precondition.APPROACH), 12)
            ),
            new ScreenShot("flight-mid", (w, h) => Until(w, h, FlightBot.Habit.Pulse, _ => Flown(55), 0)),
            new ScreenShot(
                "flight-hit",
                (w, h) => Until(w, h, FlightBot.Habit.Hold, _ => Jumper()?.workingData.collide == true, 8)
            ),
            new ScreenShot(
                "flight-target",
                (w, h) => Until(w, h, FlightBot.Habit.Pulse, _ => Has(JumperAIBehaviorTree.Precondition.VICTORY), 45)
            ),
            new ScreenShot(
                "flight-result",
                (w, h) => Until(w, h, FlightBot.Habit.Pulse, _ => Top(UIName.JumpSettlement), 75)
            ),
        ];

    static Jumper? Jumper() => CharacterManager.Instance.jumper;

    static bool Has(int bit) => Jumper()?.workingData.HasPrecondition(bit) == true;

    static bool Flown(float distance) => Jumper()?.distance >= distance;

    static bool Top(UIName name) => UIManager.Instance.HasView(name) && UIManager.Instance.TopViewName() == name;

    static bool Hint() => UIManager.Instance.GetSingleUI<BlowJumpView>(UIName.BlowJump).m_StartTip.active;

    /// <summary>Flies the first flying level until the moment comes, then a few frames more.</summary>
    static EngineHost Until(int width, int height, FlightBot.Habit habit, Func<FlightRun, bool> moment, int after)
    {
        var run = new FlightRun(1, 1, habit, width, height);
        for (int frame = 0; frame < FlightRun.FrameLimit && !moment(run); frame++)
            run.Step();
        // Before the flight's display the duel's stands; the bot is held back there so that its way in is seen.
        for (int frame = 0; frame < after; frame++)
            run.Host.Step();
        return run.Host;
    }
}
