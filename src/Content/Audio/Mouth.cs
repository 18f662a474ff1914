using Tamber.Content.Kits.Sound;

namespace Tamber.Content.Audio;

/// <summary>
/// The duellists' cartoon breath: a blow is cheeks popping open, a puffed "fffoo" of air and a raspberry of
/// flapping lips; a breath in is a wheezy gasp whose mouth opens and whistles higher as the chest fills.
/// </summary>
static class Mouth
{
    const float BlowSeconds = 1.0f;
    const float InhaleSeconds = 1.45f;

    public static SoundBuffer Blow(Performer who)
    {
        var noise = new Noise(who.Seed);
        var lips = new Oscillator(Waveform.Square);
        var lipTone = new StateVariableFilter();
        var flutter = new OnePole();
        var cheeks = new FormantFilter(q: 4f);
        var hiss = new StateVariableFilter();
        var pop = new Oscillator(Waveform.Sine);
        var wobble = new Vibrato(9f, 1.2f);
        Vowel puff = Vowel.U.Scaled(who.Tract);
        Curve air = Curve.Smooth((0, 0), (0.05f, 1), (0.3f, 0.85f), (0.75f, 0.7f), (BlowSeconds, 0));
        Curve rasp = Curve.Smooth((0, 0), (0.08f, 0.3f), (0.25f, 1), (0.7f, 0.8f), (0.95f, 0));
        Curve popLevel = Curve.Smooth((0, 0), (0.003f, 1), (0.035f, 0));
        Curve popPitch = Curve.Exponential((0, 260), (0.035f, 90));
        Curve buzzPitch = Curve.Exponential(
            (0, who.LipBuzz * 0.8f),
            (0.2f, who.LipBuzz),
            (BlowSeconds, who.LipBuzz * 0.9f)
        );
        return SoundBuffer.Mono(
            BlowSeconds,
            t =>
            {
                float breath = cheeks.Process(noise.Pink(), puff) + 0.3f * hiss.HighPass(noise.White(), 3000);
                // The lips flap unevenly: a rough, slow random swing on the buzz's level is the raspberry's rattle.
                float flap = 0.5f + 16f * MathF.Abs(flutter.LowPass(noise.White(), 30f));
                float buzz = lipTone.LowPass(lips.Next(buzzPitch.At(t) * wobble.Factor(t)), 1400, 1.5f) * flap;
                return air.At(t) * breath
                    + who.Raspberry * rasp.At(t) * buzz
                    + 0.8f * popLevel.At(t) * pop.Next(popPitch.At(t));
            }
        );
    }

    public static SoundBuffer Inhale(Performer who)
    {
        var noise = new Noise(who.Seed + 1);
        var mouth = new FormantFilter(q: 5f);
        var throat = new StateVariableFilter();
        var air = new StateVariableFilter();
        Vowel closed = Vowel.O.Scaled(who.Tract),
            open = Vowel.E.Scaled(who.Tract * 1.15f);
        // The wheeze rises as the chest fills, then catches in a little gulp at the top.
        Curve wheeze = Curve.Exponential((0, who.Wheeze), (1.1f, who.Wheeze * 1.9f), (1.3f, who.Wheeze * 2.1f));
        Curve level = Curve.Smooth(
            (0, 0),
            (0.15f, 0.5f),
            (0.9f, 1),
            (1.15f, 0.9f),
            (1.22f, 0.2f),
            (1.28f, 0.85f),
            (InhaleSeconds, 0)
        );
        Curve whistle = Curve.Smooth((0, 0), (0.4f, 0.3f), (1.1f, 1), (1.22f, 0.2f), (InhaleSeconds, 0));
        return SoundBuffer.Mono(
            InhaleSeconds,
            t =>
            {
                float hiss = noise.White();
                float mouthNoise = mouth.Process(hiss, Vowel.Lerp(closed, open, t / 1.1f));
                float rasp = throat.BandPass(hiss, wheeze.At(t), 22f);
                return level.At(t) * (mouthNoise + 0.25f * air.HighPass(hiss, 4000)) + 1.6f * whistle.At(t) * rasp;
            }
        );
    }
}
