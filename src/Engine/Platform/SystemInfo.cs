using System.Runtime.InteropServices;

namespace Tamber.Engine;

/// <summary>What the game may ask about the device it runs on.</summary>
public static class SystemInfo
{
    /// <summary>The device's model as text; on a desktop, the operating system and its architecture.</summary>
    public static string deviceModel { get; } =
        $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})";
}
