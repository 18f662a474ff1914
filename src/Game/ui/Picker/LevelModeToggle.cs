using Tamber.Engine;

namespace Tamber.UI;

/// <summary>A tab of the developer level list: its toggle reports each change with the tab's category.</summary>
public sealed class LevelModeToggle : UIView
{
    public enum Category
    {
        Normal = 0,
        Special = 1,
        Challenge = 2,
    }

    /// <summary>A change of a tab: which tab, and whether it is now on.</summary>
    public sealed class LevelModeToggleEvent
    {
        readonly List<Action<Category, bool>> listeners = [];

        public void AddListener(Action<Category, bool> listener) => listeners.Add(listener);

        public void Invoke(Category category, bool on)
        {
            foreach (Action<Category, bool> listener in listeners.ToArray())
                listener(category, on);
        }
    }

    internal Category m_Category;
    internal readonly LevelModeToggleEvent m_OnValueChanged = new();

    public Category category => m_Category;

    protected override void OnCreate()
    {
        base.OnCreate();
        gameObject.GetComponent<Toggle>()!.onValueChanged.AddListener(on => m_OnValueChanged.Invoke(m_Category, on));
    }
}
