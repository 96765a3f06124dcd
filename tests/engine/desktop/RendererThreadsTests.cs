/*
 * Checks how many threads the software renderer draws with, first as a calculation over a table,
 * then by counting this process's own threads by name after a real drawing.
 */
namespace Zuno.Engine.Tests;

public sealed class RendererThreadsTests
{
    public static TheoryData<int, string?, int?> Counts => new()
    {
        { 15, null, 6 },
        { 7, null, 6 },
        { 6, null, 6 },
        { 5, null, 5 },
        { 1, null, 1 },
        { 15, "", 6 },
        { 15, "12", null },
        { 2, "12", null },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void TheRendererDrawsWithAFewThreadsUnlessTheUserNamedACount(int processors, string? named, int? chosen) =>
        Assert.Equal(chosen, RendererThreads.For(processors, named));

    [Fact]
    public void TheSoftwareRendererDrawsWithTheCountNamedBeforeTheWindowsContextWasMade()
    {
        using var engine = new TestEngine(graphics: true);
        engine.Capture();

        var named = Environment.GetEnvironmentVariable(RendererThreads.Variable);
        // For returns null only for a named count such as "12", so named can be parsed here; unset
        // or empty, it gives the processor count, at most 6.
        var expected = RendererThreads.For(Environment.ProcessorCount, named) ?? int.Parse(named!);
        Assert.True(Gpu.IsSoftware, "These tests draw with the software renderer.");
        Assert.Equal(expected, RendererThreadNames().Count(name => name.StartsWith("llvmpipe-", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Linux keeps a thread's name in comm with a line break at its end, which Trim removes.
    /// </summary>
    private static IEnumerable<string> RendererThreadNames() =>
        Directory.EnumerateDirectories("/proc/self/task").Select(task => File.ReadAllText(Path.Combine(task, "comm")).Trim());
}
