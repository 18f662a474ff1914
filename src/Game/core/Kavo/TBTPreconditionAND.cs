namespace Kavo;

/// <summary>True when both are; the right is asked only when the left holds.</summary>
public sealed class TBTPreconditionAND(TBTPrecondition lhs, TBTPrecondition rhs) : TBTPreconditionBinary(lhs, rhs)
{
    public override bool IsTrue(TBTWorkingData wData) =>
        GetChild<TBTPrecondition>(0)!.IsTrue(wData) && GetChild<TBTPrecondition>(1)!.IsTrue(wData);
}
