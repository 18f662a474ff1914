namespace Kavo;

/// <summary>A condition that guards an action; built as a tree of its own from leaves and logic nodes.</summary>
public abstract class TBTPrecondition : TBTTreeNode
{
    protected TBTPrecondition(int maxChildCount)
        : base(maxChildCount) { }

    public abstract bool IsTrue(TBTWorkingData wData);
}
