using Tamber.Engine;

namespace Tamber.UI;

/// <summary>One of the overlay's step panels: its name and the template it is made from.</summary>
public sealed class GuidePanelConfig
{
    public GuidePanelName name;
    public Template prefab = null!;
}
