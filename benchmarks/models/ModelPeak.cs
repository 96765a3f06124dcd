using System.Diagnostics;
using System.Globalization;
using Zuno.Engine.Assets;

namespace Zuno.Benchmarks;

/// <summary>
/// Imports one model in a process of its own, and tells what its resident memory rose by at its peak and what the import
/// charged to its budget. A process of its own, so that the peak is the import's alone.
/// </summary>
internal static class ModelPeak
{
    public const string Argument = "--model-peak";

    /// <summary>The exit code of a model that the import refused.</summary>
    public const int Refused = 3;

    /// <summary>Runs <see cref="Serve"/> in a child and reads its line: peak MB, charged MB, seconds; null when refused.</summary>
    public static (double PeakMb, double ChargedMb, double Seconds)? Measure(string path)
    {
        using var child = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, [Argument, path])
        {
            RedirectStandardOutput = true,
        })!;
        var line = child.StandardOutput.ReadToEnd().Trim();
        child.WaitForExit();
        if (child.ExitCode == Refused)
        {
            return null;
        }

        var values = line.Split(' ').Select(value => double.Parse(value, CultureInfo.InvariantCulture)).ToArray();
        return (values[0], values[1], values[2]);
    }

    public static int Serve(string path)
    {
        // The runtime and the engine's code are loaded and settled first, so that the rise is the import's own.
        ModelAsset.Parse("Warm", Warmup.Value);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var before = Resident("VmRSS:");
        var watch = Stopwatch.StartNew();
        try
        {
            var model = ModelAsset.Load(path);
            var seconds = watch.Elapsed.TotalSeconds;
            var charged = (model.Budget.Bytes + model.Budget.FileBytes) / 1048576.0;
            Console.WriteLine(FormattableString.Invariant($"{(Resident("VmHWM:") - before) / 1024.0:0.#} {charged:0.#} {seconds:0.##}"));
            GC.KeepAlive(model);
            return 0;
        }
        catch (InvalidDataException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return Refused;
        }
    }

    private static readonly Lazy<byte[]> Warmup = new(() =>
    {
        var path = Path.GetTempFileName();
        GridModel.Write(path, 1, 40);
        var bytes = File.ReadAllBytes(path);
        File.Delete(path);
        return bytes;
    });

    /// <summary>A line of the process's status in kilobytes.</summary>
    private static long Resident(string field) => long.Parse(File.ReadLines("/proc/self/status")
        .First(line => line.StartsWith(field, StringComparison.Ordinal))[field.Length..].Trim().Split(' ')[0]);
}
