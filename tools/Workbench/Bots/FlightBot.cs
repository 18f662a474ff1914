using System.Numerics;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Workbench.Bots;

/// <summary>
/// Flies one try by pointer alone, from what the screen shows: it takes the way in from the duel display, taps the
/// start hint and, once the hold button is up, flies as its habit says: pulsing the button to hold the jumper in
/// the gap between what stands below and what floats above, never touching it, or holding it down throughout.
/// Each thing it sees is acted on after a reaction delay drawn from its own seeded chance.
/// </summary>
sealed class FlightBot
{
    public enum Habit
    {
        Pulse,
        Never,
        Hold,
    }

    enum Phase
    {
        Entrance,
        StartHint,
        Button,
        Flying,
        Done,
    }

    /// <summary>How far ahead the bot looks for the next gap: a second and a bit at the take-off speed.</summary>
    const float Sight = 34;

    /// <summary>The height it keeps above what stands below, and below what floats above.</summary>
    const float Clearance = 2.2f;

    /// <summary>The height it cruises at with nothing in sight.</summary>
    const float Cruise = 8;
    const float FastestReaction = 0.05f,
        SlowestReaction = 0.12f;

    readonly Habit habit;
    readonly Random chance;
    readonly EngineHost host;
    readonly FlightScreen screen = new();
    readonly Reaction reaction;
    Phase phase;
    bool holding;
    float lastY;

    /// <summary>A bot that starts at the duel display's way in, or at the flying display's start hint.</summary>
    public FlightBot(Habit habit, int seed, EngineHost host, bool fromEntrance = true)
    {
        this.habit = habit;
        chance = new Random(seed);
        this.host = host;
        reaction = new Reaction(host, chance, FastestReaction, SlowestReaction);
        phase = fromEntrance ? Phase.Entrance : Phase.StartHint;
    }

    public bool over => phase == Phase.Done;

    public bool? victory { get; private set; }

    public int presses { get; private set; }

    public void Act()
    {
        if (phase != Phase.Done && screen.ResultVictory is { } result)
        {
            if (holding)
                Release();
            victory = result;
            phase = Phase.Done;
            return;
        }
        switch (phase)
        {
            case Phase.Entrance:
                if (Seen(screen.EntrancePoint is not null))
                {
                    Tap(screen.EntrancePoint!.Value);
                    phase = Phase.StartHint;
                }
                break;
            case Phase.StartHint:
                if (Seen(screen.StartHintPoint is not null))
                {
                    Tap(screen.StartHintPoint!.Value);
                    phase = Phase.Button;
                }
                break;
            case Phase.Button:
                if (Seen(screen.ButtonShown))
                    phase = Phase.Flying;
                break;
            case Phase.Flying:
                Fly();
                break;
        }
    }

    void Fly()
    {
        if (habit == Habit.Never || screen.JumperAt is not { } at)
            return;
        if (habit == Habit.Hold)
        {
            if (!holding)
                Press();
            return;
        }
        // A reaction's delay after each change, as a hand cannot flick faster.
        if (reaction.Paused)
            return;
        (float floor, float ceiling) = screen.Gap(at.Z, Sight);
        float low = floor + Clearance,
            high = float.IsInfinity(ceiling) ? MathF.Max(low + 2, Cruise) : ceiling - Clearance;
        float aim = floor > 0 || !float.IsInfinity(ceiling) ? (low + MathF.Max(low, high)) / 2 : Cruise;
        bool falling = at.Y < lastY;
        lastY = at.Y;
        if (!holding && at.Y < aim && falling)
            Press();
        else if (holding && at.Y >= aim)
            Release();
    }

    void Tap(Vector2 at)
    {
        host.Press(at);
        host.Release(at);
    }

    void Press()
    {
        host.Press(screen.ButtonPoint);
        holding = true;
        presses++;
        reaction.Pause();
    }

    void Release()
    {
        host.Release(screen.ButtonPoint);
        holding = false;
        reaction.Pause();
    }

    bool Seen(bool condition) => reaction.Seen(condition);

    public string Describe() =>
        $"waiting in {phase} (top view {screen.Top?.ToString() ?? "none"}, jumper {screen.JumperAt?.ToString() ?? "none"}, game {TamberGame.Logic.Recorder.Instance.runningState})";
}
