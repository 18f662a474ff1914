/*
 * Plays the small platformer frame by frame through the keyboard, the on-screen buttons and direct
 * calls, and checks its rules: lives, drops, jumping, pits, restart and leaving. Each test builds
 * a PlatformerWorld; Runner, Manager and Ui come from it by a static import and stand for the
 * level in play. Time.timeScale tells whether the game runs: it is 0 while the configuration loads
 * and after game over, 1 in between. Waits are given in seconds or as a limit in frames at 30 a
 * second.
 */
using System.Numerics;
using JexDemo;
using Tamber.Engine;
using static Tamber.Tests.Game.sdk_demo.PlatformerWorld;

namespace Tamber.Tests.Game.sdk_demo;

public sealed class PlatformerTests
{
    /// <summary>
    /// With no configuration the game has three lives and drops gems. Values arrive as text, and
    /// both "0" and "2" for enemy_drop turn the drops off.
    /// </summary>
    [Theory]
    [InlineData(null, 3, true)]
    [InlineData("""{"config": {"life": "2", "enemy_drop": "0"}}""", 2, false)]
    [InlineData("""{"config": {"life": "5", "enemy_drop": "2"}}""", 5, false)]
    public void The_game_stands_on_its_side_and_still_until_remote_configuration_gives_its_lives_and_drops(
        string? remoteConfig,
        int lives,
        bool drops
    )
    {
        // Without start, the world is handed over while the game is still waiting, which is the
        // state checked first.
        using var world = new PlatformerWorld(remoteConfig, start: false);
        Assert.Equal(ScreenOrientation.LandscapeLeft, world.Host.World.Screen.orientation);
        Assert.Equal(0, Time.timeScale);
        Assert.True(Ui.obj_loading!.activeSelf);
        Vector3 at = Runner.transform.position;
        // Held from here on: it must do nothing while time stands still, then move the runner as
        // soon as the game starts.
        world.Host.World.Keyboard.Press(KeyCode.RightArrow);
        world.Seconds(1.5);
        Assert.Equal(at, Runner.transform.position);

        // The start must fall between 1.5 and 2.1 s: the game was still waiting at the last check
        // and has to be running after this.
        world.Seconds(0.6);
        Assert.Equal(1, Time.timeScale);
        Assert.False(Ui.obj_loading.activeSelf);
        Assert.Equal(new GameConfig(lives, drops, true), Manager.gameConfig);
        Assert.Equal(lives, Ui.life_items.Count);
        Assert.All(Ui.life_items, icon => Assert.Same(Ui.life_parent, icon.transform.parent));
        world.Seconds(0.5);
        Assert.True(Runner.transform.position.X > at.X + 1, "the held key does not run");
    }

