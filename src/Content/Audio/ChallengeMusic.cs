using Tamber.Content.Kits.Sound;

namespace Tamber.Content.Audio;

/// <summary>
/// The challenge levels' tune: sixteen bars of a bouncy march in F major, lead over offbeat chords, a walking bass
/// and drums, with bells doubling the tune the second time round. The last bar leads back into the first, and what
/// rings past the end is folded onto the start, so it loops without a seam.
/// </summary>
static class ChallengeMusic
{
    const float Tempo = 132;
    const int Bars = 16;
    const float TailSeconds = 2f;

    /// <summary>The length of one pass of the loop.</summary>
    public static float LoopSeconds => new Score(Tempo).Time(Bars);

    static readonly IReadOnlyList<string> Tune =
    [
        "C5:.5 A4:.5 C5:.5 F5:.5 E5:.5 F5:.5 G5:1",
        "A5:1 G5:.5 F5:.5 D5:1.5 r:.5",
        "D5:.5 F5:.5 Bb5:1 A5:.5 G5:.5 F5:1",
        "E5:.5 F5:.5 G5:.5 E5:.5 C5:2",
        "C5:.5 A4:.5 C5:.5 F5:.5 A5:.5 G5:.5 F5:1",
        "D6:1 C6:.5 A5:.5 F5:1.5 r:.5",
        "Bb5:.5 A5:.5 G5:.5 F5:.5 E5:.5 G5:.5 C6:1",
        "A5:1.5 G5:.5 F5:2",
        "F5:.5 G5:.5 F5:.5 D5:.5 Bb4:1 D5:1",
        "E5:.5 F5:.5 E5:.5 C5:.5 G4:1 C5:1",
        "A4:.5 C5:.5 E5:.5 A5:.5 G5:1 E5:1",
        "F5:1.5 E5:.5 D5:2",
        "D5:.5 F5:.5 Bb5:.5 A5:.5 Bb5:1 D6:1",
        "C6:1.5 Bb5:.5 A5:.5 G5:.5 E5:1",
        "G5:.5 A5:.5 Bb5:.5 G5:.5 F5:.5 E5:.5 D5:1",
        "E5:1 G5:1 C5:1 r:1",
    ];

    /// <summary>Each bar's harmony: the bass's root and fifth and the chord, two to a bar where it changes mid-bar.</summary>
    static readonly IReadOnlyList<string> Harmony =
    [
        "F",
        "Dm",
        "Bb",
        "C",
        "F",
        "Dm",
        "Gm C",
        "F",
        "Bb",
        "C",
        "Am",
        "Dm",
        "Bb",
        "C",
        "Gm",
        "C",
    ];

    static (string Root, string Fifth, string Chord) Chord(string name) =>
        name switch
        {
            "F" => ("F2", "C3", "F4+A4+C5"),
            "Dm" => ("D2", "A2", "D4+F4+A4"),
            "Bb" => ("Bb1", "F2", "D4+F4+Bb4"),
            "C" => ("C2", "G2", "E4+G4+C5"),
            "Gm" => ("G1", "D2", "D4+G4+Bb4"),
            "Am" => ("A1", "E2", "C4+E4+A4"),
            _ => throw new ArgumentException($"no chord '{name}' in the tune", nameof(name)),
        };

    public static SoundBuffer Render()
    {
        var score = new Score(Tempo);
        for (int bar = 0; bar < Bars; bar++)
        {
            score.Notes(Lead, bar, Tune[bar], 0.32f, pan: 0.1f);
            if (bar >= Bars / 2)
                score.Notes(Instruments.Bell, bar, Tune[bar], 0.12f, pan: -0.35f);
            string[] changes = Harmony[bar].Split(' ');
            float beats = 4f / changes.Length;
            for (int c = 0; c < changes.Length; c++)
            {
                (string root, string fifth, string chord) = Chord(changes[c]);
                float at = bar + c / (float)changes.Length;
                score.Notes(
                    Bass,
                    at,
                    beats == 4 ? $"{root}:1 {fifth}:.5 {root}:.5 {fifth}:1 {root}:1" : $"{root}:1 {fifth}:1",
                    0.5f
                );
                score.Notes(
                    Pluck,
                    at,
                    beats == 4
                        ? $"r:.5 {chord}:.5 r:.5 {chord}:.5 r:.5 {chord}:.5 r:.5 {chord}:.5"
                        : $"r:.5 {chord}:.5 r:.5 {chord}:.5",
                    0.1f,
                    pan: -0.25f
                );
            }
            bool fill = bar % 8 == 7;
            score.Drum(Drums.Kick, bar, 1, "X...x...X...x...", 0.6f);
            score.Drum(Drums.Snare, bar, 1, fill ? "....X.......XxXX" : "....X.......X...", 0.3f);
            score.Drum(Drums.Clap, bar, 1, "....X.......X...", 0.18f, pan: 0.2f);
            score.Drum(Drums.Hat, bar, 1, "x.X.x.X.x.X.x.Xx", 0.14f, pan: 0.3f);
        }
        float loop = score.Time(Bars);
        return Reverb.Room(score.Mix(loop + TailSeconds), size: 0.5f, wet: 0.18f, tailSeconds: 0).FoldTail(loop);
    }

    /// <summary>Two square waves a hair apart, slightly dulled, with a singer's vibrato on held notes: a chirpy whistle of a lead.</summary>
    static SoundBuffer Lead(float frequency, float held)
    {
        var a = new Oscillator(Waveform.Square);
        var b = new Oscillator(Waveform.Square, 0.5f);
        var tone = new StateVariableFilter();
        var envelope = new Adsr(0.01f, 0.12f, 0.6f, 0.12f);
        var sing = new Vibrato(5.5f, 0.2f, Delay: 0.25f);
        return SoundBuffer.Mono(
            envelope.Length(held),
            t =>
            {
                float f = frequency * sing.Factor(t);
                float level = envelope.At(t, held);
                float voice = a.Next(f) + 0.6f * b.Next(Pitch.Transpose(f, 0.1f));
                return level * tone.LowPass(voice, 1800 + 2400 * level, 0.9f);
            }
        );
    }

    /// <summary>A plucked bass: a triangle for the body, a filtered saw for the snap.</summary>
    static SoundBuffer Bass(float frequency, float held)
    {
        var body = new Oscillator(Waveform.Triangle);
        var edge = new Oscillator(Waveform.Saw);
        var filter = new StateVariableFilter();
        var envelope = new Adsr(0.005f, 0.2f, 0.5f, 0.06f);
        Curve snap = Curve.Exponential((0, 2200), (0.15f, 400));
        float length = MathF.Max(0.05f, held * 0.9f);
        return SoundBuffer.Mono(
            envelope.Length(length),
            t =>
                envelope.At(t, length)
                * (body.Next(frequency) + 0.5f * filter.LowPass(edge.Next(frequency), snap.At(t)))
        );
    }

    /// <summary>A short, muted chord stab on the offbeat, the bounce of a march.</summary>
    static SoundBuffer Pluck(float frequency, float held)
    {
        var string1 = new Oscillator(Waveform.Saw);
        var filter = new StateVariableFilter();
        Curve level = Curve.Smooth((0, 0), (0.003f, 1), (0.18f, 0));
        Curve brightness = Curve.Exponential((0, 3500), (0.18f, 600));
        return SoundBuffer.Mono(0.18f, t => level.At(t) * filter.LowPass(string1.Next(frequency), brightness.At(t)));
    }
}
