using Tamber.Content.Kits.Sound;

namespace Tamber.Content.Audio;

/// <summary>
/// Every sound the game plays, by id. Each is made on demand and mastered to the same loudness and ceiling, so
/// a loaded clip sits level with the rest of the set.
/// </summary>
public static class SoundCatalogue
{
    public static IReadOnlyList<SoundEntry> All { get; } =
    [
        OneShot(1001, "crowd_cheer", CrowdCheer.Render),
        OneShot(1002, "crowd_dismay", CrowdDismay.Render),
        OneShot(1003, "win_sting", WinSting.Render),
        Looping(1004, "female_blow", FemaleBlow.Render),
        OneShot(1005, "female_inhale", FemaleInhale.Render),
        OneShot(1006, "male_blow", MaleBlow.Render),
        OneShot(1007, "male_inhale", MaleInhale.Render),
        OneShot(1008, "loss_sting", LossSting.Render),
        OneShot(1009, "crowd_startle", CrowdStartle.Render),
        OneShot(1010, "upgrade_bought", UpgradeBought.Render),
        OneShot(1012, "dagger_thunk", DaggerThunk.Render),
        OneShot(1013, "swoosh", Swoosh.Render),
        OneShot(1016, "pipe_splat", PipeSplat.Render),
        OneShot(1017, "candle_whoosh", CandleWhoosh.Render),
        Looping(1018, "challenge_music", ChallengeMusic.Render),
        OneShot(1019, "jumper_flight", JumperFlight.Render),
        OneShot(10101, "button_click", ButtonClick.Render),
    ];

    static SoundEntry OneShot(int id, string name, Func<SoundBuffer> render) =>
        new(id, name, () => Mastering.OneShot(render()), Loop: false);

    static SoundEntry Looping(int id, string name, Func<SoundBuffer> render) =>
        new(id, name, () => Mastering.Loop(render()), Loop: true);
}
