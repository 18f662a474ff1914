using Config;
using Tamber.Common;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.UI;

/// <summary>The flight's buff offer: for a rewarded video, the jumper's lung grows by the buff's promotion.</summary>
public sealed class UIFlyingChallengePowerToStrengthen : UIPowerToStrengthen
{
    public override void OnRewardedVideoRewarded()
    {
        SetActive(false);
        buff row = csv_table.instance().get_info<buff>(m_BuffId)!;
        CharacterManager.Instance.jumper?.SetValue(BBkeys.POWER_PROMOTE_VALUE, Promote(row)[0]);
        SignalDispatcher.Get<BuffActiveSignal>().Dispatch(m_BuffId);
        RewardVideoReport.AdComplete(scene);
    }
}
