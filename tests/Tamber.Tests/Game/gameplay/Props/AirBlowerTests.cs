/*
 * Drives a hand-held fan through blowing, stopping, winning and losing, and checks its wind
 * effects, its blades and its burning wreck frame by frame. A test boots a host, builds the fan
 * with Fan, then pushes with Blow, which calls StartBlow before each step. Thirty frames make a
 * second, and the fan's timers count from its creation, so steps taken before blowing shift what a
 * test sees. Boot, Run, Shown, Near and Fading come from PropStage, and a Duel.Medium records the
 * pushes as text.
 */
using System.Numerics;
using Tamber.Engine;
using Tamber.Tests.Game.Gameplay.Characters;
using TamberGame.Logic;
using static Tamber.Tests.Game.Gameplay.Media.PropStage;

namespace Tamber.Tests.Game.Gameplay.Props;

public sealed class AirBlowerTests
{
    const int Wind = 1045,
        Blast = 1019,
        Flames = 1038;

    /// <summary>The fan in a hand: held under an object that stands turned somewhere on the stage.</summary>
    static (AirBlower Fan, Transform Hand) Fan()
    {
        var hand = new GameObject("hand").transform;
        // The offset and the quarter turn keep the hand's local and world frames apart, so a wreck
        // placed in the wrong one would miss the pose recorded before the swap.
        hand.position = new Vector3(-0.3f, 1, 0);
        hand.eulerAngles = new Vector3(0, 90, 0);
        var fan = EntityFactory.CreateEntity<AirBlower>(
            "Prefabs/Game/Item/fengji",
            new Vector3(0, 0, 0.05f),
            Vector3.Zero,
            Vector3.One,
            hand
        );
        return (fan, hand);
    }

