namespace Zuno.Benchmarks;

/// <summary>A group of figures that <c>./bench NAME</c> measures. Every class of this kind is found by reflection.</summary>
internal interface IBenchmark
{
    string Name { get; }

    IEnumerable<(string Figure, double Value)> Measure();
}
