using Tamber.Content.Kits.Sound;

namespace Tamber.Content.Audio;

/// <summary>A man gasping in a breath.</summary>
static class MaleInhale
{
    public static SoundBuffer Render() => Mouth.Inhale(Performer.Male);
}
