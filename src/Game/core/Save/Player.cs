using System.Text.Json;
using Tamber.Common;
using Tamber.Engine;
using TamberGame.Logic;
using TamberGame.Signal;

/// <summary>
/// The whole persistent state of the player, one record a run (<see cref="current"/>): progress in every mode,
/// upgrades, coins, settings, tutorial, championship, flying challenge, opponent tuning, skins and home objects.
/// The fields are the save file's keys, in their order. The record is read on first use and written whole by
/// <see cref="Utils.SavePlayerData"/>; a damaged file is set aside and the last good save, or a fresh record, is
/// used instead.
/// </summary>
public sealed class Player
{
    public const int FRESH_COIN = 100;

    public int level = 1;
    public int challengeLevel = 1;
    public int passLevelNumber;
    public int blowLevel = 1;
    public int inhaleLevel = 1;
    public int coin = FRESH_COIN;
    public int propertyGuide;
    public int buffIndex;
    public int provocationAnimIndex;
    public bool firstLaunch = true;
    public bool challengeModeEanbled;
    public bool buildModeEnabled;
    public bool requestStoreViewEnabled = true;
    public string version = "";
    public OpponentData opponentData = new();
    public ChallengeOpponentData challengeOpponentData = new();
    public GuideConfig guideConfig = new();
    public ChampionshipConfig championshipConfig = new();
    public SettingConfig settingConfig = new();
    public FlyingChallengeConfig flyingChallengeConfig = new();
    public List<UpgradeObjectConfig> upgradeObjectConfigs = FreshUpgradeObjects();
    public List<SkinConfig> skinConfigs =
    [
        new(SkinCategory.SKIN, 1001),
        new(SkinCategory.CHAIR, 3001),
        new(SkinCategory.PIPELINE_PORT, 4001),
    ];
    public List<SkinElementConfig> skinElementConfigs = FreshSkinElements();

    sealed class Saved
    {
        public SafeFile? File;
        public Player? Record;
    }

    static readonly Static<Saved> saved = new(() => new Saved());

    /// <summary>The player's record, read on first access and kept for the run.</summary>
    public static Player current
    {
        get
        {
            Saved s = saved.Value;
            return s.Record ??= Load(SaveFile());
        }
    }

    /// <summary>The version of the game, which stamps a fresh record and drives the record's migration.</summary>
    public static string ApplicationVersion => typeof(Player).Assembly.GetName().Version?.ToString(3) ?? "";

    public void Initialize() => version = ApplicationVersion;

    /// <summary>Writes the record whole, safely. False, with the failure logged, when the old file still stands.</summary>
    public bool Save() => SaveFile().Write(Json.WriteBytes(this));

    static SafeFile SaveFile() => saved.Value.File ??= new SafeFile(CustomConst.PLAYER_DATA_PATH, Storage.FileSystem);

    static Player Load(SafeFile file)
    {
        byte[]? stored = file.Read(bytes => TryRead(bytes) is not null);
        if (stored is not null)
            return TryRead(stored)!;
        var fresh = new Player();
        fresh.Initialize();
        return fresh;
    }

