using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The landscape main page: its filter bar over a row of videos and a row of featured artists.</summary>
internal static class MainPageLayouts
{
    private const float RowHeight = PosterTileLayouts.PosterTileWidth * 9 / 16 + 48;

    /// <summary>
    /// The page holds the bar and both tables, so that each table finds the bar; the posters row's own object is its section,
    /// which the page shows and hides with it.
    /// </summary>
    public static (MainTableAdrScrollAsync Artists, MainTablePosterAdrScrollAsync Posters) Landscape()
    {
        PosterTileLayouts.Define();
        var posters = new MainTablePosterAdrScrollAsync { NameBlock = PosterTileLayouts.PosterTileKey, MaxCountElements = 5, MaxCountElementsVR = 4 };
        var artists = new MainTableAdrScrollAsync { NameBlock = PosterTileLayouts.StarTileKey, MaxCountElements = 5, MaxCountElementsVR = 4 };
        var bar = new MainTableFilters();
        var (postersRow, postersStatus) = Strip(posters, "No videos match", Icon.Movie);
        var (artistsRow, artistsStatus) = Strip(artists, "No artists match", Icon.StarOutline);
        (posters.Status, artists.Status) = (postersStatus, artistsStatus);
        var postersSection = Column(SectionHeader("Videos"), Bleeding(postersRow).MinHeight(RowHeight)).Named("Videos").Gap(8);
        var artistsSection = Column(SectionHeader("Featured artists"), Bleeding(artistsRow).MinHeight(RowHeight - 40)).Named("Featured artists").Gap(8);
        var page = Column(SectionText("Home"), Bar(bar), postersSection, artistsSection)
            .Named("Home").Gap(14).Padding(Metrics.PageMargin, 16).Hidden();
        page.With(bar).With(artists).With(posters);
        (artists.Table, posters.Table) = (page.Owner, postersSection.Owner);
        return (artists, posters);
    }

    /// <summary>A bar of video filters; <paramref name="page"/> names its controls apart from another page's.</summary>
    /// <param name="narrow">The search lies under the menus, as a portrait page has room for.</param>
    public static UiRect Bar(PosterTableFilters bar, string page = "", string caption = "HOT", bool narrow = false)
    {
        var main = DropDownButton(caption).Named($"{page}Main filter");
        bar.MainCategories_Text = main.Caption();
        var mains = MainTableFilters.MainFilters.Select(filter => VenueFilterLayouts.Option(filter.Component, filter.Caption)).ToArray();
        (bar.ZunoPicksComponent, bar.NewPostersComponent, bar.HotPostersComponent, bar.PopularPostersComponent) = (mains[0], mains[1], mains[2], mains[3]);
        var mainMenu = VenueFilterLayouts.Menu("Show", mains);
        var (low, lowMenu, all, categories, close) = ConsoleFilterKit.CategoryMenu($"{page}Category filter");
        (bar.AllImageTargetComponent, bar.CategoryComponents, bar.CloseComponent, bar.LowCategories_Text) = (all, categories, close, low.Caption());
        (bar.MainFilterButton, bar.MainFilterGaze, bar.MainCategoriesContainer) = (main, main.Owner.Add<GazeTrigger>(), mainMenu.Owner);
        (bar.LowCategoryButton, bar.LowCategoryGaze, bar.LowCategoriesContainer) = (low, low.Owner.Add<GazeTrigger>(), lowMenu.Owner);
        (bar.D2Button, bar.D2_Image, bar.D2_Image_Selected) = ConsoleFilterKit.Dimension("2D");
        (bar.D360Button, bar.D360_Image, bar.D360_Image_Selected) = ConsoleFilterKit.Dimension("360");
        (bar.D2Gaze, bar.D360Gaze) = (bar.D2Button.Owner.Add<GazeTrigger>(), bar.D360Button.Owner.Add<GazeTrigger>());
        (bar.SearchButton, bar.SearchText) = ConsoleFilterKit.Search($"Search {(page.Length == 0 ? "videos" : page.Trim().ToLowerInvariant())}");
        bar.SearchGaze = bar.SearchButton.Owner.Add<GazeTrigger>();
        // A bar whose rows keep their own main filters has no menu of them.
        UiRect? mainDropDown = bar is P_MainTableFilter ? null : DropDown(main, mainMenu);
        var menus = Row(mainDropDown, DropDown(low, lowMenu), bar.D2Button, bar.D360Button, Spacer(), narrow ? null : bar.SearchButton).Gap(8);
        return (narrow ? Column(menus, bar.SearchButton).Gap(8) : menus).Named($"{page}Filters");
    }

