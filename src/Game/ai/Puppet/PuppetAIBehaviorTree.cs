using System.Numerics;
using Kavo;
using Tamber.Common;
using Tamber.Engine;

namespace TamberGame.Logic.AI;

/// <summary>
/// The watching puppet's head, over and over: it waits with its back to the duel, turns round to face it, swings
/// its gaze from one duellist to the other and back for a while, and turns away again.
/// </summary>
public static class PuppetAIBehaviorTree
{
    static readonly Static<TBTAction> m_Action = new(Build);

    public static TBTAction GetAction() => m_Action.Value;

    static TBTAction Build()
    {
        var cycle = new TBTActionSequence();
        cycle.AddChild(new NodeWait());
        cycle.AddChild(new NodeTurnForward());
        cycle.AddChild(new NodePatrol());
        cycle.AddChild(new NodeTurnBack());
        var root = new TBTActionPrioritizedSelector();
        root.AddChild(cycle);
        return root;
    }

    static Transform Head(TBTWorkingData wData) => wData.As<PuppetActionWorkingData>()!.puppet.headTf;

    /// <summary>The rotation that looks level from the head towards a duellist's watched point.</summary>
    static Quaternion LookAt(TBTWorkingData wData, Character.CharacterType type)
    {
        Puppet puppet = wData.As<PuppetActionWorkingData>()!.puppet;
        Vector3 direction = puppet.GetMonitorObject(type)!.GetDirection(puppet.headTf.position);
        return MathX.LookRotation(direction, Vector3.UnitY);
    }

    /// <summary>The head stays as it is for a while.</summary>
    sealed class NodeWait : TBTActionLeaf
    {
        const float WAIT_TIME = 2.0f;

        public sealed class WaitUserData
        {
            public float endTime;
        }

        protected override void onEnter(TBTWorkingData wData) =>
            getUserContexData<WaitUserData>(wData).endTime = wData.As<PuppetActionWorkingData>()!.gameTime + WAIT_TIME;

        protected override int onExecute(TBTWorkingData wData) =>
            wData.As<PuppetActionWorkingData>()!.gameTime > getUserContexData<WaitUserData>(wData).endTime
                ? TBTRunningStatus.FINISHED
                : TBTRunningStatus.EXECUTING;
    }

    /// <summary>The head turns from one rotation to another; the two turns differ only in where they go.</summary>
    abstract class NodeTurnTo : TBTActionLeaf
    {
        const float DURATION = 2.0f;

        public sealed class TurnToUserData
        {
            public float time;
            public Quaternion startRotation;
            public Quaternion endRotation;
        }

        protected override int onExecute(TBTWorkingData wData)
        {
            TurnToUserData data = getUserContexData<TurnToUserData>(wData);
            data.time += wData.As<PuppetActionWorkingData>()!.deltaTime;
            float k = Math.Clamp(data.time / DURATION, 0, 1);
            Head(wData).rotation = Quaternion.Lerp(data.startRotation, data.endRotation, k);
            return Utils.Approximately(k, 1) ? TBTRunningStatus.FINISHED : TBTRunningStatus.EXECUTING;
        }

        protected void Begin(TBTWorkingData wData, Quaternion endRotation)
        {
            TurnToUserData data = getUserContexData<TurnToUserData>(wData);
            data.time = 0;
            data.startRotation = Head(wData).rotation;
            data.endRotation = endRotation;
        }
    }

    /// <summary>The head turns round to face the duel.</summary>
    sealed class NodeTurnForward : NodeTurnTo
    {
        static readonly Quaternion HalfTurn = MathX.Euler(0, 180, 0);

        protected override void onEnter(TBTWorkingData wData) => Begin(wData, HalfTurn);
    }

    /// <summary>The head turns its back on the duel again.</summary>
    sealed class NodeTurnBack : NodeTurnTo
    {
        protected override void onEnter(TBTWorkingData wData) => Begin(wData, Quaternion.Identity);
    }

    /// <summary>
    /// The gaze swings between the two duellists, a swing every 4.5 s, starting half way through the first, until
    /// 9 s are over.
    /// </summary>
    sealed class NodePatrol : TBTActionLeaf
    {
        const float DURATION = 9.0f;
        const float SWING = 4.5f;

        public sealed class PatrolUserData
        {
            public float time;
            public float loopTime;
            public float endTime;
            public Quaternion startRotation;
            public Quaternion endRotation;
        }

        protected override void onEnter(TBTWorkingData wData)
        {
            PatrolUserData data = getUserContexData<PatrolUserData>(wData);
            data.time = SWING / 2;
            data.loopTime = SWING;
            data.endTime = wData.As<PuppetActionWorkingData>()!.gameTime + DURATION;
            data.startRotation = LookAt(wData, Character.CharacterType.Leader);
            data.endRotation = LookAt(wData, Character.CharacterType.Opponent);
        }

        protected override int onExecute(TBTWorkingData wData)
        {
            PatrolUserData data = getUserContexData<PatrolUserData>(wData);
            Transform head = Head(wData);
            data.time += Time.deltaTime;
            float k = Math.Clamp(data.time / data.loopTime, 0, 1);
            head.rotation = Quaternion.Lerp(data.startRotation, data.endRotation, k);
            if (Utils.Approximately(k, 1))
            {
                data.time = 0;
                data.endRotation = data.startRotation;
                data.startRotation = head.rotation;
            }
            return wData.As<PuppetActionWorkingData>()!.gameTime > data.endTime
                ? TBTRunningStatus.FINISHED
                : TBTRunningStatus.EXECUTING;
        }
    }
}
