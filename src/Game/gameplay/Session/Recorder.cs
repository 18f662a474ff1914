/*
 * Holds the state of the running game in one singleton, which classes such as ReactionKit reach
 * through Recorder.Instance. The constructor reads the character and chair lists; Initialize must
 * run before animation names are asked for, since it builds the pickers, and it also clears the
 * per-level state. Layout records are read on first request and kept, while table rows are kept
 * only until the next Initialize. SetGameRunningState stores the duel's progress and notifies
 * listeners. Remote rules are parsed into integer lists by SetRemoteConfig and looked up by key.
 */
using System.Globalization;
using Config;
using Tamber;
using Tamber.Common;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// The game being played: its level and mode, the duel's running state and who hears of it, the result, the flags
/// the adverts need, the medium, the animation pickers, the level records and the remote-configured rule lists.
/// </summary>
public sealed class Recorder : Singleton<Recorder>
{
    const string CharacterConfigsPath = LevelPath.CONFIG + "characterConfigs";
    const string ChairConfigsPath = LevelPath.CONFIG + "chairConfigs";
    /// <summary>
    /// In these three formats slot 0 is the folder and slot 1 the id. No separator is added between
    /// folder and name, so the folder constant has to bring its own.
    /// </summary>
    const string NormalLevelFormat = "{0}level{1}";
    const string ChallengeLevelFormat = "{0}challenge_level_{1}";
    const string BlowJumpLevelFormat = "{0}blow_jump_level_{1}";
    const string RemoteConfigError = "解析远程配置出错 : ";

    /// <summary>
    /// The leader's and the opponent's blow pickers are both built from this array, so a change
    /// reaches both; the inhale array is shared in the same way.
    /// </summary>
    public static readonly string[] BLOW_ANIM_ARRAY = ["blow_1", "blow_2", "blow_4", "blow_3", "blow_5", "blow_6"];
    public static readonly string[] INHALE_ANIM_ARRAY = ["inhale_1", "inhale_2", "inhale_3", "inhale_4", "inhale_5"];
    public static readonly string[] ADVANTAGE_EXTRA_ANIM_ARRAY = ["Standby_2_1", "Standby_2_2"];
    public static readonly string[] DISADVANTAGE_EXTRA_ANIM_ARRAY = ["Standby_3_1", "Standby_3_2"];
    public static readonly string[] NORMAL_EXTRA_ANIM_ARRAY =
    [
        "Standby_1_1",
        "Standby_1_2",
        "Standby_1_3",
        "Standby_1_4",
        "Standby_1_5",
        "Standby_1_6",
    ];
    public static readonly string[] PROVOCATION_ANIM_ARRAY =
    [
        "provocation_1",
        "provocation_2",
        "provocation_3",
        "provocation_4",
        "provocation_5",
        "provocation_6",
        "provocation_7",
        "provocation_8",
        "provocation_9",
    ];
    public static readonly string[] VICTORY_ANIM_ARRAY = ["victory_0", "victory_1", "victory_2", "victory_3"];
    public static readonly string[] FAIL_PEPER_ANIM_ARRAY = ["fail_lajiao", "fail_lajiao_1"];
    public static readonly string[] FAIL_GRENADES_ANIM_ARRAY = ["fail_zadan", "fail_zadan_1"];
    public static readonly string[] FAIL_GOLF_ANIM_ARRAY = ["fail_qiu", "fail_qiu_1"];
    public static readonly string[] FAIL_OTHER_ANIM_ARRAY = ["fail_chongzi"];
    public static readonly string[] FAIL_FENG_ANIM_ARRAY = ["fail_feng"];
    public static readonly string[] FAIL_SPIDER_ANIM_ARRAY = ["fail_spider"];
    public static readonly string[] TERRIFY_ANIM_ARRAY = ["jing_0", "jing_1", "jing_2"];
    public static readonly string[] BOX_HIT_ARRAY = ["box_hit"];

    public int level;
    public bool victory;
    public bool rewardViedeoPlayed;
    public bool gamePause;
    public DialogueCombineData? dialogueCombine;
    public LevelMode levelMode;
    public IPowerTransformMedium? transformMedium;
    public GameRunningState runningState;
    public GameOverState overState;
    public Action<GameRunningState>? gameRunningStateChange;
    public int roundCount;

