using Kavo;

namespace TamberGame.Logic.AI;

public static partial class OpponentAIBehaviorTree
{
    /// <summary>The opponent standing by: the duel's stance once it executes, the plain idle before and after.</summary>
    public sealed class NodeIdle : TBTActionLeaf
    {
        protected override void onEnter(TBTWorkingData wData) =>
            wData.As<ActionWorkingData>().Owner().FadeTo(IdleState());

        protected override int onExecute(TBTWorkingData wData) => TBTRunningStatus.EXECUTING;
    }
}
