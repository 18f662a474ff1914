using TamberGame.Analytics;

namespace Tamber.UI;

/// <summary>The new-skin screen's button that takes the unlocked skin element for a rewarded video.</summary>
public sealed class UINewSkinGetButton : UIRewardVideoGetButton
{
    public void Initialize()
    {
        JoinTopView();
        RewardVideoReport.ButtonShow(adReady, RewardVideoScene.SCENE_SKIN);
    }

    public override void OnClick()
    {
        RewardVideoReport.ButtonClick(adReady, RewardVideoScene.SCENE_SKIN);
        ShowAd();
    }

    public override void RewardedVideoStart() => RewardVideoReport.AdShow(RewardVideoScene.SCENE_SKIN);

    public override void OnRewardedVideoRewarded() => RewardVideoReport.AdComplete(RewardVideoScene.SCENE_SKIN);
}
