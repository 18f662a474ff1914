namespace Tamber.Content.Kits.Sound;

/// <summary>Note names in scientific pitch ("A4" is 440 Hz, "C4" middle C, "F#3", "Bb2") and their frequencies.</summary>
public static class Pitch
{
    const float A4 = 440f;
    const int A4Midi = 69;

    public static float Frequency(string name)
    {
        if (name.Length < 2 || "CDEFGAB".IndexOf(char.ToUpperInvariant(name[0])) < 0)
            throw new FormatException($"'{name}' is not a note name");
        int semitone = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            _ => 11,
        };
        int at = 1;
        for (; at < name.Length && name[at] is '#' or 'b'; at++)
            semitone += name[at] == '#' ? 1 : -1;
        if (!int.TryParse(name.AsSpan(at), out int octave))
            throw new FormatException($"'{name}' is not a note name");
        return Frequency(12 * (octave + 1) + semitone);
    }

    /// <summary>The equal-tempered frequency of a MIDI note number (69 is A4).</summary>
    public static float Frequency(int midi) => A4 * MathF.Pow(2f, (midi - A4Midi) / 12f);

    /// <summary>A frequency moved by a number of semitones (fractions detune).</summary>
    public static float Transpose(float frequency, float semitones) => frequency * MathF.Pow(2f, semitones / 12f);
}
