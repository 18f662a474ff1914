using Kavo;

namespace TamberGame.Logic.AI;

/// <summary>Holds once the closing scene has marked the character: the duel is over for it.</summary>
public sealed class ConGameOver : TBTPreconditionLeaf
{
    public override bool IsTrue(TBTWorkingData wData) =>
        wData.As<ActionWorkingData>().HasPrecondition(Precondition.OVER);
}
