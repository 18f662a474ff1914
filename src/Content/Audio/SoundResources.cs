using Tamber.Content.Kits.Sound;
using Tamber.Engine;

namespace Tamber.Content.Audio;

/// <summary>Makes every sound of the catalogue a clip under "Audio/" and its name; its samples are made on first play.</summary>
public static class SoundResources
{
    public const string Folder = "Audio/";

    public static void Register()
    {
        foreach (SoundEntry entry in SoundCatalogue.All)
            Resources.Register(Folder + entry.Name, () => Clip(entry));
    }

    static AudioClip Clip(SoundEntry entry) =>
        new(
            entry.Name,
            entry.Frames,
            entry.Channels,
            into =>
            {
                SoundBuffer made = entry.Render();
                Array.Copy(made.Samples, into, Math.Min(made.Samples.Length, into.Length));
            }
        );
}
