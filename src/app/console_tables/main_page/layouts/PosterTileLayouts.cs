using static Zuno.App.LobbyKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The templates of the console's video and artist tiles.</summary>
internal static class PosterTileLayouts
{
    public const string PosterTileKey = "Console/PosterTile";
    public const string StarTileKey = "Console/StarTile";

    /// <summary>The wider video tile of a page with a single row.</summary>
    public const string LargePosterTileKey = "Console/LargePosterTile";
    public const float LargeTileWidth = 320;
    public const float PosterTileWidth = 204;
    public const float StarTileWidth = 204;

    /// <summary>The tiles are made from the catalogue, one for each record.</summary>
    public static void Define()
    {
        AssetCatalogue.Define(PosterTileKey, () => Poster().Owner);
        AssetCatalogue.Define(StarTileKey, () => Star().Owner);
        AssetCatalogue.Define(LargePosterTileKey, () => Poster(LargeTileWidth).Owner);
        AssetCatalogue.Define(TileKey<P_Featured_PosterItemController>(), () => Poster<P_Featured_PosterItemController>().Owner);
        AssetCatalogue.Define(TileKey<P_Hot_PosterItemController>(), () => Poster<P_Hot_PosterItemController>().Owner);
        AssetCatalogue.Define(TileKey<P_Popular_PosterItemController>(), () => Poster<P_Popular_PosterItemController>().Owner);
        AssetCatalogue.Define(TileKey<P_Recent_PosterItemController>(), () => Poster<P_Recent_PosterItemController>().Owner);
        AssetCatalogue.Define(TileKey<P_ExplorerPosterItemController>(), () => Poster<P_ExplorerPosterItemController>().Owner);
    }

    /// <summary>A video: its cover with the watch mark in a corner, clear of the cover's own type; title and author under it, with like and share beside them.</summary>
    public static PosterItemController Poster(float width = PosterTileWidth) => Poster<PosterItemController>(width);

    /// <summary>The catalogue key of the template of a portrait tile class.</summary>
    public static string TileKey<T>()
        where T : PosterItemController => $"Console/{typeof(T).Name}";

    public static T Poster<T>(float width = PosterTileWidth)
        where T : PosterItemController, new()
    {
        var tile = new T { LoadingCircle = CoverSpinner().Owner };
        var watch = Symbol(Icon.Play, 20).Named("Watch");
        var mark = Stack(watch.At(Anchor.Center)).Size(34).Background(Palette.Glass, Box.Round).At(Anchor.TopRight, 8).PassThrough();
        tile.WatchImg = watch;
        var like = IconButton("Like", Icon.HeartOutline, 36);
        like.Glyph().Tint(Palette.Text);
        tile.LikeImage = like.Glyph().Owner;
        tile.LikeImageSelected = Symbol(Icon.Heart, 24).Tint(Palette.Pink).At(Anchor.Center).Named("Liked").PassThrough().Hidden().Owner;
        like.Owner.AddChild(tile.LikeImageSelected);
        (tile.likeNewUI, tile.likeNew) = (like, like.Owner.Add<GazeTrigger>());
        var share = IconButton("Share", Icon.Share, 36);
        (tile.Share_Button, tile.Share_Gaze) = (share, share.Owner.Add<GazeTrigger>());
        tile.Image_T = Cover(WideCover, tile.LoadingCircle, mark);
        tile.TextNameVideo = StrongText().Font(15);
        tile.TextNameArtist = CaptionText();
        var caption = Row(TwoLines(tile.TextNameVideo, tile.TextNameArtist), like, share).Gap(0).Margin(new Edges(Top: 6));
        var body = Column(tile.Image_T, caption).Gap(0);
        var made = VenueTileLayouts.Whole(Tappable("Poster", body), tile, width);
        if (LikeName(typeof(T)) is { } name)
        {
            ButtonSimulator.Watch(like, name, numberedBy: made.Owner);
        }

        return made;
    }

    /// <summary>The names under which a press of a standing row's like is recorded, ended by the tile's place in the row.</summary>
    private static string? LikeName(Type tile) =>
        tile == typeof(P_Recent_PosterItemController) ? "Btn_Like_MainTable_New_"
        : tile == typeof(P_Hot_PosterItemController) ? "Btn_Like_MainTable_Hot_"
        : tile == typeof(P_ExplorerPosterItemController) ? "Btn_Like_Discovery_"
        : null;

    /// <summary>An artist: the cover with the liked mark at its top right, and the name and genres under it.</summary>
    public static StarPosterItemController Star(float width = StarTileWidth)
    {
        var tile = new StarPosterItemController { LoadingCircle = CoverSpinner().Owner };
        tile.Like = Symbol(Icon.HeartOutline, 20).Tint(Palette.Text.WithAlpha(0.7f)).Named("Not liked").Owner;
        tile.LikeSelected = Symbol(Icon.Heart, 20).Tint(Palette.Pink).Named("Liked").Hidden().Owner;
        var mark = Stack(tile.Like, tile.LikeSelected).Size(32).Background(Palette.Glass, Box.Round).At(Anchor.TopRight, 8).PassThrough();
        tile.NameText = StrongText().Font(15);
        tile.GenresText = CaptionText("Artist");
        tile.PosterImg = Cover(WideCover, tile.LoadingCircle, mark);
        var body = Column(tile.PosterImg, TwoLines(tile.NameText, tile.GenresText).Margin(new Edges(Top: 6))).Gap(0);
        return VenueTileLayouts.Whole(Tappable("Artist", body), tile, width);
    }
}
