using Kavo;
using Tamber.Audio;
using Tamber.Common;
using Tamber.Engine;

namespace TamberGame.Logic.AI;

/// <summary>
/// The crowd's behaviour: startled when the cloth is whisked away, cheering or groaning with the course of the duel,
/// and celebrating or despairing at its result. Every node acts on the whole crowd at once: each member follows
/// after a short delay of its own, so that the stands ripple rather than move as one.
/// </summary>
public static class SpectatorAIBehaviorTree
{
    /// <summary>Below this distance coefficient from an end, the item is near that end's face.</summary>
    const float TrendCoefficient = 0.6f;

    /// <summary>The cross-fade's length, as a fraction of the state's.</summary>
    const float Blend = 0.2f;

    /// <summary>Each member's delay: a whole number of steps from 0 to 3, a tenth of a second each.</summary>
    const int DelayStepsMax = 3;
    const float DelayStep = 0.1f;

    const int TerrifySound = 1009;
    const int TrendVictorySound = 1001;
    const int TrendDefeatSound = 1002;

    static readonly Static<TBTAction> _atcion = new(Build);

    public static TBTAction GetActionAI() => _atcion.Value;

    static TBTAction Build()
    {
        var result = new TBTActionPrioritizedSelector();
        result.SetPrecondition(new ConGameRunningFinished());
        result.AddChild(new NodeGameVictory().SetPrecondition(new ConGameVictory()));
        result.AddChild(new NodeGameDefeat().SetPrecondition(new ConGameDefeat()));

        var duel = new TBTActionPrioritizedSelector();
        duel.SetPrecondition(new ConNormalLevel());
        duel.AddChild(new NodeGameTrendVictory().SetPrecondition(new ConTrendVictory()));
        duel.AddChild(new NodeGameTrendDefeat().SetPrecondition(new ConTrendDefeat()));
        duel.AddChild(new NodeIdle());

        var root = new TBTActionPrioritizedSelector();
        root.AddChild(result);
        root.AddChild(new NodeTerrify().SetPrecondition(new ConTerrify()));
        root.AddChild(duel);
        return root;
    }

    static float Delay() => Utils.RandomTime(0, DelayStepsMax, DelayStep);

    /// <summary>Every member of the crowd, in the order they joined it, cross-fades to the state after its delay.</summary>
    static void CrossFadeAll(string stateName) =>
        NPCManager.Instance.Traverse(npc => npc.DelayCrossFade(stateName, Blend, Delay()));

    // ---- Conditions ----

    sealed class ConGameRunningFinished : TBTPreconditionLeaf
    {
        public override bool IsTrue(TBTWorkingData wData) =>
            Recorder.Instance.runningState == GameRunningState.Finished;
    }

    sealed class ConGameVictory : TBTPreconditionLeaf
    {
        public override bool IsTrue(TBTWorkingData wData) => Recorder.Instance.overState == GameOverState.Victory;
    }

    sealed class ConGameDefeat : TBTPreconditionLeaf
    {
        public override bool IsTrue(TBTWorkingData wData) => Recorder.Instance.overState == GameOverState.Defeat;
    }

    sealed class ConTerrify : TBTPreconditionLeaf
    {
        public override bool IsTrue(TBTWorkingData wData) =>
            wData.As<SpectatorActionWorkingData>()!.HasPrecondition(SpectatorActionWorkingData.Precondition.TERRIFY);
    }

    sealed class ConNormalLevel : TBTPreconditionLeaf
    {
        public override bool IsTrue(TBTWorkingData wData) => !Player.current.isSpecialLevel;
    }

    /// <summary>The duel runs and the item is near the opponent's face.</summary>
    sealed class ConTrendVictory : TBTPreconditionLeaf
    {
        public override bool IsTrue(TBTWorkingData wData) =>
            Recorder.Instance.runningState == GameRunningState.Executing
            && Recorder.Instance.transformMedium is { } medium
            && medium.GetCoefficientFromREntrance() < TrendCoefficient;
    }

