namespace Zuno.JourneyDriver;

/// <summary>
/// One person at the real app, which runs off screen in a process of its own against real local services. Its clock moves only
/// while a step waits. An error in its log that was not announced with <see cref="ExpectError"/> fails the journey.
/// </summary>
public sealed partial class Journey : IAsyncDisposable
{
    private readonly TempFolder profile = new();
    private AppSetup setup;
    private bool ownsServices;
    private bool hasFailed;
    private AppProcess process = null!;

    private Journey(TestServices services, AppSetup setup)
    {
        Services = services;
        this.setup = setup;
    }

    public TestServices Services { get; }

    public string ProfileFolder => profile.Path;

    /// <summary>The account of an app that started signed in.</summary>
    public TestAccount Account { get; private set; } = null!;

    /// <summary>At the lobby as "alice_a", with services of its own.</summary>
    public static async Task<Journey> StartSignedIn(AppSetup? setup = null)
    {
        var services = await TestServices.Start();
        var journey = await StartSignedIn(services, await services.CreateAccount("alice_a"), setup);
        journey.ownsServices = true;
        return journey;
    }

    /// <summary>At the lobby, by way of a stored login.</summary>
    public static async Task<Journey> StartSignedIn(TestServices services, TestAccount account, AppSetup? setup = null)
    {
        var journey = await StartWithStoredLogin(services, account, setup);
        await journey.SeeLobby();
        return journey;
    }

    /// <summary>A start with a stored login, wherever that leads.</summary>
    public static async Task<Journey> StartWithStoredLogin(TestServices services, TestAccount account, AppSetup? setup = null)
    {
        var journey = await StartSignedOut(services, await services.WithLogin(account, setup));
        journey.Account = account;
        return journey;
    }

    /// <summary>A first start, with services of its own.</summary>
    public static async Task<Journey> StartSignedOut(AppSetup? setup = null)
    {
        var journey = await StartSignedOut(await TestServices.Start(), setup);
        journey.ownsServices = true;
        return journey;
    }

    /// <summary>A first start against services that others may share.</summary>
    public static async Task<Journey> StartSignedOut(TestServices services, AppSetup? setup = null)
    {
        var journey = new Journey(services, setup ?? new AppSetup());
        await journey.Launch(journey.setup.BeforeStart);
        return journey;
    }

    /// <summary>Quits the app, and starts it again on the same profile.</summary>
    public async Task Restart()
    {
        await Quit();
        setup = setup with { RefreshToken = null };
        await Launch(beforeStart: null);
    }

    /// <summary>Lets the app run at a real pace between steps too, as it must while another app waits for it.</summary>
    public Task KeepRunning() => Do(() => AppHost.KeepsRunning = true);

    public Task ExpectError(string text) => Do(() => AppHost.App.Engine.ExpectError(text));

    /// <summary>Runs a lambda inside the app. It can use captured numbers, texts, vectors and records, but no other objects.</summary>
    public Task Do(Action action) => Call<object>(action);

    /// <summary>Evaluates a lambda inside the app, and brings its plain result back.</summary>
    public Task<T> Read<T>(Func<T> query) => Call<T>(query);

    public async ValueTask DisposeAsync()
    {
        try
        {
            await Quit();
        }
        finally
        {
            profile.Dispose();
            await (ownsServices ? Services.DisposeAsync() : ValueTask.CompletedTask);
        }
    }

    private Task Launch(Action? beforeStart)
    {
        process = new AppProcess(setup.Display);
        var (apiUrl, content, folder, chosen) = (Services.Host.ApiUrl.AbsoluteUri, Services.Library.Folders.Values.ToArray(), profile.Path, setup);
        return Do(() => AppHost.App = new TestApp(apiUrl, content, chosen with { BeforeStart = beforeStart }, folder));
    }

    private async Task Quit()
    {
        await using var quitting = process;

        // After a failed step, a second report would only hide the first.
        if (!hasFailed)
        {
            await Do(() =>
            {
                AppHost.KeepsRunning = false;
                var app = AppHost.App;
                AppHost.App = null!;
                app.Dispose();
            });
        }
    }

    private async Task<T> Call<T>(Delegate lambda)
    {
        try
        {
            return await process.Call<T>(lambda);
        }
        catch
        {
            hasFailed = true;
            throw;
        }
    }
}
