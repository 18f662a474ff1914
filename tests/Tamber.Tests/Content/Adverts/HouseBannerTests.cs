/*
 * Draws house banners onto an off-screen surface, for two banners at two sizes each. Encoded
 * pictures of two moments must differ, and a further draw must allocate nothing.
 */
using SkiaSharp;
using Tamber.Content.Adverts;
using Tamber.Engine;

namespace Tamber.Tests.Content.Adverts;

public sealed class HouseBannerTests
{
    [Theory]
    [InlineData(0, 640, 100)]
    [InlineData(1, 640, 100)]
    [InlineData(0, 300, 250)]
    [InlineData(1, 300, 250)]
    public void A_recorded_banner_moves_its_figure_and_replays_without_allocating(int which, int width, int height)
    {
        _ = new EngineHost();
        using var banner = new HouseBanner(which, width, height);
        using SKSurface surface = SKSurface.Create(new SKImageInfo(width, height));
        SKCanvas canvas = surface.Canvas;

        byte[] Picture(float seconds)
        {
            // Both pictures share one surface, so without clearing, the second would be drawn over
            // the first and could differ for that reason alone.
            canvas.Clear(SKColors.Transparent);
            banner.Draw(canvas, seconds);
            using SKImage image = surface.Snapshot();
            using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
            return png.ToArray();
        }

        // The pepper swings and the lungs breathe: a quarter of a second later the picture is another.
        Assert.NotEqual(Picture(0), Picture(0.25f));
        // The two pictures above have already drawn the banner, so its first-draw costs are not
        // counted here.
        long allocated = Allocations.Least(() => banner.Draw(canvas, 1.5f));
        Assert.Equal(0, allocated);
    }
}
