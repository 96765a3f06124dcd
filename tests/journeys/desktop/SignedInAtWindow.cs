namespace Zuno.Journeys;

/// <summary>
/// One person signed in at the app's real window, on an X server and with services of their own: what the real-window
/// journeys begin with.
/// </summary>
internal sealed class SignedInAtWindow : IAsyncDisposable
{
    private readonly VirtualDisplay display;

    private SignedInAtWindow(VirtualDisplay display, TestServices services, Journey app, WindowPerson person) =>
        (this.display, Services, App, Person) = (display, services, app, person);

    public TestServices Services { get; }

    public Journey App { get; }

    public WindowPerson Person { get; }

    public static async Task<SignedInAtWindow> Start(string userName)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only X servers are driven from outside.");
        var display = new VirtualDisplay(ownServer: true);
        TestServices? services = null;
        Journey? app = null;
        try
        {
            services = await TestServices.Start();
            app = await Journey.StartSignedIn(services, await services.CreateAccount(userName), new AppSetup { Display = display.Name });
            return new SignedInAtWindow(display, services, app, await WindowPerson.At(app, display));
        }
        catch
        {
            // What started before the failure is stopped, as the journeys' own usings would.
            if (app is not null)
            {
                await app.DisposeAsync();
            }

            if (services is not null)
            {
                await services.DisposeAsync();
            }

            display.Dispose();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        await App.DisposeAsync();
        await Services.DisposeAsync();
        display.Dispose();
    }
}
