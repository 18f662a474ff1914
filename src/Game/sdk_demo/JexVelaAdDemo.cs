/*
 * Switches the demo scene between its panels and passes button clicks on to the shared Demo. Start
 * builds the name-to-panel map and the history, then opens the main panel; after that, navigation
 * goes through ChangeUI, which alone changes curUI. The GoTo methods are forward steps that add to
 * the history, and Back takes one entry off it. The remaining methods hand over to Demo, adding
 * only the text fields or the native advert's panel where an operation needs them.
 */
using JexDemo;
using Tamber.Engine;

/// <summary>
/// The SDK demo scene's controller: shows one of the demo's full-screen panels at a time, with a history for the
/// back button, and forwards every button of the panels to <see cref="Demo"/>. The desktop plays the SDK's Android
/// side, so the native-advert section is shown and the rewarded-video panel kept.
/// </summary>
public sealed class JexVelaAdDemo : Behaviour
{
    /// <summary>
    /// May be left unset; Start then simply skips switching it on.
    /// </summary>
    internal GameObject? nativeUI;

    /// <summary>The scene's debug and test buttons; their clicks are bound straight to their operations.</summary>
    internal Button? setDebugBtn;
    internal Button? setTestBtn;

    /// <summary>The test device's id for the consent tool.</summary>
    internal InputField? privacyString;
    /// <summary>
    /// If either field is unset, FirebaseUserProperty passes empty text in its place.
    /// </summary>
    internal InputField? firebaseUserPropertyKey;
    internal InputField? firebaseUserPropertyValue;

    /// <summary>
    /// The panels must be assigned before Start, which puts them in uiList; ChangeUI then calls
    /// SetActive on each without a null test.
    /// </summary>
    internal GameObject main = null!;
    internal GameObject reward = null!;
    internal GameObject interstitial = null!;
    internal GameObject banner = null!;
    internal GameObject native = null!;

    /// <summary>Where the native advert is drawn; it is no panel of its own.</summary>
    internal GameObject mPanel = null!;
    internal GameObject cacheBanner = null!;
    internal GameObject multiBanner = null!;
    internal GameObject bannerUI = null!;
    internal GameObject jexKitUI = null!;
    internal GameObject standardTrackingUI = null!;
    internal GameObject crossPromoUI = null!;
    internal GameObject audioAdUI = null!;

    /// <summary>The panels shown before, the last on top.</summary>
    public Stack<AdUIType> preUI { get; private set; } = new();

    /// <summary>
    /// Names the panel being left while ChangeUI runs its first steps, and the one shown once it is
    /// done.
    /// </summary>
    public AdUIType curUI { get; private set; }

    /// <summary>
    /// Keyed by the enum member's name, because ChangeUI looks for ui.ToString(). A new AdUIType
    /// value needs an entry here, or opening it hides every panel and shows none.
    /// </summary>
    public Dictionary<string, GameObject> uiList { get; private set; } = [];

    /// <summary>
    /// Goes through GetInstance each time, so the first use creates the Demo and reads its
    /// settings.
    /// </summary>
    static Demo demo => Demo.GetInstance();

    protected override void Start()
    {
        nativeUI?.SetActive(true);
        uiList = new Dictionary<string, GameObject>(StringComparer.Ordinal)
        {
            [nameof(AdUIType.MAIN)] = main,
            [nameof(AdUIType.BANNER)] = banner,
            [nameof(AdUIType.INTERSTITIAL)] = interstitial,
            [nameof(AdUIType.REWARDVIDEO)] = reward,
            [nameof(AdUIType.CACHEDBANNER)] = cacheBanner,
            [nameof(AdUIType.MULTIBANNER)] = multiBanner,
            [nameof(AdUIType.BANNERUI)] = bannerUI,
            [nameof(AdUIType.JEXKIT)] = jexKitUI,
            [nameof(AdUIType.NATIVE)] = native,
            [nameof(AdUIType.STANDARD_TRACKING)] = standardTrackingUI,
            [nameof(AdUIType.CROSSPROMO)] = crossPromoUI,
            [nameof(AdUIType.AudioAd)] = audioAdUI,
        };
        preUI = new Stack<AdUIType>();
        // ChangeUI below is a forward step and pushes MAIN once more, so the history starts with
        // two MAIN entries. After one visit to the banner panel and one Back, two more Backs show
        // MAIN again, and the next does nothing.
        preUI.Push(AdUIType.MAIN);
        curUI = AdUIType.MAIN;
        // Needs uiList and curUI set first: it hides the other panels through the map and pushes
        // curUI.
        ChangeUI(AdUIType.MAIN, false);
        demo.RegisterUMPCallback();
    }

    /// <summary>
    /// Lets Demo pause a showing audio advert when the window loses focus and resume it afterwards.
    /// </summary>
    protected override void OnApplicationFocus(bool focus) => demo.OnApplicationFocus(focus);

    /// <summary>Shows one panel and hides the others; a forward step remembers the panel left.</summary>
    public void ChangeUI(AdUIType ui, bool isBack)
    {
        // Demo holds the cached banner, and switching the panel off does not reach it, so it is
        // hidden here on the way out, forward or back. This must run before curUI is overwritten.
        if (curUI == AdUIType.CACHEDBANNER)
            demo.HideCachedBanner();
        // A back step is not remembered; if it were, Back would swing between the same two panels
        // forever.
        if (!isBack)
            preUI.Push(curUI);
        curUI = ui;
        string key = ui.ToString();
        // Visits the whole map, so exactly the matching panel ends up active whatever was active
        // before.
        foreach ((string name, GameObject panel) in uiList)
            panel.SetActive(name == key);
    }

