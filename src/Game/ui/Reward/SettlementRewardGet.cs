using TamberGame.Advertising;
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
        FirebaseAnalytics.Instance.RewardBtnShow(
            adReady,
            m_Scene,
            m_LevelId,
            PlacementID.REWARD_VIDEO,
            FormatOfPlacement.REWARD_VIDEO
        );

    public override void OnClick()
    {
        FirebaseAnalytics.Instance.RewardBtnClick(
            adReady,
            m_Scene,
            m_LevelId,
            PlacementID.REWARD_VIDEO,
            FormatOfPlacement.REWARD_VIDEO
        );
        ShowAd();
    }

    public override void RewardedVideoStart() =>
        FirebaseAnalytics.Instance.RewardAdShow(
            m_Scene,
            m_LevelId,
            PlacementID.REWARD_VIDEO,
            FormatOfPlacement.REWARD_VIDEO
        );

    public override void OnRewardedVideoRewarded()
    {
        FirebaseAnalytics.Instance.RewardAdComplete(
            m_Scene,
            m_LevelId,
            PlacementID.REWARD_VIDEO,
            FormatOfPlacement.REWARD_VIDEO
        );
        SetActive(false);
    }
}
