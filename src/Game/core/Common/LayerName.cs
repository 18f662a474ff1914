using Tamber.Engine;

namespace Tamber.Common;

/// <summary>The names of the layers the game switches objects to.</summary>
public static class LayerName
{
    public const string DEFAULT = "Default";
    public const string BROWSE = "Browse";

    /// <summary>The layer of the skin preview stage, which only its own camera draws.</summary>
    public const int BROWSE_LAYER = 8;

    /// <summary>The number of a layer by its name, or -1 for a name the game does not use.</summary>
    public static int NameToLayer(string name) =>
        name switch
        {
            DEFAULT => Layers.Default,
            "UI" => Layers.UI,
            BROWSE => BROWSE_LAYER,
            _ => -1,
        };
}
