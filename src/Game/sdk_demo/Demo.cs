/*
 * Carries out the advert, consent, audio and kit operations behind the demo scene's buttons.
 * GetInstance builds one Demo from DemoConfig on first use, and JexVelaAdDemo reaches it that way.
 * A rewarded, interstitial or banner advert takes more than one click: a Load method makes the
 * object, keeps it in a field and attaches handlers before loading starts, and later operations
 * read that field, doing nothing while it is null. Load results come back through the handlers,
 * not as return values. The kit's events reach the board only once registerKitCallback has run.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using JexKit;
using JexSDK;
using Tamber.Engine;

namespace JexDemo;

/// <summary>
/// The SDK demo's driver: one operation per button of the demo's panels, each driving one feature of the SDK bridge
/// and writing what it does, and every report that comes back, to the message board and the log. It holds the
/// demo's placement ids and the advert objects it made last; it shares nothing with the game.
/// </summary>
public sealed class Demo
{
    /// <summary>
    /// Holds null until GetInstance fills it, so touching the class alone reads no settings.
    /// </summary>
    static readonly Static<Demo?> single = new(() => null);

    /// <summary>The native advert's template: an install button at the bottom.</summary>
    const int NativeTemplate = JexVelaTemplate.BOTTOM_INSTALL;

    /// <summary>The native advert is as wide as this, in screen pixels, and centred on its panel.</summary>
    const int NativeWidth = 600,
        NativeHalf = NativeWidth / 2;

    /// <summary>A banner is 320 density-independent pixels wide.</summary>
    const float BannerDp = 320;

    /// <summary>
    /// RCDebugKey is only written, by RCDefaults. RCNumberKey and RCItemKey are written there and
    /// read back by the value buttons, so writer and readers must go on sharing these constants.
    /// </summary>
    const string RCDebugKey = "jexveladebuglog";
    const string RCNumberKey = "jexvela_mediation_info_mx";
    const string RCItemKey = "item_name";
    const string AdSource = "AppLovin";
    /// <summary>
    /// FirebaseLogEvent sends this event with one key and value, and repeats the same constants on
    /// the board, so the message matches what was sent.
    /// </summary>
    const string EventName = "test_event_track";
    const string EventKey = "test_track_key";
    const string EventValue = "test_track_value";

    /// <summary>
    /// Kept whole because the audio host, ad units, mediation key and attribution token are read
    /// from it at the click, while the placement ids are copied into the fields below.
    /// </summary>
    readonly DemoConfig config;

    public readonly string jexRewardVideoPlacement;
    public readonly string jexInterstitialPlacement;
    public readonly string jexBannerPlacement;

    /// <summary>Kept for the multi-banner panel.</summary>
    public readonly string[] jexBannerPlacements;
    public readonly string jexNativePlacement;
    public readonly string promoAdPlacement;
    public readonly string audioAdPlacement;

    /// <summary>
    /// Null until LoadRewardVideo has run. ShowRewardVideo and ReloadRewardVideo work on whichever
    /// object is here at that moment.
    /// </summary>
    public JexRewardVideoAd? rewardVideoAd;
    public JexInterstitialAd? interstitialAd;
    /// <summary>
    /// LoadBanner and LoadFixedBanner share this field, so HideBanner acts on the banner made by
    /// the later of the two.
    /// </summary>
    public JexBannerView? bannerView;
    /// <summary>
    /// Kept apart from bannerView, so loading an ordinary banner leaves the cached one within reach
    /// of its own show, check and hide operations.
    /// </summary>
    public JexBannerView? cachedBannerView;
    public JexNativeAd? nativeAd;
    public PromoAd? m_promoAd;
    /// <summary>
    /// Stays set after the first registration because the handler is not removed either; clearing
    /// it would attach a second handler and double the log line.
    /// </summary>
    public bool isRegistUMPCallback;
    public bool hasRegisteKitCallback;

    Demo(DemoConfig config)
    {
        this.config = config;
        jexRewardVideoPlacement = config.rewardVideoPlacement;
        jexInterstitialPlacement = config.interstitialPlacement;
        jexBannerPlacement = config.bannerPlacement;
        jexBannerPlacements = config.bannerPlacements;
        // DemoConfig has no placement of its own for the native advert, so it is requested under
        // the banner's id.
        jexNativePlacement = config.bannerPlacement;
        promoAdPlacement = config.promoPlacement;
        audioAdPlacement = config.audioPlacement;
    }

    /// <summary>
    /// Reads without creating: null until GetInstance has been called.
    /// </summary>
    public static Demo? instance => single.Value;

    /// <summary>
    /// The settings are read once, when the object is made. Later calls return the same object, so
    /// a change to the settings after that is not picked up.
    /// </summary>
    public static Demo GetInstance() => single.Value ??= new Demo(DemoConfig.Read());

    static void Board(string text) => MessageBoard.Log(text, true);

    static void Both(string text)
    {
        Log.Info(text);
        Board(text);
    }

    static string Text(bool value) => value ? "True" : "False";

    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The invariant culture keeps the decimal point, so 1.5 is written as 1.5 even where the
    /// system's own format is 1,5.
    /// </summary>
    static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);

    // ---- General ----

    public void InitSDK()
    {
        Log.Info("InitSDk click!");
        Board("InitSDk click!");
        JexVelSDKZenraPluginClient client = JexVelSDKZenraPluginClient.GetJexVelSDKZenraPluginClient();
        // Read before Init, so the version is already on the board if Init throws.
        Board("Version:" + client.GetVersion());
        client.Init();
    }

    /// <summary>
    /// The typed id goes to the log but not to the board. The alert is enabled by a fixed true, and
    /// no operation here turns it off again.
    /// </summary>
    public void EnablePrivacy(string privacyText)
    {
        Log.Info("输入的testDeviceID:" + privacyText);
        JexUMPTool.GetInstance().SetUMPAlertEnable(true, privacyText);
    }

    public void SetTest()
    {
        Log.Info("set test ");
        Board("set test");
        JexVelSDKZenraPluginClient.GetJexVelSDKZenraPluginClient().SetTestMode();
    }

    public void SetDebug()
    {
        Log.Info("set Debug ");
        Board("set Debug");
        JexVelSDKZenraPluginClient.GetJexVelSDKZenraPluginClient().SetDebug(true);
    }

    /// <summary>
    /// One way only: the argument is fixed at true, so a second click repeats the request and does
    /// not unmute. SetDebug works the same way.
    /// </summary>
    public void SetMuted()
    {
        Log.Info("set Muted");
        Board("set Muted");
        JexVelSDKZenraPluginClient.GetJexVelSDKZenraPluginClient().SetMuted(true);
    }

    public void RegisterUMPCallback()
    {
        // JexVelaAdDemo calls this each time its scene starts, while this object is kept outside
        // the scene, so the flag is what keeps the handler single.
        if (isRegistUMPCallback)
            return;
        isRegistUMPCallback = true;
        JexUMPTool.GetInstance().OnUMPConfigurateCompletion += () => Log.Info("Get UMPConfigurateCompletion");
    }

    /// <summary>The crash test: the kit is asked to crash, and its failure reaches the caller to be logged.</summary>
    public void ForceACrash() => JexVelaKit.GetInstance().ForceACrash();

    // ---- Rewarded video and interstitial ----

    public void LoadRewardVideo()
    {
        Board("LoadRewardVideo");
        JexRewardVideoAd ad = JexRewardVideoAd.GetJexRewardVideoAd();
        rewardVideoAd = ad;
        // The handlers go on before the load is requested at the end of the method, so a report
        // raised during that call is not missed. A failed load is only reported, not retried,
        // which keeps a lasting failure from looping.
        ad.OnLoadFailed += (code, msg) =>
        {
            Log.Info("load reward video faild! ");
            Board("load reward video faild! " + msg);
        };
        // The argument may be null; the message then simply ends without a placement id.
        ad.OnLoadSuccess += video =>
        {
            Log.Info("load reward video success!");
            Board("load reward video success! " + video?.placementId);
        };
        ad.OnRewardedVideoStart += () => Log.Info("reward video start!");
        ad.OnRewardedVideoPlaying += () => Log.Info("reward video playing!");
        // Closing asks for the next advert at once, so ShowRewardVideo can find one ready without
        // another load click.
        ad.OnRewardedVideoClose += () =>
        {
            Log.Info("reward video close!");
            Board("reward video close!");
            ReloadRewardVideo();
        };
        ad.OnRewardedVideoFinish += () => Log.Info("reward video finsh!");
        ad.OnRewardedVideoClick += () => Log.Info("reward video click");
        // The reward is a report of its own, apart from finish and close, and the only one that
        // carries the amount.
        ad.OnRewardedVideoRewarded += amount =>
        {
            Log.Info("congratulations! reward video got! ");
            Board("congratulations! reward video got! " + amount);
        };
        // Unlike a failed load, an error here requests a new advert, since the one in hand may no
        // longer be showable.
        ad.OnRewardedVideoError += (code, msg) =>
        {
            Log.Info("reward video error! ");
            Board("reward video error! code:" + Text(code) + " Message:" + msg);
            ReloadRewardVideo();
        };
        ad.LoadRewardVideo(jexRewardVideoPlacement);
    }

    /// <summary>After a close or an error the facade made last loads again, whichever one reported it.</summary>
    void ReloadRewardVideo() => rewardVideoAd?.LoadRewardVideo(jexRewardVideoPlacement);

    /// <summary>
    /// Before the first load click the field is null and the method returns without a message.
    /// After it, an advert that is not ready gets a line on the board instead of a show request.
    /// </summary>
    public void ShowRewardVideo()
    {
        if (rewardVideoAd is not { } ad)
            return;
        if (ad.IsRewardVideoAvailable(jexRewardVideoPlacement))
        {
            Board("ShowRewardVideo");
            ad.ShowRewardVideo(jexRewardVideoPlacement);
        }
        else
            Board("RewardVideo is not avaliable");
    }

    public void LoadInterstitial()
    {
        Board("LoadInterstitial");
        JexInterstitialAd ad = JexInterstitialAd.GetJexInterstitialAd();
        interstitialAd = ad;
        ad.OnInterstitialLoadSuccess += loaded => Board("interstitialAd load success!" + loaded?.adId);
        ad.OnInterstitialLoadFailed += (code, msg) => Board("interstitialAd load failed!" + Text(code) + msg);
        ad.OnInterstitialClick += () => Log.Info("AdDemoIOsclick ------");
        // Unlike the rewarded video's close handler, this one requests no new load;
        // LoadInterstitial has to be clicked again for that.
        ad.OnInterstitialClose += () =>
        {
            Log.Info("AdDemoIOsclose ------");
            Board("interstitialAd close!");
        };
        ad.OnInterstitialError += (code, msg) =>
            Board("interstitialAd Error! code: " + Text(code) + " Message: " + msg);
        ad.OnInterstitialImpression += () => Log.Info("interstitialAd  Impression!");
        ad.LoadInterstitial(jexInterstitialPlacement);
    }

    /// <summary>
    /// Follows the same two tests as ShowRewardVideo: silent when nothing was ever loaded, a
    /// message when the advert is not ready.
    /// </summary>
    public void ShowInterstitial()
    {
        if (interstitialAd is not { } ad)
            return;
        if (ad.IsInterstitialAvailable(jexInterstitialPlacement))
        {
            Board("show Interstitial");
            ad.ShowInterstitial(jexInterstitialPlacement);
        }
        else
            Board("Interstitial is not avaliable");
    }

    // ---- Banners ----

    public void LoadBanner()
    {
        Board("load banner!");
        // Width and density are read at the click, so the position fits the screen as it is then;
        // nothing here moves the banner if the screen changes later.
        Screen screen = World.Current.Screen;
        // BannerX takes the banner's width in pixels off the screen's and halves the rest. With a
        // dpi equal to Screen.BaseDpi the ratio is -1, so a screen 1080 wide gives 1080 - 320 =
        // 760, and x is 380. The cast comes before the division, so an odd remainder loses its
        // half pixel.
        bannerView = Subscribe(
            new JexBannerView(jexBannerPlacement, AdSize.BANNER, BannerX(screen.width, screen.dpi), 0)
        );
        bannerView.LoadAd();
    }

    public void LoadFixedBanner()
    {
        Board("load fixed banner!");
        // The position constant replaces the computed x, so neither BannerX nor the screen is
        // needed. A banner made this way is loaded with LoadFixedBannerAd instead of LoadAd.
        bannerView = Subscribe(
            new JexBannerView(jexBannerPlacement, AdSize.BANNER, JexBannerPosition.BANNER_POSITION_BOTTOM_CENTER, 0, 0)
        );
        bannerView.LoadFixedBannerAd();
    }

    /// <summary>Centred in screen pixels: the screen's width less the banner's 320 density-independent pixels, halved.</summary>
    internal static int BannerX(int screenWidth, float dpi) =>
        (int)(screenWidth + dpi / -Screen.BaseDpi * BannerDp) / 2;

    public void HideBanner() => bannerView?.HideAd();

    public void LoadCacheBanner()
    {
        Board("load cached banner!");
        // This click only loads; showing is asked for separately, by ShowBannerAd, and
        // CheckBannerIsAvailable tells whether the banner is ready in between.
        cachedBannerView = Subscribe(
            new JexBannerView(
                jexBannerPlacement,
                AdSize.MEDIUM_RECTANGLE_BANNER,
                JexBannerPosition.BANNER_POSITION_TOP_CENTER,
                0,
                0
            )
        );
        cachedBannerView.LoadCachedBannerAd();
    }

    public void ShowBannerAd() => cachedBannerView?.ShowBannerAd();

    /// <summary>
    /// With no cached banner made yet, the answer on the board is False.
    /// </summary>
    public void CheckBannerIsAvailable() =>
        Board("check banner is available : " + Text(cachedBannerView?.IsBannerAdAvailable() ?? false));

    public void HideCachedBanner() => cachedBannerView?.HideAd();

    /// <summary>
    /// Returns the banner it was given, so a caller can wrap the constructor in it and have the
    /// handlers attached before any load call.
    /// </summary>
    static JexBannerView Subscribe(JexBannerView banner)
    {
        banner.OnAdImpression += () => Board("Banner Impression !");
        banner.OnAdClick += () => Board("Banner click !");
        banner.OnAdError += (code, msg) => Board("Banner Error ! code :" + Text(code) + " Message:" + msg);
        banner.OnAdLoaded += loaded => Board("Banner OnAdLoaded ! " + loaded?.placementId);
        return banner;
    }

    // ---- Native, promotion and audio ----

    public void LoadNativeAd(GameObject panel)
    {
        Screen screen = World.Current.Screen;
        // The panel only supplies the position here; it is switched on later, by ShowNativeAd.
        Vector2 at = ScreenPoint(panel);
        Board("load native ad");
        Board(Text(at.X) + " ------" + Text(at.Y) + " ------" + Text(screen.width) + "----" + Text(screen.height));
        (int x, int y) = NativeCorner(at, screen.height);
        // NativeCorner turns a point measured from the bottom into a corner measured from the top.
        // For a panel at (540, 960) on a screen 1920 high, x is 540 - 300 = 240 and y is (1920 -
        // 960) - 300 = 660. Half the width is used for the height too, so the centring treats the
        // advert as a square.
        nativeAd = new JexNativeAd(jexNativePlacement, NativeTemplate, x, y, NativeWidth);
        nativeAd.LoadNativeAd();
    }

    /// <summary>The native advert's top left, in pixels from the screen's top left, for its panel's screen point.</summary>
    internal static (int x, int y) NativeCorner(Vector2 at, int screenHeight) =>
        ((int)at.X - NativeHalf, (int)(screenHeight - at.Y) - NativeHalf);

    /// <summary>
    /// Where an object of the demo's canvas appears on the screen, in pixels from the lower left: the canvas's own
    /// camera is the one that shows the panels.
    /// </summary>
    static Vector2 ScreenPoint(GameObject panel)
    {
        // When the panel has no canvas, its world X and Y are taken as screen pixels unchanged.
        Vector3 world = panel.transform.position;
        return Canvas.Of(panel.transform) is { } canvas ? canvas.WorldToScreen(world) : new Vector2(world.X, world.Y);
    }

    public void ShowNativeAd(GameObject panel)
    {
        // The panel's own active flag doubles as the record that the advert is shown, so a second
        // click does nothing until CloseNativePanel has cleared it.
        if (nativeAd is null || panel.activeSelf)
            return;
        panel.SetActive(true);
        nativeAd.ShowNativeAd();
    }

    public void CloseNativePanel(GameObject panel)
    {
        if (!panel.activeSelf)
            return;
        // With no advert loaded there is nothing to hide, but the panel is still closed.
        nativeAd?.HideNativeAd();
        panel.SetActive(false);
    }

    public void InitCrossPromo()
    {
        Board("Start Init Cross Promo..");
        // These events belong to PromoAd itself, not to an object, and are attached before Init so
        // that a report raised while it runs reaches the board.
        PromoAd.OnLoadFailed += (pid, code, msg) =>
            Board(string.Format(CultureInfo.InvariantCulture, "Load Failed {0}, code:{1}, msg:{2}", pid, code, msg));
        PromoAd.OnLoadSuccess += pid => Board("LoadSuccess " + pid);
        PromoAd.OnAdFetched += pid => Board("AdFetched " + pid);
        PromoAd.ShowFailed += (pid, msg) => Board("ShowFailed. pid: " + pid + ", errMsg:" + msg);
        PromoAd.OnShow += pid => Board("OnShow pid:" + pid);
        PromoAd.Init(promoAdPlacement);
    }

    /// <summary>
    /// Makes no availability test first; a failed show is reported through ShowFailed, which
    /// InitCrossPromo must have subscribed to.
    /// </summary>
    public void ShowCrossPromo() => PromoAd.Show(promoAdPlacement);

    public void HideCrossPromo() => PromoAd.Hide();

    public void IsPromoAvailable() =>
        Board(string.Format(CultureInfo.InvariantCulture, "Available: {0}", PromoAd.IsAvailable(promoAdPlacement)));

    public void StartFetchAudioAd()
    {
        // The events are static, so they can be attached before the instance is fetched, and they
        // are in place before StartFetch can report anything.
        JexAudioAd.OnClick += () => Board("Audio ad click");
        JexAudioAd.OnClose += () => Board("Audio ad close");
        JexAudioAd.OnError += (code, msg) =>
            Board(string.Format(CultureInfo.InvariantCulture, "Audio ad error. code:{0}, msg:{1}", code, msg));
        JexAudioAd.OnFetchFailed += (code, msg) =>
            Board(string.Format(CultureInfo.InvariantCulture, "Audio ad Fetch faile. code:{0}, msg:{1}", code, msg));
        JexAudioAd.OnFetchSuccess += () => Board("Audio ad Fetch Success.");
        JexAudioAd.OnImpression += () => Board("Audio ad Impression");
        JexAudioAd.OnReward += () => Board("Audio ad Reward");
        JexAudioAd ad = JexAudioAd.GetInstance();
        // The host, station and query values are handed over before StartFetch, so the request is
        // made with them.
        ad.SetTritonConfig(
            config.audioHost,
            config.audioStationId,
            new Dictionary<string, string> { ["iab-v2-cat"] = "698" }
        );
        ad.StartFetch(audioAdPlacement);
        // Written after the call, so a report raised inside StartFetch appears above this line on
        // the board.
        Board("Start Fetch Audio Ad");
    }

    public void ShowAudioAd()
    {
        Board("Atempt ShowAudioAd");
        // Shows without asking IsAvailable; the handlers that report an error, a click or a reward
        // are the ones StartFetchAudioAd attached.
        JexAudioAd.GetInstance().Show(audioAdPlacement);
    }

    public void IsAudioAdAvailable() =>
        Board(
            string.Format(
                CultureInfo.InvariantCulture,
                "Available: {0}",
                JexAudioAd.GetInstance().IsAvailable(audioAdPlacement)
            )
        );

    public void OnApplicationFocus(bool focusStatus)
    {
        // Focus changes matter only while an audio advert is showing. The static flag is tested
        // first, so other focus changes do not even fetch the instance.
        if (!JexAudioAd.isShowing)
            return;
        // Losing focus pauses the sound and regaining it resumes, under the same placement id that
        // Show used.
        if (focusStatus)
            JexAudioAd.GetInstance().Resume(audioAdPlacement);
        else
            JexAudioAd.GetInstance().Pause(audioAdPlacement);
    }

    // ---- Kit ----

    static JexVelaKit Kit => JexVelaKit.GetInstance();

    public void SetupJexvelaKitConfiguration()
    {
        // Must come before the login and remote-configuration buttons if their callbacks are to be
        // seen. Further clicks write the board line again but attach nothing.
        registerKitCallback();
        Board("set up kit configration");
    }

    public void registerKitCallback()
    {
        // Without this test each click would add another set of handlers, and one event would
        // write several lines.
        if (hasRegisteKitCallback)
            return;
        hasRegisteKitCallback = true;
        JexVelaKit kit = Kit;
        kit.OnFacebookDidLogin += () =>
        {
            Log.Info("OnFacebookDidLogin");
            Board("OnFacebookDidLogin callback");
        };
        kit.OnFacebookFailedToLogin += errorMsg =>
        {
            Log.Info("OnFacebookFailedToLogin");
            // The only kit report sent to the board as an error; the others use its ordinary log.
            MessageBoard.LogError("OnFacebookFailedToLogin callback errMsg:" + errorMsg, true);
        };
        kit.OnFacebookDidLogout += () =>
        {
            Log.Info("OnFacebookDidLogout");
            Board("OnFacebookDidLogout callback");
        };
        // RCFetch hands back no result where it is called, so its outcome is shown from here.
        // RCActivate and RCFetchAndActivate report through the two events below in the same way.
        kit.OnRCFetchConfig += (status, msg) =>
        {
            Log.Info("OnRCFetchConfig");
            Board("OnRCFetchConfig callback status:" + Text(status) + ",Message:" + msg);
        };
        kit.OnRCActivateConfig += (changed, msg) =>
        {
            Log.Info("OnRCActivateConfig");
            Board("OnRCActivateConfig callback changed:" + Text(changed) + ",Message:" + msg);
        };
        kit.OnRCFetchAndActivateConfig += (status, msg) =>
        {
            Log.Info("OnRCFetchAndActivateConfig");
            Board("OnRCFetchAndActivateConfig callback status:" + Text(status) + ",Message:" + msg);
        };
    }

    /// <summary>
    /// The token comes from DemoConfig and is repeated on the board, so the tester can see which
    /// event was sent.
    /// </summary>
    public void AdJustLogEvent()
    {
        Kit.AdJustLogEvent(config.attributionToken);
        Board("adjust log event. token:" + config.attributionToken);
    }

    /// <summary>
    /// The kit answers directly, so this works without registerKitCallback.
    /// </summary>
    public void FacebookIsLogin() => Both("Facebook is Login : " + Text(Kit.FacebookIsLogin()));

    /// <summary>
    /// Writes nothing itself; success or failure shows up through the handlers that
    /// registerKitCallback attached.
    /// </summary>
    public void FacebookLogin() => Kit.FacebookLogin();

    public void FBLogOut()
    {
        Kit.FBLogOut();
        Board("Facebook logOut");
    }

    public void FetchFBUserID() => Board("get facebook userID:" + Kit.FetchFBUserID());

    public void FirebaseInit()
    {
        Kit.FirebaseInit();
        Board("Firebase init");
    }

    public void FirebaseLogEvent()
    {
        Kit.FirebaseLogEvent(EventName, new Dictionary<string, string> { [EventKey] = EventValue });
        Board("Firebase Logevent. event:" + EventName + ", key:" + EventKey + ", value:" + EventValue);
    }

    /// <summary>
    /// Key and value are passed on as typed, with no check for blanks.
    /// </summary>
    public void FirebaseUserProperty(string key, string value)
    {
        Kit.FirebaseUserProperty(key, value);
        Board("Firebase User Property. key:" + key + ", value:" + value);
    }

    public void RCActivate()
    {
        Kit.RCActivate();
        Board("rc activate");
    }

    public void RCFetch()
    {
        Kit.RCFetch();
        Board("rc fetch");
    }

    public void RCFetchAndActivate()
    {
        Kit.RCFetchAndActivate();
        Board("rc fetch and activate");
    }

    public void RCNumberValueForKey() =>
        Both("Get rc value for key:" + RCNumberKey + " , value:" + Text(Kit.RCNumberValueForKey(RCNumberKey)));

    public void RCStringValueForKey() =>
        Both("Get rc value for key:" + RCItemKey + " , value:" + Kit.RCStringValueForKey(RCItemKey));

    /// <summary>
    /// Asks for the same key as RCStringValueForKey, but through the kit's game variant, so the two
    /// answers can be compared on the board.
    /// </summary>
    public void RCGameStringValueForKey() =>
        Both("Get rc game value for key:" + RCItemKey + " , value:" + Kit.RCGameStringValueForKey(RCItemKey));

    public void SetRCDefault() => Kit.SetRCDefault(RCDefaults());

    /// <summary>The demo's remote-configuration defaults: each placement's ad unit, key, network and format.</summary>
    internal IDictionary RCDefaults()
    {
        // Entries keep the order in which they are added, and keys are compared by exact
        // characters, so case matters.
        var defaults = new OrderedDictionary<string, object>(StringComparer.Ordinal)
        {
            [RCDebugKey] = "yes",
            [RCNumberKey] = 1,
        };
        foreach (
            (string placement, string adUnit, AdFormat format) in ((string, string, AdFormat)[])
                [
                    (jexBannerPlacement, config.bannerAdUnit, AdFormat.Banner),
                    (jexInterstitialPlacement, config.interstitialAdUnit, AdFormat.Interstitial),
                    (jexRewardVideoPlacement, config.rewardVideoAdUnit, AdFormat.Reward),
                ]
        )
        {
            // A placement "p1" gives the keys adunit_id_p1, app_id_p1, source_p1 and adtype_p1.
            // With three different placements that makes 12 entries, 15 with the three fixed keys.
            // Assigning through the indexer means that equal placement ids overwrite each other,
            // the last one winning, instead of throwing.
            defaults["adunit_id_" + placement] = adUnit;
            defaults["app_id_" + placement] = config.mediationKey;
            defaults["source_" + placement] = AdSource;
            // Stored as the enum's number, not its name, so renumbering AdFormat would change what
            // is sent.
            defaults["adtype_" + placement] = (int)format;
        }
        // Gives RCStringValueForKey and RCGameStringValueForKey a default under the key they ask
        // for.
        defaults[RCItemKey] = "Big Potion";
        return defaults;
    }
}
