/*
 * Tests the two breath bars of the head-up display and the numbers that float up beside them.
 * Shown builds a leader with the given power stages, then initialises and shows its bar; tests
 * change the stages and step frames so that the bar can follow. The bar's look is read with Looks,
 * as the animation clip playing at that moment. Several looks come after a delay, so the number of
 * frames stepped is part of what is tested.
 */
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.Tests.Game.UI;

public sealed class PowerBarTests
{
    static (EngineHost host, LeaderPowerProgress bar, Leader leader) Shown(
        params (int, BlowPowerStage.StageType)[] stages
    )
    {
        EngineHost host = HudWorld.Boot();
        Leader leader = HudWorld.Leader(stages);
        LeaderPowerProgress bar = UIManager.Instance.Push<MainView>(UIName.Main).m_LeaderPowerProgress;
        bar.Initialize();
        bar.Show();
        return (host, bar, leader);
    }

    static bool Looks(LeaderPowerProgress bar, string clip) => bar.m_Animation.IsPlaying(clip);

    [Fact]
    public void Each_stage_gets_a_segment_of_an_equal_share_coloured_by_its_kind()
    {
        (EngineHost host, LeaderPowerProgress bar, Leader leader) = Shown(
            (20, BlowPowerStage.StageType.Low),
            (30, BlowPowerStage.StageType.Normal),
            (40, BlowPowerStage.StageType.High)
        );
        // The bar owns more segments than it may need and switches on only as many as there are
        // stages, taken from the front.
        PowerProgressSingle[] shown = [.. bar._progresss.Where(s => s.gameObject.activeSelf)];
        Assert.Equal(3, shown.Length);
        Assert.Equal(bar._progresss.Take(3), shown);
        for (int i = 0; i < 3; i++)
        {
            var r = (RectTransform)shown[i].transform;
            // The share depends on the number of stages, not their power: the middle one of three
            // spans 1/3 to 2/3 although the stages hold 20, 30 and 40.
            Assert.Equal(i / 3f, r.anchorMin.Y, 4);
            Assert.Equal((i + 1) / 3f, r.anchorMax.Y, 4);
        }
        Assert.Equal(
            [
                PowerProgressSingle.LOW_BLOW_COLOR,
                PowerProgressSingle.NOMRLA_BLOW_POWER_COLOR,
                PowerProgressSingle.HITH_BLOW_POWER_COLOR,
            ],
            shown.Select(s => s.image.color)
        );
        // The stages add up to 90, so the label is the leader's capacity and not their sum.
        Assert.Equal("120", bar.m_Capacity.text);

        leader.powerStages[2].Decrease(10);
        // Taking 10 from the stage of 40 leaves 30, and 30 / 40 = 0.75; the fill follows on the
        // next frame.
        host.Step();
        Assert.Equal(0.75f, shown[2].image.fillAmount, 4);
    }

    [Fact]
    public void The_strongest_segments_are_marked_for_the_tutorial()
    {
        (EngineHost host, LeaderPowerProgress bar, _) = Shown(
            (20, BlowPowerStage.StageType.Low),
            (40, BlowPowerStage.StageType.High),
            (40, BlowPowerStage.StageType.High)
        );
        // Lets the bar finish growing first, because the marker is placed from the segments' size
        // and position.
        HudWorld.Seconds(host, 0.6f);
        bar.SetMaxPowerAreaPosition();
        var second = (RectTransform)bar._progresss[1].transform;
        var third = (RectTransform)bar._progresss[2].transform;
        // The two High stages tie at 40, so the marker covers both: its height is their sum and
        // its centre lies midway between them.
        Assert.Equal(second.rect.height + third.rect.height, bar.maxPowerArea.rect.height, 2);
        Assert.Equal((second.position + third.position) / 2, bar.maxPowerArea.position);
    }

