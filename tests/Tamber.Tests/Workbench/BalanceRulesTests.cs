/*
 * Checks the rules that compare what levels expect of a player with the coins earned, and that
 * judge how the duels turn out. Each test changes a few cells of a passing fixture, installs it,
 * runs BalanceRules and looks for findings by their text.
 */
using Tamber.Workbench.Check;

namespace Tamber.Tests.Workbench;

public sealed class BalanceRulesTests
{
    [Fact]
    public void A_first_upgrade_a_new_player_can_already_buy_and_levels_expecting_more_than_they_pay_are_named()
    {
        var fixture = new CheckFixtures();
        fixture.tables["blow_level"][0]["money"] = "100";
        // Level 2 expects the fourth blow level: 100 + 150 + 150 coins, after a first level that pays 100.
        fixture.tables["level"][1]["blow_level"] = "4";
        // Install turns the tables into text at once, so cells must be changed before it; a later
        // edit would not reach the rules.
        fixture.Install();
        var findings = new List<Finding>();
        BalanceRules.Check(findings);
        Assert.Contains(
            findings,
            f => f.ToString() == "blow_level 1: the first upgrade costs no more than a new player holds"
        );
        // The 200 earned are the 100 a new player holds and the 100 that level 1 pays.
        Assert.Contains(findings, f => f.ToString() == "level 2: expects upgrades worth 400 coins of the 200 earned");
    }

    [Fact]
    public void The_first_title_counts_among_the_coins_a_player_has_earned()
    {
        var fixture = new CheckFixtures();
        // Seventeen won duels of 100 coins take first place from the starting rank, and the title pays 5000.
        for (int id = 1; id <= 18; id++)
            fixture.tables["level"][id - 1]["type"] = "0";
        // Blow level 13 takes twelve upgrades, 12 * 150 = 1800 coins. Before level 17 a player has
        // 100 + 16 * 100 = 1700, so the title is not yet counted.
        fixture.tables["level"][16]["blow_level"] = "13";
        // Both upgrades at 20 cost 2 * 19 * 150 = 5700 coins. Seventeen wins and the starting 100
        // give only 1800, so level 18 passes just because the title adds 5000, making 6800.
        fixture.tables["level"][17]["blow_level"] = "20";
        fixture.tables["level"][17]["inhale_level"] = "20";
        fixture.Install();
        var findings = new List<Finding>();
        BalanceRules.Check(findings);
        Assert.Contains(
            findings,
            f => f.ToString() == "level 17: expects upgrades worth 1800 coins of the 1700 earned"
        );
        Assert.DoesNotContain(findings, f => f.where == "level 18");
    }

    /// <summary>
    /// A null expectation means that level 1 must have no finding at all; otherwise the text is the
    /// start of one that must be present.
    /// </summary>
    [Theory]
    [InlineData("1.1/0.93/0.6|0.6", null)]
    [InlineData("1.1/0.93/0.85|0.85", "level 1: the first duel lasts")]
    [InlineData("1.1/0.93/1.1|1.1", "level 1: a plain player beats the weak opponent only")]
    [InlineData("0.5/0.5/0.5|0.5", "level 1: a plain player beats the strong opponent")]
    public void The_duels_are_held_to_their_design(string coefficients, string? expected)
    {
        var fixture = new CheckFixtures();
        fixture.tables["level"][0]["avg_blow_power_coef"] = coefficients;
        // The inhale cell takes only the part before the bar, so "1.1/0.93/0.6|0.6" gives
        // "1.1/0.93/0.6".
        fixture.tables["level"][0]["inhale_power_coef"] = coefficients.Split('|')[0];
        fixture.Install();
        var findings = new List<Finding>();
        BalanceRules.Check(findings);
        List<Finding> first = findings.FindAll(f => f.where == "level 1");
        if (expected is null)
            Assert.Empty(first);
        else
            Assert.Contains(first, f => f.ToString().StartsWith(expected, StringComparison.Ordinal));
    }
}
