/*
 * Builds the view tree of the users page and wires it to the components that drive it. Page
 * registers the row and tile templates, creates the table controller and the filter bar, and lets
 * the helper methods fill their public fields while they build the matching views. Both components
 * are attached only when the tree is complete, and the page starts hidden. Tiles are not built
 * with the page: the catalogue holds factories for them, and each run of UserTile makes a new tile
 * with its own BlockUserSystem.
 */
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>
/// The users page of the room's console, for each orientation: the title with the moderator's switches, the filter bar,
/// and the rows of user tiles. A landscape row lies in one line; a portrait row in two lines of four.
/// </summary>
internal static class UsersTableLayout
{
    private const float LandscapeTileWidth = 112;
    /// <summary>
    /// Four tiles and the three gaps of 8 in a portrait line take 4 × 112 + 3 × 8 = 472.
    /// </summary>
    private const float PortraitTileWidth = 112;

    public static MultiplayerController Landscape() => Page(portrait: false);

    public static MultiplayerController Portrait() => Page(portrait: true);

    private static MultiplayerController Page(bool portrait)
    {
        // Runs for each page, so building both orientations defines the same four keys twice, with
        // equivalent factories.
        DefineTiles();
        var table = new MultiplayerController();
        var bar = new MultiplayerFilters();
        var scroll = ScrollColumn().Gap(10);
        UiRect.Of(scroll.Content).Padding = new Edges(0, 4, 0, 24);
        // The detector takes the ScrollView from its own owner in OnStart, so it has to sit on the
        // scroll's object and not on the content.
        table.multiplayerScroll = scroll.Owner.Add(new MultiplayerScrollController());
        table.content = scroll.Content;
        table.Status = ListStatusView("No one here yet", Icon.Friends);
        // OwnVisibility also fills table.statusUser, so this one call sets both the badges and the
        // row that holds them.
        table.statusObj = OwnVisibility(table).Owner;
        var header = Row(SectionText("People").Grow(), table.statusObj, ModeratorSwitches()).Gap(12);
        // The status view is stacked with the list in the same space, so its message pushes no
        // rows aside. Grow gives the pair the height that the header and the filters leave.
        var list = Stack(scroll.Owner, table.Status.Owner).Grow();
        var page = Column(header, FilterBar(bar, table, portrait), list)
            .Named("People").Gap(12).Padding(portrait ? 0 : Metrics.PageMargin, 16).Hidden();
        if (portrait)
        {
            // 640 is only the starting height. UsersPageHeight replaces it in its late update: a
            // view 900 high with 20 of padding gives 880, and one of 400 gives its least height,
            // 420.
            page.Height(640).With(new UsersPageHeight());
        }

        // Attached last, because MultiplayerFilters.OnCreated adds listeners only to controls that
        // are already assigned.
        page.With(bar).With(table);
        table.Table = page.Owner;
        return table;
    }

    /// <summary>The user's own visibility, as the server holds it.</summary>
    private static UiRect OwnVisibility(MultiplayerController table)
    {
        // The badges keep the order public, private, friends, as in
        // MultiplayerFilters.Visibilities. All start hidden, and the row below holds these same
        // objects.
        table.statusUser =
        [
            Badge("Public", Palette.Good, Icon.Globe).Hidden().Owner,
            Badge("Private", Palette.Muted, Icon.Lock).Hidden().Owner,
            Badge("Friends only", Palette.AccentLight, Icon.Friends).Hidden().Owner,
        ];
        return Row([.. table.statusUser]).Named("Your visibility").Gap(4);
    }

    /// <summary>Whether the others may move, show video and speak, as the moderator has set it.</summary>
    private static UiRect ModeratorSwitches()
    {
        var move = new MultiplayerSpriteMoveController();
        var video = new MultiplayerSpriteVideoController();
        var voice = new MultiplayerSpriteVoiceController();
        (move.MovementAllOn, move.MovementAllOff) = Pair(Icon.Walk, Icon.Stop);
        (video.VideoAllOn, video.VideoAllOff) = Pair(Icon.Eye, Icon.EyeOff);
        (voice.VoicAllOn, voice.VoicAllOff) = Pair(Icon.Microphone, Icon.MicrophoneOff);
        return Row(
                Stack(move.MovementAllOn, move.MovementAllOff).Named("Others may move").With(move),
                Stack(video.VideoAllOn, video.VideoAllOff).Named("Others' video").With(video),
                Stack(voice.VoicAllOn, voice.VoicAllOff).Named("Others may speak").With(voice))
            .Named("Room switches").Gap(6);
    }

