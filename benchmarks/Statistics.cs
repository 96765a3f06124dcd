namespace Zuno.Benchmarks;

/// <summary>How the benchmarks sum up many timings of one thing.</summary>
internal static class Statistics
{
    private const string OverFloor = "_over_floor";

    /// <summary>The lower decile: other work on the machine only ever adds time, and most to the frames that use every core.</summary>
    public static double Typical(IEnumerable<double> values) => Quantile(values, 0.1);

    public static double Median(IEnumerable<double> values) => Quantile(values, 0.5);

    /// <summary>The 95th percentile: how slow the slow frames are, which a person sees as stutter.</summary>
    public static double Slow(IEnumerable<double> values) => Quantile(values, 0.95);

    /// <summary>
    /// A frame figure three ways, each over the floor: <c>NAME</c>, the lower decile over the floor's lower decile, as it always
    /// was; <c>NAME_median</c>, the median over the floor's median, on which the targets are set; and <c>NAME_p95</c>, the
    /// app's 95th percentile over the floor's median, so that the floor's own load spikes do not divide the app's stutter.
    /// Beside them the milliseconds that the ratios come from: the app's median and 95th percentile and the floor's median,
    /// as <c>STEM_ms</c>, <c>STEM_p95_ms</c> and <c>STEM_floor_ms</c>, STEM being NAME without its "_over_floor".
    /// </summary>
    public static IEnumerable<(string Figure, double Value)> FrameRatios(string name, List<double> frames, List<double> floor)
    {
        var stem = name.Replace(OverFloor, "", StringComparison.Ordinal);
        return
        [
            (name, Typical(frames) / Typical(floor)),
            ($"{name}_median", Median(frames) / Median(floor)),
            ($"{name}_p95", Slow(frames) / Median(floor)),
            ($"{stem}_ms", Median(frames)),
            ($"{stem}_p95_ms", Slow(frames)),
            ($"{stem}_floor_ms", Median(floor)),
        ];
    }

    private static double Quantile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[Math.Min(sorted.Count - 1, (int)(sorted.Count * share))];
    }
}
