/*
 * Stores an end time in the node's user data on entry, and each tick hands that time to UntilEnd,
 * whose answer is the node's status. Leaving the node, finished or not, removes the TERRIFY
 * precondition. A subclass can suppress the animation through PlayAnimEnabled.
 */
using Kavo;

namespace TamberGame.Logic.AI;

/// <summary>Being startled when the cloth is pulled away: a start-up animation of a fixed time.</summary>
public class NodeTerrify : TBTActionLeaf
{
    public const float DURATION = 1.5f;

    public sealed class TerrifyUserData
    {
        public float endTime;
    }

    protected override void onEnter(TBTWorkingData wData)
    {
        ActionWorkingData data = wData.As<ActionWorkingData>();
        if (PlayAnimEnabled(data.Owner()))
            data.Owner().FadeTo(Recorder.Instance.GetAnimStateName(AnimStateType.Terrify));
        // Set even when the animation is skipped; entering at game time 10 gives 11.5.
        getUserContexData<TerrifyUserData>(wData).endTime = data.gameTime + DURATION;
    }

    protected override int onExecute(TBTWorkingData wData) =>
        wData.As<ActionWorkingData>().UntilEnd(getUserContexData<TerrifyUserData>(wData).endTime);

    protected override void onExit(TBTWorkingData wData, int runningStatus) =>
        wData.As<ActionWorkingData>().RemovePrecondition(Precondition.TERRIFY);

    protected virtual bool PlayAnimEnabled(Character character) => true;
}
