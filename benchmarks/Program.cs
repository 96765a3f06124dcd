using System.Diagnostics;
using Zuno.Benchmarks;

var groups = typeof(IBenchmark).Assembly.GetTypes()
    .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IBenchmark)))
    .Select(type => (IBenchmark)Activator.CreateInstance(type)!)
    .OrderBy(group => group.Name)
    .ToList();

if (args.Length == 0)
{
    // A process for each group, so that none inherits another's heap or static state.
    var failures = 0;
    foreach (var group in groups)
    {
        using var process = Process.Start(Environment.ProcessPath!, [group.Name]);
        process.WaitForExit();
        failures += process.ExitCode == 0 ? 0 : 1;
    }

    return failures;
}

if (groups.Find(group => group.Name == args[0]) is not { } chosen)
{
    Console.Error.WriteLine($"No benchmark is called '{args[0]}'. There are: {string.Join(", ", groups.Select(group => group.Name))}.");
    return 2;
}

foreach (var (figure, value) in chosen.Measure())
{
    Console.WriteLine($"{figure} {value:0.###}");
}

return 0;
