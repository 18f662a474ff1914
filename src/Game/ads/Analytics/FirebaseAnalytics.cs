/*
 * Turns game and advert moments into analytics events, each sent straight away with nothing queued
 * here. A public method picks the event name, and either logs and sends by itself or goes through
 * RewardButton or RewardAdvert, which serve pairs of events with equal parameters; all paths end
 * in Send. Level, scene, placement and format come from the caller and are not checked. The log
 * line gets the placement's name from PlacementID.NameOf, while the event carries the id itself.
 */
using System.Collections;
using JexKit;
using Tamber;
using TamberGame.Advertising;

namespace TamberGame.Analytics;

/// <summary>
/// One operation per analytics event: each writes its debug line, builds its parameters in their fixed order and
/// sends them through the kit, which passes them on as one JSON object.
/// </summary>
public sealed class FirebaseAnalytics : Singleton<FirebaseAnalytics>
{
    /// <summary>Absent until the first level starts, then the empty text.</summary>
    public string? sessionID { get; private set; }

    public void SetSessionID() => sessionID = "";

    /// <summary>
    /// The parameter hides the sessionID property, so the event carries what the caller passes,
    /// null included, and not the stored value.
    /// </summary>
    public void LevelEnter(int levelID, string? sessionID)
    {
        string name = AnalyticsEventName.LEVEL_ENTER;
        Debuger.LogFormat("event_name : {0}, level_id : {1}, session_id : {2}", name, levelID, sessionID);
        Send(name, ("level_id", levelID), ("session_id", sessionID));
    }

    public void LevelComplete(int levelID, string? sessionID, int duration, int result)
    {
        string name = AnalyticsEventName.LEVEL_COMPLETE;
        Debuger.LogFormat(
            "event_name : {0}, level_id : {1}, session_id : {2}, duration : {3}, result : {4}",
            name,
            levelID,
            sessionID,
            duration,
            result
        );
        Send(name, ("level_id", levelID), ("session_id", sessionID), ("duration", duration), ("result", result));
    }

    public void RewardBtnShow(int adReady, string scene, int levelId, string plId, int format) =>
        RewardButton(AnalyticsEventName.REWARD_BTN_SHOW, adReady, scene, levelId, plId, format);

    public void RewardBtnClick(int adReady, string scene, int levelId, string plId, int format) =>
        RewardButton(AnalyticsEventName.REWARD_BTN_CLICK, adReady, scene, levelId, plId, format);

    public void RewardAdShow(string scene, int levelId, string plId, int format) =>
        RewardAdvert(AnalyticsEventName.REWARD_AD_SHOW, scene, levelId, plId, format);

    public void RewardAdComplete(string scene, int levelId, string plId, int format) =>
        RewardAdvert(AnalyticsEventName.REWARD_AD_COMPLETE, scene, levelId, plId, format);

    /// <summary>
    /// BannerAd calls this once its rule allows the level and before it waits for the advert, so an
    /// adReady of 0 is an ordinary value here.
    /// </summary>
    public void IntOpportunity(int adReady, int levelId, string plId, int format)
    {
        string name = AnalyticsEventName.INT_OPPORTUNITY;
        Debuger.LogFormat(
            "event_name : {0}, ad_ready : {1}, level_id : {2}, pl_id : {3}, format : {4}",
            name,
            adReady,
            levelId,
            PlacementID.NameOf(plId),
            format
        );
        // For the banner, pl_id is the account's id and format is 4, whereas the log line above
        // reads BANNER for the placement.
        Send(name, ("ad_ready", adReady), ("level_id", levelId), ("pl_id", plId), ("format", format));
    }

    /// <summary>
    /// BannerAd calls this from its impression callback, not from its request to show, so a banner
    /// that fails to load reports an opportunity without a show.
    /// </summary>
    public void IntAdShow(int levelId, string plId, int format)
    {
        string name = AnalyticsEventName.INT_AD_SHOW;
        Debuger.LogFormat(
            "event_name : {0}, level_id : {1}, pl_id : {2}, format : {3}",
            name,
            levelId,
            PlacementID.NameOf(plId),
            format
        );
        Send(name, ("level_id", levelId), ("pl_id", plId), ("format", format));
    }

    /// <summary>
    /// Show and click differ only in the name passed in, so a parameter added here reaches both
    /// events.
    /// </summary>
    static void RewardButton(string name, int adReady, string scene, int levelId, string plId, int format)
    {
        Debuger.LogFormat(
            "event_name : {0}, ad_ready : {1}, scene : {2}, level_id : {3}, pl_id : {4}, format : {5}",
            name,
            adReady,
            scene,
            levelId,
            PlacementID.NameOf(plId),
            format
        );
        Send(name, ("ad_ready", adReady), ("scene", scene), ("level_id", levelId), ("pl_id", plId), ("format", format));
    }

    /// <summary>
    /// Takes no ad_ready, unlike RewardButton.
    /// </summary>
    static void RewardAdvert(string name, string scene, int levelId, string plId, int format)
    {
        Debuger.LogFormat(
            "event_name : {0}, scene : {1}, level_id : {2}, pl_id : {3}, format : {4}",
            name,
            scene,
            levelId,
            PlacementID.NameOf(plId),
            format
        );
        Send(name, ("scene", scene), ("level_id", levelId), ("pl_id", plId), ("format", format));
    }

    /// <summary>
    /// A null value, such as a missing session id, is still added under its key.
    /// </summary>
    static void Send(string name, params (string key, object? value)[] parameters)
    {
        // Keeps the pairs in the order of the call, which a plain Dictionary does not promise; Add
        // throws on a repeated key, so each key may appear once per event.
        var dictionary = new OrderedDictionary<string, object?>(StringComparer.Ordinal);
        foreach ((string key, object? value) in parameters)
            dictionary.Add(key, value);
        JexVelaKit.GetInstance().FirebaseLogEvent(name, dictionary);
    }
}
