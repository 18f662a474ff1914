using Tamber.Engine;

namespace Tamber.UI;

/// <summary>A tab of the skin collection: it passes its toggle's changes on with the kind of skin it stands for.</summary>
public sealed class SkinTypeToggle : UIView
{
    /// <summary>The kinds of skin element, as the tabs name them.</summary>
    public enum SkinType
    {
        Achievement = 0,
        Normal = 1,
    }

    /// <summary>Raised with the tab's kind and whether it is now on.</summary>
    public sealed class SkinTypeToggleEvent
    {
        readonly List<Action<int, bool>> m_Listeners = [];

        public void AddListener(Action<int, bool> listener) => m_Listeners.Add(listener);

        public void Invoke(int type, bool on)
        {
            foreach (Action<int, bool> listener in m_Listeners.ToArray())
                listener(type, on);
        }
    }

    internal SkinType m_SkinType;
    internal readonly SkinTypeToggleEvent m_OnValueChanged = new();
    Toggle? m_Toggle;

    public SkinType skinType => m_SkinType;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Toggle = GetComponent<Toggle>();
        m_Toggle?.onValueChanged.AddListener(OnValueChanged);
    }

    /// <summary>The tab the screen opens on reports itself, so that its tiles are filled in.</summary>
    protected override void Start()
    {
        base.Start();
        if (m_Toggle is { isOn: true })
            OnValueChanged(true);
    }

    void OnValueChanged(bool on) => m_OnValueChanged.Invoke((int)m_SkinType, on);
}
