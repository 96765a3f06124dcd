namespace Zuno.App.Tests;

/// <summary>
/// Both forms of a server call run one path against the same server: the same requests and the same result, with each
/// form's own log line and the task form's one frame after another user's head.
/// </summary>
public sealed class CallFormsTests : ClientTest
{
    [Fact]
    public void AnotherUsersHeadComesAlikeInBothFormsAndEachFormWritesItsOwnLine()
    {
        using var files = new ScriptedServer();
        files.Answer(Archives.Of(("avatar.gltf", "theirs")));
        Server.Answer($$"""{ "likenessFile": "{{files.Address}}head.zip" }""");

        var task = HeadFetch("task", folder => Api.GetOtherLikenessHeadAsync("U", folder, "R"), "[ManagerServer] GetOtherLikenessHeadAsync: ");
        var routine = HeadFetch(
            "routine", folder => Routine.AsTask(Api.GetOtherLikenessHead("U", folder, "R")), "[GetOtherLikenessHead] : ");

        Assert.Equal(("GET /mobile/multiplayer/online_users_info/U?venue=R", "theirs"), (task.Request, task.Head));
        Assert.Equal((task.Request, task.Head), (routine.Request, routine.Head));
        Assert.Equal(routine.FramesAfterLine + 1, task.FramesAfterLine);
    }

    [Fact]
    public void APageOfClothesIsAskedAlikeInBothFormsAndEachFormWritesItsOwnLine()
    {
        EnterRoom();
        AnswerPage("ab");
        const string loading = "<color=red>Load clothes player...color: White</color>";

        Run(Api.GetAllClothesDataAsync(1, 2, ClothesFilter.All, ClothesViewFilter.None, "", false, default, false, default));
        Run(Api.GetAllClothesData(null, 1, 2, ClothesFilter.All, ClothesViewFilter.None, "", false, default, false));

        Assert.Equal(
            [$"[ManagerServerCommunication] GetAllClothesDataAsync: {loading}", loading],
            Engine.LogEntries.Select(entry => entry.Message).Where(line => line.EndsWith(loading)));
        Assert.Single(Server.Seen.Select(request => request.Target).Distinct());
    }

    /// <summary>The request, the head unpacked, and how many frames the call went on after its line.</summary>
    private (string Request, string Head, int FramesAfterLine) HeadFetch(string name, Func<string, Task> fetch, string line)
    {
        Server.Seen.Clear();
        var folder = DataFolder.PathOf(name);
        var running = fetch(folder);
        Engine.StepUntil(() => Engine.LogEntries.Any(entry => entry.Message.StartsWith(line)));
        var frames = 0;
        while (!running.IsCompleted)
        {
            Engine.Step();
            frames++;
        }

        var request = Server.Seen.Single();
        return ($"{request.Method} {request.Target}", File.ReadAllText(Path.Combine(folder, "avatar.gltf")), frames);
    }
}
