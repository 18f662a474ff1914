namespace Tamber.Workbench.Balance;

/// <summary>
/// What carries the item in the model: the two sides' speeds in, the item's coefficients from each end and the
/// result out. A side's speed is the medium's scale times the power of its current blow.
/// </summary>
abstract class DuelMedium
{
    protected const float FrameTime = DuelModel.FrameTime;

    /// <summary>The leader's speed (towards the opponent) and the opponent's (towards the leader), both positive.</summary>
    protected float leaderSpeed,
        opponentSpeed;

    /// <summary>The end reached: true for the opponent's (a win), false for the leader's, none while it runs.</summary>
    public bool? result { get; protected set; }

    /// <summary>What one unit of blown power per second moves the item: the distance from the middle to an end,
    /// over the win coefficient times the average blow.</summary>
    public abstract float SpeedPerPower(float winCoefficient, float averageBlow);

    public abstract float coefficientFromLeader { get; }

    public abstract float coefficientFromOpponent { get; }

    public virtual void Blow(bool leader, float speed)
    {
        if (leader)
            leaderSpeed = speed;
        else
            opponentSpeed = speed;
    }

    public virtual void Stop(bool leader) => Blow(leader, 0);

    /// <summary>One frame of motion, after both duellists have ticked.</summary>
    public abstract void Step();
}
