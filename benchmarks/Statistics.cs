namespace Zuno.Benchmarks;

/// <summary>How the benchmarks sum up many timings of one thing.</summary>
internal static class Statistics
{
    /// <summary>The lower decile: other work on the machine only ever adds time, and most to the frames that use every core.</summary>
    public static double Typical(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 10];
    }

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
