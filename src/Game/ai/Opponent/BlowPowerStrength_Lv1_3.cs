using Kavo;

namespace TamberGame.Logic.AI;

/// <summary>
/// The difficulty rule of the first levels: a little stronger than usual on the third normal level, else the
/// opponent's usual strength.
/// </summary>
public sealed class BlowPowerStrength_Lv1_3 : IConditionCompletedHandle
{
    const int StrongerLevel = 3;
    const float StrongerStrength = 1.1f;

    public void Execute(TBTWorkingData wData)
    {
        var opponent = (Opponent)wData.As<ActionWorkingData>().Owner();
        opponent.SetStrength(Player.current.realLevel == StrongerLevel ? StrongerStrength : opponent.GetNormalRandom());
    }
}
