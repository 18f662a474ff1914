using Tamber.Engine;

namespace Config;

/// <summary>The names of the tables, each with its key column, and the step that reads one table into the store.</summary>
public static class csv_tables_parser
{
    public const string KEY_COLUMN = "id";

    static readonly Static<Dictionary<string, string>> names = new(() => new(StringComparer.Ordinal));

    /// <summary>Table name to the name of its key column.</summary>
    public static Dictionary<string, string> name_map => names.Value;

    public static void initialize()
    {
        name_map.Clear();
        foreach (
            string table in (string[])
                [
                    nameof(robot),
                    nameof(buff),
                    nameof(pipline),
                    nameof(role),
                    nameof(item),
                    nameof(challenge_level),
                    nameof(level),
                    nameof(audio),
                    nameof(power),
                    nameof(upgrade_object),
                    nameof(particle),
                    nameof(guide),
                    nameof(blow_level),
                    nameof(blow_jump_level),
                    nameof(inhale_level),
                    nameof(chair),
                    nameof(pipeline_port),
                    nameof(decorate),
                    nameof(extra_power_level),
                ]
        )
            name_map.Add(table, KEY_COLUMN);
    }

    /// <summary>Reads the table of the row class <paramref name="type"/>, named <paramref name="name"/>, into the store.</summary>
    public static void parser(csv_table csv, Type type, string name)
    {
        string table = name.Trim();
        if (!name_map.TryGetValue(table, out string? key))
            throw new KeyNotFoundException($"'{table}' is not one of the configuration tables");
        csv.parse_table(type, key.Trim(), parse_assist.instance);
    }
}
