/*
 * Calls Recover on the owner, fades it to the state name from an overridable method (null here),
 * then keeps executing without ever finishing.
 */
using Kavo;

namespace TamberGame.Logic.AI;

/// <summary>The winner's celebration, for the rest of the level.</summary>
public class NodeVictory : TBTActionLeaf
{
    protected override void onEnter(TBTWorkingData wData)
    {
        Character character = wData.As<ActionWorkingData>().Owner();
        character.Recover();
        character.FadeTo(GetAnimationStateName());
    }

    protected override int onExecute(TBTWorkingData wData) => TBTRunningStatus.EXECUTING;

    protected virtual string? GetAnimationStateName() => null;
}
