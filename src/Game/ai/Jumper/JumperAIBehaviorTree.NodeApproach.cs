using Kavo;
using Tamber.Common;
using TamberGame.Signal;

namespace TamberGame.Logic.AI;

public static partial class JumperAIBehaviorTree
{
    /// <summary>
    /// The run-up: from a trot of 5 to full speed, accelerating evenly over 14 units in 0.8 s, then the leap that
    /// starts the glide and opens the hold button.
    /// </summary>
    public sealed class NodeApproach : TBTActionLeaf
    {
        public const float DURATION = 0.8f;
        public const float APPROACH_DISTANCE = 14;
        public const float V0 = 5;

        /// <summary>2 × (14 − 5 × 0.8) / 0.8², as the nearest single below 31.25.</summary>
        const float Acceleration = 31.249998f;

        /// <summary>5 + a × 0.8, the speed at the leap, as the nearest single below 30.</summary>
        const float TakeOffSpeed = 29.999998f;
        const float RunFade = 0.1f;

        public sealed class ApproachUserData
        {
            public float time;
            public float a;
            public float prevS;
            public float v;
        }

        protected override void onEnter(TBTWorkingData wData)
        {
            ApproachUserData d = getUserContexData<ApproachUserData>(wData);
            d.time = 0;
            d.a = Acceleration;
            d.v = TakeOffSpeed;
            d.prevS = 0;
            wData.As<JumperActionWorkingData>().jumper.CrossFade(AnimState.RUN, RunFade, 0, 0);
        }

        protected override int onExecute(TBTWorkingData wData)
        {
            JumperActionWorkingData data = wData.As<JumperActionWorkingData>();
            ApproachUserData d = getUserContexData<ApproachUserData>(wData);
            float t = MathF.Min(d.time + data.deltaTime, DURATION);
            float s = V0 * t + d.a * t * t / 2;
            CharacterEntity rig = data.jumper.entity;
            rig.position += rig.forward * (s - d.prevS);
            d.time = t;
            d.prevS = s;
            return Utils.Approximately(s, APPROACH_DISTANCE) ? TBTRunningStatus.FINISHED : TBTRunningStatus.EXECUTING;
        }

        protected override void onExit(TBTWorkingData wData, int runningStatus)
        {
            JumperActionWorkingData data = wData.As<JumperActionWorkingData>();
            data.RemovePrecondition(Precondition.APPROACH);
            if (runningStatus != TBTRunningStatus.FINISHED)
                return;
            data.SetPrecondition(Precondition.FLY);
            data.jumper.SetVelocityHorizontal(getUserContexData<ApproachUserData>(wData).v);
            Recorder.Instance.SetGameRunningState(GameRunningState.Executing);
            SignalDispatcher.Get<JumpStartSignal>().Dispatch();
            SignalDispatcher.Get<InputControllSignal>().Dispatch(true);
        }
    }
}
