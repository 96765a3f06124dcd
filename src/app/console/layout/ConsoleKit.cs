using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The pieces that both layouts of the room's console are made of: tab buttons and the pages of the slots.</summary>
internal static class ConsoleKit
{
    /// <summary>A tab: an icon over its name in a pill that lights while the tab is open. Touch and gaze both press it.</summary>
    public static TabButton Tab(PosterWindowTab tab, string text, Icon icon, bool tall = true)
    {
        // Under a name the pill is lower, so that in the wide rail the name keeps clear of the next tab's icon.
        var pillHeight = tall ? 28 : 32;
        var mark = Block(Palette.Accent, Box.Round).Named("Selected").Size(48, pillHeight).Hidden();
        var pill = Stack(mark, Symbol(icon).At(Anchor.Center)).Size(48, pillHeight);
        var body = tall ? Column(pill, StyledText(text, Fonts.Tiny).Lines(1).Centered()).Gap(2).Centered() : pill;
        var button = Tappable(text, body).Width(tall ? 72 : 56).Height(tall ? 60 : 48);
        var gaze = new GazeTrigger();
        button.With(gaze);
        return new TabButton(tab, gaze, button, mark.Owner);
    }

    /// <summary>A soft glow behind a tab's pill, lit with the pill's own mark while the tab is open.</summary>
    public static SceneObject Glow(Button tab)
    {
        var glow = Stack().Named("Gradient").At(Anchor.Fill).Hidden()
            .Background(Gradient.Vertical(Palette.Accent.WithAlpha(0), Palette.Accent.WithAlpha(0.28f)), Metrics.ControlRadius);
        tab.Owner.AddChild(glow.Owner);
        glow.Owner.MoveToFirst();
        return glow.Owner;
    }

    /// <summary>The console's word mark, which leads home as the home tab does.</summary>
    public static (GazeTrigger Gaze, Button Button) HomeWordmark()
    {
        var button = Tappable("Zuno home", Wordmark(24).Owner);
        return (button.Owner.Add<GazeTrigger>(), button);
    }

    /// <summary>The console's close button, whose cross turns into a back arrow while a detail window is open.</summary>
    public static Button CloseConsoleButton()
    {
        var button = IconButton("Close console", Icon.Close);
        button.Owner.Add(new ResetSceneBtnClose { Image = button.Glyph(), spriteDetail = Icon.Back, spriteDefaultGGG = Icon.Close });
        return button;
    }

    /// <summary>A page of a slot whose tables come later: its title and a word that nothing is here yet.</summary>
    public static T StandInPage<T>(T table, string title, string detail, Icon icon, float minHeight = 0)
        where T : MediaConsoleTableAsync
    {
        var page = Column(
                SectionText(title),
                Stack(Column(
                        Symbol(icon, 68).Tint(Palette.AccentLight).Padding(14).Background(Palette.AccentLight.WithAlpha(0.12f), Box.Round),
                        StrongText("Nothing here yet"),
                        SmallText(detail).Muted().Centered().MaxWidth(320))
                    .Gap(10).Centered().At(Anchor.Center))
                .Grow())
            .Named(title).Gap(12).Padding(Metrics.PageMargin, 16).MinHeight(minHeight).Hidden();
        page.With(table);
        table.Table = page.Owner;
        return table;
    }

    /// <summary>A "see all" link beside a row's heading.</summary>
    public static Button SeeAll(string row) => LinkButton("See all").Named($"See all {row}");
}
