using System.Numerics;

namespace Tamber.Engine;

/// <summary>
/// The rest shape of a cloth: a grid of particles in the cloth's own space, hanging in its x-y plane from the top
/// row, with named groups of particles that attachments can grip.
/// </summary>
public sealed class ClothBlueprint
{
    public ClothBlueprint(int columns, int rows, float width, float height)
    {
        if (columns < 2 || rows < 2)
            throw new ArgumentException("a cloth needs at least two columns and two rows");
        this.columns = columns;
        this.rows = rows;
        this.width = width;
        this.height = height;
        restPositions = new Vector3[columns * rows];
        uv = new Vector2[columns * rows];
        for (int r = 0; r < rows; r++)
        for (int c = 0; c < columns; c++)
        {
            float u = c / (float)(columns - 1),
                v = r / (float)(rows - 1);
            restPositions[r * columns + c] = new Vector3((u - 0.5f) * width, -v * height, 0);
            uv[r * columns + c] = new Vector2(u, v);
        }
    }

    public int columns { get; }

    public int rows { get; }

    public float width { get; }

    public float height { get; }

    public int particleCount => columns * rows;

    /// <summary>Each particle's place at rest, row by row from the top.</summary>
    public Vector3[] restPositions { get; }

    public Vector2[] uv { get; }

    /// <summary>Named sets of particle indices; the order matters, since attachments name groups by index.</summary>
    public List<ClothGroup> groups { get; } = [];

    public int Index(int column, int row) => row * columns + column;

    /// <summary>Adds a group of the particles for which the test holds, given their column and row.</summary>
    public ClothBlueprint AddGroup(string name, Func<int, int, bool> contains)
    {
        var members = new List<int>();
        for (int r = 0; r < rows; r++)
        for (int c = 0; c < columns; c++)
            if (contains(c, r))
                members.Add(Index(c, r));
        groups.Add(new ClothGroup(name, [.. members]));
        return this;
    }
}

/// <summary>A named set of a cloth's particles.</summary>
public sealed record ClothGroup(string name, int[] particles);
