using TamberGame.Analytics;
using TamberGame.Logic;

namespace Tamber.UI;

/// <summary>
/// The reward multiplier of the result screens and of the championship's prize: a video multiplies what the screen
/// pays, once, and the button then goes away.
/// </summary>
public sealed class SettlementRewardGet : UIRewardVideoGetButton
{
    int m_LevelId;
    string m_Scene = RewardVideoScene.SCENE_WIN_COIN;

    public override bool rewardedVideoButtonShow => gameObject.activeSelf;

    public void Initialize(bool victory)
    {
        JoinTopView();
        m_Scene = victory ? RewardVideoScene.SCENE_WIN_COIN : RewardVideoScene.SCENE_LOSE_COIN;
        m_LevelId = Recorder.Instance.GetLevelId();
        InvokeRewardVideoButtonShowEvent();
    }

    public override void InvokeRewardVideoButtonShowEvent() =>
        RewardVideoReport.ButtonShow(adReady, m_Scene, m_LevelId);

    public override void OnClick()
    {
        RewardVideoReport.ButtonClick(adReady, m_Scene, m_LevelId);
        ShowAd();
    }

    public override void RewardedVideoStart() => RewardVideoReport.AdShow(m_Scene, m_LevelId);

    public override void OnRewardedVideoRewarded()
    {
        RewardVideoReport.AdComplete(m_Scene, m_LevelId);
        SetActive(false);
    }
}
