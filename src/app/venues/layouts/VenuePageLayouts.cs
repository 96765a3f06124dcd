using static Zuno.App.LobbyKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The venue browser's pages and places pop-ups, for both orientations, with the tiles they make.</summary>
internal static class VenuePageLayouts
{
    public const string VenueTileKey = "Console/VenueTile";
    public const string VenuesPageTileKey = "Console/VenuesPageTile";
    public const string PortraitVenueTileKey = "Console/PortraitVenueTile";
    public const string PlaceTileKey = "Console/PlaceTile";
    public const string PortraitPlaceTileKey = "Console/PortraitPlaceTile";
    public const string BannerTileKey = "Console/VenueBannerTile";

    /// <summary>The landscape venues page's tiles: three of them fit between the headset's page arrows.</summary>
    private const float VenuesPageTileWidth = 296;

    /// <summary>Upright covers, cut from the middle of the venue's picture, so that one row fills the page's height.</summary>
    private const float VenuesPageCoverAspect = 4f / 5;

    /// <summary>The landscape venues page: the filter bar over one row of venues.</summary>
    public static VenuesTableAdrScrollAsync LandscapeVenues()
    {
        DefineTiles();
        var table = new VenuesTableAdrScrollAsync { NameBlock = VenuesPageTileKey, MaxCountElements = 8, MaxCountElementsVR = 3 };
        var bar = new VenuesTableFilters();
        var (row, status) = Strip(table, PosterWindowTab.Teleport, horizontal: true);
        var page = Column(SectionText("Venues"), VenueFilterLayouts.Bar(bar), Bleeding(row).Grow())
            .Named("Venues").Gap(12).Padding(Metrics.PageMargin, 16).MinHeight(360).Hidden();
        page.With(bar).With(table);
        (table.Table, table.Status) = (page.Owner, status);
        return table;
    }

    /// <summary>The portrait main page's row of venues, the current one first, with its way to the venues page.</summary>
    public static VenuesTableAdrScrollAsync MainPageVenues(Button? more)
    {
        DefineTiles();
        var table = new VenuesTableAdrScrollAsync { NameBlock = VenueTileKey, MaxCountElements = 5, MaxCountElementsVR = 4 };
        var (row, status) = Strip(table, PosterWindowTab.None, horizontal: true);
        var section = Column(SectionHeader("Venues", more), Bleeding(row).MinHeight(VenueTileLayouts.VenueTileWidth * 9 / 16 + 60))
            .Named("Venues").Gap(10).Hidden();
        section.With(table);
        (table.Table, table.Status) = (section.Owner, status);
        return table;
    }

    /// <summary>The portrait venues page's banner of covers.</summary>
    public static P_BannerVenuesAdrScrollAsync PortraitBanner()
    {
        DefineTiles();
        var table = new P_BannerVenuesAdrScrollAsync { NameBlock = BannerTileKey, MaxCountElements = 3, MaxCountElementsVR = 3 };
        var (row, _) = Strip(table, PosterWindowTab.Teleport, horizontal: true);
        table.containerPostersComponent!.Owner.Add(new BannerScroller { CountPosters = table.MaxCountElements });
        var banner = Column(SectionText("Featured venues"), Bleeding(row).MinHeight(200)).Named("Venue banner").Gap(10).Hidden();
        banner.With(table);
        table.Table = banner.Owner;
        return table;
    }

    /// <summary>The portrait venues page: the filter bar over the list of venues, one under another.</summary>
    public static P_VenuesTableAdrScrollAsync PortraitVenues()
    {
        DefineTiles();
        var table = new P_VenuesTableAdrScrollAsync { NameBlock = PortraitVenueTileKey, MaxCountElements = 6, MaxCountElementsVR = 4 };
        var bar = new VenuesTableFilters();
        var (list, status) = Strip(table, PosterWindowTab.Teleport, horizontal: true);
        var page = Column(SectionText("All venues"), VenueFilterLayouts.Bar(bar), Bleeding(list).MinHeight(VenueTileLayouts.VenueTileWidth * 9 / 16 + 70))
            .Named("All venues").Gap(12).Hidden();
        page.With(bar).With(table);
        (table.Table, table.Status) = (page.Owner, status);
        return table;
    }

