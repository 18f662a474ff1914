using Tamber.Engine;

namespace Tamber.Workbench.Bots;

/// <summary>
/// How a bot's player reacts to the screen: a thing seen is acted on once it has stayed in sight for a delay drawn
/// between the fastest and the slowest reaction from the bot's own seeded chance. Losing sight of it, or seeing
/// something else, before the delay is up starts over.
/// </summary>
sealed class Reaction(EngineHost host, Random chance, float fastest, float slowest)
{
    int actAt = -1;

    /// <summary>What the running delay is for.</summary>
    string sight = "";

    /// <summary>True once the condition has held for a reaction's time.</summary>
    public bool Seen(bool condition) => Seen("", condition);

    /// <summary>True once the named thing has been in sight, the condition holding, for a reaction's time.</summary>
    public bool Seen(string what, bool condition = true)
    {
        if (!condition)
        {
            actAt = -1;
            return false;
        }
        if (actAt < 0 || sight != what)
        {
            sight = what;
            actAt = host.Frame + Frames();
        }
        if (host.Frame < actAt)
            return false;
        actAt = -1;
        return true;
    }

    /// <summary>Forgets what was in sight: the next thing seen starts a fresh delay.</summary>
    public void Reset() => actAt = -1;

    /// <summary>Starts a delay after an action, as a hand cannot act again faster.</summary>
    public void Pause() => actAt = host.Frame + Frames();

    /// <summary>A delay started by <see cref="Pause"/> is still running.</summary>
    public bool Paused => host.Frame < actAt;

    int Frames()
    {
        double seconds = fastest + chance.NextDouble() * (slowest - fastest);
        return Math.Max(1, (int)Math.Round(seconds / Time.FrameSeconds));
    }
}
