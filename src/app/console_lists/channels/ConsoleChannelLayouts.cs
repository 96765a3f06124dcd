/*
 * Builds the channel lists as trees of interface parts and hands each back through its table. Page
 * and MainPageRow first register the tile's factory, then make a table whose NameBlock is the same
 * key and let Strip build its row and status. Last they attach the table to a section that starts
 * hidden and store that section's owner in table.Table. Tile and Bar create the controls and put
 * them into the fields of the tile's and the filter bar's controllers as they go.
 */
using static Zuno.App.ConsoleListKit;
using static Zuno.App.LobbyKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The console's channel pages for both orientations, the portrait main page's channels row, and the channel tile.</summary>
internal static class ConsoleChannelLayouts
{
    /// <summary>
    /// Define registers the factory under this key and both tables name it in NameBlock, so the
    /// three must stay the same.
    /// </summary>
    public const string ChannelTileKey = "Console/ChannelTile";
    public const float ChannelTileWidth = 190;

    /// <summary>The channels page: the filter bar over one row of channels.</summary>
    public static ChannelTableAdrScrollAsync Page(bool portrait)
    {
        Define();
        ChannelTableAdrScrollAsync table = portrait ? new PortraitChannelOrigTableAdrScrollAsync() : new ChannelTableAdrScrollAsync();
        (table.NameBlock, table.MaxCountElements, table.MaxCountElementsVR) = (ChannelTileKey, 5, 5);
        var bar = new ChannelTableFilters();
        var (row, status) = Strip(table, PosterWindowTab.Channels, "No channels here yet", Icon.Channels, table.Reload);
        // The row's least height follows from the tile's width: 190 * 3 / 2 + 64 = 349, so a wider
        // tile raises it too. Bar runs within this expression, so the bar's fields are filled
        // before the bar is attached below.
        var page = Column(SectionText("Channels"), Bar(bar, portrait), Bleeding(row).MinHeight(ChannelTileWidth * 3 / 2 + 64).Grow())
            .Named("Channels").Gap(12).Padding(portrait ? 0 : Metrics.PageMargin, 16).MinHeight(portrait ? 0 : 360).Hidden();
        page.With(bar).With(table);
        (table.Table, table.Status) = (page.Owner, status);
        return table;
    }

    /// <summary>The portrait main page's row of channels, with its way to the channels page.</summary>
    public static PortraitChannelTableAdrScrollAsync MainPageRow(Button? more)
    {
        Define();
        var table = new PortraitChannelTableAdrScrollAsync
        {
            NameBlock = ChannelTileKey,
            MaxCountElements = 5,
            MaxCountElementsVR = 4,
            Page = PosterWindowState.Main,
        };
        // The tab is None here, where the channels page passes its own; the table is told its
        // place by Page = Main instead.
        var (row, status) = Strip(table, PosterWindowTab.None, "No channels here yet", Icon.Channels, table.Reload);
        var section = Column(SectionHeader("Channels", more), Bleeding(row).MinHeight(ChannelTileWidth * 3 / 2 + 64)).Named("Channels").Gap(10).Hidden();
        section.With(table);
        (table.Table, table.Status) = (section.Owner, status);
        return table;
    }

