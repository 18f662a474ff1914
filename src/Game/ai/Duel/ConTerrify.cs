using Kavo;

namespace TamberGame.Logic.AI;

/// <summary>Holds while the character is to be startled (the cloth is being pulled away).</summary>
public sealed class ConTerrify : TBTPreconditionLeaf
{
    public override bool IsTrue(TBTWorkingData wData) =>
        wData.As<ActionWorkingData>().HasPrecondition(Precondition.TERRIFY);
}
