namespace Tamber.Content.Kits.Sound;

/// <summary>The drum kit: kick, snare, hat and clap, each a short synthesised hit for a <see cref="Score"/>.</summary>
public static class Drums
{
    /// <summary>A sine that drops fast from a knock to a low thump, with the beater's click on top.</summary>
    public static SoundBuffer Kick(int variant)
    {
        var noise = new Noise(variant);
        var body = new Oscillator(Waveform.Sine);
        var beater = new OnePole();
        Curve pitch = Curve.Exponential((0, 160), (0.05f, 58), (0.3f, 45));
        Curve level = Curve.Smooth((0, 0), (0.002f, 1), (0.08f, 0.6f), (0.32f, 0));
        Curve click = Curve.Smooth((0, 0), (0.001f, 1), (0.008f, 0));
        return SoundBuffer.Mono(
            0.32f,
            t => level.At(t) * body.Next(pitch.At(t)) + 0.3f * click.At(t) * beater.LowPass(noise.White(), 4000)
        );
    }

    /// <summary>A short tuned body under a burst of bright noise, the wires.</summary>
    public static SoundBuffer Snare(int variant)
    {
        var noise = new Noise(variant);
        var body = new Oscillator(Waveform.Triangle);
        var wires = new StateVariableFilter();
        Curve tone = Curve.Smooth((0, 0), (0.002f, 1), (0.06f, 0));
        Curve rattle = Curve.Smooth((0, 0), (0.002f, 1), (0.05f, 0.35f), (0.2f, 0));
        return SoundBuffer.Mono(
            0.2f,
            t => 0.6f * tone.At(t) * body.Next(190) + rattle.At(t) * wires.HighPass(noise.White(), 1800)
        );
    }

    /// <summary>A closed hat: high noise, gone in a breath.</summary>
    public static SoundBuffer Hat(int variant)
    {
        var noise = new Noise(variant);
        var filter = new StateVariableFilter();
        Curve level = Curve.Smooth((0, 0), (0.001f, 1), (0.045f, 0));
        return SoundBuffer.Mono(0.05f, t => level.At(t) * filter.HighPass(noise.White(), 7500));
    }

    /// <summary>A few hands not quite together: three quick bursts, then the ring of the room.</summary>
    public static SoundBuffer Clap(int variant)
    {
        var noise = new Noise(variant);
        var filter = new StateVariableFilter();
        Curve level = Curve.Linear(
            (0, 0),
            (0.001f, 1),
            (0.01f, 0.2f),
            (0.011f, 0.9f),
            (0.02f, 0.2f),
            (0.021f, 0.8f),
            (0.05f, 0.3f),
            (0.22f, 0)
        );
        return SoundBuffer.Mono(0.22f, t => level.At(t) * filter.BandPass(noise.White(), 1200, 1.2f));
    }
}
