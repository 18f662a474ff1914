namespace Tamber.Content.Kits.Sound;

/// <summary>
/// A tiny sequencer. Notes are written as text, one bar's worth or many: "C5:1 E5:.5 G5:.5 r:1 C4+E4+G4:2" is C5
/// for a beat, E5 and G5 for half a beat each, a beat's rest and a C major chord for two (a missing length repeats
/// the last). Drums are step patterns, one character a step: 'X' an accent, 'x' a hit, '.' nothing, the steps
/// spread evenly over a bar. Everything is placed at (bar, beat) from the tempo and mixed in stereo.
/// </summary>
public sealed class Score(float beatsPerMinute, int beatsPerBar = 4)
{
    const float SoftHit = 0.6f;

    readonly List<(float At, SoundBuffer Sound, float Gain, float Pan)> placed = [];
    int hits;

    float SecondsPerBeat => 60f / beatsPerMinute;

    /// <summary>The moment of a beat (counted from 0) in a bar (counted from 0).</summary>
    public float Time(float bar, float beat = 0) => (bar * beatsPerBar + beat) * SecondsPerBeat;

    /// <summary>Plays a line of notes on an instrument from <paramref name="bar"/> (a fraction starts within it).</summary>
    public void Notes(Instrument instrument, float bar, string notes, float gain = 1, float pan = 0)
    {
        float beat = 0;
        float length = 1;
        foreach (string token in notes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = token.Split(':');
            if (parts.Length > 2)
                throw new FormatException($"'{token}' is not a note");
            if (parts.Length == 2)
                length = float.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture);
            if (parts[0] != "r")
                foreach (string name in parts[0].Split('+'))
                    placed.Add(
                        (Time(bar, beat), instrument(Pitch.Frequency(name), length * SecondsPerBeat), gain, pan)
                    );
            beat += length;
        }
    }

    /// <summary>Plays a step pattern on a drum for <paramref name="bars"/> bars from <paramref name="bar"/>.</summary>
    public void Drum(DrumVoice voice, float bar, int bars, string pattern, float gain = 1, float pan = 0)
    {
        if (pattern.Any(c => c is not ('X' or 'x' or '.')))
            throw new FormatException($"'{pattern}' is not a drum pattern");
        float stepBeats = beatsPerBar / (float)pattern.Length;
        for (int b = 0; b < bars; b++)
        for (int step = 0; step < pattern.Length; step++)
            if (pattern[step] != '.')
            {
                float accent = pattern[step] == 'X' ? 1f : SoftHit;
                placed.Add((Time(bar + b, step * stepBeats), voice(hits++), gain * accent, pan));
            }
    }

    /// <summary>Everything placed so far, mixed into a stereo sound <paramref name="seconds"/> long.</summary>
    public SoundBuffer Mix(float seconds)
    {
        SoundBuffer mix = SoundBuffer.Silence(seconds);
        foreach ((float at, SoundBuffer sound, float gain, float pan) in placed)
            mix.Mix(sound, at, gain, pan);
        return mix;
    }
}
