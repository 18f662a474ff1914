namespace Tamber.Engine;

/// <summary>The one seeded source of chance: the same seed and the same input give the same game.</summary>
public static class Chance
{
    static readonly Static<Random> source = new(() => new Random(1));

    public static void Seed(int seed) => source.Value = new Random(seed);

    /// <summary>A whole number from min (included) to max (excluded).</summary>
    public static int Range(int min, int max) => max <= min ? min : source.Value.Next(min, max);

    /// <summary>A number from min to max, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * (float)source.Value.NextDouble();

    /// <summary>A number from 0 to 1.</summary>
    public static float value => (float)source.Value.NextDouble();

    public static bool Roll(float probability) => value < probability;
}
