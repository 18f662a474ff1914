using System.Numerics;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Workbench.Bots;

/// <summary>
/// A new player who learns the game from its tutorial, by pointer alone: when a bubble speaks, the bot does what it
/// says (presses where the hand points, lets go when told, closes an explanation once its exit control is up); in
/// between it plays on, tapping to start, blowing until its bar is spent and breathing until it is full, and going on
/// from each result screen. Each thing it sees is acted on after an unhurried reaction, drawn from its own seeded
/// chance.
/// </summary>
sealed class GuideBot
{
    const string PressToBlow = "Press to blow.";
    const string ReleaseToInhale = "Release to inhale.";
    const string FullPressToBlow = "Full, press to blow.";
    const string EmptyReleaseToInhale = "Empty, release to inhale.";
    const string FlyHigh = "Fly high by blowing";
    const string ChallengeUnlocked = "Challenge Level Unlocked!";
    const string FlightUnlocked = "Flying Challenge Unlocked";

    /// <summary>The words of the challenge picker's button that starts the chosen level, and of the flight's button.</summary>
    const string StartChallenge = "START";
    const string Continue = "Continue";
    const string Next = "Next";
    const string Retry = "Retry";
    const string Quit = "Quit";
    const string Blow = "BLOW";

    /// <summary>The name of a dialog's close control, the cross in its corner.</summary>
    const string Close = "Close";
    const string BackToDuels = "Back to duels";

    /// <summary>A flight is blown in even gusts: so long held, so long let go.</summary>
    const float GustSeconds = 1,
        GustRestSeconds = 0.5f;

    /// <summary>The words of the result screens' buttons that go on, in the order the bot prefers them.</summary>
    static readonly string[] GoOnLabels =
    [
        "TAP TO START",
        "Continue",
        "Next",
        "NEXT",
        "NEXT SEASON",
        "Retry",
        "Claim the cup!",
        "Not now",
        "Lose it",
        "Get it",
        "Quit",
    ];

    /// <summary>How long a screen is given to go after its close control is pressed.</summary>
    const float ClosingSeconds = 2;

    /// <summary>A bar this close to full or empty looks full or empty.</summary>
    const float Brim = 0.001f;

    /// <summary>A new player's reactions: never quick, sometimes slow.</summary>
    const float FastestReaction = 0.3f,
        SlowestReaction = 0.7f;

    readonly Random chance;
    readonly Reaction reaction;
    readonly EngineHost host;
    readonly PlayGoals goals;
    readonly DuelScreen screen = new();
    readonly GuideScreen guide = new();
    bool holding;
    Vector2 heldAt;
    int heldSince;
    int closedAt = int.MinValue / 2;

    /// <summary>Where the announced entrances stand, as the bubbles showed them, and how often to go in.</summary>
    Vector2? challengeEntrance,
        flightEntrance;
    int challengesLeft,
        flightsLeft;

    /// <summary>Flies the flights after the first, whose lesson is behind the player: it aims for the gaps.</summary>
    FlightBot? pilot;

    public GuideBot(int seed, EngineHost host, PlayGoals goals)
    {
        chance = new Random(seed);
        reaction = new Reaction(host, chance, FastestReaction, SlowestReaction);
        this.host = host;
        this.goals = goals;
    }

    /// <summary>Every bubble text the bot has read, in the order it first saw each.</summary>
    public List<string> Read { get; } = [];

    public int Presses { get; private set; }

    /// <summary>The flights whose result screen said they were won.</summary>
    public int FlightsWon { get; private set; }

    /// <summary>Looks at the screen and acts, before the game's next frame.</summary>
    public void Act()
    {
        foreach (string said in guide.Bubbles)
            if (!Read.Contains(said))
            {
                Read.Add(said);
                Remember(said);
            }
        if (pilot is not null)
        {
            pilot.Act();
            if (pilot.over)
                pilot = null;
            return;
        }
        if (FollowTheTutorial())
            return;
        if (guide.Blocking)
        {
            reaction.Reset();
            return;
        }
        PlayOn();
    }

    /// <summary>An announcement of a new way to play: the bot notes where it was shown, to go in there.</summary>
    void Remember(string said)
    {
        if (said == ChallengeUnlocked)
            (challengeEntrance, challengesLeft) = (guide.WindowPoint, goals.ChallengeTries);
        else if (said == FlightUnlocked)
            (flightEntrance, flightsLeft) = (guide.WindowPoint, goals.FlightTries);
    }

