using Tamber.Content;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Workbench.Shots;

/// <summary>The game's screens and overlays over the circus, at each phone shape.</summary>
static class ViewShots
{
    const string Venue = "venue_circus";

    /// <summary>Long enough for every view's opening motion to settle.</summary>
    const int SettleFrames = 40;

    public static IEnumerable<Shot> All =>
        [
            new ScreenShot("view-setting", (w, h) => Pushed(w, h, UIName.Setting)),
            new ScreenShot("view-setting-off", SoundOff),
            new ScreenShot("view-noads", (w, h) => Pushed(w, h, UIName.NoAds)),
            new ScreenShot("view-loading", Loading),
            new ScreenShot("view-toast", Toast),
            new ScreenShot("view-ad-finished", AdFinished),
        ];

    /// <summary>A fresh world with the circus loaded and the view canvas made, the banner strip at its foot.</summary>
    public static EngineHost Boot(int width, int height)
    {
        var host = new EngineHost(width: width, height: height);
        ContentRegistry.RegisterAll();
        SceneLoad load = host.World.Scenes.LoadAsync(Venue);
        host.StepUntil(() => load.isDone, 30);
        UIManager.Instance.Init();
        BannerAdBgView.ShowBannerAdBgView();
        host.Step();
        return host;
    }

    static EngineHost Pushed(int width, int height, UIName name)
    {
        EngineHost host = Boot(width, height);
        UIManager.Instance.Push<UIPanelView>(name);
        host.Step(SettleFrames);
        return host;
    }

    /// <summary>The settings with the sound switched off by a tap.</summary>
    static EngineHost SoundOff(int width, int height)
    {
        EngineHost host = Pushed(width, height, UIName.Setting);
        var sound = (RectTransform)
            UIManager.Instance.GetTopView().gameObject.GetComponentInChildren<SoundSetting>()!.transform;
        host.Tap(
            RectTransformUtility.WorldToScreenPoint(
                sound,
                sound.TransformPoint(new System.Numerics.Vector3(sound.rect.center, 0))
            )
        );
        host.Step(10);
        return host;
    }

    static EngineHost Loading(int width, int height)
    {
        EngineHost host = Pushed(width, height, UIName.Loading);
        UIManager.Instance.GetTopView().As<LoadingView>()!.OnLoadSceneProgressCall(0.62f);
        host.Step();
        return host;
    }

    static EngineHost Toast(int width, int height)
    {
        EngineHost host = Boot(width, height);
        Tip.Push("Blow power upgraded!");
        host.Step(12);
        return host;
    }

    static EngineHost AdFinished(int width, int height)
    {
        EngineHost host = Boot(width, height);
        AdFinishedView.ShowFinishedView(true, _ => { });
        host.Step(SettleFrames);
        return host;
    }
}
