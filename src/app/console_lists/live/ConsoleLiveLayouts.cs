/*
 * Builds the live page's tables, tiles and filter bar from interface parts and links them to the
 * controllers that drive them. Page, Banner and PortraitTable each register the tile factories,
 * create a table naming one of the three keys, wrap the row from Strip in a hidden section, and
 * attach the table to it before returning it. Actions and Dimension are shared steps that fill
 * fields of the tile or bar they are given as well as returning the part to place. Bar relies on
 * the order of the option lists in LiveTableFilters.
 */
using static Zuno.App.ConsoleListKit;
using static Zuno.App.LobbyKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The console's live pages: the landscape row, the portrait banner and table, their filter bar and their tiles.</summary>
internal static class ConsoleLiveLayouts
{
    /// <summary>
    /// Each key joins a table's NameBlock to a factory in Define; a key used by a table but left
    /// out there would have no tile registered.
    /// </summary>
    public const string LiveTileKey = "Console/LiveTile";
    public const string PortraitLiveTileKey = "Console/PortraitLiveTile";
    public const string LiveBannerTileKey = "Console/LiveBannerTile";
    public const float LiveTileWidth = 320;
    public const float PortraitLiveTileWidth = 300;

    /// <summary>The landscape live page: the filter bar over one row of programmes.</summary>
    public static LiveTableAdrScrollAsync Page()
    {
        Define();
        var table = new LiveTableAdrScrollAsync { NameBlock = LiveTileKey, MaxCountElements = 8, MaxCountElementsVR = 9 };
        var bar = new LiveTableFilters();
        // The table's own Reload is handed to the strip, so the row can ask this very table to
        // load again.
        var (row, status) = Strip(table, PosterWindowTab.LiveStreams, "No programmes here yet", Icon.Live, table.Reload);
        // The least height is a 16:9 cover plus room around it: 320 * 9 / 16 + 16 = 196. The whole
        // page is held to at least 360.
        var page = Column(SectionText("Live"), Bar(bar, portrait: false), Bleeding(row).MinHeight(LiveTileWidth * 9 / 16 + 16).Grow())
            .Named("Live").Gap(12).Padding(Metrics.PageMargin, 16).MinHeight(360).Hidden();
        // Bar has already filled the filter bar's fields while the column was built, so its
        // listeners find their options once it is attached.
        page.With(bar).With(table);
        (table.Table, table.Status) = (page.Owner, status);
        return table;
    }

    /// <summary>The portrait live page's banner of covers.</summary>
    public static P_BannerLivesAdrScrollAsync Banner()
    {
        Define();
        var table = new P_BannerLivesAdrScrollAsync { NameBlock = LiveBannerTileKey, MaxCountElements = 3, MaxCountElementsVR = 3 };
        // The banner gets no reload action, and the status part is dropped, so table.Status is not
        // set here as it is for the other two tables.
        var (row, _) = Strip(table, PosterWindowTab.LiveStreams, "No programmes here yet", Icon.Live, null);
        var banner = Column(SectionText("Featured programmes"), Bleeding(row).MinHeight(200)).Named("Live banner").Gap(10).Hidden();
        banner.With(table);
        table.Table = banner.Owner;
        return table;
    }

    /// <summary>The portrait live page: the filter bar over the programmes with their facts.</summary>
    public static P_LiveTableAdrScrollAsync PortraitTable()
    {
        Define();
        var table = new P_LiveTableAdrScrollAsync { NameBlock = PortraitLiveTileKey, MaxCountElements = 5, MaxCountElementsVR = 4 };
        var bar = new LiveTableFilters();
        var (row, status) = Strip(table, PosterWindowTab.LiveStreams, "No programmes here yet", Icon.Live, table.Reload);
        // The cover takes 300 * 9 / 16 = 168.75 and the facts below it 150, so the row is at least
        // 318.75 high. Text added to PortraitTile needs this second number raised.
        var page = Column(SectionText("All programmes"), Bar(bar, portrait: true), Bleeding(row).MinHeight(PortraitLiveTileWidth * 9 / 16 + 150))
            .Named("All programmes").Gap(12).Hidden();
        page.With(bar).With(table);
        (table.Table, table.Status) = (page.Owner, status);
        return table;
    }