    /// <summary>
    /// Both icons are later stacked on one spot, so just the "on" one starts visible; whoever shows
    /// one must hide the other.
    /// </summary>
    private static (SceneObject On, SceneObject Off) Pair(Icon on, Icon off) =>
        (Symbol(on, 20).Tint(Palette.Good).Owner, Symbol(off, 20).Tint(Palette.Bad).Hidden().Owner);

    /// <summary>
    /// Fills the bar's fields as it builds the views. The table serves only for the invitation
    /// count.
    /// </summary>
    private static UiRect FilterBar(MultiplayerFilters bar, MultiplayerController table, bool portrait)
    {
        var main = DropDownButton("ALL").Named("People list");
        // The lambda reads the count when it is called, so invitations that arrive after the page
        // is built are counted too.
        InvitationCountLayout.On(main, () => table.usersInvites.Count);
        bar.MainCategories_Text = main.Caption();
        // The options are handed out by position, so the order of MainFilters must stay All,
        // Blocked, Invites, Invited. With the last two swapped, the option captioned INVITED would
        // get the listener for Invites.
        var mains = MultiplayerFilters.MainFilters.Select(filter => VenueFilterLayouts.Option(filter.Component, filter.Caption)).ToArray();
        (bar.AllComponent, bar.BlockedComponent, bar.InvitesComponent, bar.InvitedComponent) = (mains[0], mains[1], mains[2], mains[3]);
        var mainMenu = VenueFilterLayouts.Menu("Show", mains);
        (bar.MainFilterButton, bar.MainFilterGaze, bar.MainCategoriesContainer) = (main, main.Owner.Add<GazeTrigger>(), mainMenu.Owner);

        var low = DropDownButton("Visibility").Named("Your visibility menu");
        // By position again: public, private, friends. The component name serves as the caption as
        // well.
        var lows = MultiplayerFilters.Visibilities.Select(choice => VenueFilterLayouts.Option(choice.Component, choice.Component)).ToArray();
        (bar.PublicComponent, bar.PrivateComponent, bar.FriendsComponent) = (lows[0], lows[1], lows[2]);
        var lowMenu = VenueFilterLayouts.Menu("Who sees your profile", lows);
        (bar.LowCategoryButton, bar.LowCategoryGaze, bar.LowCategoriesContainer) = (low, low.Owner.Add<GazeTrigger>(), lowMenu.Owner);

        (bar.AllUsersComponent, bar.AllUsersFilterSelectedObj) = ListChoice("Everyone");
        (bar.FriendlyUsersComponent, bar.FriendlyUsersFilterSelectedObj) = ListChoice("Friends");
        // ListChoice hides both marks; this one matches the list type all until OnEnabled sets the
        // two from the hub.
        bar.AllUsersFilterSelectedObj.SetActive(true);
        var kinds = Row(bar.AllUsersComponent.Owner, bar.FriendlyUsersComponent.Owner).Named("Everyone or friends").Gap(4).Padding(4)
            .Background(Palette.Surface, Metrics.CardRadius).Border(Palette.Hairline);
        var online = bar.OnlinePortraitAnimator = Switch("Online only");

        // The label for the search text is assigned inside the expression, so the bar holds the
        // very label that lies in the button.
        var search = Tappable("Search people", Row(
                Symbol(Icon.Search, 20).Tint(Palette.Muted),
                bar.SearchText = SmallText("").Muted().Lines(1).Grow())
            .Gap(8).Padding(14, 0))
            .Height(Metrics.TouchSize).MinWidth(portrait ? 140 : 200).Background(Palette.Raised, Box.Round).Border(Palette.Hairline);
        (bar.SearchButton, bar.SearchGaze) = (search, search.Owner.Add<GazeTrigger>());
        var menus = Row(DropDown(main, mainMenu), kinds, DropDown(low, lowMenu, portrait ? Align.End : Align.Start)).Gap(8);
        // Portrait puts the switch and the search on a second line; landscape has room for one
        // line, where the spacer pushes the search to the far end.
        return portrait
            ? Column(menus, Row(online, Spacer(), search).Gap(8)).Named("People filters").Gap(8)
            : Row(menus, online, Spacer(), search).Named("People filters").Gap(8);
    }

    /// <summary>A choice of list: its click area, and the pill that shows while it is chosen.</summary>
    private static (FilterComponent Choice, SceneObject Mark) ListChoice(string caption)
    {
        // The pill lies under the click area and lets input through, so showing it does not take
        // clicks from the target.
        var mark = Block(Palette.Accent, Metrics.ControlRadius).Named("Img_BG").PassThrough().Hidden();
        var target = Tappable(caption, StrongText(caption).Font(15).Centered().Padding(14, 0)).Named("Img_Target").Height(36);
        var choice = Stack(mark, target).Named(caption);
        choice.Owner.Add<GazeTrigger>();
        return (choice.Owner.Add(new FilterComponent()), mark.Owner);
    }

