namespace Zuno.Benchmarks;

/// <summary>How the benchmarks sum up many timings of one thing.</summary>
internal static class Statistics
{
    /// <summary>The lower decile: other work on the machine only ever adds time, and most to the frames that use every core.</summary>
    public static double Typical(IEnumerable<double> values) => Quantile(values, 0.1);

    public static double Median(IEnumerable<double> values) => Quantile(values, 0.5);

    /// <summary>The 95th percentile: how slow the slow frames are, which a person sees as stutter.</summary>
    public static double Slow(IEnumerable<double> values) => Quantile(values, 0.95);

    /// <summary>
    /// A frame figure three ways: <c>NAME</c> over the lower deciles, as it always was, and <c>NAME_median</c> and
    /// <c>NAME_p95</c>, each the app's frames over the floor's by the same measure. The targets are set on the median.
    /// </summary>
    public static IEnumerable<(string Figure, double Value)> FrameRatios(string name, List<double> frames, List<double> floor) =>
    [
        (name, Typical(frames) / Typical(floor)),
        ($"{name}_median", Median(frames) / Median(floor)),
        ($"{name}_p95", Slow(frames) / Slow(floor)),
    ];

    private static double Quantile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[Math.Min(sorted.Count - 1, (int)(sorted.Count * share))];
    }
}