    /// <summary>
    /// Null when the resource does not exist; GetChairConfig and GetCharacterConfig then find
    /// nothing instead of throwing.
    /// </summary>
    readonly List<ChairConfig>? m_ChairConfigs;
    readonly List<CharacterConfig>? m_CharacterConfigs;
    readonly Dictionary<int, NormalLevelConfig> m_NormalLevelConfigDict = [];
    readonly Dictionary<int, NormalLevelConfig> m_ChallengeLevelConfigDict = [];
    readonly Dictionary<int, BlowJumpLevelConfig> m_BlowJumpLevelConfigDict = [];
    readonly Dictionary<AnimStateType, AnimNameExtract> m_AnimNameExtractDict = [];
    /// <summary>
    /// Keyed by the level asked for, not by the table row it came from, because looped levels share
    /// rows but differ in their raised blow and inhale levels.
    /// </summary>
    readonly Dictionary<int, level> m_CsvLevelDict = [];
    /// <summary>
    /// Ordinal comparison: a key must match exactly, including its case.
    /// </summary>
    readonly Dictionary<string, List<int>> m_RemoteConfigDict = new(StringComparer.Ordinal);

    public Recorder()
    {
        m_CharacterConfigs = ReadIfShipped<CharacterConfigs>(CharacterConfigsPath)?.configs;
        m_ChairConfigs = ReadIfShipped<ChairConfigs>(ChairConfigsPath)?.configs;
    }

    static T? ReadIfShipped<T>(string path)
        where T : class => Resources.Exists(path) ? Utils.FromJosn<T>(path) : null;

    public void SetLevel(int value) => level = value;

    public void SetLevelMode(LevelMode value) => levelMode = value;

    public void SetVictory(bool value) => victory = value;

    public void SetGameOverState(GameOverState value) => overState = value;

    public void SetPowerTransformMedium(IPowerTransformMedium? value) => transformMedium = value;

    public void SetRoundCount(int value) => roundCount = value;

    public void SetDialogueCombineData(DialogueCombineData? value) => dialogueCombine = value;

    public void EnableGamePause(bool value) => gamePause = value;

    public void EnableRewardViedeoPlayed(bool value) => rewardViedeoPlayed = value;

    /// <summary>Stores the state and tells whoever listens, even when it did not change.</summary>
    public void SetGameRunningState(GameRunningState value)
    {
        // Stored before the call, so a listener that reads runningState already sees the new
        // value. Assigning the field directly would notify nobody.
        runningState = value;
        gameRunningStateChange?.Invoke(value);
    }

    /// <summary>The session reset at the start of every duel level.</summary>
    public void Initialize()
    {
        // Drops the rows of the previous level, raised copies included, so they are built again
        // from the table on the next request.
        m_CsvLevelDict.Clear();
        rewardViedeoPlayed = false;
        gamePause = false;
        roundCount = 0;
        transformMedium = null;
        // Listeners run inside this call, after the flags and the medium are reset but before
        // overState and the pickers are.
        SetGameRunningState(GameRunningState.Ready);
        overState = GameOverState.None;
        // The pickers are built once and live as long as the Recorder; every later level only
        // resets them and returns here.
        if (m_AnimNameExtractDict.Count > 0)
        {
            foreach (AnimNameExtract picker in m_AnimNameExtractDict.Values)
                picker.Reset();
            return;
        }
        foreach ((AnimStateType type, AnimNameExtract picker) in MakePickers())
        {
            m_AnimNameExtractDict[type] = picker;
            // Each new picker makes a first draw, except the provocation one, which is stored as
            // constructed.
            if (type != AnimStateType.Provocation)
                picker.Random();
        }
    }

