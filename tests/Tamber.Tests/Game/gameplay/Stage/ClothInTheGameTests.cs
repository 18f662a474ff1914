using Tamber.Desktop;
using Tamber.Engine;
using Tamber.Plugin;
using Tamber.UI;
using TamberGame.Logic;
using TamberGame.Logic.AI;
using TamberGame.Signal;

namespace Tamber.Tests.Game.Gameplay.Stage;

/// <summary>The cloth and the crowd in the whole game on a windowless host, with the shipped content.</summary>
public sealed class ClothInTheGameTests
{
    [Fact]
    public void The_first_levels_cloth_covers_the_medium_until_the_start_tap_then_startles_everyone_and_goes()
    {
        var host = new EngineHost();
        var ready = false;
        SignalDispatcher.Get<RunningSignal>().RegisterListener(r => ready |= r == RunningType.Ready);
        // Past the story of the very first launch, which waits for its own tap.
        Player.current.firstLaunch = false;
        DesktopPlugin plugin = GameBoot.Windowless(host)!;
        try
        {
            Assert.True(host.StepUntil(() => ready, 600), "the level never got ready");
            HangingCloth cloth = ClothSolverHolder.instance!.GetComponentInChildren<HangingCloth>()!;
            Assert.NotNull(cloth.m_PullPath);
            int fans = NPCManager.Instance.Search().Count();
            Assert.True(fans > 20, $"the circus has {fans} fans");
            Leader leader = CharacterManager.Instance.leader!;

            UIManager.Instance.GetSingleUI<MainView>(UIName.Main).OnStartGameClick();
            Assert.True(
                host.StepUntil(() => leader.workingData.HasPrecondition(Precondition.TERRIFY), 30),
                "the leader was never startled"
            );
            // The crowd is startled too, and its startle plays out on every fan.
            Assert.True(
                host.StepUntil(() => NPCManager.Instance.All(f => f.animStateName.StartsWith("jing_")), 15),
                $"tree {Spectator.Instance.m_Action is not null}, flag {Spectator.Instance.workingData.m_Precondition}, "
                    + string.Join(",", NPCManager.Instance.Select(f => f.animStateName).Distinct())
            );
            Assert.True(host.StepUntil(() => !cloth.gameObject.activeSelf, 90), "the cloth never went");
        }
        finally
        {
            ((SteppedScheduler)plugin.scheduler).Dispose();
        }
    }
}
