using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The layout of the welcome screen: a lit stage, with the name and the ways in at its foot.</summary>
internal static class WelcomeLayout
{
    private const string StageKey = "Pictures/Welcome";

    public static Texture StagePicture => AssetCatalogue.Load<Texture>(StageKey);

    /// <summary>
    /// Reads the picture on another thread, for a scene about to be made: the largest file that the first scene reads, it
    /// took the frame that builds it tens of milliseconds. Where it is not read by then, the build reads it itself.
    /// </summary>
    public static void ReadAhead() => AssetCatalogue.LoadAsync<Texture>(StageKey).Forget();

    public static SceneObject Build()
    {
        var stage = StagePicture;
        var view = new ContentWelcomeView();
        var screen = new ControllerWelcome { _contentWelcomeView = view, _backgroundSprite = stage };
        return Stack(
                screen.AndroidBackground = Picture(stage, ImageFit.Cover),
                screen.IOSBackground = Picture(stage, ImageFit.Cover),
                FadeIntoPage(
                    Wordmark(56).AlignSelf(Align.Center),
                    BodyText("Front-row seats, with your friends beside you.").Font(18).Centered().Margin(new Edges(Top: 4, Bottom: 20)),
                    view._signUpButton = PrimaryButton("Sign up"),
                    view._loginButton = SecondaryButton("Log in"),
                    AccountKit.SocialButtons(view))
                .Gap(12).Padding(new Edges(32, 140, 32, 36)),
                RoundButton("How Zuno works", Icon.Help).At(Anchor.TopRight, 16).With(new HelpVideoButton()))
            .Named("Welcome")
            .With(view)
            .ShownBy(screen);
    }
}
