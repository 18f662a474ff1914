/*
 * Tests the small helpers around the stage one by one: the roaming area, vibration, turning and
 * swinging props, the scene set, the camera backdrop, the key-driven mover and the shots. `Put`
 * makes an object carrying one component and `Near` compares vectors within a tolerance. Most
 * tests set up a component, step the host at thirty frames a second and read the transform. The
 * shots need no host, because their time is handed to `Update` directly.
 */
using System.Numerics;
using Tamber.Engine;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.Tests.Game.Gameplay.Stage;

public sealed class SceneExtrasTests
{
    /// <summary>
    /// The position is set before the component is added, so the component finds its object already
    /// in place.
    /// </summary>
    static T Put<T>(Vector3 at = default)
        where T : Component, new()
    {
        var o = new GameObject(typeof(T).Name);
        o.transform.position = at;
        return o.AddComponent<T>();
    }

    static bool Near(Vector3 a, Vector3 b, float within = 1e-3f) => Vector3.Distance(a, b) < within;

    /// <summary>
    /// The marks allow x from -2 to 2 and z from -1 to 4. For example (9, -3, 9) comes back as (2,
    /// -3, 4), with y untouched even when it is negative.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0, 0, 5, 0)]
    [InlineData(-9, 7, 1, -2, 7, 1)]
    [InlineData(9, -3, 9, 2, -3, 4)]
    [InlineData(1, 0, -9, 1, 0, -1)]
    public void The_roaming_area_keeps_x_and_z_within_its_marks_and_leaves_the_height(
        float x,
        float y,
        float z,
        float ex,
        float ey,
        float ez
    )
    {
        // Built only for its effect on the engine's state; the test steps no frames.
        new EngineHost();
        var area = new GameObject("area").AddComponent<ViewArea>();
        area.m_LeftPointTf = Put<Entity>(new(-2, 0, 0)).transform;
        area.m_RightPointTf = Put<Entity>(new(2, 0, 0)).transform;
        area.m_BottomPointTf = Put<Entity>(new(0, 0, -1)).transform;
        area.m_TopPointTf = Put<Entity>(new(0, 0, 4)).transform;
        Assert.Same(area, ViewArea.Instance);
        Assert.Equal(new Vector3(ex, ey, ez), area.GetValidPosition(new Vector3(x, y, z)));
    }

    [Fact]
    public void The_device_vibrates_only_while_vibration_is_on()
    {
        new EngineHost();
        HandheldVibrate.Vibrate();
        HandheldVibrate.VibratePop();
        Player.current.settingConfig.vibration = false;
        HandheldVibrate.Vibrate();
        HandheldVibrate.VibratePop();
        // Both requests come from the two calls made before the setting was switched off; the two
        // after it add nothing.
        Assert.Equal(2, Vibration.requests);
    }

    /// <summary>
    /// Both props are tipped 90 degrees forward and turned at 90 degrees a second for 30 frames, a
    /// quarter turn. Only the axis differs: `world` keeps the default space and `own` is set to
    /// `Space.Self`.
    /// </summary>
    [Fact]
    public void A_turning_prop_turns_about_the_worlds_up_or_its_own()
    {
        var host = new EngineHost();
        Roater world = Put<Roater>(),
            own = Put<Roater>();
        foreach (Roater r in (Roater[])[world, own])
        {
            r.transform.eulerAngles = new Vector3(90, 0, 0);
            r.SetRoateSpeed(90);
        }
        own.SetSpace(Space.Self);
        host.Step(30);
        // Tipped forward, the prop's own up lies along world forward: turning about it spins the prop's face.
        Assert.True(Near(new Vector3(1, 0, 0), world.transform.up), $"{world.transform.up}");
        // Turning about its own up leaves that axis where it was, so the quarter turn shows only
        // in the forward direction.
        Assert.True(Near(new Vector3(0, 0, 1), own.transform.up), $"{own.transform.up}");
        Assert.True(Near(new Vector3(1, 0, 0), own.transform.forward), $"{own.transform.forward}");
    }

    [Fact]
    public void A_swinging_prop_sweeps_its_yaw_from_one_side_to_the_other_and_back()
    {
        var host = new EngineHost();
        LoopRoater swing = Put<LoopRoater>().SetDuration(1).SetTime(0.5f);
        // The pitch and roll are there to prove that the swing writes only the yaw; both are
        // checked at each reading.
        swing.transform.localEulerAngles = new Vector3(10, 0, 20);
        var yaws = new List<float>();
        for (int i = 0; i <= 30; i += 15)
        {
            // The readings fall on frames 1, 16 and 31, half a second apart, and expect yaws of 0,
            // 90 and 0 again.
            host.Step(i == 0 ? 1 : 15);
            Vector3 e = swing.transform.localEulerAngles;
            Assert.Equal(10, e.X, 2);
            Assert.Equal(20, e.Z, 2);
            yaws.Add(e.Y);
        }
        Assert.Equal(0, yaws[0], 1);
        Assert.Equal(90, yaws[1], 1);
        Assert.Equal(0, yaws[2], 1);
    }

