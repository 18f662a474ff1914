using System.Numerics;
using Tamber.Content.Home;
using Tamber.Desktop;
using Tamber.Desktop.App;
using Tamber.Desktop.Graphics;
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Logic;
using TamberGame.MapEditor;
using TamberGame.Signal;

namespace Tamber.Workbench.Shots;

/// <summary>
/// The room, as the program's home start opens it: the whole room with its tips, each category's close-up with its
/// list, a purchase bursting; the watching puppet over a duel, and its shots; the map editor's grid; the coin burst.
/// </summary>
static class HomeShots
{
    const int Width = 540,
        Height = 960;

    const int Patience = 900;

    static readonly int[] Categories = [101, 102, 103, 104, 105, 106, 107];

    public static IEnumerable<Shot> All =>
        [
            new Single("home", () => Room().host),
            new SheetShot(
                "home-closeups",
                4,
                [.. Categories.Select(c => new SheetShot.Cell(HomeDecorations.SpotOf(c).name, () => CloseUp(c)))]
            ),
            new Single("home-closeup-sofa", () => CloseUp(101)),
            new Single("home-purchase", Purchase),
            new Single("home-coin-burst", CoinBurst),
            new Single("puppet-duel", () => PuppetDuel(shot: false)),
            new Single("puppet-shot", () => PuppetDuel(shot: true)),
            new Single("map-grid", MapGrid),
        ];

    /// <summary>A picture at the design screen's size only.</summary>
    sealed class Single(string name, Func<EngineHost> stage) : Shot(name, (Width, Height))
    {
        public override byte[] Take(int width, int height)
        {
            using var camera = new Snapshot(width, height);
            return camera.Capture(stage().World);
        }
    }

    sealed record Opened(EngineHost host, HomeView view);

    static Opened Room(int coins = 3000)
    {
        var host = new EngineHost(width: Width, height: Height);
        Player player = Player.current;
        player.firstLaunch = false;
        player.guideConfig.guideEnabled = false;
        player.coin = coins;
        GameBoot.Windowless(host);
        SceneLauncher.Install(host.World, SceneLauncher.Home);
        host.StepUntil(
            () => UIManager.Instance.HasView(UIName.Home) && HomeCamera.current is { } c && Settled(c),
            Patience
        );
        host.Step(20);
        return new Opened(host, UIManager.Instance.GetSingleUI<HomeView>(UIName.Home));
    }

    static bool Settled(HomeCamera camera) => Vector3.Distance(camera.position, camera.m_SourcePosition) < 1e-3f;

    static EngineHost CloseUp(int category)
    {
        (EngineHost host, HomeView view) = Room();
        Tip(view, category).onTipClick!(category, Player.current.GetUpgradeObjectConfig(category)!.id);
        host.StepUntil(() => view.m_UpObjGO.activeSelf, Patience);
        host.Step(15);
        return host;
    }

    static UpObjectTip Tip(HomeView view, int category) =>
        view.m_ObjTipParentTf.gameObject.GetComponentsInChildren<UpObjectTip>().First(t => t.category == category);

    /// <summary>The velvet couch bought, its burst half way.</summary>
    static EngineHost Purchase()
    {
        (EngineHost host, HomeView view) = Room();
        Tip(view, 101).onTipClick!(101, 10101);
        host.StepUntil(() => view.m_UpObjGO.activeSelf, Patience);
        view.m_ObjElementParentTf.gameObject.GetComponentsInChildren<UpObjElement>()
            .First(e => e.id == 10102)
            .OnClick();
        view.OnPurchaseClick();
        host.Step(12);
        return host;
    }

    /// <summary>The coin burst flying from the middle of the room's screen towards its coin counter.</summary>
    static EngineHost CoinBurst()
    {
        (EngineHost host, HomeView view) = Room();
        GameObject made = Resources
            .Load<Template>(HomeViewTemplate.CURRENCY_COLLECT_PATH)
            .Instantiate(view.transform, false);
        UICurrencyCollect burst = made.GetComponent<UICurrencyCollect>()!;
        host.Step();
        burst.BoombToCollectCurrency(800, view.m_CoinText.transform.position);
        host.Step(16);
        return host;
    }

    /// <summary>
    /// A duel under the puppet's eye: the leader holds its breath until the doll looks at it, then blows; either
    /// the doll's gaze just reaching the leader, or its shots a moment later.
    /// </summary>
    static EngineHost PuppetDuel(bool shot)
    {
        var host = new EngineHost(width: Width, height: Height);
        Player player = Player.current;
        player.firstLaunch = false;
        player.guideConfig.guideEnabled = false;
        player.level = 2;
        GameBoot.Windowless(host);
        SceneLauncher.Install(host.World, SceneLauncher.Puppet);
        MainView main() => UIManager.Instance.GetSingleUI<MainView>(UIName.Main);
        host.StepUntil(() => UIManager.Instance.HasView(UIName.Main) && main().m_StartTip.active, Patience);
        host.Tap(DuelTouch.StartTap());
        host.StepUntil(() => main().m_SingleOperation.clickEnabled, Patience);
        Puppet puppet = FindPuppet();
        host.StepUntil(() => puppet.status == Puppet.Status.DangerousForLeader, Patience);
        if (!shot)
            return host;
        host.Press(DuelTouch.HoldButton());
        host.StepUntil(() => Recorder.Instance.runningState == GameRunningState.Finished, Patience);
        // The third of the five shots.
        host.Step(21);
        return host;
    }

    static Puppet FindPuppet()
    {
        foreach (GameObject root in World.Current.Scenes.ActiveScene.GetRootGameObjects())
            if (root.activeInHierarchy && root.GetComponent<Puppet>() is { } puppet)
                return puppet;
        throw new InvalidOperationException("no puppet watches the duel");
    }

    /// <summary>A 5 × 6 grid of the map editor seen from above and in front, two cells out of use.</summary>
    static EngineHost MapGrid()
    {
        var host = new EngineHost(width: Width, height: Height);
        var eye = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        Camera camera = eye.AddComponent<Camera>();
        camera.fieldOfView = 45;
        camera.backgroundColor = Color.Rgb(0x2B1B4D);
        eye.transform.position = new Vector3(0, 9, -6);
        eye.transform.LookAt(Vector3.Zero);
        var area = new GameObject("MapArea", rect: true).AddComponent<MapArea>();
        area.rows = 6;
        area.cols = 5;
        area.Initialize();
        area.CreateArea();
        area.UpdateMapPoints();
        area._mapPoints[7].useless = true;
        area._mapPoints[18].useless = true;
        host.Step();
        // The editor's lines of this frame, drawn for the picture.
        foreach (DebugDraw.Line line in DebugDraw.lines)
        {
            LineRenderer drawn = new GameObject("Line").AddComponent<LineRenderer>();
            drawn.positionCount = 2;
            drawn.SetPosition(0, line.from);
            drawn.SetPosition(1, line.to);
            drawn.startWidth = drawn.endWidth = 0.04f;
            drawn.startColor = drawn.endColor = line.color;
        }
        return host;
    }
}
