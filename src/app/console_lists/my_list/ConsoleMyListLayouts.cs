/*
 * Builds the my-list pages and their tiles. Page and PortraitPage follow the same path: register
 * the tile factories, make a table that names its tile by key, wrap the table's row and the five
 * list buttons in a hidden column, then attach the table to that column and return it. The tile
 * methods fill in the controls that the tile controllers work with. Controls have to be in their
 * fields before OnCreated runs, since that is where the click handlers are joined.
 */
using static Zuno.App.ConsoleListKit;
using static Zuno.App.LobbyKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The console's my-list pages for both orientations: the five lists' buttons over the row, and their tiles.</summary>
internal static class ConsoleMyListLayouts
{
    /// <summary>
    /// The table's NameBlock and the catalogue entry made in Define both use this key, so they have
    /// to stay the same.
    /// </summary>
    public const string MyListTileKey = "Console/MyListTile";
    public const string PortraitMyListTileKey = "Console/PortraitMyListTile";
    public const float MyListTileWidth = 300;

    public static MyListTableAdrScrollAsync Page()
    {
        // Registered before the table exists, so the key in NameBlock already has its factory.
        Define();
        var table = new MyListTableAdrScrollAsync { NameBlock = MyListTileKey, MaxCountElements = 5, MaxCountElementsVR = 9 };
        var (row, status) = Strip(table, PosterWindowTab.MyList, "Nothing kept here yet", Icon.HeartOutline, table.Reload);
        // The row's least height is the 16:9 cover plus 16 of room: 300 * 9 / 16 + 16 = 184.75.
        // Choices fills the table's button fields while this expression is evaluated, ahead of the
        // table being attached.
        var page = Column(SectionText("My list"), Choices(table), Bleeding(row).MinHeight(MyListTileWidth * 9 / 16 + 16).Grow())
            .Named("My list").Gap(12).Padding(Metrics.PageMargin, 16).MinHeight(360).Hidden();
        page.With(table);
        (table.Table, table.Status) = (page.Owner, status);
        return table;
    }

    public static P_MyListTableAdrScrollAsync PortraitPage()
    {
        Define();
        var table = new P_MyListTableAdrScrollAsync { NameBlock = PortraitMyListTileKey, MaxCountElements = 5, MaxCountElementsVR = 4 };
        var (row, status) = Strip(table, PosterWindowTab.MyList, "Nothing kept here yet", Icon.HeartOutline, table.Reload);
        // Set before the table is attached, because its OnCreated joins MoveMenu to the button
        // found in this field and skips a null one.
        table.SearchButton = IconButton("Search my list", Icon.Search);
        // A portrait tile carries a caption under its cover, so the row adds 70 instead of 16:
        // 168.75 + 70 = 238.75.
        var page = Column(SectionHeader("My list", table.SearchButton), Choices(table), Bleeding(row).MinHeight(MyListTileWidth * 9 / 16 + 70))
            .Named("My list").Gap(12).Hidden();
        page.With(table);
        (table.Table, table.Status) = (page.Owner, status);
        return table;
    }

    /// <summary>A landscape tile: the cover, and the gaze's watch button.</summary>
    public static MyListItemController Tile(float width = MyListTileWidth)
    {
        var tile = new MyListItemController { LoadingCircle = CoverSpinner().Owner };
        var watch = RoundButton("Open", Icon.PlayCircle, 48).At(Anchor.Center).Hidden();
        // With WatchBtn set here, the controller's OnCreated does not fall back to the tile's own
        // gaze trigger.
        tile.WatchBtn = watch.Owner.Add<GazeTrigger>();
        tile.PosterTrigger = tile.WatchBtn;
        tile.PosterImage = Cover(WideCover, tile.LoadingCircle, watch);
        var poster = Tappable("Kept", tile.PosterImage);
        // This is the button that the tables' SetTileInteractable switches on and off.
        tile.PosterBtnUI = poster;
        return Whole(poster, tile, width);
    }

    /// <summary>A portrait tile: the cover over the record's name and byline.</summary>
    public static P_MyListItemController PortraitTile(float width = MyListTileWidth)
    {
        var tile = new P_MyListItemController { LoadingCircle = CoverSpinner().Owner };
        tile.PosterImage = Cover(WideCover, tile.LoadingCircle);
        var byline = Row(
                (tile.TextNameArtist = CaptionText()).Lines(1),
                tile.TextTime = CaptionText().Lines(1))
            .Gap(8);
        var caption = Column(tile.TextNameVideo = StrongText().Font(15).Lines(1), byline).Gap(2).Margin(new Edges(Top: 6));
        var poster = Tappable("Kept", Column(tile.PosterImage, caption).Gap(0));
        tile.PosterBtnUI = poster;
        return Whole(poster, tile, width);
    }

    /// <summary>The five lists as pills; the one shown is lit.</summary>
    private static UiRect Choices(MyListTableBase table)
    {
        (table.PostersLikedBtn, table.PostersLikedSelected) = Choice("Liked videos", Icon.Heart);
        (table.PostersWatchedBtn, table.PostersWatchedSelected) = Choice("Watched", Icon.Eye);
        (table.PostersRecommendedBtn, table.PostersRecommendedSelected) = Choice("For you", Icon.Star);
        (table.ChannelsLikedBtn, table.ChannelsLikedSelected) = Choice("Liked channels", Icon.Channels);
        (table.ArtistsLikedBtn, table.ArtistsLikedSelected) = Choice("Liked artists", Icon.StarOutline);
        // This order is only the one on screen. Each button sits in a field of its own, so moving
        // a pill here does not change which list it opens.
        var row = ScrollRow(table.PostersLikedBtn, table.PostersWatchedBtn, table.PostersRecommendedBtn, table.ChannelsLikedBtn, table.ArtistsLikedBtn)
            .Gap(8);
        return Stack(row).Named("My lists").Height(Metrics.TouchSize + 4);
    }

    /// <summary>
    /// Makes one pill and its mark. The mark starts hidden and MyListChoices.ShowMarks shows it
    /// once its list is the current one; mark and face both let taps through to the button beneath.
    /// </summary>
    private static (Button Button, SceneObject Selected) Choice(string text, Icon icon)
    {
        var lit = Block(Palette.Accent, Box.Round).Named("Selected").PassThrough().Hidden();
        var face = Row(Symbol(icon, 18), SmallText(text).Lines(1)).Gap(6).Padding(14, 0).Centered().PassThrough();
        var button = Tappable(text, lit, face).Height(Metrics.TouchSize).Background(Palette.Raised, Box.Round).Border(Palette.Hairline);
        return (button, lit.Owner);
    }

    /// <summary>
    /// Both page methods call this, so building both defines each key twice. The catalogue is given
    /// functions rather than finished tiles, and each run of one makes a new tile.
    /// </summary>
    private static void Define()
    {
        AssetCatalogue.Define(MyListTileKey, () => Tile().Owner);
        AssetCatalogue.Define(PortraitMyListTileKey, () => PortraitTile().Owner);
    }
}
