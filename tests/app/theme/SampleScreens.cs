/*
 * Builds ready-made screens from the kit's widgets, filled with invented names, texts and
 * pictures. The public methods take no arguments and build a new tree on each call; all return a
 * SceneObject except Console, which returns a canvas that stands in the world. Banner and Tile are
 * the shared pieces for screens with covers and take their words from Titles. Pictures come from
 * Showing, where a seed alone decides the pixels, so a screen gets the same ones on each run.
 */
using static Zuno.App.Theme.Kit;

namespace Zuno.App.Tests;

/// <summary>Made-up screens that between them show every widget of the kit.</summary>
internal static class SampleScreens
{
    /// <summary>
    /// Banner reads this by plain index, so it takes only 0 to 4, while Tile wraps round the end:
    /// tile 6 gets 6 % 5 = 1, the second title.
    /// </summary>
    private static readonly string[] Titles =
        ["Midnight Signals", "The Long Way Round the Harbour", "Neon Choir", "Paper Moons", "Low Tide"];

    /// <summary>
    /// The e-mail field is empty with a blank error label, the user name has both text and an
    /// error, and the password is filled in. Typed returns the field itself, so it can end a chain
    /// inside the argument list.
    /// </summary>
    public static SceneObject Form() =>
        Backdrop(Page("Create your account", BackButton(),
            BodyText("One account for every venue, on <b>every</b> screen.").Muted(),
            TextField("E-mail", Icon.Mail, "you@example.com", ErrorLabel()),
            TextField("User name", Icon.Account, error: ErrorLabel("That name is taken")).Typed("nova"),
            PasswordField().Typed("open sesame"),
            Titled("I am", Segmented(Segment("Male", Icon.Male), Segment("Female", Icon.Female).On())),
            Row(CheckBox("Keep me signed in").On(), Spacer(), LinkButton("Forgot password?")),
            CheckBox("I agree to the <color=#A993FF>terms of use</color> and have read how my data is handled"),
            Spacer(),
            PrimaryButton("Sign up"),
            GhostButton("Not now")));

    public static SceneObject Controls() =>
        Backdrop(Page("", null,
            Row(SecondaryButton("Share", Icon.Share), DangerButton("Delete", Icon.Delete), PrimaryButton("Save").Disabled().Grow()),
            Row(RoundButton("Mute", Icon.Microphone), PrimaryRoundButton("Play", Icon.Play), IconButton("More", Icon.More),
                LikeToggle().On(), ActionButton("Trailer", Icon.Movie), DropDownButton("Popular"), Spinner()),
            Wrap(Chip("All").On(), Chip("Concerts"), Chip("Comedy"), Chip("360°", Icon.Panorama), Chip("Documentaries")).OneOf(),
            Card(Switch("Voice chat", Icon.Microphone).On(), Divider(), Switch("Notifications", Icon.Bell)).Gap(4).Padding(16, 8),
            Row(Radio("Alone").On(), Radio("With friends")).Gap(32).OneOf(),
            SliderBar("Volume", 0.6f),
            GradientSlider("Skin", Color.Hex(0xFFE0C4), Color.Hex(0xC68655), Color.Hex(0x4A2A18)),
            Row(Swatch("Gold", Palette.Gold), Swatch("Mint", Palette.Good), Swatch("Pink", Palette.Pink).On()).OneOf(),
            ProgressBar(0.35f),
            ListRow(
                AvatarPicture(44, StatusDot(Palette.Good)),
                TwoLines(StrongText("Mira Okafor"), CaptionText("In the Lounge <sprite=24> Привет ❤️")),
                SecondaryButton("Invite").Compact()),
            Row([.. "qwertyu".Select(letter => KeyButton($"{letter}")), KeyButton("Backspace", Symbol(Icon.Backspace))]).Gap(6)));

