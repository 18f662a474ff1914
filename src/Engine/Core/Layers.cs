namespace Tamber.Engine;

/// <summary>
/// The object layers: those the engine itself gives a meaning to, and those a game names for its own use. A camera
/// draws the layers in its mask; physics queries look at the layers in theirs.
/// </summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>The canvas and its widgets: drawn by the 2D painter through the canvas camera, never by 3D cameras.</summary>
    public const int UI = 5;

    /// <summary>The first layer that a game may name.</summary>
    public const int FirstNamed = 8;

    /// <summary>There are as many layers as bits in a mask.</summary>
    public const int Count = 32;

    static readonly Static<Dictionary<string, int>> named = new(() =>
        new(StringComparer.Ordinal) { ["Default"] = Default, ["UI"] = UI }
    );

    public static int Mask(int layer) => 1 << layer;

    public const int Everything = -1;

    /// <summary>Gives a layer a name by which the game finds it.</summary>
    public static void Name(int layer, string name)
    {
        if (layer is < FirstNamed or >= Count)
            throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers below 8 are the engine's own");
        named.Value[name] = layer;
    }

    /// <summary>The layer of that name, or −1 when there is none.</summary>
    public static int NameToLayer(string name) => named.Value.GetValueOrDefault(name, -1);
}
