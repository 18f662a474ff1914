using System.Numerics;
using Config;
using Kavo;
using Tamber.Common;

namespace TamberGame.Logic.AI;

public static partial class LeaderAIBehaviorTree
{
    /// <summary>
    /// Throwing the tape: the roll is taken in the hand, a strip torn off and thrown, and the roll leaves the hand as
    /// the strip lands on the opponent's mouth. The controls are off while it throws.
    /// </summary>
    public sealed class NodeThrowAdhesiveTape : TBTActionLeaf
    {
        public const string THROW_STATE = "jiaobu_1";

        /// <summary>When the strip leaves the hand, as the opponent's seal waits for it.</summary>
        public const float THROW_SECONDS = 2.5f;

        static readonly Vector3 HeldPosition = new(-0.052f, 0.01f, -0.0125f);
        static readonly Vector3 HeldEuler = new(-4.762f, -0.45f, 7.72f);

        public sealed class NodeThrowAdhesiveTapeUserData
        {
            public float endTime;
        }

        protected override void onEnter(TBTWorkingData wData)
        {
            ActionWorkingData data = wData.As<ActionWorkingData>();
            Character leader = data.Owner();
            string model = csv_table.instance().get_info<buff>((int)BuffId.AdhesiveTape)!.model;
            AdhesiveTape tape = HeldItem.Hold<AdhesiveTape>(
                leader,
                PrefabsPath.GAME_ITEM + model,
                CustomTag.HAND_CENTRE,
                HeldPosition,
                HeldEuler
            );
            tape.Hide(THROW_SECONDS);
            leader.FadeTo(THROW_STATE);
            getUserContexData<NodeThrowAdhesiveTapeUserData>(data).endTime =
                data.gameTime + leader.GetClipLength(THROW_STATE);
            EnableControls(false);
        }

        protected override int onExecute(TBTWorkingData wData) =>
            wData.As<ActionWorkingData>().UntilEnd(getUserContexData<NodeThrowAdhesiveTapeUserData>(wData).endTime);

        protected override void onExit(TBTWorkingData wData, int runningStatus)
        {
            ActionWorkingData data = wData.As<ActionWorkingData>();
            data.RemovePrecondition(Precondition.THROW_ADHESIVE_TAPE);
            EnableControls(true);
        }
    }
}
