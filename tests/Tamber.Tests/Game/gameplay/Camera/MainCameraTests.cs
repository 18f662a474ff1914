/*
 * Tests the main camera's opening move, its poses and how it lives across scenes. Rig registers
 * the level records and builds a tagged camera with recognisable poses; a test then initializes it
 * for a level, starts the motion and steps the host. Opening notes the frame of each signal, so
 * timings are compared as frame numbers at thirty to the second. The level, the mode and the
 * listeners have to be set before the motion starts. The last tests cover switching, venue loading
 * and the widening of the view on tall screens.
 */
using System.Numerics;
using Tamber.Engine;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.Tests.Game.Gameplay.Camera;

public sealed class MainCameraTests
{
    /// <summary>A persistent camera with distinct poses; every level record asks for combat pose 1.</summary>
    internal static MainCamera Rig()
    {
        // The perspective is an index into the combat poses: 1 picks the second, with a field of
        // view of 32. The level3 record carries 0.
        Resources.Register("Config/Levels/level1", () => new TextAsset("level1", """{ "perspective": 1 }"""));
        Resources.Register("Config/Levels/level3", () => new TextAsset("level3", """{ "perspective": 0 }"""));
        Resources.Register(
            "Config/ChallengeLevels/challenge_level_1",
            () => new TextAsset("challenge_level_1", """{ "perspective": 1 }""")
        );
        // The tag is what lets Camera.main find this object, which the switching test relies on.
        var eye = new GameObject("Main Camera") { tag = Tamber.Engine.Camera.MainCameraTag };
        eye.AddComponent<Tamber.Engine.Camera>();
        return eye.Add(
            new MainCamera
            {
                _originData = Pose(40, new(0, 2, -9)),
                _specialData = Pose(50, new(0, 3, -12)),
                _combatPerspective = [Pose(30, new(0, 1.5f, -5)), Pose(32, new(0, 1.6f, -6))],
                leaderPerspective = Pose(20, new(-1, 1.2f, -3)),
                enemyPerspective = Pose(22, new(1, 1.2f, -3)),
            }
        );
    }

    /// <summary>
    /// The near plane and rotation are the same for all poses, so field of view and position alone
    /// tell which pose the camera has taken.
    /// </summary>
    static MainCamera.ConfigData Pose(float fieldOfView, Vector3 position) =>
        new()
        {
            fieldOfView = fieldOfView,
            nearClipPlane = 0.1f,
            position = position,
            rotation = new(10, 0, 0),
        };

    /// <summary>The frames at which the opening's signals arrive.</summary>
    sealed class Opening
    {
        public readonly List<(string, int)> heard = [];

        public Opening(EngineHost host)
        {
            // The frame is read inside the handler, at the moment the signal arrives, not when the
            // list is checked.
            SignalDispatcher.Get<CameraFocusSignal>().RegisterListener(f => heard.Add(($"focus {f}", host.Frame)));
            SignalDispatcher.Get<CameraMotionCompleteSignal>().RegisterListener(() => heard.Add(("done", host.Frame)));
        }
    }

    [Fact]
    public void The_opening_restarts_when_asked_again_and_ends_once_in_the_levels_combat_pose()
    {
        var host = new EngineHost();
        MainCamera camera = Rig();
        var opening = new Opening(host);
        Player.current.level = 1;
        camera.Initialize(1, 1, false);
        camera.StartCameraMotion();
        host.Step(30);
        int start = host.Frame;
        camera.StartCameraMotion();
        // A hundred frames outlast the 78 that the motion needs, so a second completion left over
        // from the first run would be heard.
        host.Step(100);

        // 0.8 s to the wide view, 1 s of close-up, 0.8 s to the combat pose: 2.6 s after the second start; the
        // first run had only reached its close-up.
        Assert.Equal(
            [("focus True", start - 6), ("focus True", start + 24), ("focus False", start + 54), ("done", start + 78)],
            opening.heard
        );
        // The lens ends at the pose with index 1, as the level's record asks.
        Assert.Equal(32f, camera.GetComponent<Tamber.Engine.Camera>()!.fieldOfView, 3);
        Assert.Equal(new Vector3(0, 1.6f, -6), camera.position);
    }

    /// <summary>
    /// On normal level 3 the single 0.8 s move takes 24 frames and no close-up is signalled. The
    /// same number in challenge mode plays the full opening: 24 + 30 + 24 = 78 frames.
    /// </summary>
    [Theory]
    [InlineData(LevelMode.Normal, 3, 24, false)]
    [InlineData(LevelMode.Challenge, 3, 78, true)]
    public void A_special_level_goes_straight_to_its_combat_pose(LevelMode mode, int level, int frames, bool focus)
    {
        var host = new EngineHost();
        MainCamera camera = Rig();
        var opening = new Opening(host);
        Player.current.level = level;
        Recorder.Instance.SetLevelMode(mode);
        camera.Initialize(level, level, false);
        int start = host.Frame;
        camera.StartCameraMotion();
        host.Step(100);
        Assert.Equal(focus, opening.heard.Any(h => h.Item1.StartsWith("focus", StringComparison.Ordinal)));
        Assert.Equal(("done", start + frames), opening.heard[^1]);
    }

