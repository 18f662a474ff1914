using Config;
using TamberGame.Logic;

namespace TamberGame.Guide;

/// <summary>
/// Outside a flight, the player has the coins for the next breath level, and the breath lags behind the blow, so
/// that the upgrade can be bought.
/// </summary>
public sealed class InhaleUpgradeCondition : GuideCondition
{
    public override bool IsTrue(GuideWorkingData data)
    {
        Player player = Player.current;
        return Recorder.Instance.levelMode != LevelMode.Parkour
            && csv_table.instance().get_info<inhale_level>(player.inhaleLevel) is { } row
            && player.coin >= row.money
            && player.inhaleLevel < player.blowLevel;
    }
}
