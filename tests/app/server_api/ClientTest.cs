using System.Collections;

namespace Zuno.App.Tests;

/// <summary>The managers without any scene, talking to a server that answers as the test says.</summary>
public abstract class ClientTest : IDisposable
{
    protected ClientTest()
    {
        var system = new ManagersOnly { RuntimeGameSettings = RuntimeGameSettings.File.Value };
        Stage.StartNow(Stage.Add(new SceneObject("System").With(system)));
        ServerSettings.Instance.serverBaseUrl = Server.Address + "mobile/";
    }

    protected static ManagerServerCommunication Api => GameSystem.ServerCommunication;

    protected static ManagerData Data => GameSystem.Data;

    protected static JWTokens Tokens => ToolsGetter.Tokens;

    protected ScriptedServer Server { get; } = new();

    protected TestEngine Engine { get; } = new(utcNow: new DateTime(2031, 3, 14, 12, 0, 0));

    protected string LogText => string.Join('\n', Engine.LogEntries.Select(entry => entry.Message));

    public virtual void Dispose()
    {
        Server.Dispose();
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Puts a local player and a console into the scene, as a room has.</summary>
    protected static WorldUI EnterRoom(string roomId = "R")
    {
        GameSystem.Scenes_v2.CurentRoomInternalId = roomId;
        Player.instance = Stage.Add(new SceneObject("Player").With(new Avatar3DController())).Add<Player>();
        var console = Stage.Add(new SceneObject("Console").With(new ControllerDetailContent())).Add<WorldUI>();
        console.KeyboardLandscape = console.KeyboardPortrait = ConsoleParts.Keyboard(console.Owner);
        console.DetailPoster = console.PortraitDetailPoster = console.Owner.Get<ControllerDetailContent>();
        return console;
    }

    /// <summary>One record for each letter, with that letter as its id.</summary>
    protected static T[] Records<T>(string ids)
        where T : class, new() => [.. ids.Select(id => Json.Parse<T>($$"""{ "_id": "{{id}}" }"""))];

    protected static string Ids(IEnumerable? records) =>
        records is null ? "none" : string.Concat(records.Cast<dynamic>().Select(record => (string)record._id));

    protected void AnswerPage(string ids, int total = 9) =>
        Server.Answer($$"""{ "total": {{total}}, "data": [{{string.Join(',', ids.Select(id => $"{{\"_id\":\"{id}\"}}"))}}] }""");

    /// <summary>Runs an operation of either form to its end, and gives a task's result.</summary>
    protected object? Run(object operation)
    {
        var task = operation as Task ?? Routine.AsTask((IEnumerator)operation);
        Engine.Complete(task);
        return task.GetType().GetProperty("Result") is { PropertyType.IsPublic: true } result ? result.GetValue(task) : null;
    }

    /// <summary>Runs a routine and gives what it called back with.</summary>
    protected T? Reply<T>(Func<Action<T>, IEnumerator> operation) => Engine.Complete(Routine.AsTask(operation));

    private sealed class ManagersOnly : MainSystemBase
    {
        protected override void OnStart() => Init();
    }
}
