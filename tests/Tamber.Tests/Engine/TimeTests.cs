/*
 * Checks what advances with the host's frames: tweens, timers, scene loading and component
 * routines. Nothing here waits for real time; Step runs a given number of frames, and the expected
 * values fit frames of 1/30 second. The last test measures allocation over many frames once the
 * objects are warmed up.
 */
using System.Numerics;
using Tamber.Engine;

namespace Tamber.Tests.Engine;

public sealed class TimeTests
{
    [Fact]
    public void Tweens_ease_follow_the_time_scale_and_die_with_their_target()
    {
        var host = new EngineHost();
        var o = new GameObject("mover");
        Tween move = o.transform.MoveTo(new Vector3(10, 0, 0), 1f).SetEase(Ease.Linear);
        host.Step(15);
        // 15 frames are half a second, so a linear move of 10 units in one second stands at 5.
        Assert.Equal(5f, o.transform.position.X, 3);

        Time.timeScale = 0;
        host.Step(30);
        Assert.Equal(5f, o.transform.position.X, 3);
        var pausedOverlay = new GameObject("overlay");
        float shown = 0;
        // Unscaled, so it runs its full half second in 15 frames although the time scale is 0.
        Tween.Float(pausedOverlay, 0, 1, 0.5f, v => shown = v).SetUnscaled();
        host.Step(15);
        Assert.Equal(1f, shown);

        Time.timeScale = 1;
        bool completed = false;
        move.OnComplete(() => completed = true);
        GameObject.Destroy(o);
        // The move had half a second left and gets a full one, so only the destroyed target can
        // explain a missing completion.
        host.Step(30);
        Assert.False(completed);
        Assert.False(move.isActive);
    }

    [Fact]
    public void Timers_arrive_once_in_order_and_can_be_cancelled_together()
    {
        var host = new EngineHost();
        var arrived = new List<string>();
        // Registered before the earlier one, to show that the due time sets the order, not the
        // registration.
        Timers.After(0.5f, () => arrived.Add("late"));
        Timers.After(0.1f, () => arrived.Add("early"));
        TimerCall cancelled = Timers.After(0.2f, () => arrived.Add("cancelled"));
        cancelled.Cancel();
        host.Step(30);
        Assert.Equal(["early", "late"], arrived);

        Timers.After(0.1f, () => arrived.Add("cleared"));
        Timers.CancelAll();
        host.Step(30);
        // The count staying at 2 shows both that the cleared timer never fired and that the first
        // two did not repeat.
        Assert.Equal(2, arrived.Count);
    }

    [Fact]
    public void A_scene_loads_over_frames_and_keeps_persistent_objects()
    {
        var host = new EngineHost();
        SceneManager.Register("stage", Stage);
        var survivor = new GameObject("survivor");
        GameObject.DontDestroyOnLoad(survivor);
        var casualty = new GameObject("casualty");

        SceneLoad load = host.World.Scenes.LoadAsync("stage");
        bool completed = false;
        load.completed += _ => completed = true;
        host.Step();
        Assert.False(load.isDone);
        // After one frame the load has reached the value yielded by Stage, 0.5.
        Assert.InRange(load.progress, 0.4f, 0.6f);
        host.Step(2);
        Assert.True(completed);
        Assert.True(GameObject.Exists(survivor));
        Assert.False(GameObject.Exists(casualty));
        // The survivor lives on but is not among the roots of the new scene.
        Assert.Equal(["floor", "lamp"], host.World.Scenes.ActiveScene.GetRootGameObjects().Select(o => o.name));

        // The yield splits the building over frames: the floor is made before it and the lamp only
        // when the load resumes.
        static IEnumerable<float> Stage(Scene scene)
        {
            _ = new GameObject("floor");
            yield return 0.5f;
            _ = new GameObject("lamp");
        }
    }

    [Fact]
    public void A_warm_frame_allocates_nothing()
    {
        var host = new EngineHost();
        for (int i = 0; i < 50; i++)
        {
            var o = new GameObject($"spinner {i}");
            o.AddComponent<Spinner>();
        }
        // Two seconds of frames let each routine go round its 0.2 second pause several times, so
        // first-use allocations fall outside the measurement.
        host.Step(60);
        Assert.Equal(
            0,
            Allocations.Least(() =>
            {
                host.Step(300);
            })
        );
    }

    sealed class Spinner : Behaviour
    {
        /// <summary>
        /// One shared instance, because a new wait on each round would allocate and fail the test.
        /// </summary>
        static readonly WaitSeconds pause = new(0.2f);

        protected override void Start() => StartRoutine(Spin());

        protected override void Update() => transform.Rotate(new Vector3(0, 1, 0));

        IEnumerator<object?> Spin()
        {
            while (true)
            {
                transform.localScale = new Vector3(1.1f);
                yield return pause;
                transform.localScale = Vector3.One;
                yield return null;
            }
        }
    }
}
