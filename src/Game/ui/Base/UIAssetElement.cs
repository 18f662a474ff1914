using Tamber.Engine;

namespace Tamber.UI;

/// <summary>One row of the view list: a view's name, its template and its layer.</summary>
public sealed class UIAssetElement
{
    public UIName name;
    public Template prefab = null!;
    public UIManager.UIHierarchy hierarchy;
}
