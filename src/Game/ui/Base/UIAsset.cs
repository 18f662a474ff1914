using Tamber.Engine;

namespace Tamber.UI;

/// <summary>The view list: the canvas template and, for each view name, its template and layer.</summary>
public sealed class UIAsset
{
    public const string PATH = "UI/uiAsset";

    public Template uiCanvas = null!;
    public List<UIAssetElement> _assets = [];

    /// <summary>The first row with that name, or none.</summary>
    public UIAssetElement? GetAsset(UIName name) => _assets.Find(e => e.name == name);
}
