using Kavo;

namespace TamberGame.Logic.AI;

/// <summary>A condition that runs its handle every time it is tested and holds.</summary>
public sealed class ConditionHandleCombine : TBTPreconditionUnary
{
    readonly IConditionCompletedHandle? _handle;

    public ConditionHandleCombine(TBTPrecondition condition, IConditionCompletedHandle? handle)
        : base(condition) => _handle = handle;

    public override bool IsTrue(TBTWorkingData wData)
    {
        if (!GetChild<TBTPrecondition>(0)!.IsTrue(wData))
            return false;
        _handle?.Execute(wData);
        return true;
    }
}
