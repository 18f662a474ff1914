/// <summary>The player's sound and vibration switches.</summary>
public sealed class SettingConfig
{
    public bool sound = true;
    public bool vibration = true;
}
