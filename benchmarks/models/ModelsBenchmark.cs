namespace Zuno.Benchmarks;

/// <summary>
/// The largest indexed mesh that the import accepts, and what its resident memory rises by at the peak of its import over
/// what its budget charged for it.
/// </summary>
internal sealed class ModelsBenchmark : IBenchmark
{
    public string Name => "models";

    public string About => "the peak memory of importing the largest accepted indexed mesh, against what its budget charged";

    public IEnumerable<(string Figure, double Value)> Measure()
    {
        var path = Path.Combine(Path.GetTempPath(), $"zuno-grid-{Guid.NewGuid():N}.glb");
        try
        {
            // Grids of 2.66 million triangles each, the most that one index list may hold, then smaller ones until one loads.
            foreach (var (grids, side) in new[] { (2, 1155), (2, 1050), (2, 950), (1, 1155) })
            {
                var bytes = GridModel.Write(path, grids, side);
                if (ModelPeak.Measure(path) is not var (peak, charged, seconds))
                {
                    Console.Error.WriteLine($"{grids} grids of {side}² vertices ({bytes / 1e6:0} MB) were refused");
                    continue;
                }

                Console.Error.WriteLine($"{grids} grids of {side}² vertices: {bytes / 1e6:0} MB, loaded in {seconds:0.0} s");
                yield return ("model_triangles_m", grids * 2.0 * (side - 1) * (side - 1) / 1e6);
                yield return ("model_file_mb", bytes / 1048576.0);
                yield return ("model_charged_mb", charged);
                yield return ("model_peak_mb", peak);
                yield return ("model_peak_over_charged_mb", peak - charged);
                yield break;
            }
        }
        finally
        {
            File.Delete(path);
        }
    }
}
