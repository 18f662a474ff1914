using Kavo;

namespace TamberGame.Logic.AI;

/// <summary>Holds for the winner of the duel.</summary>
public sealed class ConVictory : TBTPreconditionLeaf
{
    public override bool IsTrue(TBTWorkingData wData) =>
        wData.As<ActionWorkingData>().HasPrecondition(Precondition.VICTORY);
}
