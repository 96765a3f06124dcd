/*
 * Builds the friends tab by creating the page component, filling in the controls and templates it
 * works on, and placing them under the tab. The page draws from two templates: Tile for one user,
 * and helper_container for a group of users, both copied by FillPages. Build returns the component
 * itself, not its scene object.
 */
using static Zuno.App.LobbyKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The friends tab: who is around, the invites both ways, and who is blocked.</summary>
internal static class FriendsLayout
{
    /// <summary>
    /// Each pair is a label and a filter value. The page lower-cases the value before matching, so
    /// "blockedMe" is found as "blockedme", while "all" falls to the default case.
    /// </summary>
    private static readonly (string, string)[] Lists =
        [("Everyone", "all"), ("Invites", "invites"), ("Invited", "invited"), ("Blocked", "blocked"), ("Blocked me", "blockedMe")];

    public static UILogin_MediaConsole_Multiplayer Build(UILogin_Keyboard keyboard, UILogin_MediaConsole_Popup popup)
    {
        // With these numbers FillPages puts up to 10 tiles in a container, and removes one
        // container before adding more once 3 are there. DynamicLoading counts only for the list
        // of everyone, as PagesAtEdges shows.
        var page = new UILogin_MediaConsole_Multiplayer
        {
            keyboard = keyboard,
            popup = popup,
            mainFilters = new(),
            NumberElementsPerPage = 10,
            NumberPagesLoaded = 3,
            DynamicLoading = true,
        };
        page.btn_ShowKeyboard = TabLayouts.SearchButton("Search people");
        page.searchNotice = ControlsLayout.SearchNotice("People matching “{0}”");
        page.template_Item = Tile();
        page.helper_container = Column().Named("Page").Gap(8).Owner;
        // The template stays hidden; FillPages turns on each copy it makes.
        page.helper_container.SetActive(false);
        var online = Switch("Online only");
        page.tgl_Online = online;
        (page.obj_On, page.obj_Off) = (Stack().Named("On").Size(0).Owner, Stack().Named("Off").Size(0).Owner);
        var view = ScrollColumn().Gap(8).Padding(new Edges(Metrics.PageMargin, 4, Metrics.PageMargin, 96));
        var list = Strip(page, view, page.template_Item, "No one here yet", onTab: true).Grow();
        list.Owner.AddChild(page.helper_container);
        var controls = Row(FilterLayouts.DropDownFilter("People filter", page.mainFilters!, Lists), page.btn_ShowKeyboard);
        // The count is passed as a function because the page replaces its invites list on opening
        // and after changes, so a list captured here would go stale.
        InvitationCountLayout.On(page.mainFilters!.btn_Filter, () => page.invites.Count);
        TabLayouts.Tab("Friends", controls, Column(online.Margin(Metrics.PageMargin, 0), list, page.obj_On, page.obj_Off).Gap(4).Grow(),
                page.searchNotice)
            .Add(page);
        return page;
    }

    private static UILogin_Multiplayer_ItemUI Tile()
    {
        var tile = new UILogin_Multiplayer_ItemUI();
        var dot = StatusDot(Palette.Good);
        // The dot drawn on the avatar is also kept as img_Online, so Init can switch it with the
        // user's online state.
        var picture = AvatarPicture(48, dot);
        (tile.img_Poster, tile.img_Online) = (picture, dot.Owner);
        // Init picks the badges: at most one of the three profile marks, and only for a user who
        // is online, and never both invitation marks together.
        var badges = Row(
            tile.img_Public = Fact(Icon.Globe, CaptionText("Public")).Owner,
            tile.img_Friends = Fact(Icon.Friends, CaptionText("Friends only")).Owner,
            tile.img_Private = Fact(Icon.Lock, CaptionText("Private")).Owner,
            tile.img_WaitFriend = Fact(Icon.Clock, CaptionText("Invited").Tint(Palette.AccentLight)).Owner,
            tile.img_InvitesYou = Fact(Icon.AccountAdd, CaptionText(BlockUserSystem.ReceivedMark).Tint(Palette.AccentLight)).Owner).Gap(8);
        // The template holds all the buttons and Init shows those that fit the list: only Unblock
        // on the blocked list, Accept and Decline on the invites.
        var row = ListRow(
            picture,
            Column(tile.txt_Name = StrongText(), badges).Gap(2).Grow(),
            tile.btn_AddFriend = SecondaryButton("Invite", Icon.AccountAdd).Compact(),
            tile.btn_AcceptInvite = PrimaryButton("Accept").Compact(),
            tile.btn_DenyInvite = IconButton("Decline", Icon.Close),
            tile.btn_Unblock = SecondaryButton("Unblock").Compact(),
            tile.btn_DeleteFriend = IconButton("Remove friend", Icon.AccountRemove),
            tile.btn_Block = IconButton("Block", Icon.Block));
        return row.Enters(0, -8).With(tile).Owner.Require<UILogin_Multiplayer_ItemUI>();
    }
}
