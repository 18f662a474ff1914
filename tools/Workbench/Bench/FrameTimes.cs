namespace Tamber.Workbench.Bench;

/// <summary>Frame times in milliseconds, with the order figures a benchmark quotes.</summary>
sealed class FrameTimes
{
    readonly List<double> times = [];

    public int Count => times.Count;

    public void Add(double milliseconds) => times.Add(milliseconds);

    public double Max => times.Count == 0 ? 0 : times.Max();

    public double Median => Percentile(50);

    /// <summary>The time that this share of the frames, in percent, stays within.</summary>
    public double Percentile(double percent)
    {
        if (times.Count == 0)
            return 0;
        double[] sorted = [.. times.Order()];
        int at = (int)Math.Ceiling(percent / 100 * sorted.Length) - 1;
        return sorted[Math.Clamp(at, 0, sorted.Length - 1)];
    }
}
