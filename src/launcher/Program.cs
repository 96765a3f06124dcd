using Zuno.Launcher;

// The start that people make most has no arguments, and so needs nothing of the parser, whose commands take a start some
// tens of milliseconds to build. The window belongs on the process's first thread, so nothing is awaited before it opens.
if (args.Length == 0)
{
    try
    {
        return AppCommand.RunPlain();
    }
    catch (Exception failure)
    {
        // As the parser's own invocation tells what nothing else caught.
        Console.Error.WriteLine($"Unhandled exception: {failure}");
        return 1;
    }
}

var root = AppCommand.Create();
root.Subcommands.Add(ServeCommand.Create());
return root.Parse(args).Invoke();
