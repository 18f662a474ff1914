using TamberGame.Advertising;
using RewardVideoAd = TamberGame.Advertising.Advertising.RewardVideoAd;

namespace Tamber.UI;

/// <summary>
/// The base of every control that pays for a rewarded video: it holds a key of its own, listens to the rewarded
/// video under that key from its creation to its destruction, and asks for a video, or shows the no-advert notice
/// when none is ready.
/// </summary>
public abstract class UIRewardVideoHandle : UIView, IUIRewardVideoHandle, IRewardVideoButton
{
    protected int m_AdRewardKey;
    protected RewardVideoAd? m_RewardVideoAd;

    public abstract UIName uiName { get; set; }

    public abstract bool rewardButtonShowEventInvokeEnabled { get; set; }

    public abstract bool rewardedVideoButtonShow { get; }

    public virtual void AdvertisingStatusChange(bool ready) { }

    public abstract void InvokeRewardVideoButtonShowEvent();

    public abstract void RewardedVideoStart();

    public abstract void RewardedVideoRewarded();

    public abstract void RecoverRewardButtonShowEventTrigger();

    protected override void OnCreate()
    {
        base.OnCreate();
        // The view's own run-unique key, drawn now, names it to the rewarded video.
        m_AdRewardKey = key;
        m_RewardVideoAd = AdvertisingManager.Instance.GetAdInstance<RewardVideoAd>(
            TamberGame.Advertising.Advertising.Category.RewardVideo
        );
        if (m_RewardVideoAd is null)
            return;
        m_RewardVideoAd.onAdvertisingStatusChange += AdvertisingStatusChange;
        m_RewardVideoAd.RegisterListener(ListenerCategory.RewardedVideoStart, m_AdRewardKey, RewardedVideoStart);
        m_RewardVideoAd.RegisterListener(ListenerCategory.RewardedVideoRewarded, m_AdRewardKey, RewardedVideoRewarded);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (m_RewardVideoAd is null)
            return;
        m_RewardVideoAd.onAdvertisingStatusChange -= AdvertisingStatusChange;
        m_RewardVideoAd.UnregisterListener(ListenerCategory.RewardedVideoStart, m_AdRewardKey);
        m_RewardVideoAd.UnregisterListener(ListenerCategory.RewardedVideoRewarded, m_AdRewardKey);
    }

    /// <summary>
    /// Shows a video for this control when one is ready; otherwise the no-advert notice, unless it already stands
    /// (under a screen that came up over it), and false.
    /// </summary>
    public bool ShowAd()
    {
        if (m_RewardVideoAd is { ready: true })
        {
            m_RewardVideoAd.ShowAd(m_AdRewardKey);
            return true;
        }
        // The notice is one view: a second entry of it on the stack would be popped by the close of the screen
        // above it, and that screen would stay for good.
        if (!UIManager.Instance.HasView(UIName.NoAds))
            UIManager.Instance.Push<NoAds>(UIName.NoAds);
        return false;
    }

    /// <summary>1 when a video is ready, as the analytics report it.</summary>
    protected int adReady => m_RewardVideoAd?.adReady ?? 0;
}