    [Fact]
    public void A_jelly_landed_on_dies_and_drops_a_gem_that_the_runner_picks_up_and_one_walked_into_hurts()
    {
        using var world = new PlatformerWorld();
        EnemyBehav stomped = world.JellyNear(4);
        world.Host.Step();
        Vector3 under = stomped.transform.position;
        // Placed above the jelly at a height of 2, so that the runner comes down on it.
        world.Place(new Vector2(under.X, 2));
        Assert.True(world.Host.StepUntil(() => stomped.died, 30), "the jelly did not die");
        // Landing on a jelly costs no life, unlike walking into one.
        Assert.Equal(3, Manager.cur_life);
        // Dying, it touches nothing more: it cannot be stomped, nor drop its gem, twice.
        stomped.Death();
        Assert.All(stomped.gameObject.GetComponentsInChildren<Collider2D>(), c => Assert.False(c.enabled));
        // Exactly one gem, although Death was called a second time.
        GemBehav gem = Assert.Single(world.Gems);
        Assert.Equal(stomped.transform.position.Y + 0.42f, gem.transform.position.Y, 3);
        Assert.Same(stomped.transform.parent, gem.transform.parent);
        // The runner falls through where the jelly was, onto the gem; both go once their clips have played.
        Assert.True(world.Host.StepUntil(() => gem.animator!.GetBool("get"), 30), "the gem was not picked up");
        Assert.True(world.Host.StepUntil(() => stomped.gameObject.destroyed && !world.Gems.Any(), 60));
        Assert.Equal(3, Manager.cur_life);

        EnemyBehav walker = world.JellyNear(17);
        world.Host.Step();
        // Set down 1.5 to the left at ground height, so the held D key runs the runner into the
        // jelly's side.
        world.Place(new Vector2(walker.transform.position.X - 1.5f, 0.1f));
        world.Host.World.Keyboard.Press(KeyCode.D);
        Assert.True(world.Host.StepUntil(() => Manager.cur_life == 2, 60), "walking into the jelly did not hurt");
        Assert.False(walker.died);
        Assert.False(Runner.can_move || Runner.can_jump);
        float hurtAt = Runner.transform.position.X;
        world.Seconds(0.3);
        Assert.True(Runner.transform.position.X < hurtAt, "the runner was not thrown back");
        // Control is still gone 0.3 s after the hit and back by 0.7 s, so the hurt state ends
        // somewhere between.
        Assert.False(Runner.can_move);
        world.Seconds(0.4);
        Assert.True(Runner.can_move && Runner.can_jump);
        Assert.Equal(2, Ui.life_items.Count);
    }

    [Fact]
    public void The_last_life_ends_the_game_a_second_later_and_with_no_lives_only_a_fall_does()
    {
        using (var world = new PlatformerWorld())
        {
            EnemyBehav jelly = world.JellyNear(30);
            for (int i = 0; i < 3; i++)
            {
                // Hits are 0.8 s apart, longer than the runner stays hurt, so each of the three
                // takes a life.
                Runner.GetDamage(jelly);
                world.Seconds(0.8);
            }
            // The third loss was 0.8 s ago.
            Assert.Equal(1, Time.timeScale);
            Assert.False(Ui.gameOverView!.activeSelf);
            // This brings the wait since the last hit to 1.1 s, just past the second after which
            // the game ends.
            world.Seconds(0.3);
            Assert.Equal(0, Time.timeScale);
            Assert.True(Ui.gameOverView.activeSelf);
            Assert.Empty(Ui.life_items);
        }

        // A life of -1 starts the game with no icons and without an end by damage.
        using (var world = new PlatformerWorld("""{"config": {"life": "-1"}}"""))
        {
            Assert.Empty(Ui.life_items);
            EnemyBehav jelly = world.JellyNear(30);
            for (int i = 0; i < 3; i++)
            {
                Runner.GetDamage(jelly);
                world.Seconds(0.8);
            }
            // Well over the one-second delay, so a game over that was going to come would have
            // come.
            world.Seconds(2);
            // Hits are still counted down from -1: three of them give -4.
            Assert.Equal(-4, Manager.cur_life);
            Assert.False(Ui.gameOverView!.activeSelf);
        }
    }

    [Fact]
    public void Falling_into_a_pit_ends_the_game_at_the_next_look_whatever_the_lives()
    {
        using var world = new PlatformerWorld();
        // Over the first pit, between the ground's first two stretches.
        world.Place(new Vector2(11.2f, 0.5f));
        Assert.True(world.Host.StepUntil(() => Runner.transform.position.Y < -6, 60), "the runner did not fall");
        // Falling does not end the game by itself; a check made from time to time notices it, so
        // time still runs here.
        Assert.Equal(1, Time.timeScale);
        // 31 frames are one second and a frame, the longest wait allowed until the next check.
        Assert.True(world.Host.StepUntil(() => Time.timeScale == 0, 31), "no game over within a second");
        Assert.True(Ui.gameOverView!.activeSelf);
        // The fall ends the game without taking a life.
        Assert.Equal(3, Manager.cur_life);
    }

