/*
 * Checks the cloth that hides the stage until it is pulled away: whom the pull startles and when,
 * what a second pull does, which fabric a saved level gives, and where the particles are before
 * and during the pull. `PutUp` builds the stage and lets the fabric settle; the tests then call
 * `StartPullAwayMotion` and step the host, thirty frames to the second, so frame counts stand for
 * times. A startle is read as the `TERRIFY` precondition, held by a duellist in its own working
 * data and by the whole crowd in the shared `Spectator`. The last test builds a tiny cloth by hand
 * to control its particle groups.
 */
using System.Numerics;
using Tamber.Common;
using Tamber.Content.Stage;
using Tamber.Engine;
using Tamber.Tests.Game.Gameplay.Characters;
using TamberGame.Logic;
using TamberGame.Logic.AI;

namespace Tamber.Tests.Game.Gameplay.Stage;

public sealed class HangingClothTests
{
    /// <summary>Where the level records stand the cloth.</summary>
    static readonly Vector3 Spot = new(0, 0, -1.6f);

    /// <summary>
    /// One second of frames, so that the swinging fabric has hung still for a while before a test
    /// pulls or measures it.
    /// </summary>
    const int SettleFrames = 30;

    /// <summary>The cloth put up as the level controller does: under the solver's holder, with its path beside it.</summary>
    static (EngineHost Host, HangingCloth Cloth, BezierPath Path) PutUp(int savedLevel = 1)
    {
        // The order of the set-up matters. Content is registered before it is loaded by name, the
        // level is saved before the cloth that takes its pattern from it exists, and the holder is
        // instantiated first because the cloth is parented under `ClothSolverHolder.instance`.
        var host = new EngineHost();
        StageContent.Register();
        Player.current.level = savedLevel;
        GameObject holder = Resources.Load<Template>(StageContent.SolverHolder).Instantiate();
        GameObject cloth = Resources.Load<Template>(PrefabsPath.GAME_CLOTH + "curtain").Instantiate();
        cloth.transform.position = Spot;
        cloth.transform.SetParent(ClothSolverHolder.instance!.transform, true);
        Assert.Same(holder, ClothSolverHolder.instance.gameObject);
        GameObject path = Resources.Load<Template>(PrefabsPath.GAME_CLOTH + "curtain_path").Instantiate();
        // The path starts from the cloth's own spot, and the tests compare the cloth with points
        // of this path in world space.
        path.transform.position = cloth.transform.position;
        var hanging = cloth.GetComponent<HangingCloth>()!;
        hanging.SetPath(path.GetComponent<PathHolder>()!);
        host.Step(SettleFrames);
        return (host, hanging, path.GetComponent<PathHolder>()!.path);
    }

    static bool Startled(Character c) => c.workingData.HasPrecondition(Precondition.TERRIFY);

    /// <summary>
    /// One flag stands for the whole crowd, so no fans need to be created here.
    /// </summary>
    static bool CrowdStartled =>
        Spectator.Instance.workingData.HasPrecondition(SpectatorActionWorkingData.Precondition.TERRIFY);

    /// <summary>
    /// Follows one pull of 90 frames. The startle falls after frame 17 and by frame 20, the cloth
    /// is still active at frame 89, stands at the path's end at frame 91 and is inactive at frame
    /// 92.
    /// </summary>
    [Fact]
    public void The_pull_startles_the_crowd_and_every_duellist_not_taped_shut_once_and_ends_out_of_sight()
    {
        var (host, cloth, path) = PutUp();
        Leader leader = Duel.Leader(10);
        Opponent opponent = Duel.Opponent();
        opponent.workingData.SetPrecondition(Precondition.ADHESIVE_TAPE_SEAL);
        CharacterManager.Instance.Add(leader);
        CharacterManager.Instance.Add(opponent);

        cloth.StartPullAwayMotion();
        // The grip changes group as soon as the pull is asked for, before any frame is stepped.
        Assert.Equal(1, cloth.m_Cloth.GetComponent<ParticleAttachment>()!.particleGroup);
        host.Step(17);
        Assert.False(Startled(leader) || CrowdStartled);
        host.Step(3);
        Assert.True(Startled(leader) && CrowdStartled);
        // The tape was set before the pull, and it alone sets this duellist apart from the
        // startled leader.
        Assert.False(Startled(opponent));

        // Once a pull: cleared again, nobody is startled for the rest of it.
        leader.workingData.RemovePrecondition(Precondition.TERRIFY);
        Spectator.Instance.workingData.RemovePrecondition(SpectatorActionWorkingData.Precondition.TERRIFY);
        // Brings the count to 17 + 3 + 69 = 89 frames, one short of the three seconds. A flag
        // raised again anywhere on the way would still be set here, since nothing else clears it.
        host.Step(69);
        Assert.False(Startled(leader) || CrowdStartled);
        Assert.True(cloth.gameObject.activeSelf);

        // Three seconds in, the cloth stands at the path's end, and it has gone a frame after.
        host.Step(2);
        Assert.True(Vector3.Distance(path.GetPoint(1), cloth.position) < 1e-4f, $"{cloth.position}");
        host.Step();
        Assert.False(cloth.gameObject.activeSelf);
    }

