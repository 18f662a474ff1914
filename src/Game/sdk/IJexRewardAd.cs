/*
 * JexRewardVideoAd holds its client through this contract but does not implement it, so a member
 * added here reaches the game only once that facade forwards it. LoadRewardVideo returns nothing;
 * its outcome comes back through OnLoadSuccess or OnLoadFailed.
 */
namespace JexSDK;

/// <summary>Rewarded videos of one back-end: loading, readiness, showing, and the reports that follow.</summary>
public interface IJexRewardAd
{
    event JexRewardVideoAdEventIntAndString? OnLoadFailed;
    event JexRewardVideoAdEventOneOrva? OnLoadSuccess;
    event JexRewardVideoAdEventNone? OnRewardedVideoStart;
    event JexRewardVideoAdEventNone? OnRewardedVideoPlaying;
    event JexRewardVideoAdEventNone? OnRewardedVideoClose;
    event JexRewardVideoAdEventNone? OnRewardedVideoFinish;
    event JexRewardVideoAdEventNone? OnRewardedVideoClick;
    event JexRewardVideoAdEventOneString? OnRewardedVideoRewarded;
    event JexRewardVideoAdEventIntAndString? OnRewardedVideoError;

    void LoadRewardVideo(string id);

    bool IsRewardVideoAvailable(string id);

    void ShowRewardVideo(string id);

    void DestroyReward(string placementID);
}
