using System.Numerics;
using Config;
using Tamber.Common;
using Tamber.Engine;
using Tamber.UI;

namespace TamberGame.Logic;

/// <summary>
/// The machine buff: an electric fan strapped to the leader's mouth, which blows a steady multiple of the average
/// blow for the rest of the level instead of the leader's own lung.
/// </summary>
public sealed class AirBlowerBuff : Buff
{
    public const string TIP = "Have a powerful machine";
    public const string HOLD_STATE = "blow_fengji_enter";
    const float HoldFade = 0.2f;

    public override void Execute(GameRunningState runningState)
    {
        base.Execute(runningState);
        var leader = (Leader)m_Target;
        string model = csv_table.instance().get_info<buff>(id)!.model;
        AirBlower machine = HeldItem.Hold<AirBlower>(
            leader,
            PrefabsPath.GAME_ITEM + model,
            CustomTag.BLOW_PROP,
            Vector3.Zero,
            Vector3.Zero
        );
        int average = csv_table.instance().get_info<blow_level>(Player.current.blowLevel)!.avg_blow_power;
        machine.SetPower(Utils.HelperRound(m_PromoteValue * average));
        leader.blowProp = machine;
        leader.CrossFade(HOLD_STATE, HoldFade, 0, 0);
        Tip.Push(TIP);
    }
}
