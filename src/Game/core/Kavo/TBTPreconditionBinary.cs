namespace Kavo;

/// <summary>A condition of two other conditions, left then right.</summary>
public abstract class TBTPreconditionBinary : TBTPrecondition
{
    protected TBTPreconditionBinary(TBTPrecondition lhs, TBTPrecondition rhs)
        : base(2)
    {
        AddChild(lhs);
        AddChild(rhs);
    }
}
