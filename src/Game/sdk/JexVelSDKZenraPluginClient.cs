/*
 * Forwards plugin calls through one shared object, which GetJexVelSDKZenraPluginClient creates on
 * first use. A caller then runs either Init overload, which sets up the back-end first and
 * ThreadUtil second. Settings go through the stored client, while the two cache-wait calls go
 * straight to the Android class. The debug flag is kept outside the shared object, so JexUtil can
 * read it before a client exists.
 */
using Tamber.Engine;

namespace JexSDK;

/// <summary>
/// The process-wide client of the native advert plugin: initialises it with the SDK's credentials and forwards its
/// global settings. It is always bound to the Android back-end.
/// </summary>
public sealed class JexVelSDKZenraPluginClient
{
    static readonly Static<JexVelSDKZenraPluginClient?> current = new(() => null);
    static readonly Static<DebugFlag> debugFlag = new(() => new DebugFlag());

    /// <summary>
    /// Holding the flag in an object lets it be a volatile field, so a thread that logs sees a
    /// change made on another thread without a lock.
    /// </summary>
    sealed class DebugFlag
    {
        public volatile bool on;
    }

    JexVelSDKZenraPluginClient(IJexVelZenraPlugin client) => this.client = client;

    /// <summary>Switches the bridge's logger on; only <see cref="SetDebug"/> sets it.</summary>
    public static bool debug
    {
        get => debugFlag.Value.on;
        private set => debugFlag.Value.on = value;
    }

    /// <summary>
    /// Reading this never creates the client; it is null until GetJexVelSDKZenraPluginClient has
    /// run.
    /// </summary>
    public static JexVelSDKZenraPluginClient? instance => current.Value;

    /// <summary>
    /// Both Init overloads set this last, so it stays false when an earlier step throws.
    /// </summary>
    public bool inited { get; private set; }

    public IJexVelZenraPlugin client { get; }

    public static JexVelSDKZenraPluginClient GetJexVelSDKZenraPluginClient() =>
        current.Value ??= new JexVelSDKZenraPluginClient(Android.JexVelSDKZenraPlugin.GetInstance());

    public void Init()
    {
        Log.Info("JexVelaZenraPlugin Version :" + Version.VERSION);
        client.Init(Resources.TryLoad<JexConfig>("JexConfig"));
        ThreadUtil.Init();
        inited = true;
    }

    public void Init(string? apiToken, string? appKey)
    {
        Log.Info("JexVelaZenraPlugin Version :" + Version.VERSION);
        client.Init(apiToken, appKey);
        ThreadUtil.Init();
        inited = true;
    }

    public void SetTestMode()
    {
        JexUtil.Log("SetTestMode");
        client.SetTestMode();
    }

    public void SetDebug(bool debug)
    {
        // The class name is needed because the parameter hides the static property.
        JexVelSDKZenraPluginClient.debug = debug;
        client.SetDebug(debug);
    }

    public void ShowDebugView() => client.ShowDebugView();

    public void SetMuted(bool muted)
    {
        client.SetMuted(muted);
        JexUtil.Log($"SetMuted: {muted}");
    }

    public string GetVersion() => Version.VERSION;

    public void WaitAdCacheForSuccess(string placementID, Android.JexWaitBack waitCallBack) =>
        Android.JexVelSDKZenraPlugin.GetInstance().WaitAdCacheForSuccess(placementID, waitCallBack);

    public void RemoveWaitAdCacheListener(string placementID) =>
        Android.JexVelSDKZenraPlugin.GetInstance().RemoveWaitAdCacheListener(placementID);
}
