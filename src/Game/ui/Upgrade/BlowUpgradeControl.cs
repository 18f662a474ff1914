/*
 * Supplies the blow level's caption, cost, limits and raise to the shared upgrade button, which
 * reads them to choose how the player may pay.
 */
using System.Globalization;
using Config;
using Tamber.Common;

namespace Tamber.UI;

/// <summary>The blow upgrade: it may not run ahead of the breath level.</summary>
public sealed class BlowUpgradeControl : PropertyUpgradeControl
{
    const string Caption = "Blow ({0})";

    protected override int level
    {
        set => _levelText.text = string.Format(CultureInfo.InvariantCulture, Caption, value);
    }

    protected override int currentLevel => Player.current.blowLevel;

    /// <summary>
    /// Equal levels leave it open: blow 3 with inhale 3 may rise, blow 4 with inhale 3 waits.
    /// </summary>
    public override bool locked => Player.current.blowLevel - Player.current.inhaleLevel > 0;

    public override bool isMaxLevel => Player.current.blowLevel >= CustomConst.MAX_BLOW_LEVEL;

    public override bool guideComplete => (Player.current.propertyGuide & PropertyGuideComplete.BLOW) != 0;

    public override int GetCost() => csv_table.instance().get_info<blow_level>(Player.current.blowLevel)!.money;

    public override void UpgradeComplete()
    {
        base.UpgradeComplete();
        // The base call charges GetCost() at the level still held, so the raise must follow it.
        Player.current.blowLevel++;
        TamberGame.Guide.PlayerGuideManager.Instance.Check();
        onUpgradeComplete?.Invoke();
    }
}
