using System.Numerics;
using Kavo;
using Tamber.Common;
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Signal;

namespace TamberGame.Logic.AI;

public static partial class LeaderAIBehaviorTree
{
    /// <summary>
    /// The leader's blow: each one-second cycle drains the top power stage that holds anything (and, when that one
    /// is not full, the stage below it) and pushes each frame's drained power into the medium. Letting go of the
    /// button early in a cycle cuts it just past its half.
    /// </summary>
    public abstract class NodeLeaderBlow : NodeBlow
    {
        const float BreakPercent = 0.5f;
        internal const int PerfectBurstEffectId = 1034;
        internal const int StrongBurstEffectId = 1035;
        const float InterfaceDepth = 3;
        static readonly Vector3 BurstOffset = new(0.25f, 0.15f, 0);
        static readonly Vector3 BurstEuler = new(-90, 0, 0);

        public sealed class LeaderBlowUserData : BlowUserData
        {
            public bool canBreak;
            public BlowPowerStageCollection? collection;
        }

        /// <summary>The stages that one blow cycle drains, the one being drained first, and how far it has come.</summary>
        public sealed class BlowPowerStageCollection
        {
            /// <summary>The power of the cycle.</summary>
            public int total;

            /// <summary>The power drained so far.</summary>
            public float elapse;

            /// <summary>This frame's share.</summary>
            public float deltaPower;

            /// <summary>The elapsed fraction of the cycle, 0 to 1.</summary>
            public float percent;

            float m_TotalTime;
            float m_Time;
            readonly List<BlowPowerStage> m_Stages = [];

            public bool complete => m_TotalTime <= m_Time || m_Stages.Count == 0;

            public BlowPowerStage this[int index] => m_Stages[index];

            public void Add(BlowPowerStage stage)
            {
                if (!m_Stages.Contains(stage))
                    m_Stages.Add(stage);
            }

            /// <summary>
            /// The cycle's power: what the first stage holds, and when a second is there, as much of it as the
            /// first stage lacks of being full; at least 1.
            /// </summary>
            public void Initialize(float time)
            {
                m_TotalTime = time;
                m_Time = 0;
                elapse = 0;
                BlowPowerStage s0 = m_Stages[0];
                total = Utils.HelperRound(s0.power);
                if (m_Stages.Count > 1)
                    total += Utils.HelperRound((1 - s0.power / s0.maxPower) * m_Stages[1].power);
                total = Math.Max(1, total);
            }

            /// <summary>
            /// Drains the frame's share of the cycle from the first stage. What that stage cannot give is drawn
            /// again on the next frame, from the stage below once the first is empty.
            /// </summary>
            public void Update(float deltaTime)
            {
                if (complete)
                    return;
                m_Time += deltaTime;
                percent = Math.Clamp(m_Time / m_TotalTime, 0, 1);
                float target = total * percent;
                deltaPower = target - elapse;
                elapse = target;
                BlowPowerStage s0 = m_Stages[0];
                if (deltaPower > s0.power)
                    elapse = target - (deltaPower - s0.power);
                s0.Decrease(deltaPower);
                if (s0.empty)
                    m_Stages.Remove(s0);
            }
        }

        protected override void onEnter(TBTWorkingData wData)
        {
            base.onEnter(wData);
            GetUserContexData<LeaderBlowUserData>(wData.As<ActionWorkingData>()).canBreak = false;
        }

        protected override T GetUserContexData<T>(ActionWorkingData data) =>
            getUserContexData<LeaderBlowUserData>(data).As<T>();

        protected override bool CheckBlowComplete(ActionWorkingData data)
        {
            foreach (BlowPowerStage stage in ((Leader)data.Owner()).powerStages)
                if (!stage.empty)
                    return false;
            return true;
        }

