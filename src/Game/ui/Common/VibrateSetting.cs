namespace Tamber.UI;

/// <summary>The vibration switch; vibration reads the setting itself when it happens.</summary>
public sealed class VibrateSetting : SettingSwitch
{
    protected override bool setting
    {
        get => m_SettingConfig.vibration;
        set => m_SettingConfig.vibration = value;
    }
}
