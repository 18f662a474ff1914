using System.Numerics;
using JexDemo;
using Tamber.Content;
using Tamber.Content.Platformer;
using Tamber.Desktop.Graphics;
using Tamber.Desktop.Ui;
using Tamber.Engine;
using Tamber.Plugin;

namespace Tamber.Workbench.Shots;

/// <summary>
/// The demo's platformer on its side: waiting for its settings, at the start of play, in the middle of the level
/// with a jelly stomped and its gem rising, the runner hurt, and the game-over panel.
/// </summary>
static class PlatformerShots
{
    const int Width = 960,
        Height = 540;

    /// <summary>Frames allowed for the settings to arrive: their wait is two seconds.</summary>
    const int Patience = 120;

    public static IEnumerable<Shot> All =>
        [
            new Single("platformer-loading", () => Level(started: false)),
            new Single("platformer", () => Level()),
            new Single("platformer-stomp", Stomp),
            new Single("platformer-hurt", Hurt),
            new Single("platformer-over", Over),
            new SheetShot(
                "platformer-figures",
                8,
                [
                    .. FigureArt.Hero.all.Select((frame, i) => Figure($"runner {i}", frame, 1.4f)),
                    .. FigureArt.Blob.all.Select((frame, i) => Figure($"jelly {i}", frame, 1.4f)),
                    .. FigureArt.Gem.all.Select((frame, i) => Figure($"gem {i}", frame, 0.7f)),
                ]
            ),
        ];

    /// <summary>One frame of a figure, alone before a plain sky, standing in the middle of the cell.</summary>
    static SheetShot.Cell Figure(string caption, Sprite frame, float halfHeight) =>
        new(
            caption,
            () =>
            {
                var host = new EngineHost(width: SheetShot.CellWidth, height: SheetShot.CellHeight);
                var eye = new GameObject("eye");
                eye.transform.position = new Vector3(0, halfHeight * 0.6f, -10);
                eye.Add(
                    new Camera
                    {
                        orthographic = true,
                        orthographicSize = halfHeight,
                        backgroundColor = Color.Rgb(0xBFD0FF),
                    }
                );
                new GameObject("figure").Add(new SpriteRenderer { sprite = frame });
                host.Step();
                return host;
            }
        );

    /// <summary>A picture of the scene on its side.</summary>
    sealed class Single(string name, Func<EngineHost> stage) : Shot(name, (Width, Height))
    {
        public override byte[] Take(int width, int height)
        {
            using var camera = new Snapshot(width, height);
            return camera.Capture(stage().World);
        }
    }

    static EngineHost Level(bool started = true)
    {
        var host = new EngineHost();
        SkiaTextMeasurer.Install();
        ContentRegistry.RegisterAll();
        DesktopPlugin.InstallStepped(host.World, new PluginOptions(Storage.DataFolder));
        host.World.Scenes.LoadAsync(PlatformerScene.Name);
        if (!host.StepUntil(() => GameManager.instance is not null, Patience))
            throw new InvalidOperationException("The platformer did not load.");
        host.Step(started ? 1 : 20);
        if (started && !host.StepUntil(() => Time.timeScale == 1, Patience))
            throw new InvalidOperationException("The platformer did not start.");
        return host;
    }

    /// <summary>The runner come down on the third jelly, a moment on: flattened, its gem rising and twinkling.</summary>
    static EngineHost Stomp()
    {
        EngineHost host = Level();
        EnemyBehav jelly = Jelly(host, 30);
        Place(new Vector2(jelly.transform.position.X + 0.2f, 1.6f));
        if (!host.StepUntil(() => jelly.died, 60))
            throw new InvalidOperationException("The jelly was not stomped.");
        host.Step(9);
        return host;
    }

    /// <summary>The runner walked into the first jelly, and thrown back.</summary>
    static EngineHost Hurt()
    {
        EngineHost host = Level();
        host.World.Keyboard.Press(KeyCode.D);
        if (!host.StepUntil(() => GameManager.instance!.cur_life < 3, 300))
            throw new InvalidOperationException("The runner was not hurt.");
        host.World.Keyboard.Release(KeyCode.D);
        host.Step(5);
        return host;
    }

    static EngineHost Over()
    {
        EngineHost host = Level();
        Place(new Vector2(26.5f, 1));
        if (!host.StepUntil(() => Time.timeScale == 0, Patience))
            throw new InvalidOperationException("The fall did not end the game.");
        host.Step(2);
        return host;
    }

    static EnemyBehav Jelly(EngineHost host, float x) =>
        host
            .World.Scenes.ActiveScene.GetRootGameObjects()
            .SelectMany(o => o.GetComponentsInChildren<EnemyBehav>())
            .MinBy(e => MathF.Abs(e.transform.position.X - x))!;

    static void Place(Vector2 at)
    {
        CharacterMove runner = CharacterMove.instance!;
        runner.transform.position = new Vector3(at, 0);
        runner.rb!.velocity = Vector2.Zero;
    }
}
