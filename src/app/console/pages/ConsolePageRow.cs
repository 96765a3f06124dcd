namespace Zuno.App;

/// <summary>
/// One page of the console's page-tables window: the tab that shows it, the table slots it shows and loads in each
/// orientation, the table that its arrows and a search reach, the flags that say it has loaded, and the layouts that build
/// it. Every follower of the hub reads its page here, so a new page is one new row.
/// </summary>
internal sealed record ConsolePageRow
{
    public required PosterWindowState Page { get; init; }

    /// <summary>Its tab on the bars; none for a page typed over the open one (the chat), which keeps the open tab.</summary>
    public PosterWindowTab? Tab { get; init; }

    /// <summary>The slots shown in landscape, in the order that they load.</summary>
    public GlobalPointTable[] Landscape { get; init; } = [];

    /// <summary>The slots shown in portrait, in the order that they load.</summary>
    public GlobalPointTable[] Portrait { get; init; } = [];

    /// <summary>
    /// False where the page's table loads itself when it shows (the avatar, the menu, the people): the console then neither
    /// loads it nor waits for it before closing, and no gate holds a swipe of its row.
    /// </summary>
    public bool LoadsOnShow { get; init; } = true;

    /// <summary>In portrait the main page shows and loads its four poster rows, one per filter, beside its slots.</summary>
    public bool FilterRows { get; init; }

    /// <summary>The table that the page arrows page and a search reloads.</summary>
    public Func<WorldUI, MediaConsoleTableAsync?>? Paged { get; init; }

    public ConsoleArrows Arrows { get; init; }

    /// <summary>The page's own loaded flag: the console closes on the page once it is set; a reset clears it.</summary>
    public ConsoleFlag? Flag { get; init; }

    /// <summary>The flags that a table shared between pages sets while this page's tab is marked, by the kind of row it is.</summary>
    public IReadOnlyDictionary<ConsoleRowKind, ConsoleFlag> RowFlags { get; init; } = new Dictionary<ConsoleRowKind, ConsoleFlag>();

    public Action<ConsoleBuild>? LandscapeLayout { get; init; }

    public Action<ConsoleBuild>? PortraitLayout { get; init; }

    public GlobalPointTable[] Slots(bool portrait) => portrait ? Portrait : Landscape;

    /// <summary>Whether its slots differ between the orientations, so that which of them to wait for needs one.</summary>
    public bool HasOrientedSlots => !Landscape.SequenceEqual(Portrait);
}
