using Tamber.Engine;
using Tamber.Workbench.Bots;

namespace Tamber.Workbench.Bench;

/// <summary>A whole try of the flying challenge from the duel display's way in, and a moment of its result.</summary>
sealed class FlightLeg(EngineHost host, int seed) : ITourLeg
{
    /// <summary>Frames of the result screen, which come in with their own effects.</summary>
    const int ResultFrames = 30;

    readonly FlightBot bot = new(FlightBot.Habit.Pulse, seed, host);
    int overAt = -1;

    public string Name => "flight";

    public bool Act()
    {
        bot.Act();
        if (bot.over && overAt < 0)
            overAt = host.Frame;
        return overAt >= 0 && host.Frame - overAt >= ResultFrames;
    }
}
