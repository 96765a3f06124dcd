using Zuno.Content;
using Zuno.Content.Venues;

namespace Zuno.Server.Tests;

/// <summary>Gives each test the real services on a free port, with a data folder and a clock of its own and no content.</summary>
public abstract class ServicesTest : IAsyncLifetime
{
    protected const string Moderator = "Hostess";

    protected static readonly string Theater = VenueList.Theater.Id;
    protected static readonly string Cinema = VenueList.Cinema.Id;

    /// <summary>The venue whose design has the drops.</summary>
    protected static readonly string Island = VenueList.Island.Id;

    private protected TempFolder Folder { get; } = new();

    private protected ManualClock Clock { get; } = new();

    protected LocalServices Services { get; private set; } = null!;

    /// <summary>Somebody who is not signed in.</summary>
    private protected Visitor Guest => new(Services.ApiUrl);

    protected LocalServicesOptions Options => new()
    {
        DataFolder = Folder["data"],
        Content = new ContentLibrary(Folder["content"]),
        Moderators = [Moderator],
        Time = Clock,
    };

    public virtual async ValueTask InitializeAsync() => Services = await LocalServices.StartAsync(Options);

    public async ValueTask DisposeAsync()
    {
        await Services.DisposeAsync();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Signs up the moderator, whose appointment takes hold when the services next start, and restarts them.</summary>
    private protected async Task<Visitor> SignUpModerator()
    {
        var moderator = await Guest.SignUp(Moderator);
        await Restart();
        return moderator;
    }

    /// <summary>Stops the services and starts them again, by default with the same data on the same port.</summary>
    protected async Task Restart(LocalServicesOptions? options = null)
    {
        await Services.DisposeAsync();
        Services = await LocalServices.StartAsync(options ?? Options with { Listen = Services.Address });
    }
}
