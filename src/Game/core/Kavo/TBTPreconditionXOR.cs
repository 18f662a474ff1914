namespace Kavo;

/// <summary>True when exactly one of the two is; both are always asked.</summary>
public sealed class TBTPreconditionXOR(TBTPrecondition lhs, TBTPrecondition rhs) : TBTPreconditionBinary(lhs, rhs)
{
    public override bool IsTrue(TBTWorkingData wData) =>
        GetChild<TBTPrecondition>(0)!.IsTrue(wData) ^ GetChild<TBTPrecondition>(1)!.IsTrue(wData);
}
