using Tamber.Desktop;
using Tamber.Engine;
using Tamber.Workbench.Bots;

namespace Tamber.Workbench.Bench;

/// <summary>
/// A hundred changes of level without a window, round a cycle of levels in every venue, duels and special levels
/// alike. What is alive after the first round is compared with what is alive after the last, each time on the same
/// level: objects in the scenes and the managed heap after a full collection. Both stay flat when nothing leaks.
/// </summary>
static class LevelChurn
{
    public const int Changes = 100;

    /// <summary>Levels in every venue, with the special levels among them; the cycle ends where it began.</summary>
    static readonly int[] Cycle = [4, 9, 14, 18, 21, 26, 30, 33, 38, 45];

    const int ChangeFrameLimit = 600;

    public readonly record struct Alive(int Objects, double ManagedMegabytes);

    /// <summary>What is alive after the first round and after the last, or a reason it got stuck.</summary>
    public static (Alive first, Alive last, string? stuck) Run(int seed)
    {
        var host = new EngineHost(seed);
        DuelRun.Prepare(Player.current, Cycle[^1]);
        GameBoot.Windowless(host);
        var screen = new DuelScreen();
        if (!host.StepUntil(() => screen.StartHintShown, ChangeFrameLimit))
            return (default, default, "the first level never waited for its start tap");
        Alive first = default;
        for (int change = 1; change <= Changes; change++)
        {
            var leg = new LevelLeg(Cycle[change % Cycle.Length]);
            if (!host.StepUntil(leg.Act, ChangeFrameLimit))
                return (first, default, $"change {change} to level {Cycle[change % Cycle.Length]} never ended");
            if (change == Cycle.Length)
                first = Count(host.World);
        }
        return (first, Count(host.World), null);
    }

    static Alive Count(World world)
    {
        int objects = 0;
        foreach (Scene scene in new[] { world.Scenes.ActiveScene, world.Scenes.Persistent })
        foreach (GameObject root in scene.GetRootGameObjects())
            objects += CountUnder(root.transform);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return new Alive(objects, GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024));
    }

    static int CountUnder(Transform t)
    {
        int n = 1;
        for (int i = 0; i < t.childCount; i++)
            n += CountUnder(t.GetChild(i));
        return n;
    }
}
