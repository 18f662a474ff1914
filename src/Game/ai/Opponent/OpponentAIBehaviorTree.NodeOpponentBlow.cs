using Kavo;
using Tamber.Common;
using TamberGame.Signal;

namespace TamberGame.Logic.AI;

public static partial class OpponentAIBehaviorTree
{
    /// <summary>
    /// The opponent's blow from its one lung: each one-second cycle pushes a power set at its start by the
    /// opponent's strength, until the lung is empty or the opponent, well ahead, stops to relax.
    /// </summary>
    public abstract class NodeOpponentBlow : NodeBlow
    {
        const int LeastPower = 1;

        public sealed class OpponentBlowUserData : BlowUserData { }

        /// <summary>The first blow ends the taunting before the duel.</summary>
        protected override void onEnter(TBTWorkingData wData)
        {
            base.onEnter(wData);
            wData.As<ActionWorkingData>().RemovePrecondition(Precondition.WAIT);
        }

        protected override T GetUserContexData<T>(ActionWorkingData data) =>
            getUserContexData<OpponentBlowUserData>(data).As<T>();

        protected override bool CheckBlowComplete(ActionWorkingData data) =>
            Utils.Approximately(data.Owner().currentCapacity, 0);

        /// <summary>
        /// The cycle's power: the opponent's blow times a strength factor, which a special status draws, or a
        /// difficulty rule has set for this one blow, or else is the usual random one; never more than the lung
        /// holds, never less than 1.
        /// </summary>
        protected override void HandleBlowReady(Character character, ActionWorkingData data, BlowUserData userData)
        {
            base.HandleBlowReady(character, data, userData);
            var opponent = (Opponent)character;
            opponent.RecheckSpecialType();
            float factor;
            switch (opponent.specialStatus)
            {
                case Opponent.SpecialStatus.Strengthen:
                    factor = opponent.GetStrengthenRandom();
                    break;
                case Opponent.SpecialStatus.Stalemate:
                    factor = opponent.GetStalemateRandom();
                    break;
                default:
                    if (Utils.Approximately(opponent.strength, 0))
                        factor = opponent.GetNormalRandom();
                    else
                    {
                        factor = opponent.strength;
                        opponent.SetStrength(0);
                    }
                    break;
            }
            int power = Math.Max(
                LeastPower,
                Utils.HelperRound(MathF.Min(opponent.currentCapacity, factor * opponent.blow))
            );
            userData.speed = GetSpeed(power, data, userData);
            userData.power = power;
            HandleBlowExpression(power, data, userData);
            SignalDispatcher.Get<PowerLaunchSignal>().Dispatch(Character.Behavior.Blow, power, opponent);
        }

        /// <summary>The frame's share of the cycle's power leaves the lung and pushes the medium from the opponent's end.</summary>
        protected override void OnHandleBlowExecuting(
            Character character,
            ActionWorkingData data,
            BlowUserData userData
        )
        {
            float delta = (userData.time - userData.prevTime) * userData.power / userData.duration;
            character.StartBlow(delta, userData.speed, userData.transformMedium!);
            character.currentCapacity = MathF.Max(0, character.currentCapacity - delta);
        }

        protected override bool IsRunningFinished(ActionWorkingData data, BlowUserData userData) =>
            Utils.Approximately(userData.time, userData.duration);

        protected override bool HandleBlowFinished(Character character, ActionWorkingData data, BlowUserData userData)
        {
            userData.runningStatus = RunningStatus.Ready;
            var opponent = (Opponent)character;
            opponent.RecheckSpecialType();
            if (opponent.specialStatus == Opponent.SpecialStatus.Relax)
            {
                data.SetPrecondition(Precondition.RELAX);
                return true;
            }
            return CheckBlowComplete(data);
        }

        protected override float GetSpeed(int power, ActionWorkingData data, BlowUserData userData) =>
            DuelSpeed.Of(power, userData);

        protected override string? GetAnimationStateName(ActionWorkingData data, Character character) =>
            Recorder.Instance.GetAnimStateName(AnimStateType.BlowForOpponent);
    }

    /// <summary>The opponent's blow in normal and special levels.</summary>
    public sealed class NodeNormalModeOpponentBlow : NodeOpponentBlow { }

    /// <summary>The opponent's blow in challenge levels, whose puffs take the colour of the challenge level.</summary>
    public sealed class NodeChallengeModeOpponentBlow : NodeOpponentBlow
    {
        protected override void onEnter(TBTWorkingData wData)
        {
            base.onEnter(wData);
            GetUserContexData<OpponentBlowUserData>(wData.As<ActionWorkingData>()).blowEffectData!.colorIndex = Player
                .current
                .challengeLevel;
        }
    }
}
