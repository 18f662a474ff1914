/*
 * Plays the native iOS side by calling the static callback methods directly, then checks which
 * managed object raises its events. Banner callbacks carry a handle that selects the banner, while
 * full-screen callbacks carry none and go to the newest client. The events are raised inside the
 * callback itself, so the tests read their lists without stepping the host. Queries have no native
 * answer here and return fixed neutral values.
 */
using System.Collections.Specialized;
using JexKit;
using JexSDK;
using JexSDK.iOS;
using Tamber.Engine;
using IosKit = JexKit.iOS.KitAPI;

namespace Tamber.Tests.Game.sdk;

public sealed class IosBackEndTests
{
    [Fact]
    public void Banner_callbacks_reach_the_banner_their_handle_names_and_nothing_after_it_is_disposed()
    {
        _ = new EngineHost();
        using var first = new BannerView("b1", AdSize.BANNER, 10, 20);
        var second = new BannerView("b2", AdSize.BANNER, 2, 5, 6);
        var heard = new List<string>();
        first.OnAdLoaded += b => heard.Add("first loaded " + b?.placementId);
        first.OnAdError += (n, s) => heard.Add($"first error {n} {s}");
        second.OnAdImpression += () => heard.Add("second impression");
        second.OnAdClick += () => heard.Add("second click");

        BannerView.OnBannerAdLoadedCallBack(first.clientPtr, "b1");
        BannerView.OnBannerAdErrorCallBack(first.clientPtr, 3, "no fill");
        BannerView.OnBannerAdImpressionCallBack(second.clientPtr);
        BannerView.OnBannerAdClickCallBack(second.clientPtr);
        // The handle is read before Dispose so that the stale value can be passed in afterwards.
        nint gone = second.clientPtr;
        second.Dispose();
        // A handle of a disposed banner, zero and a number that belongs to no banner must all be
        // ignored without an exception; the list below holds just the one click made before
        // Dispose.
        BannerView.OnBannerAdClickCallBack(gone);
        BannerView.OnBannerAdClickCallBack(0);
        BannerView.OnBannerAdClickCallBack(12345);

        Assert.Equal(["first loaded b1", "first error 3 no fill", "second impression", "second click"], heard);
        // A banner built from coordinates has -1 as its position and keeps 10 and 20 as x and y.
        // One built from a position keeps 2, with 5 and 6 as offsets.
        Assert.Equal((-1, 10, 20), (first.mPos, first.x, first.y));
        Assert.Equal((2, 5, 6), (second.mPos, second.offsetX, second.offsetY));
        Assert.False(first.IsBannerAdAvailable());
        Assert.Equal((0f, 1f), (first.GetBannerYPosInPixel(), first.GetRenderingHeight()));
    }

    [Fact]
    public void Full_screen_callbacks_reach_only_the_client_created_last()
    {
        _ = new EngineHost();
        using var log = new LogLines();
        var heard = new List<string>();
        var old = InterstitialAd.GetInterstitial();
        old.OnInterstitialClose += () => heard.Add("old close");
        // This second call replaces the first client as the target of the callbacks, so "old
        // close" must not appear although its listener is still attached.
        var interstitial = InterstitialAd.GetInterstitial();
        interstitial.OnInterstitialLoadSuccess += a => heard.Add("loaded " + a?.adId);
        interstitial.OnInterstitialLoadFailed += (n, s) => heard.Add($"load failed {n} {s}");
        interstitial.OnInterstitialClose += () => heard.Add("close");
        var video = RewardVideoAd.GetRewardVideo();
        video.OnLoadSuccess += v => heard.Add("video " + v?.placementId);
        video.OnRewardedVideoRewarded += amount => heard.Add("rewarded " + amount);
        video.OnRewardedVideoFinish += () => heard.Add("finish");

        InterstitialAd.OnInterstitialLoadSuccessCallBack("i1");
        InterstitialAd.OnInterstitialLoadFailedCallBack(2, "timeout");
        InterstitialAd.OnInterstitialCloseCallBack();
        // No one listens for clicks: the trail stops before the report.
        InterstitialAd.OnInterstitialClickCallBack();
        RewardVideoAd.OnLoadSuccessCallBack("r1");
        RewardVideoAd.OnRewardedVideoFinishCallBack();
        RewardVideoAd.OnRewardedVideoRewardedCallBack("20");
        // The video has no click listener, so this call must pass quietly; neither list below has
        // an entry for it.
        RewardVideoAd.OnRewardedVideoClickCallBack();

        Assert.Equal(["loaded i1", "load failed 2 timeout", "close", "video r1", "finish", "rewarded 20"], heard);
        // One close callback writes all three close lines. The click writes two, because the third
        // belongs to the step that raises the event. The log is compared in full, so the load and
        // video callbacks must write nothing.
        Assert.Equal(
            [
                "InterstitialAdclose 1------",
                "InterstitialAdclose 2------",
                "InterstitialAdclose 3------",
                "InterstitialAdclick 1------",
                "InterstitialAdclick 2------",
            ],
            log.Written
        );
        Assert.NotEqual(0, InterstitialAd.interstitialAdPtr);
        Assert.False(interstitial.IsInterstitialAvailable("i1"));
        Assert.False(video.IsRewardVideoAvailable("r1"));
    }