    [Fact]
    public void A_new_level_stops_the_opening_and_starts_from_the_scaled_origin()
    {
        var host = new EngineHost();
        MainCamera camera = Rig();
        var opening = new Opening(host);
        Player.current.level = 1;
        camera.AdaptConfigDataFieldview(1.2f);
        camera.StartCameraMotion();
        // Ten frames stop the motion inside its first leg, before the close-up signal due at frame
        // 24. Anything heard afterwards would come from a motion that Initialize failed to stop.
        host.Step(10);
        camera.Initialize(2, 2, false);
        host.Step(100);

        Assert.Empty(opening.heard);
        Tamber.Engine.Camera lens = camera.GetComponent<Tamber.Engine.Camera>()!;
        Assert.Equal(48f, lens.fieldOfView, 4);
        Assert.Equal(new Vector3(0, 2, -9), camera.position);
        Assert.Equal((2, 2), (camera.m_Level, camera.m_LoopLevel));
        // The scaling is written into the stored poses and survives Initialize: 30 and 32 become
        // 36 and 38.4, and the origin's 40 gives the lens 48.
        Assert.Equal([36f, 38.4f], camera._combatPerspective.Select(p => p.fieldOfView));
        Assert.Equal(26.4f, camera.enemyPerspective.fieldOfView, 4);
    }

    [Fact]
    public void The_camera_survives_scene_changes_and_is_switched_by_its_signal()
    {
        new EngineHost();
        MainCamera camera = Rig();
        SignalDispatcher.Get<MainCameraActiveSignal>().Dispatch(false);
        Assert.False(camera.gameObject.activeSelf);
        Assert.Null(Tamber.Engine.Camera.main);
        // The signal must still reach the camera while its object is inactive. A listener dropped
        // on deactivation could never switch it back on.
        SignalDispatcher.Get<MainCameraActiveSignal>().Dispatch(true);
        Assert.Same(camera.gameObject, Tamber.Engine.Camera.main!.gameObject);
        Assert.Same(World.Current.Scenes.Persistent, camera.gameObject.scene);
    }

    [Fact]
    public void A_venue_loads_under_the_persistent_camera_and_gives_it_its_sky()
    {
        var host = new EngineHost();
        Tamber.Content.Venues.VenueScenes.Register();
        Tamber.Content.Stage.CameraTemplates.Register();
        MainCamera camera = EntityFactory.CreateEntity<MainCamera>(Tamber.Content.Stage.CameraTemplates.MainCameraPath);
        SceneLoad load = host.World.Scenes.LoadAsync(Tamber.Content.Venues.VenueScenes.Pier);
        Assert.True(host.StepUntil(() => load.isDone, 30));

        Tamber.Engine.Camera lens = camera.GetComponent<Tamber.Engine.Camera>()!;
        // The lens must be the only camera once the venue has loaded, so the venue brings none of
        // its own.
        Assert.Equal([lens], Tamber.Engine.Camera.allCameras);
        // The lens's own default sky gave way to the pier's haze.
        Assert.NotEqual(new Color(0.19f, 0.3f, 0.47f), lens.backgroundColor);
    }

    /// <summary>
    /// The height is brought to the design width of 1242 and divided by the design height of 2208,
    /// but never below 1. For 1080 × 2340 that is 2340 × 1242 / 1080 = 2691, about 1.22; 1536 ×
    /// 2048 gives 1656 and so stays at 1.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 2691f / 2208)]
    [InlineData(1242, 2208, 1f)]
    [InlineData(1536, 2048, 1f)]
    [InlineData(540, 1200, 2760f / 2208)]
    public void A_screen_taller_than_the_design_widens_the_view(int width, int height, float scale)
    {
        new EngineHost(width: width, height: height);
        Assert.Equal(scale, AdaptScreen.Scale(width, height), 5);
        MainCamera camera = Rig();
        camera.gameObject.AddComponent<AdaptScreen>();
        // No pose has been applied yet, so the lens still has its default of 60. Adding the
        // component scales both that and the stored poses.
        Assert.Equal(60f * scale, camera.GetComponent<Tamber.Engine.Camera>()!.fieldOfView, 3);
        Assert.Equal(40f * scale, camera._originData.fieldOfView, 3);
    }
}
