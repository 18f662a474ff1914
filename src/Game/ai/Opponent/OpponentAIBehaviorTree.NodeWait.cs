/*
 * Repeats the provocation by comparing game time with a stored due time, and never finishes by
 * itself: it gives way when a higher branch is chosen or its WAIT flag is gone, which the
 * opponent's first blow removes.
 */
using Kavo;

namespace TamberGame.Logic.AI;

public static partial class OpponentAIBehaviorTree
{
    /// <summary>Taunting before the duel executes: a provocation, then a pause of <see cref="LOOP_TIME"/>, again and again.</summary>
    public sealed class NodeWait : TBTActionLeaf
    {
        public const float LOOP_TIME = 5.0f;

        public sealed class WaitUserData
        {
            public float nextTime;
        }

        protected override void onEnter(TBTWorkingData wData) => getUserContexData<WaitUserData>(wData).nextTime = 0;

        protected override int onExecute(TBTWorkingData wData)
        {
            ActionWorkingData data = wData.As<ActionWorkingData>();
            WaitUserData userData = getUserContexData<WaitUserData>(data);
            if (data.gameTime > userData.nextTime)
            {
                string? name = Recorder.Instance.GetAnimStateName(AnimStateType.Provocation);
                data.Owner().FadeTo(name);
                // At game time 10 with a 2 s clip, the next provocation comes just after 17;
                // without a clip name only the pause counts.
                userData.nextTime = data.gameTime + (name is null ? 0 : data.Owner().GetClipLength(name)) + LOOP_TIME;
            }
            return TBTRunningStatus.EXECUTING;
        }
    }
}
