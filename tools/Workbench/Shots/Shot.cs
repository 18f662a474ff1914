using SkiaSharp;

namespace Tamber.Workbench.Shots;

/// <summary>A picture the workbench can take: a screen at its sizes, or a contact sheet.</summary>
abstract class Shot(string name, params (int Width, int Height)[] sizes)
{
    public string Name { get; } = name;

    public IReadOnlyList<(int Width, int Height)> Sizes { get; } = sizes;

    public abstract SKBitmap Take(OffscreenCamera camera, int width, int height);
}
