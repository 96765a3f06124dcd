/*
 * Builds the artists page in code and registers the tiles its row is made of. Landscape and
 * Portrait both go through Page, which defines the tile factories, sets the table's tile key and
 * limits, builds the filter bar and row, and attaches bar and table to one hidden page. Tile wires
 * the controls into an artist controller, whose own code later fills and switches them.
 */
using static Zuno.App.LobbyKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The artists page: its filter bar over its row of artists, in both orientations, with the artist tile.</summary>
internal static class ArtistsPageLayouts
{
    public const string ArtistTileKey = "Console/ArtistTile";
    public const string LargeArtistTileKey = "Console/LargeArtistTile";
    private const float TileWidth = 204;

    public static ArtistsTableAdrScrollAsync Landscape() => Page(new ArtistsTableAdrScrollAsync(), padded: true);

    public static P_ArtistsTableAdrScrollAsync Portrait() => Page(new P_ArtistsTableAdrScrollAsync(), padded: false);

    /// <summary>
    /// An artist: the cover with the spinner; the name and genres under it, with the like beside them, and in portrait the
    /// share too.
    /// </summary>
    public static ArtistItemController Tile(float width = TileWidth, bool portrait = false)
    {
        // The portrait controller derives from the landscape one, so the wiring below serves both
        // and only the share button depends on the type.
        var tile = portrait ? new P_ArtistItemController() : new ArtistItemController();
        tile.LoadingCircle = CoverSpinner().Owner;
        var like = IconButton("Like", Icon.HeartOutline, 36);
        tile.LikeImage = like.Glyph().Owner;
        // Starts hidden over the outline heart; the controller shows one of the two and hides the
        // other as the like changes.
        tile.LikeImageSelected = Symbol(Icon.Heart, 24).Tint(Palette.Pink).At(Anchor.Center).Named("Liked").PassThrough().Hidden().Owner;
        like.Owner.AddChild(tile.LikeImageSelected);
        (tile.likeNewUI, tile.likeNew) = (like, like.Owner.Add<GazeTrigger>());
        tile.PosterImage = Cover(WideCover, tile.LoadingCircle);
        // The controller sets the aspect of this rect to the picture's own shape in the headset,
        // so it must be the cover's rect.
        tile.RatioFilter = tile.PosterImage.Rect;
        tile.NameArtistText = StrongText().Font(15);
        // Placeholder until Fill writes the genres; an artist without genres keeps the same word.
        tile.GenresText = CaptionText("Artist");
        // Stays null in landscape, so the row below gets no share button there.
        var share = tile is P_ArtistItemController shared ? shared.ShareBtn = IconButton("Share artist", Icon.Share, 36) : null;
        share?.Glyph().Tint(Palette.Muted);
        var caption = Row(TwoLines(tile.NameArtistText, tile.GenresText), like, share).Gap(0).Margin(new Edges(Top: 6));
        return VenueTileLayouts.Whole(Tappable("Artist", Column(tile.PosterImage, caption).Gap(0)), tile, width);
    }

    /// <summary>
    /// Generic so that each caller gets its own table type back, while the setup stays shared.
    /// </summary>
    private static T Page<T>(T table, bool padded)
        where T : ArtistsTableAdrScrollAsync
    {
        // Both keys are defined whichever orientation is built, and each factory call makes a
        // fresh tile.
        AssetCatalogue.Define(ArtistTileKey, () => Tile(portrait: true).Owner);
        AssetCatalogue.Define(LargeArtistTileKey, () => Tile(PosterTileLayouts.LargeTileWidth).Owner);
        // Must match the width of the tile behind the key chosen on the next line, because the
        // row's height is worked out from it.
        var width = padded ? PosterTileLayouts.LargeTileWidth : TileWidth;
        (table.NameBlock, table.MaxCountElements, table.MaxCountElementsVR) = (padded ? LargeArtistTileKey : ArtistTileKey, 5, 4);
        var bar = new ArtistsTableFilters();
        var (row, status) = MainPageLayouts.Strip(table, "No artists match", Icon.StarOutline, PosterWindowTab.Artists);
        table.Status = status;
        // The row reserves the height of a 16:9 cover plus 48: for the 204 wide portrait tile, 204
        // * 9 / 16 = 114.75, so 162.75 in all.
        var page = Column(SectionText("Artists"), Bar(bar), Bleeding(row).MinHeight((width * 9 / 16) + 48)).Named("Artists").Gap(14).Hidden();
        if (padded)
        {
            page.Padding(Metrics.PageMargin, 16);
        }

        page.With(bar).With(table);
        // The table holds the whole page, heading and filter bar included, not just its row.
        table.Table = page.Owner;
        return table;
    }

    private static UiRect Bar(ArtistsTableFilters bar)
    {
        var main = DropDownButton("ZUNO PICKS").Named("Artists filter");
        bar.MainCategories_Text = main.Caption();
        // The options are taken by position below, so MainFilters must hold at least five entries
        // in the order zunopicks, all, recently, trend, popular; reordering it would bind a
        // caption to the wrong filter.
        var mains = ArtistsTableFilters.MainFilters.Select(filter => VenueFilterLayouts.Option(filter.Component, filter.Caption)).ToArray();
        (bar.ZunopicksFComponent, bar.AllFComponent, bar.RecentlyFComponent, bar.TrendFComponent, bar.PopularFComponent) =
            (mains[0], mains[1], mains[2], mains[3], mains[4]);
        var mainMenu = VenueFilterLayouts.Menu("Show", mains);
        var (low, lowMenu, all, categories, close) = ConsoleFilterKit.CategoryMenu("Artists category");
        (bar.AllImageTargetComponent, bar.CategoryComponents, bar.CloseComponent, bar.LowCategories_Text) = (all, categories, close, low.Caption());
        (bar.MainFilterButton, bar.MainFilterGaze, bar.MainCategoriesContainer) = (main, main.Owner.Add<GazeTrigger>(), mainMenu.Owner);
        (bar.LowCategoryButton, bar.LowCategoryGaze, bar.LowCategoriesContainer) = (low, low.Owner.Add<GazeTrigger>(), lowMenu.Owner);
        (bar.SearchButton, bar.SearchText) = ConsoleFilterKit.Search("Search artists");
        // Like the two drop-downs, search gets a gaze trigger on the same object as its button.
        bar.SearchGaze = bar.SearchButton.Owner.Add<GazeTrigger>();
        return Row(DropDown(main, mainMenu), DropDown(low, lowMenu), Spacer(), bar.SearchButton).Named("Artists filters").Gap(8);
    }
}
