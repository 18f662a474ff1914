using System.Text.Json.Nodes;
using Config;
using Tamber.Common;
using Tamber.Content.Items;
using Tamber.Engine;
using Tamber.UI;
using Tamber.Workbench.Balance;
using TamberGame.Logic;

namespace Tamber.Workbench.Check;

/// <summary>
/// Plays every duel of the first two passes of the loop in the duel model, a plain player meeting the level's
/// expected upgrades against each kind of opponent the tables make, and holds the figures to the design: a first duel of about ten seconds, later ones
/// towards twenty-four, a weak opponent beaten, a strong one not; and the expected upgrades within what the levels pay.
/// </summary>
static class BalanceRules
{
    const int Seeds = 24;
    const int LoopLevels = CustomConst.MAX_LEVEL;
    const int StartingCoins = 100;

    /// <summary>The first duel's length, seconds: a quick first win.</summary>
    const float FirstLow = 8,
        FirstHigh = 12;

    /// <summary>No duel against a weak opponent should drag on past this.</summary>
    const float LongestWeak = 28;

    /// <summary>
    /// A plain player with the level's expected upgrades should beat its opponent, the weak one, this often at least,
    /// as the campaign asks of the real game; and a strong one this often at most.
    /// </summary>
    const float WeakBeaten = 0.9f,
        StrongBeaten = 0.35f;

    public static JsonObject Check(List<Finding> findings)
    {
        var summary = new JsonObject();
        if (!Shipped("level") || !Shipped("blow_level") || !Shipped("inhale_level"))
            return summary;
        // The first loop on the loop's own rows, then the second on the rows beyond it, which expect more.
        summary["weakSeconds"] = Loop(1, findings, out JsonObject won);
        summary["won"] = won;
        summary["beyondWeakSeconds"] = Loop(LoopLevels + 1, findings, out JsonObject beyond);
        summary["beyondWon"] = beyond;
        summary["topOutgrown"] = Economy(findings);
        return summary;
    }

    /// <summary>Plays the duels of one pass of the loop, from the level given, and holds them to the design.</summary>
    static JsonArray Loop(int first, List<Finding> findings, out JsonObject won)
    {
        var weakSeconds = new JsonArray();
        won = [];
        foreach (OpponentKind kind in Enum.GetValues<OpponentKind>())
            won[kind.ToString()] = new JsonArray();
        for (int key = first; key < first + LoopLevels; key++)
        {
            if (Duel(key) is not { } duel)
                continue;
            string where = $"level {key}";
            foreach (OpponentKind kind in Enum.GetValues<OpponentKind>())
            {
                (float rate, float seconds) = Play(duel, kind);
                ((JsonArray)won[kind.ToString()]!).Add(MathF.Round(rate, 2));
                if (kind == OpponentKind.Weak)
                {
                    weakSeconds.Add(MathF.Round(seconds, 1));
                    if (key == 1 && seconds is < FirstLow or > FirstHigh)
                        findings.Add(new Finding(where, $"the first duel lasts {seconds:F1} s, not about ten"));
                    if (seconds > LongestWeak)
                        findings.Add(new Finding(where, $"a weak opponent takes {seconds:F1} s to beat"));
                    if (rate < WeakBeaten)
                        findings.Add(
                            new Finding(where, $"a plain player beats the weak opponent only {rate:P0} of the time")
                        );
                }
                if (kind == OpponentKind.Strong && rate > StrongBeaten)
                    findings.Add(new Finding(where, $"a plain player beats the strong opponent {rate:P0} of the time"));
            }
        }
        return weakSeconds;
    }

    static bool Shipped(string table) => Resources.Exists(csv_table.csv_home + table);

    /// <summary>
    /// What one duel is played with: the row the game reads for the level, its loop level's own row (whose
    /// turn-blow chance the opponent takes), the expected upgrades, the levels and the medium.
    /// </summary>
    sealed record DuelCase(
        level row,
        level loopRow,
        blow_level blow,
        inhale_level inhale,
        int key,
        int loop,
        bool hung
    );

