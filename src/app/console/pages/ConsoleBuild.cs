namespace Zuno.App;

/// <summary>What a page's layout registers its tables with: the hub, and the bars whose buttons it places.</summary>
internal sealed record ConsoleBuild(WorldUI Hub, PostersMediaConsoleComponent? Posters, ControllerTabsPortrait? Tabs);
