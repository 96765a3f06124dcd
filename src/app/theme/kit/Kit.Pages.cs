namespace Zuno.App.Theme;

public static partial class Kit
{
    private const float WidestForm = 560;

    /// <summary>A small stretched picture, since it is repainted under every scroll and a many-stop gradient is dear.</summary>
    private static Texture Glow => EngineHost.Part<Painted>().Glow;

    /// <summary>
    /// The opaque ground of a screen, with its violet glow. The children lie on it, each filling it. The glow fades out
    /// within the screen's width, so that a column in a wider window meets the window's ground without a seam.
    /// </summary>
    public static Box Backdrop(params SceneObject?[] children)
    {
        var glow = Picture(Glow, ImageFit.Stretch).Named("Glow").At(Anchor.TopEdge).Height(280).MaxWidth(840);
        return Block(Palette.Backdrop, 0, [glow, .. children]).Named("Backdrop").Clipped();
    }

    /// <summary>
    /// A form: the back arrow, the title, and the children in a column that scrolls if it must; a <see cref="Spacer"/> pushes
    /// the rest to the foot. It has no ground of its own.
    /// </summary>
    public static UiRect Page(string title, Button? back, params SceneObject?[] children)
    {
        var form = ScrollColumn([title.Length > 0 ? TitleText(title).Named("Title") : null, .. children])
            .Gap(16).Padding(new Edges(Metrics.PageMargin, 4, Metrics.PageMargin, 28));
        form.Elastic = false;
        return Stack(Column(TopBar(back), form).Gap(0).MaxWidth(WidestForm)).Named(title.Length > 0 ? title : "Page");
    }

    /// <summary>The row at the head of a screen. An icon button at either end lines up with the page margin.</summary>
    public static UiRect TopBar(params SceneObject?[] children) => Row(children).Named("Top bar").Gap(8).Padding(10, 0).Height(68);

    /// <summary>A column on a surface.</summary>
    public static UiRect Card(params SceneObject?[] children) =>
        Column(children).Named("Card").Padding(16).Background(Palette.Surface, Metrics.CardRadius).Border(Palette.Hairline);

    /// <summary>A column on dark glass, over a picture or the 3D view.</summary>
    public static UiRect GlassCard(params SceneObject?[] children) =>
        Card(children).Background(Palette.Glass).Border(Color.White.WithAlpha(0.12f));

    /// <summary>A floating list of <see cref="OptionRow"/>s or <see cref="MenuRow"/>s.</summary>
    public static UiRect MenuCard(params SceneObject?[] rows) =>
        Lifted(Column(rows), Metrics.CardRadius).Named("Menu").Gap(0).Padding(6).MinWidth(200).Enters(0, 8);

    /// <summary>Hangs a menu, hidden at first, under its button and over whatever follows. The view shows and hides it.</summary>
    public static UiRect DropDown(Button button, UiRect menu, Align side = Align.Start)
    {
        menu.At(side == Align.End ? Anchor.BottomRight : Anchor.BottomLeft, new Edges(Top: 6)).Hidden();
        (menu.Pivot, menu.OnTop) = (menu.Pivot with { Y = 1 }, true);
        return Stack(button, menu).Named("Drop-down").With(new ClosesOnPressAway { Menu = menu.Owner });
    }

    /// <summary>A floating line of news, as in a <see cref="Toast"/>.</summary>
    public static UiRect Notice(params SceneObject?[] children) =>
        Lifted(Row(children), Metrics.CardRadius)
            .Named("Notice").Background(Palette.Raised).Padding(18, 12).MinHeight(Metrics.ControlHeight).MaxWidth(WidestForm);

    /// <summary>A centred card over the dimmed page. Enter clicks its primary button.</summary>
    public static UiRect Popup(params SceneObject?[] children)
    {
        var card = Lifted(Column(children), Metrics.SheetRadius)
            .Named("Card").Padding(new Edges(24, 28, 24, 24)).Width(420).Margin(Metrics.PageMargin);
        card.Place(Anchor.Center);
        card.Owner.GetAllBelow<Button>(includeInactive: true)
            .FindAll(button => button.IsDefault).ForEach(button => button.Shortcut = Key.Enter);
        return Block(Palette.Dim, 0, card.Enters()).Named("Popup").Rect;
    }

    /// <summary>The large icon at the head of a popup, on a disc of its colour.</summary>
    public static Image PopupIcon(Icon? icon, Color? color = null)
    {
        var tint = color ?? Palette.AccentLight;
        return Symbol(icon, 64).Tint(tint).Padding(15).Background(tint.WithAlpha(0.14f), Box.Round).AlignSelf(Align.Center)
            .Margin(new Edges(Bottom: 4));
    }

