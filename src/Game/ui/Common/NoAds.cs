namespace Tamber.UI;

/// <summary>The notice that no rewarded video is ready; both of its buttons close it.</summary>
public sealed class NoAds : UIPanelView
{
    public void OnCloseClick() => UIManager.Instance.Pop();

    public void OnOkClick() => UIManager.Instance.Pop();
}