    /// <summary>
    /// One entry per type. The dictionary is filled from this list alone, so a type left out makes
    /// GetAnimStateName return null.
    /// </summary>
    static IEnumerable<(AnimStateType, AnimNameExtract)> MakePickers() =>
        [
            (AnimStateType.BlowForLeader, new LeaderBlowAnimExtract(BLOW_ANIM_ARRAY)),
            (AnimStateType.BlowForOpponent, new OpponentBlowAnimExtract(BLOW_ANIM_ARRAY)),
            (AnimStateType.InhaleForLeader, new LeaderInhaleAnimExtract(INHALE_ANIM_ARRAY)),
            (AnimStateType.InhaleForOpponent, new OpponentInhaleAnimExtract(INHALE_ANIM_ARRAY)),
            (AnimStateType.AdvantageExtraAction, new AnimNameExtract(ADVANTAGE_EXTRA_ANIM_ARRAY)),
            (AnimStateType.DisAdvantageExtraAction, new AnimNameExtract(DISADVANTAGE_EXTRA_ANIM_ARRAY)),
            (AnimStateType.NormalExtraAction, new AnimNameExtract(NORMAL_EXTRA_ANIM_ARRAY)),
            (AnimStateType.Provocation, new ProvocationAnimExtract(PROVOCATION_ANIM_ARRAY)),
            (AnimStateType.Victory, new AnimNameExtract(VICTORY_ANIM_ARRAY)),
            (AnimStateType.FailPeper, new AnimNameExtract(FAIL_PEPER_ANIM_ARRAY)),
            (AnimStateType.FailGrenades, new AnimNameExtract(FAIL_GRENADES_ANIM_ARRAY)),
            (AnimStateType.FailGolf, new AnimNameExtract(FAIL_GOLF_ANIM_ARRAY)),
            (AnimStateType.FailOther, new AnimNameExtract(FAIL_OTHER_ANIM_ARRAY)),
            (AnimStateType.FailFeng, new AnimNameExtract(FAIL_FENG_ANIM_ARRAY)),
            (AnimStateType.FailSpider, new AnimNameExtract(FAIL_SPIDER_ANIM_ARRAY)),
            (AnimStateType.Terrify, new AnimNameExtract(TERRIFY_ANIM_ARRAY)),
            (AnimStateType.BoxHit, new AnimNameExtract(BOX_HIT_ARRAY)),
        ];

    /// <summary>The picker of the type moves on, and its name is returned; none for a type without picker.</summary>
    public string? GetAnimStateName(AnimStateType type)
    {
        if (!m_AnimNameExtractDict.TryGetValue(type, out AnimNameExtract? picker))
            return null;
        // Advances before reading, so each call uses up a pick, even if the caller ignores the
        // name. Use GetAnimNameExtract to reach the picker without moving it.
        picker.MoveNext();
        return picker.animName;
    }

    public AnimNameExtract? GetAnimNameExtract(AnimStateType type) => m_AnimNameExtractDict.GetValueOrDefault(type);

    /// <summary>
    /// Every mode other than Normal reads the challenge layouts. The overload with a single key
    /// returns a table row instead of a layout.
    /// </summary>
    public NormalLevelConfig GetLevelConfig(int id, LevelMode mode) =>
        mode != LevelMode.Normal ? GetChallengeLevelConfig(id) : GetNormalLevelConfig(id);

    public NormalLevelConfig GetNormalLevelConfig(int id) =>
        Cached(m_NormalLevelConfigDict, id, NormalLevelFormat, LevelPath.LEVELS);

    public NormalLevelConfig GetChallengeLevelConfig(int id) =>
        Cached(m_ChallengeLevelConfigDict, id, ChallengeLevelFormat, LevelPath.CHALLENGE_LEVELS);

    /// <summary>A flying level's record, read once for the process.</summary>
    public BlowJumpLevelConfig GetBlowJumpLevelConfig(int id) =>
        Cached(m_BlowJumpLevelConfigDict, id, BlowJumpLevelFormat, LevelPath.BLOW_JUMP_LEVELS);

    static T Cached<T>(Dictionary<int, T> cache, int id, string format, string folder)
        where T : class
    {
        // Reads the file only on a miss. With id 3 and the challenge format the path is the folder
        // followed by "challenge_level_3". Later callers get the same object, so changing a
        // returned record changes it for all of them.
        if (!cache.TryGetValue(id, out T? config))
            cache[id] = config = Utils.FromJosn<T>(string.Format(CultureInfo.InvariantCulture, format, folder, id));
        return config;
    }

    /// <summary>
    /// The first match in list order wins if an id occurs twice; null when there is none.
    /// </summary>
    public CharacterConfig? GetCharacterConfig(int id) => m_CharacterConfigs?.Find(c => c.id == id);

    public ChairConfig? GetChairConfig(int key) => m_ChairConfigs?.Find(c => c.key == key);

