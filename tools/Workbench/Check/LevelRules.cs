using System.Text.Json;
using Config;
using Tamber.Common;
using Tamber.Content.Items;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Workbench.Check;

/// <summary>
/// The duel's data: the tables it reads, with every row it looks up; the character and chair records; and a level
/// record for every duel of the loop, whose scene, characters, chairs, item, medium and cloth all exist, whose medium
/// tells the opponent where the item stands, and which vary from one duel to the next as the tutorial expects; and
/// the same of the ten challenges' rows and records.
/// </summary>
static class LevelRules
{
    public const int LoopLevels = CustomConst.MAX_LEVEL;
    public const string LevelFolder = LevelPath.LEVELS + "level";
    public const string CharactersPath = "Config/characterConfigs";
    public const string ChairsPath = "Config/chairConfigs";

    /// <summary>The levels the tutorial plays on a pipe, and the level where it meets its first pendulum.</summary>
    static readonly int[] TutorialPipes = [1, 2, 4, 5];
    const int FirstPendulum = 7;

    /// <summary>The tables a duel reads, and the ids each must hold from 1 up: the loop and the rows beyond it, and
    /// the upgrade levels.</summary>
    static readonly (string Table, int Rows)[] Tables =
    [
        ("level", LoopLevels + CustomConst.LOOP_LEVEL_NUMBER),
        ("challenge_level", CustomConst.MAX_CHALLENGE_LEVEL),
        ("blow_level", CustomConst.MAX_BLOW_LEVEL),
        ("inhale_level", CustomConst.MAX_INHALE_LEVEL),
        ("item", 0),
        ("pipline", 0),
        ("role", 0),
        ("chair", 0),
        ("pipeline_port", 0),
        ("power", 0),
        ("extra_power_level", 0),
    ];

    /// <summary>What a medium gives the opponent and the crowd: only these two tell where the item stands.</summary>
    enum MediumKind
    {
        None,
        Pipe,
        Pendulum,
    }

    /// <summary>One duel as the sequence rules see it.</summary>
    sealed record Duel(int Loop, int Opponent, int Item, MediumKind Medium);

    public static int Check(List<Finding> findings)
    {
        foreach ((string table, int rows) in Tables)
            Table(table, rows, findings);
        // Without its tables the rest cannot be judged, and each missing one is already named.
        if (!Tables.All(t => Resources.Exists(csv_table.csv_home + t.Table)))
            return 0;
        Skins(findings);
        List<ChairConfig> chairs = Read<ChairConfigs>(ChairsPath, findings)?.configs ?? [];
        foreach (ChairConfig chair in chairs)
            Model(ChairsPath, $"chair {chair.key}", chair.model, findings);
        foreach (CharacterConfig character in Read<CharacterConfigs>(CharactersPath, findings)?.configs ?? [])
            Character(CharactersPath, character, chairs, findings);
        var duels = new List<Duel>();
        for (int loop = 1; loop <= LoopLevels; loop++)
        {
            level? row = csv_table.instance().get_info<level>(loop);
            if (row is null || row.type == 1)
                continue;
            string path = LevelFolder + loop;
            if (Read<NormalLevelConfig>(path, findings, required: true) is { } record)
                duels.Add(Layout(loop, path, record, chairs, findings));
        }
        Sequence(duels, findings);
        Challenges(chairs, findings);
        return duels.Count;
    }

    public const string ChallengeFolder = LevelPath.CHALLENGE_LEVELS + "challenge_level_";

    /// <summary>The challenges the tutorial counts on: a pipe first, and a pendulum third.</summary>
    static readonly (int Challenge, MediumKind Medium)[] TutorialChallenges =
    [
        (1, MediumKind.Pipe),
        (3, MediumKind.Pendulum),
    ];

    /// <summary>Each challenge has a record laid out as soundly as a normal duel's.</summary>
    static void Challenges(List<ChairConfig> chairs, List<Finding> findings)
    {
        var kinds = new Dictionary<int, MediumKind>();
        for (int n = 1; n <= CustomConst.MAX_CHALLENGE_LEVEL; n++)
        {
            string path = ChallengeFolder + n;
            if (Read<NormalLevelConfig>(path, findings, required: true) is { } record)
                kinds[n] = Layout(n, path, record, chairs, findings).Medium;
        }
        foreach ((int n, MediumKind medium) in TutorialChallenges)
            if (kinds.TryGetValue(n, out MediumKind kind) && kind != medium)
                findings.Add(
                    new Finding(
                        ChallengeFolder + n,
                        $"must be {(medium == MediumKind.Pipe ? "a pipe" : "a pendulum")}: the tutorial teaches on it"
                    )
                );
    }

