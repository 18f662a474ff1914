using Kavo;
using Tamber.Engine;

namespace TamberGame.Logic.AI;

/// <summary>A difficulty rule: the opponent's next blow has a strength drawn between the two bounds.</summary>
public sealed class BlowPowerStrengthRandom(float min, float max) : IConditionCompletedHandle
{
    readonly float m_Min = min;
    readonly float m_Max = max;

    public void Execute(TBTWorkingData wData) =>
        wData.As<ActionWorkingData>().Owner().SetStrength(Chance.Range(m_Min, m_Max));
}
