/*
 * Reports the size that a grid of equal cells would like, and sets the children into those cells
 * on a layout pass. Both jobs turn the count from LaidOutChildren into columns and rows, and Span
 * gives the length of a run of cells. The preferred height and Arrange share Columns, so they wrap
 * alike at the rectangle's present width.
 */
using System.Numerics;

namespace Tamber.Engine;

public enum GridConstraint
{
    /// <summary>As many columns as fit the width.</summary>
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}

/// <summary>Children in cells of one size, filled row by row from the top left.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 cellSize = new(100);
    public Vector2 spacing;
    public GridConstraint constraint;
    public int constraintCount = 2;

    public override float preferredWidth
    {
        get
        {
            int n = LaidOutChildren().Count;
            // The flexible case aims at a near-square grid instead of reading the present width: 7
            // children give 3 columns.
            int columns = constraint switch
            {
                GridConstraint.FixedColumnCount => constraintCount,
                GridConstraint.FixedRowCount => (n + constraintCount - 1) / Math.Max(1, constraintCount),
                _ => (int)MathF.Ceiling(MathF.Sqrt(n)),
            };
            return padding.horizontal + Span(Math.Max(1, columns), cellSize.X, spacing.X);
        }
    }

    public override float preferredHeight
    {
        get
        {
            int n = LaidOutChildren().Count;
            int columns = Columns(n);
            // Rounds up, so 7 children in 3 columns take (7 + 2) / 3 = 3 rows.
            int rows = (n + columns - 1) / columns;
            return padding.vertical + Span(Math.Max(1, rows), cellSize.Y, spacing.Y);
        }
    }

    static float Span(int count, float cell, float gap) => count * cell + (count - 1) * gap;

    int Columns(int n)
    {
        // The added gap makes up for the one that the last column lacks: a width of 320 without
        // padding, cells of 100 and gaps of 10 give 330 / 110 = 3.
        int columns = constraint switch
        {
            GridConstraint.FixedColumnCount => constraintCount,
            GridConstraint.FixedRowCount => (n + constraintCount - 1) / Math.Max(1, constraintCount),
            _ => (int)
                MathF.Floor((rectTransform.rect.width - padding.horizontal + spacing.X) / (cellSize.X + spacing.X)),
        };
        // At least one column, even with no children, keeps the callers' row division valid.
        return Math.Clamp(columns, 1, Math.Max(1, n));
    }

    public override void Arrange()
    {
        List<RectTransform> children = LaidOutChildren();
        int n = children.Count;
        if (n == 0)
            return;
        int columns = Columns(n);
        int rows = (n + columns - 1) / columns;
        Rect r = rectTransform.rect;
        float spareX = r.width - padding.horizontal - Span(columns, cellSize.X, spacing.X);
        float spareY = r.height - padding.vertical - Span(rows, cellSize.Y, spacing.Y);
        // A grid larger than its room starts at the padding and overflows right and down.
        var start = new Vector2(
            padding.left + MathF.Max(0, spareX) * AlignmentFraction(Axis.Horizontal),
            padding.top + MathF.Max(0, spareY) * AlignmentFraction(Axis.Vertical)
        );
        for (int i = 0; i < n; i++)
        {
            int column = i % columns,
                row = i / columns;
            Place(children[i], start + new Vector2(column, row) * (cellSize + spacing), cellSize);
        }
    }
}
