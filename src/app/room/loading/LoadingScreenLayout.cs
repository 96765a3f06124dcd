using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The loading screen: the wordmark over the backdrop, the status line, the bar and a skyline that rises with it.</summary>
public static class LoadingScreenLayout
{
    private const int CanvasOrder = 900;
    private static readonly float[] SkylineHeights = [28, 52, 36, 70, 44, 88, 58, 40, 76, 32, 60, 46];

    public static SceneObject Build()
    {
        // A third of a second each way: long enough to soften the change, short enough not to hold anyone up.
        var screen = new LoadingScreenComponent { FadeSpeed = 3, TextColour = Palette.Muted, ErrorColour = Palette.Bad };
        // The bars run through the colours of the primary action, so that the risen ones read as the same light.
        var elements = SkylineHeights.Select((height, index) =>
        {
            var element = new LoadElement();
            screen.LoadElementsAnimators.Add(element);
            var colour = Color.Lerp(Palette.Accent, Palette.Pink, index / (SkylineHeights.Length - 1f));
            return Block(colour, radius: 3).Size(14, height).With(element).Owner;
        });
        var skyline = Row([.. elements]).Gap(6).Align(Align.End).Height(96).Named("Skyline");
        var logo = Wordmark(44).Named("Logo");
        screen.Logo = logo.Owner;
        screen.Text = BodyText().Muted().Centered().Lines(3).Named("Status");
        screen.ProgressFill = ProgressBar().Width(280).Named("Progress");
        var body = Column(logo, Space(28), skyline, Space(20), screen.ProgressFill, Space(16), screen.Text.Width(360))
            .Align(Align.Center).At(Anchor.Center);
        var canvas = OverlayCanvas("Loading screen", CanvasOrder, Backdrop(body));

        // Once it has faded in, the venue behind it is not drawn: a load's frames are then the screen's alone.
        canvas.HidesView = true;
        screen.Cover = canvas.Owner.GetOrAdd<UiGroup>();
        return canvas.Owner.With(screen).With(new LoadingScreenSystem { screen = screen });
    }
}
