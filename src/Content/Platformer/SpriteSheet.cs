using System.Numerics;
using SkiaSharp;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;

namespace Tamber.Content.Platformer;

/// <summary>
/// A row of equal cells in one painted texture, each cut out as a sprite that stands on the same pivot: the frames
/// of one figure. Each cell is painted in its own space, from its top left.
/// </summary>
sealed class SpriteSheet
{
    readonly Sprite[] frames;

    public SpriteSheet(
        string name,
        int cellWidth,
        int cellHeight,
        int count,
        float pixelsPerUnit,
        Vector2 pivot,
        Action<SKCanvas, int> paint
    )
    {
        Texture2D texture = SpritePainter.Texture(
            name,
            cellWidth * count,
            cellHeight,
            canvas =>
            {
                for (int i = 0; i < count; i++)
                {
                    canvas.Save();
                    canvas.Translate(i * cellWidth, 0);
                    canvas.ClipRect(new SKRect(0, 0, cellWidth, cellHeight));
                    paint(canvas, i);
                    canvas.Restore();
                }
            }
        );
        frames = new Sprite[count];
        for (int i = 0; i < count; i++)
            frames[i] = new Sprite(texture, new Rect(i * cellWidth, 0, cellWidth, cellHeight), name: $"{name} {i}")
            {
                pixelsPerUnit = pixelsPerUnit,
                pivot = pivot,
            };
    }

    public Sprite this[int frame] => frames[frame];

    public IReadOnlyList<Sprite> all => frames;
}