    [Fact]
    public void The_scene_set_switches_its_first_object_on_when_the_scene_has_loaded()
    {
        var host = new EngineHost();
        var first = new GameObject("first");
        var second = new GameObject("second");
        first.SetActive(false);
        second.SetActive(false);
        var set = new GameObject("set").Add(new MaterialScene { m_GameObjects = [first, second] });
        // The listener acts within the dispatch itself, so no frame is needed before the check.
        SignalDispatcher.Get<SceneLoadCompleteSignal>().Dispatch();
        Assert.True(first.activeSelf);
        Assert.False(second.activeSelf);

        first.SetActive(false);
        GameObject.Destroy(set.gameObject);
        // Lets the destruction take effect. The second dispatch must then find no listener left
        // behind by the destroyed set.
        host.Step();
        SignalDispatcher.Get<SceneLoadCompleteSignal>().Dispatch();
        Assert.False(first.activeSelf);
    }

    [Fact]
    public void A_backdrop_quad_is_stretched_over_the_whole_view_of_the_main_camera()
    {
        var host = new EngineHost(width: 540, height: 960);
        var eye = new GameObject("eye") { tag = Tamber.Engine.Camera.MainCameraTag };
        Tamber.Engine.Camera camera = eye.AddComponent<Tamber.Engine.Camera>();
        camera.fieldOfView = 40;
        eye.transform.position = new Vector3(1, 2, -3);
        eye.transform.eulerAngles = new Vector3(10, 30, 0);
        var quad = new GameObject("backdrop").AddComponent<FillCameraViewPort>();
        quad.transform.position = eye.transform.TransformPoint(new Vector3(0, 0, 20));
        host.Step();

        // The view's height at distance 20 is twice 20 times the tangent of half the 40 degree
        // field, about 14.56. The width follows from the 540 to 960 picture, about 8.19.
        float height = 2 * 20 * MathF.Tan(20 * MathX.Deg2Rad);
        Assert.True(
            Near(new Vector3(height * 540 / 960f, height, 1), quad.transform.localScale),
            $"{quad.transform.localScale}"
        );
        // Fitting must neither shift the quad from its point 20 ahead of the eye nor leave it
        // unturned; it ends up facing the way the camera does.
        Assert.True(Near(eye.transform.TransformPoint(new Vector3(0, 0, 20)), quad.transform.position));
        Assert.True(Near(eye.transform.forward, quad.transform.forward));
    }

    [Fact]
    public void The_stepping_script_moves_its_object_a_spacing_aside_for_each_press()
    {
        var host = new EngineHost();
        Move move = Put<Move>(new Vector3(0, 1, 0));
        // At 3 units a second a frame covers 0.1, so one spacing of 1 takes ten frames.
        move.speed = 3;
        host.Step();
        host.World.Keyboard.Press(KeyCode.D);
        host.World.Keyboard.Release(KeyCode.D);
        host.World.Keyboard.Press(KeyCode.D);
        host.Step();
        // Pressed once between two frames, released and pressed again: held, and one step.
        host.Step(15);
        // Sixteen frames would allow 1.6 units, but a held key gives a single step, so the object
        // rests at x = -1.
        Assert.True(Near(new Vector3(-1, 1, 0), move.transform.position));
        host.World.Keyboard.Release(KeyCode.D);
        host.World.Keyboard.Press(KeyCode.A);
        host.Step(3);
        // `A` leads back the other way. Three frames in, the object is still under way at -0.7.
        Assert.Equal(-1 + 3 * 3 / 30f, move.transform.position.X, 3);
    }

    [Fact]
    public void A_shot_lands_on_its_end_point_when_its_time_is_up_and_says_so_once()
    {
        Vector3 from = new(0, 1, 0),
            to = new(4, 1, 3);
        foreach (MontionType type in (MontionType[])[MontionType.StraightLine, MontionType.Parabola])
        {
            Montion shot = Montion.Get(type)!;
            int ends = 0;
            Vector3 last = default;
            shot.Init(5, type == MontionType.Parabola ? -9.8f : 0, from, to, () => ends++, (p, _) => last = p);
            shot.Start();
            // The points lie 5 apart (4 along x, 3 along z), and at speed 5 the flight takes one
            // second.
            Assert.Equal(1, shot.m_TotalTime, 4);
            // Runs 1.2 seconds, past the end on purpose: the surplus updates must neither carry
            // the shot beyond its end point nor call the end callback again.
            for (int i = 0; i < 12; i++)
                shot.Update(0.1f);
            Assert.True(Near(to, last), $"{type}: {last}");
            Assert.Equal(1, ends);
            Assert.False(shot.active);
        }
        // A value that names no known kind of flight gives null and does not throw.
        Assert.Null(Montion.Get((MontionType)2));
    }
}
