/*
 * Runs the crowd's behaviour tree against a simulated engine, frame by frame, and checks which
 * animations and sounds come out of it. Boot sets up the state the tree reads: the saved level,
 * the running state and the installed action. Tick then advances the engine first and hands the
 * new clock to Spectator. Tests steer the crowd only through shared singletons (Recorder,
 * Player.current, the working data's flags), so each starts with its own host. Outcomes are read
 * back from the fans' animation names and from AudioManager.
 */
using Tamber.Audio;
using Tamber.Engine;
using Tamber.Tests.Game.Gameplay.Characters;
using Tamber.Tests.Game.Gameplay.Stage;
using TamberGame.Logic;
using TamberGame.Logic.AI;

namespace Tamber.Tests.Game.AI;

public sealed class SpectatorTreeTests
{
    const int Cheer = 1001,
        Groan = 1002,
        Gasp = 1009;
    const int Fans = 6;

    static readonly string[] Startles = ["jing_0", "jing_2"];
    static readonly string[] Cheers = ["victory_0", "victory_1", "victory_3"];

    /// <summary>A crowd in its first frame, the crowd's tree installed, the session running as told.</summary>
    static (EngineHost Host, List<NPC> Crowd) Boot(int savedLevel, GameRunningState state)
    {
        var host = new EngineHost(seed: 7);
        Crowd.Sounds();
        var crowd = Enumerable.Range(0, Fans).Select(i => Crowd.Member($"fan{i}")).ToList();
        // The fans go through one engine frame before the tree is installed; no crowd tick has
        // happened yet when Boot returns.
        host.Step();
        Player.current.level = savedLevel;
        Recorder.Instance.SetGameRunningState(state);
        Spectator.Instance.SetAction(SpectatorAIBehaviorTree.GetActionAI());
        return (host, crowd);
    }