    /// <summary>
    /// Enumerable.Range takes a start and a count, so the second row holds tiles 3 to 8, not 3 to
    /// 6.
    /// </summary>
    public static SceneObject Lobby() =>
        Backdrop(Column(
            TopBar(IconButton("Menu", Icon.Menu), Wordmark(), Spacer(), AvatarPicture(36).Margin(10, 0)),
            ScrollColumn(
                Pager(Banner(0), Banner(1), Banner(2)),
                PageDots(PageDot(isCurrent: true), PageDot(), PageDot()),
                SectionHeader("Trending now", LinkButton("See all")).Padding(new Edges(Left: 20, Right: 12)),
                ScrollRow([.. Enumerable.Range(1, 6).Select(index => Tile(index, WideCover).Width(208))]),
                SectionHeader("New this week").Padding(20, 0),
                ScrollRow([.. Enumerable.Range(3, 6).Select(index => Tile(index, TallCover).Width(136))])).Padding(0, 4),
            TabBar(TabItem("Home", Icon.Home).On(), TabItem("Venues", Icon.Venue), TabItem("Stars", Icon.StarOutline),
                TabItem("Channels", Icon.Channels), TabItem("Explore", Icon.Explore), TabItem("Live", Icon.Live),
                TabItem("Friends", Icon.Friends), TabItem("Avatar", Icon.Avatar), TabItem("Liked", Icon.HeartOutline))).Gap(0),
            PrimaryButton("Go to venue", Icon.Ticket).Radius(Box.Round).At(Anchor.BottomRight, new Edges(Right: 20, Bottom: 88)));

    public static SceneObject Details()
    {
        // The three views are kept in variables because separate calls set their states before
        // they go into the page.
        var (loading, empty, failed) =
            (ListStatusView(""), ListStatusView("Nothing here yet"), ListStatusView("", retry: SecondaryButton("Try again")));
        loading.ShowLoading();
        empty.ShowEmpty();
        failed.ShowFailed();
        // The ratio is written 4f / 3 because 4 / 3 would be whole-number division and give 1.
        return Backdrop(
            ScrollColumn(
                Cover(4f / 3, FadeIntoPage(TitleText(Titles[0]))).Radius(0).Showing(2),
                Column(
                    Row(
                        Badge("360°", Palette.Raised), Fact(Icon.Clock, CaptionText("48 min")),
                        Fact(Icon.Eye, CaptionText("12k views"))),
                    BodyText(string.Concat(Enumerable.Repeat("A quartet plays all night on a ferry. ", 9))).Muted().Lines(3),
                    InlineField("Search", Icon.Search),
                    Grid(3, Cover(WideCover), loading, empty),
                    failed).Padding(20, 0)),
            RoundButton("Back", Icon.Back).At(Anchor.TopLeft, 16));
    }

    public static SceneObject Question() =>
        Popup(CloseButton(), PopupIcon(Icon.LogOut), PopupTitle("Leave the venue?"),
            PopupText("Your friends will stay, and you can come back at any time."),
            ButtonRow(SecondaryButton("Stay"), PrimaryButton("Leave")));

    public static SceneObject Drawer() =>
        Stack(Dimmer(), SidePanel(
            Row(AvatarPicture(56).Showing(4), TwoLines(SectionText("Nova"), CaptionText("nova@example.com"))).Padding(12),
            Divider().Margin(12, 8),
            MenuRow("Profile", Icon.Account),
            MenuRow("Settings", Icon.Settings),
            Spacer(),
            MenuRow("Log out", Icon.LogOut)));

    public static SceneObject Options() =>
        Stack(Dimmer(), Sheet(
            SectionText("Play for everyone?"),
            BodyText("It starts on the big screen.").Muted(),
            PrimaryButton("Play", Icon.Play)));

