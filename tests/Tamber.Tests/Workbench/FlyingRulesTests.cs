/*
 * Gives the flying-level rules a two-line header, a few rows and the levels' records, and expects
 * either no finding or exactly one. The order of the steps matters: the host is made, the table
 * and records are registered, csv_table's init loads the table, and only then does
 * FlyingRules.Check run.
 */
using Tamber.Engine;
using Tamber.Workbench.Check;

namespace Tamber.Tests.Workbench;

public sealed class FlyingRulesTests
{
    const string Header = "id,distance,max_distance,blow,fail,win\r\nid,distance,max,blow,fail,win\r\n";
    const string Record = """{ "jumperConfig": { "transformConfig": { "position": [0, 10, -14] } } }""";

    /// <summary>
    /// The first case also fixes the limit: in row 2 distance and max_distance are both 150, and
    /// that passes. The rows with 0,0 and -5,-1 keep distance within max_distance, so the length of
    /// the glide is their one fault.
    /// </summary>
    [Theory]
    [InlineData("1,110,125,300,60,300\r\n2,150,150,320,80,500\r\n", "")]
    [InlineData("1,130,125,300,60,300\r\n2,150,160,320,80,500\r\n", "row 1: distance 130 lies beyond max_distance 125")]
    [InlineData("1,110,125,300,60,300\r\n2,0,0,320,80,500\r\n", "row 2: max_distance 0 is not above 0")]
    [InlineData("1,110,125,300,60,300\r\n2,-5,-1,320,80,500\r\n", "row 2: max_distance -1 is not above 0")]
    [InlineData("1,110,125,fast,60,300\r\n2,150,160,320,80,500\r\n", "row 1: blow 'fast' is not a number")]
    [InlineData("1,110,125,300,60,300\r\n", "csv/blow_jump_level: has no row 2")]
    public void A_flying_row_whose_target_lies_past_its_glide_or_whose_glide_has_no_length_is_refused(
        string rows,
        string expected
    )
    {
        new EngineHost();
        Resources.DataFolder = CheckFixtures.EmptyFolder;
        Resources.Register("csv/" + FlyingRules.Table, () => new TextAsset(FlyingRules.Table, Header + rows));
        // Both levels get their record, so a finding can come only from the rows.
        foreach (int level in (int[])[1, 2])
            Resources.Register($"Config/BlowJumpLevels/blow_jump_level_{level}", () => new TextAsset("record", Record));
        Config.csv_table.instance().init();
        var findings = new List<Finding>();
        FlyingRules.Check(findings);
        // Splitting at the table name and a space leaves the part from "row 1:" on. A missing row
        // is reported with a colon after the name, so nothing is cut and the whole text is
        // compared.
        if (expected.Length == 0)
            Assert.Empty(findings);
        else
            Assert.Equal(expected, Assert.Single(findings).ToString().Split(FlyingRules.Table + " ")[^1]);
    }

    [Fact]
    public void A_flying_level_without_its_record_cannot_start()
    {
        new EngineHost();
        Resources.DataFolder = CheckFixtures.EmptyFolder;
        Resources.Register(
            "csv/" + FlyingRules.Table,
            () => new TextAsset(FlyingRules.Table, Header + "1,110,125,300,60,300\r\n2,150,160,320,80,500\r\n")
        );
        // Both rows are sound and only level 1 has its record, which leaves level 2's missing
        // record as the single finding.
        Resources.Register("Config/BlowJumpLevels/blow_jump_level_1", () => new TextAsset("record", Record));
        Config.csv_table.instance().init();
        var findings = new List<Finding>();
        FlyingRules.Check(findings);
        Assert.Equal(
            "Config/BlowJumpLevels/blow_jump_level_2: is missing: the flight cannot start",
            Assert.Single(findings).ToString()
        );
    }
}
