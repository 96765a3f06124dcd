using static Zuno.App.LobbyKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The templates of the console's venue, place and banner tiles.</summary>
internal static class VenueTileLayouts
{
    public const float VenueTileWidth = 340;
    public const float PlaceTileWidth = 260;

    /// <summary>
    /// A venue: its cover with the limit at the top left, the airdrop badge at the top right, and the places or the teleport
    /// button at the foot; its name under it.
    /// </summary>
    public static VenuesItemController Venue(float width = VenueTileWidth, float aspect = WideCover)
    {
        var tile = new VenuesItemController { LoadingCircle = CoverSpinner().Owner };
        var counter = LimitBadge(out tile.countPlayerText).At(Anchor.TopLeft, 8);
        tile.blockCounter = counter.Owner;
        tile.blockCounter.SetActive(false);
        tile.PosterImage = Cover(aspect, tile.LoadingCircle, counter, Airdrop(tile), Foot(tile), Watch(tile));
        tile.NameRoom = StrongText().Hidden();
        tile.PosterBtnUI = Tappable("Venue", Column(tile.PosterImage, Caption(tile.NameRoom, tile.HereCaption = CaptionText("Venue"), null, null)).Gap(0));
        return Whole(tile.PosterBtnUI, tile, width);
    }

    /// <summary>The portrait twin: the same cover, and the limit and a share button beside the name.</summary>
    public static P_VenuesItemController PortraitVenue(float width = VenueTileWidth)
    {
        var tile = new P_VenuesItemController { LoadingCircle = CoverSpinner().Owner };
        tile.PosterImage = Cover(WideCover, tile.LoadingCircle, Airdrop(tile), Foot(tile));
        tile.NameRoom = StrongText().Hidden();
        var limit = LimitFact(tile.countPlayerText = CaptionText("∞"));
        tile.ShareBrn = ShareButton();
        var caption = Row(TwoLines(tile.NameRoom, tile.HereCaption = CaptionText("Venue")), limit, tile.ShareBrn).Gap(4)
            .Margin(new Edges(Top: 6));
        tile.PosterBtnUI = Tappable("Venue", Column(tile.PosterImage, caption).Gap(0));
        return Whole(tile.PosterBtnUI, tile, width);
    }

    public static VenuesPopUpItemController Place(float width = PlaceTileWidth)
    {
        var tile = new VenuesPopUpItemController { LoadingCircle = CoverSpinner().Owner };
        var watch = RoundButton("Enter here", Icon.Enter, 40).At(Anchor.Center).Hidden();
        (tile.WatchBtn, tile.WatchImg) = (watch.Owner.Add<GazeTrigger>(), watch.Glyph());
        tile.PosterTrigger = tile.WatchBtn;
        tile.PosterImage = Cover(WideCover, tile.LoadingCircle, watch, Scrim(tile.NameRoom = SectionText().Lines(1).Hidden()));
        tile.PosterBtnUI = Tappable("Place", tile.PosterImage);
        return Whole(tile.PosterBtnUI, tile, width);
    }

    public static P_VenuesPopUpItemController PortraitPlace(float width = PlaceTileWidth)
    {
        var tile = new P_VenuesPopUpItemController { LoadingCircle = CoverSpinner().Owner };
        tile.PosterImage = Cover(WideCover, tile.LoadingCircle, Scrim(tile.NameRoom = SectionText().Lines(1).Hidden()));
        tile.PosterBtnUI = Tappable("Place", tile.PosterImage);
        return Whole(tile.PosterBtnUI, tile, width);
    }

    /// <summary>A banner cover fills the banner's height; it shows the venue and does nothing when pressed.</summary>
    public static P_BannerVenuesPosterItemController Banner(float width)
    {
        var tile = new P_BannerVenuesPosterItemController { LoadingCircle = CoverSpinner().Owner };
        tile.PosterImg = Cover(WideCover, tile.LoadingCircle);
        tile.PosterUI = Tappable("Banner", tile.PosterImg);
        return Whole(tile.PosterUI, tile, width);
    }

    private static UiRect Airdrop(VenueTile tile)
    {
        var badge = Badge("AIRDROP", Palette.Accent, Icon.Gift).At(Anchor.TopRight, 8).Named("Airdrop").Hidden();
        tile.AirdropImg = badge.Owner;
        return badge;
    }

    /// <summary>The places button of another venue, or the teleport button of the room the user stands in.</summary>
    private static UiRect Foot(VenueTile tile)
    {
        var places = RoundButton("Places", Icon.Location, 40).Hidden();
        var teleport = RoundButton("Teleport", Icon.Teleport, 40).Hidden();
        (tile.LocationsBtnUI, tile.LocationsGaze) = (places, places.Owner.Add<GazeTrigger>());
        (tile.TeleportBtnUI, tile.TeleportBtn) = (teleport, teleport.Owner.Add<GazeTrigger>());
        return Row(places, teleport).Gap(8).At(Anchor.BottomRight, 8);
    }

    /// <summary>The gaze's enter button, which shows while the gaze rests on the tile.</summary>
    private static Button Watch(VenuesItemController tile)
    {
        var watch = RoundButton("Enter", Icon.Enter, 44).At(Anchor.Center).Hidden();
        (tile.WatchBtn, tile.WatchImg) = (watch.Owner.Add<GazeTrigger>(), watch.Glyph());
        tile.PosterTrigger = tile.WatchBtn;
        return watch;
    }

    /// <summary>The whole tile, its button with the tile's behaviour on it and its own gaze target.</summary>
    internal static T Whole<T>(Button poster, T tile, float width)
        where T : Component
    {
        poster.Owner.Add<GazeTrigger>();
        poster.Owner.Add(new TileMotion());
        poster.Owner.Add(tile);
        return poster.Width(width).Owner.Require<T>();
    }
}
