using Tamber.Engine;

namespace Tamber.Plugin;

/// <summary>
/// The plugin's own threads: work that answers a call runs later, on a thread that is not the caller's, as a
/// phone's native side answers. <see cref="Now"/> is the plugin's clock in seconds, which its adverts time against.
/// </summary>
public abstract class PluginScheduler
{
    public abstract double Now { get; }

    /// <summary>Runs the work on a plugin thread once the given seconds have passed.</summary>
    public abstract void After(double seconds, Action work);

    /// <summary>Runs one piece of work; a failure is logged, since nothing on a plugin thread could catch it.</summary>
    protected static void Run(Action work)
    {
        try
        {
            work();
        }
        catch (Exception e)
        {
            Log.Exception(e, "Desktop plugin callback");
        }
    }
}
