using Tamber.Content.Kits.Sound;

namespace Tamber.Content.Audio;

/// <summary>A woman blowing down the pipe; also looped for the flying jumper's blowing.</summary>
static class FemaleBlow
{
    public static SoundBuffer Render() => Mouth.Blow(Performer.Female);
}
