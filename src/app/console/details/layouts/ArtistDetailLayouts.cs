/*
 * Builds the object tree of the artist window and hands its controls to the controller that drives
 * it. Landscape and Portrait each create the controller first, then pass it to shared helpers,
 * which build a piece, store its labels, buttons and blocks in the controller's fields and return
 * the piece for layout. Finish comes last: it defines the tiles, sets the root and attaches the
 * filled controller. Tabs and blocks are tied only by their positions in two lists, so their order
 * has to agree.
 */
using static Zuno.App.DetailKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The artist detail window of each orientation: the header, the Video, Bio and Photos tabs, and their blocks.</summary>
internal static class ArtistDetailLayouts
{
    private const float StripHeight = 200;

    /// <summary>
    /// The cover has a fixed width and the texts grow into the rest of the row; DetailHeader
    /// receives the row together with both parts.
    /// </summary>
    public static DetailArtists Landscape()
    {
        var window = new DetailArtists { NameBlock = DetailTileLayouts.ArtistTileKey, MaxCountElements = 4, MaxCountElementsVR = 4 };
        var cover = Cover(window, DetailHeader.FlatPictureWidth);
        var texts = Column(Who(window), Description(window), Actions(window)).Gap(12).Grow();
        var head = Row(cover, texts).Gap(DetailHeader.Gap).Align(Align.Start);
        window.Header = new DetailHeader(head, cover.Rect, texts);
        var page = ScrollColumn(head, Tabs(window), Blocks(window)).Gap(14).Grow().Named("Artist details").Hidden();
        UiRect.Of(page.Content).Padding = Edges.Symmetric(Metrics.PageMargin, 16);
        return Finish(page.Owner, window);
    }

    /// <summary>
    /// The pieces run down one column, with no DetailHeader. SearchBtn must be set before Finish
    /// attaches the window, because OnCreated subscribes Search only to a button that is already
    /// there.
    /// </summary>
    public static PortraitDetailArtists Portrait()
    {
        var window = new PortraitDetailArtists { NameBlock = DetailTileLayouts.PortraitArtistTileKey, MaxCountElements = 4, MaxCountElementsVR = 4 };
        var search = IconButton("Search artist videos", Icon.Search);
        window.SearchBtn = search;
        var page = ScrollColumn(Cover(window, null), Who(window), Description(window), Row(Actions(window), Spacer(), search), Tabs(window), Blocks(window))
            .Gap(14).Grow().Named("Artist details").Hidden();
        UiRect.Of(page.Content).Padding = new Edges(Metrics.PageMargin, 12, Metrics.PageMargin, 24);
        return Finish(page.Owner, window);
    }

    /// <summary>
    /// The window is attached only after its fields and root are set, so its hooks find them
    /// filled. The type parameter lets each layout get its own controller type back.
    /// </summary>
    private static T Finish<T>(SceneObject root, T window)
        where T : ControllerDetailArtistsBase
    {
        DetailTileLayouts.Define();
        window.ThisDetailObj = root;
        return root.With(window).Require<T>();
    }

    /// <summary>The wide cover, with a placeholder of the person until it comes.</summary>
    private static Image Cover(ControllerDetailArtistsBase window, float? width)
    {
        var placeholder = Symbol(Icon.Person, 56).Tint(Palette.Faint).Centered();
        window.ArtistProfileFon = placeholder.Owner;
        // Kit has to be named here, since this class's own Cover hides the imported one.
        var cover = Kit.Cover(WideCover, placeholder);
        (window._ArtistPoster, window._ArtistPosterRatioFilter) = (cover, cover.Rect);
        // Portrait passes null, which leaves the width to the column around it.
        return width is { } shown ? cover.Width(shown) : cover;
    }

    private static UiRect Who(ControllerDetailArtistsBase window)
    {
        window.ArtistProfileImage = AvatarPicture(56).Border(Palette.Backdrop, 2);
        return Row(window.ArtistProfileImage, Column(CaptionText("Artist"), window.text = TitleText().Lines(2)).Gap(2).Grow()).Gap(12);
    }

    private static Label Description(ControllerDetailArtistsBase window) => window._descriptionText = BodyText().Muted().Lines(3);

    /// <summary>Like; share with the cover and the description; and the artist's social handle.</summary>
    private static UiRect Actions(ControllerDetailArtistsBase window)
    {
        var (like, outline, filled) = LikeButton("Like artist");
        (window.likeNewUI, window.likeNew, window.LikeImage, window.LikeImageSelected) = (like, Gaze(like), outline, filled);
        ButtonSimulator.Watch(like, "Btn_LikeArtists");
        var share = IconButton("Share artist", Icon.Share);
        share.Glyph().Tint(Palette.Muted);
        (window.Share_Button, window.Share_Gaze) = (share, Gaze(share));
        var social = IconButton("Share handle", Icon.Link);
        social.Glyph().Tint(Palette.Muted);
        window._shareButtonUI = social;
        // Gaze runs first, so the trigger is already on the button's object when the component
        // that refers to it is added.
        window._shareButton = social.Owner.Add(new ViewControllerArrowButton { _button = Gaze(social) });
        return Row(like, share, social).Gap(4);
    }

    /// <summary>Three tabs; the chosen one is underlined in the accent.</summary>
    private static UiRect Tabs(ControllerDetailArtistsBase window)
    {
        // Each call appends its underline to the list, so the order of the calls decides the index
        // of each tab.
        Button Tab(string name, List<SceneObject> marks)
        {
            var underline = Block(Palette.Accent, 2).Height(3).At(Anchor.BottomEdge);
            marks.Add(underline.Owner);
            return Tappable(name, SmallText(name).Centered(), underline).Height(Metrics.TouchSize).Width(96);
        }

        // This is the window's own list, not a copy: the calls below fill SelectedBtnsObj with
        // Video at 0, Bio at 1 and Photos at 2, the values of DetailArtistsMenu.
        var marks = window.SelectedBtnsObj;
        var video = Tab("Video", marks);
        var bio = Tab("Bio", marks);
        var photos = Tab("Photos", marks);
        (window.VideoBtn, window.VideoGaze) = (video, Gaze(video));
        (window.BioBtn, window.BioGaze) = (bio, Gaze(bio));
        (window.PhotosBtn, window.PhotosGaze) = (photos, Gaze(photos));
        // Only the Video underline stays on, to match Blocks, where the strip is the one block not
        // hidden at the start.
        marks[1].SetActive(false);
        marks[2].SetActive(false);
        return Column(Row(video, bio, photos).Gap(4), Divider()).Gap(0);
    }

    /// <summary>The videos' strip, the bio and the photos; one shows at a time.</summary>
    private static UiRect Blocks(ControllerDetailArtistsBase window)
    {
        var (strip, container, status) = DetailKit.Strip("Artist videos", "No videos of this artist yet", StripHeight);
        (window.containerPostersComponent, window.Status) = (container, status);
        var bio = Column(window.BioText = BodyText()).Named("Bio").Hidden();
        Image Photo() => Kit.Cover(WideCover).Width(236);
        window.Photos = [Photo(), Kit.Cover(TallCover).Width(120), Kit.Cover(1).Width(160)];
        var photos = ScrollRow([.. window.Photos.Select(photo => photo.Owner)]).Gap(Metrics.Gap).Named("Photos").Hidden();
        // Same order as the tabs, so that index 1, for example, means Bio in both lists; a new tab
        // needs its block at the same position.
        window.SelectedBlocksObj.AddRange([strip.Owner, bio.Owner, photos.Owner]);
        return Stack(strip, bio, photos);
    }
}
