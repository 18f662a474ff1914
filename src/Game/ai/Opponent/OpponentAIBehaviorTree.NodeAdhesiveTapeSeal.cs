/*
 * Keeps a taped opponent from blowing or breathing by holding a higher branch of the selector than
 * the duel's own nodes. onEnter starts a countdown for the strip's flight, onExecute spends first
 * that countdown and then the seal time owed, and onExit takes the strip off and clears the flag
 * that selects this node. The countdown and the strip live in the user data, while the owed time
 * is kept on the opponent itself.
 */
using System.Numerics;
using Kavo;
using Tamber.Common;

namespace TamberGame.Logic.AI;

public static partial class OpponentAIBehaviorTree
{
    /// <summary>
    /// Sealed by the leader's tape: the strip lands on the mouth when the leader's throw arrives, and the opponent
    /// tugs at it, neither blowing nor breathing, while the owed seal time runs down in the duel.
    /// </summary>
    public sealed class NodeAdhesiveTapeSeal : TBTActionLeaf
    {
        public const string TAPE_TEMPLATE = PrefabsPath.GAME_ITEM + "jiaobu_2";
        public const string SEALED_STATE = "fail_jiaobu";

        /// <summary>The time the leader's strip takes to arrive.</summary>
        const float ArrivalSeconds = LeaderAIBehaviorTree.NodeThrowAdhesiveTape.THROW_SECONDS;

        public sealed class AdhesiveTapeSealUserData
        {
            public float sealEnabledDelayTime;
            public bool sealEnabled;
            public Entity? entity;
        }

        protected override void onEnter(TBTWorkingData wData)
        {
            ActionWorkingData data = wData.As<ActionWorkingData>();
            data.Owner().FadeTo(IdleState());
            AdhesiveTapeSealUserData userData = getUserContexData<AdhesiveTapeSealUserData>(data);
            userData.sealEnabled = false;
            userData.sealEnabledDelayTime = ArrivalSeconds;
        }

        protected override int onExecute(TBTWorkingData wData)
        {
            ActionWorkingData data = wData.As<ActionWorkingData>();
            AdhesiveTapeSealUserData userData = getUserContexData<AdhesiveTapeSealUserData>(data);
            Character opponent = data.Owner();
            // The tick that ends the countdown still returns from this branch, so the seal time is
            // charged from the next tick at the earliest.
            if (userData.sealEnabledDelayTime > 0)
            {
                userData.sealEnabledDelayTime -= data.deltaTime;
                if (userData.sealEnabledDelayTime <= 0)
                {
                    userData.sealEnabled = true;
                    userData.entity = HeldItem.Hold<Entity>(
                        opponent,
                        TAPE_TEMPLATE,
                        CustomTag.SEAL,
                        Vector3.Zero,
                        Vector3.Zero
                    );
                    opponent.FadeTo(SEALED_STATE);
                }
                return TBTRunningStatus.EXECUTING;
            }
            // The seal time runs down only once the duel executes.
            if (!userData.sealEnabled || Recorder.Instance.runningState <= GameRunningState.Wait)
                return TBTRunningStatus.EXECUTING;
            // Clamped at zero: with 0.01 s owed and a 0.02 s frame the result is 0, which the test
            // below takes as finished.
            float owed = Math.Max(0, opponent.GetValue<float>(BBkeys.ADHESIVE_TAPE_SEAL_DURATION) - data.deltaTime);
            opponent.SetValue(BBkeys.ADHESIVE_TAPE_SEAL_DURATION, owed);
            return Utils.Approximately(owed, 0) ? TBTRunningStatus.FINISHED : TBTRunningStatus.EXECUTING;
        }

        protected override void onExit(TBTWorkingData wData, int runningStatus)
        {
            ActionWorkingData data = wData.As<ActionWorkingData>();
            AdhesiveTapeSealUserData userData = getUserContexData<AdhesiveTapeSealUserData>(data);
            // The entity is null when the node is left before the strip lands. It is cleared here
            // because onEnter does not do so, and a later exit could otherwise unload the same
            // strip again.
            userData.entity?.Unload();
            userData.entity = null;
            // While this flag stands, ConAdhesiveTapeSeal holds and the selector would choose the
            // seal again ahead of breathing and blowing.
            data.RemovePrecondition(Precondition.ADHESIVE_TAPE_SEAL);
            data.Owner().FadeTo(IdleState());
        }
    }
}
