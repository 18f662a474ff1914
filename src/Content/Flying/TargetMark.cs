using Config;
using Tamber.Common;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Flying;

/// <summary>The finish gate and landing field: they stand at the target distance of the flying level now saved.</summary>
sealed class TargetMark : Behaviour
{
    internal float m_StartZ;

    protected override void Update()
    {
        int level = Math.Clamp(Player.current.flyingChallengeConfig.level, 1, CustomConst.MAX_FLYING_CHALLENGE_LEVEL);
        blow_jump_level? row = csv_table.instance().get_info<blow_jump_level>(level);
        if (row is not null)
            transform.position = transform.position with { Z = m_StartZ + row.distance };
    }
}
