/*
 * Each frame Tick picks one action: a rest outranks a blow, and a blow outranks breathing in. The
 * node field remembers the last tick's action, so a change of action sets up its timer, cycle or
 * breath just once. Blow pushes the medium and empties the capacity that Inhale refills, and
 * either one hands over by changing the flags that the next Tick reads. Recheck renews the status
 * only at the two ends of a blow cycle and at the start of a breath. Random draws share one
 * generator, so reordering them changes the duel a seed gives.
 */
using System.Globalization;
using Tamber.Common;

namespace Tamber.Workbench.Balance;

/// <summary>
/// The computer's duellist in the model, by the opponent's rules: one capacity that it blows in one-second cycles of
/// its blow times a random factor and refills at its inhale speed; a blow when full; the level's difficulty row and
/// turn-blow chance cutting a breath short; and the special statuses that bend it to keep the duel close.
/// </summary>
sealed class OpponentModel(OpponentSetup setup, Random random)
{
    const float CycleSeconds = 1,
        RelaxSeconds = 1,
        LowestBreath = 0.1f;

    static readonly (float Low, float High) Stalemate = (1.9f, 2.4f);

    enum Status
    {
        None,
        Stalemate,
        Relax,
        Strengthen,
    }

    enum Node
    {
        None,
        Blow,
        Inhale,
        Relax,
    }

    enum Cycle
    {
        Ready,
        Executing,
        Finished,
    }

    /// <summary>
    /// Starts full, so the first Tick goes straight to a blow.
    /// </summary>
    float current = setup.capacity;
    Status status;
    /// <summary>
    /// Factor forced by the difficulty row for one blow cycle; zero means none is waiting.
    /// </summary>
    float strength;
    bool blowFlag,
        relaxFlag;
    Node node;
    Cycle cycle;
    float time,
        power,
        speed,
        inhaleSpeed,
        relaxEnd;
    bool turnBlow;
    float turnChance,
        turnThreshold;

    float percent => current / setup.capacity;

    public void Tick(float gameTime, DuelMedium medium, LeaderModel leader, float speedPerPower)
    {
        if (relaxFlag)
        {
            // The end is set only on the first resting tick, or it would keep moving away.
            if (node != Node.Relax)
                (node, relaxEnd) = (Node.Relax, gameTime + RelaxSeconds);
            if (gameTime > relaxEnd)
                (relaxFlag, node) = (false, Node.None);
            return;
        }
        // A full lung starts the blow; the flag then keeps it going while the capacity falls.
        if (blowFlag || Utils.Approximately(current, setup.capacity))
        {
            blowFlag = true;
            if (node != Node.Blow)
                (node, cycle) = (Node.Blow, Cycle.Ready);
            Blow(medium, leader, speedPerPower);
            return;
        }
        if (node != Node.Inhale)
            StartInhale(medium, leader);
        Inhale(medium);
    }

    void Blow(DuelMedium medium, LeaderModel leader, float speedPerPower)
    {
        switch (cycle)
        {
            case Cycle.Ready:
                time = 0;
                cycle = Cycle.Executing;
                Recheck(medium, leader);
                float factor = status switch
                {
                    Status.Strengthen => Draw(setup.strengthen),
                    Status.Stalemate => Draw(Stalemate),
                    _ when Utils.Approximately(strength, 0) => Draw(setup.normal),
                    _ => strength,
                };
                // A forced factor is spent once used, but under Strengthen or Stalemate it was not
                // used and waits for a later cycle.
                if (status is not (Status.Strengthen or Status.Stalemate) && !Utils.Approximately(strength, 0))
                    strength = 0;
                // A blow cannot exceed what is left: blow 10 at factor 1.2 asks for 12, but with 5
                // left gives 5. The floor of 1 lets a tiny remainder still drain to zero and end
                // the breath.
                power = Math.Max(1, Utils.HelperRound(Math.Min(current, factor * setup.blow)));
                speed = speedPerPower * power;
                break;
            case Cycle.Executing:
                float before = time;
                // Capping the time makes the frame shares add up to one cycle, so a cycle drains
                // its power and no more.
                time = Math.Min(CycleSeconds, time + DuelModel.FrameTime);
                medium.Blow(false, speed);
                current = Math.Max(0, current - (time - before) * power / CycleSeconds);
                if (Utils.Approximately(time, CycleSeconds))
                    cycle = Cycle.Finished;
                break;
            case Cycle.Finished:
                cycle = Cycle.Ready;
                Recheck(medium, leader);
                if (status == Status.Relax)
                    relaxFlag = true;
                // Relax ends the breath even with capacity left; otherwise cycles repeat until it
                // is empty.
                if (relaxFlag || Utils.Approximately(current, 0))
                {
                    (blowFlag, node) = (false, Node.None);
                    medium.Stop(false);
                }
                break;
        }
    }

    void StartInhale(DuelMedium medium, LeaderModel leader)
    {
        node = Node.Inhale;
        Recheck(medium, leader);
        inhaleSpeed =
            setup.inhale
            * status switch
            {
                Status.Strengthen => Draw(setup.strengthen),
                Status.Stalemate => Draw(Stalemate),
                _ => 1,
            };
        turnBlow = setup.turnBlow != "0";
        if (turnBlow)
        {
            float[] values =
            [
                .. setup
                    .turnBlow.Split('/')
                    .Select(v => float.Parse(v, NumberStyles.Float, CultureInfo.InvariantCulture)),
            ];
            // For "0.3/0.6" one threshold is picked for the whole breath, and each frame at or
            // above it has a chance of 1/2 to turn. A single value gives a chance of 1, so it
            // turns as soon as it is reached.
            turnChance = 1f / values.Length;
            turnThreshold = values[random.Next(values.Length)];
        }
    }

    void Inhale(DuelMedium medium)
    {
        current = Math.Min(setup.capacity, current + inhaleSpeed * DuelModel.FrameTime);
        if (percent <= LowestBreath)
            return;
        // A strength from the difficulty row wins, and the turn-blow roll is made only without
        // one.
        bool turn = setup.difficulty?.Strength(medium, setup, random) is { } forced
            ? Force(forced)
            : turnBlow
                && random.NextSingle() < turnChance
                && (percent > turnThreshold || Utils.Approximately(percent, turnThreshold));
        if (turn)
            (blowFlag, node) = (true, Node.None);
    }

    bool Force(float factor)
    {
        strength = factor;
        return true;
    }

    /// <summary>
    /// The statuses by what the leader has blown (T) against its capacity (C) and where the item stands: past
    /// seven lungs a stalemate breaker; early on, easing off while winning and pressing while losing.
    /// </summary>
    void Recheck(DuelMedium medium, LeaderModel leader)
    {
        float t = leader.totalBlown,
            c = leader.capacity;
        if (t > 7 * c)
            status = Status.Stalemate;
        else if (t < 6 * c && leader.percent <= 0.85f && medium.coefficientFromLeader <= 0.5f)
            status = Status.Relax;
        else if (t < 3 * c)
        {
            float r = medium.coefficientFromOpponent;
            // Two limits stop flicker: Strengthen starts at 0.6 or less and holds at 0.9, until
            // the item is past 1.1, just beyond the middle at 1.
            if (status != Status.Strengthen)
                status = r <= 0.6f ? Status.Strengthen : Status.None;
            else if (r > 1.1f)
                status = Status.None;
        }
        else
            status = Status.None;
    }

    float Draw((float Low, float High) range) => range.Low + random.NextSingle() * (range.High - range.Low);
}
