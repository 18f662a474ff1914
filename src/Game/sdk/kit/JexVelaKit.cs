using System.Collections;
using Tamber.Engine;

namespace JexKit;

/// <summary>
/// The game's one kit: forwards every call to the Android client and re-raises its remote-configuration and login
/// reports, which arrive on the main thread.
/// </summary>
public sealed class JexVelaKit : IJexVelaKit
{
    static readonly Static<JexVelaKit?> current = new(() => null);

    IJexVelaKit? client;

    public event IFacebookDidLogin? OnFacebookDidLogin;
    public event IFacebookFailedToLogin? OnFacebookFailedToLogin;
    public event IFacebookDidLogout? OnFacebookDidLogout;
    public event IRCFetchConfig? OnRCFetchConfig;
    public event IRCActivateConfig? OnRCActivateConfig;
    public event IRCFetchAndActivateConfig? OnRCFetchAndActivateConfig;

    JexVelaKit() { }

    public static JexVelaKit? instance => current.Value;

    /// <summary>
    /// The kit, made on the first call. The main-thread queue starts before the Java kit is bound, so that no report
    /// of its listeners can come before there is a queue to take it.
    /// </summary>
    public static JexVelaKit GetInstance()
    {
        if (current.Value is not null)
            return current.Value;
        var kit = new JexVelaKit();
        current.Value = kit;
        ThreadUtil.Init();
        kit.client = Android.KitAPI.GetInstance();
        if (kit.client is not null)
        {
            kit.client.OnFacebookDidLogin += () => kit.OnFacebookDidLogin?.Invoke();
            kit.client.OnFacebookFailedToLogin += msg => kit.OnFacebookFailedToLogin?.Invoke(msg);
            kit.client.OnFacebookDidLogout += () => kit.OnFacebookDidLogout?.Invoke();
            kit.client.OnRCFetchConfig += (status, msg) => kit.OnRCFetchConfig?.Invoke(status, msg);
            kit.client.OnRCActivateConfig += (changed, msg) => kit.OnRCActivateConfig?.Invoke(changed, msg);
            kit.client.OnRCFetchAndActivateConfig += (status, msg) =>
                kit.OnRCFetchAndActivateConfig?.Invoke(status, msg);
        }
        return kit;
    }

    public void FirebaseInit() => client?.FirebaseInit();

    public void FirebaseLogEvent(string eventName, IDictionary parameter) =>
        client?.FirebaseLogEvent(eventName, parameter);

    public void FirebaseUserProperty(string key, string value) => client?.FirebaseUserProperty(key, value);

    public void SetRCDefault(IDictionary defaultValue) => client?.SetRCDefault(defaultValue);

    public void RCFetch() => client?.RCFetch();

    public void RCActivate() => client?.RCActivate();

    public void RCFetchAndActivate() => client?.RCFetchAndActivate();

    public string RCStringValueForKey(string key) => client?.RCStringValueForKey(key) ?? "";

    public string RCGameStringValueForKey(string key) => client?.RCGameStringValueForKey(key) ?? "";

    public int RCNumberValueForKey(string key) => client?.RCNumberValueForKey(key) ?? Android.KitAPI.NoNumber;

    public void FacebookLogin() => client?.FacebookLogin();

    public bool FacebookIsLogin() => client?.FacebookIsLogin() ?? false;

    public string FetchFBUserID() => client?.FetchFBUserID() ?? "";

    public void FBLogOut() => client?.FBLogOut();

    public void AdJustLogEvent(string eventToken) => client?.AdJustLogEvent(eventToken);

    public void ForceACrash() => client?.ForceACrash();
}
