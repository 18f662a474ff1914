/*
 * Checks the decorative port that a pipe wears at its left end. A pipe gets its port a frame after
 * it is placed, and changes it when the skin signal is dispatched. Pipe and port are pooled apart,
 * so a reused pipe must fetch a port again and may not hold on to one that another pipe has taken.
 */
using System.Numerics;
using Tamber.Engine;
using TamberGame.Logic;
using TamberGame.Signal;
using static Tamber.Tests.Game.Gameplay.Media.PropStage;

namespace Tamber.Tests.Game.Gameplay.Media;

public sealed class PipelinePortSkinChangeTests
{
    const string Plain = "Prefabs/Game/Pipeline/pipe_plain";

    /// <summary>
    /// The mark after the call only quiets the compiler: the result is null while the pipe wears no
    /// port, and the tests rely on that.
    /// </summary>
    static PipelinePort Port(Pipeline pipe) => pipe.GetComponentInChildren<PipelinePort>()!;

    [Fact]
    public void A_pipe_wears_the_chosen_port_at_its_leaders_end_and_changes_it_in_place()
    {
        EngineHost host = Boot();
        var pipe = EntityFactory.CreateEntity<Pipeline>(Plain, new Vector3(1, 1, 0), Vector3.Zero);
        Assert.Null(Port(pipe));
        Run(host);
        PipelinePort ring = Port(pipe);
        Assert.Equal(4001, ring.id);
        Assert.StartsWith("port_ring", ring.gameObject.name);
        // The pipe's centre is at x 1 and its end 0.3 to the left, so the port sits at 0.7.
        Near(new Vector3(0.7f, 1, 0), ring.position);
        Near(Vector3.UnitX, ring.forward);

        // The signal carries no skin, so the choice has to be stored before it is dispatched. The
        // swap needs no frame to pass.
        Player.current.ResetSkin(SkinCategory.PIPELINE_PORT, 4002);
        SignalDispatcher.Get<SkinChangeSignal>().Dispatch();
        PipelinePort trumpet = Port(pipe);
        Assert.StartsWith("port_trumpet", trumpet.gameObject.name);
        Assert.False(ring.gameObject.activeSelf);
        Near(new Vector3(0.7f, 1, 0), trumpet.position);
        Near(Vector3.UnitX, trumpet.forward);
        Run(host);
    }

    [Fact]
    public void A_pooled_pipe_wears_its_port_again_wherever_its_next_level_places_it()
    {
        EngineHost host = Boot();
        var pipe = EntityFactory.CreateEntity<Pipeline>(Plain, new Vector3(1, 1, 0), Vector3.Zero);
        Run(host);
        // The level's end hands every pooled object back, the port apart from its pipe.
        ResourceManager.Instance.UnloadAll();
        Run(host);
        Assert.Null(Port(pipe));

        // Another pipe takes the port that went back; the first, placed again, wears one of its own.
        var other = EntityFactory.CreateEntity<Pipeline>(
            "Prefabs/Game/Pipeline/pipe_striped",
            new Vector3(3, 1, 0),
            Vector3.Zero
        );
        Run(host);
        var again = EntityFactory.CreateEntity<Pipeline>(Plain, new Vector3(-1, 1, 0), Vector3.Zero);
        Assert.Same(pipe, again);
        Run(host);
        Near(new Vector3(-1.3f, 1, 0), Port(again).position);
        Near(new Vector3(2.7f, 1, 0), Port(other).position);
        // A reused pipe that kept its old reference would share, and move, the other's port.
        Assert.NotSame(Port(other), Port(again));
        // Put away, the pipe no longer listens for skin changes.
        again.Unload();
        SignalDispatcher.Get<SkinChangeSignal>().Dispatch();
        Assert.Null(Port(again));
    }
}
