using Kavo;
using Tamber.Engine;

namespace TamberGame.Logic.AI;

public static partial class LeaderAIBehaviorTree
{
    /// <summary>The leader's startle; only one that runs to its end opens the duel with the camera's motion.</summary>
    public sealed class NodeLeaderTerrify : NodeTerrify
    {
        protected override void onExit(TBTWorkingData wData, int runningStatus)
        {
            base.onExit(wData, runningStatus);
            if (runningStatus == TBTRunningStatus.FINISHED)
                Camera.main?.GetComponent<MainCamera>()?.StartCameraMotion();
        }

        /// <summary>A leader holding a prop is not seen to jump.</summary>
        protected override bool PlayAnimEnabled(Character character) => ((Leader)character).blowProp is null;
    }
}