    public static Label PopupTitle(string text = "") => SectionText(text).Centered();

    public static Label PopupText(string text = "") => BodyText(text).Muted().Centered();

    /// <summary>Buttons of equal width, the main one last.</summary>
    public static UiRect ButtonRow(params Button[] buttons) =>
        Row([.. buttons.Select(button => button.Grow())]).Margin(new Edges(Top: 12));

    /// <summary>Dims the page behind a sheet or a side panel. A click on it, or Escape, is the wish to close that.</summary>
    public static Button Dimmer() =>
        Block(Palette.Dim).Named("Dismiss").Enters(0, 0).Owner.Add(new Button { IsTabStop = false, Shortcut = Key.Escape });

    /// <summary>A column that rises from the foot of the screen.</summary>
    public static UiRect Sheet(params SceneObject?[] children)
    {
        // Its lower corners lie below the edge of the screen.
        const float Hidden = Metrics.SheetRadius;
        var grip = Decoration("Grip", Palette.Groove, Box.Round).Size(40, 4).At(Anchor.Top, 10);
        var sheet = Lifted(Column([grip, .. children]), Metrics.SheetRadius).Named("Sheet").MaxWidth(WidestForm)
            .Padding(new Edges(Metrics.PageMargin, 32, Metrics.PageMargin, 24 + Hidden))
            .Margin(new Edges(Top: 80, Bottom: -Hidden));
        sheet.Place(Anchor.BottomEdge);
        return sheet.Enters(0, -80);
    }

    /// <summary>A column on a surface that closes a screen at its foot, under a picture or the 3D view.</summary>
    public static UiRect FootSheet(params SceneObject?[] children)
    {
        // Its lower corners lie below the edge of the screen. The sheet fills its holder, up to the width of a form, in the
        // middle; a least height set on the holder is the sheet's too.
        const float Hidden = Metrics.SheetRadius;
        var sheet = Column(children).Gap(16).MaxWidth(WidestForm)
            .Padding(new Edges(Metrics.PageMargin, 24, Metrics.PageMargin, 28 + Hidden))
            .Background(Palette.Surface, Metrics.SheetRadius).Border(Palette.Hairline);
        return Stack(sheet).Named("Foot sheet").Margin(new Edges(Bottom: -Hidden));
    }

    /// <summary>A column that slides in from the left edge.</summary>
    public static UiRect SidePanel(params SceneObject?[] children) =>
        Lifted(Column(children), 0).Named("Side panel").Gap(4).Padding(12, 24).Width(360).At(Anchor.LeftEdge).Enters(-80, 0);

    /// <summary>
    /// Dims and blocks its parent while something takes time. The children stand under the spinner; give the radius of a
    /// rounded parent.
    /// </summary>
    public static UiRect LoadingCover(params SceneObject?[] children) => LoadingCover(0, children);

    public static UiRect LoadingCover(float radius, params SceneObject?[] children) =>
        Column([Spinner(48), .. children]).Named("Loading").Gap(20).Centered().Padding(Metrics.PageMargin)
            .Background(Palette.Dim.WithAlpha(0.82f), radius);

    private static Texture PaintGlow()
    {
        const int Width = 128, Height = 64;
        var pixels = new byte[Width * Height * 4];
        for (var index = 0; index < Width * Height; index++)
        {
            var fromTopCenter = new Vector2(((index % Width) + 0.5f - (Width / 2)) / (Width / 2), (index / Width) / (float)Height);
            var strength = 0.28f * MathF.Pow(Maths.Clamp01(1 - fromTopCenter.LengthSquared()), 3);
            var premultiplied = Palette.Accent.ToVector() * strength * byte.MaxValue;
            for (var channel = 0; channel < 4; channel++)
            {
                pixels[(index * 4) + channel] = (byte)MathF.Round(premultiplied[channel]);
            }
        }

        return Texture.FromPixels(Width, Height, pixels);
    }

    private static UiRect Lifted(UiRect panel, float radius) =>
        panel.Background(Palette.Surface, radius)
            .Border(Color.White.WithAlpha(0.1f)).Shadow(Color.Black.WithAlpha(0.5f), blur: 28, drop: 10);

    /// <summary>Painted for each engine: once on the GPU, a picture keeps no pixels to upload into another engine's context.</summary>
    private sealed class Painted
    {
        public Texture Glow { get; } = PaintGlow();
    }
}
