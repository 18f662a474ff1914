using JexSDK;
using Tamber;
using Tamber.UI;
using TamberGame.Analytics;

namespace TamberGame.Advertising;

public abstract partial class Advertising
{
    /// <summary>
    /// The interstitial that may follow a finished level. Its close or failure closes the advert-finished overlay,
    /// which hands the level's result on; its impression is reported with the level it followed.
    /// </summary>
    public sealed class InterstitialAd : Advertising
    {
        int m_LevelId;
        readonly JexInterstitialAd m_InterstitialAd;

        public InterstitialAd()
            : base(Category.Intersitial, PlacementID.INTERSTITIAL)
        {
            m_InterstitialAd = JexInterstitialAd.GetJexInterstitialAd();
            m_InterstitialAd.OnInterstitialLoadSuccess += OnInterstitialLoadSuccess;
            m_InterstitialAd.OnInterstitialLoadFailed += OnInterstitialLoadFailed;
            m_InterstitialAd.OnInterstitialClick += OnInterstitialClick;
            m_InterstitialAd.OnInterstitialClose += OnInterstitialClose;
            m_InterstitialAd.OnInterstitialError += OnInterstitialError;
            m_InterstitialAd.OnInterstitialImpression += OnInterstitialImpression;
        }

        public override bool ready => m_InterstitialAd.IsInterstitialAvailable(m_PlacementId);

        public override void LoadAd() => m_InterstitialAd.LoadInterstitial(m_PlacementId);

        public override void ShowAd(int key) => m_InterstitialAd.ShowInterstitial(m_PlacementId);

        /// <summary>The level id that the impression reports; set right before the show.</summary>
        public void SetLevelId(int levelId) => m_LevelId = levelId;

        // The advert's id names the account's placement, which no log line may carry.
        void OnInterstitialLoadSuccess(OrvaInterstitial? advert) => Debuger.Log("interstitialAd load success!");

        void OnInterstitialLoadFailed(int code, string? message) =>
            Debuger.LogFormat("interstitialAd load failed! {0}, {1}", code, message);

        void OnInterstitialClick() => Debuger.Log("interstitialAd click!");

        void OnInterstitialClose()
        {
            AdFinishedView.ClosFinishedView();
            Debuger.Log("interstitialAd close!");
        }

        void OnInterstitialError(int code, string? message)
        {
            AdFinishedView.ClosFinishedView();
            Debuger.Log("interstitialAd Error!" + message);
        }

        void OnInterstitialImpression()
        {
            try
            {
                FirebaseAnalytics.Instance.IntAdShow(
                    m_LevelId,
                    PlacementID.INTERSTITIAL,
                    FormatOfPlacement.INTERSTITIAL
                );
            }
            catch (Exception e)
            {
                Debuger.LogFormat("OnInterstitialImpression Exception : {0}", e);
            }
            Debuger.Log("interstitialAd  Impression!");
        }
    }
}
