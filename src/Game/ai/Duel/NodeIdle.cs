/*
 * Fades the owner to the idle animation on entry, then reports executing on every tick, so it
 * never finishes by itself.
 */
using Kavo;
using Tamber.Common;

namespace TamberGame.Logic.AI;

/// <summary>Standing idle until another branch takes over.</summary>
public sealed class NodeIdle : TBTActionLeaf
{
    protected override void onEnter(TBTWorkingData wData) =>
        wData.As<ActionWorkingData>().Owner().FadeTo(AnimationStateName.IDLE);

    protected override int onExecute(TBTWorkingData wData) => TBTRunningStatus.EXECUTING;
}
