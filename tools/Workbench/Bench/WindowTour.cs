using System.Diagnostics;
using Tamber.Desktop.App;
using Tamber.Engine;

namespace Tamber.Workbench.Bench;

/// <summary>
/// The benchmark's run in the real window, leg after leg: the skin collection, the heaviest duel, a special level,
/// then a flight, with the level changes between them. It times every frame shown, counts its triangles and, at
/// the end, reads what the process holds.
/// </summary>
sealed class WindowTour : ILoopWatch
{
    /// <summary>The duel whose venue and cast draw the most, and the special level after it.</summary>
    public const int HeaviestDuel = 26;
    const int SpecialLevel = HeaviestDuel + 1;

    /// <summary>A duel level after those, from whose display the flight starts.</summary>
    const int FlightLevel = HeaviestDuel + 2;

    const int DuelFrames = 14 * 30;
    const int SpecialFrames = 6 * 30;

    /// <summary>The run is cut short past this many frames: something is stuck.</summary>
    const int FrameLimit = 4000;

    readonly int seed;
    readonly Queue<ITourLeg> legs = new();
    readonly Dictionary<string, FrameTimes> byLeg = [];
    readonly Dictionary<string, int> trianglesByLeg = [];
    ITourLeg? leg;
    DuelLeg? duel;
    int frames;

    public WindowTour(int seed) => this.seed = seed;

    public bool Unpaced => true;

    public bool Finished { get; private set; }

    /// <summary>From the process's start to the first frame shown.</summary>
    public double StartMilliseconds { get; private set; }

    /// <summary>Every frame after the first.</summary>
    public FrameTimes Frames { get; } = new();

    public int TrianglesMax { get; private set; }

    public double? AllocationsPerFrame => duel?.AllocationsPerFrame;

    /// <summary>Resident memory when the last leg ended.</summary>
    public long ResidentBytes { get; private set; }

    /// <summary>Where the run stopped, when it did not finish.</summary>
    public string? Stuck { get; private set; }

    public IReadOnlyDictionary<string, FrameTimes> ByLeg => byLeg;

    /// <summary>The most triangles in one frame of each leg.</summary>
    public IReadOnlyDictionary<string, int> TrianglesByLeg => trianglesByLeg;

    public void Attach(EngineHost engine)
    {
        duel = new DuelLeg("duel", engine, seed, DuelFrames, countAllocations: true);
        legs.Enqueue(new SkinsLeg(engine));
        legs.Enqueue(duel);
        legs.Enqueue(new LevelLeg(SpecialLevel));
        legs.Enqueue(new DuelLeg("special", engine, seed, SpecialFrames));
        legs.Enqueue(new LevelLeg(FlightLevel));
        legs.Enqueue(new FlightLeg(engine, seed));
        leg = legs.Dequeue();
    }

    public void BeforeStep()
    {
        if (leg is null || Finished)
            return;
        if (++frames > FrameLimit)
        {
            Stuck = $"the {leg.Name} did not end within {FrameLimit} frames";
            Finish();
            return;
        }
        while (leg.Act())
        {
            if (!legs.TryDequeue(out leg))
            {
                Finish();
                return;
            }
        }
    }

    public void Shown(double milliseconds)
    {
        if (StartMilliseconds == 0)
        {
            StartMilliseconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
            return;
        }
        Frames.Add(milliseconds);
        string name = leg?.Name ?? "start";
        if (!byLeg.TryGetValue(name, out FrameTimes? times))
            byLeg[name] = times = new FrameTimes();
        times.Add(milliseconds);
        int triangles = RenderStats.lastFrame.triangles;
        TrianglesMax = Math.Max(TrianglesMax, triangles);
        trianglesByLeg[name] = Math.Max(trianglesByLeg.GetValueOrDefault(name), triangles);
    }

    void Finish()
    {
        leg = null;
        Finished = true;
        ResidentBytes = Environment.WorkingSet;
    }
}
