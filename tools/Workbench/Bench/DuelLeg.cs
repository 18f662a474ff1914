using Tamber.Engine;
using Tamber.Workbench.Bots;

namespace Tamber.Workbench.Bench;

/// <summary>
/// A stretch of the level on screen, played by the plain bot from its start tap: the duel's opening, the reveal
/// and its blows, or a special level's toy filling up. Once the stretch is played, a hold still on is let go.
/// When asked, it counts what is allocated per frame over the middle of the stretch, drawing included.
/// </summary>
sealed class DuelLeg(string name, EngineHost host, int seed, int playFrames, bool countAllocations = false) : ITourLeg
{
    /// <summary>Frames after the start tap before the allocations are counted: the opening's builds are done.</summary>
    const int SettleFrames = 120;

    readonly DuelBot bot = new(BotProfile.Plain, seed, host);
    readonly DuelScreen screen = new();
    int tappedAt = -1;
    long allocatedBefore;

    public string Name => name;

    /// <summary>Bytes allocated per frame in the middle of the stretch, once it is played.</summary>
    public double? AllocationsPerFrame { get; private set; }

    public bool Act()
    {
        if (tappedAt < 0 && bot.phase != DuelBot.Phase.StartHint)
            tappedAt = host.Frame;
        int played = tappedAt < 0 ? 0 : host.Frame - tappedAt;
        if (countAllocations && played == SettleFrames)
            allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
        if (played >= playFrames || bot.phase == DuelBot.Phase.Done)
        {
            if (countAllocations && played > SettleFrames)
                AllocationsPerFrame =
                    (GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore) / (double)(played - SettleFrames);
            if (bot.phase == DuelBot.Phase.Holding)
                host.Release(screen.ButtonPoint);
            return true;
        }
        bot.Act();
        return false;
    }
}
