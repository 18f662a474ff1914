using Kavo;

namespace TamberGame.Logic.AI;

/// <summary>Holds while the item is at most the given coefficient away from the opponent's end.</summary>
public sealed class ConOpponentPortDistanceLessThan(float value) : PortDistanceCofCompare(value)
{
    public override bool IsTrue(TBTWorkingData wData) => medium.GetCoefficientFromREntrance() <= m_Value;
}
