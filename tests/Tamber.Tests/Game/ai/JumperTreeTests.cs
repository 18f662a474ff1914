/*
 * Flies a Jumper through run-up, glide, drop and landing by ticking its behaviour tree at 30
 * frames a second and comparing positions with figures worked out by hand. Flight registers the
 * tables and effects, builds the jumper and collects the signals; each test then takes off, holds
 * or releases the button for a number of frames and reads the result. Phases are told by
 * preconditions on the working data: APPROACH gives way to FLY, and a flight ends in VICTORY or
 * DEFEAT, sometimes by way of DROP. Recorder is shared, so each Flight initializes it anew.
 */
using System.Numerics;
using Tamber.Audio;
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Logic;
using TamberGame.Logic.AI;
using TamberGame.Signal;
using static TamberGame.Logic.AI.JumperAIBehaviorTree;
using Precondition = TamberGame.Logic.AI.JumperAIBehaviorTree.Precondition;

namespace Tamber.Tests.Game.AI;

/// <summary>The jumper's tree is the whole flight model: these fly it a frame at a time, without a scene.</summary>
public sealed class JumperTreeTests
{
    /// <summary>
    /// The expected frame counts rest on this step: 24 frames are 0.8 s, 60 are 2 s and 120 are 4
    /// s.
    /// </summary>
    const float Frame = 1 / 30f;
    const float Height = 10;

    /// <summary>Level 1: a target at 50 in a glide of 60, so that the take-off speed of 30 glides for 4 s.</summary>
    const string Flights =
        "id,distance,max_distance,blow,fail,win\r\nid,distance,max_distance,blow,fail,win\r\n1,50,60,30,10,100\r\n";

    sealed class Flight
    {
        /// <summary>
        /// A field initializer runs before the constructor's body, so the engine host exists before
        /// any resource or object is made.
        /// </summary>
        public readonly EngineHost host = new();
        public readonly Jumper jumper;
        public readonly List<bool> over = [];
        public int takeOffs;
        float gameTime;

        public Flight(params int[] stages)
        {
            // Has to be registered before the tables are initialized below, which is when the
            // test's flight row is to be found.
            Resources.Register("csv/blow_jump_level", () => new TextAsset("blow_jump_level", Flights));
            foreach (string effect in (string[])["jumper_jet", "victory_fountain"])
                Resources.RegisterTemplate("Prefabs/Game/Particles/" + effect, () => new GameObject(effect));
            Config.csv_table.instance().init();
            AudioManager.Instance.Initialize();
            // Selects the single row of the test's table.
            Player.current.flyingChallengeConfig.level = 1;
            Recorder.Instance.Initialize();
            var rig = new GameObject("rig").AddComponent<CharacterEntity>();
            // Starts 14 units behind the edge, which lies at Z 0, and at the tower's height of 10.
            rig.position = new Vector3(0, Height, -14);
            jumper = new Jumper(1001);
            jumper.SetEntity(1001, rig);
            foreach (int power in stages)
                jumper.powerStages.Add(new BlowPowerStage(power, BlowPowerStage.StageType.Normal));
            jumper.Initialize(30);
            jumper.SetAction(GetActionAI());
            SignalDispatcher.Get<GameOverSignal>().RegisterListener(over.Add);
            SignalDispatcher.Get<JumpStartSignal>().RegisterListener(() => takeOffs++);
        }

        public Vector3 at => jumper.entity.position;

        public JumperActionWorkingData data => jumper.workingData;

        /// <summary>
        /// The jumper moves before the engine steps, and gameTime has already advanced when the
        /// tree sees it.
        /// </summary>
        public void Tick(int frames = 1)
        {
            for (int i = 0; i < frames; i++)
            {
                gameTime += Frame;
                jumper.Update(Frame, gameTime);
                host.Step();
            }
        }

        /// <summary>Off the tower: the run-up, then the leap's moment that holds its height.</summary>
        public Flight TakeOff()
        {
            // The run-up takes 24 frames and the leap's hold 3 more, so the flight returned is at
            // the first frame that reads the button.
            data.SetPrecondition(Precondition.APPROACH);
            Tick(24 + 3);
            return this;
        }

        public void Hold(int frames)
        {
            // The pointer stays down after these frames, so a later plain Tick goes on blowing
            // until Let releases it.
            jumper.SetPointerState(PointerState.Down);
            Tick(frames);
        }

        public void Let(int frames)
        {
            jumper.SetPointerState(PointerState.Up);
            Tick(frames);
        }
    }

    [Fact]
    public void The_run_up_covers_14_units_in_0_8_s_and_leaps_at_30_opening_the_hold_button()
    {
        var flight = new Flight(100);
        Recorder.Instance.SetGameRunningState(GameRunningState.Ready);
        flight.data.SetPrecondition(Precondition.APPROACH);
        // One frame short of 0.8 s, the run-up must still be on and the game not yet executing;
        // the next frame completes it.
        flight.Tick(23);
        Assert.True(flight.data.HasPrecondition(Precondition.APPROACH));
        Assert.Equal(GameRunningState.Ready, Recorder.Instance.runningState);
        flight.Tick();
        Assert.Equal(0, flight.at.Z, 3);
        Assert.Equal(Height, flight.at.Y);
        Assert.False(flight.data.HasPrecondition(Precondition.APPROACH));
        Assert.True(flight.data.HasPrecondition(Precondition.FLY));
        Assert.Equal(30, flight.jumper.velocity.Z, 3);
        Assert.Equal(GameRunningState.Executing, Recorder.Instance.runningState);
        Assert.Equal(1, flight.takeOffs);
    }