    [Fact]
    public void A_jump_asked_for_in_the_air_is_lost_and_one_asked_for_while_hurt_waits_for_the_runner()
    {
        using var world = new PlatformerWorld();
        world.Place(new Vector2(-3, 0.1f));
        world.Seconds(0.5);
        Assert.True(Runner.OnTheGround());

        world.Host.World.Keyboard.Press(KeyCode.Space);
        world.Host.Step(2);
        Assert.True(Runner.rb!.velocity.Y > 5, "Space did not jump");
        world.Host.World.Keyboard.Release(KeyCode.Space);
        world.Host.Step(4);
        Assert.False(Runner.OnTheGround());
        // Asks for a jump directly, as the key or button would, while the runner is in the air;
        // the next frame must clear it so that it does not fire on landing.
        InputManager.jump = true;
        world.Host.Step();
        Assert.False(InputManager.jump);
        world.Seconds(1.5);
        Assert.True(Runner.OnTheGround());
        Assert.InRange(Runner.rb.velocity.Y, -0.1f, 0.1f);

        Runner.GetDamage(world.JellyNear(4));
        world.Seconds(0.2);
        InputManager.jump = true;
        // 0.55 s after the hit the runner is still hurt, and the request must be kept, not cleared
        // as in the air.
        world.Seconds(0.35);
        Assert.True(InputManager.jump, "the request was taken while the runner could not jump");
        Assert.True(world.Host.StepUntil(() => !InputManager.jump, 3));
        // The request is taken in one frame and its speed is checked after another.
        world.Host.Step();
        Assert.True(Runner.rb.velocity.Y > 5, "the waiting request did not jump");
    }

    [Fact]
    public void The_on_screen_arrows_steer_while_held_and_the_jump_button_jumps()
    {
        using var world = new PlatformerWorld();
        world.Place(new Vector2(-3, 0.1f));
        world.Seconds(0.3);
        AxisXButton[] arrows = Ui.gameObject.GetComponentsInChildren<AxisXButton>().ToArray();
        AxisXButton left = arrows.Single(a => !a.positive),
            right = arrows.Single(a => a.positive);

        world.Host.Press(OnScreen(left));
        world.Seconds(0.5);
        Assert.Equal(-1, InputManager.axis_x);
        Assert.Equal(-1, Runner.direct);
        Assert.True(Runner.spriteRenderer!.flipX);
        Assert.True(Runner.animator!.GetBool("run"));
        float x = Runner.transform.position.X;
        // At 4 units a second, half a second covers 2. With a tenth allowed either way, x lies
        // between -5.2 and -4.8.
        Assert.InRange(x, -3 - 4 * 0.55f, -3 - 4 * 0.45f);
        world.Host.Release(OnScreen(left));
        world.Host.Step(2);
        Assert.Equal(0, InputManager.axis_x);
        // The axis is already 0, but the run animation is checked one frame later, after the
        // runner has had another update.
        world.Host.Step();
        Assert.False(Runner.animator.GetBool("run"));
        Assert.True(Runner.spriteRenderer.flipX, "the runner turned back on its own");

        world.Host.Press(OnScreen(right));
        world.Host.Step(3);
        // Switched off while still pressed: the button must let go of the axis itself, or the
        // runner would keep running.
        right.gameObject.SetActive(false);
        Assert.Equal(0, InputManager.axis_x);
        Assert.False(Runner.spriteRenderer.flipX);

        JumpButton jump = Ui.GetComponentInChildren<JumpButton>()!;
        // The pointer is still down from the right arrow and must be lifted before it can tap the
        // jump button.
        world.Host.Release(OnScreen(jump));
        world.Host.Tap(OnScreen(jump));
        world.Host.Step();
        Assert.True(Runner.rb!.velocity.Y > 5, "the jump button did not jump");
    }

