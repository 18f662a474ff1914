using System.Numerics;

namespace Tamber.Content.Kits.Modelling;

/// <summary>
/// Surface nets: one vertex in each grid cell that the surface crosses, placed at the mean of the cell's edge
/// crossings and then pulled onto the surface; one quad for each crossed grid edge. The result depends only on the
/// solid and the cell size, whatever the number of threads.
/// </summary>
public static class SurfaceNets
{
    /// <summary>Cells of margin around the solid's box, so that the surface never touches the grid's edge.</summary>
    const int Margin = 2;

    public static Surface Mesh(Solid solid, float cell)
    {
        Vector3 origin = solid.min - new Vector3(cell * (Margin - 0.37f));
        Vector3 size = (solid.max - solid.min) / cell;
        int nx = (int)MathF.Ceiling(size.X) + 2 * Margin,
            ny = (int)MathF.Ceiling(size.Y) + 2 * Margin,
            nz = (int)MathF.Ceiling(size.Z) + 2 * Margin;
        int sliceSize = nx * ny;
        Vector3 Corner(int x, int y, int z) => origin + cell * new Vector3(x, y, z);

        var field = new float[sliceSize * nz];
        Parallel.For(
            0,
            nz,
            z =>
            {
                for (int y = 0; y < ny; y++)
                for (int x = 0; x < nx; x++)
                    field[x + y * nx + z * sliceSize] = solid.DistanceAt(Corner(x, y, z));
            }
        );

        // Cells are numbered by their lowest corner; a cell gets a vertex when its corners disagree on the inside.
        var vertexOfCell = new int[field.Length];
        var crossedCells = new List<int>();
        for (int z = 0; z < nz - 1; z++)
        for (int y = 0; y < ny - 1; y++)
        for (int x = 0; x < nx - 1; x++)
        {
            int c = x + y * nx + z * sliceSize;
            bool inside = field[c] < 0,
                mixed = false;
            for (int corner = 1; corner < 8 && !mixed; corner++)
                mixed = (field[c + CornerOffset(corner, nx, sliceSize)] < 0) != inside;
            vertexOfCell[c] = mixed ? crossedCells.Count : -1;
            if (mixed)
                crossedCells.Add(c);
        }

        var points = new Vector3[crossedCells.Count];
        var normals = new Vector3[crossedCells.Count];
        Parallel.For(
            0,
            crossedCells.Count,
            v =>
            {
                int c = crossedCells[v];
                int x = c % nx,
                    y = c / nx % ny,
                    z = c / sliceSize;
                Vector3 p = Corner(x, y, z) + cell * MeanCrossing(field, c, nx, sliceSize);
                // One Newton step onto the surface; two more where the field bends sharply (thin parts, fillets).
                for (int pass = 0; pass < 3; pass++)
                {
                    float d = solid.DistanceAt(p);
                    p -= solid.Normal(p) * d;
                    if (MathF.Abs(d) < cell * 0.02f)
                        break;
                }
                points[v] = p;
                normals[v] = solid.Normal(p);
            }
        );

        var surface = new Surface();
        surface.positions.AddRange(points);
        surface.normals.AddRange(normals);
        int[] step = [1, nx, sliceSize];
        for (int z = 1; z < nz - 1; z++)
        for (int y = 1; y < ny - 1; y++)
        for (int x = 1; x < nx - 1; x++)
        {
            int c = x + y * nx + z * sliceSize;
            bool inside = field[c] < 0;
            for (int axis = 0; axis < 3; axis++)
            {
                if ((field[c + step[axis]] < 0) == inside)
                    continue;
                int u = step[(axis + 1) % 3],
                    v = step[(axis + 2) % 3];
                // Wind the quad clockwise seen from outside, whichever end of the edge is inside.
                if (!inside)
                    (u, v) = (v, u);
                surface.Quad(vertexOfCell[c - u - v], vertexOfCell[c - v], vertexOfCell[c], vertexOfCell[c - u]);
            }
        }
        return surface;
    }

    static int CornerOffset(int corner, int nx, int sliceSize) =>
        (corner & 1) + ((corner >> 1) & 1) * nx + ((corner >> 2) & 1) * sliceSize;

    /// <summary>The mean, in cell units, of the points where the surface crosses the cell's twelve edges.</summary>
    static Vector3 MeanCrossing(float[] field, int c, int nx, int sliceSize)
    {
        Vector3 sum = Vector3.Zero;
        int count = 0;
        for (int a = 0; a < 8; a++)
        for (int axis = 0; axis < 3; axis++)
        {
            if ((a >> axis & 1) != 0)
                continue;
            int b = a | 1 << axis;
            float fa = field[c + CornerOffset(a, nx, sliceSize)],
                fb = field[c + CornerOffset(b, nx, sliceSize)];
            if ((fa < 0) == (fb < 0))
                continue;
            float t = fa / (fa - fb);
            Vector3 pa = new(a & 1, a >> 1 & 1, a >> 2 & 1),
                pb = new(b & 1, b >> 1 & 1, b >> 2 & 1);
            sum += pa + (pb - pa) * t;
            count++;
        }
        return sum / count;
    }
}
