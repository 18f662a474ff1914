namespace Tamber.Workbench.Balance;

/// <summary>
/// The opponent's difficulty table as the model knows it: for some ranges of loop levels, conditions on where the
/// item stands that stop a breath short and blow, and how hard. The first condition that holds sets the strength.
/// </summary>
sealed class DifficultyRow
{
    enum Rule
    {
        /// <summary>1.1 when the player's real level is 3, else the opponent's normal random factor.</summary>
        Opening,

        /// <summary>A factor drawn between 0.8 and 1.2.</summary>
        Random,

        /// <summary>1.2.</summary>
        Fixed,
    }

    /// <summary>The combines of the later rows; declared first, as the rows are built from it.</summary>
    static readonly (Func<DuelMedium, bool> Holds, Rule Rule)[] Full =
    [
        (Middle, Rule.Random),
        (Near, Rule.Fixed),
        (Attacking, Rule.Random),
    ];

    /// <summary>Each row's loop levels, its first and last, and its combines in order.</summary>
    static readonly (int First, int Last, (Func<DuelMedium, bool> Holds, Rule Rule)[] Combines)[] Rows =
    [
        (1, 3, [(Near, Rule.Opening)]),
        (5, 7, [(Middle, Rule.Random), (Near, Rule.Fixed)]),
        .. new[] { 9, 13, 17, 21 }.Select(first => (first, first + 2, Full)),
    ];

    /// <summary>The item a little off the middle on the opponent's side.</summary>
    static bool Middle(DuelMedium m) => m.coefficientFromOpponent is > 0.4f and <= 0.6f;

    /// <summary>The item close to the opponent's mouth.</summary>
    static bool Near(DuelMedium m) => m.coefficientFromOpponent <= 0.3f;

    /// <summary>The item on the leader's side of the middle.</summary>
    static bool Attacking(DuelMedium m) => m.coefficientFromLeader <= 0.5f;

    readonly (Func<DuelMedium, bool> Holds, Rule Rule)[] combines;

    DifficultyRow((Func<DuelMedium, bool>, Rule)[] combines) => this.combines = combines;

    /// <summary>The row for a normal loop level, or none where the table has none.</summary>
    public static DifficultyRow? For(int loopLevel)
    {
        foreach ((int first, int last, (Func<DuelMedium, bool>, Rule)[] combines) in Rows)
            if (loopLevel >= first && loopLevel <= last)
                return new DifficultyRow(combines);
        return null;
    }

    /// <summary>The strength for the next blow when a condition holds, or none.</summary>
    public float? Strength(DuelMedium medium, OpponentSetup setup, Random random)
    {
        foreach ((Func<DuelMedium, bool> holds, Rule rule) in combines)
            if (holds(medium))
                return rule switch
                {
                    Rule.Opening when setup.realLevel == 3 => 1.1f,
                    Rule.Opening => Between(setup.normal, random),
                    Rule.Random => Between((0.8f, 1.2f), random),
                    _ => 1.2f,
                };
        return null;
    }

    static float Between((float Low, float High) range, Random random) =>
        range.Low + random.NextSingle() * (range.High - range.Low);
}
