namespace Zuno.App;

/// <summary>A loaded flag of the console's states, read and written through the states' own properties.</summary>
internal sealed record ConsoleFlag(Func<WorldUIStates, bool> Get, Action<WorldUIStates, bool> Set);
