/*
 * Writes the fixed-order header by hand, with sizes worked out beforehand from the sample count,
 * then the samples, so the stream is never rewound.
 */
using System.Text;

namespace Tamber.Workbench.Sound;

/// <summary>Writes interleaved float samples as a 16-bit PCM WAV file, which every player and editor opens.</summary>
static class WavFile
{
    const short BitsPerSample = 16;
    const short PcmFormat = 1;
    /// <summary>
    /// The RIFF size leaves out its own first 8 bytes: 44 header bytes - 8 = 36.
    /// </summary>
    const int HeaderBytes = 36;

    public static void Write(string path, IReadOnlyList<float> samples, int channels, int rate)
    {
        using var writer = new BinaryWriter(File.Create(path), Encoding.ASCII);
        int blockAlign = channels * BitsPerSample / 8;
        int dataBytes = samples.Count * BitsPerSample / 8;
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytes + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write(PcmFormat);
        writer.Write((short)channels);
        writer.Write(rate);
        writer.Write(rate * blockAlign);
        writer.Write((short)blockAlign);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        // Clamping first keeps loud samples from wrapping round in the cast; 1 becomes 32767 and
        // -1 becomes -32767.
        foreach (float s in samples)
            writer.Write((short)MathF.Round(Math.Clamp(s, -1f, 1f) * short.MaxValue));
    }
}
