global using Zuno.App.Theme;
global using Zuno.Testing;

// A process holds one engine at a time.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]
