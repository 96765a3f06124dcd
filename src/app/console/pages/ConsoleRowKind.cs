namespace Zuno.App;

/// <summary>The kinds of table that stand on more than one page, each setting the flag of the page whose tab is marked.</summary>
internal enum ConsoleRowKind
{
    Artists,
    Channels,
    Venues,
    Banner,
}
