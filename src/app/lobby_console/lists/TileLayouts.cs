/*
 * Builds one tile of each kind for the lobby's lists: a cover with its spinner and overlays, texts
 * beneath or on it, and a button around the whole. Each method creates the tile component first,
 * stores the widgets in its fields while composing them, and ends in Entering, which attaches the
 * component to the button's object and returns it from there. The fields are filled before that
 * step, since a tile built on LobbyCoverTile subscribes in its OnCreated and passes over buttons
 * that are null. The result can serve as the template that FillPage copies for each record.
 */
using static Zuno.App.LobbyKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The templates of the lobby's tiles.</summary>
internal static class TileLayouts
{
    /// <summary>
    /// A width above 0 fixes the tile's width, as a sideways row needs; 0 leaves it to the grid
    /// column.
    /// </summary>
    public static UILogin_Explore_ItemUI Content(float width = WideTile)
    {
        var tile = new UILogin_Explore_ItemUI { LoadingCircle = CoverSpinner() };
        // The length goes under the cover, beside the artist: on the cover it would hide the cover's own set type.
        var cover = Cover(WideCover, tile.LoadingCircle);
        tile.img_Poster = cover;
        var byline = Kit.Row(
                (tile.txt_NameArtist = CaptionText()).Lines(1),
                CaptionText("·").Tint(Palette.Faint),
                tile.txt_Time = CaptionText("00:00:00").Lines(1))
            .Gap(6);
        // LobbyKit.Caption takes a single label as its second line, but here that line is a row of
        // artist, dot and length. The same arrangement is therefore laid out by hand, with
        // Caption's font size of 15 and top margin of 6; change them together to keep the tiles
        // alike.
        tile.btn_Poster = Tappable("Video", Column(
            cover,
            Kit.Row(Column(tile.txt_NameVideo = StrongText().Font(15).Lines(1), byline).Gap(2).Grow(), tile.tgl_Like = Like(),
                tile.btn_Share = ShareButton()).Gap(0).Margin(new Edges(Top: 6))).Gap(0));
        return tile.btn_Poster.Entering(tile, width);
    }

    public static UILogin_Venue_ItemUI Venue(float width = 280)
    {
        var tile = new UILogin_Venue_ItemUI { LoadingCircle = CoverSpinner() };
        // The badge hands out its inner label for the player count, while the badge itself is kept
        // as obj_Counter, so the text and the whole badge can be changed separately.
        var counter = LimitBadge(out tile.txt_CountPlayers).At(Anchor.TopLeft, 8);
        var places = RoundButton("Places", Icon.Location, 40).At(Anchor.TopRight, 8);
        tile.img_Poster = Cover(WideCover, tile.LoadingCircle, counter, places);
        (tile.obj_Counter, tile.btn_Locations) = (counter, places);
        tile.btn_Poster = Tappable("Venue", Column(
            tile.img_Poster,
            Caption(tile.txt_TitleRoom = StrongText(), CaptionText("Venue"), tile.tgl_Like = Like(), tile.btn_Share = ShareButton()))
            .Gap(0));
        return tile.btn_Poster.Entering(tile, width);
    }

    public static UILogin_Star_ItemUI Star(float width = WideTile)
    {
        // This kind names its spinner obj_LoadingCircle and its like toggle_Like, unlike Content
        // and Venue.
        var tile = new UILogin_Star_ItemUI { obj_LoadingCircle = CoverSpinner() };
        tile.img_Poster = Cover(WideCover, tile.obj_LoadingCircle);
        tile.btn_Poster = Tappable("Artist", Column(
            tile.img_Poster,
            Caption(tile.txt_Title = StrongText(), CaptionText("Artist"), tile.toggle_Like = Like(), tile.btn_Share = ShareButton()))
            .Gap(0));
        return tile.btn_Poster.Entering(tile, width);
    }

    public static UILogin_Channel_ItemUI Channel(float width = WideTile)
    {
        var tile = new UILogin_Channel_ItemUI { LoadingCircle = CoverSpinner() };
        tile.img_Poster = Cover(WideCover, tile.LoadingCircle);
        // The total time gets a label although the card hides it, so text_AmountTime is not null
        // when the tile is filled.
        tile.btn_Poster = Tappable("Channel", Column(
            tile.img_Poster,
            Caption(tile.text_NameChannel = StrongText(), tile.text_NumberVideos = CaptionText(), tile.toggle_Like = Like(),
                tile.btn_Share = ShareButton()),
            (tile.text_AmountTime = CaptionText()).Hidden()).Gap(0));
        return tile.btn_Poster.Entering(tile, width);
    }

    public static UILogin_ItemUI_Live Live(float width = WideTile)
    {
        var tile = new UILogin_ItemUI_Live { LoadingCircle = CoverSpinner() };
        // Month, day and hour stand on three lines, the same split that LobbyTime.StartParts
        // gives: 21 March at 19:00 reads "March", "21st", "7 PM". They start empty, so the
        // template shows no made-up date.
        var when = Column(
                tile.txt_DateStartMounth = CaptionText("").Tint(Palette.Text).Lines(1),
                tile.txt_DateStartDay = StrongText("").Font(18),
                tile.txt_DateStartTime = CaptionText("").Lines(1))
            .Gap(0).Centered().Padding(10, 6).Background(Palette.Glass, 10).At(Anchor.TopRight, 8);
        tile.obj_LiveMark = Badge("LIVE", Palette.Live, Icon.Live).At(Anchor.TopLeft, 8).Owner;
        tile.img_Poster = Cover(WideCover, tile.LoadingCircle, when, tile.obj_LiveMark);
        tile.btn_Poster = Tappable("Programme", Column(
            tile.img_Poster,
            Caption(tile.txt_NameVideo = StrongText(), tile.txt_NameArtist = CaptionText(), tile.tgl_Like = Like(),
                tile.btn_Share = ShareButton())).Gap(0));
        return tile.btn_Poster.Entering(tile, width);
    }

    /// <summary>
    /// Takes no width, so Entering gets 0 and the tile follows its column. The name lies on the
    /// cover over a scrim, with no caption row, like or share.
    /// </summary>
    public static UILogin_Location_ItemUI Location()
    {
        var tile = new UILogin_Location_ItemUI { LoadingCircle = CoverSpinner() };
        tile.img_Poster = Cover(WideCover, tile.LoadingCircle, Scrim(tile.txt_TitleLocation = SectionText()));
        tile.btn_Poster = Tappable("Place", tile.img_Poster);
        return tile.btn_Poster.Entering(tile);
    }

    /// <summary>The whole tile, its button with the tile's behaviour on it, which comes in as every tile does.</summary>
    private static T Entering<T>(this Button poster, T tile, float width = 0)
        where T : Component => poster.Wide(width).Enters(0, -8).With(tile).Owner.Require<T>();

    /// <summary>A tile in a row has its width; one in a grid takes its column's.</summary>
    private static Button Wide(this Button tile, float width) => width > 0 ? tile.Width(width) : tile;
}
