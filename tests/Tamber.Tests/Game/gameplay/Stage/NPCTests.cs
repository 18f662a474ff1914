/*
 * Covers how a crowd member enters and leaves `NPCManager` and how its delayed cross fades replace
 * or cancel one another. `Crowd.Member` supplies fans with real clips, and the host is stepped to
 * let time pass.
 */
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Tests.Game.Gameplay.Stage;

public sealed class NPCTests
{
    [Fact]
    public void A_member_is_registered_while_it_exists_and_takes_up_its_idle_on_its_first_frame()
    {
        var host = new EngineHost();
        NPC first = Crowd.Member("first"),
            second = Crowd.Member("second");
        // Registration needs no frame and keeps the order of creation, whereas the animation state
        // stays empty until the first step.
        Assert.Equal([first, second], NPCManager.Instance);
        Assert.Equal("", first.animStateName);
        host.Step();
        Assert.Equal("idle", first.animStateName);

        GameObject.Destroy(first.gameObject);
        host.Step();
        Assert.Equal([second], NPCManager.Instance);
    }

    [Fact]
    public void A_second_delayed_cross_fade_replaces_the_first_so_only_the_second_state_plays()
    {
        var host = new EngineHost();
        NPC fan = Crowd.Member();
        host.Step();
        fan.DelayCrossFade("jing_0", 0.2f, 0.3f);
        // A tenth of a second, shorter than either time given above, so the first fade is still
        // pending when it is replaced.
        host.Step(3);
        fan.DelayCrossFade("fail", 0.2f, 0.5f);
        var seen = new HashSet<string>();
        for (int i = 0; i < 30; i++)
        {
            host.Step();
            seen.Add(fan.animStateName);
        }
        Assert.Equal(["fail", "idle"], seen.Order());
        Assert.Null(fan.m_DelayCrossFadeMotion);

        // Stopped, a pending fade never plays.
        fan.DelayCrossFade("jing_2", 0.2f, 0.1f);
        fan.StopDelayCrossFadeMotion();
        // A third of a second, just past the 0.2 and 0.1 of the stopped fade together.
        host.Step(10);
        Assert.Equal("fail", fan.animStateName);
    }
}
