namespace Tamber.UI;

/// <summary>The room camera's close-up pose of each category of decoration.</summary>
public sealed class UpObjectCloseUpAsset
{
    public List<UpObjectCloseUpElement> m_Assets = [];

    /// <summary>The category's first pose, or none.</summary>
    public UpObjectCloseUpElement? GetAsset(int category) => m_Assets.Find(e => e.category == category);
}
