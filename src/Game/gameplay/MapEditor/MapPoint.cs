using System.Numerics;
using Tamber.Engine;
using TamberGame.Logic;

namespace TamberGame.MapEditor;

/// <summary>
/// One cell of the map editor's grid: where it lies and whether it is out of use. The editor's view draws it as a
/// wire box, or a red filled one when it is out of use.
/// </summary>
public sealed class MapPoint : View
{
    /// <summary>Lines across the top of a cell out of use, so that it reads as filled.</summary>
    const int Hatches = 8;

    public int row;
    public int col;
    public bool useless;
    Vector3 _size;

    public void SetRow(int value) => row = value;

    public void SetCol(int value) => col = value;

    public void SetSize(Vector3 value) => _size = value;

    protected override void LateUpdate()
    {
        Vector3 centre = transform.position;
        Vector3 half = _size / 2;
        Color colour = useless ? Color.red : Color.white;
        for (int i = 0; i < 4; i++)
        {
            // The box's four vertical edges, and its bottom and top rings.
            Vector3 a = Corner(centre, half, i, -1),
                b = Corner(centre, half, (i + 1) % 4, -1);
            Vector3 c = Corner(centre, half, i, 1),
                d = Corner(centre, half, (i + 1) % 4, 1);
            DebugDraw.DrawLine(a, b, colour);
            DebugDraw.DrawLine(c, d, colour);
            DebugDraw.DrawLine(a, c, colour);
        }
        if (!useless)
            return;
        for (int i = 1; i < Hatches; i++)
        {
            float x = -half.X + _size.X * i / Hatches;
            DebugDraw.DrawLine(
                centre + new Vector3(x, half.Y, -half.Z),
                centre + new Vector3(x, half.Y, half.Z),
                colour
            );
        }
    }

    static Vector3 Corner(Vector3 centre, Vector3 half, int index, int level) =>
        centre + new Vector3(index is 1 or 2 ? half.X : -half.X, level * half.Y, index is 2 or 3 ? half.Z : -half.Z);
}
