using Kavo;

namespace TamberGame.Logic.AI;

/// <summary>A difficulty rule: the opponent's next blow has this strength.</summary>
public sealed class BlowPowerStrengthFixed(float confficient) : IConditionCompletedHandle
{
    readonly float m_Confficient = confficient;

    public void Execute(TBTWorkingData wData) => wData.As<ActionWorkingData>().Owner().SetStrength(m_Confficient);
}
