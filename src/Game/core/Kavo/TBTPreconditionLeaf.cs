namespace Kavo;

/// <summary>The base of every game condition.</summary>
public abstract class TBTPreconditionLeaf : TBTPrecondition
{
    protected TBTPreconditionLeaf()
        : base(0) { }
}
