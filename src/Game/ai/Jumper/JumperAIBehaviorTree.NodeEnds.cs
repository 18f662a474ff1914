/*
 * Holds the jumper's resting nodes: the two outcomes and the wait before a start. The outcome
 * nodes do all their work on entry: they set the animation, schedule the game-over signal and mark
 * the running state as finished. All three then execute without finishing. The tree lists NodeIdle
 * last and without a precondition, so it is the fallback when no flag bit selects another node.
 */
using System.Numerics;
using Kavo;
using Tamber.Common;
using Tamber.Engine;
using TamberGame.Signal;

namespace TamberGame.Logic.AI;

public static partial class JumperAIBehaviorTree
{
    /// <summary>Landed at the target: the jumper stands to fountains of sparks either side, and the try is won.</summary>
    public sealed class NodeVictory : TBTActionLeaf
    {
        const int FountainEffect = 1052;
        const float FountainSpread = 1.8f;
        static readonly Vector3 FountainEuler = new(-90, 0, 0);
        const float GameOverDelay = 4;

        protected override void onEnter(TBTWorkingData wData)
        {
            Jumper jumper = wData.As<JumperActionWorkingData>().jumper;
            jumper.Play(AnimState.STAND, LayerOfState, 0);
            Vector3 at = jumper.entity.position;
            Vector3 right = jumper.entity.transform.right;
            // One looping effect on each side, offset from the landing position by 1.8 times the
            // jumper's right vector.
            foreach (float side in (float[])[FountainSpread, -FountainSpread])
                EffectManager.Instance.Add(FountainEffect, Utils.INDEX, at + right * side, FountainEuler, loop: true);
            // The signal carries true for a win and comes 4 s later, whereas the running state
            // becomes finished at once.
            Timers.After(GameOverDelay, () => SignalDispatcher.Get<GameOverSignal>().Dispatch(true));
            Recorder.Instance.SetGameRunningState(GameRunningState.Finished);
        }

        protected override int onExecute(TBTWorkingData wData) => TBTRunningStatus.EXECUTING;
    }

    /// <summary>A landing short of the target, or on the way down from an obstacle: the try is lost.</summary>
    public sealed class NodeDefeat : TBTActionLeaf
    {
        const float Fade = 0.5f;
        const float GameOverDelay = 2;

        protected override void onEnter(TBTWorkingData wData)
        {
            wData.As<JumperActionWorkingData>().jumper.CrossFade(AnimState.FLY_FAIL, Fade, 0, 0);
            // False reports the loss, after 2 s rather than the 4 s of a win.
            Timers.After(GameOverDelay, () => SignalDispatcher.Get<GameOverSignal>().Dispatch(false));
            Recorder.Instance.SetGameRunningState(GameRunningState.Finished);
        }

        protected override int onExecute(TBTWorkingData wData) => TBTRunningStatus.EXECUTING;
    }

    /// <summary>Waiting for the start, at ease.</summary>
    public sealed class NodeIdle : TBTActionLeaf
    {
        protected override void onEnter(TBTWorkingData wData) =>
            wData.As<JumperActionWorkingData>().jumper.Play(AnimState.ROOM_IDLE, LayerOfState, 0);

        protected override int onExecute(TBTWorkingData wData) => TBTRunningStatus.EXECUTING;
    }
}
