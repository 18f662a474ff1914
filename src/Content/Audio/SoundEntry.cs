using Tamber.Content.Kits.Sound;

namespace Tamber.Content.Audio;

/// <summary>
/// One of the game's sounds: its id in the `audio` table, the name the table gives it (the resource is
/// "Audio/" and the name), its length and channels, how to make its samples, and whether the game plays it looping.
/// The length is declared so that a clip is known without making it: a run without sound never renders one.
/// </summary>
/// <param name="Loop">True when the game repeats it, so its end runs straight into its start.</param>
/// <param name="BelowDb">How far under the set's loudness it is mastered, for a sound that plays beneath others.</param>
public sealed record SoundEntry(
    int Id,
    string Name,
    float Seconds,
    int Channels,
    Func<SoundBuffer> Render,
    bool Loop,
    float BelowDb = 0
)
{
    public int Frames => SoundBuffer.FramesIn(Seconds);
}
