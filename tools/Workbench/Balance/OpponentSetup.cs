using System.Globalization;
using Config;
using Tamber.Common;

namespace Tamber.Workbench.Balance;

/// <summary>How the opponent is worked out for a level, by the share of the tables that the level controller reads.</summary>
enum OpponentKind
{
    /// <summary>The player meets the level's upgrade levels: the last groups of the coefficients.</summary>
    Weak,

    /// <summary>Behind the level, not behind the level before it.</summary>
    Normal,

    /// <summary>Behind the level before too.</summary>
    Strong,

    /// <summary>A stored Normal opponent after the player has caught up: the average blow and the binary coefficients.</summary>
    CaughtUp,
}

/// <summary>The opponent's numbers for one duel, as the normal level controller derives them from the tables.</summary>
sealed record OpponentSetup(
    float blow,
    float inhale,
    int capacity,
    (float Low, float High) normal,
    (float Low, float High) strengthen,
    string turnBlow,
    DifficultyRow? difficulty,
    int realLevel
)
{
    static readonly (float, float) DefaultNormal = (0.8f, 1.2f);

    /// <summary>
    /// The opponent for a level's row (the copy the game makes past the loop), the turn-blow text of its loop
    /// level's row, the player's upgrade rows, and the loop and real levels.
    /// </summary>
    public static OpponentSetup For(
        level row,
        string turnBlow,
        blow_level b,
        inhale_level i,
        OpponentKind kind,
        int loopLevel,
        int realLevel
    )
    {
        string[] groups = row.avg_blow_power_coef.Split('/');
        string[] breaths = row.inhale_power_coef.Split('/');
        int fromEnd = kind switch
        {
            OpponentKind.Weak => 1,
            OpponentKind.Normal or OpponentKind.CaughtUp => 2,
            _ => 3,
        };
        float[] chosen = Numbers(groups[^fromEnd]);
        float blowFactor = chosen[0],
            capacityFactor = kind == OpponentKind.Weak && chosen.Length > 1 ? chosen[1] : chosen[0];
        float blow = Utils.HelperRound(blowFactor * b.avg_blow_power);
        int capacity = Utils.HelperRound(capacityFactor * b.capacity);
        float inhale = Utils.HelperRound(Number(breaths[^fromEnd]) * i.inhale_power);
        (float, float) normal = DefaultNormal;
        if (kind == OpponentKind.CaughtUp)
        {
            blow = b.avg_blow_power;
            string[] binary = row.coef_binary.Split('/');
            float[] pick = Numbers(capacity > b.capacity ? binary[0] : binary[1]);
            normal = (pick[0], pick[1]);
            inhale = Utils.HelperRound(pick[2] * i.inhale_power);
        }
        float[] strengthen = Numbers(row.strengthen_coef);
        return new(
            blow,
            inhale,
            capacity,
            normal,
            (strengthen[0], strengthen[1]),
            turnBlow,
            DifficultyRow.For(loopLevel),
            realLevel
        );
    }

    static float[] Numbers(string group) => [.. group.Split('|').Select(Number)];

    static float Number(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
}
