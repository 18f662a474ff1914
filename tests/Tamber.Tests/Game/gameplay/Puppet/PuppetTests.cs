/*
 * Checks the doll that watches a duel, first alone and then in the booted game. Doll builds a bare
 * puppet whose head is turned by hand or through OnExecute, which tests the angle of danger and
 * the timing of the patrol. The nested Duel boots the real level, starts it by touch and collects
 * the game-over signals. The two shooting tests then play by pressing and releasing the hold
 * button according to where the doll looks, until the Recorder reports Finished, and go on
 * stepping to see that a single result is dispatched.
 */
using System.Numerics;
using Tamber.Desktop;
using Tamber.Desktop.App;
using Tamber.Engine;
using Tamber.Plugin;
using Tamber.UI;
using Tamber.Workbench.Shots;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.Tests.Game.Gameplay.Puppets;

public sealed class PuppetTests
{
    const int MuzzleFlash = 1047;

    static readonly Vector3 Leader = new(-0.8f, 0, 0),
        Opponent = new(0.8f, 0, 0);

    /// <summary>A doll on its own, facing away, watching both chairs.</summary>
    static Puppet Doll()
    {
        var root = new GameObject("doll");
        var head = new GameObject("head");
        // Parenting without keeping the world pose makes the position set next a local one,
        // measured from the doll's root.
        head.transform.SetParent(root.transform, false);
        // As high above the chairs as the doll's head stands.
        head.transform.localPosition = new Vector3(0, 2.3f, 3.54f);
        Puppet puppet = root.Add(new Puppet { headTf = head.transform });
        puppet.Initialize();
        // The chairs must be registered before the gaze is judged, and the first position given
        // for a side is the one that stays.
        puppet.SetMonitorObjectPosition(Character.CharacterType.Leader, Leader);
        puppet.SetMonitorObjectPosition(Character.CharacterType.Opponent, Opponent);
        return puppet;
    }

    /// <summary>
    /// Yaw is 0 along +Z and positive towards +X, and height plays no part. From the doll's head
    /// the leader's chair lies near -167.3 degrees and the opponent's near 167.3.
    /// </summary>
    static float Yaw(Vector3 forward) => MathF.Atan2(forward.X, forward.Z) * MathX.Rad2Deg;

    static float YawTo(Puppet puppet, Vector3 chair) => Yaw(chair - puppet.headTf.position);

    [Theory]
    [InlineData(0f, Puppet.Status.DangerousForLeader)]
    [InlineData(4.95f, Puppet.Status.DangerousForLeader)]
    [InlineData(-4.95f, Puppet.Status.DangerousForLeader)]
    [InlineData(5.05f, Puppet.Status.Safe)]
    [InlineData(-5.05f, Puppet.Status.Safe)]
    public void The_gaze_is_dangerous_only_within_five_degrees(float offDegrees, Puppet.Status expected)
    {
        _ = new EngineHost();
        Puppet puppet = Doll();
        float toLeader = YawTo(puppet, Leader);
        // The head is kept level although the chairs lie 2.3 below it, so the five degrees must be
        // measured in yaw alone. The chairs are some 25 degrees apart, so a gaze near one is well
        // clear of the other.
        puppet.headTf.rotation = MathX.Euler(0, toLeader + offDegrees, 0);
        puppet.UpdateStatus();
        Assert.Equal(expected, puppet.status);

        float toOpponent = YawTo(puppet, Opponent);
        puppet.headTf.rotation = MathX.Euler(0, toOpponent + offDegrees, 0);
        puppet.UpdateStatus();
        // The rows name the leader's result. Safe stays as it is, and the dangerous rows are
        // turned into the opponent's status.
        Assert.Equal(expected == Puppet.Status.Safe ? expected : Puppet.Status.DangerousForOpponent, puppet.status);
    }

    [Fact]
    public void A_second_watched_point_for_a_side_is_ignored()
    {
        _ = new EngineHost();
        Puppet puppet = Doll();
        puppet.SetMonitorObjectPosition(Character.CharacterType.Leader, Vector3.One);
        Assert.Equal(Leader, puppet.GetMonitorObject(Character.CharacterType.Leader)!.position);
        Assert.Null(puppet.GetGun(Character.CharacterType.Leader));
    }

