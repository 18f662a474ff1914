using SkiaSharp;

namespace Tamber.Content.Adverts;

/// <summary>
/// A house banner at one size, recorded once and replayed every frame: its plate, its figure and its lines as
/// pictures, the figure turned (the pepper's swing) or swollen (the lungs' breath) for the moment. Replaying lays
/// out no text and makes no paints, where painting afresh did both every frame.
/// </summary>
public sealed class HouseBanner : IDisposable
{
    readonly bool salsa;
    readonly float x,
        y,
        size;
    readonly SKPicture plate;
    readonly SKPicture figure;
    readonly SKPicture copy;

    /// <summary>Banner number <paramref name="which"/> in the strip (0, 0, width, height).</summary>
    public HouseBanner(int which, float width, float height)
    {
        salsa = HouseAdverts.IsSalsa(which);
        (x, y, size) = HouseAdverts.BannerFigure(width, height);
        var bounds = new SKRect(0, 0, width, height);
        plate = Record(bounds, canvas => HouseAdverts.PaintBannerPlate(canvas, salsa, width, height));
        copy = Record(bounds, canvas => HouseAdverts.PaintBannerCopy(canvas, salsa, width, height));
        // The figure may swing or swell a little past its own square.
        float reach = size * 2;
        figure = salsa
            ? Record(
                new SKRect(x - reach, y - reach, x + reach, y + reach),
                canvas => HouseAdverts.PaintBannerPepper(canvas, x, y, size)
            )
            : Record(new SKRect(-reach, -reach, reach, reach), canvas => HouseAdverts.PaintBannerLung(canvas, size));
    }

    /// <summary>Draws the banner as it is <paramref name="seconds"/> into its play.</summary>
    public void Draw(SKCanvas canvas, float seconds)
    {
        canvas.DrawPicture(plate);
        if (salsa)
        {
            canvas.Save();
            canvas.RotateDegrees(HouseAdverts.PepperTilt(seconds), x, y);
            canvas.DrawPicture(figure);
            canvas.Restore();
        }
        else
        {
            float swell = HouseAdverts.LungSwell(seconds);
            Lung(canvas, x - size * 0.5f, swell);
            Lung(canvas, x + size * 0.5f, swell);
        }
        canvas.DrawPicture(copy);
    }

    void Lung(SKCanvas canvas, float at, float swell)
    {
        canvas.Save();
        canvas.Translate(at, y);
        canvas.Scale(swell);
        canvas.DrawPicture(figure);
        canvas.Restore();
    }

    static SKPicture Record(SKRect bounds, Action<SKCanvas> paint)
    {
        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(bounds));
        return recorder.EndRecording();
    }

    public void Dispose()
    {
        plate.Dispose();
        figure.Dispose();
        copy.Dispose();
    }
}
