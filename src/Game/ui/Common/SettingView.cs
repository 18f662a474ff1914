namespace Tamber.UI;

/// <summary>The settings screen with the sound and vibration switches; its close button pops it.</summary>
public sealed class SettingView : UIPanelView
{
    public void OnCloseClick() => UIManager.Instance.Pop();
}
