using JexSDK.Android;
using Tamber.Content;
using Tamber.Content.Adverts;
using Tamber.Content.Scenes;
using Tamber.Desktop.Adverts;
using Tamber.Desktop.Ui;
using Tamber.Engine;
using Tamber.Plugin;

namespace Tamber.Desktop;

/// <summary>
/// Boots the game: all its content, the desktop's stand-in for the phone's native SDK plugin (unless a plugin is
/// registered already), then the start scene, whose start-up goes on to the saved level. The window runs the plugin
/// on a thread of its own; a windowless host steps it with its frames.
/// </summary>
public sealed class GameBoot : IGameBoot, IDisposable
{
    ThreadScheduler? scheduler;

    public string StartScene => Content.Scenes.StartScene.Name;

    public void Register(World world, string dataFolder)
    {
        ContentRegistry.RegisterAll();
        PaintAhead.Start(Content.Stage.StageContent.FabricPictures());
        Content.Cast.Roster.BuildClips();
        if (PluginInstalled)
            return;
        scheduler = new ThreadScheduler();
        // The window draws the adverts, so the player closes them.
        var plugin = new DesktopPlugin(
            new PluginOptions(dataFolder) { AutoClose = false, AudioSpot = AdvertJingle.Clip() },
            scheduler
        );
        plugin.Install();
        World.Current.AddSystem(FramePhase.Input, new FullScreenFocus(plugin.adverts));
    }

    /// <summary>
    /// The same game on a windowless host, for tests and the workbench: the content with the text measurer, a
    /// stepped plugin on the data folder (unless one is registered), and the start scene's load begun. Gives the
    /// plugin it installed, if any.
    /// </summary>
    public static DesktopPlugin? Windowless(EngineHost host)
    {
        SkiaTextMeasurer.Install();
        ContentRegistry.RegisterAll();
        DesktopPlugin? plugin = PluginInstalled
            ? null
            : DesktopPlugin.InstallStepped(
                host.World,
                new PluginOptions(Storage.DataFolder) { AudioSpot = AdvertJingle.Clip() }
            );
        if (plugin is not null)
            host.World.AddSystem(FramePhase.Input, new FullScreenFocus(plugin.adverts));
        host.World.Scenes.LoadAsync(Content.Scenes.StartScene.Name);
        return plugin;
    }

    /// <summary>Whether the Java class that the SDK bridge calls first has been registered.</summary>
    static bool PluginInstalled => NativeRegistry.Find(Utils.JexVelZenraPlugin) is not null;

    public void Dispose() => scheduler?.Dispose();
}
