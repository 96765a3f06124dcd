using static Zuno.App.LobbyKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The layouts of a video's details page and of the player.</summary>
internal static class VideoLayouts
{
    /// <summary>The player's picture at most, so that the title, the line and the controls stay under it in a landscape window.</summary>
    private const float PlayerHighest = 360;

    private const float DetailHeaderHighest = 304;

    /// <summary>The play and trailer buttons reach across a phone's page, and no further in a wide window.</summary>
    private const float ActionsWidest = 560;

    public static UILogin_MediaConsole_DetailsVideo Details()
    {
        var page = new UILogin_MediaConsole_DetailsVideo { loader = CoverSpinner().Owner };
        // The cover carries its own title and artist; the page's title goes under it, where it covers nothing.
        page.img_Screenshot = Cover(WideCover, page.loader, FadeIntoPage(Spacer().Height(0))).Radius(0);
        var facts = Card(Row(
                FactCell("Length", page.txt_LenghtVideo = StrongText()),
                FactCell("By", page.txt_NameArtist = StrongText()),
                FactCell("Format", Row(
                    (page.Text2D = Badge("FLAT", Palette.Raised).Owner),
                    (page.Text360 = Badge("360°", Palette.Raised, Icon.Panorama).Owner)).Height(24)))
            .Gap(12)).Named("Facts").Padding(16, 12).MaxWidth(ActionsWidest);
        page.airing = AiringLine.Build();
        var body = Column(
            page.airing.Owner,
            page.txt_VideoTitle = TitleText().Lines(3),
            facts,
            (page.btn_Play = PrimaryButton("Play", Icon.Play)).MaxWidth(ActionsWidest),
            Row(
                (page.btn_PlayTrailer = SecondaryButton("Trailer", Icon.Movie)).Grow(),
                page.tgl_Like = LikeToggle(),
                page.btn_Share = ShareButton()).Gap(12).MaxWidth(ActionsWidest),
            Column(SectionText("About"), page.txt_Description = BodyText()).Gap(8),
            (page.obj_Genres = Wrap().Named("Genres").Owner)).Gap(20).Padding(new Edges(Metrics.PageMargin, 4, Metrics.PageMargin, 40));
        return DetailPage("Video details", page.btn_Back = RoundButton("Back", Icon.Back).Shortcut(Key.Escape), page.img_Screenshot, body)
            .With(page).Owner.Require<UILogin_MediaConsole_DetailsVideo>();
    }