    [Fact]
    public void After_the_opening_the_head_waits_turns_round_patrols_and_turns_away_again()
    {
        var host = new EngineHost();
        Puppet puppet = Doll();
        SignalDispatcher.Get<CameraMotionCompleteSignal>().Dispatch();
        // The body turns its back on the duel first.
        host.Step(61);
        Assert.Equal(0, Yaw(puppet.transform.forward), 1);
        float gameTime = 0;
        var yaws = new List<(float Time, float Yaw, Puppet.Status Status)>();
        for (int frame = 0; frame < 30 * 30; frame++)
        {
            gameTime += Time.FrameSeconds;
            // The doll is driven by hand here, with its own game time starting from zero after the
            // opening turn. The sample is taken after the host's step, so it holds that frame's
            // finished pose.
            puppet.OnExecute(Time.FrameSeconds, gameTime);
            host.Step();
            yaws.Add((gameTime, Yaw(puppet.headTf.forward), puppet.status));
        }
        // Gives the yaw of the first sample at or after a time, since frame times rarely fall
        // exactly on the one asked for.
        float At(float t) => yaws.First(y => y.Time >= t).Yaw;
        Assert.Equal(0, At(1.5f), 1);
        // The yaw flips between 180 and -180 when the head faces straight back, so its size is
        // compared without the sign.
        Assert.InRange(MathF.Abs(At(4.2f)), 178, 180);
        // The patrol begins half way between the two and reaches the opponent 2.25 s in, the leader 4.5 s later.
        float toOpponent = YawTo(puppet, Opponent);
        float toLeader = YawTo(puppet, Leader);
        // Half the arc, about 12.7 degrees, takes 2.25 s and the whole arc of 25.5 takes 4.5 s, so
        // the patrol keeps one speed.
        Assert.InRange(At(4.1f + 2.25f), toOpponent - 1, toOpponent + 1);
        Assert.InRange(At(4.1f + 6.75f), toLeader - 1, toLeader + 1);
        Assert.Contains(yaws, y => y.Status == Puppet.Status.DangerousForOpponent);
        Assert.Contains(yaws, y => y.Status == Puppet.Status.DangerousForLeader);
        Assert.Equal(0, At(15.3f), 1);
        // And again, from the wait.
        Assert.InRange(MathF.Abs(At(19.4f)), 178, 180);
    }

    /// <summary>The real game's second level with the puppet behind the duel, as the program's puppet start makes it.</summary>
    sealed class Duel : IDisposable
    {
        public readonly EngineHost host = new();
        readonly DesktopPlugin plugin;
        public readonly List<bool> gameOvers = [];

        public Duel()
        {
            Player player = Player.current;
            // The player is set up before the boot, so that the game comes up at level 2 with the
            // guide switched off.
            player.firstLaunch = false;
            player.guideConfig.guideEnabled = false;
            player.level = 2;
            plugin = GameBoot.Windowless(host)!;
            SceneLauncher.Install(host.World, SceneLauncher.Puppet);
            // Listening starts before play does, so a result dispatched twice would show up as two
            // entries.
            SignalDispatcher.Get<GameOverSignal>().RegisterListener(gameOvers.Add);
            MainView main() => UIManager.Instance.GetSingleUI<MainView>(UIName.Main);
            // HasView is asked first because main() can be used only once the main view exists.
            Assert.True(host.StepUntil(() => UIManager.Instance.HasView(UIName.Main) && main().m_StartTip.active, 900));
            host.Tap(DuelTouch.StartTap());
            Assert.True(host.StepUntil(() => main().m_SingleOperation.clickEnabled, 900), "the duel never began");
            puppet = FindPuppet();
        }

        public readonly Puppet puppet;

        static Puppet FindPuppet()
        {
            foreach (GameObject root in World.Current.Scenes.ActiveScene.GetRootGameObjects())
                if (root.activeInHierarchy && root.GetComponent<Puppet>() is { } found)
                    return found;
            throw new InvalidOperationException("no puppet watches the duel");
        }

        /// <summary>How far, in degrees, the doll's gaze is from a chair.</summary>
        public float Off(Character.CharacterType side)
        {
            Vector3 to = puppet.GetMonitorObject(side)!.GetDirection(puppet.headTf.position);
            // Rounding can push the dot product of two unit vectors just past 1, where Acos gives
            // NaN, hence the clamp.
            return MathF.Acos(Math.Clamp(Vector3.Dot(puppet.headTf.forward, to), -1, 1)) * MathX.Rad2Deg;
        }

