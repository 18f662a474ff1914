namespace Tamber.UI;

/// <summary>The developer level list's entry on the head-up display, hidden until the back door shows it.</summary>
public sealed class LevelListEnter : UIView
{
    public void OnClick() => UIManager.Instance.Push<LevelListView>(UIName.LevelList).Initialize();
}
