namespace Tamber.Common;

/// <summary>The folders of the JSON level and item records.</summary>
public static class LevelPath
{
    public const string CONFIG = "Config/";
    public const string LEVELS = "Config/Levels/";
    public const string CHALLENGE_LEVELS = "Config/ChallengeLevels/";
    public const string BLOW_JUMP_LEVELS = "Config/BlowJumpLevels/";
    public const string ITEMS = "Config/Items/";
}
