namespace Tamber.Audio;

/// <summary>Kinds of sound by where they are heard; kept with the paths below, which nothing uses.</summary>
public enum AudioType
{
    UI_Interface = 1,
    Scene = 2,
}
