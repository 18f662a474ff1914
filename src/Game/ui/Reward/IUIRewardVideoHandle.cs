namespace Tamber.UI;

/// <summary>What the rewarded-video advert tells a control that asked for a video: started, paid, ready or not.</summary>
public interface IUIRewardVideoHandle
{
    void RewardedVideoStart();

    void RewardedVideoRewarded();

    void AdvertisingStatusChange(bool ready);
}