    [Theory]
    // Over the first pit, from the ground to the ground beyond it.
    [InlineData(8, 9.4f, 12.6f, 0)]
    // From the ground up onto the highest ledge.
    [InlineData(30, 31.3f, 33.2f, 1.8f)]
    public void A_running_leap_clears_a_pit_and_reaches_a_ledge(float from, float leapAt, float beyond, float top)
    {
        using var world = new PlatformerWorld();
        // With the jellies gone, none can hurt the runner or throw it back during the run-up.
        foreach (EnemyBehav jelly in world.Jellies)
            GameObject.Destroy(jelly.gameObject);
        world.Place(new Vector2(from, 0.1f));
        world.Seconds(0.3);
        world.Host.World.Keyboard.Press(KeyCode.D);
        Assert.True(world.Host.StepUntil(() => Runner.transform.position.X >= leapAt, 60));
        // D stays held through the jump, so the runner keeps moving forward in the air.
        world.Host.World.Keyboard.Press(KeyCode.Space);
        world.Seconds(1.2);
        world.Host.World.Keyboard.Release(KeyCode.D);
        world.Seconds(0.3);
        Assert.True(Runner.transform.position.X > beyond, $"the leap fell short at {Runner.transform.position}");
        // Height tells a landing from a fall or a miss: 0 beyond the pit, 1.8 on the ledge.
        Assert.InRange(Runner.transform.position.Y, top - 0.1f, top + 0.1f);
        Assert.True(Runner.OnTheGround());
    }

    [Fact]
    public void A_jelly_turns_when_it_has_gone_its_distance_and_faces_its_way()
    {
        using var world = new PlatformerWorld();
        EnemyBehav jelly = world.JellyNear(4);
        // Copied now because start_x changes when the jelly turns.
        float start = jelly.start_x;
        // Its picture looks left, so going right it is mirrored.
        Assert.True(jelly.spriteRenderer!.flipX);
        Assert.True(world.Host.StepUntil(() => jelly.move_direct == -1, 120));
        // The distance is looked at once a frame, so the jelly may pass x_dis slightly before it
        // turns, here by up to 0.1.
        Assert.InRange(jelly.transform.position.X - start, jelly.x_dis, jelly.x_dis + 0.1f);
        // The turning point becomes the start of the next stretch, from which the way back is
        // measured.
        Assert.Equal(jelly.transform.position.X, jelly.start_x);
        Assert.False(jelly.spriteRenderer.flipX);
    }

    [Fact]
    public void Restart_plays_the_level_again_and_back_goes_to_the_panel_scene_upright()
    {
        using var world = new PlatformerWorld();
        // Kept to recognise the reload: the level has been loaded again once the static instance
        // is a different object.
        GameManager first = Manager;
        Runner.GetDamage(world.JellyNear(4));
        Manager.GameOver();
        Assert.Equal(0, Time.timeScale);

        world.Host.Tap(OnScreen(Ui.btn_restart!));
        // Time runs again at once after the tap, and stops once more when the new level waits for
        // its configuration.
        Assert.Equal(1, Time.timeScale);
        Assert.True(world.Host.StepUntil(() => GameManager.instance != first, 30), "the level was not loaded again");
        Assert.Equal(0, Time.timeScale);
        Assert.True(world.Host.StepUntil(() => Time.timeScale == 1, 90));
        // The life lost before the restart is back.
        Assert.Equal(3, Manager.cur_life);

        Manager.GameOver();
        world.Host.Tap(OnScreen(Ui.btn_back!));
        Assert.Equal(ScreenOrientation.Portrait, world.Host.World.Screen.orientation);
        // Upright again, the screen is taller than it is wide.
        Assert.Equal((540, 960), (world.Host.World.Screen.width, world.Host.World.Screen.height));
        Assert.True(world.Host.StepUntil(() => world.Loaded.Count > 0, 30));
        Assert.Equal(["Scn_Demo"], world.Loaded);
        Assert.Equal(1, Time.timeScale);
    }
}