    static void Table(string table, int rows, List<Finding> findings)
    {
        string path = csv_table.csv_home + table;
        if (!Resources.Exists(path))
        {
            findings.Add(new Finding(path, "is not shipped"));
            return;
        }
        Type row = typeof(csv_table).Assembly.GetType("Config." + table)!;
        var ids = (System.Collections.IDictionary)
            typeof(csv_table)
                .GetMethod(nameof(csv_table.get_table))!
                .MakeGenericMethod(row)
                .Invoke(csv_table.instance(), null)!;
        if (ids.Count == 0)
            findings.Add(new Finding(path, "has no rows"));
        for (int id = 1; id <= rows; id++)
            if (!ids.Contains(id))
            {
                findings.Add(new Finding(path, $"has no row {id}"));
                break;
            }
    }

    /// <summary>
    /// Every character, chair and port a save can hold, the ones a new player wears among them, has its row and
    /// its template: the level controller seats the leader on them in every duel.
    /// </summary>
    static void Skins(List<Finding> findings)
    {
        foreach (SkinElementConfig skin in new Player().skinElementConfigs)
        {
            (string table, string folder) = skin.category switch
            {
                SkinCategory.SKIN => ("role", PrefabsPath.GAME_ROLE),
                SkinCategory.CHAIR => ("chair", PrefabsPath.GAME_CHAIR),
                SkinCategory.PIPELINE_PORT => ("pipeline_port", PrefabsPath.GAME_PIPELINE_PORT),
                _ => ("", ""),
            };
            string where = csv_table.csv_home + table;
            if (table.Length == 0)
                continue;
            string? model = table switch
            {
                "role" => csv_table.instance().get_info<role>(skin.id)?.model,
                "chair" => csv_table.instance().get_info<chair>(skin.id)?.model,
                _ => csv_table.instance().get_info<pipeline_port>(skin.id)?.model,
            };
            if (model is null)
                findings.Add(new Finding(where, $"skin {skin.id} has no row"));
            else
                Template(where, folder + model, findings);
        }
    }

    static T? Read<T>(string path, List<Finding> findings, bool required = false)
        where T : class
    {
        if (Resources.TryLoad<TextAsset>(path) is not { } text)
        {
            findings.Add(new Finding(path, required ? "is missing: the level cannot start" : "is missing"));
            return null;
        }
        try
        {
            return Json.Read<T>(text.text);
        }
        catch (JsonException e)
        {
            findings.Add(new Finding(path, $"does not parse: {e.Message}"));
            return null;
        }
    }

    static Duel Layout(
        int loop,
        string path,
        NormalLevelConfig record,
        List<ChairConfig> chairs,
        List<Finding> findings
    )
    {
        if (!SceneManager.IsRegistered(record.scene))
            findings.Add(new Finding(path, $"scene '{record.scene}' does not exist"));
        Character(path, record.opponentConfig, chairs, findings);
        item? item = csv_table.instance().get_info<item>(record.itemConfig.id);
        bool? hangs = null;
        if (item is null)
            findings.Add(new Finding(path, $"item {record.itemConfig.id} has no row in the item table"));
        else if (Template(path, PrefabsPath.GAME_ITEM + item.model, findings))
            hangs = Hangs(PrefabsPath.GAME_ITEM + item.model);
        pipline? medium = csv_table.instance().get_info<pipline>(record.piplineConfig.id);
        MediumKind kind = MediumKind.None;
        if (medium is null)
            findings.Add(new Finding(path, $"medium {record.piplineConfig.id} has no row in the pipline table"));
        else if (Template(path, PrefabsPath.GAME_PIPELINE + medium.model, findings))
        {
            kind = KindOf(PrefabsPath.GAME_PIPELINE + medium.model);
            if (kind == MediumKind.None)
                findings.Add(
                    new Finding(
                        path,
                        $"medium '{medium.model}' gives no coefficients: a duel needs a straight pipe or a pendulum"
                    )
                );
        }
        // A pipe hides its item at its end, and a hung item's reaction needs it in sight; nor can a pendulum carry
        // an item made to lie in a pipe.
        if (hangs is { } hung && kind != MediumKind.None && hung != (kind == MediumKind.Pendulum))
            findings.Add(
                new Finding(path, hung ? "hangs its item in a pipe" : "hangs an item made for a pipe on a pendulum")
            );
        HangingClothConfig cloth = record.hangingClothConfig;
        Template(path, PrefabsPath.GAME_CLOTH + cloth.model, findings);
        Template(path, PrefabsPath.GAME_CLOTH + cloth.path, findings);
        foreach (GameObjectConfig model in record.gameObjectConfigs)
            Model(path, "scene model", model.model, findings);
        return new Duel(loop, record.opponentConfig.id, record.itemConfig.id, kind);
    }