    /// <summary>A landscape programme: its cover with the heart and the share in its corner, and the gaze's watch button.</summary>
    public static LivesItemController Tile(float width = LiveTileWidth)
    {
        var tile = new LivesItemController { LoadingCircle = CoverSpinner().Owner };
        var watch = RoundButton("Watch programme", Icon.PlayCircle, 48).At(Anchor.Center).Hidden();
        tile.WatchBtn = watch.Owner.Add<GazeTrigger>();
        // One trigger serves both fields, so gazing at the poster and at the watch button is the
        // same event source.
        tile.PosterTrigger = tile.WatchBtn;
        // Made before the cover, because here the heart and share lie on the picture and are
        // passed to Cover as its parts.
        var actions = Actions(tile, onPicture: true).At(Anchor.TopRight, 8);
        tile.PosterImage = Cover(WideCover, tile.LoadingCircle, watch, actions);
        var poster = Tappable("Programme", tile.PosterImage);
        tile.PosterBtnUI = poster;
        return Whole(poster, tile, width);
    }

    /// <summary>A portrait programme: its cover with its start, then its title, author, length, description and the venue.</summary>
    public static P_LivesItemController PortraitTile(float width = PortraitLiveTileWidth)
    {
        // Unlike the landscape tile, this one has no watch button, so WatchBtn and PosterTrigger
        // are not set here.
        var tile = new P_LivesItemController { LoadingCircle = CoverSpinner().Owner };
        // The three start texts are empty until the controller fills them; the assignments inside
        // the expression keep hold of the texts being placed.
        var when = Column(
                tile.DateStartMounthText = CaptionText("").Tint(Palette.Text).Lines(1),
                tile.DateStartDayText = StrongText("").Font(18),
                tile.DateStartTimeText = CaptionText("").Lines(1))
            .Gap(0).Centered().Padding(10, 6).Background(Palette.Glass, 10).At(Anchor.TopRight, 8);
        tile.PosterImage = Cover(WideCover, tile.LoadingCircle, when);
        var byline = Row(
                (tile.TextNameArtist = CaptionText()).Lines(1),
                CaptionText("·").Tint(Palette.Faint),
                tile.TextTime = CaptionText("00:00:00").Lines(1))
            .Gap(6);
        var venue = Row(
                Fact(Icon.Venue, tile.CurrentNameVenuesText = CaptionText()),
                Fact(Icon.Person, tile.CurrentCountVenuesText = CaptionText()))
            .Gap(12);
        // Actions is called in the middle of this expression and sets the tile's like and share
        // fields as it returns their row, here beside the title instead of on the picture.
        var facts = Column(
                Row(Column(tile.TextNameVideo = StrongText().Font(15).Lines(1), byline).Gap(2).Grow(), Actions(tile, onPicture: false)).Gap(0),
                tile.DescriptionText = CaptionText().Lines(2),
                venue)
            .Gap(4).Margin(new Edges(Top: 6));
        var poster = Tappable("Programme", Column(tile.PosterImage, facts).Gap(0));
        tile.PosterBtnUI = poster;
        return Whole(poster, tile, width);
    }

    /// <summary>A banner cover fills the banner's height; it shows the programme and does nothing when pressed.</summary>
    public static P_BannerLivePosterItemController BannerTile(float width)
    {
        // No call to Actions: a banner tile has neither heart nor share, and those fields are not
        // set here.
        var tile = new P_BannerLivePosterItemController { LoadingCircle = CoverSpinner().Owner };
        tile.PosterImg = Cover(WideCover, tile.LoadingCircle);
        tile.PosterUI = Tappable("Live banner", tile.PosterImg);
        return Whole(tile.PosterUI, tile, width);
    }

    /// <summary>
    /// Takes the common LiveTile, so the landscape and portrait tiles get their heart and share
    /// wired alike. onPicture picks the looks for a cover, with a gap of 8 between the buttons, or
    /// for plain ground, with none.
    /// </summary>
    private static UiRect Actions(LiveTile tile, bool onPicture)
    {
        var (like, notLiked, liked) = LikeButton(onPicture);
        (tile.likeNewUI, tile.likeNew, tile.LikeImage, tile.LikeImageSelected) = (like, like.Owner.Add<GazeTrigger>(), notLiked, liked);
        tile.Share_Button = onPicture ? RoundButton("Share", Icon.Share, Metrics.TouchSize) : ShareButton();
        tile.Share_Gaze = tile.Share_Button.Owner.Add<GazeTrigger>();
        return Row(like, tile.Share_Button).Gap(onPicture ? 8 : 0);
    }

