/*
 * Bridges the game to a Java kit object on Android. GetInstance makes the single client, asks the
 * Java class for its object and registers two listener proxies. Calls then go down by Java method
 * name, while results come back through a proxy, which queues one of the On... methods on the main
 * thread to raise the matching event. Starting a fetch, an activation or a login therefore returns
 * nothing; the outcome is known only from the events.
 */
using System.Collections;
using JexSDK;
using Tamber.Engine;

namespace JexKit.Android;

/// <summary>
/// The Android kit client: calls the Java kit object and raises the reports of its two listener adapters on the main
/// thread. Without the Java object every call does nothing and every value answers its neutral form.
/// </summary>
public sealed class KitAPI : IJexVelaKit
{
    /// <summary>The number answered for a key when there is no Java kit to ask.</summary>
    public const int NoNumber = -1;

    /// <summary>
    /// Stays null until the first GetInstance; reading instance never creates the client.
    /// </summary>
    static readonly Static<KitAPI?> current = new(() => null);

    /// <summary>
    /// Null until GetInstance has bound it, and still null afterwards if Java returned no object;
    /// the methods below test for that on each call.
    /// </summary>
    JavaObject? java_obj_kit;

    public event IFacebookDidLogin? OnFacebookDidLogin;
    public event IFacebookFailedToLogin? OnFacebookFailedToLogin;
    public event IFacebookDidLogout? OnFacebookDidLogout;
    public event IRCFetchConfig? OnRCFetchConfig;
    public event IRCActivateConfig? OnRCActivateConfig;
    public event IRCFetchAndActivateConfig? OnRCFetchAndActivateConfig;

    KitAPI() { }

    public static KitAPI? instance => current.Value;

    public static string JexKitClass => JexSDK.Android.Utils.pluginPackage + "jexvelazenraplugin.JexKit";

    public static KitAPI GetInstance()
    {
        if (current.Value is not null)
            return current.Value;
        var made = new KitAPI();
        // Stored before the Java calls, so a GetInstance reached while they run finds this client
        // instead of making a second one and registering its listeners too.
        current.Value = made;
        made.java_obj_kit = new JavaClass(JexKitClass).CallStatic<JavaObject?>("getInstance");
        made.java_obj_kit?.Call("registerRCCallback", new RCListenerProxy(made));
        made.java_obj_kit?.Call("registerFacebookCallback", new LoginListenerProxy(made));
        return made;
    }

    public void FirebaseInit() { }

    public void FirebaseLogEvent(string eventName, IDictionary parameter)
    {
        if (java_obj_kit is null)
            return;
        // No result is used here, so any conversion happens in the caller's own dictionary, and it
        // has to come before that dictionary is written as JSON.
        JexUtil.JsonCompatibleDic(parameter);
        java_obj_kit.Call("firebaseLogEvent", eventName, CompactJson.Write(parameter));
    }

    public void FirebaseUserProperty(string key, string value) => java_obj_kit?.Call("setUserProperty", key, value);

    public void SetRCDefault(IDictionary defaultValue)
    {
        if (java_obj_kit is null)
            return;
        JexUtil.JsonCompatibleDic(defaultValue);
        java_obj_kit.Call("setRCDefault", CompactJson.Write(defaultValue));
    }

    public void RCFetch() => java_obj_kit?.Call("rCFetch");

    public void RCActivate() => java_obj_kit?.Call("rCActivate");

    public void RCFetchAndActivate() => java_obj_kit?.Call("rCFetchAndActivate");

    /// <summary>
    /// The fallback covers two cases, no Java object and a null answer from Java, so callers never
    /// receive null.
    /// </summary>
    public string RCStringValueForKey(string key) => java_obj_kit?.Call<string?>("rCStringValueForKey", key) ?? "";

    public string RCGameStringValueForKey(string key) =>
        java_obj_kit?.Call<string?>("rCGameStringValueForKey", key) ?? "";

    /// <summary>
    /// The null-conditional call makes the result an int? that is null only without a Java object;
    /// a number Java returns, 0 included, passes through unchanged.
    /// </summary>
    public int RCNumberValueForKey(string key) => java_obj_kit?.Call<int>("rCNumberValueForKey", key) ?? NoNumber;

    public void FacebookLogin() => java_obj_kit?.Call("facebookLogin");

    public bool FacebookIsLogin() => java_obj_kit?.Call<bool>("facebookIsLogin") ?? false;

    public string FetchFBUserID() => java_obj_kit?.Call<string?>("getFBUserID") ?? "";

    public void FBLogOut() => java_obj_kit?.Call("facebookLogout");

    public void AdJustLogEvent(string eventToken) => java_obj_kit?.Call("adjustLogEvent", eventToken);

    public void ForceACrash() => java_obj_kit?.Call("forceACrash");

    public void OnLoginSuccess() => OnFacebookDidLogin?.Invoke();

    public void OnLoginFailed(string? msg) => OnFacebookFailedToLogin?.Invoke(msg);

    public void OnFacebookLogOut() => OnFacebookDidLogout?.Invoke();

    /// <summary>
    /// Called from the closure RCListenerProxy queues. With no subscriber the report is dropped,
    /// not kept for a later one.
    /// </summary>
    public void OnRCFetch(int status, string? msg) => OnRCFetchConfig?.Invoke(status, msg);

    public void OnRCActivate(bool changed, string? msg) => OnRCActivateConfig?.Invoke(changed, msg);

    public void OnRCFetchAndActivate(int status, string? msg) => OnRCFetchAndActivateConfig?.Invoke(status, msg);
}
