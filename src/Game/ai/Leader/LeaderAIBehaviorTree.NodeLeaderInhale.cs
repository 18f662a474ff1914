using Kavo;

namespace TamberGame.Logic.AI;

public static partial class LeaderAIBehaviorTree
{
    /// <summary>
    /// The leader's breath: fills the first power stage that is not full at the leader's inhale speed, one stage
    /// after another, carrying what does not fit into the next; ends when every stage is full.
    /// </summary>
    public abstract class NodeLeaderInhale : NodeInhale
    {
        public sealed class LeaderInhaleUserData : InhaleUserData
        {
            public float overflowPower;
            public BlowPowerStage? powerStage;
            public RunningStatuse runningStatuse;
        }

        /// <summary>The overflow and the stage are kept: an overflow left when the lung became full is carried on.</summary>
        protected override void onEnter(TBTWorkingData wData)
        {
            base.onEnter(wData);
            ActionWorkingData data = wData.As<ActionWorkingData>();
            LeaderInhaleUserData userData = GetUserContexData<LeaderInhaleUserData>(data);
            userData.runningStatuse = RunningStatuse.Ready;
            userData.speed = data.Owner().inhale;
        }

        /// <summary>A breath that stops on a stage tops it up when it is nearly full, else rounds it, before the last tip.</summary>
        protected override void onExit(TBTWorkingData wData, int runningStatus)
        {
            GetUserContexData<LeaderInhaleUserData>(wData.As<ActionWorkingData>()).powerStage?.StopIncrease();
            base.onExit(wData, runningStatus);
        }

        protected override T GetUserContexData<T>(ActionWorkingData data) =>
            getUserContexData<LeaderInhaleUserData>(data).As<T>();

        /// <summary>Ready, executing and finished may all pass in one tick.</summary>
        protected override bool OnInahle(ActionWorkingData data, InhaleUserData userData)
        {
            var u = (LeaderInhaleUserData)userData;
            var leader = (Leader)data.Owner();
            if (u.runningStatuse == RunningStatuse.Ready)
                HandleInhaleReady(leader, data, u);
            if (u.runningStatuse == RunningStatuse.Executing)
                HandleInhaleExecuting(leader, data, u);
            return u.runningStatuse == RunningStatuse.Finished && HandleInhaleFinished(leader, data, u);
        }

        protected override bool CheckInhaleComplete(ActionWorkingData data, InhaleUserData userData)
        {
            foreach (BlowPowerStage stage in ((Leader)data.Owner()).powerStages)
                if (!stage.full)
                    return false;
            return true;
        }

        protected void HandleInhaleReady(Leader leader, ActionWorkingData data, LeaderInhaleUserData userData)
        {
            userData.powerStage = leader.GetNotFullPowerStage();
            if (userData.powerStage is not null)
                userData.runningStatuse = RunningStatuse.Executing;
        }

        protected void HandleInhaleExecuting(Leader leader, ActionWorkingData data, LeaderInhaleUserData userData)
        {
            BlowPowerStage stage = userData.powerStage!;
            float gain = userData.speed * data.deltaTime;
            if (userData.overflowPower > 0)
            {
                gain += userData.overflowPower;
                userData.overflowPower = 0;
            }
            if (stage.power + gain > stage.maxPower)
                userData.overflowPower = stage.power + gain - stage.maxPower;
            stage.Increase(gain);
            if (userData.intervalTime >= INHALE_TIP_INTERVAL_TIME)
            {
                DispatchInhaleValueTip(leader, userData);
                userData.intervalTime -= INHALE_TIP_INTERVAL_TIME;
            }
            if (stage.full)
                userData.runningStatuse = RunningStatuse.Finished;
        }

        /// <summary>A stage is full: the breath ends with the last one, else the next stage is taken next tick.</summary>
        protected bool HandleInhaleFinished(Leader leader, ActionWorkingData data, LeaderInhaleUserData userData)
        {
            userData.runningStatuse = RunningStatuse.Ready;
            userData.powerStage = null;
            // A filled stage is one of the tutorial's moments (for example, the leader is now full).
            TamberGame.Guide.PlayerGuideManager.Instance.Check();
            return CheckInhaleComplete(data, userData);
        }
    }
}
