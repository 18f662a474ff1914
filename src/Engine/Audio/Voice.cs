namespace Tamber.Engine;

/// <summary>Where a voice is in its life. Stopping and pausing ramp the voice down before it goes quiet.</summary>
enum VoiceState
{
    Free,
    Playing,
    Stopping,
    Pausing,
    Paused,
}

/// <summary>
/// One clip being mixed: the mixer's own record, read and written only under its lock. The main thread reaches it
/// through a <see cref="VoiceHandle"/>, which goes stale once the voice is reused.
/// </summary>
sealed class Voice
{
    public VoiceState state;
    public int generation;
    public float[] data = [];
    public int channels;
    public int frames;

    /// <summary>Read position in the clip's samples; fractional, since pitch resamples.</summary>
    public double position;

    /// <summary>Clip samples read per output sample: the pitch, as clip and device share one rate.</summary>
    public float step;
    public bool loop;
    public float gain;
    public float targetGain;

    /// <summary>The start and stop ramp, from 0 (silent) to 1.</summary>
    public float envelope;
}

/// <summary>A voice as the main thread knows it: its slot and the generation it was started in.</summary>
readonly record struct VoiceHandle(int Index, int Generation)
{
    public static readonly VoiceHandle None = new(-1, 0);

    public bool IsNone => Index < 0;
}
