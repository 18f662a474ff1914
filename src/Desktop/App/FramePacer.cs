using Tamber.Engine;

namespace Tamber.Desktop.App;

/// <summary>
/// Turns real time into game frames: one frame per 1/30 s that has passed, so game time keeps pace with the clock
/// on the wall. After a stall it catches up by a few frames at most and lets the rest go, so the game never races.
/// </summary>
public sealed class FramePacer(double start)
{
    public const int MaxCatchUpSteps = 3;

    double next = start;

    /// <summary>How many frames to step now; at most <see cref="MaxCatchUpSteps"/>.</summary>
    public int StepsDue(double now)
    {
        int steps = 0;
        while (now >= next && steps < MaxCatchUpSteps)
        {
            next += Clock.FrameSeconds;
            steps++;
        }
        // Further behind than that: the missed time is let go, as a busy phone drops frames.
        if (now >= next)
            next = now + Clock.FrameSeconds;
        return steps;
    }

    /// <summary>How long until the next frame is due; 0 when it is due already.</summary>
    public double SecondsUntilNext(double now) => Math.Max(0, next - now);

    /// <summary>Starts counting again from now, as after the game comes back from the background.</summary>
    public void Restart(double now) => next = now;
}
