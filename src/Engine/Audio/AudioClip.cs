namespace Tamber.Engine;

/// <summary>
/// A sound as float samples at 48 kHz, mono or stereo (interleaved left, right). Its length is known at once; the
/// samples are made by its fill function the first time it is heard, so a run without a sound device never pays
/// for them.
/// </summary>
public sealed class AudioClip
{
    public const int Frequency = 48000;

    readonly Lazy<float[]> data;

    /// <param name="name">For the log.</param>
    /// <param name="samples">Length in samples of one channel.</param>
    /// <param name="channels">1 or 2.</param>
    /// <param name="fill">Writes samples × channels values, interleaved, into the array it is given.</param>
    public AudioClip(string name, int samples, int channels, Action<float[]> fill)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(samples);
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip is mono or stereo.");
        this.name = name;
        this.samples = samples;
        this.channels = channels;
        data = new Lazy<float[]>(
            () =>
            {
                var buffer = new float[samples * channels];
                fill(buffer);
                return buffer;
            },
            LazyThreadSafetyMode.ExecutionAndPublication
        );
    }

    public string name { get; }

    /// <summary>Length in samples of one channel.</summary>
    public int samples { get; }

    public int channels { get; }

    /// <summary>Length in seconds.</summary>
    public float length => samples / (float)Frequency;

    /// <summary>Whether the samples have been made.</summary>
    public bool isLoaded => data.IsValueCreated;

    /// <summary>The samples, made on first use; safe to call from any thread.</summary>
    internal float[] Data => data.Value;

    public override string ToString() => name;
}
