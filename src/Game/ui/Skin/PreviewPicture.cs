using Tamber.Engine;

namespace Tamber.UI;

/// <summary>
/// Keeps the preview stage's picture as many pixels across as its shown square covers on the screen, so that the
/// stage's camera shades no pixel that the screen does not show. The screen that shows the picture last sets it.
/// </summary>
public sealed class PreviewPicture : Behaviour
{
    /// <summary>The picture's side in canvas units: the square that the shown frame is cropped from.</summary>
    internal float side;
    internal RenderTexture picture = null!;

    int screenVersion = -1;

    protected override void OnEnable()
    {
        screenVersion = -1;
        Fit();
    }

    protected override void Update() => Fit();

    void Fit()
    {
        Screen screen = World.Current.Screen;
        if (screen.version == screenVersion || GetComponentInParent<Canvas>() is not { } canvas)
            return;
        canvas.Refresh();
        screenVersion = screen.version;
        int pixels = Math.Max(1, (int)MathF.Ceiling(side * canvas.scaleFactor));
        if (picture.width != pixels || picture.height != pixels)
            picture.Resize(pixels, pixels);
    }
}
