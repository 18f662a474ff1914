using System.Collections;
using JexSDK;
using Tamber.Engine;
using Handles = JexSDK.iOS.Utils;

namespace JexKit.iOS;

/// <summary>
/// The iOS kit client. No native entry point is bound: its calls do nothing and its values answer their neutral form;
/// the native side reports through the static callbacks, which reach the client created last.
/// </summary>
public sealed class KitAPI : IJexVelaKit
{
    /// <summary>The number answered for a key when there is no native kit to ask.</summary>
    public const int NoNumber = -1;

    public delegate void JexOnFacebookDidLogin();

    public delegate void JexOnFacebookFailedToLogin(string? errorMsg);

    public delegate void JexOnFacebookDidLogout();

    public delegate void JexOnRCFetchConfig(int status, string? errorMessage);

    public delegate void JexOnRCActivateConfig(bool changed, string? errorMessage);

    public delegate void JexOnRCFetchAndActivateConfig(int status, string? errorMessage);

    static readonly Static<nint> handle = new(() => 0);

    public event IFacebookDidLogin? OnFacebookDidLogin;
    public event IFacebookFailedToLogin? OnFacebookFailedToLogin;
    public event IFacebookDidLogout? OnFacebookDidLogout;
    public event IRCFetchConfig? OnRCFetchConfig;
    public event IRCActivateConfig? OnRCActivateConfig;
    public event IRCFetchAndActivateConfig? OnRCFetchAndActivateConfig;

    KitAPI() { }

    public static nint KitAPIPtr => handle.Value;

    public static KitAPI GetKitAPI()
    {
        var kit = new KitAPI();
        Handles.Replace(handle, kit);
        return kit;
    }

    public void FirebaseInit() { }

    public void FirebaseLogEvent(string eventName, IDictionary parameter) => Prepare(parameter);

    public void FirebaseUserProperty(string key, string value) { }

    public void SetRCDefault(IDictionary defaultValue) => Prepare(defaultValue);

    public void RCFetch() { }

    public void RCActivate() { }

    public void RCFetchAndActivate() { }

    public string RCStringValueForKey(string key) => "";

    public string RCGameStringValueForKey(string key) => "";

    public int RCNumberValueForKey(string key) => NoNumber;

    public void FacebookLogin() { }

    public bool FacebookIsLogin() => false;

    public string FetchFBUserID() => "";

    public void FBLogOut() { }

    public void AdJustLogEvent(string eventToken) { }

    public void SetKitAPICallBack() { }

    public void ForceACrash() => throw new InvalidOperationException("Crash test: the kit was asked to crash");

    // With nothing native to hand it to, the JSON goes only to the bridge's own logger.
    static void Prepare(IDictionary dictionary)
    {
        JexUtil.JsonCompatibleDic(dictionary);
        JexUtil.Log(CompactJson.Write(dictionary));
    }

    static KitAPI? Current => Handles.ClientOf<KitAPI>(handle.Value);

    public static void JexVelaOnFacebookDidLogin() => Current?.OnFacebookDidLogin?.Invoke();

    public static void JexVelaOnFacebookFailedToLogin(string? errorMsg) =>
        Current?.OnFacebookFailedToLogin?.Invoke(errorMsg);

    public static void JexVelaOnFacebookDidLogout() => Current?.OnFacebookDidLogout?.Invoke();

    public static void JexVelaOnRCFetchConfig(int status, string? errorMessage) =>
        Current?.OnRCFetchConfig?.Invoke(status, errorMessage);

    public static void JexVelaOnRCActivateConfig(bool changed, string? errorMessage) =>
        Current?.OnRCActivateConfig?.Invoke(changed, errorMessage);

    public static void JexVelaOnRCFetchAndActivateConfig(int status, string? errorMessage) =>
        Current?.OnRCFetchAndActivateConfig?.Invoke(status, errorMessage);
}
