/*
 * Lists the folder prefixes for object templates, split into a game branch and a UI branch. Each
 * value ends in a slash, so a template's name can be appended directly, and each is written out in
 * full, so renaming a parent folder means editing every constant beneath it.
 */
namespace Tamber.Common;

/// <summary>The folders of the object templates.</summary>
public static class PrefabsPath
{
    public const string GAME = "Prefabs/Game/";
    public const string GAME_CHARACTER = "Prefabs/Game/Character/";
    public const string GAME_ITEM = "Prefabs/Game/Item/";
    public const string GAME_CLOTH = "Prefabs/Game/Cloth/";
    public const string GAME_MODEL = "Prefabs/Game/Model/";
    public const string GAME_PIPELINE = "Prefabs/Game/Pipeline/";
    public const string GAME_MAP = "Prefabs/Game/Map/";
    public const string GAME_COMBINES = "Prefabs/Game/Combines/";
    public const string GAME_OPERATIONS = "Prefabs/Game/Operations/";
    public const string GAME_PLATFORMS = "Prefabs/Game/Platforms/";
    public const string GAME_PARTICLES = "Prefabs/Game/Particles/";
    public const string GAME_ROLE = "Prefabs/Game/Role/";
    public const string GAME_CHAIR = "Prefabs/Game/Chair/";
    public const string GAME_UPGRADE_OBJECT = "Prefabs/Game/UpgradeObject/";
    public const string GAME_PIPELINE_PORT = "Prefabs/Game/PipelinePort/";
    /// <summary>
    /// The folder part "prop" is lower case, unlike its neighbours, and the spelling counts
    /// wherever paths are compared by case.
    /// </summary>
    public const string GAME_PROP = "Prefabs/Game/prop/";
    /// <summary>
    /// Lies inside GAME_MAP, as does GAME_LEVEL_BG, so moving the map folder affects three
    /// constants.
    /// </summary>
    public const string GAME_LEVELS = "Prefabs/Game/Map/Levels/";
    public const string GAME_LEVEL_BG = "Prefabs/Game/Map/Bg/";
    public const string UI = "Prefabs/UI/";
    public const string UI_COMMON = "Prefabs/UI/Common/";
    public const string UI_CHALLENGE = "Prefabs/UI/Challenge/";
    public const string UI_GUIDE = "Prefabs/UI/Guide/";
    public const string UI_Skin = "Prefabs/UI/Skin/";
    public const string UI_HOME = "Prefabs/UI/Home/";
}
