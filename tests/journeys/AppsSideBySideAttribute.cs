using Xunit.Sdk;
using Xunit.v3;

namespace Zuno.Journeys;

/// <summary>
/// Runs three journeys for every four cores, and at least two. A journey's app keeps about a core busy while it starts and
/// steps on the software renderer, and its services and this runner add a little; the other suites of a whole run want the
/// remaining cores at first, and more journeys at once than cores would only make each slower.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class AppsSideBySideAttribute : Attribute, IParallelizationAttribute
{
    public ParallelAlgorithm? GetAlgorithm() => null;

    public int? GetMaxThreads() => Math.Max(2, Environment.ProcessorCount * 3 / 4);

    public ParallelMode? GetMode() => null;
}
