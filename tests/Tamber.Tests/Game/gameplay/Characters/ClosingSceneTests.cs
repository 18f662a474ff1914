/*
 * Plays the scene that follows a duel's result and checks its order and timing frame by frame.
 * Ending sets the stage in its constructor and listens for the two signals; Run then announces the
 * result and steps 240 frames, while Watch compares the flags and the camera with what it last
 * saw. The tests compare the collected events with exact lists, so both order and frame offsets
 * count. Thirty frames make a second, so 84 frames are 2.8 seconds.
 */
using System.Numerics;
using Tamber.Audio;
using Tamber.Engine;
using Tamber.Tests.Game.Gameplay.Camera;
using TamberGame.Logic;
using TamberGame.Logic.AI;
using TamberGame.Signal;

namespace Tamber.Tests.Game.Gameplay.Characters;

public sealed class ClosingSceneTests
{
    /// <summary>What happened, at which frame after the duel's end.</summary>
    sealed class Ending
    {
        public readonly List<(string, int)> seen = [];

        /// <summary>The close shots the camera settled in, in order (each turn starts with the flags beside it).</summary>
        public readonly List<string> shots = [];
        public readonly Leader leader = Duel.Leader(10);
        public readonly Opponent opponent = Duel.Opponent();
        public readonly MainCamera camera = MainCameraTests.Rig();
        readonly EngineHost host;
        int start;
        int leaderFlags,
            opponentFlags;
        Vector3 cameraAt;

        /// <summary>
        /// The audio table and clips are registered before the table and the audio manager are
        /// initialised. The flags are read once the duellists and the camera are set up, so Watch
        /// reports only what changes afterwards.
        /// </summary>
        public Ending(EngineHost host, int level)
        {
            this.host = host;
            // The header stands twice and the data starts at the third row, as in the tables of
            // DuelTables. The names match the clips registered just below.
            Resources.Register(
                "csv/audio",
                () => new TextAsset("audio", "id,name\r\nid,name\r\n1003,win\r\n1008,loss\r\n")
            );
            foreach (string clip in (string[])["win", "loss"])
                Resources.Register("Audio/" + clip, () => new AudioClip(clip, AudioClip.Frequency, 1, _ => { }));
            Config.csv_table.instance().init();
            AudioManager.Instance.Initialize();
            Player.current.level = level;
            CharacterManager.Instance.Add(leader);
            CharacterManager.Instance.Add(opponent);
            camera.Initialize(level, level, false);
            leaderFlags = leader.workingData.m_Precondition;
            opponentFlags = opponent.workingData.m_Precondition;
            SignalDispatcher.Get<GameCompleteSignal>().RegisterListener(() => seen.Add(("complete", Now)));
            SignalDispatcher.Get<GameOverSignal>().RegisterListener(v => seen.Add(($"over {v}", Now)));
        }

        /// <summary>
        /// Counts from the start of Run, so what happens inside OnComplete itself gets 0.
        /// </summary>
        int Now => host.Frame - start;

        public void Run(bool victory)
        {
            start = host.Frame;
            CharacterManager.Instance.OnComplete(victory);
            // Asked before any frame is stepped, so the sound has to start together with the
            // result. Only 1003 is looked up; when it is not playing, the entry reads as defeat.
            seen.Add((AudioManager.Instance.CheckAudioIsPlaying(1003) ? "sound of victory" : "sound of defeat", Now));
            for (int i = 0; i < 240; i++)
            {
                // Watching before stepping puts the flags that OnComplete sets at once on frame 0.
                Watch();
                host.Step();
            }
        }

        /// <summary>Notes each change of the duellists' flags and each new pose the camera settles in.</summary>
        void Watch()
        {
            // The assignment inside the string also remembers the new flags, so one change gives
            // one entry.
            if (leader.workingData.m_Precondition != leaderFlags)
                seen.Add(($"leader {leaderFlags = leader.workingData.m_Precondition}", Now));
            if (opponent.workingData.m_Precondition != opponentFlags)
                seen.Add(($"opponent {opponentFlags = opponent.workingData.m_Precondition}", Now));
            Vector3 at = camera.position;
            // Exact equality leaves out the positions passed on the way to a pose, and the test
            // against cameraAt notes a pose once for as long as the camera rests in it.
            if (at == camera.leaderPerspective.position && cameraAt != at)
                shots.Add("leader");
            if (at == camera.enemyPerspective.position && cameraAt != at)
                shots.Add("opponent");
            cameraAt = at;
        }
    }

    const int Over = Precondition.OVER,
        Won = Precondition.OVER | Precondition.VICTORY,
        Waiting = Precondition.WAIT;

    /// <summary>
    /// The loser is shown for 114 frames and the winner for 84 more: 198 frames, or 6.6 seconds.
    /// </summary>
    [Fact]
    public void A_won_duel_shows_the_loser_then_the_winner_and_ends_after_six_seconds_and_a_bit()
    {
        var host = new EngineHost();
        var ending = new Ending(host, 1);
        ending.Run(true);
        Assert.Equal(
            [
                ("complete", 0),
                ("sound of victory", 0),
                ($"opponent {Waiting | Over}", 0),
                ($"leader {Won}", 114),
                ("over True", 198),
            ],
            ending.seen
        );
        Assert.Equal(["opponent", "leader"], ending.shots);
    }

    /// <summary>
    /// Both turns last 84 frames here, which gives 168 frames, or 5.6 seconds.
    /// </summary>
    [Fact]
    public void A_lost_duel_shows_the_leader_first_and_ends_after_five_and_a_half_seconds()
    {
        var host = new EngineHost();
        var ending = new Ending(host, 1);
        ending.Run(false);
        Assert.Equal(
            [
                ("complete", 0),
                ("sound of defeat", 0),
                ($"leader {Over}", 0),
                ($"opponent {Waiting | Won}", 84),
                ("over False", 168),
            ],
            ending.seen
        );
        Assert.Equal(["leader", "opponent"], ending.shots);
    }

    /// <summary>
    /// Level 3 has a single turn of 84 frames: the opponent's flags never change and the camera
    /// settles in neither close pose.
    /// </summary>
    [Theory]
    [InlineData(true, Won)]
    [InlineData(false, Over)]
    public void A_special_level_ends_on_the_leader_alone(bool victory, int leaderFlags)
    {
        var host = new EngineHost();
        var ending = new Ending(host, 3);
        ending.Run(victory);
        Assert.Equal(
            [
                ("complete", 0),
                (victory ? "sound of victory" : "sound of defeat", 0),
                ($"leader {leaderFlags}", 0),
                ($"over {victory}", 84),
            ],
            ending.seen
        );
        Assert.Empty(ending.shots);
    }

    [Fact]
    public void Clearing_the_level_during_the_closing_scene_stops_it()
    {
        var host = new EngineHost();
        var ending = new Ending(host, 1);
        CharacterManager.Instance.OnComplete(true);
        // Frame 60 lies before the leader's turn at 114, so the leader's flags must still be 0.
        // The 200 frames after the clearing run well past 198, where the duel would have been
        // declared over.
        host.Step(60);
        CharacterManager.Instance.Clear();
        host.Step(200);
        Assert.DoesNotContain(ending.seen, s => s.Item1.StartsWith("over", StringComparison.Ordinal));
        Assert.Equal(Waiting | Over, ending.opponent.workingData.m_Precondition);
        Assert.Equal(0, ending.leader.workingData.m_Precondition);
    }
}
