using Tamber.Common;
using Tamber.Desktop.App;

namespace Tamber.Workbench.Bots;

/// <summary>
/// A save that the monkey starts from: how far its player has come, and the part of the game each launch may start in
/// instead of the saved level, as the program's <c>--scene</c> does.
/// </summary>
sealed record MonkeySave(string Name, Action<Player>? Prepare, string? Scene = null)
{
    /// <summary>A player with coins to spend, so that the upgrade and skin buttons take presses.</summary>
    const int Purse = 5000;

    /// <summary>The level a mid-game player has reached: past the first special levels and the flights' opening.</summary>
    const int MidGameLevel = 20;

    /// <summary>A rank from which the next won duel takes the title.</summary>
    const int RankBeforeTitle = 2;

    /// <summary>A level where the flying challenge is open: the remote value that opens it, and one more.</summary>
    const int FlyingLevel = 13;

    public static readonly IReadOnlyList<MonkeySave> All =
    [
        new("fresh", null),
        new("mid-game", p => Advance(p, MidGameLevel)),
        new(
            "before a championship",
            p =>
            {
                Advance(p, MidGameLevel + 1);
                p.championshipConfig.rank = p.championshipConfig.prevRank = RankBeforeTitle;
                p.championshipConfig.round =
                    (ChampionshipConfig.START_RANK - RankBeforeTitle) / CustomConst.NORMAL_LEVEL_UP_RANK;
            }
        ),
        new(
            "challenges open",
            p =>
            {
                Advance(p, CustomConst.UNLOCK_CHALLENGE_MODE_LEVEL + 1);
                p.challengeModeEanbled = true;
            }
        ),
        new(
            "flying open",
            p =>
            {
                Advance(p, FlyingLevel);
                p.challengeModeEanbled = true;
                p.flyingChallengeConfig.enabled = true;
            }
        ),
        new("home open", p => Advance(p, CustomConst.UNLOCK_BUILD_MODE_LEVEL + 1), SceneLauncher.Home),
        new("puppet", p => Advance(p, MidGameLevel), SceneLauncher.Puppet),
    ];

    /// <summary>The save of a player past the tutorial at this level, with what it expects bought and coins to spare.</summary>
    static void Advance(Player player, int level)
    {
        DuelRun.Prepare(player, level);
        player.coin = Purse;
    }
}
