namespace Tamber.Tests;

/// <summary>
/// Counts what a piece of work allocates on the test's thread. The least of a few passes is taken: work that
/// allocates does so in every pass, while a rare allocation of the runtime's own lands in one pass at most.
/// </summary>
static class Allocations
{
    public static long Least(Action pass, int passes = 3)
    {
        long least = long.MaxValue;
        for (int i = 0; i < passes; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            pass();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
