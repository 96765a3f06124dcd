namespace Zuno.JourneyDriver;

/// <summary>The real app on a <see cref="TestEngine"/> in this process. A <see cref="Journey"/> runs one in a process of its own.</summary>
public sealed class TestApp : IDisposable
{
    public TestApp(string apiUrl, string[] contentFolders, AppSetup setup, string? profileFolder = null)
    {
        Engine = new TestEngine(graphics: true, Orientation.Portrait, profileFolder, setup.StartsAt, inWindow: setup.InWindow || setup.Display is not null);
        Pilot = new Pilot(Engine);
        WriteSettings("ServerSettings", $$"""{ "serverBaseUrl": "{{apiUrl}}", "deviceWord": "{{setup.DeviceWord}}" }""");
        WriteSettings("RuntimeGameSettings", $$"""{ "isDebug": true, "LoadAsync": {{(setup.LoadAsync ? "true" : "false")}} }""");
        Engine.DelayReplies(setup.ReplySeconds);
        StoreLogin(setup);
        setup.BeforeStart?.Invoke();
        ZunoApp.Start(_ => Task.FromResult<IEnumerable<string>>(contentFolders));
    }

    /// <summary>The app of a journey's process, for code that a journey runs inside it.</summary>
    public static TestApp Current => AppHost.App;

    public TestEngine Engine { get; }

    public Pilot Pilot { get; }

    /// <summary>An app that has signed in with a stored login and shows the lobby.</summary>
    public static TestApp StartSignedIn(TestServices services, TestAccount account, AppSetup? setup = null)
    {
        var withLogin = Task.Run(() => services.WithLogin(account, setup)).GetAwaiter().GetResult();
        var app = new TestApp(services.Host.ApiUrl.AbsoluteUri, [.. services.Library.Folders.Values], withLogin);
        app.SeeLobby();
        return app;
    }

    /// <summary>Waits until the lobby is open and the login's loading popup has gone.</summary>
    public void SeeLobby() => Pilot.Until(
        () => Stage.Find<UILogin_MediaConsole>() is not null && Stage.Find<ControllerLoadingPopup>() is null
            && GameSystem.ViewControllers.sceneController is ControllerLoginScene,
        "The lobby never opened.");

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

    private static void StoreLogin(AppSetup setup)
    {
        if (setup.RefreshToken is null)
        {
            return;
        }

        ProtectedStorage.Set(JWTokens.PREFS_REFRESH_TOKEN, setup.RefreshToken);
        if (setup.Multiplayer is { } multiplayer)
        {
            Preferences.Set(PlayMode.Key, multiplayer ? PlayMode.Multiplayer : PlayMode.Single);
        }
    }

    private static void WriteSettings(string name, string json) => AtomicFile.WriteText(DataFolder.PathOf($"settings/{name}.json"), json);
}
