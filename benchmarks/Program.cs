using System.Diagnostics;
using Zuno.Benchmarks;

// The start group's second program, which only opens a window; it is looked for before anything else is loaded.
if (args is [BareWindow.Argument])
{
    return BareWindow.Run();
}

// The frame groups' floor, which draws in a process of its own as the app does.
if (args is [FloorFrames.Argument, var mode, var shape])
{
    return FloorFrames.Serve(Enum.Parse<DisplayMode>(mode), Enum.Parse<Orientation>(shape));
}

// The models group's import, in a process of its own so that its peak memory is its own.
if (args is [ModelPeak.Argument, var model])
{
    return ModelPeak.Serve(model);
}

var groups = typeof(IBenchmark).Assembly.GetTypes()
    .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IBenchmark)))
    .Select(type => (IBenchmark)Activator.CreateInstance(type)!)
    .OrderBy(group => group.Name)
    .ToList();

if (args is [])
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

if (args is ["--help" or "-h"])
{
    Console.WriteLine("./bench measures every group of figures, each in a process of its own; ./bench NAME measures one.");
    Console.WriteLine("Each figure is a line \"name value\"; a line that begins with # tells the load and the renderer.");
    Console.WriteLine("The groups:");
    groups.ForEach(group => Console.WriteLine($"  {group.Name,-8} {group.About}"));
    return 0;
}

if (args is not [var name] || groups.Find(group => group.Name == name) is not { } chosen)
{
    Console.Error.WriteLine($"No benchmark is called '{string.Join(' ', args)}'. There are: {string.Join(", ", groups.Select(group => group.Name))}.");
    return 2;
}

var before = LoadAverages();
foreach (var (figure, value) in chosen.Measure())
{
    Console.WriteLine($"{figure} {value:0.###}");
}

var drawn = chosen.Renderer is { } renderer ? $"drawn by {renderer}" : "nothing drawn";
Console.WriteLine($"# {chosen.Name}: {drawn}; {Environment.ProcessorCount} cores, load {before} at the start, {LoadAverages()} at the end");
return 0;

// Over 1, 5 and 15 minutes, as the system counts them.
static string LoadAverages() =>
    File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "unknown";
