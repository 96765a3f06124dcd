namespace Zuno.App;

/// <summary>A table with no behaviour of its own, which landscape hands out for the rows it lacks.</summary>
public sealed class EmptyTableAdrScrollAsync : MediaConsoleTableAsync
{
}
