/*
 * Runs the same scene changes twice, once with LoadAsync on and once with it off, and demands the
 * same list of steps from both. Each run builds its own scripted server and rig, then gathers into
 * one list what the scene loader reports, what the noting controllers add and, in the kick test,
 * which requests reach the server. The order of that list is the result, so it is cleared after
 * the setup and before the load under test.
 */
using System.Collections;
using Microsoft.AspNetCore.Http;
using static Zuno.App.Tests.CoreRig;

namespace Zuno.App.Tests;

/// <summary>The task and routine forms of a load take the same shared steps, against the same services.</summary>
public sealed class LoadFormsTests
{
    /// <summary>
    /// The room load fails for want of a bundle, so the list must end with a full return to the
    /// login scene.
    /// </summary>
    [Fact]
    public void BothFormsTakeTheSameStepsThroughASceneChangeAndARoomLoadThatStops() =>
        AssertBothFormsTake(
            StepsOf,
            [
                "leave UI_Login", "release login's view", "load UI_Profile", "complete UI_Profile", "start profile's view",
                "run UI_Profile", "init profile", "kicked-room check", "leave UI_Profile", "release profile's view", "room scene",
                "environment", "stopped: Error! The venue has no bundle.", "leave BaseRoom", "load UI_Login", "complete UI_Login",
                "start login's view", "run UI_Login", "init login",
            ]);

    /// <summary>
    /// The profile scene holds its real controller here, not a noting one, so its requests appear
    /// in the list and no start of a profile view does.
    /// </summary>
    [Fact]
    public void BothFormsGoBackIntoTheStartVenueAfterAKickWithTheSameSteps() =>
        AssertBothFormsTake(
            ProfileStartOf,
            [
                "leave UI_Login", "release login's view", "load UI_Profile", "complete UI_Profile", "run UI_Profile",
                "GET /mobile/user", "GET /mobile/room/getInitRoomId?device=android", "kicked-room check", "leave UI_Profile",
                "room scene", "kick forgotten, single mode, portrait",
            ]);

    /// <summary>
    /// The two forms are compared first, with both lists in the message, so that a difference
    /// between them shows side by side. After that, checking one list against the expected steps
    /// covers both.
    /// </summary>
    private static void AssertBothFormsTake(Func<bool, List<string>> stepsOf, string[] expected)
    {
        var task = stepsOf(true);
        var routine = stepsOf(false);

        Assert.True(task.SequenceEqual(routine), string.Join(" | ", task) + "\n" + string.Join(" | ", routine));
        Assert.Equal(expected, task);
    }

    /// <summary>
    /// The profile scene's own start after a kick, with the play mode chosen: the steps of the loads and the requests, in
    /// the order each came, up to the room scene, and what the start left behind.
    /// </summary>
    private static List<string> ProfileStartOf(bool loadAsync)
    {
        var steps = new List<string>();
        using var server = new ScriptedServer();
        server.Script = context =>
        {
            // Requests are answered on the server's threads while the engine's thread reports load
            // steps, so this handler and the Step handler below lock the same list.
            lock (steps)
            {
                steps.Add($"{context.Request.Method} {context.Request.Path}{context.Request.QueryString}");
            }

            return context.Response.WriteAsync(context.Request.Path.Value!.EndsWith("/user")
                ? """{ "_id": "me", "userName": "ann" }"""
                : """{ "id": "none" }""");
        };
        using var rig = new CoreRig(loadAsync, () => Scene("login", steps), () =>
        [
            With(new ControllerProfileScene { SceneName = nameof(Scenes.UI_Profile) }),
            Kit.Stack().ShownBy(new ControllerRotateDeviceSystem()),
        ]);
        ServerSettings.Instance.serverBaseUrl = server.Address + "mobile/";

        // The rig's settings hold no venues, so the start venue is the fallback under its key alone.
        rig.Engine.ExpectError("no room with such externalId");
        // The rig defines only scenes 1 and 3, so the room scene has to be added before a load can
        // reach it.
        Stage.Define(2, nameof(Scenes.BaseRoom), () => [With(new Noting("room", steps))]);
        GameSystem.Scenes_v2.Step += step =>
        {
            lock (steps)
            {
                steps.Add(step);
            }
        };
        // Kick mark, multiplayer and orientation all start at the opposite of what the start
        // should leave, so the final state can't match by chance.
        Preferences.Set(ViewMode.KickKey, 1);
        Preferences.Set(PlayMode.Key, PlayMode.Single);
        MultiplayerSettings.Instance.useMultiplayer = true;
        Zuno.Engine.Desktop.Window.Orientation = Orientation.Landscape;
        // The rig has already loaded the login scene; dropping the steps noted so far makes the
        // list begin with leaving it.
        steps.Clear();

        GameSystem.Scenes_v2.LoadScene(Scenes.UI_Profile);
        rig.Engine.StepUntil(() => steps.Contains("room scene"));
        // When any of the three values is wrong, the tuple's own text becomes the last entry, and
        // the failed comparison shows which one it was.
        var left = (Preferences.GetInt(ViewMode.KickKey), MultiplayerSettings.Instance.useMultiplayer, Zuno.Engine.Desktop.Window.Orientation) switch
        {
            (0, false, Orientation.Portrait) => "kick forgotten, single mode, portrait",
            var state => state.ToString(),
        };
        // Steps may still arrive after the room scene is reached, so the list is cut there and the
        // state is added as its end.
        return [.. steps.TakeWhile(step => step != "room scene"), "room scene", left];
    }

