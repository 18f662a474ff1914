using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>The device's vibrations, felt only while the player has vibration switched on.</summary>
public static class HandheldVibrate
{
    public static void Vibrate()
    {
        if (Player.current.settingConfig.vibration)
            Vibration.Vibrate();
    }

    /// <summary>A short pop, for a blow's first puff.</summary>
    public static void VibratePop()
    {
        if (Player.current.settingConfig.vibration)
            Vibration.VibratePop();
    }
}
