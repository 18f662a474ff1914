/*
 * Tests the rules that tie duels, challenges, chairs and tables together by breaking one thing at
 * a time in content that otherwise passes. Check makes a CheckFixtures, lets the case spoil it,
 * installs it and returns what LevelRules.Check found. One test leaves the fixtures out and runs
 * the same rules over the content that ContentRegistry registers.
 */
using Tamber.Content;
using Tamber.Engine;
using Tamber.Workbench.Check;

namespace Tamber.Tests.Workbench;

public sealed class LevelRulesTests
{
    /// <summary>
    /// A new fixture per call keeps one case's damage out of the next. The spoiling comes before
    /// Install, so what is installed is already broken; with no spoiler the content stays whole.
    /// </summary>
    static List<Finding> Check(Action<CheckFixtures>? spoil = null)
    {
        var fixture = new CheckFixtures();
        spoil?.Invoke(fixture);
        fixture.Install();
        var findings = new List<Finding>();
        LevelRules.Check(findings);
        return findings;
    }

    [Fact]
    public void Content_that_holds_together_passes()
    {
        // The spoilt cases lean on this: if the untouched fixture had findings, one of them could
        // match an expectation without the spoiler doing anything.
        Assert.Empty(Check());
    }

    [Fact]
    public void The_shipped_duels_hold_together()
    {
        new EngineHost();
        ContentRegistry.RegisterAll();
        var findings = new List<Finding>();
        // The return value is 48 although nothing is wrong, so it is no count of faults. Pinning
        // it shows when the rules cover more or less than before, and it must be updated along
        // with such a change.
        Assert.Equal(48, LevelRules.Check(findings));
        Assert.Empty(findings);
    }

    /// <summary>
    /// A case holds its name, the damage and the start of the expected finding. Tables are lists
    /// counted from 0, so RemoveAt(39) takes row 40, while levels and challenges go by their own
    /// number. Medium 1 is a pipe, 2 a pendulum and 3 gives no coefficients. A repeat is reported
    /// at the later level, and level 1 follows level 8: giving level 8 item 2001 is therefore
    /// reported at level 1. The last case swaps the media of levels 7 and 8, so a pendulum still
    /// exists but comes one level late.
    /// </summary>
    public static TheoryData<string, Action<CheckFixtures>, string> Spoilt =>
        new()
        {
            { "a table not shipped", f => f.tables.Remove("pipeline_port"), "csv/pipeline_port: is not shipped" },
            { "a table without rows", f => f.tables["item"].Clear(), "csv/item: has no rows" },
            { "an upgrade level short", f => f.tables["blow_level"].RemoveAt(39), "csv/blow_level: has no row 40" },
            {
                "a chair a save can hold without its row",
                f => f.tables["chair"].RemoveAll(r => r["id"] == "3004"),
                "csv/chair: skin 3004 has no row"
            },
            { "a duel without record", f => f.levels.Remove(4), "Config/Levels/level4: is missing" },
            {
                "a challenge without record",
                f => f.challenges.Remove(10),
                "Config/ChallengeLevels/challenge_level_10: is missing"
            },
            {
                "a challenge short of its row",
                f => f.tables["challenge_level"].RemoveAt(9),
                "csv/challenge_level: has no row 10"
            },
            {
                "the tutorial's pendulum challenge on a pipe",
                f => f.challenges[3] = f.levels[1],
                "Config/ChallengeLevels/challenge_level_3: must be a pendulum: the tutorial teaches on it"
            },
            {
                "a missing scene",
                f => f.levels[2].scene = "nowhere",
                "Config/Levels/level2: scene 'nowhere' does not exist"
            },
            {
                "a missing character",
                f => f.levels[5].opponentConfig.id = 2999,
                "Config/Levels/level5: character 2999 has no row in the role table"
            },
            {
                "a missing chair",
                f => f.levels[5].opponentConfig.chairKey = 9,
                "Config/Levels/level5: character 2001 sits on chair 9, which has no record"
            },
            {
                "a chair of no template",
                f => f.chairs.configs[0].model = "sofa",
                "Config/chairConfigs: chair 1 names 'Prefabs/Game/Model/sofa', which does not exist"
            },
            {
                "an item of no template",
                f => f.tables["item"][0]["model"] = "nothing",
                "Config/Levels/level1: names 'Prefabs/Game/Item/nothing', which does not exist"
            },
            {
                "a missing cloth",
                f => f.levels[7].hangingClothConfig.model = "sheet",
                "Config/Levels/level7: names 'Prefabs/Game/Cloth/sheet', which does not exist"
            },
            {
                "a medium without coefficients",
                f => f.levels[8].piplineConfig.id = 3,
                "Config/Levels/level8: medium 'connect' gives no coefficients"
            },
            {
                "a hung item in a pipe",
                f => f.levels[5].itemConfig.id = 2003,
                "Config/Levels/level5: hangs its item in a pipe"
            },
            {
                "a pipe's item on a pendulum",
                f => f.levels[7].itemConfig.id = 2001,
                "Config/Levels/level7: hangs an item made for a pipe on a pendulum"
            },
            {
                "one opponent twice in a row",
                f => f.levels[2].opponentConfig.id = 2001,
                "Config/Levels/level2: meets opponent 2001 again, straight after level 1"
            },
            {
                "one item twice in a row, across the loop's end",
                f => f.levels[8].itemConfig.id = 2001,
                "Config/Levels/level1: blows item 2001 again, straight after level 8"
            },
            {
                "a tutorial level on a pendulum",
                f => f.levels[4].piplineConfig.id = 2,
                "Config/Levels/level4: is a tutorial level and must be a pipe, not a pendulum"
            },
            {
                "the first pendulum too late",
                f => (f.levels[7].piplineConfig.id, f.levels[8].piplineConfig.id) = (1, 2),
                "Config/Levels/level7: must be the first pendulum, but level 8 is"
            },
        };

    [Theory]
    [MemberData(nameof(Spoilt))]
    public void Each_fault_is_named_where_it_lies(string fault, Action<CheckFixtures> spoil, string expected)
    {
        // One finding with the expected start is enough, as the same damage may break further
        // rules; the failure message lists them all beside the case's name.
        List<Finding> findings = Check(spoil);
        Assert.True(
            findings.Exists(f => f.ToString().StartsWith(expected, StringComparison.Ordinal)),
            $"{fault}: {string.Join(" / ", findings)}"
        );
    }
}
