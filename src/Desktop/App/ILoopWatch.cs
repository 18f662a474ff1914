using Tamber.Engine;

namespace Tamber.Desktop.App;

/// <summary>
/// Drives and times the window's loop from outside the game, as the benchmark does: it acts before each game frame
/// (a bot looking at the screen and pressing), hears how long each frame shown took, and can end the run.
/// </summary>
public interface ILoopWatch
{
    /// <summary>When true, the loop takes one game frame each time round, as fast as frames are drawn.</summary>
    bool Unpaced { get; }

    /// <summary>True once the run is over: the loop ends as if the window had been closed.</summary>
    bool Finished { get; }

    /// <summary>Once, before the first frame: the host whose pointer and clock the watch acts on.</summary>
    void Attach(EngineHost host);

    /// <summary>Before each game frame.</summary>
    void BeforeStep();

    /// <summary>After each frame shown: the loop's own work for it in milliseconds, the swap included.</summary>
    void Shown(double milliseconds);
}
