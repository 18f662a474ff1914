using System.Diagnostics;
using Tamber.Workbench.Bots;

namespace Tamber.Workbench.Bench;

/// <summary>
/// The game's own work on a frame of the heaviest duel, without a window: the plain bot plays it from the start tap
/// to the result, and each of the game's frames in between is timed, the bot's looking left out.
/// </summary>
static class LogicTiming
{
    /// <summary>The mean frame in milliseconds.</summary>
    public static double MeanFrame(int seed)
    {
        using var run = new DuelRun(WindowTour.HeaviestDuel, seed, BotProfile.Plain);
        while (run.Bot.phase == DuelBot.Phase.StartHint && run.Frames < DuelRun.FrameLimit)
            run.Step();
        long ticks = 0;
        int frames = 0;
        while (!run.Over && frames < DuelRun.FrameLimit)
        {
            run.Bot.Act();
            long start = Stopwatch.GetTimestamp();
            run.Host.Step();
            ticks += Stopwatch.GetTimestamp() - start;
            frames++;
        }
        return frames == 0 ? 0 : ticks * 1000.0 / Stopwatch.Frequency / frames;
    }
}
