using System.Buffers.Binary;
using System.Text;

namespace Tamber.Engine;

/// <summary>
/// A short silent video as a run of still pictures, each an encoded image (JPEG) that the renderer decodes when it
/// shows it, so that a run without a window never pays for them. The file is ours: a header, then each picture with
/// its length.
/// </summary>
/// <remarks>
/// Layout, little-endian: the four letters "TVID", a version byte (1), the pictures per second (a byte), width and
/// height in pixels (16 bits each), the number of pictures (16 bits); then per picture its length in bytes (32 bits)
/// and its bytes.
/// </remarks>
public sealed class VideoClip
{
    static readonly byte[] magic = Encoding.ASCII.GetBytes("TVID");
    const byte FormatVersion = 1;
    const int HeaderLength = 4 + 1 + 1 + 2 + 2 + 2;

    /// <summary>A picture larger than this is taken for a damaged file rather than read.</summary>
    const int LargestFrame = 4 * 1024 * 1024;

    readonly byte[][] frames;

    public VideoClip(int frameRate, int width, int height, IReadOnlyList<byte[]> frames)
    {
        if (frameRate is < 1 or > byte.MaxValue)
            throw new ArgumentOutOfRangeException(nameof(frameRate));
        if (width is < 1 or > ushort.MaxValue || height is < 1 or > ushort.MaxValue)
            throw new ArgumentOutOfRangeException(nameof(width), "width and height take 16 bits each");
        if (frames.Count is 0 or > ushort.MaxValue)
            throw new ArgumentOutOfRangeException(nameof(frames), "a clip has 1 to 65535 pictures");
        this.frameRate = frameRate;
        this.width = width;
        this.height = height;
        this.frames = [.. frames];
    }

    public int frameRate { get; }

    public int width { get; }

    public int height { get; }

    public int frameCount => frames.Length;

    public double length => (double)frames.Length / frameRate;

    /// <summary>The encoded picture at an index.</summary>
    public ReadOnlyMemory<byte> Frame(int index) => frames[index];

    /// <summary>Reads a clip; a file that is not one, or is cut short, is a <see cref="FormatException"/>.</summary>
    public static VideoClip Parse(ReadOnlySpan<byte> data)
    {
        if (data.Length < HeaderLength || !data[..4].SequenceEqual(magic))
            throw new FormatException("not a video file");
        if (data[4] != FormatVersion)
            throw new FormatException($"video file version {data[4]} is not known");
        int rate = data[5];
        int w = BinaryPrimitives.ReadUInt16LittleEndian(data[6..]);
        int h = BinaryPrimitives.ReadUInt16LittleEndian(data[8..]);
        int count = BinaryPrimitives.ReadUInt16LittleEndian(data[10..]);
        if (rate == 0 || w == 0 || h == 0 || count == 0)
            throw new FormatException("the video file has no pictures");
        var pictures = new byte[count][];
        int at = HeaderLength;
        for (int i = 0; i < count; i++)
        {
            if (data.Length - at < 4)
                throw new FormatException($"the video file ends before picture {i}");
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(data[at..]);
            at += 4;
            if (size > LargestFrame || size > (uint)(data.Length - at))
                throw new FormatException($"picture {i} of the video file is cut short");
            pictures[i] = data.Slice(at, (int)size).ToArray();
            at += (int)size;
        }
        return new VideoClip(rate, w, h, pictures);
    }

    public void Write(Stream into)
    {
        Span<byte> header = stackalloc byte[HeaderLength];
        magic.CopyTo(header);
        header[4] = FormatVersion;
        header[5] = (byte)frameRate;
        BinaryPrimitives.WriteUInt16LittleEndian(header[6..], (ushort)width);
        BinaryPrimitives.WriteUInt16LittleEndian(header[8..], (ushort)height);
        BinaryPrimitives.WriteUInt16LittleEndian(header[10..], (ushort)frames.Length);
        into.Write(header);
        Span<byte> size = stackalloc byte[4];
        foreach (byte[] frame in frames)
        {
            BinaryPrimitives.WriteUInt32LittleEndian(size, (uint)frame.Length);
            into.Write(size);
            into.Write(frame);
        }
    }
}
