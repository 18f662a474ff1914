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
        fixture.Install();
        var findings = new List<Finding>();
        BalanceRules.Check(findings);
        Assert.Contains(
            findings,
            f => f.ToString() == "blow_level 1: the first upgrade costs no more than a new player holds"
        );
        Assert.Contains(findings, f => f.ToString() == "level 2: expects upgrades worth 400 coins of the 200 earned");
    }
}
