using Kavo;

namespace TamberGame.Logic.AI;

public static partial class LeaderAIBehaviorTree
{
    /// <summary>Holding the prop without blowing during the duel: its push is stopped.</summary>
    public sealed class NodePropStopBlow : TBTActionLeaf
    {
        protected override void onEnter(TBTWorkingData wData) =>
            ((Leader)wData.As<ActionWorkingData>().Owner()).blowProp!.StopBlow(Recorder.Instance.transformMedium!);

        protected override int onExecute(TBTWorkingData wData) => TBTRunningStatus.EXECUTING;
    }
}
