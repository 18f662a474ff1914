using TamberGame.Signal;

namespace Tamber.UI;

/// <summary>The sound switch; the challenge levels' music follows its signal, and every sound reads the setting.</summary>
public sealed class SoundSetting : SettingSwitch
{
    protected override bool setting
    {
        get => m_SettingConfig.sound;
        set => m_SettingConfig.sound = value;
    }

    protected override void Apply()
    {
        base.Apply();
        SignalDispatcher.Get<SoundSettingSignal>().Dispatch(m_SettingConfig.sound);
    }
}
