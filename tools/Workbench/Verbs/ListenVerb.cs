/*
 * Turns one bot-played duel into files to hear and look at, and into figures on loudness. Run
 * makes a single DuelRecording, and the WAV, the picture, the peaks and the cue checks are all
 * taken from it, so they describe the same sound. Peaks are measured as linear sample values and
 * pass through Decibels only to be shown; the limiter check compares the linear values.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.Json.Nodes;
using Tamber.Content.Audio;
using Tamber.Engine;
using Tamber.Workbench.Bots;
using Tamber.Workbench.Sound;

namespace Tamber.Workbench.Verbs;

/// <summary>
/// `listen DIR`: records a duel's sound offline, followed by the rest of the sound table, into DIR as a WAV file and
/// a picture of its waveform with every cue marked. Fails when a sound of the table or a voice is never heard, or
/// when the mix rises to the limiter, which would squash or clip it.
/// </summary>
sealed class ListenVerb : IVerb
{
    /// <summary>
    /// Shared by both files, so a later run into the same folder uses the same two paths.
    /// </summary>
    const string FileName = "duel-sound";

    readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "where the recording and its picture go" };
    readonly Option<int> level = new("--level") { Description = "the level played", DefaultValueFactory = _ => 1 };
    readonly Option<int> seed = new("--seed")
    {
        Description = "the game's and the bot's seed",
        DefaultValueFactory = _ => 1,
    };
    readonly Option<string> bot = new("--bot")
    {
        Description = "how the bot plays: " + string.Join(", ", BotProfile.All.Select(b => b.Name)),
        DefaultValueFactory = _ => BotProfile.Plain.Name,
    };

    public Command Describe()
    {
        var command = new Command(
            "listen",
            "record a duel's sound and the rest of the sound table to a WAV and its waveform"
        );
        command.Add(folder);
        command.Add(level);
        command.Add(seed);
        command.Add(bot);
        return command;
    }

    public bool Run(ParseResult parsed, Report report)
    {
        DirectoryInfo into = parsed.GetRequiredValue(folder);
        // Does nothing when the folder already exists. It comes before the bot's name is checked,
        // so a wrong name still leaves the folder behind.
        into.Create();
        string botName = parsed.GetValue(bot)!;
        if (BotProfile.Named(botName) is not BotProfile profile)
        {
            report.Problem($"no bot is called '{botName}'");
            return false;
        }
        int levelNumber = parsed.GetValue(level);
        DuelRecording recording = DuelRecording.Make(levelNumber, parsed.GetValue(seed), profile);

        string wav = Path.Combine(into.FullName, FileName + ".wav");
        string png = Path.Combine(into.FullName, FileName + ".png");
        // Written before the checks below, so the recording is there to listen to even when they
        // report a problem.
        WavFile.Write(wav, recording.Samples, AudioMixer.Channels, AudioMixer.SampleRate);

        // The cast comes before the multiplication so that the index falls on a whole frame of
        // interleaved channels. At a rate of 1000 with 2 channels, 1.2345 s gives 1234 frames and
        // index 2468; casting last would give 2469, in the middle of a frame.
        int duelSamples = (int)(recording.DuelSeconds * AudioMixer.SampleRate) * AudioMixer.Channels;
        float peak = Peak(recording.Samples, 0, recording.Samples.Count);
        float duelPeak = Peak(recording.Samples, 0, Math.Min(duelSamples, recording.Samples.Count));
        WaveformPicture.Write(
            png,
            recording,
            $"Level {levelNumber}, {profile.Name} bot: {recording.DuelSeconds:0.0} s of duel, then the rest of the table."
                + $" Peak {Decibels(peak)} dBFS (the duel {Decibels(duelPeak)}), limiter from {Decibels(AudioMixer.LimitThreshold)}."
        );

        report.Set("wav", Path.GetFileName(wav));
        report.Set("picture", Path.GetFileName(png));
        report.Set("seconds", Math.Round(recording.Seconds, 1));
        report.Set("duelSeconds", Math.Round(recording.DuelSeconds, 1));
        report.Set("peakDbfs", Decibels(peak));
        report.Set("duelPeakDbfs", Decibels(duelPeak));
        report.Set("duelCues", new JsonArray([.. DuelIds(recording).Select(id => (JsonNode?)id)]));
        report.Set("tailPeaksDbfs", TailPeaks(recording));

        // A cue in either the duel or the tail counts as heard.
        foreach (SoundEntry entry in SoundCatalogue.All.Where(e => recording.Cues.All(c => c.Id != e.Id)))
            report.Problem($"{entry.Id} {entry.Name} was never heard");
        // Compares the unrounded peak, and touching the threshold already counts.
        if (peak >= AudioMixer.LimitThreshold)
            report.Problem($"the mix reached {Decibels(peak)} dBFS, where the limiter squashes it");
        return true;
    }

    /// <summary>
    /// Each id once and in ascending order, not the order played: cues 7, 3, 7 give 3, 7.
    /// </summary>
    static IEnumerable<int> DuelIds(DuelRecording recording) =>
        recording.Cues.Where(c => c.InDuel).Select(c => c.Id).Distinct().Order();

    /// <summary>Each sound of the tail plays alone, so its peak is its own.</summary>
    static JsonObject TailPeaks(DuelRecording recording)
    {
        var peaks = new JsonObject();
        List<DuelRecording.Cue> tail = [.. recording.Cues.Where(c => !c.InDuel)];
        for (int i = 0; i < tail.Count; i++)
        {
            // A sound's stretch lasts until the next cue, and the last one's until the recording
            // ends, so the cues must be in time order. Cues at 10 s and 12 s in a 15 s recording
            // are measured over 10 to 12 and 12 to 15.
            float end = i + 1 < tail.Count ? tail[i + 1].Seconds : recording.Seconds;
            int from = (int)(tail[i].Seconds * AudioMixer.SampleRate) * AudioMixer.Channels;
            int to = Math.Min(recording.Samples.Count, (int)(end * AudioMixer.SampleRate) * AudioMixer.Channels);
            peaks[$"{tail[i].Id} {tail[i].Name}"] = Decibels(Peak(recording.Samples, from, to));
        }
        return peaks;
    }

    /// <summary>
    /// Takes the range from `from` up to but not including `to`, which must not pass the list's
    /// end. The sign is dropped, so -0.8 outweighs 0.5; an empty range gives 0.
    /// </summary>
    static float Peak(IReadOnlyList<float> samples, int from, int to)
    {
        float peak = 0;
        for (int i = from; i < to; i++)
            peak = MathF.Max(peak, MathF.Abs(samples[i]));
        return peak;
    }

    /// <summary>
    /// Relative to a full scale of 1: level 1 gives 0 and 0.5 gives -6.
    /// </summary>
    static double Decibels(float level) => level <= 0 ? double.NegativeInfinity : Math.Round(20 * Math.Log10(level), 1);
}
