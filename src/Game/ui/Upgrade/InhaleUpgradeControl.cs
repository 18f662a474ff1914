/*
 * Supplies the inhale level's caption, cost, limits and raise to the shared upgrade button, which
 * reads them to choose how the player may pay.
 */
using System.Globalization;
using Config;
using Tamber.Common;

namespace Tamber.UI;

/// <summary>The breath upgrade: it may never pass the blow level.</summary>
public sealed class InhaleUpgradeControl : PropertyUpgradeControl
{
    const string Caption = "Inhale ({0})";

    protected override int level
    {
        set => _levelText.text = string.Format(CultureInfo.InvariantCulture, Caption, value);
    }

    protected override int currentLevel => Player.current.inhaleLevel;

    /// <summary>
    /// Equal levels lock it: at blow 4, inhale 3 may rise to 4 and then waits.
    /// </summary>
    public override bool locked => Player.current.inhaleLevel >= Player.current.blowLevel;

    public override bool isMaxLevel => Player.current.inhaleLevel >= CustomConst.MAX_INHALE_LEVEL;

    public override bool guideComplete => (Player.current.propertyGuide & PropertyGuideComplete.INHALE) != 0;

    public override int GetCost() => csv_table.instance().get_info<inhale_level>(Player.current.inhaleLevel)!.money;

    public override void UpgradeComplete()
    {
        base.UpgradeComplete();
        // Follows the base call, which charges by the old level, and precedes the callback, which
        // then sees the new one.
        Player.current.inhaleLevel++;
        onUpgradeComplete?.Invoke();
    }
}
