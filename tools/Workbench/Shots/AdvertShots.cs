using JexKit;
using JexSDK;
using Tamber.Engine;
using Tamber.Plugin;
using TamberGame.Advertising;
using Category = TamberGame.Advertising.Advertising.Category;
using InterstitialAd = TamberGame.Advertising.Advertising.InterstitialAd;
using RewardVideoAd = TamberGame.Advertising.Advertising.RewardVideoAd;

namespace Tamber.Workbench.Shots;

/// <summary>The desktop's house adverts over the circus: a rewarded video counting down and paid, an interstitial before and after its close appears, and the banner.</summary>
static class AdvertShots
{
    const int FramesPerSecond = 30;

    public static IEnumerable<Shot> All =>
        [
            new ScreenShot("advert-rewarded", (w, h) => Rewarded(w, h, 2)),
            new ScreenShot("advert-rewarded-paid", (w, h) => Rewarded(w, h, 5.5f)),
            new ScreenShot("advert-interstitial", (w, h) => Interstitial(w, h, 0.5f)),
            new ScreenShot("advert-interstitial-close", (w, h) => Interstitial(w, h, 1.5f)),
            new ScreenShot("advert-banner", Banner),
        ];

    /// <summary>The circus with the plugin answering the game's advert layer, every placement loaded.</summary>
    static EngineHost Boot(int width, int height)
    {
        EngineHost host = ViewShots.Boot(width, height);
        DesktopPlugin.InstallStepped(host.World, new PluginOptions(Storage.DataFolder) { AutoClose = false });
        JexVelaKit.GetInstance();
        JexVelSDKZenraPluginClient.GetJexVelSDKZenraPluginClient().Init();
        AdvertisingManager.Instance.Initialize();
        host.Step(FramesPerSecond);
        return host;
    }

    static EngineHost Rewarded(int width, int height, float seconds)
    {
        EngineHost host = Boot(width, height);
        AdvertisingManager.Instance.GetAdInstance<RewardVideoAd>(Category.RewardVideo)!.ShowAd(1);
        host.Step((int)(seconds * FramesPerSecond) + FramesPerSecond / 3);
        return host;
    }

    static EngineHost Interstitial(int width, int height, float seconds)
    {
        EngineHost host = Boot(width, height);
        AdvertisingManager.Instance.GetAdInstance<InterstitialAd>(Category.Intersitial)!.ShowAd(1);
        host.Step((int)(seconds * FramesPerSecond) + FramesPerSecond / 3);
        return host;
    }

    static EngineHost Banner(int width, int height)
    {
        EngineHost host = Boot(width, height);
        AdvertisingManager.Instance.GetAdInstance<BannerAd>(Category.Banner)!.ShowAd(1);
        host.Step(FramesPerSecond);
        return host;
    }
}