    /// <summary>The duel runs and the item is near the leader's face.</summary>
    sealed class ConTrendDefeat : TBTPreconditionLeaf
    {
        public override bool IsTrue(TBTWorkingData wData) =>
            Recorder.Instance.runningState == GameRunningState.Executing
            && Recorder.Instance.transformMedium is { } medium
            && medium.GetCoefficientFromLEntrance() < TrendCoefficient;
    }

    // ---- Nodes ----

    /// <summary>The crowd celebrates the leader's win, each member with a cheer of its own, until the next level.</summary>
    sealed class NodeGameVictory : TBTActionLeaf
    {
        static readonly string[] _animStateNames = ["victory_0", "victory_1", "victory_3"];

        protected override void onEnter(TBTWorkingData wData) =>
            NPCManager.Instance.Traverse(npc =>
            {
                float delay = Delay();
                string name = _animStateNames[Utils.RandomRange(0, _animStateNames.Length - 1)];
                npc.DelayCrossFade(name, Blend, delay);
            });

        protected override int onExecute(TBTWorkingData wData) => TBTRunningStatus.EXECUTING;
    }

    /// <summary>The crowd despairs at the leader's defeat.</summary>
    sealed class NodeGameDefeat : TBTActionLeaf
    {
        protected override void onEnter(TBTWorkingData wData) => CrossFadeAll(AnimationStateName.FAIL);

        protected override int onExecute(TBTWorkingData wData) => TBTRunningStatus.EXECUTING;
    }

    /// <summary>The crowd waits and sways.</summary>
    sealed class NodeIdle : TBTActionLeaf
    {
        protected override void onEnter(TBTWorkingData wData) => CrossFadeAll(AnimationStateName.IDLE);

        protected override int onExecute(TBTWorkingData wData) => TBTRunningStatus.EXECUTING;
    }

    /// <summary>
    /// The crowd jumps as the cloth is whisked away, each member with one of two starts of its own, and gasps; it
    /// is over when the slowest member's start is, and the crowd's startle flag is then cleared.
    /// </summary>
    sealed class NodeTerrify : TBTActionLeaf
    {
        static readonly string[] _animStateNames = ["jing_0", "jing_2"];

        /// <summary>When the startle ends, in game time.</summary>
        public sealed class TerrifyUserData
        {
            public float endTime;
        }

        protected override void onEnter(TBTWorkingData wData)
        {
            float duration = 0;
            foreach (NPC npc in NPCManager.Instance)
            {
                string name = _animStateNames[Utils.RandomRange(0, _animStateNames.Length - 1)];
                float delay = Delay();
                float clip = Utils.GetClipLength(npc.animator, name);
                npc.DelayCrossFade(name, Blend, delay);
                duration = MathF.Max(duration, delay + clip);
            }
            var data = wData.As<SpectatorActionWorkingData>()!;
            getUserContexData<TerrifyUserData>(wData).endTime = data.gameTime + duration;
            AudioManager.Instance.PlayAudio(TerrifySound);
        }

        protected override int onExecute(TBTWorkingData wData) =>
            wData.As<SpectatorActionWorkingData>()!.gameTime > getUserContexData<TerrifyUserData>(wData).endTime
                ? TBTRunningStatus.FINISHED
                : TBTRunningStatus.EXECUTING;

        protected override void onExit(TBTWorkingData wData, int runningStatus) =>
            wData.As<SpectatorActionWorkingData>()!.RemovePrecondition(SpectatorActionWorkingData.Precondition.TERRIFY);
    }

    /// <summary>The crowd cheers the leader on: the item is near the opponent's face.</summary>
    sealed class NodeGameTrendVictory : TBTActionLeaf
    {
        protected override void onEnter(TBTWorkingData wData) =>
            AudioManager.Instance.PlaySingleAudio(TrendVictorySound);

        protected override int onExecute(TBTWorkingData wData) => TBTRunningStatus.EXECUTING;
    }

    /// <summary>The crowd groans: the item is near the leader's face.</summary>
    sealed class NodeGameTrendDefeat : TBTActionLeaf
    {
        protected override void onEnter(TBTWorkingData wData) =>
            AudioManager.Instance.PlaySingleAudio(TrendDefeatSound);

        protected override int onExecute(TBTWorkingData wData) => TBTRunningStatus.EXECUTING;
    }
}