    public static UILogin_MediaConsole_VideoPlayer Player(UILogin_Keyboard keyboard)
    {
        var page = new UILogin_MediaConsole_VideoPlayer { loader = Spinner(48).At(Anchor.Center).Owner, mediaPlayer = new VideoPlayer() };
        page.img_Artist = Picture(fit: ImageFit.Cover).Tint(Color.White.WithAlpha(0.2f));
        page.img_Video = Picture(fit: ImageFit.Contain);
        var reactions = ViewingLayout.Reactions(out var shown);
        // In a wide window a full-width picture would push the controls out of it; there it keeps its height and letterboxes.
        var screen = Stack(page.img_Artist, page.img_Video, Panorama(page, page.mediaPlayer), page.loader, shown).Named("Screen")
            .Aspect(WideCover).MaxHeight(PlayerHighest)
            .Background(Color.Black).Clipped();
        var line = ProgressBar();
        page.img_LineCurrentTimeVideo = line.Owner.Components.OfType<Box>().Last();

        // The bar is thin; the whole height of a control around it takes the press and the drag.
        page.sld_Seek = new Slider { Track = line.Rect };
        var seekBar = Column(line).Justify(Align.Center).Height(Metrics.TouchSize).Named("Seek bar").With(page.sld_Seek);
        page.btn_Play = PrimaryRoundButton("Play", Icon.Play);
        page.btn_Pause = PrimaryRoundButton("Pause", Icon.Pause).Hidden();
        var controls = Row(
                page.tgl_Sound = IconToggle("Sound", Icon.Volume, Icon.VolumeOff, Palette.Bad),
                page.btn_RestartVideo = IconButton("Start over", Icon.Previous),
                page.btn_Reward = IconButton("Back 10 seconds", Icon.Rewind),
                Stack(page.btn_Play, page.btn_Pause).Size(64),
                page.btn_Forward = IconButton("Forward 10 seconds", Icon.FastForward),
                page.tgl_Loop = IconToggle("Loop", Icon.Refresh, Icon.Refresh, Palette.AccentLight, Palette.Faint),
                page.tgl_Like = LikeToggle())
            .Gap(4).Justify(Align.Center);
        var body = Column(
            Row(TwoLines(page.txt_TitleVideo = SectionText().Lines(2), page.txt_NameArtist = CaptionText()), page.btn_Share = ShareButton()),
            Column(
                    seekBar,
                    Row(
                        page.txt_CurrentTimeVideo = CaptionText("00:00:00"),
                        (page.obj_LiveMark = Badge("LIVE", Palette.Live, Icon.Live).Owner).Tap(mark => mark.SetActive(false)),
                        Spacer(),
                        page.txt_DurationVideo = CaptionText("00:00:00")).Gap(8))
                .Gap(0),
            controls).Gap(20).Padding(Metrics.PageMargin, 16);
        page.chat = ViewingLayout.Chat(keyboard, reactions);
        page.chat.Owner.SetActive(false);
        var root = Column(
            TopBar(page.btn_Back = BackButton(), SectionText("Now playing").Lines(1)),
            Viewing(Column(screen, body).Gap(0), UiRect.Of(page.chat.Owner))).Gap(0).Named("Player");
        return Backdrop(root).With(page.mediaPlayer).With(page).With(new SecondClickGuard()).Hidden()
            .Owner.Require<UILogin_MediaConsole_VideoPlayer>();
    }

    /// <summary>The window onto a video around the viewer, which a drag turns; hidden while a flat video plays.</summary>
    private static SceneObject Panorama(UILogin_MediaConsole_VideoPlayer page, VideoPlayer source)
    {
        var window = new PanoramaWindow
        {
            First = Picture(fit: ImageFit.Stretch).At(Anchor.TopLeft),
            Second = Picture(fit: ImageFit.Stretch).At(Anchor.TopLeft),
            Source = source,
        };
        page.panorama = window;
        return Stack(window.First, window.Second).Named("Panorama").At(Anchor.Fill).Clipped().With(window).Hidden().Owner;
    }

    /// <summary>The picture with its controls, and the chat under them, or beside them in a wide window.</summary>
    private static UiRect Viewing(UiRect player, UiRect chat)
    {
        var (stacked, beside) = (new ColumnLayout(), new RowLayout { Align = Align.Stretch, Enabled = false });
        var viewing = new SceneObject("Viewing", player.Owner, chat.Owner).With(stacked).With(beside).Add<UiRect>().Grow();
        return viewing.With(new SideBySideWhenWide
        {
            Stacked = stacked,
            Beside = beside,
            Main = player,
            Side = chat,
            LeastWideWidth = 900,
            SideWidth = 400,
        });
    }

    /// <summary>A full page over the tabs: its bar with the back button, then a header picture that fades into the page.</summary>
    /// <remarks>
    /// The back button stands in a bar of its own, so that it covers no mark of the cover. In a wide window the header keeps
    /// to a height and crops, so that the title and the actions show under it.
    /// </remarks>
    /// <summary>One fact of a video: what it is, in small muted type, over its value.</summary>
    /// <summary>One genre of the record shown, as the details page lists them under its title.</summary>
    public static SceneObject GenreBadge(string genre) => Badge(genre, Palette.Raised).Owner;

    private static UiRect FactCell(string name, SceneObject value) => Column(CaptionText(name), value).Gap(4).Grow();

    public static UiRect DetailPage(string name, Button back, Image header, UiRect body) =>
        Backdrop(Column(TopBar(back), ScrollColumn(header.MaxHeight(DetailHeaderHighest), body).Gap(0).Grow()).Gap(0))
            .Named(name).Enters(0, -12).With(new SecondClickGuard()).Hidden().Rect;
}
