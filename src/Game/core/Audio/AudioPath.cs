namespace Tamber.Audio;

/// <summary>Folders of the sounds of the user interface and of the scenes.</summary>
public static class AudioPath
{
    public const string PATH_AUDIO_UI_INTERFACE = "Audio/UIInterface/";
    public const string PATH_AUDIO_SCENE = "Audio/Scene/";
}
