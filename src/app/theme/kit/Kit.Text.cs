namespace Zuno.App.Theme;

public static partial class Kit
{
    public static Label TitleText(string text = "") => StyledText(text, Fonts.Title);

    public static Label SectionText(string text = "") => StyledText(text, Fonts.Section);

    public static Label BodyText(string text = "") => StyledText(text, Fonts.Body);

    /// <summary>A name or a title in a row or under a cover: one line.</summary>
    public static Label StrongText(string text = "") => StyledText(text, Fonts.Strong).Lines(1);

    public static Label SmallText(string text = "") => StyledText(text, Fonts.Small);

    public static Label CaptionText(string text = "") => StyledText(text, Fonts.Caption).Muted();

    /// <summary>A field's line that shows what is typed on the in-world keyboard, and the hint while nothing is.</summary>
    public static UiRect HintedLine(Label text, string hint)
    {
        var shown = SmallText(hint).Tint(Palette.Faint).Lines(1).Named("Hint");
        return Stack(shown.At(Anchor.LeftEdge), text).With(new EmptyTextHint { Text = text, Hint = shown });
    }

    /// <summary>Keeps its line while it is empty, so that nothing jumps when an error appears.</summary>
    public static Label ErrorLabel(string text = "") => StyledText(text, Fonts.Caption).Tint(Palette.Bad).Named("Error");

    public static Label StyledText(string text, FontStyle style) =>
        Widget("Text", new Label { Text = text, Style = style, Color = Palette.Text });

    /// <summary>A title with a caption under it, filling the rest of its row.</summary>
    public static UiRect TwoLines(Label title, Label caption) => Column(title, caption.Lines(1)).Gap(2).Grow();

    /// <summary>The heading of a row of covers or a group of settings, with any controls at its right.</summary>
    public static UiRect SectionHeader(string text, params SceneObject?[] trailing) =>
        Row([SectionText(text).Lines(1).Grow(), .. trailing]).MinHeight(32);

    /// <summary>A small fact with its icon: a duration, a number of viewers.</summary>
    public static UiRect Fact(Icon icon, Label text) => Row(Symbol(icon, 16).Tint(Palette.Muted), text.Lines(1)).Gap(4);

    public static UiRect Badge(string text, Color? color = null, Icon? icon = null) =>
        Row(icon is null ? null : Symbol(icon, 14), StyledText(text, Fonts.Tiny with { LetterSpacing = 0.03f }).Lines(1))
            .Named("Badge").Gap(4).Padding(8, 0).Height(22).MinWidth(22).Centered()
            .Background(color ?? Palette.Glass, radius: 6)
            .PassThrough();

    /// <summary>A room's limit of people on a badge, put as a limit so that its number is not read as the people in the room.</summary>
    public static UiRect LimitBadge(out Label number)
    {
        var badge = Badge("∞", Palette.Glass, Icon.Person).Named("Limit");
        number = badge.Caption();
        var words = StyledText(LimitWords, Fonts.Tiny).Muted().Lines(1);
        badge.Owner.AddChild(words.Owner);
        words.Owner.SiblingIndex = 1;
        return badge;
    }

    /// <summary>A room's limit of people beside a name, put as on <see cref="LimitBadge"/>.</summary>
    /// <param name="symbol">The icon in front, where the layout keeps its own.</param>
    public static UiRect LimitFact(Label number, Image? symbol = null) =>
        Row(symbol ?? Symbol(Icon.Person, 16).Tint(Palette.Muted), CaptionText(LimitWords).Lines(1), number.Lines(1)).Named("Limit").Gap(4);

    private const string LimitWords = "Up to";

    public static UiRect LiveBadge() => Badge("LIVE", Palette.Live, Icon.Live);

    /// <summary>The product's sign alone.</summary>
    public static Box Logo(float size = 32) =>
        Decoration("Logo", Color.White, size * 0.3f, Symbol(Icon.Play, size * 0.72f))
            .Background(Gradient.Diagonal(Palette.Accent, Palette.Pink))
            .Shadow(Palette.Accent.WithAlpha(0.45f), size * 0.5f, size * 0.1f)
            .Size(size);

    /// <summary>The sign and the name.</summary>
    public static UiRect Wordmark(float size = 28) =>
        Row(Logo(size), StyledText("Zuno", Fonts.Title with { Size = size * 0.92f, LetterSpacing = -0.035f }).Lines(1))
            .Named("Wordmark").Gap(size * 0.32f);
}
