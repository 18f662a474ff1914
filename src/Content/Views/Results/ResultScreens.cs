/*
 * Lists the result and championship screens in one table and registers the portraits and widget
 * templates they draw on. Views holds each builder as a delegate, so reading the table builds no
 * screen; calling a row's Build does. Register leaves the table alone, so the two are used
 * separately, but Register has to come before the combined settlement screen is built, because
 * that screen loads its rank row template by path during the build.
 */
using Tamber.Content.Views.Results.Art;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Content.Views.Results;

/// <summary>
/// Makes the result and championship screens known: their templates, their rows of the view list, their widgets'
/// templates and the rivals' portraits.
/// </summary>
public static class ResultScreens
{
    /// <summary>The screens' rows of the view list: name, template path, builder and layer.</summary>
    public static readonly (UIName Name, string Path, Func<GameObject> Build, UIManager.UIHierarchy Layer)[] Views =
    [
        (UIName.Victory, ResultPanelTemplates.VICTORY_PATH, ResultPanelTemplates.Victory, UIManager.UIHierarchy.Middle),
        (UIName.Defeat, ResultPanelTemplates.DEFEAT_PATH, ResultPanelTemplates.Defeat, UIManager.UIHierarchy.Middle),
        (
            UIName.CombineLevelSettlement,
            SettlementTemplates.COMBINE_PATH,
            SettlementTemplates.Combine,
            UIManager.UIHierarchy.Bottom
        ),
        (
            UIName.SpecialLevelSettlement,
            SettlementTemplates.SPECIAL_PATH,
            SettlementTemplates.Special,
            UIManager.UIHierarchy.Bottom
        ),
        (UIName.JumpSettlement, SettlementTemplates.JUMP_PATH, SettlementTemplates.Jump, UIManager.UIHierarchy.Bottom),
        (UIName.NewSkin, NewSkinTemplate.PATH, NewSkinTemplate.Build, UIManager.UIHierarchy.Top),
        (
            UIName.Champion,
            ChampionshipTemplates.CHAMPION_PATH,
            ChampionshipTemplates.Champion,
            UIManager.UIHierarchy.Bottom
        ),
        (
            UIName.ChampionshipBonus,
            ChampionshipTemplates.BONUS_PATH,
            ChampionshipTemplates.Bonus,
            UIManager.UIHierarchy.Top
        ),
        (
            UIName.ChampionshipIntroduction,
            IntroductionTemplate.PATH,
            IntroductionTemplate.Build,
            UIManager.UIHierarchy.Bottom
        ),
    ];

    public static void Register()
    {
        RivalPortraits.Register();
        CastPortraits.Register();
        // Stores the builders of the rank row and of the flying skin icon under their paths;
        // ResultWidgets.RankList fetches the row with Resources.Load and keeps it as
        // m_ElementPrefab.
        ResultWidgets.Register();
        ChampionshipTemplates.Register();
    }
}
