using Kavo;
using Tamber.Common;

namespace TamberGame.Logic.AI;

public static partial class LeaderAIBehaviorTree
{
    /// <summary>
    /// Blowing through a held prop: a steady push of the prop's power a second, draining no stage, until the player
    /// lets go. Whichever way it ends, the prop's push is stopped, so that a blow cut off by the end of the duel
    /// leaves no push on the medium.
    /// </summary>
    public abstract class NodePropBlow : TBTActionLeaf
    {
        public sealed class PropBlowUserData
        {
            public int power;
            public float speed;
            public float avgBlowPower;
            public float winConditionCof;
            public float duration;
            public IPowerTransformMedium? transformMedium;
        }

        protected override void onEnter(TBTWorkingData wData)
        {
            ActionWorkingData data = wData.As<ActionWorkingData>();
            PropBlowUserData userData = getUserContexData<PropBlowUserData>(data);
            userData.power = ((Leader)data.Owner()).blowProp!.power;
            userData.duration = CustomConst.SINGLE_BLOW_TIME;
            userData.transformMedium = Recorder.Instance.transformMedium;
            userData.avgBlowPower = NodeBlow.GetAvgBlowPower();
            userData.winConditionCof = NodeBlow.GetWinConditionCoef();
            userData.speed = GetSpeed(userData.power, data, userData);
        }

        protected override int onExecute(TBTWorkingData wData)
        {
            ActionWorkingData data = wData.As<ActionWorkingData>();
            PropBlowUserData userData = getUserContexData<PropBlowUserData>(data);
            ((Leader)data.Owner()).blowProp!.StartBlow(
                userData.power / userData.duration * data.deltaTime,
                userData.speed,
                userData.transformMedium!
            );
            return data.HasBreakCommand(BreakCommand.TURN_TO_INHALE) || data.HasPrecondition(Precondition.INHALE)
                ? TBTRunningStatus.FINISHED
                : TBTRunningStatus.EXECUTING;
        }

        protected override void onExit(TBTWorkingData wData, int runningStatus)
        {
            ActionWorkingData data = wData.As<ActionWorkingData>();
            data.RemovePrecondition(Precondition.BLOW);
            ((Leader)data.Owner()).blowProp?.StopBlow(getUserContexData<PropBlowUserData>(data).transformMedium!);
        }

        protected abstract float GetSpeed(int power, ActionWorkingData data, PropBlowUserData userData);
    }

    /// <summary>The prop blow in normal and special levels.</summary>
    public sealed class NodeNormalModePropBlow : NodePropBlow
    {
        protected override float GetSpeed(int power, ActionWorkingData data, PropBlowUserData userData) =>
            DuelSpeed.OfNormalMode(
                userData.transformMedium,
                power,
                userData.duration,
                userData.winConditionCof,
                userData.avgBlowPower
            );
    }

    /// <summary>The prop blow in challenge levels.</summary>
    public sealed class NodeChallengeModePropBlow : NodePropBlow
    {
        protected override float GetSpeed(int power, ActionWorkingData data, PropBlowUserData userData) =>
            DuelSpeed.Of(
                userData.transformMedium,
                power,
                userData.duration,
                userData.winConditionCof,
                userData.avgBlowPower
            );
    }
}
