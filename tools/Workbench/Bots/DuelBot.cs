using System.Numerics;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Workbench.Bots;

/// <summary>
/// Plays one duel by pointer alone, from what the screen shows: it taps the start hint, holds the BLOW button until
/// its bar has fallen to the profile's share, lets go until the bar is full again, and reads the result screen. Each
/// thing it sees is acted on after a reaction delay drawn from its own seeded chance. Where the level's item turns
/// targets past the pipe, it blows when the next target comes round instead (see <see cref="AimScreen"/>).
/// </summary>
sealed class DuelBot
{
    /// <summary>What the bot is waiting to see.</summary>
    public enum Phase
    {
        ChallengeEntrance,
        ChallengePicker,
        StartHint,
        Button,
        Holding,
        Breathing,
        Result,
        Done,
    }

    // The words on the result screen's button: go on after a win, try again after a loss.
    const string GoOn = "Continue";
    const string TryAgain = "Retry";
    const string NextChallenge = "Next";

    /// <summary>After the last challenge is won, leaving is all there is.</summary>
    const string Quit = "Quit";

    /// <summary>A bar this close to full or empty looks full or empty.</summary>
    const float Brim = 0.001f;

    /// <summary>A hold that has not moved the bar by then did not take: the bot lets go and tries again.</summary>
    const float UntakenHoldSeconds = 1.5f;

    readonly BotProfile profile;
    readonly Random chance;
    readonly EngineHost host;
    readonly DuelScreen screen = new();
    readonly AimScreen aim = new();

    /// <summary>
    /// How early or late, in seconds, the next timed press comes: a player who watches a target come round presses
    /// ahead of it, and his timing wavers by a quarter of his reaction's spread, being steadier than a reaction.
    /// </summary>
    float waver;

    const float WaverShare = 0.25f;
    readonly Reaction reaction;
    int heldAt;

    /// <summary>
    /// The bot sits the first try out, with one tap that starts the clock and nothing after it, until it is lost;
    /// then it retries and plays.
    /// </summary>
    bool sitOut;

    public DuelBot(BotProfile profile, int seed, EngineHost host, bool sitOutFirstTry = false, bool challenge = false)
    {
        this.profile = profile;
        chance = new Random(seed);
        this.host = host;
        reaction = new Reaction(host, chance, profile.FastestReaction, profile.SlowestReaction);
        sitOut = sitOutFirstTry;
        phase = challenge ? Phase.ChallengeEntrance : Phase.StartHint;
    }

    public Phase phase { get; private set; }

    /// <summary>What the result screen said, once the bot has read it.</summary>
    public bool? victory { get; private set; }

    public int presses { get; private set; }

    /// <summary>Looks at the screen and acts, before the game's next frame.</summary>
    public void Act()
    {
        if (aim.Applies)
        {
            aim.Look();
            if (!sitOut && phase is Phase.Button or Phase.Holding or Phase.Breathing)
            {
                Aimed();
                return;
            }
        }
        switch (phase)
        {
            // A challenge is reached as a player reaches it: the head-up display's challenge button, then the
            // picker's start button, which starts the level the picker has chosen.
            case Phase.ChallengeEntrance:
                if (Seen(screen.ChallengeEntranceShown))
                {
                    Tap(screen.ChallengeEntrancePoint);
                    phase = Phase.ChallengePicker;
                }
                break;
            case Phase.ChallengePicker:
                if (Seen(screen.PickerStartPoint is not null))
                {
                    Tap(screen.PickerStartPoint!.Value);
                    phase = Phase.StartHint;
                }
                break;
            case Phase.StartHint:
                if (Seen(screen.StartHintShown))
                {
                    Vector2 at = screen.StartHintPoint;
                    host.Press(at);
                    host.Release(at);
                    phase = Phase.Button;
                }
                break;
            case Phase.Button:
                if (ResultShown())
                    break;
                if (Seen(screen.ButtonShown))
                    Press();
                break;
            case Phase.Holding:
                if (ResultShown())
                    break;
                float? held = screen.BarFill;
                bool untaken = held >= 1 - Brim && host.Frame - heldAt > UntakenHoldSeconds / Time.FrameSeconds;
                if (sitOut || untaken || Seen(held <= profile.ReleaseAtFill + Brim))
                {
                    host.Release(screen.ButtonPoint);
                    phase = Phase.Breathing;
                }
                break;
            case Phase.Breathing:
                if (ResultShown())
                    break;
                if (!sitOut && Seen(screen.ButtonShown && screen.BarFill is { } breathed && breathed >= 1 - Brim))
                    Press();
                break;
            case Phase.Result:
                ReadResult();
                break;
        }
    }

    /// <summary>
    /// A timed level: press as a target comes round, whenever there is breath left, and let go once it has passed
    /// (or the bar has fallen to the profile's share).
    /// </summary>
    void Aimed()
    {
        if (ResultShown())
            return;
        float? bar = screen.BarFill;
        if (phase == Phase.Holding)
        {
            if (Seen(!aim.KeepBlowing || bar <= profile.ReleaseAtFill + Brim))
            {
                host.Release(screen.ButtonPoint);
                phase = Phase.Breathing;
            }
            return;
        }
        // A bar that swells as it fills up still has breath in it.
        if (screen.ButtonShown && (bar is null || bar > Brim) && aim.BlowNow(waver))
        {
            Press();
            float spread = profile.SlowestReaction - profile.FastestReaction;
            waver = (float)((chance.NextDouble() * 2 - 1) * spread * WaverShare);
        }
    }

    void Tap(Vector2 at)
    {
        host.Press(at);
        host.Release(at);
    }

    void Press()
    {
        host.Press(screen.ButtonPoint);
        presses++;
        heldAt = host.Frame;
        phase = Phase.Holding;
    }

    bool Seen(bool condition) => reaction.Seen(condition);

    /// <summary>A screen over the head-up display ends the duel for the bot; a hold still on is let go.</summary>
    bool ResultShown()
    {
        if (screen.Top is not { } top || top == UIName.Main)
            return false;
        if (phase == Phase.Holding)
            host.Release(screen.ButtonPoint);
        reaction.Reset();
        phase = Phase.Result;
        return true;
    }

    /// <summary>The result screen's button says what happened once it shows: go on after a win, retry after a loss.</summary>
    void ReadResult()
    {
        IReadOnlyList<string> labels = screen.TopLabels();
        if (sitOut && labels.Contains(TryAgain))
        {
            if (!Seen(screen.LabelledButtonPoint(TryAgain) is not null))
                return;
            Vector2 at = screen.LabelledButtonPoint(TryAgain)!.Value;
            host.Press(at);
            host.Release(at);
            sitOut = false;
            phase = Phase.StartHint;
            return;
        }
        if (labels.Contains(TryAgain))
            victory = false;
        else if (labels.Contains(GoOn) || labels.Contains(NextChallenge) || labels.Contains(Quit))
            victory = true;
        else
            return;
        phase = Phase.Done;
    }

    /// <summary>Where the bot waits, said for a run that never ends.</summary>
    public string Describe() =>
        $"waiting for the {phase} (top view {screen.Top?.ToString() ?? "none"}, bar {screen.BarFill?.ToString("0.00") ?? "not shown"}, game {TamberGame.Logic.Recorder.Instance.runningState})";
}
