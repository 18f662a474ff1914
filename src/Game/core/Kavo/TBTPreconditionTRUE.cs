/*
 * Ignores the working data, leaving the guarded action's own test to decide.
 */
namespace Kavo;

/// <summary>Always true.</summary>
public sealed class TBTPreconditionTRUE : TBTPreconditionLeaf
{
    public override bool IsTrue(TBTWorkingData wData) => true;
}
