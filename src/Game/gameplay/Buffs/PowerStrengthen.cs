using Tamber.Common;

namespace TamberGame.Logic;

/// <summary>
/// A buff that makes the leader's lung stronger. Taken before the start it waits on the blackboard for the stages to
/// be built; taken later it stretches the stages, the capacity and the breath that exist.
/// </summary>
public class PowerStrengthen : Buff
{
    public override void Execute(GameRunningState runningState)
    {
        base.Execute(runningState);
        if (runningState == GameRunningState.Ready)
            OnExecuteInclusiveReadyState();
        else
            OnExecuteExclusiveReadyState();
    }

    /// <summary>The level controller multiplies every stage by one plus this when the duel starts.</summary>
    public virtual void OnExecuteInclusiveReadyState() => m_Target.SetValue(BBkeys.POWER_PROMOTE_VALUE, m_PromoteValue);

    public virtual void OnExecuteExclusiveReadyState() => PromoteCharacterPower(m_PromoteValue);

    /// <summary>Every stage's maximum, the capacity they add up to and the breath, times one plus the promote.</summary>
    public void PromoteCharacterPower(float promote)
    {
        var leader = (Leader)m_Target;
        float factor = 1 + promote;
        int capacity = 0;
        foreach (BlowPowerStage stage in leader.powerStages)
        {
            stage.SetMaxPower(Utils.HelperRound(factor * stage.maxPower));
            capacity += stage.maxPower;
        }
        leader.SetCapacity(capacity);
        leader.SetInhale(factor * leader.inhale);
    }
}
