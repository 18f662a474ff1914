using Tamber.Content.Kits.Sound;

namespace Tamber.Content.Audio;

/// <summary>A woman gasping in a breath.</summary>
static class FemaleInhale
{
    public static SoundBuffer Render() => Mouth.Inhale(Performer.Female);
}