    static void Character(string path, CharacterConfig character, List<ChairConfig> chairs, List<Finding> findings)
    {
        role? role = csv_table.instance().get_info<role>(character.id);
        if (role is null)
            findings.Add(new Finding(path, $"character {character.id} has no row in the role table"));
        else
            Template(path, PrefabsPath.GAME_ROLE + role.model, findings);
        if (!chairs.Exists(c => c.key == character.chairKey))
            findings.Add(
                new Finding(path, $"character {character.id} sits on chair {character.chairKey}, which has no record")
            );
    }

    static void Model(string path, string what, string model, List<Finding> findings)
    {
        if (!Resources.Exists(PrefabsPath.GAME_MODEL + model))
            findings.Add(new Finding(path, $"{what} names '{PrefabsPath.GAME_MODEL + model}', which does not exist"));
    }

    static bool Template(string path, string template, List<Finding> findings)
    {
        if (Resources.Exists(template))
            return true;
        findings.Add(new Finding(path, $"names '{template}', which does not exist"));
        return false;
    }

    /// <summary>Whether the item is made to hang from a pendulum's hook.</summary>
    static bool Hangs(string template)
    {
        GameObject made = Resources.Load<Template>(template).Instantiate();
        bool hangs = made.transform.Find(Hanging.Hang) is not null;
        GameObject.Destroy(made);
        return hangs;
    }

    /// <summary>The medium that the template carries: a straight pipe, a pendulum, or one that gives no coefficients.</summary>
    static MediumKind KindOf(string template)
    {
        GameObject made = Resources.Load<Template>(template).Instantiate();
        try
        {
            return made.GetComponent<IPowerTransformMedium>() switch
            {
                StraightMotionPipeline => MediumKind.Pipe,
                { mediumType: PowerTransformMediumType.SimplePendulum } => MediumKind.Pendulum,
                _ => MediumKind.None,
            };
        }
        finally
        {
            GameObject.Destroy(made);
        }
    }

    /// <summary>
    /// From one duel to the next, the loop's last to its first included, the opponent and the item change; the
    /// tutorial's levels are pipes, and its first pendulum comes where it expects one.
    /// </summary>
    static void Sequence(List<Duel> duels, List<Finding> findings)
    {
        for (int i = 0; i < duels.Count && duels.Count > 1; i++)
        {
            Duel a = duels[i],
                b = duels[(i + 1) % duels.Count];
            string where = $"{LevelFolder}{b.Loop}";
            if (a.Opponent == b.Opponent)
                findings.Add(new Finding(where, $"meets opponent {b.Opponent} again, straight after level {a.Loop}"));
            if (a.Item == b.Item)
                findings.Add(new Finding(where, $"blows item {b.Item} again, straight after level {a.Loop}"));
        }
        foreach (int loop in TutorialPipes)
            if (duels.Find(d => d.Loop == loop) is { Medium: not MediumKind.Pipe } duel)
                findings.Add(
                    new Finding(
                        LevelFolder + loop,
                        $"is a tutorial level and must be a pipe, not {Describe(duel.Medium)}"
                    )
                );
        Duel? first = duels.Find(d => d.Medium == MediumKind.Pendulum);
        if (first?.Loop != FirstPendulum)
            findings.Add(
                new Finding(
                    LevelFolder + FirstPendulum,
                    first is null
                        ? "no duel is on a pendulum"
                        : $"must be the first pendulum, but level {first.Loop} is"
                )
            );
    }

    static string Describe(MediumKind kind) => kind == MediumKind.None ? "a medium without coefficients" : "a pendulum";
}
