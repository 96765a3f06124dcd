using Xunit.Sdk;
using Xunit.v3;

namespace Zuno.Journeys;

/// <summary>
/// Runs one journey for every two cores, and at least two. A journey's app keeps about a core busy while it starts and steps
/// on the software renderer, and its services and this runner take a share of another. With more at once, the journeys in
/// which two apps wait on each other's messages starve beside the other suites of a whole run.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class AppsSideBySideAttribute : Attribute, IParallelizationAttribute
{
    public ParallelAlgorithm? GetAlgorithm() => null;

    public int? GetMaxThreads() => Math.Max(2, Environment.ProcessorCount / 2);

    public ParallelMode? GetMode() => null;
}