    [Fact]
    public void The_consent_client_logs_the_request_and_completes_at_once()
    {
        _ = new EngineHost();
        using var log = new LogLines();
        var tool = UMPTool.GetUMPTool();
        int completions = 0;
        tool.OnUMPConfigurateCompletion += () => completions++;

        tool.SetUMPAlertEnable(true, "device-7");
        // The request above has already completed once by itself. This direct callback adds the
        // second completion that the count of 2 expects.
        UMPTool.JexOnUMPConfigurateCompletion();

        Assert.Equal(["SetUMPAlertEnable enable:True,testDeviceID:device-7"], log.Written);
        Assert.Equal(2, completions);
    }

    [Fact]
    public void The_kit_answers_neutral_values_and_its_callbacks_raise_its_events()
    {
        _ = new EngineHost();
        var kit = IosKit.GetKitAPI();
        var heard = new List<string>();
        kit.OnFacebookFailedToLogin += m => heard.Add("login failed " + m);
        kit.OnRCActivateConfig += (changed, _) => heard.Add($"activated {changed}");
        kit.OnRCFetchAndActivateConfig += (status, m) => heard.Add($"fetched {status} {m}");
        var parameters = new OrderedDictionary { { "ratio", 0.5f } };

        kit.FirebaseLogEvent("level_enter", parameters);
        IosKit.JexVelaOnFacebookFailedToLogin("cancelled");
        IosKit.JexVelaOnRCActivateConfig(true, "");
        IosKit.JexVelaOnRCFetchAndActivateConfig(1, "offline");
        // Nobody listens for a successful login, so this must neither throw nor add to the list.
        IosKit.JexVelaOnFacebookDidLogin();

        Assert.Equal(["login failed cancelled", "activated True", "fetched 1 offline"], heard);
        // Logging an event changes the caller's own dictionary: the float 0.5 has been replaced by
        // its text.
        Assert.Equal("0.5", parameters["ratio"]);
        // Texts come back empty and the login state false, but a missing number is -1, not 0.
        Assert.Equal(
            ("", "", -1, false, ""),
            (
                kit.RCStringValueForKey("a"),
                kit.RCGameStringValueForKey("a"),
                kit.RCNumberValueForKey("a"),
                kit.FacebookIsLogin(),
                kit.FetchFBUserID()
            )
        );
        // The forced crash surfaces as an ordinary managed exception, so the test can catch it and
        // the process goes on.
        Assert.Throws<InvalidOperationException>(kit.ForceACrash);
    }

    [Fact]
    public void A_callback_has_a_native_function_pointer()
    {
        _ = new EngineHost();
        // The typed local gives the method a concrete delegate type before it is turned into a
        // native pointer.
        InterstitialAd.JexOnInterstitialClose callback = InterstitialAd.OnInterstitialCloseCallBack;
        Assert.NotEqual(0, JexSDK.iOS.Utils.DelegateToPtr(callback));
        IJexVelZenraPlugin plugin = JexSDK.iOS.JexVelSDKZenraPlugin.GetInstance();
        Assert.Same(plugin, JexSDK.iOS.JexVelSDKZenraPlugin.GetInstance());
    }
}
