namespace Zuno.App;

/// <summary>The app's entry point, for the launcher and for journeys.</summary>
public static class ZunoApp
{
    /// <summary>How long the preparing screen waits, once the first scene is wired, for it to show a screen or popup.</summary>
    private const float UncoverSeconds = 1;

    /// <summary>Starts the app on a running engine.</summary>
    /// <param name="prepare">Makes the generated content and the local services ready, and gives the content's folders.</param>
    public static void Start(Func<IProgress<float>, Task<IEnumerable<string>>> prepare)
    {
        Tools.Assembly.ReadAhead();
        Zuno.Engine.Desktop.Window.Backdrop = WindowLayout.Backdrop;
        Define(Scenes.CtrScene, () => [new SceneObject("GameSystem").With(new GameSystem { RuntimeGameSettings = RuntimeGameSettings.File.Value })]);
        Define(Scenes.UI_Login, LoginScene.Build);
        Define(Scenes.BaseRoom, RoomScene.Build);
        Define(Scenes.UI_Profile, ProfileScene.Build);
        Boot(prepare).Forget();
    }

    private static void Define(Scenes scene, Func<IEnumerable<SceneObject>> layout) => Stage.Define((int)scene, scene.ToString(), layout);

    private static async Task Boot(Func<IProgress<float>, Task<IEnumerable<string>>> prepare)
    {
        var screen = PreparingScreen.Show();
        try
        {
            foreach (var folder in await prepare(screen))
            {
                AssetCatalogue.Mount(folder);
            }

            WelcomeLayout.ReadAhead();

            await Reachability.Watch(new Uri(ServerSettings.Instance.serverBaseUrl));
        }
        catch (Exception failure)
        {
            Log.Failure(failure, "the start");
            screen.Fail(failure.Message);
            return;
        }

        // It covers the login scene until that is wired and has hidden its screens, and then until the scene shows its first
        // screen or popup: what lay beneath until then, the scene's own splash and the first, still transparent frame of
        // the screen's fade, would cost a whole painting each and show nothing that this does not. A scene that shows
        // nothing of its own for a while is uncovered all the same.
        Stage.KeepAcrossScenes(screen);
        await Stage.Load(nameof(Scenes.CtrScene));
        await Wait.Until(() => GameSystem.ViewControllers.sceneController is not null);
        screen.LeaveWhen(() => ControllerCanvasAnimatedBase.IsAnyShown, UncoverSeconds);
    }
}