    /// <summary>Does what a bubble asks; true while the tutorial has the player's attention.</summary>
    bool FollowTheTutorial()
    {
        if (guide.ExitControl is { } exit)
        {
            if (Seen("exit"))
            {
                host.Press(exit);
                host.Release(exit);
            }
            return true;
        }
        if ((guide.Says(PressToBlow) || guide.Says(FlyHigh)) && guide.PressArea is { } area)
        {
            // A lesson that stops a flight in mid-gust finds the finger down: it comes up before it goes where
            // the hand points.
            if (holding)
                Release();
            else if (Seen(PressToBlow))
                Press(area);
            return true;
        }
        if (holding && (guide.Says(ReleaseToInhale) && guide.Darkened || guide.Says(EmptyReleaseToInhale)))
        {
            if (Seen(ReleaseToInhale))
                Release();
            return true;
        }
        if (!holding && guide.Says(FullPressToBlow) && screen.ButtonShown)
        {
            if (Seen(FullPressToBlow))
                Press(screen.ButtonPoint);
            return true;
        }
        return false;
    }

    /// <summary>Plays the game between the tutorial's bubbles.</summary>
    void PlayOn()
    {
        if (TopView() is not { } top)
            return;
        if (top == UIName.BlowJump)
        {
            Fly();
            return;
        }
        if (top == UIName.ChallengeLevelSelect)
        {
            // With every challenge beaten nothing can be started: the player closes the picker.
            Vector2? pick = challengesLeft > 0 ? LabelledButton(StartChallenge) : null;
            if ((pick ?? CloseControl()) is { } at && Seen(pick is null ? Close : StartChallenge))
            {
                host.Press(at);
                host.Release(at);
                if (pick is null)
                    challengesLeft = 0;
            }
            return;
        }
        if (top == UIName.JumpSettlement)
        {
            FlightResult();
            return;
        }
        if (top != UIName.Main)
        {
            if (holding)
                Release();
            GoOn();
            return;
        }
        // Before a level starts, a player who was shown a new way to play goes in where it was shown.
        if (screen.StartHintShown && EntranceToTake() is { } entrance)
        {
            if (Seen("entrance"))
            {
                host.Press(entrance);
                host.Release(entrance);
                if (entrance == flightEntrance && WantsToFly)
                    flightsLeft--;
            }
            return;
        }
        // Before a level starts, a player with coins to spare buys what the buttons offer for coins.
        if (screen.StartHintShown && screen.CoinUpgrade is { } upgrade)
        {
            if (Seen("upgrade"))
            {
                host.Press(upgrade);
                host.Release(upgrade);
            }
            return;
        }
        if (screen.StartHintShown)
        {
            if (Seen("start hint"))
            {
                Vector2 at = screen.StartHintPoint;
                host.Press(at);
                host.Release(at);
            }
            return;
        }
        if (!screen.ButtonShown)
        {
            if (holding)
                Release();
            return;
        }
        float? bar = screen.BarFill;
        if (holding)
        {
            if (Seen("spent", bar is null || bar <= Brim))
                Release();
        }
        else if (Seen("full", bar is null || bar >= 1 - Brim))
            Press(screen.ButtonPoint);
    }

    /// <summary>
    /// The entrances stand on a normal level's display, whose caption reads "LEVEL" and its number; the flight's is
    /// not taken while it is grey.
    /// </summary>
    Vector2? EntranceToTake()
    {
        if (screen.Caption?.StartsWith("LEVEL ", StringComparison.Ordinal) != true)
            return null;
        if (flightEntrance is not null && WantsToFly && new FlightScreen().EntrancePoint is not null)
            return flightEntrance;
        return challengesLeft > 0 ? challengeEntrance : null;
    }

    bool WantsToFly => flightsLeft > 0 && FlightsWon < goals.FlightWins;

    /// <summary>A flight's result: the player reads it, and flies again while they still want to.</summary>
    void FlightResult()
    {
        if (holding)
            Release();
        string choice =
            WantsToFly && LabelledButton(Continue) is not null ? Continue
            : WantsToFly && LabelledButton(Retry) is not null ? Retry
            : BackToDuels;
        if (LabelledButton(choice) is not { } at)
        {
            reaction.Reset();
            return;
        }
        if (!Seen(choice))
            return;
        if (new FlightScreen().ResultVictory == true)
            FlightsWon++;
        if (choice != BackToDuels)
            flightsLeft--;
        host.Press(at);
        host.Release(at);
    }

