using static Zuno.App.DetailKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The templates of the tiles of the channel and artist strips.</summary>
internal static class DetailTileLayouts
{
    public const string ChannelTileKey = "Console/ChannelDetailTile";
    public const string PortraitChannelTileKey = "Console/PortraitChannelDetailTile";
    public const string ArtistTileKey = "Console/ArtistDetailTile";
    public const string PortraitArtistTileKey = "Console/PortraitArtistDetailTile";

    private const float TileWidth = 236;

    /// <summary>The names under which a press of a strip's like is recorded, ended by the tile's place in the strip.</summary>
    private const string ChannelLike = "Btn_Like_DetailChannel_", ArtistLike = "Btn_Like_VideoArtist_";

    public static void Define()
    {
        AssetCatalogue.Define(ChannelTileKey, () => Tile(new ControllerDetailsAdrItem(), shares: false, watches: true, ChannelLike).Owner);
        AssetCatalogue.Define(PortraitChannelTileKey, () => Tile(new PortraitControllerDetailsAdrItem(), shares: true, watches: false, ChannelLike).Owner);
        AssetCatalogue.Define(ArtistTileKey, () => Tile(new ControllerArtistDetailsAdrItem(), shares: true, watches: true, ArtistLike).Owner);
        AssetCatalogue.Define(PortraitArtistTileKey, () => Tile(new PortraitControllerArtistDetailsAdrItem(), shares: true, watches: false, ArtistLike).Owner);
    }

    /// <summary>
    /// The cover with its spinner and the like mark, and on landscape tiles the watch button that the gaze brings up; under
    /// it the title and a caption. A portrait tile opens by the gaze on the whole tile.
    /// </summary>
    private static Button Tile(DetailItemTile tile, bool shares, bool watches, string likeName)
    {
        var spinner = CoverSpinner();
        tile.LoadingCircle = spinner.Owner;
        Button? watch = null;
        if (watches)
        {
            watch = RoundButton("Watch", Icon.Play, 44).At(Anchor.Center).Hidden();
            tile.PosterTrigger = tile.WatchBtn = Gaze(watch);
        }

        var (like, outline, filled) = LikeButton("Like video", 40);
        like.Background(Palette.Surface.WithAlpha(0.82f), Box.Round).At(Anchor.TopRight, 6);
        (tile.likeNewUI, tile.likeNew, tile.LikeImage, tile.LikeImageSelected) = (like, Gaze(like), outline, filled);
        tile.PosterImage = Cover(WideCover, spinner, watch, like);
        Button? share = null;
        if (shares)
        {
            share = IconButton("Share video", Icon.Share, 36);
            share.Glyph().Tint(Palette.Muted);
            (tile.Share_Button, tile.Share_Gaze) = (share, Gaze(share));
        }

        var caption = Row(TwoLines(tile.TitleText = StrongText(), tile.InfoText = CaptionText()), share).Gap(4).Margin(new Edges(Top: 6));
        var poster = Tappable("Video tile", Column(tile.PosterImage, caption).Gap(0)).Width(TileWidth);
        poster.Owner.Add<GazeTrigger>();
        var motion = new TileMotion();
        poster.Owner.Add(motion);
        tile.Animator = motion;
        poster.Owner.Add(tile);
        ButtonSimulator.Watch(like, likeName, numberedBy: poster.Owner);
        return poster;
    }
}
