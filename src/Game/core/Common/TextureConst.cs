namespace Tamber.Common;

/// <summary>The resource folder of the textures.</summary>
public static class TextureConst
{
    public const string TEXTURES = "Textures/";
}
