namespace Tamber.UI;

/// <summary>The name of every view that can stand on the view stack.</summary>
public enum UIName
{
    Victory = 0,
    Main = 1,
    Defeat = 2,
    Settle = 3,
    NewCharacterIntro = 4,
    NewPlayerGuide = 5,
    ChallengeLevelSelect = 6,
    ChampionshipIntroduction = 7,
    SpecialLevelSettlement = 8,
    CombineLevelSettlement = 9,
    Champion = 10,
    NoAds = 11,
    SkinShow = 12,
    NewSkin = 13,
    LevelList = 14,
    Home = 15,
    Loading = 16,
    Setting = 17,
    ChampionshipBonus = 18,
    BuySkin = 19,
    BlowJump = 20,
    JumpSettlement = 21,
}
