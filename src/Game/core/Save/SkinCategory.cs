/// <summary>The categories of skin element.</summary>
public static class SkinCategory
{
    /// <summary>
    /// The player's record saves these numbers, so changing one would misfile skins already stored.
    /// </summary>
    public const int SKIN = 0;
    public const int CHAIR = 1;
    public const int PIPELINE_PORT = 2;
    public const int GLASSES = 3;
    public const int EARDROP = 4;
    public const int EARPHONE = 5;
}
