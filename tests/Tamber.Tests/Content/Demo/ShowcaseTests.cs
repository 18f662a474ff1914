/*
 * Boots the showcase scene with its real content and drives it as a player would, by pressing on
 * the screen. `Boot` loads the scene and `CentreOf` finds where a control lies. The tests then
 * follow the figure's animator and its puffs through a press and release, and measure what a held
 * press allocates.
 */
using System.Numerics;
using Tamber.Content;
using Tamber.Content.Demo;
using Tamber.Desktop.Ui;
using Tamber.Engine;

namespace Tamber.Tests.Content.Demo;

public sealed class ShowcaseTests
{
    static EngineHost Boot()
    {
        var host = new EngineHost();
        // Text measuring and the content are put in place before the load, which builds the scene
        // from them.
        SkiaTextMeasurer.Install();
        ContentRegistry.RegisterAll();
        SceneLoad load = host.World.Scenes.LoadAsync(ShowcaseScene.Name);
        // The limit of 30 makes a load that never finishes fail the test instead of hanging it.
        Assert.True(host.StepUntil(() => load.isDone, 30));
        return host;
    }

    static Vector2 CentreOf(EngineHost host, string name)
    {
        var r = (RectTransform)
            host
                .World.Scenes.ActiveScene.GetRootGameObjects()
                .Single(o => o.name == "UICanvas")
                .transform.FindDeep(name)!;
        // Takes the middle of the rectangle through world space to screen pixels, so the press
        // lands on the control wherever the layout puts it.
        return RectTransformUtility.WorldToScreenPoint(r, r.TransformPoint(new Vector3(r.rect.center, 0)));
    }

    [Fact]
    public void Holding_the_button_makes_the_figure_blow_and_letting_go_breathes_in()
    {
        EngineHost host = Boot();
        Animator figure = host
            .World.Scenes.ActiveScene.GetRootGameObjects()
            .Single(o => o.name == "Figure")
            .GetComponent<Animator>()!;
        ParticleSystem puffs = figure.transform.FindDeep("Puffs")!.GetComponent<ParticleSystem>()!;
        host.Step(10);
        Assert.False(puffs.isPlaying);

        Vector2 button = CentreOf(host, "Blow");
        host.Press(button);
        host.Step(20);
        Assert.True(figure.GetCurrentAnimatorStateInfo(0).IsName(ShowcaseClips.Blow));
        Assert.True(puffs.particles.Length > 0);

        host.Release(button);
        // Checked soon after letting go, since the breath in plays once and has given way to idle
        // by the check 60 frames later.
        host.Step(2);
        Assert.True(figure.GetCurrentAnimatorStateInfo(0).IsName(ShowcaseClips.Inhale));
        host.Step(60);
        Assert.True(figure.GetCurrentAnimatorStateInfo(0).IsName(ShowcaseClips.Idle));
    }

    [Fact]
    public void Once_warm_the_scene_steps_without_allocating_while_the_figure_blows()
    {
        EngineHost host = Boot();
        host.Press(CentreOf(host, "Blow"));
        host.Step(90);
        // The button is never released, so the figure is still blowing through all three passes of
        // 100 frames.
        Assert.Equal(0, Allocations.Least(() => host.Step(100)));
    }
}
