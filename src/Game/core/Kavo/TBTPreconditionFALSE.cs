/*
 * Ignores the working data, so an action guarded by it fails Evaluate.
 */
namespace Kavo;

/// <summary>Always false.</summary>
public sealed class TBTPreconditionFALSE : TBTPreconditionLeaf
{
    public override bool IsTrue(TBTWorkingData wData) => false;
}
