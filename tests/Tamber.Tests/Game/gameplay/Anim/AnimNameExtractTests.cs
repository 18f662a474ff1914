using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Tests.Game.Gameplay.Anim;

public sealed class AnimNameExtractTests
{
    /// <summary>The names of one level's first picks of a kind, one pick per name in play.</summary>
    static List<string?> Level(AnimStateType type, int picks)
    {
        Recorder.Instance.Initialize();
        return [.. Enumerable.Range(0, picks).Select(_ => Recorder.Instance.GetAnimStateName(type))];
    }

    [Fact]
    public void The_leader_gains_a_blow_and_a_breath_with_each_level_from_the_front_of_the_list()
    {
        new EngineHost();
        Player.current.level = 5; // the fourth normal level
        Recorder.Instance.Initialize();
        for (int level = 0; level < 4; level++)
        {
            Assert.Equal(["blow_1", "blow_2", "blow_4"], Level(AnimStateType.BlowForLeader, 3).Order());
            Assert.Equal(["inhale_1", "inhale_2", "inhale_3"], Level(AnimStateType.InhaleForLeader, 3).Order());
        }
        // The fourth pick of a level starts the cycle again.
        List<string?> six = Level(AnimStateType.BlowForLeader, 6);
        Assert.Equal(six[..3], six[3..]);
    }

    [Fact]
    public void Past_the_sixth_level_the_opponent_opens_with_any_of_its_names()
    {
        new EngineHost();
        Player.current.level = 15; // the tenth normal level
        Recorder.Instance.Initialize();
        var firstBlows = new HashSet<string?>();
        var firstBreaths = new HashSet<string?>();
        for (int level = 0; level < 30; level++)
        {
            List<string?> blows = Level(AnimStateType.BlowForOpponent, 6);
            Assert.Equal(Recorder.BLOW_ANIM_ARRAY.Order(), blows.Order());
            firstBlows.Add(blows[0]);
            firstBreaths.Add(Level(AnimStateType.InhaleForOpponent, 5)[0]);
        }
        Assert.True(firstBlows.Count > 1);
        Assert.True(firstBreaths.Count > 1);

        // Below it, the last name in play is kept out of the shuffle and so always comes first.
        Player.current.level = 8; // the sixth normal level: six blows in play
        var kept = new HashSet<string?>();
        for (int level = 0; level < 10; level++)
            kept.Add(Level(AnimStateType.BlowForOpponent, 1)[0]);
        Assert.Single(kept);
    }
}