    /// <summary>The duel of a level number, or none for a special or skipped level or one whose data is missing.</summary>
    static DuelCase? Duel(int key)
    {
        int loop = Player.GetLoopLevel(key);
        level? loopRow = csv_table.instance().get_info<level>(loop);
        level? row = Recorder.Instance.GetLevelConfig(key);
        if (row is null || loopRow is null || loopRow.type == 1 || (key > LoopLevels && key % 3 == 0))
            return null;
        blow_level? blow = csv_table.instance().get_info<blow_level>(row.blow_level);
        inhale_level? inhale = csv_table.instance().get_info<inhale_level>(row.inhale_level);
        if (blow is null || inhale is null || !Resources.Exists(LevelRules.LevelFolder + loop))
            return null;
        NormalLevelConfig config = Recorder.Instance.GetNormalLevelConfig(loop);
        string? medium = csv_table.instance().get_info<pipline>(config.piplineConfig.id)?.model;
        bool hung = PendulumTemplates.Styles.Any(s => s.Model == medium);
        return new DuelCase(row, loopRow, blow, inhale, key, loop, hung);
    }

    /// <summary>The share of duels won and the mean length of the won ones.</summary>
    static (float Rate, float Seconds) Play(DuelCase duel, OpponentKind kind)
    {
        OpponentSetup opponent = OpponentSetup.For(
            duel.row,
            duel.loopRow.turn_blow,
            duel.blow,
            duel.inhale,
            kind,
            duel.loop,
            Player.GetNormalLevel(duel.key)
        );
        int wins = 0;
        float seconds = 0;
        for (int seed = 1; seed <= Seeds; seed++)
        {
            (bool victory, float length) = DuelModel.Run(duel.row, duel.blow, duel.inhale, opponent, duel.hung, seed);
            if (!victory)
                continue;
            wins++;
            seconds += length;
        }
        return (wins / (float)Seeds, wins == 0 ? 0 : seconds / wins);
    }

    /// <summary>
    /// A player who wins every level once, in the order the game gives them, can afford, by each level of the first
    /// two passes of the loop, the upgrades it expects, buying blow and breath in turn, with the coins the levels pay
    /// and the championship titles those wins bring; and the first blow upgrade asks for more than the coins a new
    /// player holds. Returns the first level that expects more than the top upgrade, which no player can meet.
    /// </summary>
    static int Economy(List<Finding> findings)
    {
        if (csv_table.instance().get_info<blow_level>(1) is { } first && first.money <= StartingCoins)
            findings.Add(new Finding("blow_level 1", "the first upgrade costs no more than a new player holds"));
        int top = csv_table.instance().get_table<blow_level>().Count;
        long earned = StartingCoins;
        int rank = ChampionshipConfig.START_RANK;
        bool titled = false;
        for (int key = 1; ; key = Player.GetNextLevel(key))
        {
            if (Recorder.Instance.GetLevelConfig(key) is not { } row)
                return 0;
            if (row.blow_level > top || row.inhale_level > top)
                return key;
            long price =
                Price<blow_level>(row.blow_level, b => b.money) + Price<inhale_level>(row.inhale_level, i => i.money);
            if (price > earned && key <= 2 * LoopLevels)
                findings.Add(
                    new Finding($"level {key}", $"expects upgrades worth {price} coins of the {earned} earned")
                );
            earned += row.win;
            // A won duel climbs the championship; first place pays the title and starts the next season.
            if (row.type == 1)
                continue;
            rank = Math.Max(1, rank - CustomConst.NORMAL_LEVEL_UP_RANK);
            if (rank > 1)
                continue;
            earned += titled ? ChampionView.TITLE_REWARD : ChampionView.FIRST_TITLE_REWARD;
            (titled, rank) = (true, ChampionshipConfig.START_RANK);
        }
    }

    static long Price<T>(int upTo, Func<T, int> money)
        where T : class, new()
    {
        long total = 0;
        for (int id = 1; id < upTo; id++)
            if (csv_table.instance().get_info<T>(id) is { } row)
                total += money(row);
        return total;
    }
}
