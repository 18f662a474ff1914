using System.Numerics;
using Tamber.Content;
using Tamber.Content.Demo;
using Tamber.Engine;
using Tamber.Plugin;

namespace Tamber.Workbench.Shots;

/// <summary>
/// The SDK demo as its buttons leave it: the main panel after the SDK's start, the kit's and the tracking events'
/// panels in use, and the cross-promotion playing its video over the panels.
/// </summary>
static class DemoShots
{
    public static IEnumerable<Shot> All =>
        [
            new ScreenShot("sdk-demo", (w, h) => Pressed(w, h, "Init SDK", "Set Test", "Set Debug")),
            new ScreenShot(
                "sdk-demo-kit",
                (w, h) => Pressed(w, h, "Init SDK", "Kit", "Set Up Kit", "RC Fetch And Activate", "RC String Value")
            ),
            new ScreenShot("sdk-demo-tracking", Tracking),
            new ScreenShot(
                "sdk-demo-promo",
                (w, h) =>
                    Pressed(
                        w,
                        h,
                        "Init SDK",
                        "Cross Promo",
                        "Init Cross Promo",
                        "Show Cross Promo",
                        "Is Promo Available"
                    )
            ),
        ];

    /// <summary>The demo's scene with the desktop plugin, each named button then tapped in turn.</summary>
    static EngineHost Pressed(int width, int height, params string[] buttons)
    {
        var host = new EngineHost(width: width, height: height);
        ContentRegistry.RegisterAll();
        DesktopPlugin.InstallStepped(host.World, new PluginOptions(Storage.DataFolder));
        host.World.Scenes.LoadAsync(DemoScene.Name);
        host.Step(3);
        foreach (string button in buttons)
        {
            host.Tap(Centre(Find(button)));
            host.Step(30);
        }
        return host;
    }

    static EngineHost Tracking(int width, int height)
    {
        EngineHost host = Pressed(width, height, "Tracking Events");
        var events = World
            .Current.Scenes.ActiveScene.GetRootGameObjects()[0]
            .GetComponentInChildren<JexDemo.GameStandardTrackingEventPanel>()!;
        events.lbl_level_id.text = "12";
        events.lbl_session_id.text = "s-1";
        events.lbl_scene.text = "shop";
        events.tgl_win.isOn = true;
        host.Tap(Centre(Find("Level Enter")));
        host.Tap(Centre(Find("Level Complete")));
        host.Step(30);
        return host;
    }

    /// <summary>The demo's shown button of this name.</summary>
    internal static RectTransform Find(string name)
    {
        foreach (GameObject root in World.Current.Scenes.ActiveScene.GetRootGameObjects())
            if (Find(root.transform, name) is { } found)
                return found;
        throw new InvalidOperationException($"The demo shows no button {name}");
    }

    static RectTransform? Find(Transform node, string name)
    {
        if (!node.gameObject.activeInHierarchy)
            return null;
        if (node.gameObject.name == name && node.gameObject.GetComponent<Button>() is not null)
            return (RectTransform)node;
        for (int i = 0; i < node.childCount; i++)
            if (Find(node.GetChild(i), name) is { } found)
                return found;
        return null;
    }

    /// <summary>Where a tap lands on the middle of a widget.</summary>
    internal static Vector2 Centre(RectTransform r) =>
        RectTransformUtility.WorldToScreenPoint(r, r.TransformPoint(new Vector3(r.rect.center, 0)));
}