    /// <summary>
    /// The table row of a real level: rows 1 to 72 for the first loop; beyond it rows 73 to 78 serve in turn, each
    /// copy expecting one more blow and inhale level every six levels. Kept for the rest of the level.
    /// </summary>
    public level? GetLevelConfig(int key)
    {
        if (m_CsvLevelDict.TryGetValue(key, out level? known))
            return known;
        // Rows count from 1; key 0 would give a remainder of -1 below and ask for row 0.
        if (key < 1)
            return null;
        // Zero-based place within a block of 72 levels: key 72 gives 71, hence row 72, and key 73
        // starts again at 0.
        int a = (key - 1) % CustomConst.MAX_LEVEL;
        level? row;
        if (key <= CustomConst.MAX_LEVEL)
        {
            row = csv_table.instance().get_info<level>(a + 1);
            if (row is not null)
                Debuger.LogFormat("<color=green>尚未通关 config.id : {0}</color>", row.id);
        }
        else
        {
            // Maps the place onto the six looping rows: key 80 gives a = 7, 7 % 6 = 1, so row 74.
            // As 72 is a multiple of 6, the cycle runs on unbroken from one block to the next.
            int source = a % CustomConst.LOOP_LEVEL_NUMBER + CustomConst.LOOP_START_LEVEL;
            level? shared = csv_table.instance().get_info<level>(source);
            if (shared is null)
                return null;
            // Whole rounds through the looping rows: keys 73 to 78 give 0, keys 79 to 84 give 1,
            // so key 80 is raised by one.
            int promote = (key - CustomConst.LOOP_START_LEVEL) / CustomConst.LOOP_LEVEL_NUMBER;
            // The raise goes onto a copy, so the table's row keeps its values and the next key
            // served by it does not start from an already raised level.
            row = Copy(shared);
            row.blow_level += promote;
            row.inhale_level += promote;
            Debuger.LogFormat(
                "<color=green>已经通关 config.id : {0}, validLevel : {1}, execptLevelPromote {2}, blow_level : {3}, inhale_level : {4}</color>",
                row.id,
                source,
                promote,
                row.blow_level,
                row.inhale_level
            );
        }
        // A missing row is not remembered, so asking again queries the table again.
        if (row is not null)
            m_CsvLevelDict[key] = row;
        return row;
    }

    /// <summary>
    /// Copies field by field; a field added to the row type must be added here too, or looped
    /// levels get its default value. The id stays that of the source row.
    /// </summary>
    static level Copy(level s) =>
        new()
        {
            id = s.id,
            coef_binary = s.coef_binary,
            avg_blow_power_coef = s.avg_blow_power_coef,
            inhale_power_coef = s.inhale_power_coef,
            strengthen_coef = s.strengthen_coef,
            diff_of_max_blow_power = s.diff_of_max_blow_power,
            blow_level = s.blow_level,
            inhale_level = s.inhale_level,
            total_capacity = s.total_capacity,
            total_seconds = s.total_seconds,
            type = s.type,
            win = s.win,
            fail = s.fail,
            turn_blow = s.turn_blow,
            item_icon = s.item_icon,
        };

    /// <summary>The level id of the level being played, for analytics and the advert rules.</summary>
    public int GetLevelId() => Player.GetLevelID(level, levelMode);

    /// <summary>
    /// Reads a remote rule's text into its list of whole numbers; an empty value takes the default, and a value
    /// that does not parse falls back to the default, saying so in the log.
    /// </summary>
    public void SetRemoteConfig(string key, string? value, string defaultValue)
    {
        if (!m_RemoteConfigDict.TryGetValue(key, out List<int>? list))
            m_RemoteConfigDict[key] = list = [];
        // The list is emptied and refilled, not replaced, so a reference obtained from
        // GetRemoteConfig shows the new values.
        list.Clear();
        string text = string.IsNullOrEmpty(value) ? defaultValue : value;
        try
        {
            Parse(text, list);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            // Parsing adds numbers as it goes: "3,x" has already stored 3 when "x" fails, and that
            // partial result must go before the default is read.
            list.Clear();
            // An empty default leaves the list empty. A default that is not empty must itself
            // parse, because an exception thrown here reaches the caller.
            if (defaultValue.Length > 0)
                Parse(defaultValue, list);
            Log.Warning(RemoteConfigError + e.Message);
        }
    }

    static void Parse(string text, List<int> into)
    {
        // Spaces around a number and a leading sign are accepted, but an empty part, as in "1,,2"
        // or after a trailing comma, throws FormatException. The invariant culture keeps the
        // result independent of the device's language.
        foreach (string part in text.Split(','))
            into.Add(int.Parse(part, NumberStyles.Integer, CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// False both for a key that was never set and for a list without the value.
    /// </summary>
    public bool ContainsRemoteConfigValue(string key, int value) =>
        m_RemoteConfigDict.TryGetValue(key, out List<int>? list) && list.Contains(value);

    /// <summary>
    /// Hands out the live list, or null for a key never set; a caller that changes it changes the
    /// rule itself.
    /// </summary>
    public List<int>? GetRemoteConfig(string key) => m_RemoteConfigDict.GetValueOrDefault(key);
}
