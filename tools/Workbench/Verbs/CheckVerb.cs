using System.CommandLine;
using System.Text.Json.Nodes;
using Tamber.Content;
using Tamber.Engine;
using Tamber.UI;
using Tamber.Workbench.Check;

namespace Tamber.Workbench.Verbs;

/// <summary>`check`: reads all the content and reports, by file and id, whatever the game would trip over.</summary>
sealed class CheckVerb : IVerb
{
    public Command Describe() => new("check", "read all content and report what the game would trip over");

    public bool Run(ParseResult parsed, Report report)
    {
        var host = new EngineHost();
        ContentRegistry.RegisterAll();
        var findings = new List<Finding>();
        report.Set("tables", TableRules.Check(findings));
        // The game makes every view while at least the head-up display is stacked, with the advert plugin there to
        // answer their reward buttons.
        Tamber.Plugin.DesktopPlugin.InstallStepped(host.World, new Tamber.Plugin.PluginOptions(Storage.DataFolder));
        UIManager.Instance.Init();
        UIManager.Instance.Push<MainView>(UIName.Main);
        report.Set("templates", ResourceRules.Templates(findings));
        report.Set("sounds", ResourceRules.Sounds(findings));
        ResourceRules.Tables(findings);
        report.Set("clips", ClipRules.Check(findings));
        // The duel's data: level records against the content, and the balance of the tables.
        report.Set("levels", LevelRules.Check(findings));
        report.Set("balance", BalanceRules.Check(findings));
        // The flying challenge's table and records.
        report.Set("flights", FlyingRules.Check(findings));
        host.Step();
        foreach (Finding finding in findings)
            report.Problem(finding.ToString());
        report.Set("findings", findings.Count);
        return findings.Count == 0;
    }
}
