/*
 * Drives the scene loader through a rig whose scenes come from factory methods, and checks what a
 * load does to controllers, to the loader's own state and to the signed-in user. Nested
 * controllers append an entry to the shared seen list when they are called, so a test can read the
 * order of events from one list. Constructing the rig already loads the first scene, so some tests
 * clear the list before the step they examine. The load tests run for both values of loadAsync and
 * expect the same result from each.
 */
using System.Collections;
using static Zuno.App.Tests.CoreRig;

namespace Zuno.App.Tests;

public sealed class SceneLoadingTests
{
    private readonly List<string> seen = [];

    public static TheoryData<bool> BothForms => [true, false];

    private static ManagerScenes_v2 Loader => GameSystem.Scenes_v2;

    [Theory]
    [MemberData(nameof(BothForms))]
    public void ALoadReleasesTheOldControllersAndStartsTheNewOnes(bool loadAsync)
    {
        using var rig = new CoreRig(loadAsync, Login, Profile);
        // Of the controllers in Login only one is initialised: the inactive one is passed over,
        // and of the two active ones of the same type the earlier wins. The scene logic runs
        // before the scene's init routine.
        Assert.Equal(["init first", "run login", "init login"], seen);
        Assert.Equal("first", GameSystem.ViewControllers.GetViewController<Noting>()!.Name);
        // Lookup goes by exact type, so asking for the base class finds nothing although a Noting
        // is registered.
        Assert.Null(GameSystem.ViewControllers.GetViewController<GameViewControllerBase>());
        seen.Clear();

        Loader.LoadScene(Scenes.UI_Profile);
        rig.Engine.Advance(1.5f);

        // Dispose waits a frame before it writes its entry, so this order holds only if the load
        // finishes the old controller's routine before it initialises the new one.
        Assert.Equal(["dispose first", "init other", "run profile", "init profile"], seen);
        Assert.Equal("UI_Profile", Loader.CurrentSceneName);
        Assert.True(Permissions.IsGranted("android.permission.RECORD_AUDIO"));
    }

    [Theory]
    [MemberData(nameof(BothForms))]
    public void ARefusedLoadLeavesTheRunningOneAndItsIdsAlone(bool loadAsync)
    {
        using var rig = new CoreRig(loadAsync, Login, Profile);
        Loader.LoadScene(Scenes.UI_Profile);
        Loader._loadingRoomInternalId = "room";

        // No frame has been stepped since the profile load was requested, so that load is still
        // running and this request must be turned away without touching the room id.
        Loader.LoadScene(Scenes.UI_Login);
        rig.Engine.Advance(2);

        Assert.Equal(("UI_Profile", "room"), (Loader.CurrentSceneName, Loader._loadingRoomInternalId));
    }

    [Theory]
    [InlineData(true, "Missing Scene Controller")]
    [InlineData(false, "Missing Scene Controller")]
    [InlineData(true, "broken controller")]
    [InlineData(false, "broken controller")]
    public void ALoadThatGoesWrongDoesNotBlockTheNext(bool loadAsync, string error)
    {
        // An empty scene leads to the first message, a controller whose Init throws to the second.
        // Either way the failed load has to end, or the login request below would be refused as
        // one made during a load.
        using var rig = new CoreRig(loadAsync, Login, () => error == "broken controller" ? [With(new Broken())] : []);
        rig.Engine.ExpectError(error);
        Loader.LoadScene(Scenes.UI_Profile);
        rig.Engine.Advance(1.5f);
        Assert.Contains(rig.Engine.LogEntries, entry => entry.Message.Contains(error));

        Loader.LoadScene(Scenes.UI_Login);
        rig.Engine.Advance(1.5f);

        Assert.Equal("init login", seen[^1]);
        Assert.Equal("UI_Login", Loader.CurrentSceneName);
    }

