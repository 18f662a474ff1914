using System.Globalization;
using System.Text.Json;
using Config;
using Tamber.Common;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Workbench.Check;

/// <summary>
/// The flying challenge's data: a row of the flying table for each flying level, whose target lies within the
/// glide (a target past the glide's end leaves the jumper hanging in the air with no end to the try) and whose
/// glide has a length (it divides the deceleration); a drain that reads as a number; and each level's record.
/// </summary>
static class FlyingRules
{
    public const string Table = "blow_jump_level";

    public static int Check(List<Finding> findings)
    {
        string where = csv_table.csv_home + Table;
        if (!Resources.Exists(where))
        {
            findings.Add(new Finding(where, "is not shipped"));
            return 0;
        }
        Dictionary<int, blow_jump_level> rows = csv_table.instance().get_table<blow_jump_level>();
        for (int level = 1; level <= CustomConst.MAX_FLYING_CHALLENGE_LEVEL; level++)
        {
            if (!rows.TryGetValue(level, out blow_jump_level? row))
                findings.Add(new Finding(where, $"has no row {level}"));
            else
                Row(where, row, findings);
            Record(level, findings);
        }
        return rows.Count;
    }

    static void Row(string where, blow_jump_level row, List<Finding> findings)
    {
        if (row.max_distance <= 0)
            findings.Add(new Finding($"{where} row {row.id}", $"max_distance {row.max_distance} is not above 0"));
        else if (row.distance > row.max_distance)
            findings.Add(
                new Finding(
                    $"{where} row {row.id}",
                    $"distance {row.distance} lies beyond max_distance {row.max_distance}"
                )
            );
        if (!float.TryParse(row.blow, NumberStyles.Float, CultureInfo.InvariantCulture, out _))
            findings.Add(new Finding($"{where} row {row.id}", $"blow '{row.blow}' is not a number"));
    }

    static void Record(int level, List<Finding> findings)
    {
        string path = $"{LevelPath.BLOW_JUMP_LEVELS}blow_jump_level_{level}";
        if (Resources.TryLoad<TextAsset>(path) is not { } text)
        {
            findings.Add(new Finding(path, "is missing: the flight cannot start"));
            return;
        }
        try
        {
            float[] position = Json.Read<BlowJumpLevelConfig>(text.text).jumperConfig.transformConfig.position;
            if (position.Length != 3)
                findings.Add(new Finding(path, "gives the jumper no place"));
        }
        catch (JsonException e)
        {
            findings.Add(new Finding(path, $"does not parse: {e.Message}"));
        }
    }
}