    /// <summary>
    /// A flight. The first, with its lesson, is blown in even gusts while the button is up; once the lesson is
    /// behind the player, a flight is flown through its gaps from the start hint on.
    /// </summary>
    void Fly()
    {
        if (Read.Contains(FlyHigh) && !holding && new FlightScreen().StartHintPoint is not null)
        {
            pilot = new FlightBot(FlightBot.Habit.Pulse, chance.Next(), host, fromEntrance: false);
            return;
        }
        if (LabelledButton(Blow) is not { } button)
        {
            if (holding)
                Release();
            GoOn();
            return;
        }
        int frames = host.Frame - heldSince;
        if (holding && frames * Time.FrameSeconds >= GustSeconds)
            Release();
        else if (!holding && frames * Time.FrameSeconds >= GustSeconds + GustRestSeconds)
            Press(button);
    }

    /// <summary>Goes on from a screen over the head-up display by its button's words.</summary>
    void GoOn()
    {
        bool inChallenge = screen.Caption?.StartsWith("CHALLENGE", StringComparison.Ordinal) == true;
        // A player who has tried the challenges announced leaves them, and plays on.
        if (inChallenge && LabelledButton(Quit) is not null)
        {
            string onward = LabelledButton(Next) is not null ? Next : Retry;
            string choice = challengesLeft <= 1 || LabelledButton(onward) is null ? Quit : onward;
            if (Seen(choice))
            {
                challengesLeft--;
                Vector2 at = LabelledButton(choice)!.Value;
                host.Press(at);
                host.Release(at);
            }
            return;
        }
        foreach (string label in GoOnLabels)
            if (LabelledButton(label) is { } at)
            {
                if (Seen(label))
                {
                    host.Press(at);
                    host.Release(at);
                }
                return;
            }
        // A screen with nothing to go on by is left by its close or back control; the player then watches it go,
        // as the way out may swing the camera back first, before pressing again.
        if (ClosingButton() is { } close)
        {
            if (host.Frame - closedAt >= ClosingSeconds / Time.FrameSeconds && Seen("close"))
            {
                host.Press(close);
                host.Release(close);
                closedAt = host.Frame;
            }
            return;
        }
        reaction.Reset();
    }

    /// <summary>Where the top view's close, back or refusing control sits, or none when it has none that can be pressed.</summary>
    static Vector2? ClosingButton()
    {
        Button? button = UIManager
            .Instance.GetTopView()
            .gameObject.GetComponentsInChildren<Button>()
            .FirstOrDefault(b => b.interactable && b.gameObject.name is "Close" or "Back" or "No");
        return button is null ? null : DuelScreen.Centre(button);
    }

    /// <summary>The view on top of the stack, or none before the first view is pushed.</summary>
    static UIName? TopView() =>
        Enum.GetValues<UIName>().Any(UIManager.Instance.HasView) ? UIManager.Instance.TopViewName() : null;

    /// <summary>Where the top view's close control sits, or none.</summary>
    static Vector2? CloseControl()
    {
        Button? close = UIManager
            .Instance.GetTopView()
            .gameObject.GetComponentsInChildren<Button>()
            .FirstOrDefault(b => b.gameObject.activeInHierarchy && b.gameObject.name == Close && b.interactable);
        return close is null ? null : DuelScreen.Centre(close);
    }

    /// <summary>
    /// Where the top view's button with these words sits, or none when no such button shows. A button with the
    /// video mark plays an advert: the player never takes one.
    /// </summary>
    static Vector2? LabelledButton(string label)
    {
        Button? button = UIManager
            .Instance.GetTopView()
            .gameObject.GetComponentsInChildren<Text>()
            .Where(t => t.gameObject.activeInHierarchy && t.text == label)
            .Select(t => t.GetComponentInParent<Button>())
            .FirstOrDefault(b =>
                b is { interactable: true } && b.GetComponentInParent<UIRewardVideoGetButton>() is null
            );
        return button is null ? null : DuelScreen.Centre(button);
    }

    void Press(Vector2 at)
    {
        host.Press(at);
        heldAt = at;
        heldSince = host.Frame;
        holding = true;
        Presses++;
    }

    void Release()
    {
        host.Release(heldAt);
        holding = false;
    }

    bool Seen(string what, bool condition = true) => reaction.Seen(what, condition);

    public string Describe() =>
        $"top view {screen.Top?.ToString() ?? "none"}, darkened {guide.Darkened}, bubbles [{string.Join(" | ", guide.Bubbles)}], holding {holding}, start hint {screen.StartHintShown}, challenges {challengesLeft} at {challengeEntrance}, flights {flightsLeft} at {flightEntrance} ({FlightsWon} won), pilot {pilot?.Describe() ?? "none"}, game {TamberGame.Logic.Recorder.Instance.runningState}";
}