    /// <summary>
    /// The first pull is cut off at frame 40, well after its startle, and the flag is cleared so
    /// that a later one can only come from the second pull.
    /// </summary>
    [Fact]
    public void Starting_the_pull_again_starts_it_from_the_beginning_and_can_startle_again()
    {
        var (host, cloth, path) = PutUp();
        cloth.StartPullAwayMotion();
        host.Step(40);
        Assert.True(CrowdStartled);
        Spectator.Instance.workingData.RemovePrecondition(SpectatorActionWorkingData.Precondition.TERRIFY);

        cloth.StartPullAwayMotion();
        host.Step();
        // One frame of ninety has passed since the restart, so the cloth is 1/90 along the path.
        // Had the first pull carried on, it would be at about 41/90.
        Assert.True(Vector3.Distance(path.GetPoint(1 / 90f), cloth.position) < 1e-3f);
        host.Step(20);
        Assert.True(CrowdStartled);
    }

    /// <summary>
    /// Special levels are left out of the count: levels 1, 2, 4, 5 and 7 give patterns 0 to 4, and
    /// level 8, the sixth normal one, wraps round to 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(7, 4)] // five normal levels, level 3 and 6 being special
    [InlineData(8, 0)]
    public void The_fabric_comes_round_every_five_normal_levels(int savedLevel, int pattern)
    {
        var (_, cloth, _) = PutUp(savedLevel);
        Assert.Equal("cloth_" + pattern, cloth.m_Cloth.GetComponent<Renderer>()!.sharedMaterial!.name);
    }

    [Fact]
    public void The_cloth_hangs_over_the_medium_and_is_carried_off_the_top_of_the_picture()
    {
        var (host, cloth, _) = PutUp();
        // Works out to (0, 1.07, 0), so the lowest particle has to lie between 0.5 and 0.82.
        Vector3 medium = Spot + new Vector3(0, 1.07f, 1.6f);
        float lowest = float.MaxValue;
        foreach (Vector3 p in cloth.m_Cloth.particles)
            lowest = MathF.Min(lowest, p.Y);
        // Down over the item, but clear of the floor; and on the side the cameras see, at the mouths' height,
        // inside the mouths on either side.
        Assert.InRange(lowest, 0.5f, medium.Y - 0.25f);
        foreach (Vector3 p in cloth.m_Cloth.particles)
            if (p.Y > medium.Y - 0.1f && p.Z < 0)
                Assert.True(MathF.Abs(p.X) < 0.36f, $"{p}");

        cloth.StartPullAwayMotion();
        // Frame 80 of 90: the fabric must have left the picture before the object is switched off,
        // or it would be seen to vanish.
        host.Step(80);
        foreach (Vector3 p in cloth.m_Cloth.particles)
            Assert.True(p.Y > 3.6f, $"a particle trails at {p}");
    }

    /// <summary>
    /// The counterpart of the curtain, whose pull moves the grip to group 1. With only group 0 in
    /// the blueprint the grip has to stay on it, and the pull must still work.
    /// </summary>
    [Fact]
    public void A_cloth_with_a_single_group_is_pulled_by_the_grip_it_hangs_from()
    {
        var host = new EngineHost();
        StageContent.Register();
        var root = new GameObject("cloth");
        var sheet = new GameObject("sheet");
        sheet.transform.SetParent(root.transform, false);
        sheet.AddComponent<MeshRenderer>();
        sheet.Add(new Cloth { blueprint = new ClothBlueprint(4, 4, 1, 1).AddGroup("top", (_, r) => r == 0) });
        ParticleAttachment grip = sheet.Add(new ParticleAttachment());
        root.transform.SetParent(new GameObject("solver").AddComponent<ClothSolver>().transform, true);
        HangingCloth cloth = root.AddComponent<HangingCloth>();
        var path = new GameObject("path").Add(new PathHolder(BezierPath.Through([Vector3.Zero, Vector3.UnitY])));
        cloth.SetPath(path);

        cloth.StartPullAwayMotion();
        // Half of the 90 frames, which is 0.5 up a path that runs one unit straight up.
        host.Step(45);
        Assert.Equal(0, grip.particleGroup);
        // Half way along its path, its top row still held where the grip holds it.
        Assert.True(Vector3.Distance(new Vector3(-0.5f, 0.5f, 0), cloth.m_Cloth.particles[0]) < 0.02f);
    }
}
