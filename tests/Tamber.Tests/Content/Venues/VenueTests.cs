using System.Numerics;
using Tamber.Content.Venues;
using Tamber.Engine;

namespace Tamber.Tests.Content.Venues;

public sealed class VenueTests
{
    /// <summary>A venue's share of a frame's 90,000 triangles: what is left beside two duellists, the item and the UI.</summary>
    const int TriangleBudget = 25_000;

    /// <summary>The states that the spectators' behaviour cross-fades every crowd member to.</summary>
    static readonly string[] SpectatorStates =
    [
        "idle",
        "jing_0",
        "jing_2",
        "victory_0",
        "victory_1",
        "victory_3",
        "fail",
    ];

    public static TheoryData<string> Names => [.. VenueScenes.Names];

    static (EngineHost Host, LogRecorder Log) Load(string venue)
    {
        var host = new EngineHost();
        var log = new LogRecorder();
        VenueScenes.Register();
        SceneLoad load = host.World.Scenes.LoadAsync(venue);
        Assert.True(host.StepUntil(() => load.isDone, 30));
        // Long enough for every looping prop and fan to have bound and played its clips.
        host.Step(45);
        return (host, log);
    }

    static GameObject Root(EngineHost host, string venue) =>
        host.World.Scenes.ActiveScene.GetRootGameObjects().Single(o => o.name == venue);

    /// <summary>What the renderer would send if everything were in view: outlined meshes twice, particles aside.</summary>
    static int Triangles(GameObject root)
    {
        int total = 0;
        foreach (Renderer r in root.GetComponentsInChildren<Renderer>())
        {
            Mesh? mesh = r switch
            {
                MeshRenderer m => m.mesh,
                SkinnedMeshRenderer s => s.sharedMesh,
                _ => null,
            };
            total += (mesh?.triangles.Length ?? 0) / 3 * (r.outline ? 2 : 1);
        }
        return total;
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_venue_loads_as_its_own_scene_within_its_budget_and_nothing_complains(string venue)
    {
        (EngineHost host, LogRecorder log) = Load(venue);
        GameObject root = Root(host, venue);

        Assert.NotNull(root.GetComponent<SceneLook>());
        Assert.NotNull(Camera.main);
        Assert.InRange(Triangles(root), 1, TriangleBudget);
        // A clip path that misses its object is only a warning, but it leaves a fan or a prop standing still.
        Assert.Empty(log.Warnings);
        Assert.Empty(log.Errors);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_crowd_member_has_every_spectator_state_and_they_do_not_move_in_step(string venue)
    {
        (EngineHost host, _) = Load(venue);
        List<Animator> fans =
        [
            .. Root(host, venue)
                .GetComponentsInChildren<Animator>()
                .Where(a => a.gameObject.CompareTag(Crowd.MemberTag)),
        ];

        Assert.InRange(fans.Count, 20, 40);
        Assert.All(fans, fan => Assert.All(SpectatorStates, state => Assert.True(fan.HasState(0, state), state)));
        int phases = fans.Select(f => MathF.Round(f.GetCurrentAnimatorStateInfo(0).normalizedTime % 1, 2))
            .Distinct()
            .Count();
        Assert.True(phases > fans.Count / 2, $"only {phases} phases among {fans.Count} fans");
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Some_of_the_scenery_moves(string venue)
    {
        (EngineHost host, _) = Load(venue);
        GameObject root = Root(host, venue);
        List<Transform> props =
        [
            .. root.GetComponentsInChildren<Animator>()
                .Where(a => !a.gameObject.CompareTag(Crowd.MemberTag))
                .Select(a => a.transform),
        ];
        // A prop moves by turning, by shifting, or by switching a part of itself on and off.
        static (Quaternion, Vector3, int) Pose(Transform p) =>
            (
                p.localRotation,
                p.localPosition,
                p.gameObject.GetComponentsInChildren<Renderer>().Count(r => r.isVisible)
            );
        (Quaternion, Vector3, int)[] before = [.. props.Select(Pose)];
        host.Step(20);

        int moved = props.Where((p, i) => Pose(p) != before[i]).Count();
        Assert.True(moved >= 2, $"{moved} of {props.Count} props moved");
    }

    [Fact]
    public void A_startle_plays_once_and_settles_back_into_the_idle_sway()
    {
        AnimatorController crowd = CrowdClips.Controller();
        AnimatorControllerLayer layer = crowd.layers[0];
        foreach (string startle in (string[])["jing_0", "jing_2"])
        {
            AnimatorState state = layer.FindState(startle)!;
            Assert.False(state.loop);
            // The startle's length is how long the crowd's behaviour waits for it: it must be a real performance.
            Assert.InRange(state.clip.length, 0.8f, 2f);
            Assert.Contains(state.transitions, t => t.destination == "idle" && t.exitTime is not null);
        }
        Assert.All(
            ["idle", "victory_0", "victory_1", "victory_3", "fail"],
            name => Assert.True(layer.FindState(name)!.loop, name)
        );
    }

    [Fact]
    public void An_unknown_venue_builds_nothing() => Assert.Null(VenueScenes.Build("scene_5"));
}
