using TamberGame.Advertising;
using TamberGame.Analytics;
using TamberGame.Logic;

namespace Tamber.UI;

/// <summary>The new-skin screen's button that takes the unlocked skin element for a rewarded video.</summary>
public sealed class UINewSkinGetButton : UIRewardVideoGetButton
{
    public void Initialize()
    {
        JoinTopView();
        FirebaseAnalytics.Instance.RewardBtnShow(
            adReady,
            RewardVideoScene.SCENE_SKIN,
            Recorder.Instance.GetLevelId(),
            PlacementID.REWARD_VIDEO,
            FormatOfPlacement.REWARD_VIDEO
        );
    }

    public override void OnClick()
    {
        FirebaseAnalytics.Instance.RewardBtnClick(
            adReady,
            RewardVideoScene.SCENE_SKIN,
            Recorder.Instance.GetLevelId(),
            PlacementID.REWARD_VIDEO,
            FormatOfPlacement.REWARD_VIDEO
        );
        ShowAd();
    }

    public override void RewardedVideoStart() =>
        FirebaseAnalytics.Instance.RewardAdShow(
            RewardVideoScene.SCENE_SKIN,
            Recorder.Instance.GetLevelId(),
            PlacementID.REWARD_VIDEO,
            FormatOfPlacement.REWARD_VIDEO
        );

    public override void OnRewardedVideoRewarded() =>
        FirebaseAnalytics.Instance.RewardAdComplete(
            RewardVideoScene.SCENE_SKIN,
            Recorder.Instance.GetLevelId(),
            PlacementID.REWARD_VIDEO,
            FormatOfPlacement.REWARD_VIDEO
        );
}