    /// <summary>The record in the bytes, or none when they are no usable record.</summary>
    static Player? TryRead(byte[] bytes)
    {
        try
        {
            Player p = Json.Read<Player>(bytes);
            return p.IsWhole() ? p : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Whether every sub-record and list is present and the levels are ones the game can play.</summary>
    bool IsWhole() =>
        version is not null
        && opponentData is not null
        && challengeOpponentData is not null
        && guideConfig?.completeList is not null
        && championshipConfig is not null
        && settingConfig is not null
        && flyingChallengeConfig is not null
        && upgradeObjectConfigs is not null
        && upgradeObjectConfigs.TrueForAll(u => u?.list is not null)
        && skinConfigs is not null
        && !skinConfigs.Contains(null!)
        && skinElementConfigs is not null
        && !skinElementConfigs.Contains(null!)
        && level >= 1
        && challengeLevel >= 1
        && flyingChallengeConfig.level >= 1
        && blowLevel is >= 1 and <= CustomConst.MAX_BLOW_LEVEL
        && inhaleLevel is >= 1 and <= CustomConst.MAX_INHALE_LEVEL;

    // ---- Coins ----

    /// <summary>Adds (or, when negative, takes) coins, never below 0; announces the new total when asked.</summary>
    public void AddCoin(int coin, bool changeCoinView)
    {
        // Summed wide, so that a gift to a full purse cannot wrap round to a debt.
        this.coin = (int)Math.Clamp((long)this.coin + coin, 0L, int.MaxValue);
        if (changeCoinView)
            SignalDispatcher.Get<CoinSignal>().Dispatch(this.coin);
    }

    // ---- Levels ----

    /// <summary>The count of levels that are not special, up to the current one.</summary>
    public int realLevel => GetNormalLevel(level);

    /// <summary>The current level's place in the 72-level cycle of the level table.</summary>
    public int loopLevel => GetLoopLevel(level);

    public bool isSpecialLevel => loopLevel % CustomConst.SPECIAL_LEVEL_LOOP_NUMBER == 0;

    public static int GetNormalLevel(int level) => level - level / CustomConst.SPECIAL_LEVEL_LOOP_NUMBER;

    public static int GetLoopLevel(int level) => (level - 1) % CustomConst.MAX_LEVEL + 1;

    public static bool IsSpecialLevel(int level, LevelMode mode) =>
        mode == LevelMode.Normal && level % CustomConst.SPECIAL_LEVEL_LOOP_NUMBER == 0;

    public static int GetSpecialLevel(int level) => level / CustomConst.SPECIAL_LEVEL_LOOP_NUMBER;

    /// <summary>The id that names the record's own level of the mode in analytics and advert rules.</summary>
    public int GetLevelID(LevelMode mode) =>
        mode switch
        {
            LevelMode.Normal => GetLevelID(level, mode),
            LevelMode.Challenge => GetLevelID(challengeLevel, mode),
            LevelMode.Parkour => GetLevelID(flyingChallengeConfig.level, mode),
            _ => 0,
        };

    public static int GetLevelID(int level, LevelMode mode) =>
        mode switch
        {
            LevelMode.Normal when level % CustomConst.SPECIAL_LEVEL_LOOP_NUMBER == 0 => CustomConst.SPECIAL_LEVEL_ID_ADD
                + level / CustomConst.SPECIAL_LEVEL_LOOP_NUMBER,
            LevelMode.Normal => level - level / CustomConst.SPECIAL_LEVEL_LOOP_NUMBER,
            LevelMode.Challenge => CustomConst.CHALLENGE_LEVEL_ID_ADD + level,
            LevelMode.Parkour => CustomConst.PARKOUR_LEVEL_ID_ADD + level,
            _ => 0,
        };

    public void IncreaseNormalModeLevel() => level = GetNextLevel(level);

    /// <summary>The level after this one: the next number, but from 48 on the multiples of three are skipped.</summary>
    public static int GetNextLevel(int level)
    {
        if (level < CustomConst.SPECIAL_END_LEVEL)
            return level + 1;
        int next = level + 1;
        return next % CustomConst.SPECIAL_LEVEL_LOOP_NUMBER == 0 ? next + 1 : next;
    }

    // ---- Skins and home objects ----

    public SkinElementConfig? GetSkinElementConfigFromId(int id) => skinElementConfigs.Find(e => e.id == id);

    public bool ContainsSkinElementConfig(int id) => GetSkinElementConfigFromId(id) is not null;

    public void SkinUnlock(SkinElementConfig? element)
    {
        if (element is not null)
            element.status = SkinStatus.UNLOCK;
    }

    public void SkinGet(SkinElementConfig? element)
    {
        if (element is not null)
            element.status = SkinStatus.GET;
    }

    public void SkinGet(int id) => SkinGet(GetSkinElementConfigFromId(id));

    public SkinConfig? GetSkin(int category) => skinConfigs.Find(s => s.category == category);

    /// <summary>Wears the skin in its category, adding the category when the record has none.</summary>
    public void ResetSkin(int category, int id)
    {
        SkinConfig? worn = GetSkin(category);
        if (worn is null)
            skinConfigs.Add(new SkinConfig(category, id));
        else
            worn.id = id;
    }

    public UpgradeObjectConfig? GetUpgradeObjectConfig(int category) =>
        upgradeObjectConfigs.Find(u => u.category == category);

    // ---- The fresh record's lists ----

    const int FirstUpgradeCategory = 101;
    const int LastUpgradeCategory = 107;
    const int UpgradeIdPerCategory = 100;

    static List<UpgradeObjectConfig> FreshUpgradeObjects()
    {
        var list = new List<UpgradeObjectConfig>();
        for (int category = FirstUpgradeCategory; category <= LastUpgradeCategory; category++)
        {
            int first = category * UpgradeIdPerCategory + 1;
            list.Add(new UpgradeObjectConfig(category, first) { id = first });
        }
        return list;
    }

    /// <summary>Every collectible element; the last five are the coin-bought ones that a migration adds when missing.</summary>
    static List<SkinElementConfig> FreshSkinElements() => [.. PrizeSkinElements(), .. CoinSkinElements()];

    /// <summary>The elements won by playing, the three worn from the start owned already.</summary>
    static List<SkinElementConfig> PrizeSkinElements() =>
        [
            new(1001, SkinType.ACHIEVEMENT, SkinCategory.SKIN, SkinStatus.GET, SkinGetWay.FREE),
            new(3001, SkinType.ACHIEVEMENT, SkinCategory.CHAIR, SkinStatus.GET, SkinGetWay.FREE),
            new(4001, SkinType.ACHIEVEMENT, SkinCategory.PIPELINE_PORT, SkinStatus.GET, SkinGetWay.FREE),
            new(1018, SkinType.ACHIEVEMENT, SkinCategory.SKIN, SkinStatus.LOCK, SkinGetWay.AD),
            new(3002, SkinType.ACHIEVEMENT, SkinCategory.CHAIR, SkinStatus.LOCK, SkinGetWay.AD),
            new(4002, SkinType.ACHIEVEMENT, SkinCategory.PIPELINE_PORT, SkinStatus.LOCK, SkinGetWay.AD),
            new(1019, SkinType.ACHIEVEMENT, SkinCategory.SKIN, SkinStatus.LOCK, SkinGetWay.AD),
            new(3003, SkinType.ACHIEVEMENT, SkinCategory.CHAIR, SkinStatus.LOCK, SkinGetWay.AD),
            new(4003, SkinType.ACHIEVEMENT, SkinCategory.PIPELINE_PORT, SkinStatus.LOCK, SkinGetWay.AD),
            new(1013, SkinType.ACHIEVEMENT, SkinCategory.SKIN, SkinStatus.LOCK, SkinGetWay.AD),
            new(3004, SkinType.ACHIEVEMENT, SkinCategory.CHAIR, SkinStatus.LOCK, SkinGetWay.AD),
            new(1031, SkinType.ACHIEVEMENT, SkinCategory.SKIN, SkinStatus.LOCK, SkinGetWay.AD),
            new(3005, SkinType.ACHIEVEMENT, SkinCategory.CHAIR, SkinStatus.LOCK, SkinGetWay.AD),
            new(1030, SkinType.ACHIEVEMENT, SkinCategory.SKIN, SkinStatus.LOCK, SkinGetWay.AD),
            new(3006, SkinType.ACHIEVEMENT, SkinCategory.CHAIR, SkinStatus.LOCK, SkinGetWay.AD),
        ];

    /// <summary>
    /// The elements sold for coins, unlocked, in their order: a fresh record holds them, and an update grants those
    /// that an older record lacks.
    /// </summary>
    public static List<SkinElementConfig> CoinSkinElements() =>
        [
            new(5003, SkinType.NORMAL, SkinCategory.GLASSES, SkinStatus.UNLOCK, SkinGetWay.COIN, 1000),
            new(5002, SkinType.NORMAL, SkinCategory.EARDROP, SkinStatus.UNLOCK, SkinGetWay.COIN, 3000),
            new(5001, SkinType.NORMAL, SkinCategory.EARPHONE, SkinStatus.UNLOCK, SkinGetWay.COIN, 5000),
            new(1036, SkinType.NORMAL, SkinCategory.SKIN, SkinStatus.UNLOCK, SkinGetWay.COIN, 10000),
            new(1037, SkinType.NORMAL, SkinCategory.SKIN, SkinStatus.UNLOCK, SkinGetWay.COIN, 20000),
        ];
}
