using Tamber.Content.Kits.Sound;

namespace Tamber.Content.Audio;

/// <summary>A man blowing down the pipe.</summary>
static class MaleBlow
{
    public static SoundBuffer Render() => Mouth.Blow(Performer.Male);
}
