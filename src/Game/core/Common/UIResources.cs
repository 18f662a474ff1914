namespace Tamber.Common;

/// <summary>The resource folders of the screens' images.</summary>
public static class UIResources
{
    public const string UI = "UI/";
    public const string UI_CHAMPIONSHIP_ICON = "UI/ChampionshipIcon/";
    public const string UI_CHARACTER_ICON = "UI/CharacterIcon/";
}