    private static void DefineTiles()
    {
        AssetCatalogue.Define(MultiplayerController.NameKeyUserBlockLandscapeDefault, () => Row().Named("Users row").Gap(8).Owner);
        AssetCatalogue.Define(MultiplayerController.NameKeyUserBlockPortraitDefault, () => Grid(4).Named("Users row").Gap(8).Owner);
        AssetCatalogue.Define(MultiplayerController.NameKeyUserElementLandscapeDefault, () => UserTile(LandscapeTileWidth).Owner);
        AssetCatalogue.Define(MultiplayerController.NameKeyUserElementPortraitDefault, () => UserTile(PortraitTileWidth).Owner);
    }

    /// <summary>A user: the picture with its online dot, the name, the visibility or pending mark, and the actions.</summary>
    private static UiRect UserTile(float width)
    {
        // The tile's fields are filled while the views are built, and the component joins the card
        // only at the end, when nothing it refers to is missing.
        var tile = new BlockUserSystem();
        var dot = StatusDot(Palette.Good);
        tile.onlineObject = dot.Owner;
        tile.speakingObject = SpeakingMark().Owner;
        tile.avatarImg = AvatarPicture(56, dot, tile.speakingObject);
        tile.nameUserText = StrongText().Font(14).Centered();
        tile.statusList =
        [
            Fact(Icon.Globe, CaptionText("Public")).Hidden().Owner,
            Fact(Icon.Lock, CaptionText("Private")).Hidden().Owner,
            Fact(Icon.Friends, CaptionText("Friends")).Hidden().Owner,
        ];
        tile.waitInviteText = CaptionText(BlockUserSystem.SentMark).Tint(Palette.AccentLight);
        tile.waitInviteObject = Fact(Icon.Clock, tile.waitInviteText).Named("Pending").Hidden().Owner;

        // The visibility and the pending mark share one line: the pending one, while shown, stands in its place.
        tile.visibilityMarks = Stack([.. tile.statusList]).Named("Visibility").Owner;
        // The fixed height keeps the card from changing size when the marks are shown or hidden.
        var marks = Stack(tile.visibilityMarks, tile.waitInviteObject).Height(18);
        tile.addFriendsButton = Action("Invite", Icon.AccountAdd);
        tile.acceptInvitesButton = Action("Accept", Icon.AccountCheck, Palette.Good);
        tile.removeInviteFriendsButton = Action("Decline", Icon.Close);
        tile.deleteFriendsButton = Action("Remove friend", Icon.AccountRemove);
        tile.blockButton = Action("Block", Icon.Block, Palette.Bad);
        tile.unblockButton = Action("Unblock", Icon.AccountCheck);
        tile.kikUserButton = Action("Kick out", Icon.LogOut, Palette.Bad);
        // Seven buttons of 36 need 252, more than the card's 112, so they wrap onto further lines.
        // None is hidden here; which of them apply is left to the code that holds the tile's
        // fields.
        var actions = Wrap(
                tile.addFriendsButton.Owner, tile.acceptInvitesButton.Owner, tile.removeInviteFriendsButton.Owner, tile.deleteFriendsButton.Owner,
                tile.unblockButton.Owner, tile.blockButton.Owner, tile.kikUserButton.Owner)
            .Named("Actions").Centered();
        var card = Column(tile.avatarImg, tile.nameUserText, marks, actions).Gap(6).Centered().Padding(6, 10).Width(width)
            .Background(Palette.Surface, Metrics.CardRadius).Border(Palette.Hairline);
        tile.fonImg = card.Owner.Get<Box>();
        tile.Animator = card.Owner.Add(new TileMotion());
        card.Owner.Add(tile);
        return card.Named("User");
    }

    /// <summary>While the user is heard: a ring around the picture and a microphone badge on its shoulder.</summary>
    private static UiRect SpeakingMark()
    {
        var ring = Block(Color.Clear, Box.Round).Border(Palette.Good, 3).PassThrough().At(Anchor.Fill);
        // The negative edges push the badge 6 beyond the top right corner of the picture, so it
        // covers less of the face.
        var badge = Stack(Disc(Palette.Good, 26).Border(Palette.Surface, 2), Symbol(Icon.Microphone, 16).Tint(Color.White).At(Anchor.Center))
            .Size(26).At(Anchor.TopRight, new Edges(Top: -6, Right: -6));
        return Stack(ring, badge).At(Anchor.Fill).Named("Speaking").PassThrough().Hidden();
    }

    private static Button Action(string name, Icon icon, Color? tint = null)
    {
        var button = IconButton(name, icon, 36);
        // Without a tint the glyph keeps the colour that IconButton gave it.
        if (tint is { } color)
        {
            button.Glyph().Tint(color);
        }

        return button;
    }
}
