using Tamber.Common;
using Tamber.Engine;

namespace Tamber.Content.Effects;

/// <summary>
/// Every particle effect of the game by id, as the particle table names them, and the templates that build them
/// under <see cref="Folder"/>. A time is how long a showing that does not loop lives; a fade-out time is how long
/// a looping one takes to die out once its looping is switched off, long enough for its last cycle and the last
/// particles of it.
/// </summary>
public static class EffectCatalogue
{
    public const string Folder = PrefabsPath.GAME_PARTICLES;

    public static IReadOnlyList<EffectEntry> All { get; } =
    [
        OneShot(1002, "confetti_pop", 2.4f, Celebrations.ConfettiPop),
        OneShot(1016, "sick_splash", 1.9f, Reactions.Sick),
        Looping(1018, "inhale_swirl", 1.5f, 1.0f, Reactions.Inhale),
        OneShot(1019, "soot_blast", 2.0f, Reactions.Blast),
        Looping(1020, "ear_steam", 3.0f, 1.5f, Reactions.EarSteam),
        Looping(1022, "puff_weak", 1.0f, 1.1f, BlowPuffs.Drifting(BlowPuffs.Weak)),
        OneShot(1025, "upgrade_glow", 1.8f, Celebrations.UpgradeGlow),
        OneShot(1026, "dizzy_stars", 2.8f, Reactions.DizzyStars),
        Looping(1027, "sweat_drops", 2.0f, 1.3f, Reactions.Sweat),
        Looping(1031, "puff_strong", 1.0f, 1.3f, BlowPuffs.Drifting(BlowPuffs.Strong)),
        Looping(1032, "puff_perfect", 1.0f, 1.3f, BlowPuffs.Drifting(BlowPuffs.Perfect)),
        OneShot(1034, "perfect_burst", 1.3f, CanvasBursts.Perfect),
        OneShot(1035, "strong_burst", 0.8f, CanvasBursts.Strong),
        OneShot(1036, "pendulum_ping", 0.8f, Machines.PendulumPing),
        OneShot(1037, "bonk_burst", 1.0f, Reactions.Bonk),
        Looping(1038, "head_fire", 2.0f, 1.8f, Reactions.HeadFire),
        Looping(1039, "power_glow", 2.0f, 1.7f, CanvasBursts.PowerGlow),
        Looping(1042, "puff_pepper", 1.0f, 1.5f, BlowPuffs.Staying(BlowPuffs.Pepper)),
        Looping(1043, "puff_garlic", 1.0f, 1.4f, BlowPuffs.Staying(BlowPuffs.Garlic)),
        Looping(1044, "puff_durian", 1.0f, 1.5f, BlowPuffs.Staying(BlowPuffs.Durian)),
        Looping(1045, "fan_wind", 2.0f, 1.1f, Machines.FanWind),
        OneShot(1046, "paint_splat", 0.6f, Machines.PaintSplat),
        OneShot(1047, "muzzle_flash", 0.6f, Machines.MuzzleFlash),
        OneShot(1048, "kiss_hearts", 1.8f, Celebrations.KissHearts),
        Looping(1049, "pipe_fire", 2.0f, 1.7f, Machines.PipeFire),
        Looping(1051, "jumper_jet", 2.0f, 1.2f, Machines.JumperJet),
        Looping(1052, "victory_fountain", 4.0f, 2.4f, Celebrations.VictoryFountain),
        // The fruit turntable's.
        OneShot(Special.FruitEffects.BurstId, "fruit_burst", 0.9f, Special.FruitEffects.Burst),
        OneShot(Special.FruitEffects.SplashId, "juice_splash", 1.2f, Special.FruitEffects.Splash),
    ];

    /// <summary>Registers every effect's template under its path.</summary>
    public static void Register()
    {
        foreach (EffectEntry e in All)
            Resources.RegisterTemplate(e.Path, e.Build);
    }

    public static EffectEntry Of(int id) => All.Single(e => e.Id == id);

    static EffectEntry OneShot(int id, string name, float time, Func<GameObject> build) =>
        new(id, name, time, 0, build);

    static EffectEntry Looping(int id, string name, float time, float fadeOutTime, Func<GameObject> build) =>
        new(id, name, time, fadeOutTime, build);
}
