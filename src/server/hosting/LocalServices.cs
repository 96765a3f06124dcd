using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Zuno.Server.Accounts;
using Zuno.Server.Hosting;
using Zuno.Server.Moderation;

namespace Zuno.Server;

/// <summary>Everything that the app talks to, in one host: REST server, files, head service, sign-in providers and relay.</summary>
public sealed class LocalServices : IAsyncDisposable
{
    internal const string ApiPath = "mobile/";

    private readonly WebApplication web;
    private int disposed;

    private LocalServices(WebApplication app)
    {
        web = app;
        Address = app.Services.GetRequiredService<OwnAddress>().Value;
        OutboxFolder = app.Services.GetRequiredService<DataFolder>().Outbox;
    }

    /// <summary>Where the apps on one machine look for each other's services.</summary>
    public static Uri DefaultAddress { get; } = new("http://127.0.0.1:47800/");

    /// <summary>The web root.</summary>
    public Uri Address { get; }

    /// <summary>The base URL of the app's REST calls.</summary>
    public Uri ApiUrl => new(Address, ApiPath);

    /// <summary>Where mails are written in place of being sent.</summary>
    public string OutboxFolder { get; }

    /// <summary>The moderators' names that no account bore at the start, and that therefore moderate nothing.</summary>
    public IReadOnlyList<string> NamesWithoutAccount { get; private init; } = [];

    internal IServiceProvider Parts => web.Services;

    /// <exception cref="LocalServicesException">The options, the data folder or the port do not allow a start.</exception>
    public static async Task<LocalServices> StartAsync(LocalServicesOptions options)
    {
        CheckTransport(options);
        var app = WebHost.Build(options);
        try
        {
            app.Services.GetRequiredService<Database>().Migrate();
            app.Services.GetRequiredService<Users>().Rekey();
            app.Services.GetRequiredService<SamplePeople>().Seed();
            WebHost.MapRoutes(app, options);
            await app.StartAsync().ConfigureAwait(false);

            // Only now: a second start that fails on the port must not dismiss the running services' moderators.
            var unbound = app.Services.GetRequiredService<Moderators>().Appoint(options.Moderators);
            return new LocalServices(app) { NamesWithoutAccount = unbound };
        }
        catch (Exception fault)
        {
            await app.DisposeAsync().ConfigureAwait(false);
            if (fault is IOException or SocketException or SqliteException or UnauthorizedAccessException)
            {
                throw new LocalServicesException($"The local services cannot start. {fault.Message}", fault)
                {
                    PortInUse = fault.InnerException is AddressInUseException,
                };
            }

            throw;
        }
    }

    /// <summary>Whether these services, and not some other program, answer at the address.</summary>
    public static async Task<bool> IsRunningAtAsync(Uri address)
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !address.IsLoopback });
        client.Timeout = TimeSpan.FromSeconds(5);
        try
        {
            var reply = await client.GetStringAsync(new Uri(address, "/health")).ConfigureAwait(false);
            return reply.Contains(StatusRoutes.ServiceName);
        }
        catch (Exception fault) when (fault is HttpRequestException or TaskCanceledException)
        {
            return false;
        }
    }

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref disposed, 1) == 0)
        {
            await web.StopAsync().ConfigureAwait(false);
            await web.DisposeAsync().ConfigureAwait(false);
        }
    }

    private static void CheckTransport(LocalServicesOptions options)
    {
        var problem = options switch
        {
            { Listen.IsAbsoluteUri: false } or { Listen.Scheme: not ("http" or "https") } =>
                "The address to listen on must begin with http:// or https://.",
            { Listen.Scheme: "https", Certificate: not { HasPrivateKey: true } } =>
                "An https address needs a certificate with its private key.",
            { Listen: { Scheme: "http", IsLoopback: false }, AllowPlainHttp: false } =>
                "Beyond this machine, plain HTTP would show passwords to the network. Use https, or allow plain HTTP.",
            { SignUpsPerHour: < 1 } => "At least one sign-up an hour must be allowed.",
            _ => null,
        };
        if (problem is not null)
        {
            throw new LocalServicesException(problem);
        }
    }
}
