using System.Numerics;
using Tamber.Desktop.App;

namespace Tamber.Tests.Desktop.App;

public sealed class LetterboxTests
{
    [Theory]
    // Exactly the phone's shape: no bars.
    [InlineData(1242, 2208, 0, 0, 1242, 2208)]
    // Wider: bars left and right.
    [InlineData(1280, 1024, 352, 0, 576, 1024)]
    // Taller: bars above and below.
    [InlineData(540, 1200, 0, 120, 540, 960)]
    public void The_picture_fits_upright_and_centred(int w, int h, int x, int y, int width, int height)
    {
        Letterbox box = Letterbox.Fit(w, h);
        Assert.Equal((x, y, width, height), (box.X, box.Y, box.Width, box.Height));
        Assert.InRange(box.Width / (float)box.Height, Letterbox.Aspect - 0.01f, Letterbox.Aspect + 0.01f);
    }

    [Theory]
    // A window turned on its side for a game held on its side: no bars.
    [InlineData(960, 540, 0, 0, 960, 540)]
    // A window still upright: bars above and below the sideways picture.
    [InlineData(540, 960, 0, 328, 540, 304)]
    public void The_picture_fits_on_its_side_while_the_game_holds_the_screen_so(
        int w,
        int h,
        int x,
        int y,
        int width,
        int height
    )
    {
        Letterbox box = Letterbox.Fit(w, h, Letterbox.LandscapeAspect);
        Assert.Equal((x, y, width, height), (box.X, box.Y, box.Width, box.Height));
    }

    [Fact]
    public void Window_points_map_to_the_picture_from_its_bottom_left()
    {
        // A 1280 × 1024 window: the picture is 576 wide from x = 352.
        Letterbox box = Letterbox.Fit(1280, 1024);
        foreach (
            (float x, float y, Vector2 expected, bool inPicture) in ((float, float, Vector2, bool)[])
                [
                    (352, 1, new(0, 1023), true),
                    (640, 512, new(288, 512), true),
                    (927.5f, 1024, new(575, 0), true),
                    // In the bars: moved to the nearest edge.
                    (10, 500, new(0, 524), false),
                    (1000, 500, new(575, 524), false),
                ]
        )
        {
            Assert.Equal(expected, box.ToPicture(x, y, out bool inside));
            Assert.Equal(inPicture, inside);
        }
    }
}
