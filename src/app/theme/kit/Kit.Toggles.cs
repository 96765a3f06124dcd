namespace Zuno.App.Theme;

public static partial class Kit
{
    public static Toggle CheckBox(string text) =>
        MarkedChoice(text, radius: 7, Symbol(Icon.Check, 18).Switches(Color.White.WithAlpha(0), Color.White));

    /// <summary>One of several; call <c>OneOf</c> on what holds them.</summary>
    public static Toggle Radio(string text) =>
        MarkedChoice(text, Box.Round, Disc(Color.White, 10).Switches(Color.White.WithAlpha(0), Color.White));

    /// <summary>A setting: its text at the left, the switch at the right.</summary>
    public static Toggle Switch(string text, Icon? icon = null)
    {
        var knob = Disc(Color.White, 22).At(Anchor.Left, 3).Switches(Palette.Muted, Color.White, travel: 20);
        var track = Decoration("Track", Palette.Groove, Box.Round, knob).Size(48, 28).Switches(Palette.Groove, Palette.Accent);
        var body = Row(icon is null ? null : Symbol(icon).Tint(Palette.Muted), BodyText(text).Grow(), track).Gap(16);
        return Outset(Operable(new Toggle(), body, text, Metrics.ControlRadius));
    }

    /// <summary>A filter or a category as a pill.</summary>
    public static Toggle Chip(string text, Icon? icon = null)
    {
        var body = Row(
            icon is null ? null : Symbol(icon, 18).Switches(Palette.Muted, Palette.Backdrop),
            SmallText(text).Lines(1).Switches(Palette.Text, Palette.Backdrop));
        body.Owner.Add(new Box { Radius = Box.Round }).Border(Palette.Hairline).Switches(Palette.Raised, Palette.Text);
        return Operable(new Toggle(), body, text, Box.Round).Gap(6).Centered().Padding(18, 0).Height(Metrics.TouchSize);
    }

    /// <summary>A few exclusive choices side by side, each a <see cref="Segment"/>.</summary>
    public static UiRect Segmented(params Toggle[] segments) =>
        Row([.. segments]).Named("Segments").Gap(4).Padding(4).Background(Palette.Surface, Metrics.CardRadius)
            .Border(Palette.Hairline).OneOf();

    public static Toggle Segment(string text, Icon? icon = null)
    {
        var body = Row(
            icon is null ? null : Symbol(icon, 20).Switches(Palette.Muted, Color.White),
            StrongText(text).Font(15).Switches(Palette.Muted, Color.White));
        body.Owner.Add(new Box { Radius = Metrics.ControlRadius }).Switches(Palette.Accent.WithAlpha(0), Palette.Accent);
        return Operable(new Toggle(), body, text, Metrics.ControlRadius)
            .Gap(6).Centered().Padding(12, 0).Height(Metrics.TouchSize).Grow();
    }

    /// <summary>A line of a drop-down list, ticked while it is chosen.</summary>
    public static Toggle OptionRow(string text)
    {
        var body = Row(
            BodyText(text).Lines(1).Grow().Switches(Palette.Text, Palette.AccentLight),
            Symbol(Icon.Check, 20).Switches(Palette.AccentLight.WithAlpha(0), Palette.AccentLight));
        return Operable(new Toggle(), body, text, Metrics.ControlRadius).Padding(12, 0).Height(Metrics.TouchSize);
    }

    /// <summary>An icon that becomes another while it is on: like, mute, reveal.</summary>
    public static Toggle IconToggle(string name, Icon whenOff, Icon whenOn, Color? on = null, Color? off = null)
    {
        var (onColor, offColor) = (on ?? Palette.Pink, off ?? Palette.Text);
        var body = Stack(
            Symbol(whenOff).Switches(offColor, offColor.WithAlpha(0)), Symbol(whenOn).Switches(onColor.WithAlpha(0), onColor));
        return Operable(new Toggle(), body, name, Box.Round).Size(Metrics.TouchSize);
    }

    public static Toggle LikeToggle() => IconToggle("Like", Icon.HeartOutline, Icon.Heart);

    /// <summary>A colour to choose, ringed while it is on.</summary>
    public static Toggle Swatch(string name, Color color)
    {
        var ring = SwatchRing().Switches(Palette.Text.WithAlpha(0), Palette.Text);
        return Operable(new Toggle(), Stack(SwatchDisc(color), ring), name, Box.Round).Size(48);
    }

    /// <summary>A swatch for a view that shows and hides the <see cref="SwatchRing"/> itself.</summary>
    public static Button SwatchButton(string name, Color color, SceneObject ring) =>
        Tappable(name, SwatchDisc(color), ring).Radius(Box.Round).Size(48);

    public static Ring SwatchRing() => Widget("Ring", new Ring { Thickness = 2, Color = Palette.Text });

    /// <summary>The bar of icons at the foot of a screen, each a <see cref="TabItem"/>.</summary>
    public static UiRect TabBar(params Toggle[] tabs) =>
        Row([Divider().At(Anchor.TopEdge), .. tabs]).Named("Tab bar").Gap(0).Padding(4, 6).Background(Color.Hex(0x11111D)).OneOf();

    public static Toggle TabItem(string text, Icon icon)
    {
        var pill = Decoration("Pill", Color.Clear, Box.Round, Symbol(icon).Switches(Palette.Muted, Color.White))
            .Size(48, 32).Switches(Palette.Accent.WithAlpha(0), Palette.Accent);
        var body = Column(pill, StyledText(text, Fonts.Tiny).Lines(1).Switches(Palette.Muted, Palette.Text));
        return Operable(new Toggle(), body, text, Metrics.ControlRadius).Gap(3).Centered().Height(60).Grow();
    }

    /// <summary>Makes anything a toggle. Give its parts their two colours with <see cref="Switches"/>.</summary>
    public static Toggle Selectable(string name, params SceneObject?[] children) =>
        Operable(new Toggle(), Stack(children), name, Metrics.ControlRadius);

    /// <summary>Gives a part of a toggle one colour while that is off and another while it is on.</summary>
    public static T Switches<T>(this T visual, Color off, Color on, float travel = 0)
        where T : Visual => visual.Tint(off).With(new ToggleLook { Visual = visual, Off = off, On = on, Travel = travel });

    private static Box SwatchDisc(Color color) => Disc(color, 36).Border(Color.White.WithAlpha(0.18f));

    private static Toggle MarkedChoice(string text, float radius, SceneObject mark)
    {
        var filling = Decoration("Filling", Color.Clear, radius, mark).Switches(Palette.Accent.WithAlpha(0), Palette.Accent);
        var frame = Decoration("Frame", Color.Clear, radius, filling).Border(Palette.Faint, 2).Size(24);
        return Outset(Operable(new Toggle(), Row(frame, BodyText(text)), text, Metrics.ControlRadius));
    }

    /// <summary>Lets the hover mark reach beyond a row whose content lines up with its neighbours'.</summary>
    private static Toggle Outset(Toggle row) => row.MinHeight(Metrics.TouchSize).Padding(8, 4).Margin(-8, 0);
}
