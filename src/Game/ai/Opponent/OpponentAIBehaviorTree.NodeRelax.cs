using Kavo;
using Tamber.Common;

namespace TamberGame.Logic.AI;

public static partial class OpponentAIBehaviorTree
{
    /// <summary>
    /// A moment of showing off while well ahead. Only a relax that runs to its end is done with; one cut off plays
    /// again at the next chance.
    /// </summary>
    public sealed class NodeRelax : TBTActionLeaf
    {
        public const float DURATION = 1.0f;

        public sealed class RelaxUserData
        {
            public float endTime;
        }

        protected override void onEnter(TBTWorkingData wData)
        {
            ActionWorkingData data = wData.As<ActionWorkingData>();
            getUserContexData<RelaxUserData>(data).endTime = data.gameTime + DURATION;
            data.Owner().FadeTo(Recorder.Instance.GetAnimStateName(AnimStateType.AdvantageExtraAction));
        }

        protected override int onExecute(TBTWorkingData wData) =>
            wData.As<ActionWorkingData>().UntilEnd(getUserContexData<RelaxUserData>(wData).endTime);

        protected override void onExit(TBTWorkingData wData, int runningStatus)
        {
            if (runningStatus != TBTRunningStatus.FINISHED)
                return;
            ActionWorkingData data = wData.As<ActionWorkingData>();
            data.RemovePrecondition(Precondition.RELAX);
            data.Owner().FadeTo(AnimationStateName.IDLE_2);
        }
    }
}