        protected override void HandleBlowReady(Character character, ActionWorkingData data, BlowUserData userData)
        {
            base.HandleBlowReady(character, data, userData);
            var leader = (Leader)character;
            var u = (LeaderBlowUserData)userData;
            var collection = new BlowPowerStageCollection();
            List<BlowPowerStage> stages = leader.powerStages;
            for (int i = stages.Count - 1; i >= 0; i--)
            {
                if (stages[i].empty)
                    continue;
                collection.Add(stages[i]);
                if (!stages[i].full && i > 0)
                    collection.Add(stages[i - 1]);
                break;
            }
            collection.Initialize(u.duration);
            u.power = collection.total;
            u.speed = GetSpeed(u.power, data, u);
            HandleBlowExpression(u.power, data, u);
            u.collection = collection;
            leader.ReadyToBlow(u.transformMedium!);
            HandheldVibrate.VibratePop();
        }

        protected override void OnHandleBlowExecuting(
            Character character,
            ActionWorkingData data,
            BlowUserData userData
        )
        {
            var u = (LeaderBlowUserData)userData;
            BlowPowerStageCollection collection = u.collection!;
            collection.Update(data.deltaTime);
            character.StartBlow(collection.deltaPower, u.speed, u.transformMedium!);
            if (!u.canBreak && data.HasBreakCommand(BreakCommand.TURN_TO_INHALE) && collection.percent < BreakPercent)
                u.canBreak = true;
            // Once a level, when everything blown adds up to a whole lung, a buff is offered.
            if (
                data.powerStrengthenEnabled
                && (
                    character.totalCapacity >= character.capacity
                    || Utils.Approximately(character.totalCapacity, character.capacity)
                )
            )
            {
                data.powerStrengthenEnabled = false;
                Recorder recorder = Recorder.Instance;
                SignalDispatcher
                    .Get<BuffShowSignal>()
                    .Dispatch(BuffManager.GetCurrentBuffId(recorder.level, recorder.levelMode));
            }
        }

        protected override bool IsRunningFinished(ActionWorkingData data, BlowUserData userData)
        {
            var u = (LeaderBlowUserData)userData;
            return u.collection!.complete || (u.canBreak && u.collection.percent > BreakPercent);
        }

        /// <summary>
        /// The cycle's praise and the power it drained are shown; the blow then ends on a request to breathe in
        /// (which it passes on), on letting go of the blow button, or when every stage is empty.
        /// </summary>
        protected override bool HandleBlowFinished(Character character, ActionWorkingData data, BlowUserData userData)
        {
            var u = (LeaderBlowUserData)userData;
            u.runningStatus = RunningStatus.Ready;
            AddExpressionEffect(data, u);
            SignalDispatcher
                .Get<PowerLaunchSignal>()
                .Dispatch(Character.Behavior.Blow, Utils.HelperRound(u.collection!.elapse), character);
            // The end of a blow is one of the tutorial's moments (for example, the leader is now empty).
            TamberGame.Guide.PlayerGuideManager.Instance.Check();
            if (data.HasBreakCommand(BreakCommand.TURN_TO_INHALE))
            {
                data.SetPrecondition(Precondition.INHALE);
                return true;
            }
            return data.HasBreakCommand(BreakCommand.EXIT_BLOW) || CheckBlowComplete(data);
        }

        /// <summary>
        /// A perfect or strong cycle bursts among the widgets, just above and right of the leader's end of the
        /// medium as the player sees it.
        /// </summary>
        protected void AddExpressionEffect(ActionWorkingData data, BlowUserData userData)
        {
            // Graded by the power the cycle shows: drained frame by frame, a full stage adds up to a hair less than
            // its power, which would miss a threshold that the stage meets.
            int id = GetExpression(Utils.HelperRound(((LeaderBlowUserData)userData).collection!.elapse)) switch
            {
                Expression.Perfect => PerfectBurstEffectId,
                Expression.Strong => StrongBurstEffectId,
                _ => 0,
            };
            if (id == 0 || Camera.main is not { } stage || UICamera.current is not { } screen)
                return;
            Vector3 onScreen = stage.WorldToScreenPoint(userData.transformMedium!.lEntrance + BurstOffset);
            Vector3 position = screen.ScreenToWorldPoint(new Vector3(onScreen.X, onScreen.Y, InterfaceDepth));
            // The canvas draws the particles in its own tree: the burst joins it where the screen camera puts it.
            RectTransform canvas = UICanvas.rectTransform;
            EffectManager.Instance.Add(id, Utils.INDEX, canvas.InverseTransformPoint(position), BurstEuler, canvas);
        }
    }
}