    [Fact]
    public void Holding_climbs_4_a_second_on_the_last_stage_and_letting_go_falls_faster_and_faster()
    {
        var flight = new Flight(100, 100);
        flight.data.SetPrecondition(Precondition.APPROACH);
        flight.Tick(24);
        // The leap's first tenth of a second holds the height and does not read the button.
        flight.Hold(3);
        Assert.Equal(Height, flight.at.Y);
        Assert.Equal(0, flight.at.Z, 3);

        flight.Hold(30);
        Assert.Equal(Height + 4, flight.at.Y, 3);
        // Breath is spent from the last stage first, at 30 a second: one second takes it from 100
        // to 70 and leaves the first stage untouched.
        Assert.Equal(100 - 30, flight.jumper.powerStages[1].power, 2);
        Assert.Equal(100, flight.jumper.powerStages[0].power);

        // Each frame falls 9.8 × its time since the release × the frame: 9.8 × (1 + … + 30) / 900 in a second.
        flight.Let(30);
        // The sum 1 + … + 30 is 465, so the fall is 9.8 × 465 / 900, about 5.06, from 14 down to
        // about 8.94.
        Assert.Equal(Height + 4 - 9.8f * 465 / 900, flight.at.Y, 3);
        float low = flight.at.Y;
        flight.Hold(1);
        // The fall's speed is not carried over: a single held frame already climbs the full 4 /
        // 30.
        Assert.Equal(low + 4 * Frame, flight.at.Y, 4);
    }

    [Fact]
    public void The_glide_slows_evenly_so_that_30_over_a_glide_of_60_decelerates_at_7_5()
    {
        // A stage of 1000 cannot run out in this second, so no drop disturbs the glide. The
        // deceleration is 30² / (2 × 60) = 7.5, which stops the glide after 4 s.
        var flight = new Flight(1000).TakeOff();
        // Held aloft throughout: a second of glide covers 30 − 7.5 / 2.
        flight.Hold(30);
        Assert.Equal(30 - 3.75f, flight.at.Z, 2);
        Assert.Equal(30 - 3.75f, flight.jumper.distance, 2);
    }

    [Fact]
    public void Touching_the_ground_in_the_glide_loses_at_once_and_the_loss_is_told_2_s_later()
    {
        var flight = new Flight(100).TakeOff();
        // Ten units fall in 43 frames.
        flight.Let(42);
        Assert.False(flight.data.HasPrecondition(Precondition.DEFEAT));
        flight.Let(1);
        Assert.Equal(0, flight.at.Y);
        Assert.True(flight.data.HasPrecondition(Precondition.DEFEAT));
        Assert.False(flight.data.HasPrecondition(Precondition.DROP));
        flight.Tick();
        Assert.Equal(GameRunningState.Finished, Recorder.Instance.runningState);
        // With the tick above this makes 59 frames, just short of 2 s; the two that follow step
        // past the 60th, leaving a frame's room for rounding.
        flight.Tick(58);
        Assert.Empty(flight.over);
        flight.Tick(2);
        Assert.Equal([false], flight.over);
    }

    [Fact]
    public void An_obstacle_touched_while_blowing_drops_the_jumper_straight_down_to_a_defeat()
    {
        var flight = new Flight(100).TakeOff();
        flight.Hold(10);
        // The flag is set by hand in place of a real contact; the tree reads it on the next tick.
        flight.data.collide = true;
        flight.Tick();
        Assert.Equal(DropSource.Collide, flight.data.dropSource);
        Assert.True(flight.data.HasPrecondition(Precondition.DROP));
        Vector3 hit = flight.at;
        flight.Tick(60);
        // X and Z equal those of the hit, so the drop has no forward motion left and cannot carry
        // the jumper to the target.
        Assert.Equal((hit.X, 0f, hit.Z), (flight.at.X, flight.at.Y, flight.at.Z));
        Assert.True(flight.data.HasPrecondition(Precondition.DEFEAT));
        Assert.False(flight.data.HasPrecondition(Precondition.VICTORY));
    }

    [Fact]
    public void Out_of_breath_but_high_the_jumper_sails_on_past_the_target_and_wins_4_s_after_landing()
    {
        // Two seconds of breath carry it up to 18, 45 along: short of the target at 50.
        var flight = new Flight(60).TakeOff();
        // Sixty units of breath at 30 a second last 60 frames, and the 61st finds none left. By
        // then the jumper has glided 30 × 2 − 7.5 × 2² / 2 = 45.
        flight.Hold(61);
        Assert.Equal(DropSource.NoEnergy, flight.data.dropSource);
        Assert.True(flight.data.HasPrecondition(Precondition.DROP));
        Assert.True(flight.jumper.distance < 50);
        int frames = 0;
        // The limit of 120 frames keeps a jumper that never lands from looping for ever; the
        // assertion below then fails instead.
        while (!flight.data.HasPrecondition(Precondition.VICTORY) && frames++ < 120)
            flight.Tick();
        Assert.True(flight.data.HasPrecondition(Precondition.VICTORY));
        // Running out of breath keeps the forward motion, unlike a collision, so the jumper passes
        // 50 on its way down and the landing counts as a win.
        Assert.True(flight.jumper.distance > 50);
        Assert.Equal(0, flight.at.Y);
        // One frame short of 4 s nothing has been told yet; two more pass the 120th and bring the
        // single win.
        flight.Tick(119);
        Assert.Empty(flight.over);
        flight.Tick(2);
        Assert.Equal([true], flight.over);
    }
}