    /// <summary>A channel: its upright preview with the gaze's watch button, its title, number of videos and length, its heart and share.</summary>
    public static ChannelPosterItemController Tile(float width = ChannelTileWidth)
    {
        // The spinner is made with the controller because Cover needs it below as a part of the
        // picture.
        var tile = new ChannelPosterItemController { LoadingCircle = CoverSpinner().Owner };
        var watch = RoundButton("Watch channel", Icon.PlayCircle, 48).At(Anchor.Center).Hidden();
        (tile.WatchBtn, tile.WatchImg) = (watch.Owner.Add<GazeTrigger>(), watch.Glyph());
        // Gaze on the poster and on the watch button share one trigger, so a listener on either
        // field is on both.
        tile.PosterTrigger = tile.WatchBtn;
        tile.Image_T = Cover(TallCover, tile.LoadingCircle, watch);
        var (like, notLiked, liked) = LikeButton();
        (tile.likeNewUI, tile.likeNew, tile.LikeImage, tile.LikeImageSelected) = (like, like.Owner.Add<GazeTrigger>(), notLiked, liked);
        tile.Share_Button = ShareButton();
        tile.Share_Gaze = tile.Share_Button.Owner.Add<GazeTrigger>();
        // Each text is stored in the controller and placed in the row by the same expression, so
        // the controller later changes the very text on show.
        var facts = Row(
                Fact(Icon.Movie, tile.TextNumberVideos = CaptionText("0")),
                Fact(Icon.Clock, tile.TextAmountTime = CaptionText("00:00:00")))
            .Gap(12);
        var caption = Column(Row(tile.TextNameChannel = StrongText().Font(15).Lines(1).Grow(), like, tile.Share_Button).Gap(0), facts)
            .Gap(0).Margin(new Edges(Top: 4));
        var poster = Tappable("Channel", Column(tile.Image_T, caption).Gap(0));
        tile.WatchBtnUI = poster;
        var made = Whole(poster, tile, width);
        // Has to follow Whole, since the like button's simulated name is numbered by the finished
        // tile's owner.
        ButtonSimulator.Watch(like, "Btn_Like_Channel_", numberedBy: made.Owner);
        return made;
    }

    private static UiRect Bar(ChannelTableFilters bar, bool portrait)
    {
        var main = DropDownButton("ZUNO PICKS").Named("Channel filter");
        bar.MainCategories_Text = main.Caption();
        // Options are bound by position: trending, liked, popular, featured. Swap the first two in
        // MainFilters alone and the button reading "LIKED" would choose trending.
        var mains = ChannelTableFilters.MainFilters.Select(filter => Option(filter.Component, filter.Caption)).ToArray();
        (bar.TrendingComponent, bar.LikedComponent, bar.PopularComponent, bar.ZunopicksComponent) = (mains[0], mains[1], mains[2], mains[3]);
        var mainMenu = Menu("Show channels", mains);

        var low = DropDownButton("Sort").Named("Channel sort");
        // The same holds for Sortings, whose five names must keep the order of the fields below; a
        // shorter list would throw at lows[4].
        var lows = ChannelTableFilters.Sortings.Select(name => Option(name, name)).ToArray();
        (bar.CategoryPopularComponent, bar.CategoryZunoComponent, bar.CategoryRecentComponent, bar.CategoryTimeMComponent, bar.CategoryTimePComponent) =
            (lows[0], lows[1], lows[2], lows[3], lows[4]);
        // Kept out of Sortings and appended only to the menu, so it doesn't shift the positions in
        // lows.
        bar.CloseComponent = Option("Close", "Close");
        var lowMenu = Menu("Sort channels", [.. lows, bar.CloseComponent]);
        (bar.MainFilterButton, bar.MainFilterGaze, bar.MainCategoriesContainer) = (main, main.Owner.Add<GazeTrigger>(), mainMenu.Owner);
        (bar.LowCategoryButton, bar.LowCategoryGaze, bar.LowCategoriesContainer) = (low, low.Owner.Add<GazeTrigger>(), lowMenu.Owner);
        var search = SearchField(bar, "Search channels");
        return portrait
            ? Column(Row(DropDown(main, mainMenu), DropDown(low, lowMenu)).Gap(8), search).Named("Channel filters").Gap(8)
            : Row(DropDown(main, mainMenu), DropDown(low, lowMenu), Spacer(), search).Named("Channel filters").Gap(8);
    }

    /// <summary>
    /// The factory builds a tile at the default width of 190 each time it is run.
    /// </summary>
    private static void Define() => AssetCatalogue.Define(ChannelTileKey, () => Tile().Owner);
}
