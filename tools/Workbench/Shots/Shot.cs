namespace Tamber.Workbench.Shots;

/// <summary>A picture the workbench can take: a screen at its sizes, or a contact sheet.</summary>
abstract class Shot(string name, params (int Width, int Height)[] sizes)
{
    public string Name { get; } = name;

    public IReadOnlyList<(int Width, int Height)> Sizes { get; } = sizes;

    /// <summary>Draws the picture at this size and returns it as straight RGBA rows from the top.</summary>
    public abstract byte[] Take(int width, int height);
}
