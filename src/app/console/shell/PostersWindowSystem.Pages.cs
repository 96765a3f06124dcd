namespace Zuno.App;

// Which tables each page shows and loads, and the page arrows of the headset view.
public sealed partial class PostersWindowSystem
{
    /// <summary>
    /// The tab of a page. A chat line is typed over the page that is open, so its tab stays: were it the main page's, the
    /// bars would turn the page to the main page and hide the keyboard before a word was typed.
    /// </summary>
    private static PosterWindowTab TabOf(PosterWindowState page, PosterWindowTab open) => ConsolePageTable.Of(page) switch
    {
        null => PosterWindowTab.None,
        { Tab: { } tab } => tab,
        _ => open,
    };

    /// <summary>The slots that a page loads, in order, for the orientation in force; the start page's stand-in loads the main page.</summary>
    private static GlobalPointTable[] Loaded(PosterWindowState page) =>
        ConsolePageTable.Of(page == PosterWindowState.None ? PosterWindowState.Main : page) is { LoadsOnShow: true } row
            ? row.Slots(IsPortrait)
            : [];

    /// <summary>The table that the page arrows page, per page.</summary>
    private static MediaConsoleTableAsync? PagedTable(WorldUI hub) => ConsolePageTable.Of(hub.State)?.Paged?.Invoke(hub);

    /// <summary>Shows the page's tables and hides the others, and marks its tab.</summary>
    private void ApplyPage(PosterWindowState page)
    {
        var hub = Hub;
        MediaConsoleLandscapeLeft.Instance?.Posters?.SearchTableAdrScrollAsync?.Table.SetActive(page == PosterWindowState.Search);
        foreach (var row in ConsolePageTable.Rows)
        {
            foreach (var slot in row.Slots(IsPortrait))
            {
                hub.GetTable(slot)?.Table.SetActive(page == row.Page);
            }

            if (row.FilterRows && IsPortrait)
            {
                foreach (var filter in ConsolePageTable.PortraitPosterFilters)
                {
                    hub.GetTable(GlobalPointTable.MainTablePosters, filter)?.Table.SetActive(page == row.Page);
                }
            }
        }

        hub.MultiplayerAsync?.Table.SetActive(page == PosterWindowState.Multiplayer && !IsPortrait);
        hub.PortraitMultiplayerAsync?.Table.SetActive(page == PosterWindowState.Multiplayer && IsPortrait);
        hub.Tab = TabOf(page, hub.Tab);
        windowState = page;
    }

    private void UpdatePosterList(PosterWindowState page)
    {
        var hub = Hub;
        if (!hub.States.IsInitTables)
        {
            InitTables();
            hub.States.IsInitTables = true;
        }

        if (page == PosterWindowState.Search)
        {
            hub.GetKeyboard()?.ActivateKeyboard(false, false);
            return;
        }

        if (page == PosterWindowState.Multiplayer)
        {
            hub.GetMultiplayerTable()?.UpdateMultiplayerTable();
            return;
        }

        foreach (var slot in Loaded(page))
        {
            hub.GetTable(slot)?.CheckDataEvent.Invoke();
        }

        if (page is PosterWindowState.Main or PosterWindowState.None && IsPortrait)
        {
            foreach (var filter in ConsolePageTable.PortraitPosterFilters)
            {
                hub.GetTable(GlobalPointTable.MainTablePosters, filter)?.CheckDataEvent.Invoke();
            }
        }
    }

    /// <summary>The detail windows' arrows page the artist window's strip, and only while it is the target.</summary>
    public static void MoveDetailsRightClickHandler()
    {
        Log.Info($"[PosterWindowSystem] MoveDetailsRightClickHandler {Hub.TargetWindow}");
        if (Hub.TargetWindow == Window.DetailArtists)
        {
            Hub.GetDetailArtist()?.SetNextGroup();
        }
    }

    public static void MoveDetailsLeftClickHandler()
    {
        Log.Info($"[PosterWindowSystem] MoveDetailsLeftClickHandler {Hub.TargetWindow}");
        if (Hub.TargetWindow == Window.DetailArtists)
        {
            Hub.GetDetailArtist()?.SetPrevGroup();
        }
    }

    private void MoveRightClickHandler() => PagedTable(Hub)?.SetNextGroup();

    private void MoveLeftClickHandler() => PagedTable(Hub)?.SetPrevGroup();
}