    static void Blow(EngineHost host, AirBlower fan, Duel.Medium medium, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            // The push comes before the step, so the frame that follows already sees it, and n
            // rounds leave n entries in medium.calls.
            fan.StartBlow(0.5f, 2, medium);
            Run(host);
        }
    }

    [Fact]
    public void A_fan_blows_the_medium_at_once_but_its_wind_comes_only_when_its_motor_has_started()
    {
        EngineHost host = Boot();
        (AirBlower fan, _) = Fan();
        var medium = new Duel.Medium();
        Run(host, 15);
        // From 0.5 s to 1.5 s after the fan appeared: pushing, no wind yet.
        Blow(host, fan, medium, 29);
        Assert.Empty(Shown(Wind));
        Assert.Equal(29, medium.calls.Count(c => c == "blow Right 0.5 2"));
        // The wind is due 45 frames after the fan appears: 15 idle and 29 blowing make 44, so this
        // single frame is the boundary.
        Blow(host, fan, medium, 1);
        int key = Assert.Single(Shown(Wind));
        Transform wind = EffectManager.Instance.GetEffect(Wind)!.m_EffectObjects[0].transform!;
        Assert.Same(fan.transform, wind.parent);
        Near(new Vector3(0, -0.23f, 0.408f), wind.localPosition);
        Assert.True(wind.GetComponentInChildren<ParticleSystem>()!.main.looping);
        // Blowing on must keep the wind already shown, under the same key, instead of adding
        // another each frame.
        Blow(host, fan, medium, 10);
        Assert.Equal([key], Shown(Wind));

        fan.StopBlow(medium);
        Assert.Equal("stop Right", medium.calls[^1]);
        Assert.False(wind.GetComponentInChildren<ParticleSystem>()!.main.looping);
    }

    [Fact]
    public void A_blow_stopped_before_the_motor_is_ready_never_shows_its_wind()
    {
        EngineHost host = Boot();
        (AirBlower fan, _) = Fan();
        var medium = new Duel.Medium();
        Blow(host, fan, medium, 10);
        fan.StopBlow(medium);
        // Ten frames have passed, so these sixty carry the fan beyond frame 45, where a wind still
        // pending would appear.
        Run(host, 60);
        Assert.Empty(Shown(Wind));
    }

    [Fact]
    public void Stopped_blades_slow_by_a_twentieth_a_frame_and_stand_still_after_104_frames()
    {
        EngineHost host = Boot();
        (AirBlower fan, _) = Fan();
        Transform blades = fan.transform.Find("Blades")!;
        var medium = new Duel.Medium();
        Quaternion before = blades.localRotation;
        Blow(host, fan, medium, 1);
        // Two hundred degrees a frame about the blades' own right axis.
        Turned(before * MathX.Euler(200, 0, 0), blades.localRotation);
        fan.StopBlow(medium);

        float speed = 200;
        int turning = 0;
        for (int frame = 0; frame < 150; frame++)
        {
            before = blades.localRotation;
            Run(host);
            // A still frame leaves speed as it was, so the decay is applied once per turning frame
            // and turning counts just those.
            if (blades.localRotation == before)
                continue;
            turning++;
            speed *= 0.95f;
            Turned(before * MathX.Euler(speed, 0, 0), blades.localRotation);
        }
        // 200 × 0.95^103 is about 1.015 and 200 × 0.95^104 about 0.964, so the last turn is the
        // first one smaller than a degree.
        Assert.Equal(104, turning);
    }

    /// <summary>
    /// A quaternion and its negative are the same rotation, hence the absolute value. The threshold
    /// lets through a difference of about half a degree.
    /// </summary>
    static void Turned(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 0.99999f, $"expected {expected}, found {actual}");

    [Fact]
    public void Stopped_winds_wait_in_line_and_go_one_every_two_seconds()
    {
        EngineHost host = Boot();
        (AirBlower fan, _) = Fan();
        var medium = new Duel.Medium();
        // Waiting out the motor's 45 frames first lets each short burst below show a wind of its
        // own.
        Run(host, 45);
        for (int cycle = 0; cycle < 3; cycle++)
        {
            Blow(host, fan, medium, 2);
            fan.StopBlow(medium);
            Run(host);
        }
        List<int> keys = Shown(Wind);
        Assert.Equal(3, keys.Count);
        Assert.Equal(3, fan.m_OutdatedEffectQueue.Count);

        // The fan appeared 54 frames ago; its line moves every 60 frames.
        Run(host, 5);
        Assert.DoesNotContain(keys, k => Fading(Wind, k));
        Run(host);
        Assert.True(Fading(Wind, keys[0]));
        Assert.False(Fading(Wind, keys[1]));
        // The oldest wind goes first, one per turn of the line: the three fade at frames 60, 120
        // and 180 of the fan's life.
        Run(host, 59);
        Assert.False(Fading(Wind, keys[1]));
        Run(host);
        Assert.True(Fading(Wind, keys[1]));
        Assert.False(Fading(Wind, keys[2]));
        Run(host, 60);
        Assert.True(Fading(Wind, keys[2]));
    }

    [Fact]
    public void A_won_duel_retires_the_wind_and_a_lost_one_swaps_the_fan_for_a_burning_wreck_half_a_second_later()
    {
        EngineHost host = Boot();
        (AirBlower fan, Transform hand) = Fan();
        var medium = new Duel.Medium();
        Run(host, 45);
        Blow(host, fan, medium, 3);
        int pushes = medium.calls.Count;
        fan.Exit();
        Assert.Single(fan.m_OutdatedEffectQueue);
        // Exit retires the wind without a word to the medium, unlike StopBlow, which logs a stop.
        Assert.Equal(pushes, medium.calls.Count);

        Vector3 at = fan.position;
        Quaternion turned = fan.rotation;
        fan.Destroy();
        Run(host, 14);
        Assert.True(fan.gameObject.activeSelf);
        Assert.Null(hand.GetComponentInChildren<AirBlowerBroken>());
        Run(host);
        Assert.False(fan.gameObject.activeSelf);
        AirBlowerBroken broken = hand.GetComponentInChildren<AirBlowerBroken>()!;
        Near(at, broken.position);
        Turned(turned, broken.rotation);
        Assert.Single(Shown(Blast));
        Assert.Empty(Shown(Flames));
        // The blast comes with the swap, but the flames follow 15 frames later, 30 frames after
        // Destroy.
        Run(host, 14);
        Assert.Empty(Shown(Flames));
        Run(host);
        Assert.Single(Shown(Flames));
        Assert.Same(broken.transform, EffectManager.Instance.GetEffect(Flames)!.m_EffectObjects[0].transform!.parent);
    }
}
