using Zuno.Launcher;

var root = AppCommand.Create();
root.Subcommands.Add(ServeCommand.Create());

// The window belongs on the process's first thread, so nothing is awaited before it opens.
return root.Parse(args).Invoke();
