using System.Globalization;
using Config;
using Kavo;
using Tamber.Common;
using Tamber.Engine;

namespace TamberGame.Logic.AI;

public static partial class OpponentAIBehaviorTree
{
    /// <summary>
    /// The opponent's breath: fills its lung at its inhale speed. Above a tenth full it may turn to blowing early,
    /// through the level's difficulty row (which then also sets the blow's strength) or the level's turn-blow
    /// chance; a full lung turns to blowing anyway.
    /// </summary>
    public abstract class NodeOpponentInhale : NodeInhale
    {
        const float TurnBlowFromPercent = 0.1f;
        const string NoTurnBlow = "0";
        const char TurnBlowSeparator = '/';

        public sealed class OpponentInhaleUserData : InhaleUserData
        {
            public bool turnBlowEnabled;

            /// <summary>The chance a tick of turning to a blow, and the lung share from which it may.</summary>
            public readonly float[] turnBlowValues = new float[2];
        }

        protected override void onEnter(TBTWorkingData wData)
        {
            base.onEnter(wData);
            ActionWorkingData data = wData.As<ActionWorkingData>();
            var opponent = (Opponent)data.Owner();
            opponent.RecheckSpecialType();
            GetUserContexData<InhaleUserData>(data).speed =
                opponent.inhale
                * opponent.specialStatus switch
                {
                    Opponent.SpecialStatus.Strengthen => opponent.GetStrengthenRandom(),
                    Opponent.SpecialStatus.Stalemate => opponent.GetStalemateRandom(),
                    _ => 1,
                };
        }

        protected override T GetUserContexData<T>(ActionWorkingData data) =>
            getUserContexData<OpponentInhaleUserData>(data).As<T>();

        /// <summary>
        /// Reads the level's turn-blow text: "0" for none, else the lung shares from which a turn may come,
        /// separated by '/', of which one is drawn for this breath; each tick then turns with a chance of one in
        /// their number.
        /// </summary>
        protected void InitTurnBlowProbability(OpponentInhaleUserData userData, string turnBlowStr)
        {
            if (turnBlowStr == NoTurnBlow)
            {
                userData.turnBlowEnabled = false;
                return;
            }
            string[] texts = turnBlowStr.Split(TurnBlowSeparator);
            userData.turnBlowValues[0] = 1f / texts.Length;
            userData.turnBlowValues[1] = float.Parse(
                texts[Utils.RandomRange(0, texts.Length - 1)],
                NumberStyles.Float,
                CultureInfo.InvariantCulture
            );
            userData.turnBlowEnabled = true;
        }

        protected override bool OnInahle(ActionWorkingData data, InhaleUserData userData)
        {
            var u = (OpponentInhaleUserData)userData;
            Character opponent = data.Owner();
            opponent.currentCapacity = MathF.Min(
                opponent.capacity,
                opponent.currentCapacity + u.speed * data.deltaTime
            );
            if (u.intervalTime >= INHALE_TIP_INTERVAL_TIME)
            {
                DispatchInhaleValueTip(opponent, u);
                u.intervalTime -= INHALE_TIP_INTERVAL_TIME;
            }
            float percent = opponent.GetCapacityPercent();
            if (percent <= TurnBlowFromPercent)
                return false;
            bool turn =
                GetLevelConditionCheck(Recorder.Instance.levelMode) is { } row && row.IsTrue(data)
                || u.turnBlowEnabled
                    && Chance.value < u.turnBlowValues[0]
                    && (percent > u.turnBlowValues[1] || Utils.Approximately(percent, u.turnBlowValues[1]));
            if (turn)
                data.SetPrecondition(Precondition.BLOW);
            return turn;
        }

        protected override bool CheckInhaleComplete(ActionWorkingData data, InhaleUserData userData) =>
            Utils.Approximately(data.Owner().currentCapacity, data.Owner().capacity);

        protected override string? GetAnimationStateName(ActionWorkingData data, Character character) =>
            Recorder.Instance.GetAnimStateName(AnimStateType.InhaleForOpponent);
    }

    /// <summary>The opponent's breath in normal and special levels, with the turn-blow chance of the level's row.</summary>
    public sealed class NodeNormalModeOpponentInhale : NodeOpponentInhale
    {
        protected override void onEnter(TBTWorkingData wData)
        {
            base.onEnter(wData);
            InitTurnBlowProbability(
                GetUserContexData<OpponentInhaleUserData>(wData.As<ActionWorkingData>()),
                csv_table.instance().get_info<level>(Player.current.loopLevel)!.turn_blow
            );
        }
    }

    /// <summary>The opponent's breath in challenge levels, with the turn-blow chance of the challenge level's row.</summary>
    public sealed class NodeChallengeModeOpponentInhale : NodeOpponentInhale
    {
        protected override void onEnter(TBTWorkingData wData)
        {
            base.onEnter(wData);
            InitTurnBlowProbability(
                GetUserContexData<OpponentInhaleUserData>(wData.As<ActionWorkingData>()),
                csv_table.instance().get_info<challenge_level>(Player.current.challengeLevel)!.turn_blow
            );
        }
    }
}
