using JexSDK;
using Tamber;
using Tamber.Common;
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Analytics;
using TamberGame.Logic;

namespace TamberGame.Advertising;

/// <summary>
/// The banner at the foot of the screen. It is loaded at start-up and started at most once per run, at the first
/// level that its rule allows; after any banner error it never shows in this run.
/// </summary>
public sealed class BannerAd : Advertising
{
    /// <summary>Seconds between readiness checks while the started banner waits to show.</summary>
    public const float INTERVAL_TIME = 1.0f;

    bool m_AdError;
    bool m_AdShow;
    JexBannerView? m_BannerView;

    public BannerAd()
        : base(Category.Banner, PlacementID.BANNER) { }

    public JexBannerView? bannerView => m_BannerView;

    public override bool ready => m_BannerView is not null && m_BannerView.IsBannerAdAvailable();

    public override void LoadAd()
    {
        m_BannerView = new JexBannerView(
            m_PlacementId,
            AdSize.BANNER,
            JexBannerPosition.BANNER_POSITION_BOTTOM_CENTER,
            0,
            0
        );
        m_BannerView.OnAdImpression += OnAdImpression;
        m_BannerView.OnAdClick += OnAdClick;
        m_BannerView.OnAdError += OnAdError;
        m_BannerView.OnAdLoaded += OnAdLoaded;
        m_BannerView.LoadCachedBannerAd();
    }

    public override void ShowAd(int key) => m_BannerView?.ShowBannerAd();

    public void HideAd() => m_BannerView?.HideAd();

    /// <summary>Starts the banner when its rule allows this level; once started, later calls do nothing.</summary>
    public void StartShowAd(int level)
    {
        if (m_AdShow)
            return;
        try
        {
            if (!AdStrategy.BannerAllowed(level))
                return;
            m_AdShow = true;
            BannerAdBgView.ShowBannerAdBgView();
            FirebaseAnalytics.Instance.IntOpportunity(
                adReady,
                Recorder.Instance.GetLevelId(),
                PlacementID.BANNER,
                FormatOfPlacement.BANNER
            );
            CommonGameObject.Instance.StartRoutine(ShowWhenReady());
        }
        catch (Exception e)
        {
            Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "banner start show : {0}", e));
        }
    }

    IEnumerator<object?> ShowWhenReady()
    {
        while (!m_AdError)
        {
            if (ready)
            {
                ShowAd(Utils.INDEX);
                yield break;
            }
            yield return new WaitSeconds(INTERVAL_TIME);
        }
    }

    // The placement id is the account's, which no log line may carry.
    void OnAdLoaded(OrvaBanner? banner) => Debuger.Log("Banner OnAdLoaded ! ");

    void OnAdError(int code, string? message)
    {
        m_AdError = true;
        Debuger.Log("Banner Error ! code : " + code + " Message:" + message);
    }

    void OnAdImpression()
    {
        FirebaseAnalytics.Instance.IntAdShow(
            Recorder.Instance.GetLevelId(),
            PlacementID.BANNER,
            FormatOfPlacement.BANNER
        );
        Debuger.Log("Banner Impression !");
    }

    void OnAdClick() => Debuger.Log("Banner click !");
}
