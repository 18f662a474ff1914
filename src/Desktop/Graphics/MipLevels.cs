namespace Tamber.Desktop.Graphics;

/// <summary>
/// The smaller levels of a texture's mipmap chain, made by halving on the processor. Software GL makes them by
/// drawing, which compiles a program on its first use and waits for the frame drawn so far: a texture's first
/// upload in the middle of a frame would cost tens of milliseconds more.
/// </summary>
static class MipLevels
{
    /// <summary>The RGBA rows in the other order, into <paramref name="into"/>.</summary>
    public static void Flip(ReadOnlySpan<byte> rows, int width, int height, Span<byte> into)
    {
        int stride = width * 4;
        for (int row = 0; row < height; row++)
            rows.Slice(row * stride, stride).CopyTo(into.Slice((height - 1 - row) * stride, stride));
    }

    /// <summary>The size of the level below one of this size.</summary>
    public static (int Width, int Height) Below(int width, int height) =>
        (Math.Max(1, width / 2), Math.Max(1, height / 2));

    /// <summary>
    /// The level below, each pixel the mean of the two by two it covers. An odd last row or column of the level
    /// above is left out, as the halved size rounds down.
    /// </summary>
    public static void Halve(ReadOnlySpan<byte> level, int width, int height, Span<byte> into)
    {
        (int w, int h) = Below(width, height);
        for (int y = 0; y < h; y++)
        {
            int y0 = Math.Min(2 * y, height - 1),
                y1 = Math.Min(2 * y + 1, height - 1);
            for (int x = 0; x < w; x++)
            {
                int x0 = Math.Min(2 * x, width - 1),
                    x1 = Math.Min(2 * x + 1, width - 1);
                int a = (y0 * width + x0) * 4,
                    b = (y0 * width + x1) * 4,
                    c = (y1 * width + x0) * 4,
                    d = (y1 * width + x1) * 4;
                int o = (y * w + x) * 4;
                for (int k = 0; k < 4; k++)
                    into[o + k] = (byte)((level[a + k] + level[b + k] + level[c + k] + level[d + k] + 2) >> 2);
            }
        }
    }
}