        public void Dispose() => ((SteppedScheduler)plugin.scheduler).Dispose();
    }

    [Fact]
    public void A_leader_who_blows_under_the_gaze_is_shot_and_loses_once()
    {
        using var duel = new Duel();
        // Blows whenever the doll looks at it, and breathes in once the gaze has moved well away.
        bool holding = false;
        for (int frame = 0; frame < 30 * 40 && Recorder.Instance.runningState != GameRunningState.Finished; frame++)
        {
            // Press and Release are sent on a change alone. The button goes down inside the five
            // degrees of danger and up beyond twenty, so a gaze at 12 degrees leaves it as it was.
            if (duel.puppet.status == Puppet.Status.DangerousForLeader && !holding)
                duel.host.Press(DuelTouch.HoldButton());
            else if (duel.Off(Character.CharacterType.Leader) > 20 && holding)
                duel.host.Release(DuelTouch.HoldButton());
            holding =
                duel.puppet.status == Puppet.Status.DangerousForLeader
                || holding && duel.Off(Character.CharacterType.Leader) <= 20;
            duel.host.Step();
        }
        Assert.Equal(GameRunningState.Finished, Recorder.Instance.runningState);
        Assert.Equal(Puppet.Status.DangerousForLeader, duel.puppet.status);
        // Finishing and the game-over signal are separate moments: the state changes at the shot,
        // and the signal arrives during the steps that follow.
        Assert.Empty(duel.gameOvers);
        Assert.True(duel.host.StepUntil(() => duel.gameOvers.Count > 0, 30 * 12), "the duel never ended");
        // Eight more seconds give a second signal time to arrive before the list is compared.
        duel.host.Step(30 * 8);
        Assert.Equal([false], duel.gameOvers);
        Assert.Equal(GameOverState.Defeat, Recorder.Instance.overState);
    }

    [Fact]
    public void An_opponent_who_blows_under_the_gaze_is_shot_five_times_and_the_leader_wins_once()
    {
        using var duel = new Duel();
        // The first press starts the duel, while the doll still has its back to it.
        duel.host.Tap(DuelTouch.HoldButton());
        Assert.True(duel.host.StepUntil(() => Recorder.Instance.runningState == GameRunningState.Executing, 30));
        bool holding = false;
        for (int frame = 0; frame < 30 * 60 && Recorder.Instance.runningState != GameRunningState.Finished; frame++)
        {
            // The leader pushes back only when the item nears its face, and never when the gaze comes near it.
            bool near = Recorder.Instance.transformMedium!.GetCoefficientFromLEntrance() < 0.8f;
            // Fifteen degrees leaves a margin of ten around the dangerous zone, so the leader has
            // let go before the gaze can catch it.
            bool blow = near && duel.Off(Character.CharacterType.Leader) > 15;
            if (blow && !holding)
                duel.host.Press(DuelTouch.HoldButton());
            else if (!blow && holding)
                duel.host.Release(DuelTouch.HoldButton());
            holding = blow;
            duel.host.Step();
        }
        // The loop can end with the button still down, so it is let go before the shots are
        // counted.
        duel.host.Release(DuelTouch.HoldButton());
        Assert.Equal(GameRunningState.Finished, Recorder.Instance.runningState);
        Assert.Equal(Puppet.Status.DangerousForOpponent, duel.puppet.status);
        // Each shot's flash lives longer than the burst of five takes.
        int flashes = 0;
        for (int frame = 0; frame < 45; frame++)
        {
            duel.host.Step();
            // The largest number alive at once is kept, as the count drops again when flashes
            // expire. Before the first flash there may be no effect at all, which counts as zero.
            flashes = Math.Max(flashes, EffectManager.Instance.GetEffect(MuzzleFlash)?.m_EffectKeys.Count ?? 0);
        }
        Assert.Equal(5, flashes);
        Assert.True(duel.host.StepUntil(() => duel.gameOvers.Count > 0, 30 * 12), "the duel never ended");
        duel.host.Step(30 * 8);
        Assert.Equal([true], duel.gameOvers);
    }
}
