namespace Tamber.Common;

/// <summary>The resource folder of the materials.</summary>
public static class MaterialConst
{
    public const string MATERIALS = "Materials/";
}
