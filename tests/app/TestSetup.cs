global using Zuno.App.Theme;
global using Zuno.Testing;

// Engines keep their state apart, but the app keeps its managers, singletons and screen flags in statics of the process.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]
