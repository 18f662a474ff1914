using System.Numerics;
using JexDemo;
using Tamber.Content;
using Tamber.Content.Platformer;
using Tamber.Desktop.Ui;
using Tamber.Engine;
using Tamber.Tests.Game.sdk;

namespace Tamber.Tests.Game.sdk_demo;

/// <summary>
/// The platformer's scene on a windowless host with the desktop plugin, its remote configuration optionally given
/// by a file in the data folder, loaded and stepped up to where the game has started.
/// </summary>
sealed class PlatformerWorld : IDisposable
{
    public readonly SdkWorld Sdk;

    /// <summary>Scenes loaded by name since the platformer came up.</summary>
    public readonly List<string> Loaded = [];

    public PlatformerWorld(string? remoteConfig = null, bool start = true)
    {
        Sdk = new SdkWorld(dataFolderConfig: remoteConfig);
        SkiaTextMeasurer.Install();
        ContentRegistry.RegisterAll();
        // The panel scene stands in as an empty one: only the way to it is the platformer's.
        SceneManager.Register(nameof(JexDemo.Scene.Scn_Demo), PanelScene);
        Host.World.Scenes.LoadAsync(PlatformerScene.Name);
        Assert.True(Host.StepUntil(() => GameManager.instance is not null, 30), "the scene did not load");
        if (start)
            Assert.True(Host.StepUntil(() => Time.timeScale == 1, 90), "the game did not start");
    }

    IEnumerable<float> PanelScene(Tamber.Engine.Scene scene)
    {
        Loaded.Add(scene.name);
        yield return 1;
    }

    public EngineHost Host => Sdk.Host;

    public static GameManager Manager => GameManager.instance!;

    public static UIManager Ui => UIManager.instance!;

    public static CharacterMove Runner => CharacterMove.instance!;

    public IEnumerable<EnemyBehav> Jellies =>
        Host
            .World.Scenes.ActiveScene.GetRootGameObjects()
            .SelectMany(o => o.GetComponentsInChildren<EnemyBehav>())
            .Where(e => !e.gameObject.destroyed);

    public IEnumerable<GemBehav> Gems =>
        Host
            .World.Scenes.ActiveScene.GetRootGameObjects()
            .SelectMany(o => o.GetComponentsInChildren<GemBehav>())
            .Where(g => !g.gameObject.destroyed);

    /// <summary>The jelly that starts nearest the point.</summary>
    public EnemyBehav JellyNear(float x) => Jellies.MinBy(e => MathF.Abs(e.transform.position.X - x))!;

    /// <summary>Puts the runner at a point, at rest.</summary>
    public void Place(Vector2 at)
    {
        Runner.transform.position = new Vector3(at, 0);
        Runner.rb!.velocity = Vector2.Zero;
    }

    /// <summary>Where a widget's centre is on the screen.</summary>
    public static Vector2 OnScreen(Component widget) =>
        Canvas.Of(widget.transform)!.WorldToScreen(widget.transform.position);

    public void Seconds(double seconds) => Sdk.Seconds(seconds);

    public void Dispose() => Sdk.Dispose();
}
