using Tamber.Engine;
using TamberGame.Advertising;
using TamberGame.Analytics;
using Category = TamberGame.Advertising.Advertising.Category;
using InterstitialAd = TamberGame.Advertising.Advertising.InterstitialAd;

namespace TamberGame.Logic;

public partial class Controller
{
    protected internal InterstitialAd? m_InterstitialAd;

    void TakeInterstitialAd() =>
        m_InterstitialAd = AdvertisingManager.Instance.GetAdInstance<InterstitialAd>(Category.Intersitial);

    /// <summary>Two frames after building: the banner starts when its rule allows this level.</summary>
    void StartBannerAd() => AdvertisingManager.Instance.GetAdInstance<BannerAd>(Category.Banner)?.StartShowAd(m_Level);

    /// <summary>The start tap begins the analytics session of the level, a duel's or a flight's.</summary>
    internal static void LogLevelEnter(Player player, LevelMode levelMode)
    {
        FirebaseAnalytics analytics = FirebaseAnalytics.Instance;
        analytics.SetSessionID();
        analytics.LevelEnter(player.GetLevelID(levelMode), analytics.sessionID);
    }

    /// <summary>The level's end for analytics; a failure there is only a warning, and the end goes on.</summary>
    internal static void LogLevelComplete(Player player, LevelMode levelMode, bool isVictory)
    {
        try
        {
            FirebaseAnalytics.Instance.LevelComplete(
                player.GetLevelID(levelMode),
                FirebaseAnalytics.Instance.sessionID,
                (int)(GameTimer.Instance.combatTime * MillisecondsPerSecond),
                isVictory ? 1 : 0
            );
        }
        catch (Exception e)
        {
            Log.Warning("level complete事件统计, " + e.Message);
        }
    }

    const float MillisecondsPerSecond = 1000;

    /// <summary>The interstitial rule decides whether an advert comes between the settlement and the result.</summary>
    void InterstitialThenResult(bool isVictory) =>
        AdStrategy.InterstitialAfterLevel(isVictory, m_InterstitialAd, HandleGameResult);
}
