using Config;
using JexKit;
using JexSDK;
using Tamber.Audio;
using Tamber.Common;
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Advertising;
using TamberGame.Logic;
using TamberGame.Signal;

/// <summary>
/// Starts the game from the start scene, once per process: the engine's settings, the shared services, the persistent
/// game mediator, the publisher SDK with its remote-configuration defaults, the save record's migration after an
/// update, and the first level, behind the championship's story on the very first launch. A later one (the start
/// scene loaded again) only notes the data folder.
/// </summary>
public sealed class AppMain : Behaviour
{
    const int TargetFrameRate = 30;

    /// <summary>The advert network that serves every placement, as the remote configuration names it.</summary>
    const string AdSource = "IronSource";

    static readonly Static<bool> m_Initialized = new(() => false);

    protected override void OnCreate()
    {
        base.OnCreate();
        Log.Info(Application.persistentDataPath);
        if (m_Initialized.Value)
            return;
        m_Initialized.Value = true;

        Application.targetFrameRate = TargetFrameRate;
        Application.multiTouchEnabled = false;
        csv_table.instance().init();
        UIManager.Instance.Init();
        AudioManager.Instance.Initialize();
        new GameObject(nameof(GameMediator)).AddComponent<GameMediator>();
        Vibration.Init();
        InitJexSDK();
        ChangeApplicationVersion();
        AdvertisingManager.Instance.Initialize();
        Player.current.buildModeEnabled = false;
        // Kept before the first level's load begins, as that load replaces this scene at once.
        GameObject.DontDestroyOnLoad(gameObject);
        Player player = Player.current;
        if (player.firstLaunch)
        {
            player.firstLaunch = false;
            UIManager.Instance.Push<ChampionshipIntroductionView>(UIName.ChampionshipIntroduction).Initialize(Launch);
        }
        else
            Launch();
    }

    /// <summary>The kit with its remote-configuration listeners and defaults, analytics, the plugin client.</summary>
    public void InitJexSDK()
    {
        JexVelaKit kit = JexVelaKit.GetInstance();
        kit.OnRCFetchConfig += OnRCFetchConfig;
        kit.OnRCActivateConfig += OnRCActivateConfig;
        kit.OnRCFetchAndActivateConfig += OnRCFetchAndActivateConfig;
        kit.FirebaseInit();
        kit.SetRCDefault(RemoteConfigDefaults(Utils.FromJosn<MediationConfig>(MediationConfig.PATH)));
        kit.RCFetchAndActivate();
        SeedAdStrategies();
        JexVelSDKZenraPluginClient.GetJexVelSDKZenraPluginClient().Init();
    }

    /// <summary>The advert rules' lists start with their built-in values.</summary>
    static void SeedAdStrategies()
    {
        Recorder recorder = Recorder.Instance;
        recorder.SetRemoteConfig(AdStrategyKey.INTERSTITIAL, AdStrategyDefaultValue.INTERSTITIAL, "");
        recorder.SetRemoteConfig(AdStrategyKey.BANNER, AdStrategyDefaultValue.BANNER, "");
        recorder.SetRemoteConfig(AdStrategyKey.HOME_STAY_DURATION, AdStrategyDefaultValue.HOME_STAY_DURATION, "");
    }

    /// <summary>Each placement's network, application key and ad unit, keyed by its placement id, in this order.</summary>
    static OrderedDictionary<string, string> RemoteConfigDefaults(MediationConfig account)
    {
        var defaults = new OrderedDictionary<string, string>(StringComparer.Ordinal);
        foreach (
            MediationConfig.Placement placement in (MediationConfig.Placement[])
                [account.rewardVideo, account.interstitial, account.banner]
        )
        {
            defaults.Add("source_" + placement.placementId, AdSource);
            defaults.Add("app_id_" + placement.placementId, account.appKey);
            defaults.Add("adunit_id_" + placement.placementId, placement.adUnitId);
        }
        return defaults;
    }

    /// <summary>After an update, the coin-priced skin elements that the save does not hold yet are granted.</summary>
    public void ChangeApplicationVersion()
    {
        Player player = Player.current;
        string version = Player.ApplicationVersion;
        Debuger.LogFormat("old version:{0}, new version:{1}", player.version, version);
        if (player.version == version)
            return;
        player.version = version;
        foreach (SkinElementConfig element in Player.CoinSkinElements())
            if (!player.ContainsSkinElementConfig(element.id))
                player.skinElementConfigs.Add(element);
    }

    /// <summary>Starts the saved level of the normal mode.</summary>
    public void Launch() => SignalDispatcher.Get<GameStartSignal>().Dispatch(Player.current.level, LevelMode.Normal);

    public void OnRCFetchConfig(int status, string? errorMessage) =>
        Debuger.LogFormat("RemoteConfig拉取调用返回，status：{0}，errorMessage：{1}", status, errorMessage);

    public void OnRCActivateConfig(bool changed, string? errorMessage) =>
        Debuger.LogFormat("RemoteConfig激活后返回，changed：{0}, errorMessage：{1}", changed, errorMessage);

    public void OnRCFetchAndActivateConfig(int status, string? errorMessage) =>
        Debuger.LogFormat("RemoteConfig拉取并激活后返回，status：{0}，errorMessage：{1}", status, errorMessage);
}
