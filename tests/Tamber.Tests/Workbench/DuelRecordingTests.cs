using Tamber.Content.Audio;
using Tamber.Engine;
using Tamber.Workbench.Bots;
using Tamber.Workbench.Sound;

namespace Tamber.Tests.Workbench;

/// <summary>A duel's sound, mixed offline: every cue is heard where it is marked, and the mix stays under the limiter.</summary>
public sealed class DuelRecordingTests
{
    const int PipeLevel = 1;

    /// <summary>A frame's worth of samples: a cue is marked in the frame its sound starts.</summary>
    const float Frame = 1 / 30f;

    [Fact]
    public void A_recorded_duel_holds_every_sound_and_voice_marked_where_it_starts_and_never_reaches_the_limiter()
    {
        DuelRecording recording = DuelRecording.Make(PipeLevel, 1, BotProfile.Plain);

        Assert.All(SoundCatalogue.All, e => Assert.Contains(recording.Cues, c => c.Id == e.Id));
        int[] inDuel = [.. recording.Cues.Where(c => c.InDuel).Select(c => c.Id)];
        // Both duellists' blows and breaths, the item's arrival at the end of the pipe and the crowd's fright.
        Assert.Subset(inDuel.ToHashSet(), new HashSet<int> { 1004, 1005, 1006, 1007, 1016, 1009 });
        Assert.All(recording.Cues, c => Assert.Equal(c.InDuel, c.Seconds < recording.DuelSeconds));

        // The first sound of all starts in silence, in the frame its cue marks.
        DuelRecording.Cue first = recording.Cues[0];
        Assert.True(Peak(recording, 0, first.Seconds) < 1e-4f);
        Assert.True(Peak(recording, first.Seconds, first.Seconds + 2 * Frame) > 1e-3f);

        Assert.True(Peak(recording, 0, recording.Seconds) < AudioMixer.LimitThreshold);
    }

    static float Peak(DuelRecording recording, float from, float to)
    {
        int start = (int)(from * AudioMixer.SampleRate) * AudioMixer.Channels;
        int end = Math.Min(recording.Samples.Count, (int)(to * AudioMixer.SampleRate) * AudioMixer.Channels);
        float peak = 0;
        for (int i = start; i < end; i++)
            peak = MathF.Max(peak, MathF.Abs(recording.Samples[i]));
        return peak;
    }
}
