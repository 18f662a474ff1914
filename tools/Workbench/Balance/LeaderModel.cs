using Config;
using Tamber.Common;
using TamberGame.Logic;

namespace Tamber.Workbench.Balance;

/// <summary>
/// The player's duellist in the model, played plainly: hold the button on full lungs until every stage is empty,
/// let go, breathe in until every stage is full, and again, each time a moment after the cue. The stages are the
/// game's own; a blow is the game's one-second cycle that drains the top stage and, when it is not full, the one below.
/// </summary>
sealed class LeaderModel
{
    /// <summary>How long a player takes to see a full or an empty lung and press or let go: a fifth of a second.</summary>
    const int ReactionFrames = 6;

    const float CycleSeconds = 1;

    enum Doing
    {
        Waiting,
        Blowing,
        Holding,
        Inhaling,
    }

    enum Cycle
    {
        Ready,
        Executing,
        Finished,
    }

    readonly List<BlowPowerStage> stages = [];
    readonly float inhale;
    Doing doing;
    int waited;
    Cycle cycle;
    StageDrain? drain;
    float speed;
    BlowPowerStage? filling;
    float overflow;

    public LeaderModel(blow_level blow, inhale_level breath)
    {
        Add(blow.low_blow_power_times, blow.low_blow_power, BlowPowerStage.StageType.Low);
        Add(blow.normal_blow_power_times, blow.normal_blow_power, BlowPowerStage.StageType.Normal);
        Add(blow.high_blow_power_times, blow.high_blow_power, BlowPowerStage.StageType.High);
        capacity = stages.Sum(s => s.maxPower);
        inhale = breath.inhale_power;
    }

    void Add(int times, int power, BlowPowerStage.StageType type)
    {
        for (int i = 0; i < times; i++)
            stages.Add(new BlowPowerStage(power, type));
    }

    public int capacity { get; }

    /// <summary>Everything blown so far: the opponent's special statuses read it.</summary>
    public float totalBlown { get; private set; }

    public float percent => stages.Sum(s => s.power) / capacity;

    public void Tick(DuelMedium medium, float speedPerPower)
    {
        switch (doing)
        {
            case Doing.Waiting when stages.All(s => s.full) && ++waited >= ReactionFrames:
                (doing, waited, cycle) = (Doing.Blowing, 0, Cycle.Ready);
                Blow(medium, speedPerPower);
                break;
            case Doing.Blowing:
                Blow(medium, speedPerPower);
                break;
            case Doing.Holding when ++waited >= ReactionFrames:
                (doing, waited) = (Doing.Inhaling, 0);
                Inhale();
                break;
            case Doing.Inhaling:
                Inhale();
                break;
        }
    }

    void Blow(DuelMedium medium, float speedPerPower)
    {
        switch (cycle)
        {
            case Cycle.Ready:
                int top = stages.FindLastIndex(s => !s.empty);
                drain = new StageDrain(
                    stages[top],
                    top > 0 && !stages[top].full ? stages[top - 1] : null,
                    CycleSeconds
                );
                speed = speedPerPower * drain.total;
                cycle = Cycle.Executing;
                break;
            case Cycle.Executing:
                drain!.Update(DuelModel.FrameTime);
                medium.Blow(true, speed);
                totalBlown += drain.deltaPower;
                if (drain.complete)
                    cycle = Cycle.Finished;
                break;
            case Cycle.Finished:
                cycle = Cycle.Ready;
                if (stages.All(s => s.empty))
                {
                    medium.Stop(true);
                    doing = Doing.Holding;
                }
                break;
        }
    }

    void Inhale()
    {
        filling ??= stages.Find(s => !s.full);
        if (filling is not null)
        {
            float gain = inhale * DuelModel.FrameTime + Math.Max(0, overflow);
            overflow = Math.Max(0, filling.power + gain - filling.maxPower);
            filling.Increase(gain);
            if (filling.full)
                filling = null;
        }
        if (filling is null && stages.All(s => s.full))
            doing = Doing.Waiting;
    }

    /// <summary>The stages one blow drains, as the game's cycle does: the top stage first, then the one below it.</summary>
    sealed class StageDrain
    {
        readonly List<BlowPowerStage> stages = [];
        readonly float totalTime;
        float time,
            elapse;

        public StageDrain(BlowPowerStage top, BlowPowerStage? below, float seconds)
        {
            stages.Add(top);
            totalTime = seconds;
            total = Utils.HelperRound(top.power);
            if (below is not null)
            {
                stages.Add(below);
                total += Utils.HelperRound((1 - top.power / top.maxPower) * below.power);
            }
            total = Math.Max(1, total);
        }

        public int total { get; }

        public float deltaPower { get; private set; }

        public bool complete => totalTime <= time || stages.Count == 0;

        public void Update(float deltaTime)
        {
            if (complete)
                return;
            time += deltaTime;
            float target = total * Math.Clamp(time / totalTime, 0, 1);
            deltaPower = target - elapse;
            elapse = target;
            BlowPowerStage first = stages[0];
            if (deltaPower > first.power)
                elapse = target - (deltaPower - first.power);
            first.Decrease(deltaPower);
            if (first.empty)
                stages.RemoveAt(0);
        }
    }
}
