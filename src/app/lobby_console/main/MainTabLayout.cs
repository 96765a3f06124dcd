using static Zuno.App.LobbyKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The Main tab: the featured banner, then titled rows of covers.</summary>
internal static class MainTabLayout
{
    /// <summary>In a wide window the banner stays this wide, so that the rows below it show.</summary>
    private const float BannerWidest = 600;

    public static SceneObject Build(UILogin_Keyboard keyboard)
    {
        var main = new UILogin_MediaConsole_Main { keyboard = keyboard, searchTypedColor = Palette.Text, searchHintColor = Palette.Muted };
        var popular = Heading("Popular", main.btn_Popular = SeeAll("All popular"));
        var hot = Heading("Hot right now", main.btn_Hot = SeeAll("All hot"));
        var recent = Heading("New this week", main.btn_Recent = SeeAll("All new"));
        var page = ScrollColumn(
                (main.btn_ShowKeyboard = SearchPill(main)).Margin(Metrics.PageMargin, 0),
                (main.searchNotice = ControlsLayout.SearchNotice("Rows show videos matching “{0}”")).Owner,
                (main.nothingMatches = ListStatusView("")).Margin(new Edges(Top: 24, Bottom: 8)),
                Banner(main.zuno_pick = new UILogin_MediaConsole_Explore { mainFilter = "featured" }),
                Heading("Venues", main.btn_Venues = SeeAll("All venues")),
                VenuesRow(main.venues = new UILogin_MediaConsole_Venues()),
                popular,
                ContentRow("Popular videos", main.popular = new UILogin_MediaConsole_Explore { mainFilter = "popular" }),
                Heading("Artists", null),
                StarsRow(main.stars = new UILogin_MediaConsole_Stars()),
                hot,
                ContentRow("Hot videos", main.hot = new UILogin_MediaConsole_Explore { mainFilter = "hot" }),
                Heading("Channels", main.btn_Channels = SeeAll("All channels")),
                ChannelsRow(main.channels = new UILogin_MediaConsole_Channels()),
                recent,
                ContentRow("New videos", main.recent = new UILogin_MediaConsole_Explore { mainFilter = "recent" }),
                (main.btn_Explore = SecondaryButton("Explore everything", Icon.Explore)).Margin(new Edges(Metrics.PageMargin, 16, Metrics.PageMargin, 96)))
            .Gap(8).Padding(new Edges(Top: 4));
        main.searchedRows =
        [
            Searched(main.zuno_pick, main.zuno_pick.banner?.parent_switchers),
            Searched(main.popular, popular.Owner),
            Searched(main.hot, hot.Owner),
            Searched(main.recent, recent.Owner),
        ];
        page.Elastic = true;
        main.btn_Zuno_pick = SeeAll("All featured").Hidden();
        return Stack(page, main.btn_Zuno_pick).Named("Main").With(main);
    }

    /// <summary>A row that the search filters; the list lies on its strip, which folds while the search finds nothing.</summary>
    /// <param name="besides">What folds with it: its heading, or the banner's page dots.</param>
    private static SearchedRow Searched(UILogin_MediaConsole_Explore list, SceneObject? besides) =>
        new(list, besides, UiRect.Of(list.Owner));

    private static Button SearchPill(UILogin_MediaConsole_Main main) =>
        Tappable("Search videos", Row(
                Symbol(Icon.Search, 20).Tint(Palette.Muted),
                main.txt_Search = BodyText(UILogin_MediaConsole_Main.SearchHint).Muted().Lines(1).Tap(label => label.UsesMarkup = false))
            .Gap(10))
            .Padding(16, 0).Height(Metrics.TouchSize).Background(Palette.Surface, Box.Round).Border(Palette.Hairline).Radius(Box.Round);

    /// <summary>The featured videos, a page at a time, with their dots.</summary>
    private static UiRect Banner(UILogin_MediaConsole_Explore list)
    {
        var view = Pager();
        var dot = PageDot();
        var dots = PageDots(dot);
        var banner = new UILogin_MediaConsole_Banner
        {
            scroll = view,
            parent_switchers = dots.Owner,
            template_Page = dot.Owner,
            off_Page = Palette.Faint,
            on_Page = Palette.Text,
        };
        dot.Owner.SetParent(null);
        var tile = new UILogin_Explore_ItemUI { LoadingCircle = CoverSpinner() };
        // The title sits under the cover rather than on it, where it would fight the cover's own set type.
        tile.img_Poster = Cover(WideCover, tile.LoadingCircle, FeaturedBadge());
        var caption = Column(tile.txt_NameVideo = SectionText().Lines(1), tile.txt_NameArtist = CaptionText().Lines(1)).Gap(2);
        tile.btn_Poster = Tappable("Featured video", Column(tile.img_Poster, caption).Gap(10));
        var template = tile.btn_Poster.With(tile).Owner;
        list.template_Item = template.Require<UILogin_Explore_ItemUI>();
        (list.DynamicLoading, list.NumberPagesLoaded) = (false, 5);
        var strip = Strip(list, view, template, "Nothing featured yet").MinHeight(180).With(banner);
        // Its width comes from the page, never from its own pages, which take theirs from it: a banner measured while hidden
        // or empty would otherwise keep a thumbnail's width for good.
        return Stack(Column(strip, dots).Gap(8).MaxWidth(BannerWidest)).Named("Featured").Margin(new Edges(Top: 8));
    }

    private static UiRect FeaturedBadge() => Badge("FEATURED", Palette.Accent, Icon.Star).At(Anchor.TopLeft, 12);

    private static UiRect ContentRow(string name, UILogin_MediaConsole_Explore list)
    {
        list.template_Item = TileLayouts.Content();
        return Row(list, list.template_Item, "No videos here yet", RowHeight).Named(name);
    }

    private static UiRect VenuesRow(UILogin_MediaConsole_Venues list)
    {
        list.template_Item = TileLayouts.Venue();
        return Row(list, list.template_Item, "No venues yet", 220).Named("Venues row");
    }

    private static UiRect StarsRow(UILogin_MediaConsole_Stars list)
    {
        list.template_Item = TileLayouts.Star();
        return Row(list, list.template_Item, "No artists yet", RowHeight).Named("Stars row");
    }

    private static UiRect ChannelsRow(UILogin_MediaConsole_Channels list)
    {
        list.template_Item = TileLayouts.Channel();
        return Row(list, list.template_Item, "No channels yet", RowHeight).Named("Channels row");
    }
}
