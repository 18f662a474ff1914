/*
 * Gives JexVelaKit and the platform clients one contract, so the game-facing kit can forward each
 * call to the client it holds. Methods that start work return void and report through the events;
 * the value getters answer at once.
 */
using System.Collections;

namespace JexKit;

/// <summary>The kit of one back-end: remote configuration, analytics, login, attribution and a crash test.</summary>
public interface IJexVelaKit
{
    event IFacebookDidLogin? OnFacebookDidLogin;
    event IFacebookFailedToLogin? OnFacebookFailedToLogin;
    event IFacebookDidLogout? OnFacebookDidLogout;
    event IRCFetchConfig? OnRCFetchConfig;
    event IRCActivateConfig? OnRCActivateConfig;
    event IRCFetchAndActivateConfig? OnRCFetchAndActivateConfig;

    void FirebaseInit();

    void FirebaseLogEvent(string eventName, IDictionary parameter);

    void FirebaseUserProperty(string key, string value);

    void SetRCDefault(IDictionary defaultValue);

    void RCFetch();

    void RCActivate();

    void RCFetchAndActivate();

    string RCStringValueForKey(string key);

    string RCGameStringValueForKey(string key);

    /// <summary>
    /// The implementations answer -1 when they have no back-end to ask, so 0 is a real answer.
    /// </summary>
    int RCNumberValueForKey(string key);

    void FacebookLogin();

    bool FacebookIsLogin();

    string FetchFBUserID();

    void FBLogOut();

    void AdJustLogEvent(string eventToken);

    void ForceACrash();
}
