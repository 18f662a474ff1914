using Config;

namespace TamberGame.Logic.AI;

/// <summary>
/// How fast a blow moves the item. In a duel an average blow of the player's level, made the level's win margin
/// stronger, carries the item over half the medium (half its arc on a pendulum, half its length on a pipe); on a
/// special level's pipe the level's total capacity fills the item.
/// </summary>
static class DuelSpeed
{
    const float Half = 0.5f;

    public static float Of(
        IPowerTransformMedium? medium,
        int power,
        float duration,
        float winConditionCof,
        float avgBlowPower
    ) =>
        medium?.mediumType switch
        {
            PowerTransformMediumType.SimplePendulum => ((SimplePendulum)medium).maxAngle
                * Half
                / (winConditionCof * avgBlowPower)
                * power
                / duration,
            PowerTransformMediumType.Pipeline => medium.length
                * Half
                / (winConditionCof * avgBlowPower)
                * power
                / duration,
            _ => 0,
        };

    /// <summary>As <see cref="Of"/>, but a special level's pipe is filled by the level's total capacity.</summary>
    public static float OfNormalMode(
        IPowerTransformMedium? medium,
        int power,
        float duration,
        float winConditionCof,
        float avgBlowPower
    ) =>
        medium?.mediumType == PowerTransformMediumType.Pipeline && Player.current.isSpecialLevel
            ? medium.length
                / csv_table.instance().get_info<level>(Player.current.loopLevel)!.total_capacity
                * power
                / duration
            : Of(medium, power, duration, winConditionCof, avgBlowPower);
}