    /// <summary>A scrolling row of tiles that pulls the table's swipes, with its loading and empty looks.</summary>
    public static (UiRect View, ListStatus Status) Strip(MediaConsoleTableAsync table, string emptyText, Icon emptyIcon, PosterWindowTab tab = PosterWindowTab.None)
    {
        var view = ScrollRow().Gap(Metrics.Gap);
        table.containerPostersComponent = view.Owner.Add(new ContainerPostersComponent { content = view.Content, scrollRect = view, SelectedTab = tab });
        var status = ListStatusView(emptyText, emptyIcon);
        status.ShowLoading();
        return (Stack(view, status.At(Anchor.Center)), status);
    }

    /// <summary>A portrait row of the main, explore or artists page: its heading over its tiles.</summary>
    /// <param name="bar">The page's filter bar, which lies over the page's first row.</param>
    public static T PortraitRow<T>(
        T table, string title, string key, string emptyText, Icon emptyIcon, PosterWindowTab tab, Button? more = null, PosterTableFilters? bar = null)
        where T : MediaConsoleTableAsync
    {
        PosterTileLayouts.Define();
        (table.NameBlock, table.MaxCountElements, table.MaxCountElementsVR) = (key, 5, 4);
        var (row, status) = Strip(table, emptyText, emptyIcon, tab);
        switch (table)
        {
            case MainTablePosterAdrScrollAsync posters:
                posters.Status = status;
                posters.containerPostersComponent!.CurrentPortraitFilter = posters.CurrentFilterTable;
                break;
            case MainTableAdrScrollAsync artists:
                artists.Status = status;
                break;
        }

        var (info, panel) = table is MainTablePosterAdrScrollAsync ? InfoPanel(table, title) : default;
        var section = Column(bar is null ? null : Bar(bar, "Home ", narrow: true), SectionHeader(title, more), Bleeding(row).MinHeight(RowHeight), info)
            .Named(title).Gap(10).Hidden();
        if (panel is not null)
        {
            section.With(panel);
        }
        if (bar is not null)
        {
            section.With(bar);
        }

        section.With(table);
        table.Table = section.Owner;
        return table;
    }

    /// <summary>
    /// The dots and the panel under a portrait row of videos: one dot per tile, the one at the left edge lit, and the title,
    /// description, like and share of its poster.
    /// </summary>
    private static (UiRect View, PortraitPosterInfoController Panel) InfoPanel(MediaConsoleTableAsync table, string title)
    {
        var container = table.containerPostersComponent!;
        var dots = PageDots([.. Enumerable.Range(0, table.MaxCountElements).Select(_ => PageDot().With(new PointScrollComponent()).Owner)]);
        container.MainTableScrollStats = dots.Owner.Add(new MainTableScrollStats());
        container.PortraitStage = true;
        var panel = new PortraitPosterInfoController
        {
            TitleText = StrongText(),
            DescriptionPostText = CaptionText().Lines(2),
            CountViewsPostsText = CaptionText(),
            NameVenueText = CaptionText().Lines(1),
            CountPeopleVenueText = CaptionText(),
            CountPeopleVenueImage = Symbol(Icon.Person, 14).Tint(Palette.Faint),
        };
        var limit = LimitFact(panel.CountPeopleVenueText, panel.CountPeopleVenueImage).Margin(new Edges(Left: 8));
        panel.CountPeopleVenueBlock = limit.Owner;
        var facts = Row(
            Symbol(Icon.Eye, 14).Tint(Palette.Faint), panel.CountViewsPostsText,
            Symbol(Icon.Venue, 14).Tint(Palette.Faint).Margin(new Edges(Left: 8)), panel.NameVenueText.MaxWidth(200),
            limit).Gap(4);
        var like = IconButton($"Like {title}", Icon.HeartOutline, 40);
        panel.LikeOff = like.Glyph().Owner;
        panel.LikeOn = Symbol(Icon.Heart, 24).Tint(Palette.Pink).At(Anchor.Center).Named("Liked").PassThrough().Hidden().Owner;
        like.Owner.AddChild(panel.LikeOn);
        (panel.LikeBtn, panel.ShareBtn, panel.MoreBtn) = (like, IconButton($"Share {title}", Icon.Share, 40), IconButton($"More about {title}", Icon.More, 40));
        var card = Row(Column(panel.TitleText, panel.DescriptionPostText, facts).Gap(2).Grow(), like, panel.ShareBtn, panel.MoreBtn).Gap(4).Padding(14, 10)
            .Background(Palette.Surface, Metrics.CardRadius).Border(Palette.Hairline);
        return (Column(dots, card).Named($"{title} info").Gap(6), panel);
    }
}
