namespace Zuno.App.Theme;

public static partial class Kit
{
    /// <summary>A text field under its title, with its error label, if it has one, under it.</summary>
    public static TextInput TextField(string title, Icon? icon = null, string placeholder = "", Label? error = null) =>
        Field(title, icon, placeholder, error, reveal: null);

    /// <summary>A masked field with an eye that reveals it.</summary>
    public static TextInput PasswordField(string title = "Password", string placeholder = "", Label? error = null)
    {
        var eye = IconToggle("Show password", Icon.Eye, Icon.EyeOff, Palette.AccentLight, off: Palette.Muted);
        eye.IsTabStop = false;
        return Field(title, Icon.Lock, placeholder, error, eye.Margin(new Edges(Right: -12)));
    }

    /// <summary>A pill-shaped field without a title, for searches and chat.</summary>
    public static TextInput InlineField(string placeholder, Icon? icon = null)
    {
        var field = Field("", icon, placeholder, error: null, reveal: null).Named(placeholder);
        field.Owner.Require<FieldLook>().Frame.Radius(Box.Round).Height(Metrics.TouchSize);
        return field;
    }

    /// <summary>A slider from 0 to 1.</summary>
    public static Slider SliderBar(string name, float value = 0)
    {
        var filled = Decoration("Filled", Palette.Accent, Box.Round);
        var slider = SliderOn(name, value, Decoration("Track", Palette.Groove, Box.Round, filled).Height(6), Disc(Color.White, 20));
        slider.Filled = filled.Rect;
        return slider;
    }

    /// <summary>
    /// A slider from 0 to 1 whose track shows the colours that it chooses from. Repaint it with <c>Track.Background</c>.
    /// </summary>
    public static Slider GradientSlider(string name, params Color[] colors)
    {
        var track = Decoration("Track", Color.White, Box.Round)
            .Background(Gradient.Horizontal(colors)).Border(Palette.Hairline).Height(16);
        return SliderOn(name, 0, track, Disc(Color.White, 28));
    }

    /// <summary>A control under its title.</summary>
    /// <summary>A control under its title. Something trailing, such as a swatch of what the control makes, ends the title's line.</summary>
    public static UiRect Titled(string title, SceneObject control, SceneObject? trailing = null) =>
        Column(Row(SmallText(title).Muted().Lines(1).Grow(), trailing).Height(20), control).Gap(8);

    /// <summary>Set its <c>Fill</c>, from 0 to 1.</summary>
    public static Box ProgressBar(float fill = 0) =>
        Decoration("Progress", Palette.Groove, Box.Round).Height(6).Owner
            .Add(new Box { Gradient = Palette.Primary, Radius = Box.Round, Fill = fill, BlocksPointer = false });

    private static TextInput Field(string title, Icon? icon, string placeholder, Label? error, Toggle? reveal)
    {
        var line = Widget("Text", new TextLine
        {
            Style = Fonts.Body,
            Placeholder = placeholder,
            PlaceholderColor = Palette.Faint,
            CaretColor = Palette.AccentLight,
        });
        var frame = Row(icon is null ? null : Symbol(icon, 22).Tint(Palette.Muted), line.Grow(), reveal)
            .Named("Frame").Padding(16, 0).Height(Metrics.ControlHeight).Background(Palette.Surface, Metrics.ControlRadius);
        var heading = title.Length > 0 ? SmallText(title).Muted().Lines(1).Margin(new Edges(Bottom: 4)) : null;
        var input = new TextInput { Line = line, Title = title, Masked = reveal is not null };
        Column(heading, frame, error).Named(title).Gap(4).With(input);
        return input.With(new FieldLook { Input = input, Frame = frame.Owner.Require<Box>(), Error = error, Reveal = reveal });
    }

    private static Slider SliderOn(string name, float value, Box track, Box knob)
    {
        var radius = knob.Rect.Width!.Value / 2;
        var halo = Decoration("State", Color.Clear, Box.Round).Border(Color.Clear, 2).At(Anchor.Fill, -6);
        knob.Owner.AddChild(halo);
        track.Owner.AddChild(knob.Named("Handle").Shadow(Color.Black.WithAlpha(0.45f), blur: 6, drop: 1).At(Anchor.Center));
        var slider = Widget(name, new Slider { Track = track.Rect, Handle = knob.Rect, Value = value }, track);
        return slider.Height(Metrics.TouchSize)
            .Padding(radius, 0).MinWidth(96).With(new ControlLook { Control = slider, Veil = halo });
    }
}
