namespace Zuno.App;

// The main page's poster flags, and the questions and resets of the console shell.
public sealed partial class WorldUIStates
{
    private const int Portrait = 1;
    private const int Landscape = 3;

    /// <summary>The main poster row's flag: the one row in landscape, the filter's row in portrait.</summary>
    public bool GetStateMainTablePostersEnable(PosterFilter portraitFilter)
    {
        if (Orientation != Portrait)
        {
            return mainTablePostersEnableUI;
        }

        return portraitFilter switch
        {
            PosterFilter.featured => mainTablePostersFeaturedPortraitEnableUI,
            PosterFilter.recent => mainTablePostersRecentPortraitEnableUI,
            PosterFilter.trending => mainTablePostersHotPortraitEnableUI,
            PosterFilter.popular => mainTablePostersPopularPortraitEnableUI,
            _ => mainTablePostersFeaturedPortraitEnableUI && mainTablePostersHotPortraitEnableUI
                && mainTablePostersRecentPortraitEnableUI && mainTablePostersPopularPortraitEnableUI,
        };
    }

    public void MainTablePostersEnable(bool value, PosterFilter portraitFilter)
    {
        Log.Info($"[WorldUI] MainTablePostersEnable::{value} portraitFilter::{portraitFilter}");
        if (Orientation == Landscape)
        {
            if (value)
            {
                WorldUI.Instance?.GetTable(GlobalPointTable.MainTablePosters)?.EnableItemsButton();
            }

            mainTablePostersEnableUI = value;
            return;
        }

        if (Orientation != Portrait)
        {
            return;
        }

        if (!value && portraitFilter is not (PosterFilter.featured or PosterFilter.recent or PosterFilter.trending or PosterFilter.popular))
        {
            mainTablePostersFeaturedPortraitEnableUI = mainTablePostersRecentPortraitEnableUI = false;
            mainTablePostersHotPortraitEnableUI = mainTablePostersPopularPortraitEnableUI = false;
            return;
        }

        if (value && portraitFilter is PosterFilter.featured or PosterFilter.recent or PosterFilter.trending or PosterFilter.popular)
        {
            WorldUI.Instance?.GetTable(GlobalPointTable.MainTablePosters, portraitFilter)?.EnableItemsButton();
        }

        switch (portraitFilter)
        {
            case PosterFilter.featured:
                mainTablePostersFeaturedPortraitEnableUI = value;
                break;
            case PosterFilter.recent:
                mainTablePostersRecentPortraitEnableUI = value;
                break;
            case PosterFilter.trending:
                mainTablePostersHotPortraitEnableUI = value;
                break;
            case PosterFilter.popular:
                mainTablePostersPopularPortraitEnableUI = value;
                break;
        }
    }

    /// <summary>True when the console may close now: any window but the page tables, or a page that has loaded.</summary>
    public bool CheckTablesForPosterWindowState(PosterWindowState windowState, Window window)
    {
        Log.Info($"[WorldUIStates] [CheckCloseMediaConsole] is {windowState} | {window}");
        if (window != Window.PostersTable)
        {
            return true;
        }

        // A page whose table loads itself, and the pages that are no pages of tables, never hold the console open.
        var answer = ConsolePageTable.Of(windowState) is not { LoadsOnShow: true } row || (row.Flag?.Get(this) ?? false);
        Log.Info($"[WorldUIStates] [CheckCloseMediaConsole] is {windowState} | {answer}");
        return answer;
    }

    /// <summary>Forgets that a page has loaded, so that showing it again loads it.</summary>
    public void ResetTableState(PosterWindowState state)
    {
        Log.Info($"[WorldUIState] ResetTableState: {state}");
        ConsolePageTable.Of(state)?.Flag?.Set(this, false);
    }

    public void ResetDetailsState(Window window)
    {
        if (window == Window.DetailsChannel)
        {
            detailChannelEnableUI = false;
        }
        else if (window == Window.DetailArtists)
        {
            detailArtistEnableUI = false;
        }
    }

    /// <summary>Forgets every load. The other orientation's main poster rows keep their flags.</summary>
    public void ResetStatesTables()
    {
        IsInitTables = false;
        exploreBannerEnableUI = artistBannerEnableUI = venuesBannerEnableUI = liveBannerEnableUI = false;
        foreach (var filter in (PosterFilter[])[PosterFilter.featured, PosterFilter.trending, PosterFilter.recent, PosterFilter.popular])
        {
            MainTablePostersEnable(false, filter);
        }

        liveTableEnableUI = venuesTableEnableUI = myListTableEnableUI = searchTableEnableUI = avatarTableEnableUI = false;
        multiplayerTableEnableUI = detailChannelEnableUI = detailArtistEnableUI = false;
        mainTableVenuesEnableUI = mainTableChannelsEnableUI = mainTableArtistsEnableUI = false;
        animationsTableEnableUI = explorerTableEnableUI = artistTableEnableUI = channelTableEnable = clothesTableEnableUI = false;
    }
}
