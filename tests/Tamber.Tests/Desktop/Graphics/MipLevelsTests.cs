using Tamber.Desktop.Graphics;

namespace Tamber.Tests.Desktop.Graphics;

public sealed class MipLevelsTests
{
    /// <summary>A level of one channel's values, repeated in all four, rows from the top.</summary>
    static byte[] Level(params byte[] values) => [.. values.SelectMany(v => new[] { v, v, v, v })];

    public static TheoryData<int, int, byte[], byte[]> Halvings =>
        new()
        {
            // The mean of the four, rounded to the nearer.
            { 2, 2, Level(0, 1, 1, 1), Level(1) },
            { 2, 2, Level(10, 20, 30, 40), Level(25) },
            // An odd last column is left out; a single row pairs with itself.
            { 3, 1, Level(100, 200, 0), Level(150) },
            // Each side halves on its own, down to one.
            { 4, 1, Level(0, 4, 8, 12), Level(2, 10) },
            { 1, 2, Level(7, 9), Level(8) },
        };

    [Theory]
    [MemberData(nameof(Halvings))]
    public void A_level_below_is_the_mean_of_what_each_pixel_covers(int width, int height, byte[] level, byte[] below)
    {
        (int w, int h) = MipLevels.Below(width, height);
        var into = new byte[w * h * 4];
        MipLevels.Halve(level, width, height, into);
        Assert.Equal(below, into);
    }

    [Fact]
    public void Flipping_turns_the_rows_and_keeps_each_row()
    {
        byte[] rows = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16];
        var into = new byte[rows.Length];
        MipLevels.Flip(rows, 2, 2, into);
        Assert.Equal([9, 10, 11, 12, 13, 14, 15, 16, 1, 2, 3, 4, 5, 6, 7, 8], into);
    }
}
