using JexKit;
using JexSDK;
using Tamber.Engine;
using Tamber.Plugin;

namespace Tamber.Tests.Game.sdk;

/// <summary>
/// A fresh windowless game with the desktop plugin installed on a stepped scheduler and its own data folder, the
/// kit made and the plugin client initialised, as start-up does.
/// </summary>
sealed class SdkWorld : IDisposable
{
    public readonly EngineHost Host = new();
    public readonly string Folder = Directory.CreateTempSubdirectory("tamber-sdk-").FullName;
    public readonly DesktopPlugin Plugin;
    public readonly int MainThread = Environment.CurrentManagedThreadId;

    public SdkWorld(Func<PluginOptions, PluginOptions>? configure = null, string? dataFolderConfig = null)
    {
        if (dataFolderConfig is not null)
            File.WriteAllText(Path.Combine(Folder, PluginOptions.RemoteConfigFileName), dataFolderConfig);
        var options = new PluginOptions(Folder);
        Plugin = DesktopPlugin.InstallStepped(Host.World, configure?.Invoke(options) ?? options);
        Kit = JexVelaKit.GetInstance();
        JexVelSDKZenraPluginClient.GetJexVelSDKZenraPluginClient().Init();
    }

    public JexVelaKit Kit { get; }

    public SteppedScheduler Scheduler => (SteppedScheduler)Plugin.scheduler;

    public void Seconds(double seconds) => Host.Step((int)Math.Round(seconds * 30));

    public void Dispose()
    {
        Scheduler.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
