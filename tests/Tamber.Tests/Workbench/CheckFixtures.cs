using System.Numerics;
using System.Reflection;
using System.Text;
using Config;
using Tamber.Content.Items;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Tests.Workbench;

/// <summary>
/// A small world of duel content that the content rules pass: six duels of the loop (the rest are special levels),
/// the tables they read, their records, templates and scene. A test spoils one thing and looks for its finding.
/// </summary>
public sealed class CheckFixtures
{
    /// <summary>A data folder with nothing in it, so that only what a test registers is shipped.</summary>
    public static string EmptyFolder => Path.Combine(Path.GetTempPath(), "tamber-no-shipped-data");

    public const string Scene = "arena";
    public static readonly int[] Duels = [1, 2, 4, 5, 7, 8];

    /// <summary>Each table's rows, as column → cell; the header is every field of the row class.</summary>
    public readonly Dictionary<string, List<Dictionary<string, string>>> tables = [];
    public readonly Dictionary<int, NormalLevelConfig> levels = [];
    public readonly Dictionary<int, NormalLevelConfig> challenges = [];
    public readonly ChairConfigs chairs = new() { configs = [new() { key = 1, model = "seat" }] };
    public readonly CharacterConfigs characters = new();

    public CheckFixtures()
    {
        Rows("level", 78, id => new() { ["type"] = Duels.Contains(id) ? "0" : "1", ["win"] = "100" });
        // Every upgrade level the first: stages of 70, 100, 100 and 130, refilled at 200 a second.
        Rows(
            "blow_level",
            40,
            _ =>
                new()
                {
                    ["high_blow_power"] = "130",
                    ["normal_blow_power"] = "100",
                    ["low_blow_power"] = "70",
                    ["avg_blow_power"] = "100",
                    ["normal_blow_power_times"] = "2",
                    ["capacity"] = "400",
                    ["money"] = "150",
                }
        );
        Rows("inhale_level", 40, _ => new() { ["inhale_power"] = "200", ["money"] = "150" });
        Table("item", Row(2001, ("model", "a")), Row(2002, ("model", "b")), Row(2003, ("model", "c")));
        Table("pipline", Row(1, ("model", "pipe")), Row(2, ("model", "swing")), Row(3, ("model", "connect")));
        // The rivals, and every character, chair and port a save can hold.
        List<SkinElementConfig> skins = new Player().skinElementConfigs;
        int[] Worn(int category) => [.. skins.Where(s => s.category == category).Select(s => s.id)];
        Table("role", [.. Worn(SkinCategory.SKIN).Concat([2001, 2002, 2003]).Select(id => Row(id, ("model", "rig")))]);
        Table("chair", [.. Worn(SkinCategory.CHAIR).Select(id => Row(id, ("model", "seat")))]);
        Table("pipeline_port", [.. Worn(SkinCategory.PIPELINE_PORT).Select(id => Row(id, ("model", "port")))]);
        Table("power", Row(1));
        Table("extra_power_level", Row(1));
        int[] opponents = [2001, 2002, 2003, 2001, 2002, 2003];
        int[] items = [2001, 2002, 2001, 2002, 2003, 2002];
        int[] media = [1, 1, 1, 1, 2, 1];
        for (int i = 0; i < Duels.Length; i++)
            levels[Duels[i]] = new NormalLevelConfig
            {
                scene = Scene,
                opponentConfig = new()
                {
                    id = opponents[i],
                    type = 1,
                    chairKey = 1,
                },
                itemConfig = new() { id = items[i] },
                piplineConfig = new() { id = media[i] },
                hangingClothConfig = new() { model = "cloth", path = "path" },
            };
        characters.configs = [.. opponents.Distinct().Select(id => new CharacterConfig { id = id, chairKey = 1 })];
        // The challenges take the duels' records in turn, so that the third swings as the tutorial expects.
        Rows("challenge_level", Tamber.Common.CustomConst.MAX_CHALLENGE_LEVEL, _ => []);
        for (int n = 1; n <= Tamber.Common.CustomConst.MAX_CHALLENGE_LEVEL; n++)
            challenges[n] = levels[n == 3 ? 7 : Duels[(n - 1) % 4]];
    }

    void Rows(string table, int count, Func<int, Dictionary<string, string>> cells) =>
        tables[table] = [.. Enumerable.Range(1, count).Select(id => With(Row(id), cells(id)))];

    void Table(string table, params Dictionary<string, string>[] rows) => tables[table] = [.. rows];

