/*
 * Times the same preparation twice on one temporary folder, empty the first time and filled by the
 * first call the second time. Measure is an iterator, so its figures are worked out as the caller
 * asks for them, and their order is what makes one cold and the next warm.
 */
using System.Diagnostics;
using Zuno.Content;

namespace Zuno.Benchmarks;

/// <summary>How long the first start takes to generate all content, and how long a later start takes to find it there.</summary>
internal sealed class ContentBenchmark : IBenchmark
{
    public string Name => "content";

    public string About => "generating all content into an empty folder, finding it there on the next start, and its size";

    public IEnumerable<(string Figure, double Value)> Measure()
    {
        var root = Directory.CreateTempSubdirectory("zuno-content-");
        try
        {
            yield return ("content_cold_s", SecondsToPrepare(root.FullName));
            yield return ("content_warm_s", SecondsToPrepare(root.FullName));
            yield return ("content_mb", root.EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length) / 1e6);
        }
        finally
        {
            // Reached when the caller's loop ends or is abandoned, and also when a preparation
            // throws.
            root.Delete(recursive: true);
        }
    }

    private static double SecondsToPrepare(string root)
    {
        var watch = Stopwatch.StartNew();
        new ContentLibrary(root).Prepare().GetAwaiter().GetResult();
        return watch.Elapsed.TotalSeconds;
    }
}
