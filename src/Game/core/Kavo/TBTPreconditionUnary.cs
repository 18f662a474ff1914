namespace Kavo;

/// <summary>A condition of one other condition.</summary>
public abstract class TBTPreconditionUnary : TBTPrecondition
{
    protected TBTPreconditionUnary(TBTPrecondition lhs)
        : base(1) => AddChild(lhs);
}
