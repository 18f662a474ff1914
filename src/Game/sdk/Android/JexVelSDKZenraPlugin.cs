/*
 * Keeps one plugin object, created on demand, and forwards advert calls to its Java counterpart.
 * GetInstance creates it and runs PreInit, which looks up the Java object; Init then passes the
 * credentials on. Interstitial and reward clients fetch a handler here and register a listener
 * through the context methods, while banner and native loads and shows carry their listener as an
 * argument. Outcomes come back through those listeners, not as return values.
 */
using Tamber.Engine;

namespace JexSDK.Android;

/// <summary>
/// The Android back-end of the advert plugin: the holder of the Java plugin object, through which every advert
/// client makes its calls. Without that object every operation does nothing and every query answers its neutral value.
/// </summary>
public sealed class JexVelSDKZenraPlugin : IJexVelZenraPlugin
{
    static readonly Static<JexVelSDKZenraPlugin?> current = new(() => null);

    JavaObject? jexAd;

    JexVelSDKZenraPlugin() { }

    /// <summary>
    /// Reads the holder without creating anything, so it is null until GetInstance has run;
    /// NativeAd goes through it and its calls are skipped until then.
    /// </summary>
    public static JexVelSDKZenraPlugin? instance => current.Value;

    public static JexVelSDKZenraPlugin GetInstance()
    {
        if (current.Value is null)
        {
            // Stored before PreInit runs, so a failed Java lookup still leaves an instance in
            // place. Later GetInstance calls return that one and do not repeat the lookup.
            current.Value = new JexVelSDKZenraPlugin();
            current.Value.PreInit();
        }
        return current.Value;
    }

    public void PreInit()
    {
        // Once the Java object is held, a repeated call changes nothing; while it is still null,
        // calling again retries the lookup.
        if (jexAd is not null)
            return;
        jexAd = new JavaClass(Utils.JexVelZenraPlugin).CallStatic<JavaObject?>("getInstance");
        if (jexAd is null)
            Log.Error("JexVelSDKZenraPlugin pre Init failed!");
    }

    /// <summary>
    /// A null config does not stop the call: the Java init then receives null for both values.
    /// </summary>
    public void Init(JexConfig? jexConfig) => Init(jexConfig?.jexvelaApiToken_droid, jexConfig?.jexvelaAppKey_droid);

    public void Init(string? token, string? appkey) => jexAd?.Call("init", token, appkey);

    public void SetTestMode() => jexAd?.Call("setTestMode", true);

    public void SetDebug(bool isDebug) => jexAd?.Call("setDebug", isDebug);

    public void ShowDebugView() => jexAd?.Call("showDebugView");

    public void SetMuted(bool muted) => jexAd?.Call("setMuted", muted);

    public JavaObject? GetInterstitialInstance() => jexAd?.Call<JavaObject?>("getInterstitialHandler");

    public JavaObject? GetRewardVideoInstance() => jexAd?.Call<JavaObject?>("getRewardVideoHandler");

    /// <summary>
    /// The listener goes to the plugin object, not to the handler the client calls next, so the
    /// client has to make this call itself before using its handler.
    /// </summary>
    public void SetInterstitialContext(InterstitialAd client) =>
        jexAd?.Call("setInterstitialContext", new JexInterstitialListenerProxy(client));

    public void SetRewardVideoContext(RewardVideoAd client) =>
        jexAd?.Call("setRewardVideoContext", new JexRewardVideoAdListenerProxy(client));

    public void LoadBannerAD(JexAdBannerListenerProxy listener) =>
        BannerCall("loadBannerAd ---------------------", "loadBannerAd", listener);

    public void LoadFixedBannerAD(JexAdBannerListenerProxy listener) =>
        BannerCall("loadFixedBannerAd ----------------", "loadFixedBannerAd", listener);

    public void LoadCachedBannerAd(JexAdBannerListenerProxy listener) =>
        BannerCall("loadCachedBannerAd ------------------", "loadCachedBannerAd", listener);

    public void ShowBannerAd(JexAdBannerListenerProxy listener) =>
        BannerCall("showBannerAd ----------------------", "showBannerAd", listener);

    public void HideBannerAD(string? id) => BannerCall("hideBannerAd ---------------------", "hideBannerAd", id);

    /// <summary>
    /// The conditional call gives a nullable bool, and the fallback turns a missing Java object
    /// into "not available".
    /// </summary>
    public bool IsBannerAdAvailable(string? id) => jexAd?.Call<bool>("isBannerAdAvailable", id) ?? false;

    public void LoadNativeAD(JexAdNativeListenerProxy listener) => jexAd?.Call("loadNative", listener);

    /// <summary>
    /// The entity is null when the last request succeeded but brought no content.
    /// </summary>
    public void ShowNativeAD(JexAdNativeListenerProxy listener, JavaObject? entity) =>
        jexAd?.Call("showNative", listener, entity);

    public void HideNativeAD(string? id) => jexAd?.Call("hideNative", id);

    public void WaitAdCacheForSuccess(string? placementId, JexWaitBack onWaitListener) =>
        jexAd?.Call("waitAdCacheForSuccess", placementId, new JexOnWaitListenerProxy(onWaitListener));

    public void RemoveWaitAdCacheListener(string? placementId) => jexAd?.Call("removeWaitAdCacheListener", placementId);

    // The banner calls are written to the engine's log whatever the bridge's debug flag says.
    void BannerCall(string line, string method, object? argument)
    {
        // Checked before logging, so a banner line in the log shows that a Java object was there
        // to receive the call.
        if (jexAd is null)
            return;
        Log.Info(line);
        jexAd.Call(method, argument);
    }
}