    [Fact]
    public void The_empty_look_comes_a_moment_after_the_lung_runs_dry_even_if_it_refills_meanwhile()
    {
        (EngineHost host, LeaderPowerProgress bar, Leader leader) = Shown((20, BlowPowerStage.StageType.Low));
        // The bar sees a full lung for one frame first, so that the fall to 0 is a change it can
        // notice.
        host.Step();
        leader.powerStages[0].Decrease(20);
        var looks = new List<bool>();
        for (int frame = 0; frame < 12; frame++)
        {
            host.Step();
            // The refill comes two frames after the drop, well before the empty look is due, and
            // must not cancel it.
            if (frame == 1)
                leader.powerStages[0].Increase(5);
            looks.Add(Looks(bar, LeaderPowerProgress.EMPTY));
        }
        // Empty shows once, 0.2 s (six frames) after the drop, and gives way to idle as the breath is seen.
        int shown = looks.IndexOf(true);
        // Six frames are expected, with one either way allowed for where the delay falls between
        // steps.
        Assert.InRange(shown, 5, 7);
        Assert.Equal(1, looks.Count(l => l));
        Assert.True(Looks(bar, LeaderPowerProgress.IDLE));
        // 5 + 15 brings the stage back to its full 20, which calls up the full look.
        leader.powerStages[0].Increase(15);
        host.Step(2);
        Assert.True(Looks(bar, LeaderPowerProgress.FULL));
    }

    /// <summary>
    /// Both rows raise the capacity to 240, but only buff 1002 strengthens the bar and updates its
    /// label; after 1006 the label stays at 120.
    /// </summary>
    [Theory]
    [InlineData(1002, LeaderPowerProgress.STRENGTHEN, "240")]
    [InlineData(1006, LeaderPowerProgress.IDLE, "120")]
    public void A_buff_shows_only_once_the_bar_has_grown(int buff, string look, string capacity)
    {
        (EngineHost host, LeaderPowerProgress bar, Leader leader) = Shown(
            (60, BlowPowerStage.StageType.Normal),
            (60, BlowPowerStage.StageType.High)
        );
        leader.SetCapacity(240);
        leader.powerStages[1].Decrease(30);
        host.Step();
        SignalDispatcher.Get<BuffActiveSignal>().Dispatch(buff);
        host.Step(3);
        // Three frames are too few for the bar to have grown, so the strengthened look must not
        // show yet.
        Assert.False(Looks(bar, LeaderPowerProgress.STRENGTHEN));
        HudWorld.Seconds(host, 1.6f);
        Assert.Equal(capacity, bar.m_Capacity.text);
        // Whatever the buff, the look after a breath follows the strengthened flag.
        leader.powerStages[1].Increase(10);
        // The second stage goes 60 - 30 + 10 - 20 = 20, neither full nor empty, so the resting
        // look is the one that shows.
        leader.powerStages[1].Decrease(20);
        host.Step(2);
        Assert.True(Looks(bar, look));
    }

    [Fact]
    public void The_opponents_bar_follows_its_capacity()
    {
        EngineHost host = HudWorld.Boot();
        Opponent opponent = HudWorld.Opponent();
        OpponentPowerProgress bar = UIManager.Instance.Push<MainView>(UIName.Main).m_OpponentPowerProgress;
        bar.Initialize();
        // Initialize leaves the opponent's bar hidden; it appears only with Show.
        Assert.False(bar.gameObject.activeSelf);
        bar.Show();
        Assert.Equal("100", bar._capacity.text);
        opponent.currentCapacity = 25;
        host.Step();
        // 25 left of a capacity of 100 fills a quarter of the bar.
        Assert.Equal(0.25f, bar._img.fillAmount, 4);
    }

    [Theory]
    [InlineData(Character.Behavior.Blow, "-12")]
    [InlineData(Character.Behavior.Inhale, "+12")]
    public void A_floating_number_shows_its_sign_and_frees_itself_at_the_end_of_its_clip(
        Character.Behavior behavior,
        string text
    )
    {
        EngineHost host = HudWorld.Boot();
        PowerNumber number = Resources
            .Load<Template>(MainView.POWER_NUMBER_PATH)
            .Instantiate()
            .GetComponent<PowerNumber>()!;
        number.Show(12, behavior);
        Assert.Equal(text, number._content.text);
        // Outlasts the number's clip; the object being inactive afterwards is how the test knows
        // it was released.
        HudWorld.Seconds(host, 1.3f);
        Assert.False(number.gameObject.activeSelf);
    }
}
