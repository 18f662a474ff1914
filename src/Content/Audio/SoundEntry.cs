using Tamber.Content.Kits.Sound;

namespace Tamber.Content.Audio;

/// <summary>
/// One of the game's sounds: its id in the `audio` table, the name the table gives it (the resource is
/// "Audio/" and the name), how to make its samples, and whether the game plays it looping.
/// </summary>
/// <param name="Loop">True when the game repeats it, so its end runs straight into its start.</param>
public sealed record SoundEntry(int Id, string Name, Func<SoundBuffer> Render, bool Loop);
