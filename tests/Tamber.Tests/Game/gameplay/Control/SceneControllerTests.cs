/*
 * Checks how SceneController moves between scenes: a new scene empties the object pools, loads
 * over several frames and then calls back, while the current one calls back at once. Boot
 * registers two scenes with the same two-step builder and one pooled template. The template shows
 * what became of the pool: the same object back means it was kept, a new one that it was cleared.
 */
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Tests.Game.Gameplay.Control;

public sealed class SceneControllerTests
{
    const string Prop = "Prefabs/Game/Model/prop";

    /// <summary>Two scenes, each built over two frames, and a pooled template.</summary>
    static EngineHost Boot()
    {
        var host = new EngineHost();
        foreach (string name in (string[])["first", "second"])
            SceneManager.Register(name, Build);
        Resources.RegisterTemplate(Prop, () => new GameObject("prop"));
        return host;
    }

    static IEnumerable<float> Build(Scene scene)
    {
        new GameObject("ground");
        // The yield splits the building over two frames and reports half the progress, so a load
        // cannot finish in the step it starts.
        yield return 0.5f;
        new GameObject("sky");
    }

    [Fact]
    public void Another_scene_clears_the_pools_loads_over_frames_and_completes_a_frame_after_it_is_done()
    {
        EngineHost host = Boot();
        var progress = new List<float>();
        string? completed = null;
        SceneController.Instance.LoadScene("first", name => completed = name, progress.Add);
        Assert.True(host.StepUntil(() => completed is not null, 10));
        Assert.Equal("first", completed);
        Assert.Equal(1f, progress[^1]);
        // Progress must never fall, and the next check wants the final 1 reported exactly once.
        Assert.Equal(progress.OrderBy(p => p), progress);
        Assert.True(progress.Count(p => p == 1f) == 1);

        GameObject pooled = ResourceManager.Instance.Load(Prop);
        // Unloading returns the object to its pool, where the next Load of the same path would
        // find it.
        ResourceManager.Instance.Unload(pooled);
        completed = null;
        SceneController.Instance.LoadScene("second", name => completed = name, null);
        // The pools are emptied before the old scene goes: the same template gives a new object.
        Assert.NotSame(pooled, ResourceManager.Instance.Load(Prop));
        Assert.Null(completed);
        int frames = 0;
        while (completed is null && frames < 10)
        {
            host.Step();
            frames++;
            // While the answer is still due, the new scene must already be the active one: the
            // callback comes after the switch.
            if (completed is null)
                Assert.Equal("second", World.Current.Scenes.ActiveScene.name);
        }
        Assert.Equal("second", completed);
        Assert.True(frames >= 2, $"completed after {frames} frames");
    }

    [Fact]
    public void The_scene_already_loaded_completes_at_once_and_keeps_its_pools()
    {
        EngineHost host = Boot();
        bool loaded = false;
        SceneController.Instance.LoadScene("first", _ => loaded = true, null);
        host.StepUntil(() => loaded, 10);
        GameObject pooled = ResourceManager.Instance.Load(Prop);
        ResourceManager.Instance.Unload(pooled);

        string? completed = null;
        SceneController.Instance.LoadScene("first", name => completed = name, null);
        // No step lies between the request and this check, so the callback has to run inside
        // LoadScene.
        Assert.Equal("first", completed);
        Assert.Same(pooled, ResourceManager.Instance.Load(Prop));

        // No name, no load and no answer.
        completed = null;
        SceneController.Instance.LoadScene("", name => completed = name, null);
        SceneController.Instance.LoadScene(null, name => completed = name, null);
        host.Step(3);
        Assert.Null(completed);
    }

    [Fact]
    public void The_start_scene_is_never_taken_as_loaded_and_the_controller_survives_the_loads()
    {
        EngineHost host = Boot();
        // Loaded through the engine, not through the controller, so the controller must not treat
        // it as its own and has to load it again over frames.
        host.World.Scenes.LoadAsync("first");
        host.Step(3);
        SceneController controller = SceneController.Instance;
        int frameAsked = host.Frame;
        int? frameDone = null;
        controller.LoadScene("first", _ => frameDone = host.Frame, null);
        Assert.Null(frameDone);
        host.StepUntil(() => frameDone is not null, 10);
        Assert.True(frameDone > frameAsked);
        // The load replaces the scene, but the controller and its game object have to outlive it.
        Assert.Same(controller, SceneController.Instance);
        Assert.True(GameObject.Exists(controller.gameObject));
    }
}
