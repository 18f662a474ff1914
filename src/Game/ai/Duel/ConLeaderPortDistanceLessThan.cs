using Kavo;

namespace TamberGame.Logic.AI;

/// <summary>Holds while the item is at most the given coefficient away from the leader's end.</summary>
public sealed class ConLeaderPortDistanceLessThan(float value) : PortDistanceCofCompare(value)
{
    public override bool IsTrue(TBTWorkingData wData) => medium.GetCoefficientFromLEntrance() <= m_Value;
}