    [Theory]
    [MemberData(nameof(BothForms))]
    public void ASceneThatReportsAnErrorSignsOutAndReturnsToLogin(bool loadAsync)
    {
        using var rig = new CoreRig(loadAsync, Login, () => [With(new NotingScene("profile", seen, isError: true))]);
        ToolsGetter.Tokens.SetTokens("access", "refresh", isSaveCookie: true);

        Loader.LoadScene(Scenes.UI_Profile);
        // Three seconds leave time for two loads, into the profile scene and back to login. The
        // error flag must be read before the scene logic starts, hence no "run profile" entry.
        rig.Engine.Advance(3);

        Assert.Equal(("UI_Login", false), (Loader.CurrentSceneName, ToolsGetter.Tokens.IsRefreshTokenExist));
        Assert.DoesNotContain("run profile", seen);
    }

    [Theory]
    [MemberData(nameof(BothForms))]
    public void ARoomLoadThatFailsWithAnErrorGoesBackToLoginAndFreesTheLoader(bool loadAsync)
    {
        using var rig = new CoreRig(loadAsync, Login, Profile);
        GameSystem.Data.SetDataFromServer(new UserProfileResponse { _id = "me" });
        Loader.LoadScene(Scenes.UI_Profile);
        rig.Engine.Advance(1.5f);
        seen.Clear();
        // The rig was given only the login and profile scenes, so loading BaseRoom is bound to
        // fail.
        rig.Engine.ExpectError("There is no scene 'BaseRoom'");

        Loader.LoadRoomScene("room", "Room");
        rig.Engine.Advance(3);

        Assert.Equal("UI_Login", Loader.CurrentSceneName);
        Assert.Equal("init login", seen[^1]);
        Assert.False(Loader.IsLoadingScene || Loader.CancellationTokenSource is not null);
    }

    [Fact]
    public void TheHubCallsAListenerOncePerFrameAndTheBackKeyAfterIt()
    {
        using var rig = new CoreRig(loadAsync: true, () => [With(new IdleScene())]);
        GameSystem.Events.AddListener<OnBackButtonClick>(() => seen.Add("back"));
        GameSystem.Events.AddListener<OnUpdate>(Once);
        GameSystem.Events.AddListener<OnUpdate>(Once);

        rig.Engine.Press(Key.Escape);

        Assert.Equal(["update", "back"], seen);

        void Once()
        {
            seen.Add("update");
            // The listener removes itself during its own call. Although it was added twice, a
            // single removal must be enough, or "update" would appear again.
            GameSystem.Events.RemoveListener<OnUpdate>(Once);
        }
    }

    private IEnumerable<SceneObject> Login()
    {
        var inactive = With(new Noting("inactive", seen));
        inactive.SetActive(false);
        return [inactive, With(new Noting("first", seen)), With(new Noting("second", seen)), With(new NotingScene("login", seen))];
    }

    private IEnumerable<SceneObject> Profile() => [With(new Noting("other", seen)), With(new NotingScene("profile", seen))];

    private sealed class Noting(string name, List<string> seen) : GameViewControllerBase
    {
        public string Name => name;

        public override void Init() => seen.Add($"init {name}");

        public override IEnumerator Dispose()
        {
            yield return null;
            seen.Add($"dispose {name}");
        }
    }

    private sealed class Broken : GameViewControllerBase
    {
        public override void Init() => throw new InvalidOperationException("broken controller");
    }

    private sealed class NotingScene(string name, List<string> seen, bool isError = false) : SceneControllerBase
    {
        public override IEnumerator InitSceneLogic()
        {
            seen.Add($"init {name}");
            yield return null;
        }

        public override void RunSceneLogic() => seen.Add($"run {name}");

        public override Task RunSceneLogicAsync()
        {
            RunSceneLogic();
            return Task.CompletedTask;
        }

        /// <summary>
        /// The flag is set on creation, so it is already there when the loader first looks at the
        /// scene.
        /// </summary>
        protected override void OnCreated() => _isError = isError;
    }
}
