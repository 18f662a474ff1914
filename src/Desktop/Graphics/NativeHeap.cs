using System.Runtime.InteropServices;

namespace Tamber.Desktop.Graphics;

/// <summary>
/// Keeps the C heap's memory once it has been used. Software GL takes its buffers for shaded vertices from the C heap
/// and gives them back with every draw; by default the C library of Linux then returns the top of the heap to the
/// system, and the next draw pays a page fault for each page it takes back, which cost the main thread a fifth of its time in a duel.
/// </summary>
static partial class NativeHeap
{
    /// <summary>The C library's option numbers for its trim and mapping thresholds.</summary>
    const int TrimThreshold = -1,
        MapThreshold = -3;

    /// <summary>Free memory at the heap's top that is kept rather than given back: more than a frame's draws take.</summary>
    const int KeptBytes = 256 << 20;

    /// <summary>The largest block that comes from the heap rather than a mapping of its own: the library's maximum.</summary>
    const int LargestHeapBlock = 32 << 20;

    /// <summary>Sets the thresholds, where the C library is one that has them; elsewhere it does nothing.</summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            // Setting either threshold also stops the library from moving them by itself.
            SetOption(TrimThreshold, KeptBytes);
            SetOption(MapThreshold, LargestHeapBlock);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
