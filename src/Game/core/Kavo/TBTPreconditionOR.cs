namespace Kavo;

/// <summary>True when either is; the right is asked only when the left is false.</summary>
public sealed class TBTPreconditionOR(TBTPrecondition lhs, TBTPrecondition rhs) : TBTPreconditionBinary(lhs, rhs)
{
    public override bool IsTrue(TBTWorkingData wData) =>
        GetChild<TBTPrecondition>(0)!.IsTrue(wData) || GetChild<TBTPrecondition>(1)!.IsTrue(wData);
}
