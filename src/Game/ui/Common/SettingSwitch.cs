using Tamber.Engine;

namespace Tamber.UI;

/// <summary>
/// A switch of one setting of the save record: a click toggles it, and a mask over the button shows while it is off.
/// </summary>
public abstract class SettingSwitch : UIView
{
    internal GameObject m_MaskGo = null!;
    protected SettingConfig m_SettingConfig = null!;

    /// <summary>The setting this switch stands for.</summary>
    protected abstract bool setting { get; set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        gameObject.GetComponent<Button>()!.onClick.AddListener(OnClick);
    }

    protected override void Start()
    {
        m_SettingConfig = Player.current.settingConfig;
        Apply();
    }

    void OnClick()
    {
        setting = !setting;
        Apply();
    }

    protected virtual void Apply() => SetGameObjectActive(m_MaskGo, !setting);
}
