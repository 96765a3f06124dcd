namespace Zuno.App.Theme;

public static partial class Kit
{
    public const float WideCover = 16f / 9;
    public const float TallCover = 2f / 3;

    public static Image Symbol(Icon? icon, float size = 24) =>
        Widget("Icon", new Image { Icon = icon, Color = Palette.Text }).Size(size);

    /// <summary>A bare texture: a camera's view, a video, a photo. It has no size of its own.</summary>
    public static Image Picture(Texture? texture = null, ImageFit fit = ImageFit.Contain) =>
        Widget("Picture", new Image { Texture = texture, Fit = fit });

    /// <summary>A rounded, cropped picture with a placeholder until its <c>Texture</c> is set. The children lie over it.</summary>
    public static Image Cover(float aspect, params SceneObject?[] children) =>
        Framed("Cover", Symbol(Icon.Movie, 36).Tint(Color.White.WithAlpha(0.14f)), Metrics.ControlRadius, children).Aspect(aspect);

    /// <summary>A round picture of a person, with a silhouette until its <c>Texture</c> is set.</summary>
    public static Image AvatarPicture(float size = Metrics.TouchSize, params SceneObject?[] children) =>
        Framed("Avatar picture", Symbol(Icon.Person, MathF.Round(size * 0.3f) * 2).Tint(Palette.Faint), Box.Round, children)
            .Size(size);

    /// <summary>Darkens the foot of a cover, so that the column of children reads on it.</summary>
    public static UiRect Scrim(params SceneObject?[] children) =>
        Fading(Palette.Backdrop.WithAlpha(0.92f), children).Padding(new Edges(12, 40, 12, 12)).Radius(Metrics.ControlRadius);

    /// <summary>Fades the foot of a header picture into the page, under the column of children.</summary>
    public static UiRect FadeIntoPage(params SceneObject?[] children) =>
        Fading(Palette.Backdrop, children).Padding(new Edges(Metrics.PageMargin, 120, Metrics.PageMargin, 0));

    /// <summary>A dot at the corner of an avatar picture, for presence.</summary>
    public static Box StatusDot(Color color) => Disc(color, 14).Border(Palette.Backdrop, 2).At(Anchor.BottomRight);

    /// <summary>One dot of <see cref="PageDots"/>. Change its <c>Icon</c> or its <c>Color</c> to mark the page.</summary>
    public static Image PageDot(bool isCurrent = false) =>
        Symbol(Icon.Dot, 10).Named("Dot").Tint(isCurrent ? Palette.Text : Palette.Faint);

    public static UiRect PageDots(params SceneObject?[] dots) => Row(dots).Named("Dots").Gap(4).Centered().Height(16);

    public static UiRect Spinner(float size = 36)
    {
        var thickness = Math.Max(2, MathF.Round(size / 11));
        var arc = Widget("Arc", new Ring { Thickness = thickness, Color = Palette.AccentLight });
        return Widget("Spinner", new Ring { Thickness = thickness, Color = Palette.Hairline }, arc.With(new Spin { Arc = arc }))
            .Size(size).Rect;
    }

    private static Image Framed(string name, Image placeholder, float radius, SceneObject?[] children)
    {
        var ground = Decoration(name, Palette.Raised, radius, [placeholder.At(Anchor.Center), .. children]);
        var picture = ground.Owner.Add(new Image { Fit = ImageFit.Cover, Radius = radius });
        return picture.With(new PicturePlaceholder { Picture = picture, Ground = ground, Icon = placeholder });
    }

    private static UiRect Fading(Color foot, SceneObject?[] children)
    {
        var shades = Gradient.Vertical(foot.WithAlpha(0), foot.WithAlpha(foot.A * 0.3f), foot.WithAlpha(foot.A * 0.78f), foot);
        return Column(children).Named("Scrim").Gap(2).At(Anchor.BottomEdge)
            .With(new Box { Gradient = shades, BlocksPointer = false });
    }
}
