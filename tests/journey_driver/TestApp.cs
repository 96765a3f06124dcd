namespace Zuno.JourneyDriver;

/// <summary>The real app on a <see cref="TestEngine"/> in this process. A <see cref="Journey"/> runs one in a process of its own.</summary>
public sealed class TestApp : IDisposable
{
    public TestApp(string apiUrl, string[] contentFolders, AppSetup setup, string? profileFolder = null)
    {
        Engine = new TestEngine(graphics: true, Orientation.Portrait, profileFolder);
        Pilot = new Pilot(Engine);
        WriteSettings("ServerSettings", $$"""{ "serverBaseUrl": "{{apiUrl}}", "deviceWord": "{{setup.DeviceWord}}" }""");
        WriteSettings("RuntimeGameSettings", $$"""{ "isDebug": true, "LoadAsync": {{(setup.LoadAsync ? "true" : "false")}} }""");
        Engine.DelayReplies(setup.ReplySeconds);
        setup.BeforeStart?.Invoke();
        ZunoApp.Start(_ => Task.FromResult<IEnumerable<string>>(contentFolders));
    }

    public TestEngine Engine { get; }

    public Pilot Pilot { get; }

    /// <summary>What helps to understand a failed step: the screen, and the end of the log.</summary>
    public string DescribeFailure()
    {
        var name = $"failures/{DateTime.Now:HHmmss}-{Environment.ProcessId}";
        var lines = string.Join("\n  ", Engine.LogEntries.TakeLast(12).Select(entry => entry.Message));
        var texts = string.Join(" | ", Pilot.Texts());
        Engine.Screenshot(name);
        return $"On screen: {texts}\nPicture: {Screens.PathOf(name)}\nLog:\n  {lines}";
    }

    public void Dispose() => Engine.Dispose();

    private static void WriteSettings(string name, string json) => AtomicFile.WriteText(DataFolder.PathOf($"settings/{name}.json"), json);
}
