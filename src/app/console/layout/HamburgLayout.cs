/*
 * Builds the menu page anew on each call, so that the landscape and the portrait console own
 * separate rows and buttons. Build turns the Links table into rows, records each row with its full
 * address in page.Links, adds the look buttons and cards, and attaches the page object to a root
 * that starts hidden. No click is wired here; the page object only receives the controls.
 */
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The hamburger page: the links of the app's site in two columns, and the console's day and night looks.</summary>
internal static class HamburgLayout
{
    private static readonly (TypeHamburgURL Link, string Text, Icon Icon, string Path)[] Links =
    [
        (TypeHamburgURL.Website, "Zuno website", Icon.Globe, ""),
        (TypeHamburgURL.Help, "Help centre", Icon.Help, "help"),
        (TypeHamburgURL.Community, "Community", Icon.Friends, "community"),
        (TypeHamburgURL.Events, "Events", Icon.Calendar, "events"),
        (TypeHamburgURL.Creators, "For creators", Icon.Movie, "creators"),
        (TypeHamburgURL.Blog, "Blog", Icon.Document, "blog"),
        (TypeHamburgURL.News, "What's new", Icon.Bell, "news"),
        (TypeHamburgURL.Contact, "Contact us", Icon.Mail, "contact"),
        (TypeHamburgURL.Careers, "Careers", Icon.Trophy, "careers"),
        (TypeHamburgURL.Press, "Press", Icon.Info, "press"),
        (TypeHamburgURL.Terms, "Terms of use", Icon.Document, "terms"),
        (TypeHamburgURL.Privacy, "Privacy", Icon.Lock, "privacy"),
    ];

    public static HamburgTableAdrScrollAsync Build()
    {
        var page = new HamburgTableAdrScrollAsync();
        // Slashes at the end are cut so that the join below puts exactly one between site and
        // path: "help" gives the site, a slash and help, while the empty path of the website row
        // gives the site alone. The setting is read once, when the page is built.
        var site = ServerSettings.Instance.siteUrl.TrimEnd('/');
        // ToArray runs the lambda once per link. Left lazy, a second pass over rows would build
        // new ones and point page.Links at rows that are not on the page.
        var rows = Links.Select(link =>
        {
            var row = MenuRow(link.Text, link.Icon);
            page.Links[link.Link] = (row, link.Path.Length == 0 ? site : $"{site}/{link.Path}");
            return row;
        }).ToArray();
        page.DayBtn = SecondaryButton("Day", Icon.Palette).Compact().Grow();
        page.NightBtn = SecondaryButton("Night", Icon.Palette).Compact().Grow();
        page.DayObj = Look("Day look", "Bright panels for a lit room", Color.Hex(0xE9E7F5)).Owner;
        page.NightObj = Look("Night look", "Dark panels that keep the room's mood", Palette.Raised).Owner;
        var root = Column(
                SectionText("Menu"),
                Grid(2, [.. rows.Select(row => row.Owner)]).Gap(8),
                SectionHeader("Console look"),
                Row(page.DayBtn, page.NightBtn).Gap(8),
                Stack(page.DayObj, page.NightObj))
            .Named("Hamburger menu").Gap(12).Padding(Metrics.PageMargin, 16).Hidden();
        page.Table = root.With(page).Owner;
        return page;
    }

    private static UiRect Look(string title, string text, Color swatch) =>
        Row(Block(swatch, 8).Size(40, 28).Border(Palette.Hairline), TwoLines(StrongText(title), CaptionText(text)))
            .Named(title).Gap(12).Padding(14, 10).Background(Palette.Surface, Metrics.CardRadius).Border(Palette.Hairline);
}