    /// <summary>Frames as the level runs them: the frame, then the crowd's tick with the game clock.</summary>
    static void Tick(EngineHost host, int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            // The engine steps first because the arguments below are read from Time, and the crowd
            // has to be ticked with this frame's values.
            host.Step();
            Spectator.Instance.OnUpdate(Time.deltaTime, Time.time);
        }
    }

    static bool Terrified =>
        Spectator.Instance.workingData.HasPrecondition(SpectatorActionWorkingData.Precondition.TERRIFY);

    [Fact]
    public void The_startle_plays_on_every_fan_after_its_delay_and_ends_with_the_slowest_fans_start()
    {
        var (host, crowd) = Boot(1, GameRunningState.TapToBlow);
        Tick(host, 15);
        Assert.All(crowd, fan => Assert.Equal("idle", fan.animStateName));

        Spectator.Instance.workingData.SetPrecondition(SpectatorActionWorkingData.Precondition.TERRIFY);
        Tick(host);
        // Taken after the tick in which the tree first sees the flag, so each fan's delay is
        // measured from the moment the startle began, not from when the flag was set.
        float entered = Time.time;
        Assert.True(AudioManager.Instance.CheckAudioIsPlaying(Gasp));
        // Each fan starts within its delay's frame: whole tenths of a second, 0.3 at most.
        var started = new float[Fans];
        // 0.4 s outlasts the longest delay of 0.3 s, so every fan has been seen starting by the
        // end. A zero in started means "not seen yet", which works because the clock is already
        // past zero here.
        while (Time.time - entered < 0.4f)
        {
            Tick(host);
            for (int i = 0; i < Fans; i++)
                if (started[i] == 0 && Startles.Contains(crowd[i].animStateName))
                    started[i] = Time.time;
        }
        Assert.All(started, s => Assert.True(s > 0));
        float end = 0;
        for (int i = 0; i < Fans; i++)
        {
            // Recovers the delay from the frame in which the start was noticed: seen 0.217 s after
            // entry, 2.17 floors to 2, giving 0.2 s. The added 1e-3 keeps a quotient such as
            // 2.9999 from dropping to 2.
            float delay = MathF.Floor((started[i] - entered) / 0.1f + 1e-3f) * 0.1f;
            float clip = crowd[i].animStateName == "jing_0" ? 1.0f : 1.5f;
            // The slowest fan decides: a delay of 0.3 s with the 1.5 s clip ends 1.8 s after
            // entry, later than any start with the 1.0 s clip.
            end = MathF.Max(end, entered + delay + clip);
        }

        float cleared = 0;
        // The extra second bounds the wait. If the flag is never cleared, cleared stays 0 and the
        // range check below fails instead of the loop hanging.
        while (cleared == 0 && Time.time < end + 1)
        {
            Tick(host);
            if (!Terrified)
                cleared = Time.time;
        }
        // The flag is looked at once a frame, so clearing may show up to one frame late; 1e-4
        // absorbs float rounding.
        Assert.InRange(cleared, end, end + Time.FrameSeconds + 1e-4f);
        // Then the crowd goes back to waiting.
        Tick(host, 12);
        Assert.All(crowd, fan => Assert.Equal("idle", fan.animStateName));
    }

    [Fact]
    public void At_the_finish_the_crowd_waits_for_the_result_then_cheers_a_win_or_despairs_at_a_loss()
    {
        var (host, crowd) = Boot(1, GameRunningState.Finished);
        // The session is finished but no result is set yet, so the crowd must still be idle.
        Tick(host, 12);
        Assert.All(crowd, fan => Assert.Equal("idle", fan.animStateName));

        Recorder.Instance.SetGameOverState(GameOverState.Victory);
        Tick(host, 12);
        Assert.All(crowd, fan => Assert.Contains(fan.animStateName, Cheers));

        Recorder.Instance.SetGameOverState(GameOverState.Defeat);
        Tick(host, 12);
        Assert.All(crowd, fan => Assert.Equal("fail", fan.animStateName));
    }

    [Fact]
    public void In_the_duel_the_crowd_cheers_or_groans_with_the_item_but_stays_quiet_on_a_special_level()
    {
        var (host, crowd) = Boot(1, GameRunningState.Executing);
        // Later steps change this object in place without passing it on again, so they count on
        // the recorder keeping the reference.
        var medium = new Duel.Medium { fromLeader = 0.5f, fromOpponent = 0.5f };
        Recorder.Instance.SetPowerTransformMedium(medium);
        Tick(host);
        // Both ends near: the cheer goes first.
        Assert.True(AudioManager.Instance.CheckAudioIsPlaying(Cheer));
        Assert.False(AudioManager.Instance.CheckAudioIsPlaying(Groan));

        medium.fromOpponent = 1.2f;
        Tick(host);
        Assert.True(AudioManager.Instance.CheckAudioIsPlaying(Groan));

        // Between the ends the crowd waits.
        medium.fromLeader = 1.2f;
        Tick(host, 12);
        Assert.All(crowd, fan => Assert.Equal("idle", fan.animStateName));

        // Silences what the earlier steps started; otherwise a cheer still playing would be taken
        // for one from the special level.
        AudioManager.Instance.StopAudios();
        Player.current.level = 3;
        medium.fromLeader = medium.fromOpponent = 0.5f;
        Tick(host, 5);
        Assert.False(
            AudioManager.Instance.CheckAudioIsPlaying(Cheer) || AudioManager.Instance.CheckAudioIsPlaying(Groan)
        );
        // A start that is still waiting for its delay would not show in the sounds, so the pending
        // motion is checked too.
        Assert.All(crowd, fan => Assert.Null(fan.m_DelayCrossFadeMotion));
    }

    [Fact]
    public void Without_a_tree_the_crowd_does_nothing()
    {
        new EngineHost();
        Spectator.Instance.OnUpdate(0.1f, 2);
        // The update was given time 2, yet gameTime is still 0: without an action it returns
        // before touching the working data.
        Assert.Equal(0, Spectator.Instance.workingData.gameTime);
        Assert.Same(SpectatorAIBehaviorTree.GetActionAI(), SpectatorAIBehaviorTree.GetActionAI());
    }
}
