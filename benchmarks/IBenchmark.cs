namespace Zuno.Benchmarks;

/// <summary>A group of figures that <c>./bench NAME</c> measures. Every class of this kind is found by reflection.</summary>
internal interface IBenchmark
{
    string Name { get; }

    /// <summary>What the group measures, in a line for <c>./bench --help</c>.</summary>
    string About { get; }

    /// <summary>
    /// The GL renderer that drew the figures, once they are measured; null for a group that draws nothing. Figures from a
    /// software renderer and from a graphics card are not to be compared.
    /// </summary>
    string? Renderer => null;

    IEnumerable<(string Figure, double Value)> Measure();
}
