using static Zuno.App.LobbyKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The artist page: picture and avatar, name, and the videos, bio and photos panels.</summary>
internal static class StarLayouts
{
    public static UILogin_MediaConsole_DetailsStar Details(UILogin_Keyboard keyboard)
    {
        var page = new UILogin_MediaConsole_DetailsStar { keyboard = keyboard, loader = CoverSpinner().Owner };
        page.img_Avatar = AvatarPicture(88).Border(Palette.Backdrop, 3);
        // The avatar and name stand under the picture, which carries the artist's name in its own type.
        page.img_Screenshot = Cover(WideCover, page.loader, FadeIntoPage()).Radius(0);
        var who = Row(page.img_Avatar, page.txt_Name = TitleText().Lines(2).Grow()).Gap(16);
        page.template_Video_ItemUI = TileLayouts.Content(0);
        page.template_Video_ItemUI.Owner.SetActive(false);
        var videos = Grid(2).Tap(grid => page.content_Video = grid.Owner);
        page.panel_Video = Column(videos).Owner;
        page.panel_Bio = Column(page.txt_Descript = BodyText().Muted()).Owner;
        page.panel_Photos = Column(ListStatusViewShown("Photos are coming soon", Icon.Gallery)).Owner;
        page.content_Photo = page.panel_Photos;
        var body = Column(
            who,
            Row(
                Segmented(page.tgl_Video = Segment("Videos").On(), page.tgl_Bio = Segment("Bio"), page.tgl_Photos = Segment("Photos")).Grow(),
                page.tgl_Like = LikeToggle(),
                page.btn_Share = ShareButton()),
            page.panel_Video,
            page.panel_Bio,
            page.panel_Photos,
            page.template_Video_ItemUI).Gap(16).Padding(new Edges(Metrics.PageMargin, 8, Metrics.PageMargin, 40));
        return VideoLayouts.DetailPage("Artist", page.btn_Back = RoundButton("Back", Icon.Back).Shortcut(Key.Escape), page.img_Screenshot, body)
            .With(page).Owner.Require<UILogin_MediaConsole_DetailsStar>();
    }

    /// <summary>An empty look that stays, for a panel with nothing in it yet.</summary>
    public static ListStatus ListStatusViewShown(string text, Icon icon)
    {
        var status = ListStatusView(text, icon);
        status.ShowEmpty();
        return status;
    }
}
