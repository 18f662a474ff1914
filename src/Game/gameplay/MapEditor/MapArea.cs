/*
 * Keeps a level's grid as a list of cell points that grows on demand and is reused when the grid
 * changes size. Initialize must run first, since UpdateMapPoints hangs each point under the holder
 * it makes. A change to rows, cols or cellSize shows only after UpdateMapPoints runs again.
 */
using System.Globalization;
using System.Numerics;
using Tamber.Engine;
using Tamber.UI;

namespace TamberGame.MapEditor;

/// <summary>
/// The map editor's grid for laying out a level: rows × columns of square cells centred on the origin, row 0 at the
/// far side, with holders for the points and the placed items.
/// </summary>
public sealed class MapArea : UIView
{
    const float PointHeight = 0.1f;

    public int rows = 5;
    public int cols = 5;
    public float cellSize = 1;
    public string edgeName = "";
    public bool enableEdit = true;
    public GameObject? characters;
    public GameObject? obstacles;
    public Transform pointArray = null!;
    public Transform itemArray = null!;
    /// <summary>
    /// Row by row, index = row * cols + col; after the grid shrinks, the tail past rows * cols is
    /// inactive.
    /// </summary>
    public readonly List<MapPoint> _mapPoints = [];
    public readonly List<VacantRoleAssist> vacantRoles = [];

    public float width => cellSize * cols;

    public float height => cellSize * rows;

    public void Initialize()
    {
        itemArray = Holder("items");
        pointArray = Holder("points");
    }

    Transform Holder(string name)
    {
        var holder = new GameObject(name);
        holder.transform.SetParent(transform, false);
        return holder.transform;
    }

    public void UpdateMapPoints()
    {
        int count = rows * cols;
        for (int j = 0; j < count; j++)
        {
            MapPoint point;
            if (j < _mapPoints.Count)
                point = _mapPoints[j];
            else
            {
                point = new GameObject().AddComponent<MapPoint>();
                _mapPoints.Add(point);
            }
            // With 5 columns, j = 7 gives row 1, col 2.
            int row = j / cols,
                col = j % cols;
            point.SetRow(row);
            point.SetCol(col);
            point.gameObject.name = string.Format(CultureInfo.InvariantCulture, "{0}x{1}", row, col);
            point.gameObject.SetActive(true);
            point.transform.SetParent(pointArray, true);
            // A world position, so the holder's own offset does not shift it. For 5 x 5 cells of
            // size 1, cell 0x0 lies at (-2, 0, 2) and cell 4x4 at (2, 0, -2).
            point.transform.position = new Vector3(
                cellSize * col + cellSize / 2 - cellSize * cols / 2,
                0,
                cellSize * rows / 2 - cellSize / 2 - cellSize * row
            );
            point.SetSize(new Vector3(cellSize, PointHeight, cellSize));
        }
        // Surplus points are hidden but stay listed, so a larger grid takes them up again.
        for (int j = count; j < _mapPoints.Count; j++)
            _mapPoints[j].gameObject.SetActive(false);
    }

    public void Enter() => transform.position = Vector3.Zero;

    public void CreateArea()
    {
        if (enableEdit)
            Enter();
    }

    public string GetEdgeName() => edgeName;
}