    /// <summary>
    /// Loads the profile scene and then a room whose load fails, and returns the steps up to the
    /// return to login.
    /// </summary>
    private static List<string> StepsOf(bool loadAsync)
    {
        var steps = new List<string>();
        using var server = new ScriptedServer();
        // Every request gets a server error, so the room load can't learn of a bundle from here.
        server.Answer("""{ "error": "down" }""", 500);
        using var rig = new CoreRig(loadAsync, () => Scene("login", steps), () => Scene("profile", steps));
        ServerSettings.Instance.serverBaseUrl = server.Address + "mobile/";
        rig.Engine.ExpectError("Asset bundle url is NULL");
        Stage.Define(2, nameof(Scenes.BaseRoom), () => [With(new Noting("room", steps))]);
        GameSystem.Scenes_v2.Step += steps.Add;
        steps.Clear();
        GameSystem.Data.SetDataFromServer(new UserProfileResponse { _id = "me" });

        GameSystem.Scenes_v2.LoadScene(Scenes.UI_Profile);
        // Lets the profile scene finish loading before the room is asked for, so that the steps of
        // the two loads don't mix.
        rig.Engine.Advance(2);
        GameSystem.Scenes_v2.LoadRoomScene("room", "Room");
        // The wait must outlast the time the failure stays on screen and then leave enough for the
        // login scene to load again.
        rig.Engine.Advance(ManagerScenes_v2.FailureShownSeconds + 30);
        return steps;
    }

    /// <summary>
    /// Builds new objects on each call, which matters because the login scene is entered twice in
    /// one run.
    /// </summary>
    private static IEnumerable<SceneObject> Scene(string name, List<string> steps) =>
        [With(new Noting(name, steps)), With(new NotingScene(name, steps))];

    /// <summary>A view controller that notes its start and its release among the load's steps.</summary>
    private sealed class Noting(string name, List<string> steps) : GameViewControllerBase
    {
        public override void Init() => steps.Add($"start {name}'s view");

        public override IEnumerator Dispose()
        {
            // Waiting a frame before the note means that the release is listed only if the loader
            // runs this routine past its first pause.
            yield return null;
            steps.Add($"release {name}'s view");
        }
    }

    private sealed class NotingScene(string name, List<string> steps) : SceneControllerBase
    {
        public override IEnumerator InitSceneLogic()
        {
            steps.Add($"init {name}");
            yield return null;
        }

        /// <summary>
        /// Notes nothing, so the "run" entries in the expected lists come from the loader's own
        /// reports.
        /// </summary>
        public override Task RunSceneLogicAsync() => Task.CompletedTask;
    }
}
