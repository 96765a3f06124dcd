/*
 * Builds the animations page in two arrangements from the same pieces. Landscape and Portrait both
 * take the table, filter bar and tile row from Parts, arrange them around a preview stage, and
 * pass the page to Finish, which attaches the components and returns the table. Tiles are not
 * built here directly: Parts registers Tile in the asset catalogue under TileKey, and the table
 * carries that key as its NameBlock. Both pages start hidden, so the caller has to show them.
 */
using static Zuno.App.ConsoleListKit;
using static Zuno.App.LobbyKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The animations pages of the room's console, for both orientations, with their filter bar and tiles.</summary>
internal static class AnimationPageLayouts
{
    public const string TileKey = "Console/AnimationTile";
    public const float TileWidth = 200;

    /// <summary>The landscape page: the preview at the left; the bar, the row and Play at its right.</summary>
    public static AnimationsTableAdrScrollAsync Landscape()
    {
        var (table, bar, row) = Parts(8, 5);
        // The row reserves the height of a 16:9 cover plus 60 for what lies under it: 200 * 9 / 16
        // + 60 = 172.5. Portrait uses the same sum, so a new TileWidth carries over to both.
        var right = Column(Bar(bar), row.MinHeight((TileWidth * 9 / 16) + 60), Row(Spacer(), table.PlayBtn).Gap(12)).Gap(12).Grow();
        var page = Column(SectionText("Dances"), Row(PreviewStage(240, 340), right).Gap(20).Align(Align.Start).Grow())
            .Named("Dances").Gap(12).Padding(Metrics.PageMargin, 16).MinHeight(420).Hidden();
        return Finish(table, bar, page);
    }

    /// <summary>The portrait page: the preview at the top, the bar and the row under it, Play last.</summary>
    public static AnimationsTableAdrScrollAsync Portrait(float minHeight)
    {
        var (table, bar, row) = Parts(5, 4);
        var preview = Stack(PreviewStage(240, 300).At(Anchor.Center)).Height(300);
        var page = Column(SectionText("Dances"), preview, Bar(bar), row.MinHeight((TileWidth * 9 / 16) + 60), Row(Spacer(), table.PlayBtn).Gap(12))
            .Named("Dances").Gap(12).MinHeight(minHeight).Hidden();
        return Finish(table, bar, page);
    }

    /// <summary>
    /// Sets PlayBtn before returning, because both pages place table.PlayBtn in their layout. The
    /// table has to exist before Strip, which takes it together with its Reload method and gives
    /// back the status that the table keeps.
    /// </summary>
    private static (AnimationsTableAdrScrollAsync Table, AnimationsTableAdrScrollFilters Bar, UiRect Row) Parts(int count, int countVR)
    {
        AssetCatalogue.Define(TileKey, () => Tile().Owner);
        var table = new AnimationsTableAdrScrollAsync { NameBlock = TileKey, MaxCountElements = count, MaxCountElementsVR = countVR };
        var (row, status) = Strip(table, PosterWindowTab.Anims, "No moves here yet", Icon.Dance, table.Reload);
        table.Status = status;
        table.PlayBtn = PrimaryButton("Play", Icon.Play).Named("Play animations");
        return (table, new AnimationsTableAdrScrollFilters(), row);
    }

    /// <summary>
    /// Called last, when the bar's and the table's fields are filled, so that neither component
    /// joins the page half set up. Table then points at the page's own object.
    /// </summary>
    private static AnimationsTableAdrScrollAsync Finish(AnimationsTableAdrScrollAsync table, AnimationsTableAdrScrollFilters bar, UiRect page)
    {
        page.With(bar).With(table);
        table.Table = page.Owner;
        return table;
    }

    /// <summary>
    /// Fills the bar's fields while building its controls, so it must run before Finish attaches
    /// the bar.
    /// </summary>
    private static UiRect Bar(AnimationsTableAdrScrollFilters bar)
    {
        bar.DancingComponent = VenueFilterLayouts.Option("Dancing", "Dancing");
        bar.YogaComponent = VenueFilterLayouts.Option("Yoga", "Yoga");
        bar.CloseComponent = VenueFilterLayouts.Option("Close", "Close");
        var (kind, menu) = DropDownMenu("Animation kind", "Dancing", "Show", [bar.DancingComponent, bar.YogaComponent, bar.CloseComponent]);
        // The caption label of the drop-down button doubles as the bar's category text, so the bar
        // can rewrite what the closed menu says.
        bar.MainCategories_Text = kind.Caption();
        (bar.MainFilterButton, bar.MainFilterGaze, bar.MainCategoriesContainer) = (kind, kind.Owner.Add<GazeTrigger>(), menu.Owner.Children[1]);
        // The container of the options is taken as the menu's second child, Children[1] above, so
        // this depends on the order in which DropDownMenu adds its children.
        return Row(menu, Spacer(), SearchField(bar, "Search animations")).Named("Animation filters").Gap(8);
    }

    /// <summary>
    /// Creates the controller first and fills its fields as the visuals are made; Whole then joins
    /// it to the finished tile. The final Require reads the controller back from the built object,
    /// and the catalogue's factory uses its Owner.
    /// </summary>
    private static AnimsItemController Tile()
    {
        var tile = new AnimsItemController { LoadingCircle = CoverSpinner().Owner, VideoPlayer = new VideoPlayer() };
        tile.VideoRawImage = Picture(fit: ImageFit.Cover).Named("Preview video").At(Anchor.Fill);
        tile.VideoCanvas = tile.VideoRawImage.Owner;
        // The preview picture starts switched off, so that it does not cover the poster before a
        // preview plays.
        tile.VideoCanvas.SetActive(false);
        var play = RoundButton("Play preview", Icon.PlayCircle, 40).At(Anchor.BottomRight, 8);
        (tile.PlayAnimBtnUI, tile.PlayAnimBtn) = (play, play.Owner.Add<GazeTrigger>());
        // The number label is assigned to the tile inside the expression that builds the badge, so
        // NumSelectText and NumSelectObj refer to the same badge: one for the text, the other for
        // showing it.
        var badge = Disc(Palette.Accent, 30, (tile.NumSelectText = StyledText("", Fonts.Strong).Centered()).At(Anchor.Center))
            .At(Anchor.TopLeft, 8).Named("Selection number").Hidden();
        tile.NumSelectObj = badge.Owner;
        tile.SelectedImg = Block(Color.Clear, Metrics.CardRadius).Border(Palette.Accent, 3).At(Anchor.Fill).Named("Selected").PassThrough().Hidden().Owner;
        // The layers were stored on the tile as scene objects, so Require fetches their UiRect
        // again for the cover to stack them.
        tile.PosterImage = Cover(WideCover, tile.VideoCanvas.Require<UiRect>(), tile.SelectedImg.Require<UiRect>(), tile.LoadingCircle.Require<UiRect>(), badge, play);
        tile.AnimationTitleText = StrongText().Font(15).Margin(new Edges(Top: 6));
        tile.PosterBtnUI = Tappable("Animation", Column(tile.PosterImage, tile.AnimationTitleText).Gap(0));
        return Whole(tile.PosterBtnUI, tile, TileWidth).With(tile.VideoPlayer).Owner.Require<AnimsItemController>();
    }
}
