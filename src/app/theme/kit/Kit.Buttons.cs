namespace Zuno.App.Theme;

public static partial class Kit
{
    /// <summary>The one main action of a screen. Enter in a text field near it clicks it.</summary>
    public static Button PrimaryButton(string text, Icon? icon = null)
    {
        var button = TextButton(text, icon, Color.White).Background(Palette.Primary, Metrics.ControlRadius);
        button.IsDefault = true;
        return button.Shadow(Palette.Accent.WithAlpha(0.35f), blur: 18, drop: 6);
    }

    public static Button SecondaryButton(string text, Icon? icon = null) =>
        TextButton(text, icon, Palette.Text).Background(Palette.Raised, Metrics.ControlRadius).Border(Palette.Hairline);

    /// <summary>Text alone, for the way out of a screen or a lesser action.</summary>
    public static Button GhostButton(string text, Icon? icon = null) => TextButton(text, icon, Palette.Muted);

    public static Button DangerButton(string text, Icon? icon = null) =>
        TextButton(text, icon, Palette.Bad).Background(Palette.Bad.WithAlpha(0.14f), Metrics.ControlRadius)
            .Border(Palette.Bad.WithAlpha(0.3f));

    /// <summary>Small violet text, as for "Forgot password?".</summary>
    public static Button LinkButton(string text) =>
        Operable(new Button(), Row(SmallText(text).Lines(1).Tint(Palette.AccentLight)), text, Metrics.ControlRadius)
            .Centered().Height(Metrics.TouchSize).Padding(8, 0);

    /// <summary>A bare icon. The name says what it does.</summary>
    public static Button IconButton(string name, Icon icon, float size = Metrics.TouchSize) =>
        Operable(new Button(), Stack(Symbol(icon, MathF.Round(size * 0.27f) * 2)), name, Box.Round).Size(size);

    /// <summary>An icon on a dark disc, which reads over a picture or the 3D view too.</summary>
    public static Button RoundButton(string name, Icon icon, float size = 48) =>
        IconButton(name, icon, size).Background(Palette.Surface.WithAlpha(0.82f), Box.Round).Border(Color.White.WithAlpha(0.14f));

    /// <summary>The main action as a glowing disc.</summary>
    public static Button PrimaryRoundButton(string name, Icon icon, float size = 64) =>
        IconButton(name, icon, size).Background(Gradient.Diagonal(Palette.Accent, Palette.Pink), Box.Round)
            .Shadow(Palette.Accent.WithAlpha(0.45f), blur: 18, drop: 4);

    /// <summary>Escape clicks it while nothing covers it.</summary>
    public static Button BackButton() => IconButton("Back", Icon.Back).Shortcut(Key.Escape);

    /// <summary>Stands in the top right corner of its popup or panel. Escape clicks it while nothing covers it.</summary>
    public static Button CloseButton()
    {
        var button = IconButton("Close", Icon.Close).Shortcut(Key.Escape).At(Anchor.TopRight, 8);
        button.Glyph().Tint(Palette.Muted);
        return button;
    }

    /// <summary>An icon over a caption, for menus of actions.</summary>
    public static Button ActionButton(string text, Icon icon) =>
        Operable(new Button(), Column(Symbol(icon, 26), CaptionText(text).Lines(1).Tint(Palette.Text)), text, Metrics.ControlRadius)
            .Gap(6).Centered().Padding(8, 10).MinWidth(72);

    /// <summary>A pill that opens a list of options; its caption says which is chosen.</summary>
    public static Button DropDownButton(string text) =>
        Operable(new Button(), Row(SmallText(text).Lines(1), Symbol(Icon.ChevronDown, 20).Tint(Palette.Muted)), text, Box.Round)
            .Gap(4).Height(Metrics.TouchSize).Padding(new Edges(Left: 16, Right: 10))
            .Background(Palette.Raised, Box.Round).Border(Palette.Hairline);

    /// <summary>A key of an on-screen keyboard. Keys share their row's width by their <c>Grow</c>.</summary>
    public static Button KeyButton(string name, params SceneObject?[] face)
    {
        const float Radius = 8;
        var body = Stack(face.Length > 0 ? face : [BodyText(name).Font(18, FontWeight.Medium).Lines(1).Centered()]);
        return Operable(new Button { IsTabStop = false }, body, name, Radius).Height(48).Grow().Background(Palette.Raised, Radius);
    }

    /// <summary>Makes anything a button: a cover, a card, an avatar picture. The children lie on top of each other.</summary>
    public static Button Tappable(string name, params SceneObject?[] children) =>
        Operable(new Button(), Stack(children), name, Metrics.ControlRadius);

    /// <summary>A line of a menu: icon, text and chevron.</summary>
    public static Button MenuRow(string text, Icon icon)
    {
        var chevron = Symbol(Icon.ChevronRight, 20).Tint(Palette.Faint);
        var body = Row(Symbol(icon).Tint(Palette.Muted), BodyText(text).Lines(1).Grow(), chevron);
        return Operable(new Button(), body, text, Metrics.ControlRadius).Gap(16).Padding(12, 0).Height(Metrics.ControlHeight);
    }

    private static Button TextButton(string text, Icon? icon, Color ink)
    {
        var body = Row(icon is null ? null : Symbol(icon, 22).Tint(ink), StrongText(text).Tint(ink)).Gap(8).Centered();
        return Operable(new Button(), body, text, Metrics.ControlRadius).Padding(20, 0).Height(Metrics.ControlHeight);
    }
}
