/*
 * Checks how the puff of a blow moves, stops looping, fades and takes its colour. Puff shows an
 * effect through EffectManager and then hands its BlowEffect the data, and the tests follow it by
 * stepping the host at 30 frames a second. Grade puffs travel and fade on the move, the food puff
 * stands still, and the colour is settled before any frame runs.
 */
using System.Numerics;
using Tamber.Common;
using Tamber.Content.Effects;
using Tamber.Engine;
using TamberGame.Logic;
using static Tamber.Tests.Game.Gameplay.Media.PropStage;

namespace Tamber.Tests.Game.Gameplay.Props;

public sealed class BlowEffectTests
{
    const int Weak = 1022,
        Perfect = 1032,
        Pepper = 1042;

    /// <summary>A puff shown as a blow shows it: at the blower's end, turned away from the blower, looping.</summary>
    static (BlowEffect Puff, int Key) Puff(int id, Character.CharacterType blower, int colorIndex = 0)
    {
        // One key goes both to the manager and into the puff's data, and the caller gets it back
        // so that Fading can ask about this very puff.
        int key = Utils.INDEX;
        bool leader = blower == Character.CharacterType.Leader;
        Transform shown = EffectManager.Instance.Add(
            id,
            key,
            new Vector3(leader ? -0.3f : 0.3f, 1, 0),
            new Vector3(0, leader ? 0 : 180, 0),
            loop: true
        )!;
        BlowEffect puff = shown.GetComponent<BlowEffect>()!;
        puff.Initialize(
            new BlowEffectData
            {
                id = id,
                key = key,
                colorIndex = colorIndex,
                duration = EffectCatalogue.Of(id).Time,
                sourceType = blower,
            }
        );
        return (puff, key);
    }

    static bool Looping(BlowEffect puff) => puff.GetComponentInChildren<ParticleSystem>()!.main.looping;

    [Theory]
    [InlineData(Character.CharacterType.Leader, 1)]
    [InlineData(Character.CharacterType.Opponent, -1)]
    public void A_grade_puff_drifts_away_from_its_blower_then_fades_for_a_second_still_moving(
        Character.CharacterType blower,
        float away
    )
    {
        EngineHost host = Boot();
        (BlowEffect puff, int key) = Puff(Weak, blower);
        Vector3 start = puff.position;
        for (int frame = 1; frame <= 24; frame++)
        {
            // Looping is checked before the step, so it must last through 23 moves and be off
            // after the 24th, when 24 × 0.5 / 30 makes 0.4.
            Assert.True(Looping(puff));
            Run(host);
            Near(start + new Vector3(away * frame * 0.5f / 30, 0, 0), puff.position);
        }
        // Its 0.4 travelled, it stops breathing out and fades as it goes on.
        Assert.False(Looping(puff));
        // Fading starts 30 frames after the looping ends. By then 54 frames at 0.5 a second have
        // carried the puff 0.9.
        Run(host, 29);
        Assert.False(Fading(Weak, key));
        Run(host);
        Assert.True(Fading(Weak, key));
        Near(start + new Vector3(away * 0.9f, 0, 0), puff.position, 1e-4f);
    }

    [Fact]
    public void A_food_puff_stays_at_the_mouth_for_its_particle_time()
    {
        EngineHost host = Boot();
        (BlowEffect puff, int key) = Puff(Pepper, Character.CharacterType.Leader);
        Vector3 start = puff.position;
        Run(host, 29);
        Assert.False(Fading(Pepper, key));
        Run(host);
        Assert.True(Fading(Pepper, key));
        Assert.Equal(start, puff.position);
    }

    /// <summary>
    /// The colour index counts from one: 3 picks ChallengeColours[2], while 0 and 11 lie outside
    /// the range and give white, written here as -1.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(0, -1)]
    [InlineData(11, -1)]
    public void A_challenge_opponents_puff_takes_its_levels_colour_but_its_gold_sparkles_stay_gold(
        int colorIndex,
        int colour
    )
    {
        Boot();
        (BlowEffect puff, _) = Puff(Perfect, Character.CharacterType.Opponent, colorIndex);
        Color expected = colour < 0 ? Color.white : BlowPuffs.ChallengeColours[colour];
        foreach (ParticleSystem system in puff.gameObject.GetComponentsInChildren<ParticleSystem>())
        {
            // The expected alpha is copied from the system itself, so the tint is compared in red,
            // green and blue alone.
            ColorRange start = system.main.startColor;
            if (system.CompareTag(CustomTag.THUNDER))
                Assert.Equal(Hue.Gold, start.min);
            else
                Assert.Equal(
                    new ColorRange(expected with { a = start.min.a }, expected with { a = start.max.a }),
                    start
                );
        }
    }
}