    public static VenuesPopUpAdrScrollAsync LandscapePlaces()
    {
        DefineTiles();
        var popUp = new VenuesPopUpAdrScrollAsync { NameBlock = PlaceTileKey, MaxCountElements = 12, MaxCountElementsVR = 4 };
        return Places(popUp, horizontal: true);
    }

    public static P_VenuesPopUpAdrScrollAsync PortraitPlaces()
    {
        DefineTiles();
        var popUp = new P_VenuesPopUpAdrScrollAsync { NameBlock = PortraitPlaceTileKey, MaxCountElements = 5, MaxCountElementsVR = 4 };
        return Places(popUp, horizontal: true);
    }

    /// <summary>The tiles are made from the catalogue, one for each record.</summary>
    private static void DefineTiles()
    {
        AssetCatalogue.Define(VenueTileKey, () => VenueTileLayouts.Venue().Owner);
        AssetCatalogue.Define(VenuesPageTileKey, () => VenueTileLayouts.Venue(VenuesPageTileWidth, VenuesPageCoverAspect).Owner);
        AssetCatalogue.Define(PortraitVenueTileKey, () => VenueTileLayouts.PortraitVenue().Owner);
        AssetCatalogue.Define(PlaceTileKey, () => VenueTileLayouts.Place().Owner);
        AssetCatalogue.Define(PortraitPlaceTileKey, () => VenueTileLayouts.PortraitPlace().Owner);
        AssetCatalogue.Define(BannerTileKey, () => VenueTileLayouts.Banner(300).Owner);
    }

    /// <summary>A card over the dimmed page: its title and close button, the places, and the headset's page arrows.</summary>
    private static T Places<T>(T popUp, bool horizontal)
        where T : PlacesPopUp
    {
        var title = Column(popUp.NameRoomText = SectionText().Lines(1), CaptionText("Choose where to start")).Gap(2).Grow();
        var close = IconButton("Close places", Icon.Close);
        (popUp.ExitBtn, popUp.ExitGaze) = (close, close.Owner.Add<GazeTrigger>());
        var (places, _) = Strip(popUp, PosterWindowTab.Locations, horizontal);
        popUp.LeftBtn = RoundButton("Previous places", Icon.ChevronLeft).Hidden();
        popUp.RightBtn = RoundButton("Next places", Icon.ChevronRight).Hidden();
        var card = Card(
                Row(Symbol(Icon.Location).Tint(Palette.AccentLight), title, close).Gap(12),
                Row(popUp.LeftBtn, places.Grow(), popUp.RightBtn).Gap(8).Grow())
            .Gap(12).Background(Palette.Raised, Metrics.SheetRadius).Margin(Metrics.PageMargin).MaxWidth(920);
        card.Place(Anchor.Center);
        var overlay = Block(Palette.Dim, 0, card.Enters()).Named("Places").Hidden();
        overlay.With(popUp);
        popUp.Table = overlay.Owner;
        return popUp;
    }

    /// <summary>A scrolling row or column of tiles that pulls the table's swipes, with its loading and empty looks.</summary>
    private static (UiRect View, ListStatus Status) Strip(MediaConsoleTableAsync table, PosterWindowTab tab, bool horizontal)
    {
        var view = horizontal ? ScrollRow().Gap(Metrics.Gap) : ScrollColumn().Gap(Metrics.Gap);
        var container = view.Owner.Add(new ContainerPostersComponent { content = view.Content, scrollRect = view, SelectedTab = tab });
        table.containerPostersComponent = container;
        var retry = SecondaryButton("Try again", Icon.Refresh);
        var status = ListStatusView("No venues here yet", Icon.Venue, retry);
        status.Owner.SetActive(false);
        retry.Clicked += () => (table as VenuesTableAdrScrollAsync)?.Reload();
        retry.Clicked += () => (table as P_VenuesTableAdrScrollAsync)?.Reload();
        return (Stack(view, status.At(Anchor.Center)), status);
    }
}
