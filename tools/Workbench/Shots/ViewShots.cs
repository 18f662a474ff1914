/*
 * Sets up one world per picture, each starting from Boot: content is registered, the circus is
 * loaded, the view canvas is initialised and the banner strip is shown. The other builders then
 * add their own view, message or widgets and step the host until it looks as wanted. Pushed is the
 * common route for views opened by name, and SoundOff and Loading go on from its settled result.
 * The frame counts decide which moment of a motion is seen.
 */
using System.Numerics;
using Tamber.Content;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Workbench.Shots;

/// <summary>The game's screens and overlays over the circus, at each phone shape.</summary>
static class ViewShots
{
    /// <summary>
    /// Boot loads this scene by name, so it must match one that ContentRegistry registers.
    /// </summary>
    const string Venue = "venue_circus";

    /// <summary>Long enough for every view's opening motion to settle.</summary>
    const int SettleFrames = 40;

    /// <summary>
    /// Every entry takes the size as arguments and builds its world from them, so one entry can
    /// serve several phone shapes.
    /// </summary>
    public static IEnumerable<Shot> All =>
        [
            new ScreenShot("view-setting", (w, h) => Pushed(w, h, UIName.Setting)),
            new ScreenShot("view-setting-off", SoundOff),
            new ScreenShot("view-noads", (w, h) => Pushed(w, h, UIName.NoAds)),
            new ScreenShot("view-loading", Loading),
            new ScreenShot("view-toast", Toast),
            new ScreenShot("view-ad-finished", AdFinished),
            new ScreenShot("view-kit", Kit),
        ];

    /// <summary>A fresh world with the circus loaded and the view canvas made, the banner strip at its foot.</summary>
    public static EngineHost Boot(int width, int height)
    {
        // The order matters: the host supplies the world that the plugin and the scene load use,
        // content is registered before the scene is asked for, and the canvas is initialised
        // before the banner or any view is put on it.
        var host = new EngineHost(width: width, height: height);
        ContentRegistry.RegisterAll();
        // The screens' reward buttons reach the advert plugin, as in the game.
        Tamber.Plugin.DesktopPlugin.InstallStepped(host.World, new Tamber.Plugin.PluginOptions(Storage.DataFolder));
        SceneLoad load = host.World.Scenes.LoadAsync(Venue);
        host.StepUntil(() => load.isDone, 30);
        UIManager.Instance.Init();
        BannerAdBgView.ShowBannerAdBgView();
        host.Step();
        return host;
    }

    /// <summary>
    /// Opens a view over a fresh world and returns once its opening motion has settled, so callers
    /// may tap it or change it straight away.
    /// </summary>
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
        // Taken from the view on top, which is the settings view just pushed. A settings view
        // without a SoundSetting would fail here instead of giving a wrong picture.
        var sound = (RectTransform)
            UIManager.Instance.GetTopView().gameObject.GetComponentInChildren<SoundSetting>()!.transform;
        // The tap goes through screen coordinates as a finger's would: the centre of the control's
        // rectangle is turned from local to world space and then to a screen point. This keeps it
        // on target at every size and for any pivot.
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
        // No scene is really loading, so the progress handler is called directly to hold the bar
        // at 62 percent, and a single frame then shows it.
        UIManager.Instance.GetTopView().As<LoadingView>()!.OnLoadSceneProgressCall(0.62f);
        host.Step();
        return host;
    }

    static EngineHost Toast(int width, int height)
    {
        EngineHost host = Boot(width, height);
        Tip.Push("Blow power upgraded!");
        // Much shorter than SettleFrames: the number picks the moment of the message's showing
        // that is pictured.
        host.Step(12);
        return host;
    }

    /// <summary>The widget kit: every drawn icon on a plate of each of the palette's colours, and a fill bar.</summary>
    static EngineHost Kit(int width, int height)
    {
        EngineHost host = Boot(width, height);
        Transform root = UICanvas.rectTransform;
        var panel = WidgetKit.Panel(root, new Vector2(1100, 1500), new Vector2(0, 80), Palette.PanelLight);
        WidgetKit.Label(panel.transform, "THE KIT", 110, Palette.White, new Vector2(900, 140), new Vector2(0, 640));
        Color[] plates =
        [
            Palette.Blue,
            Palette.Green,
            Palette.Orange,
            Palette.Red,
            Palette.Purple,
            Palette.Gold,
            Palette.Pink,
            Palette.Night,
        ];
        IconKind[] icons = Enum.GetValues<IconKind>();
        for (int i = 0; i < icons.Length; i++)
        {
            // Four columns 250 apart, centred on the panel from -375 to 375, with rows 310 apart
            // going down from 420. Icon 5 is in column 1, row 1, at (-125, 110). A fourth row
            // would be at -510, on top of the bar below, so more than twelve icons need a new
            // layout.
            var at = new Vector2(-375 + i % 4 * 250, 420 - i / 4 * 310);
            // Each icon gets one plate. The eight colours repeat from the ninth icon on, and odd
            // indices are round, so round and square columns alternate.
            Button plate = WidgetKit.Plate(
                panel.transform,
                icons[i].ToString(),
                plates[i % plates.Length],
                new Vector2(200),
                at,
                round: i % 2 == 1
            );
            WidgetKit.Icon(plate.sinkTarget!, icons[i], default, 128);
            WidgetKit.Label(
                panel.transform,
                icons[i].ToString(),
                44,
                Palette.Cream,
                new Vector2(240, 60),
                at - new Vector2(0, 140)
            );
        }
        WidgetKit.Bar(panel.transform, new Vector2(900, 100), Palette.Green, new Vector2(0, -500), 0.6f);
        WidgetKit.Plate(panel.transform, "Ok", Palette.Green, new Vector2(380, 150), new Vector2(-220, -650), "OK");
        WidgetKit.Coin(panel.transform, new Vector2(180, -640), 110);
        host.Step(2);
        return host;
    }

    static EngineHost AdFinished(int width, int height)
    {
        EngineHost host = Boot(width, height);
        // The callback does nothing, because only the look of the view matters here.
        AdFinishedView.ShowFinishedView(true, _ => { });
        host.Step(SettleFrames);
        return host;
    }
}
