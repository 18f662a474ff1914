using SkiaSharp;
using Tamber.Desktop.Graphics;
using Tamber.Desktop.Ui;
using Tamber.Engine;

namespace Tamber.Workbench.Shots;

/// <summary>
/// A contact sheet: a grid of small pictures, each of a world made for it (a view, a pose, a face, a frame of a
/// clip or an effect), with its caption underneath.
/// </summary>
sealed class SheetShot(string name, int columns, IReadOnlyList<SheetShot.Cell> cells)
    : Shot(name, SheetSize(columns, cells.Count))
{
    public const int CellWidth = 300;
    public const int CellHeight = 400;
    const int Caption = 40;

    /// <summary>One picture: its caption, and how to make its world (already stepped to the moment shown).</summary>
    public sealed record Cell(string caption, Func<EngineHost> stage);

    static (int, int) SheetSize(int columns, int count) =>
        (columns * CellWidth, (count + columns - 1) / columns * (CellHeight + Caption));

    public override byte[] Take(int width, int height)
    {
        using var sheet = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0x2B, 0x1B, 0x4D));
        using var cellCamera = new Snapshot(CellWidth, CellHeight);
        SKFont font = SkiaTextMeasurer.Install().Font(24, isBold: true);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        for (int i = 0; i < cells.Count; i++)
        {
            EngineHost host = cells[i].stage();
            byte[] pixels = cellCamera.Capture(host.World);
            using var cell = new SKBitmap(CellWidth, CellHeight, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            System.Runtime.InteropServices.Marshal.Copy(pixels, 0, cell.GetPixels(), pixels.Length);
            float x = i % columns * CellWidth,
                y = i / columns * (CellHeight + Caption);
            using SKImage image = SKImage.FromBitmap(cell);
            canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            canvas.DrawText(cells[i].caption, x + CellWidth / 2f, y + CellHeight + 28, SKTextAlign.Center, font, ink);
        }
        var result = new byte[width * height * 4];
        System.Runtime.InteropServices.Marshal.Copy(sheet.GetPixels(), result, 0, result.Length);
        return result;
    }
}
