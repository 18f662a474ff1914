using Kavo;

namespace TamberGame.Logic.AI;

/// <summary>
/// A condition on where the item stands in the session's medium: its distance coefficient from one end (0 at that
/// end, 1 in the middle, 2 at the far end) against a fixed value.
/// </summary>
public abstract class PortDistanceCofCompare : TBTPreconditionLeaf
{
    protected readonly float m_Value;

    protected PortDistanceCofCompare(float value) => m_Value = value;

    protected static IPowerTransformMedium medium => Recorder.Instance.transformMedium!;
}