    private static UiRect Bar(LiveTableFilters bar, bool portrait)
    {
        var main = DropDownButton("NEW").Named("Live filter");
        bar.MainCategories_Text = main.Caption();
        // Position decides which field gets which option, and LiveTableFilters.OnCreated pairs its
        // own array with MainFilters in the same order. Change the order here or there alone and a
        // button would choose another filter than it shows. A seventh filter would appear in the
        // menu but get no listener until it is added in both places.
        var mains = LiveTableFilters.MainFilters.Select(filter => Option(filter.Component, filter.Caption)).ToArray();
        (bar.NewLivesComponent, bar.TrendingLivesComponent, bar.LikedLivesComponent, bar.PopularLivesComponent, bar.RecommendedLivesComponent,
            bar.WatchedLivesComponent) = (mains[0], mains[1], mains[2], mains[3], mains[4], mains[5]);
        var mainMenu = Menu("Show programmes", mains);

        var low = DropDownButton("Status").Named("Live status");
        // The same pairing by position holds for the four statuses. The button's name doubles as
        // its caption, while the word sent to the server stays in Statuses.
        var lows = LiveTableFilters.Statuses.Select(status => Option(status.Component, status.Component)).ToArray();
        (bar.AllComponent, bar.LiveComponent, bar.UplocimingComponent, bar.ShowsComponent) = (lows[0], lows[1], lows[2], lows[3]);
        // Close stands outside lows, as it is no status and would otherwise take part in the
        // pairing.
        bar.CloseComponent = Option("Close", "Close");
        var lowMenu = Menu("Programmes that are", [.. lows, bar.CloseComponent]);
        (bar.MainFilterButton, bar.MainFilterGaze, bar.MainCategoriesContainer) = (main, main.Owner.Add<GazeTrigger>(), mainMenu.Owner);
        (bar.LowCategoryButton, bar.LowCategoryGaze, bar.LowCategoriesContainer) = (low, low.Owner.Add<GazeTrigger>(), lowMenu.Owner);
        // Both switches come from one helper; isFlat says which set of the bar's fields receives
        // the button.
        var d2 = Dimension(bar, "2D", isFlat: true);
        var d360 = Dimension(bar, "360", isFlat: false);
        var search = SearchField(bar, "Search programmes");
        return portrait
            ? Column(Row(DropDown(main, mainMenu), DropDown(low, lowMenu), Spacer(), d2, d360).Gap(8), search).Named("Live filters").Gap(8)
            : Row(DropDown(main, mainMenu), DropDown(low, lowMenu), d2, d360, Spacer(), search).Named("Live filters").Gap(8);
    }

    /// <summary>A 2D or 360 switch: its plain and chosen faces lie on one another, and the bar flips them.</summary>
    private static Button Dimension(LiveTableFilters bar, string text, bool isFlat)
    {
        var plain = Stack(SmallText(text).Lines(1).Muted().At(Anchor.Center)).Named($"{text} off").PassThrough();
        // Starts hidden, so the switch begins as off. Whether this face is active is the switch's
        // state: LiveTableFilters.D2 reads it to set LiveDimension to "2D" or to an empty string,
        // and D360 does likewise with "360".
        var chosen = Stack(SmallText(text).Lines(1).At(Anchor.Center)).Background(Palette.Accent, Box.Round).Named($"{text} on").PassThrough().Hidden();
        var button = Tappable(text, plain, chosen).Size(56, Metrics.TouchSize).Background(Palette.Raised, Box.Round).Border(Palette.Hairline);
        if (isFlat)
        {
            (bar.D2Button, bar.D2Gaze, bar.D2_Image, bar.D2_Image_Selected) = (button, button.Owner.Add<GazeTrigger>(), plain.Owner, chosen.Owner);
        }
        else
        {
            (bar.D360Button, bar.D360Gaze, bar.D360_Image, bar.D360_Image_Selected) = (button, button.Owner.Add<GazeTrigger>(), plain.Owner, chosen.Owner);
        }

        return button;
    }

    /// <summary>
    /// Called by each of the page builders, so a tile's factory is registered whichever of them
    /// runs first.
    /// </summary>
    private static void Define()
    {
        AssetCatalogue.Define(LiveTileKey, () => Tile().Owner);
        AssetCatalogue.Define(PortraitLiveTileKey, () => PortraitTile().Owner);
        // BannerTile has no default width, so the catalogue's banner tile is given 300 here.
        AssetCatalogue.Define(LiveBannerTileKey, () => BannerTile(300).Owner);
    }
}
