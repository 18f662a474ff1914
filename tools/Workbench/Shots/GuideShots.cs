using System.Numerics;
using Tamber.Engine;
using Tamber.Workbench.Bots;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.Workbench.Shots;

/// <summary>
/// Every step of the tutorial as a new player meets it in the real game: a save made ready for the one lesson, the
/// others already learnt, and the new-player bot playing up to the moment the lesson is on the screen in full.
/// </summary>
static class GuideShots
{
    const int Seed = 1;

    /// <summary>Frames allowed for the lesson to come: a level's opening, a duel's first breaths.</summary>
    const int Patience = 6000;

    /// <summary>The processes in the director's order.</summary>
    static readonly int[] Processes = [101, 105, 106, 102, 114, 111, 112, 107, 108, 109, 110, 113, 116, 117];

    const string PressToBlow = "Press to blow.";
    const string ReleaseToInhale = "Release to inhale.";

    /// <summary>The normal levels whose normal-level numbers are 4 and 5.</summary>
    const int FourthLevel = 5,
        FifthLevel = 7;

    /// <summary>The level after the one whose win opens the challenges, and a special level before it.</summary>
    const int ChallengesOpenAt = 10;

    /// <summary>Enough coins for any early upgrade.</summary>
    const int Savings = 5000;

    public static IEnumerable<Shot> All =>
        [
            new ScreenShot("guide-101-press", (w, h) => Press(w, h).Host),
            new ScreenShot("guide-101-release", Held),
            new ScreenShot("guide-101-tap", Tapped),
            new ScreenShot("guide-105", (w, h) => Explained(w, h, 105, p => (p.level, p.coin) = (2, Savings))),
            new ScreenShot(
                "guide-106",
                (w, h) => Explained(w, h, 106, p => (p.level, p.blowLevel, p.coin) = (2, 2, Savings))
            ),
            new ScreenShot("guide-102", (w, h) => Explained(w, h, 102, p => p.level = FourthLevel)),
            new ScreenShot("guide-114", (w, h) => Explained(w, h, 114, p => p.level = FifthLevel)),
            new ScreenShot("guide-111", (w, h) => Challenge(w, h, 111, 1)),
            new ScreenShot("guide-112", (w, h) => Challenge(w, h, 112, 3)),
            new ScreenShot("guide-107", (w, h) => Said(w, h, 107, p => p.level = 1, "Full, press to blow.")),
            new ScreenShot("guide-108", (w, h) => Said(w, h, 108, p => p.level = 1, "Empty, release to inhale.")),
            new ScreenShot("guide-109", (w, h) => Said(w, h, 109, p => p.level = 2, "Full, press to blow.")),
            new ScreenShot("guide-110", (w, h) => Said(w, h, 110, p => p.level = 2, "Empty, release to inhale.")),
            new ScreenShot(
                "guide-113",
                (w, h) => Explained(w, h, 113, p => (p.level, p.challengeModeEanbled) = (ChallengesOpenAt, true))
            ),
            new ScreenShot(
                "guide-113-special",
                (w, h) => Explained(w, h, 113, p => (p.level, p.challengeModeEanbled) = (ChallengesOpenAt - 1, true))
            ),
            new ScreenShot("guide-117", Flight),
            new ScreenShot(
                "guide-116",
                (w, h) =>
                    Explained(w, h, 116, p => (p.level, p.flyingChallengeConfig.enabled) = (ChallengesOpenAt, true))
            ),
        ];

    /// <summary>The game booted on a save where every lesson but this one is learnt, and the save otherwise prepared.</summary>
    static GuideRun Boot(int width, int height, int process, Action<Player> prepare) =>
        new(
            Seed,
            width,
            height,
            player =>
            {
                player.firstLaunch = false;
                player.guideConfig.completeList.AddRange(Processes.Where(id => id != process));
                prepare(player);
            }
        );