    static Dictionary<string, string> With(Dictionary<string, string> row, Dictionary<string, string> cells)
    {
        foreach ((string column, string cell) in cells)
            row[column] = cell;
        return row;
    }

    /// <summary>A row whose coefficient cells read as the game reads them and whose other numbers are 1.</summary>
    public static Dictionary<string, string> Row(int id, params (string Column, string Cell)[] cells) =>
        With(
            new()
            {
                ["id"] = id.ToString(System.Globalization.CultureInfo.InvariantCulture),
                ["coef_binary"] = "0.8|1.0|0.45/0.8|1.0|0.45",
                ["avg_blow_power_coef"] = "1.1/0.93/0.6|0.6",
                ["inhale_power_coef"] = "1.1/0.93/0.6",
                ["strengthen_coef"] = "1.3|1.5",
                ["diff_of_max_blow_power"] = "2.5",
                ["turn_blow"] = "0",
            },
            cells.ToDictionary(c => c.Column, c => c.Cell)
        );

    /// <summary>Boots a fresh world holding exactly this content.</summary>
    public void Install()
    {
        new EngineHost();
        Resources.DataFolder = EmptyFolder;
        foreach ((string table, List<Dictionary<string, string>> rows) in tables)
        {
            string text = Text(table, rows);
            Resources.Register(csv_table.csv_home + table, () => new TextAsset(table, text));
        }
        foreach ((int loop, NormalLevelConfig record) in levels)
            Record($"Config/Levels/level{loop}", record);
        foreach ((int n, NormalLevelConfig record) in challenges)
            Record($"Config/ChallengeLevels/challenge_level_{n}", record);
        Record("Config/chairConfigs", chairs);
        Record("Config/characterConfigs", characters);
        foreach (
            string path in (string[])
                [
                    "Role/rig",
                    "Item/a",
                    "Item/b",
                    "Chair/seat",
                    "PipelinePort/port",
                    "Model/seat",
                    "Cloth/cloth",
                    "Cloth/path",
                ]
        )
            Resources.RegisterTemplate("Prefabs/Game/" + path, () => new GameObject(path));
        // The third item hangs: it is the pendulum's.
        Resources.RegisterTemplate(
            "Prefabs/Game/Item/c",
            () =>
            {
                var root = new GameObject("c");
                new GameObject(Hanging.Hang).transform.SetParent(root.transform, false);
                return root;
            }
        );
        Medium<StraightMotionPipeline>("pipe");
        Medium<FixturePendulum>("swing");
        Medium<ConnectPipeline>("connect");
        SceneManager.Register(Scene, _ => []);
    }

    static void Record<T>(string path, T record)
    {
        string text = Encoding.UTF8.GetString(Json.WriteBytes(record));
        Resources.Register(path, () => new TextAsset(path, text));
    }

    static void Medium<T>(string model)
        where T : Component, new() =>
        Resources.RegisterTemplate(
            "Prefabs/Game/Pipeline/" + model,
            () =>
            {
                var root = new GameObject(model);
                root.AddComponent<T>();
                return root;
            }
        );

    /// <summary>Every column of the row class in its order, the ignored second line, then the rows.</summary>
    static string Text(string table, List<Dictionary<string, string>> rows)
    {
        Type type = typeof(csv_table).Assembly.GetType("Config." + table)!;
        string[] columns =
        [
            .. type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                .OrderBy(f => f.MetadataToken)
                .Select(f => f.Name),
        ];
        var text = new StringBuilder();
        text.Append(string.Join(',', columns)).Append("\r\n").Append(string.Join(',', columns)).Append("\r\n");
        foreach (Dictionary<string, string> row in rows)
            text.Append(string.Join(',', columns.Select(c => row.GetValueOrDefault(c, "1")))).Append("\r\n");
        return text.ToString();
    }

    /// <summary>A pendulum that swings nothing: the rules know a pendulum by its medium type.</summary>
    public sealed class FixturePendulum : Component, IPowerTransformMedium
    {
        public float length => 1;

        public PowerTransformMediumType mediumType => PowerTransformMediumType.SimplePendulum;

        public Item? item => null;

        public Vector3 lEntrance => default;

        public Vector3 rEntrance => default;

        public void Initialize(Item item) { }

        public void ReadyToBlow(PowerDirection direction) { }

        public void Blow(PowerDirection direction, float deltaPower, float speed) { }

        public void Stop(PowerDirection direction) { }

        public float GetCoefficientFromLEntrance() => 1;

        public float GetCoefficientFromREntrance() => 1;
    }
}
