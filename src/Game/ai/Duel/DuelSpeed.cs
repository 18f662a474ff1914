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

    /// <summary>The speed of a duel's blow cycle, from what the blow has read at its start.</summary>
    public static float Of(int power, NodeBlow.BlowUserData blow) =>
        Of(blow.transformMedium, power, blow.duration, blow.winConditionCof, blow.avgBlowPower);

    /// <summary>The speed of a normal-mode blow cycle, from what the blow has read at its start.</summary>
    public static float OfNormalMode(int power, NodeBlow.BlowUserData blow) =>
        OfNormalMode(blow.transformMedium, power, blow.duration, blow.winConditionCof, blow.avgBlowPower);

    public static float Of(
        IPowerTransformMedium? medium,
        int power,
        float duration,
        float winConditionCof,
        float avgBlowPower
    ) =>
        medium?.mediumType switch
        {
            PowerTransformMediumType.SimplePendulum => Across(
                ((SimplePendulum)medium).maxAngle,
                power,
                duration,
                winConditionCof,
                avgBlowPower
            ),
            PowerTransformMediumType.Pipeline => Across(medium.length, power, duration, winConditionCof, avgBlowPower),
            _ => 0,
        };

    /// <summary>The speed at which a blow of the power carries the item over its share of half the span.</summary>
    static float Across(float span, int power, float duration, float winConditionCof, float avgBlowPower) =>
        span * Half / (winConditionCof * avgBlowPower) * power / duration;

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