    /// <summary>Plays until the lesson shows as asked; the picture is taken before the bot can act on it.</summary>
    static GuideRun Until(GuideRun run, int process, Func<GuideScreen, bool> shown)
    {
        var screen = new GuideScreen();
        if (!run.PlayUntil(() => GuideRun.Running == process && shown(screen), run.Frames + Patience))
            throw new InvalidOperationException($"the lesson {process} never showed: {run.Bot.Describe()}");
        return run;
    }

    static GuideRun Press(int width, int height) =>
        Until(Boot(width, height, 101, _ => { }), 101, s => s.Says(PressToBlow) && s.PressArea is not null);

    /// <summary>Held past the lesson's interval: the game stops again and says to let go.</summary>
    static EngineHost Held(int width, int height)
    {
        GuideRun run = Press(width, height);
        run.Host.Press(new GuideScreen().PressArea!.Value);
        var screen = new GuideScreen();
        if (!run.Host.StepUntil(() => screen.Darkened && screen.Says(ReleaseToInhale), Patience))
            throw new InvalidOperationException("the second hint never showed");
        return run.Host;
    }

    /// <summary>A quick tap: the reminder to let go comes on its own and shrinks away.</summary>
    static EngineHost Tapped(int width, int height)
    {
        GuideRun run = Press(width, height);
        Vector2 area = new GuideScreen().PressArea!.Value;
        run.Host.Press(area);
        run.Host.Release(area);
        var screen = new GuideScreen();
        if (!run.Host.StepUntil(() => screen.Says(ReleaseToInhale), Patience))
            throw new InvalidOperationException("the reminder never showed");
        return run.Host;
    }

    /// <summary>An explanation with its exit control up.</summary>
    static EngineHost Explained(int width, int height, int process, Action<Player> prepare) =>
        Until(Boot(width, height, process, prepare), process, s => s.ExitControl is not null).Host;

    /// <summary>A lesson whose bubble says this, grown in.</summary>
    static EngineHost Said(int width, int height, int process, Action<Player> prepare, string text) =>
        Until(Boot(width, height, process, prepare), process, s => s.Says(text)).Host;

    /// <summary>The game ready at a normal level, then led away from it as an entrance would lead.</summary>
    static GuideRun LedAway(int width, int height, int process, Action<Player> prepare, Action start)
    {
        GuideRun run = Boot(width, height, process, prepare);
        if (!run.Host.StepUntil(() => new DuelScreen().StartHintShown, Patience))
            throw new InvalidOperationException("the level never got ready");
        SignalDispatcher.Get<ClearSignal>().Dispatch();
        start();
        // The player waits for the new place to come up.
        if (!run.Host.StepUntil(() => !new DuelScreen().StartHintShown, Patience))
            throw new InvalidOperationException("the way away never opened");
        return run;
    }

    /// <summary>
    /// The first flight, as a new player comes to it: shown the way in, the bot goes in there, and plays up to the
    /// flight's lesson with the hand on the button.
    /// </summary>
    static EngineHost Flight(int width, int height)
    {
        var run = new GuideRun(
            Seed,
            width,
            height,
            player =>
            {
                player.firstLaunch = false;
                player.guideConfig.completeList.AddRange(Processes.Where(id => id is not 116 and not 117));
                (player.level, player.flyingChallengeConfig.enabled) = (ChallengesOpenAt, true);
            }
        );
        return Until(run, 117, s => s.Says("Fly high by blowing") && s.PressArea is not null).Host;
    }

    /// <summary>A challenge begun as its picker begins it, up to its explanation with the exit control up.</summary>
    static EngineHost Challenge(int width, int height, int process, int level)
    {
        GuideRun run = LedAway(
            width,
            height,
            process,
            p => (p.level, p.challengeModeEanbled, p.challengeLevel) = (ChallengesOpenAt, true, level),
            () => SignalDispatcher.Get<GameStartSignal>().Dispatch(level, LevelMode.Challenge)
        );
        return Until(run, process, s => s.ExitControl is not null).Host;
    }
}
