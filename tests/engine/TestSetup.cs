global using Zuno.Testing;

namespace Zuno.Engine.Tests;

/// <summary>
/// Tests that change what the whole process shares, such as the system's audio driver or the program search path, run
/// after the others and one at a time. Every other test runs side by side, each with an engine of its own.
/// </summary>
[CollectionDefinition(nameof(ProcessWide), DisableParallelization = true)]
public sealed class ProcessWide;