    /// <summary>Controls over a venue, in landscape.</summary>
    public static SceneObject Hud()
    {
        var menu = MenuCard(OptionRow("Popular").On(), OptionRow("Recent"), OptionRow("Featured")).OneOf();
        var hud = Stack(
            Picture(fit: ImageFit.Cover).Showing(5),
            GlassCard(
                    SectionHeader("Videos", DropDown(DropDownButton("Popular"), menu, Align.End)),
                    ScrollGrid(3, [.. Enumerable.Range(0, 12).Select(index => Tile(index, WideCover))]))
                .At(Anchor.LeftEdge, 20).Width(640),
            Row(RoundButton("Microphone", Icon.Microphone), RoundButton("Chat", Icon.Chat)).At(Anchor.TopRight, 20),
            Notice(AvatarPicture(32), BodyText("<b>Mira</b> joined")).At(Anchor.BottomRight, 20));
        // The menu is activated last, after DropDown has taken it in, so the screen shows it open
        // without a press on its button.
        menu.Owner.SetActive(true);
        return hud;
    }

    public static UiCanvas Console() =>
        WorldCanvas("Console", new Vector2(960, 520), metresWide: 3, GlassCard(
            Row(Wordmark(), Spacer(), Chip("Videos").On(), Chip("Live")).OneOf(),
            Grid(4, [.. Enumerable.Range(0, 8).Select(index => Tile(index, WideCover))]),
            Row(SliderBar("Seek", 0.3f).Grow(), PrimaryButton("Watch", Icon.Play))).Padding(20));

    private static Button Banner(int index) =>
        Tappable("Banner", Cover(WideCover,
            LiveBadge().At(Anchor.TopLeft, 12),
            Scrim(SectionText(Titles[index]), CaptionText("Tonight at nine"))).Showing(index));

    /// <summary>
    /// The title wraps but the picture's seed does not, so tiles 1 and 6 share a title and still
    /// differ in colour.
    /// </summary>
    private static UiRect Tile(int index, float aspect) =>
        Column(Tappable($"Tile {index}", Cover(aspect, Badge("3:42").At(Anchor.BottomRight, 8)).Showing(index)),
            StrongText(Titles[index % Titles.Length]).Font(15).Margin(new Edges(Top: 8)),
            CaptionText("The Night Ferries")).Gap(0);

    private static TextInput Typed(this TextInput field, string text)
    {
        field.Text = text;
        return field;
    }

    /// <summary>Gives a picture a sun over water, in colours that depend on the seed.</summary>
    private static Image Showing(this Image picture, int seed)
    {
        const int Side = 320;
        var pixels = new byte[Side * Side * 4];
        for (var index = 0; index < Side * Side; index++)
        {
            // The remainder is the column and the whole quotient the row: index 330 is column 10
            // of row 1, which becomes (0.03125, 0.003125). Both parts stay from 0 to just under 1.
            var at = new Vector2(index % Side, index / Side) / Side;
            // Multiplying by Side makes the clamp run from 0 to 1 within one pixel, which smooths
            // the rim of the sun. At its centre the light is 0.35 + 0.65 + 0.3 × 0.42 = 1.126;
            // just outside the disc at that height it is 0.476.
            var light =
                0.35f + (0.65f * Maths.Clamp01((0.18f - Vector2.Distance(at, new Vector2(0.6f, 0.42f))) * Side)) + (0.3f * at.Y);
            for (var channel = 0; channel < 4; channel++)
            {
                // The sine keeps hue between 0.30 and 1.00. The 2.1 radians between channels,
                // about a third of a turn, stop the colours from rising and falling together.
                var hue = 0.65f + (0.35f * MathF.Sin((seed * 1.3f) + (channel * 2.1f) + (at.Y * 2)));
                // Light can pass 1, so the product is clamped before the cast: more than 255 does
                // not fit in a byte. The fourth channel is fixed at 255. Rows past 0.55 are dimmed
                // as water, and the sun, which reaches 0.42 + 0.18 = 0.60, dips into them.
                pixels[(index * 4) + channel] =
                    (byte)(255 * (channel == 3 ? 1 : Maths.Clamp01(hue * light * (at.Y > 0.55f ? 0.6f : 1))));
            }
        }

        picture.Texture = Texture.FromPixels(Side, Side, pixels);
        picture.Texture.IsOpaque = true;
        return picture;
    }
}