    public void Back()
    {
        // Pop throws on an empty stack, so with no history left the click is ignored and the
        // current panel stays.
        if (preUI.Count > 0)
            ChangeUI(preUI.Pop(), true);
    }

    /// <summary>
    /// A forward step like the others: it does not clear the history, so Back from the main panel
    /// returns to the panel just left.
    /// </summary>
    public void GoToMain() => ChangeUI(AdUIType.MAIN, false);

    public void GoToInterstitial() => ChangeUI(AdUIType.INTERSTITIAL, false);

    public void GoToRewardVideo() => ChangeUI(AdUIType.REWARDVIDEO, false);

    public void GoToBanner() => ChangeUI(AdUIType.BANNER, false);

    /// <summary>
    /// Opens the cached-banner panel, the one whose banner ChangeUI hides on leaving.
    /// </summary>
    public void GoToBanner2() => ChangeUI(AdUIType.CACHEDBANNER, false);

    public void GoToMultiBanner() => ChangeUI(AdUIType.MULTIBANNER, false);

    public void GoToNative() => ChangeUI(AdUIType.NATIVE, false);

    /// <summary>
    /// BANNERUI is a panel apart from the BANNER one that GoToBanner opens.
    /// </summary>
    public void GoToBannerView() => ChangeUI(AdUIType.BANNERUI, false);

    public void GoToJexKitView() => ChangeUI(AdUIType.JEXKIT, false);

    public void GoToStandardTracking() => ChangeUI(AdUIType.STANDARD_TRACKING, false);

    public void GoToCrossPromo() => ChangeUI(AdUIType.CROSSPROMO, false);

    public void GoToAudioUI() => ChangeUI(AdUIType.AudioAd, false);

    public void InitSDK() => demo.InitSDK();

    public void SetTest() => demo.SetTest();

    public void SetDebug() => demo.SetDebug();

    public void SetMuted() => demo.SetMuted();

    public void LoadRewardVideo() => demo.LoadRewardVideo();

    public void ShowRewardVideo() => demo.ShowRewardVideo();

    public void LoadInterstitial() => demo.LoadInterstitial();

    public void ShowInterstitial() => demo.ShowInterstitial();

    public void InitCrossPromo() => demo.InitCrossPromo();

    public void ShowCrossPromo() => demo.ShowCrossPromo();

    public void HideCrossPromo() => demo.HideCrossPromo();

    public void StartFetchAudioAd() => demo.StartFetchAudioAd();

    public void ShowAudioAd() => demo.ShowAudioAd();

    public void IsAudioAdAvailable() => demo.IsAudioAdAvailable();

    public void LoadBanner() => demo.LoadBanner();

    public void LoadFixedBanner() => demo.LoadFixedBanner();

    public void HideBanner() => demo.HideBanner();

    public void LoadCacheBanner() => demo.LoadCacheBanner();

    public void ShowBannerAd() => demo.ShowBannerAd();

    public void CheckBannerIsAvailable() => demo.CheckBannerIsAvailable();

    /// <summary>
    /// Also done by ChangeUI when the cached-banner panel is left, so this button is for hiding it
    /// while staying there.
    /// </summary>
    public void HideCachedBanner() => demo.HideCachedBanner();

    /// <summary>
    /// Click this before the login and fetch buttons, as it attaches the handlers that show their
    /// results.
    /// </summary>
    public void SetupJexvelaKitConfiguration() => demo.SetupJexvelaKitConfiguration();

    public void AdJustLogEvent() => demo.AdJustLogEvent();

    public void FacebookIsLogin() => demo.FacebookIsLogin();

    public void FacebookLogin() => demo.FacebookLogin();

    public void FBLogOut() => demo.FBLogOut();

    public void FetchFBUserID() => demo.FetchFBUserID();

    public void FirebaseInit() => demo.FirebaseInit();

    public void FirebaseLogEvent() => demo.FirebaseLogEvent();

    public void RCActivate() => demo.RCActivate();

    public void RCFetch() => demo.RCFetch();

    public void RCFetchAndActivate() => demo.RCFetchAndActivate();

    public void RCNumberValueForKey() => demo.RCNumberValueForKey();

    public void RCStringValueForKey() => demo.RCStringValueForKey();

    public void RCGameStringValueForKey() => demo.RCGameStringValueForKey();

    public void SetRCDefault() => demo.SetRCDefault();

    /// <summary>
    /// An unset field counts as empty text, which is passed on as the id.
    /// </summary>
    public void EnablePrivacy() => demo.EnablePrivacy(privacyString?.text ?? "");

    public void FirebaseUserProperty() =>
        demo.FirebaseUserProperty(firebaseUserPropertyKey?.text ?? "", firebaseUserPropertyValue?.text ?? "");

    /// <summary>
    /// Only the panel's position is used here; the show and close operations below switch the same
    /// panel on and off, so they must be given the same object.
    /// </summary>
    public void LoadNativeAd() => demo.LoadNativeAd(mPanel);

    public void ShowNativeAd() => demo.ShowNativeAd(mPanel);

    public void CloseNativePanel() => demo.CloseNativePanel(mPanel);

    public void IsCrossPromoAvailable() => demo.IsPromoAvailable();

    /// <summary>
    /// Nothing is caught here, so a failure raised by the kit goes on to whoever called the
    /// button's method.
    /// </summary>
    public void ThrowException() => demo.ForceACrash();

    /// <summary>Goes over to the platformer whose lives and drops come from the remote values.</summary>
    public void SwtichToRCDemoScene() => SceneSwitcher.GetInstance().SwitchScene(JexDemo.Scene.Scn_RCDemo);
}
