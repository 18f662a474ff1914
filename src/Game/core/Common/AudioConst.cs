namespace Tamber.Common;

/// <summary>The resource folder of the sound clips.</summary>
public static class AudioConst
{
    public const string AUDIO = "Audio/";
}
