using Tamber.Content.Kits.Sound;

namespace Tamber.Content.Audio;

/// <summary>
/// Every sound the game plays, by id. Each is made on demand and mastered to the same loudness and ceiling, so
/// a loaded clip sits level with the rest of the set; the few that play beneath the rest sit a set amount lower.
/// </summary>
public static class SoundCatalogue
{
    /// <summary>
    /// Both duellists blow and breathe every second or so, often together and under the crowd: at the set's level
    /// two voices and a cheer add up past full scale, and the limiter squashes the mix each time they meet.
    /// </summary>
    const float VoiceBelowDb = 7;

    /// <summary>The crowd's reactions come over the voices and the stings, so they stand a little back too.</summary>
    const float CrowdBelowDb = 3;

    public static IReadOnlyList<SoundEntry> All { get; } =
    [
        OneShot(1001, "crowd_cheer", 3.2f, 2, CrowdCheer.Render, CrowdBelowDb),
        OneShot(1002, "crowd_dismay", 3.2f, 2, CrowdDismay.Render, CrowdBelowDb),
        OneShot(1003, "win_sting", 3.4f, 2, WinSting.Render),
        Looping(1004, "female_blow", 1.0f, 1, FemaleBlow.Render, VoiceBelowDb),
        OneShot(1005, "female_inhale", 1.45f, 1, FemaleInhale.Render, VoiceBelowDb),
        OneShot(1006, "male_blow", 1.0f, 1, MaleBlow.Render, VoiceBelowDb),
        OneShot(1007, "male_inhale", 1.45f, 1, MaleInhale.Render, VoiceBelowDb),
        OneShot(1008, "loss_sting", 3.9f, 2, LossSting.Render),
        OneShot(1009, "crowd_startle", 2.2f, 2, CrowdStartle.Render, CrowdBelowDb),
        OneShot(1010, "upgrade_bought", 1.6f, 2, UpgradeBought.Render),
        OneShot(1012, "dagger_thunk", 0.7f, 1, DaggerThunk.Render),
        OneShot(1013, "swoosh", 0.6f, 2, Swoosh.Render),
        OneShot(1016, "pipe_splat", 0.65f, 2, PipeSplat.Render),
        OneShot(1017, "candle_whoosh", 1.7f, 2, CandleWhoosh.Render),
        Looping(1018, "challenge_music", ChallengeMusic.LoopSeconds, 2, ChallengeMusic.Render),
        OneShot(1019, "jumper_flight", 1.8f, 2, JumperFlight.Render),
        OneShot(10101, "button_click", 0.09f, 1, ButtonClick.Render),
    ];

    static SoundEntry OneShot(
        int id,
        string name,
        float seconds,
        int channels,
        Func<SoundBuffer> render,
        float belowDb = 0
    ) => new(id, name, seconds, channels, () => Mastering.OneShot(render(), belowDb), Loop: false, belowDb);

    static SoundEntry Looping(
        int id,
        string name,
        float seconds,
        int channels,
        Func<SoundBuffer> render,
        float belowDb = 0
    ) => new(id, name, seconds, channels, () => Mastering.Loop(render(), belowDb), Loop: true, belowDb);
}
