using System.Globalization;
using JexKit;
using Tamber;
using Tamber.Common;
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Analytics;
using TamberGame.Logic;

namespace TamberGame.Advertising;

/// <summary>
/// The rules around the adverts, each deciding with the remote value in force when it asks: whether an interstitial
/// follows a finished level, when the banner may start, whether leaving the room after a long enough stay shows one,
/// and whether a won level opens the flying challenge.
/// </summary>
public static class AdStrategy
{
    /// <summary>In the interstitial list, extends the rule from won levels to lost ones.</summary>
    public const int ANY_RESULT = 9999;

    /// <summary>A banner rule above this counts special levels reached, by the part above it.</summary>
    public const int SPECIAL_LEVEL_GATE = 500;

    /// <summary>Reads the rule's current remote value into the session's list of its key.</summary>
    static List<int> Read(string key, string defaultValue, bool gameValue = false)
    {
        JexVelaKit kit = JexVelaKit.GetInstance();
        string text = gameValue ? kit.RCGameStringValueForKey(key) : kit.RCStringValueForKey(key);
        Recorder.Instance.SetRemoteConfig(key, text, defaultValue);
        return Recorder.Instance.GetRemoteConfig(key)!;
    }

    /// <summary>
    /// After a level's settlement: shows the advert-finished overlay and the interstitial when the rule wants one
    /// and it is ready, so that the advert's end hands the result on; otherwise hands the result on at once.
    /// </summary>
    public static void InterstitialAfterLevel(
        bool isVictory,
        Advertising.InterstitialAd? interstitial,
        Action<bool> handleGameResult
    )
    {
        Recorder recorder = Recorder.Instance;
        if (!recorder.rewardViedeoPlayed)
        {
            string key = AdStrategyKey.INTERSTITIAL;
            Read(key, AdStrategyDefaultValue.INTERSTITIAL);
            int levelId = recorder.GetLevelId();
            if (
                recorder.ContainsRemoteConfigValue(key, levelId)
                && (isVictory || recorder.ContainsRemoteConfigValue(key, ANY_RESULT))
            )
            {
                FirebaseAnalytics.Instance.IntOpportunity(
                    interstitial?.adReady ?? AdReady.NOT_READY,
                    levelId,
                    PlacementID.INTERSTITIAL,
                    FormatOfPlacement.INTERSTITIAL
                );
                if (interstitial is not null && interstitial.ready)
                {
                    try
                    {
                        AdFinishedView.ShowFinishedView(isVictory, handleGameResult);
                        interstitial.SetLevelId(levelId);
                        interstitial.ShowAd(Utils.INDEX);
                    }
                    catch (Exception e)
                    {
                        Debuger.LogFormat("插屏广告展示异常, exc : {0}", e);
                        // Without its overlay on screen nothing would ever hand the result on.
                        if (AdFinishedView.view is not { m_Active: true })
                            handleGameResult(isVictory);
                    }
                    return;
                }
            }
        }
        handleGameResult(isVictory);
    }

    /// <summary>
    /// Leaving the room: after a stay of at least the remote number of seconds, and with the interstitial ready, the
    /// delayed result starts and the advert shows; in every other case the room is left at once, as a defeat.
    /// </summary>
    public static void HomeStay(
        bool isVictory,
        Advertising.InterstitialAd? interstitial,
        Action<bool> startDelayedResult,
        Action<bool> handleGameResult
    )
    {
        float gameTime = GameTimer.Instance.gameTime;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "game time {0}", gameTime));
        List<int> rule = Read(AdStrategyKey.HOME_STAY_DURATION, AdStrategyDefaultValue.HOME_STAY_DURATION);
        if (rule.Count == 1 && gameTime >= rule[0])
        {
            int levelId = Recorder.Instance.GetLevelId();
            FirebaseAnalytics.Instance.IntOpportunity(
                interstitial?.adReady ?? AdReady.NOT_READY,
                levelId,
                PlacementID.INTERSTITIAL,
                FormatOfPlacement.INTERSTITIAL
            );
            if (interstitial is not null && interstitial.ready)
            {
                startDelayedResult(isVictory);
                try
                {
                    interstitial.SetLevelId(levelId);
                    interstitial.ShowAd(Utils.INDEX);
                }
                catch (Exception e)
                {
                    // The delayed result's overlay still comes and hands the result on.
                    Debuger.LogFormat("插屏广告展示异常, exc : {0}", e);
                }
                return;
            }
        }
        handleGameResult(false);
    }

    /// <summary>
    /// Whether the banner may start at this level number: the rule is one number N; above 500 it asks for N − 500
    /// special levels reached, otherwise for N normal levels reached.
    /// </summary>
    public static bool BannerAllowed(int level)
    {
        List<int> rule = Read(AdStrategyKey.BANNER, AdStrategyDefaultValue.BANNER);
        if (rule.Count != 1)
            return false;
        int n = rule[0];
        return n > SPECIAL_LEVEL_GATE
            ? Player.GetSpecialLevel(level) >= n - SPECIAL_LEVEL_GATE
            : Player.GetNormalLevel(level) >= n;
    }

    /// <summary>Whether the level just played is the one whose win opens the flying challenge.</summary>
    public static bool FlyingChallengeOpens()
    {
        List<int> rule = Read(AdStrategyKey.FLY_BEGIN_LEVEL, AdStrategyDefaultValue.FLY_BEGIN_LEVEL, gameValue: true);
        return rule.Count == 1 && rule[0] == Recorder.Instance.GetLevelId();
    }
}
