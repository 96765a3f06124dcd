/*
 * Builds the channel page by creating its component first, then assigning each control to a field
 * of it while the layout is composed. The component is attached last, because its OnCreated
 * subscribes to controls such as tgl_Like without a null check.
 */
using static Zuno.App.LobbyKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The channel page: cover, title, description and the channel's videos.</summary>
internal static class ChannelLayouts
{
    public static UILogin_MediaConsole_DetailsChannel Details(UILogin_Keyboard keyboard)
    {
        var page = new UILogin_MediaConsole_DetailsChannel { keyboard = keyboard, loader = CoverSpinner().Owner };
        page.img_Screenshot = Cover(WideCover, page.loader, FadeIntoPage(Spacer().Height(0))).Radius(0);
        page.template_Poster = TileLayouts.Content(0);
        // The template is only a pattern for the video tiles, so it stays inactive. It sits in the
        // body beside the grid, not in it, because the page destroys the grid's children before
        // each load.
        page.template_Poster.Owner.SetActive(false);
        var videos = Grid(2).Tap(grid => page.parent_Content = grid.Owner);
        var body = Column(
            page.txt_TitleChannel = TitleText().Lines(2),
            page.txt_Description = BodyText().Muted(),
            Row(
                SectionText("Videos").Grow(),
                page.btn_Search = TabLayouts.SearchButton("Search channel"),
                page.tgl_Like = LikeToggle(),
                page.btn_Share = ShareButton()),
            videos,
            page.template_Poster).Gap(16).Padding(new Edges(Metrics.PageMargin, 8, Metrics.PageMargin, 40));
        return VideoLayouts.DetailPage("Channel", page.btn_Back = RoundButton("Back", Icon.Back).Shortcut(Key.Escape), page.img_Screenshot, body)
            .With(page).Owner.Require<UILogin_MediaConsole_DetailsChannel>();
    }
}
