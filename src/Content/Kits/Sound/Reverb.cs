namespace Tamber.Content.Kits.Sound;

/// <summary>
/// A small room: four damped feedback combs in parallel and two all-passes in series for each ear, the right
/// ear's delays a little longer than the left's so the echoes spread. Puts a crowd in a hall and a tune on a stage.
/// </summary>
public static class Reverb
{
    // Delays in samples at 48 kHz, mutually prime so the combs' echoes do not line up into a pitch.
    static readonly IReadOnlyList<int> CombDelays = [1617, 1867, 2053, 2251];
    static readonly IReadOnlyList<int> AllPassDelays = [556, 341];
    const int RightSpread = 23;
    const float AllPassFeedback = 0.5f;

    /// <summary>
    /// The sound in a room of <paramref name="size"/> (0 small to 1 large; longer echoes) with <paramref name="wet"/>
    /// of reverberation mixed in, made stereo and <paramref name="tailSeconds"/> longer so the echoes can die.
    /// </summary>
    public static SoundBuffer Room(
        SoundBuffer dry,
        float size,
        float wet,
        float tailSeconds = 0.6f,
        float damping = 0.4f
    )
    {
        SoundBuffer source = dry.ToStereo();
        var result = new SoundBuffer(2, source.Frames + SoundBuffer.FramesIn(tailSeconds));
        float feedback = 0.7f + 0.26f * Math.Clamp(size, 0f, 1f);
        for (int channel = 0; channel < 2; channel++)
        {
            var combs = CombDelays.Select(d => new DelayLine(d + channel * RightSpread)).ToArray();
            var allPasses = AllPassDelays.Select(d => new DelayLine(d + channel * RightSpread)).ToArray();
            var lows = new float[combs.Length];
            for (int i = 0; i < result.Frames; i++)
            {
                float x = i < source.Frames ? source.Samples[2 * i + channel] : 0f;
                float sum = 0;
                for (int c = 0; c < combs.Length; c++)
                {
                    float echo = combs[c].Read();
                    // Each round trip loses some highs, as walls and air do.
                    lows[c] = echo + damping * (lows[c] - echo);
                    combs[c].Write(x + feedback * lows[c]);
                    sum += echo;
                }
                float y = sum / combs.Length;
                foreach (DelayLine allPass in allPasses)
                {
                    float delayed = allPass.Read();
                    allPass.Write(y + AllPassFeedback * delayed);
                    y = delayed - AllPassFeedback * (y + AllPassFeedback * delayed);
                }
                result.Samples[2 * i + channel] = x + wet * y;
            }
        }
        return result;
    }

    sealed class DelayLine(int length)
    {
        readonly float[] buffer = new float[length];
        int position;

        public float Read() => buffer[position];

        public void Write(float value)
        {
            buffer[position] = value;
            position = (position + 1) % buffer.Length;
        }
    }
}
