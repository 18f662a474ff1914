using Config;
using TamberGame.Logic;

namespace TamberGame.Guide;

/// <summary>Outside a flight, the player has the coins for the next blow level.</summary>
public sealed class BlowUpgradeCondition : GuideCondition
{
    public override bool IsTrue(GuideWorkingData data) =>
        Recorder.Instance.levelMode != LevelMode.Parkour
        && csv_table.instance().get_info<blow_level>(Player.current.blowLevel) is { } row
        && Player.current.coin >= row.money;
}
