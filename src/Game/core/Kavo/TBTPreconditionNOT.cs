namespace Kavo;

/// <summary>True when its condition is false.</summary>
public sealed class TBTPreconditionNOT(TBTPrecondition lhs) : TBTPreconditionUnary(lhs)
{
    public override bool IsTrue(TBTWorkingData wData) => !GetChild<TBTPrecondition>(0)!.IsTrue(wData);
}
