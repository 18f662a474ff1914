using JexKit;
using JexSDK;
using Tamber.Engine;
using Tamber.Plugin;
using Tamber.UI;
using TamberGame.Advertising;
using TamberGame.Logic;
using Category = TamberGame.Advertising.Advertising.Category;
using InterstitialAd = TamberGame.Advertising.Advertising.InterstitialAd;
using RewardVideoAd = TamberGame.Advertising.Advertising.RewardVideoAd;

namespace Tamber.Workbench.Shots;

/// <summary>
/// The desktop's house adverts over the circus: a rewarded video counting down and paid, an interstitial before
/// and after its close appears, the banner, the four native templates, an audio advert's strip; and the reward buttons with a video ready, one watched.
/// </summary>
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
            new ScreenShot("advert-natives", Natives),
            new ScreenShot("advert-audio", Audio),
            new ScreenShot("reward-result", Result),
            new ScreenShot("reward-result-tripled", (w, h) => Result(w, h, watch: true)),
            new ScreenShot("reward-new-skin", NewSkin),
        ];

    /// <summary>A won duel's result with a video ready; watched, the coins count up to three times.</summary>
    static EngineHost Result(int width, int height) => Result(width, height, watch: false);

    static EngineHost Result(int width, int height, bool watch)
    {
        EngineHost host = Boot(width, height, autoClose: true);
        var assist = new Controller.SettlementAssist
        {
            coin = 120,
            prevCoin = 1250,
            rewardPromote = 3,
            championshipConfig = new ChampionshipConfig { rank = 440, prevRank = 470 },
        };
        Player.current.coin = assist.prevCoin + assist.coin;
        CombineLevelSettlementView view = UIManager.Instance.Push<CombineLevelSettlementView>(
            UIName.CombineLevelSettlement
        );
        view.Initialize(4, 4, true, LevelMode.Normal, assist);
        host.Step(2 * FramesPerSecond);
        if (watch)
        {
            view.m_SettlementRewardGet.OnClick();
            host.Step((int)(FullScreenShow.RewardSeconds + 2) * FramesPerSecond);
        }
        return host;
    }

    static EngineHost NewSkin(int width, int height)
    {
        EngineHost host = Boot(width, height);
        SkinElementConfig element = Player.current.GetSkinElementConfigFromId(1018)!;
        UIManager.Instance.Push<NewSkinView>(UIName.NewSkin).Initialize(element);
        host.Step(2 * FramesPerSecond);
        return host;
    }

    /// <summary>The circus with the plugin answering the game's advert layer, every placement loaded.</summary>
    static EngineHost Boot(int width, int height, bool autoClose = false)
    {
        EngineHost host = ViewShots.Boot(width, height);
        // This plugin, drawn and closed by hand unless asked otherwise, takes the place of the screens' own.
        DesktopPlugin.InstallStepped(host.World, new PluginOptions(Storage.DataFolder) { AutoClose = autoClose });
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

    /// <summary>Each native template where its adapter puts it, in screen pixels, loaded and shown.</summary>
    static EngineHost Natives(int width, int height)
    {
        EngineHost host = Boot(width, height);
        const int Margin = 20;
        int full = width - 2 * Margin,
            half = (width - 3 * Margin) / 2;
        (int template, int x, int y, int w)[] places =
        [
            (JexVelaTemplate.ICON, Margin, height / 10, full),
            (JexVelaTemplate.FEED, Margin, height * 3 / 10, half),
            (JexVelaTemplate.SIMPLE_FEED, 2 * Margin + half, height * 3 / 10, half),
            (JexVelaTemplate.BOTTOM_INSTALL, Margin, height * 3 / 4, full),
        ];
        var adverts = places.Select((p, i) => new JexNativeAd("native-" + i, p.template, p.x, p.y, p.w)).ToList();
        adverts.ForEach(a => a.LoadNativeAd());
        host.Step(FramesPerSecond);
        adverts.ForEach(a => a.ShowNativeAd());
        host.Step(FramesPerSecond);
        return host;
    }

    /// <summary>An audio advert two seconds into its play.</summary>
    static EngineHost Audio(int width, int height)
    {
        EngineHost host = Boot(width, height);
        const string Placement = "audio";
        JexAudioAd.GetInstance().StartFetch(Placement);
        host.Step(FramesPerSecond);
        JexAudioAd.GetInstance().Show(Placement);
        host.Step(2 * FramesPerSecond);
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
