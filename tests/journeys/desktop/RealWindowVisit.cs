using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>
/// Where the room's real-window journeys begin: a new person, signed in on services of their own, in the theater with
/// the console open, in a landscape window on an X server of its own, with a mouse and a keyboard.
/// </summary>
internal sealed class RealWindowVisit : IAsyncDisposable
{
    private readonly VirtualDisplay display;
    private readonly TestServices services;

    private RealWindowVisit(VirtualDisplay display, TestServices services, Journey app, WindowPerson person)
    {
        (this.display, this.services) = (display, services);
        (App, Person) = (app, person);
    }

    public Journey App { get; }

    public WindowPerson Person { get; }

    public TestServices Services => services;

    public static async Task<RealWindowVisit> EnterTheater(string userName)
    {
        var display = new VirtualDisplay(ownServer: true);
        TestServices? services = null;
        Journey? app = null;
        try
        {
            Assert.NotNull(display.Name);
            services = await TestServices.Start();
            var setup = new AppSetup { Multiplayer = true, Display = display.Name };
            app = await Journey.StartSignedIn(services, await services.CreateAccount(userName), setup);
            await app.Do(() => Window.Orientation = Orientation.Landscape);
            await app.EnterWithConsole(VenueList.Theater);
            return new RealWindowVisit(display, services, app, await WindowPerson.At(app, display));
        }
        catch
        {
            await Release(app, services, display);
            throw;
        }
    }

    public ValueTask DisposeAsync() => new(Release(App, services, display));

    private static async Task Release(Journey? app, TestServices? services, VirtualDisplay display)
    {
        if (app is not null)
        {
            await app.DisposeAsync();
        }

        if (services is not null)
        {
            await services.DisposeAsync();
        }

        display.Dispose();
    }
}
