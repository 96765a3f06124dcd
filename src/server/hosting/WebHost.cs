/*
 * Assembles the web application in two steps. Build sets up Kestrel, logging and the service
 * container, and MapRoutes then adds the middleware and the routes. LocalServices.StartAsync calls
 * them in that order and prepares the database in between, before any route family is resolved.
 * The two type lists drive both steps: their types become singletons, and each route family is
 * also asked to map its routes.
 */
using System.Text.Json.Serialization;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Zuno.Server.Accounts;
using Zuno.Server.Avatars;
using Zuno.Server.Catalogue;
using Zuno.Server.Files;
using Zuno.Server.Friends;
using Zuno.Server.Games;
using Zuno.Server.Heads;
using Zuno.Server.Moderation;
using Zuno.Server.Outfits;
using Zuno.Server.PasswordReset;
using Zuno.Server.Presence;
using Zuno.Server.Providers;
using Zuno.Server.Relay;
using Zuno.Server.Rooms;

namespace Zuno.Server.Hosting;

/// <summary>Puts the web application together. It reads no settings files and no environment variables.</summary>
internal static class WebHost
{
    /// <summary>The limit for every route that does not set its own.</summary>
    private const int LargestBody = 64 << 10;

    /// <summary>
    /// Registered by type, so the container fills their constructors. A parameter whose type is
    /// registered neither here nor in AddServices fails when the type is first resolved.
    /// </summary>
    private static readonly Type[] Stores =
    [
        typeof(OwnAddress), typeof(HostNames), typeof(SignedTokens), typeof(AddressLimit), typeof(SignInPace), typeof(SignUpPace), typeof(Users), typeof(Sessions), typeof(ResetLinks),
        typeof(Relations), typeof(InvitationPace), typeof(Moderators), typeof(Kicks), typeof(OnlineUsers), typeof(HeadStore), typeof(SamplePeople),
        typeof(ContentFiles), typeof(Marks), typeof(Drops), typeof(DropPace), typeof(RelayTickets), typeof(HeadService), typeof(HeadAddresses), typeof(UploadTurns),
    ];

    /// <summary>
    /// Each type must implement IRoutes, because MapRoutes casts to it. A family left out of this
    /// list has no routes.
    /// </summary>
    private static readonly Type[] RouteFamilies =
    [
        typeof(StatusRoutes), typeof(SignInRoutes), typeof(SignInProviders), typeof(ProfileRoutes), typeof(WalletRoutes),
        typeof(ContactRoutes), typeof(PasswordResetRoutes), typeof(AvatarRoutes), typeof(FriendRoutes), typeof(PresenceRoutes),
        typeof(ModerationRoutes), typeof(HeadRoutes), typeof(FileRoutes), typeof(CatalogueRoutes), typeof(MarkRoutes),
        typeof(PlaybackRoutes), typeof(WardrobeRoutes), typeof(RoomRoutes), typeof(TokenDropRoutes), typeof(GemDropRoutes),
        typeof(HostedRelay),
    ];

    public static WebApplication Build(LocalServicesOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            // 64 << 10 is 65,536 bytes. The head upload raises this for itself through its route's
            // metadata.
            kestrel.Limits.MaxRequestBodySize = LargestBody;
            // With port 0 the system picks a free port, which OwnAddress reads from the server
            // once it has started.
            kestrel.Listen(OwnAddress.InterfaceOf(options.Listen), options.Listen.Port, listener =>
            {
                if (options.Listen.Scheme == Uri.UriSchemeHttps)
                {
                    // LocalServices.CheckTransport has already refused https without a certificate
                    // that has its private key.
                    listener.UseHttps(options.Certificate!);
                }
            });
        });

        // Below warnings the framework logs each request's address, and some addresses carry tokens.
        // A failure to start reaches the caller as an exception, and need not be logged as well.
        builder.Logging
            .AddProvider(new ForwardedLog(options.LoggerFactory))
            .AddFilter("Microsoft", LogLevel.Warning)
            .AddFilter("Microsoft.Extensions.Hosting", LogLevel.Critical);
        AddServices(builder.Services, options);
        return builder.Build();
    }

    public static void MapRoutes(WebApplication app, LocalServicesOptions options)
    {
        // Added first, so it sees a request before the host name and access checks do.
        if (options.Middleware is { } middleware)
        {
            app.Use(middleware);
        }

        // Order matters from here on. ErrorReplies encloses the checks and routes, so what they
        // throw, such as the Refusal of HostNameCheck, passes through it. Routing precedes
        // AccessCheck, so the chosen endpoint and its metadata, such as AllowAnonymous, are known
        // by then.
        app.UseMiddleware<ErrorReplies>();
        app.UseMiddleware<HostNameCheck>();
        app.UseRouting();
        app.UseMiddleware<AccessCheck>();
        var api = app.MapGroup(LocalServices.ApiPath);
        foreach (var family in RouteFamilies)
        {
            ((IRoutes)app.Services.GetRequiredService(family)).Map(api, app);
        }
    }

    private static void AddServices(IServiceCollection services, LocalServicesOptions options)
    {
        services.AddRoutingCore();
        services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(1));

        // The forms that are read whole are small: the photo of a head is read as a stream.
        services.Configure<FormOptions>(forms => forms.MemoryBufferThreshold = int.MaxValue);
        // Without a naming policy, members go out spelled as in the code: GemsCollected keeps its
        // capital. Renaming a member of a reply therefore changes what the app receives. Members
        // that are null are left out.
        services.ConfigureHttpJsonOptions(json =>
        {
            json.SerializerOptions.PropertyNamingPolicy = null;
            json.SerializerOptions.DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull;
        });

        // These three are ready-made instances, which the container does not dispose, so they
        // remain the caller's.
        services.AddSingleton(options);
        services.AddSingleton(options.Time);
        services.AddSingleton(options.Content);
        // The factories run on first use, not during Build, so a data folder that fails to open
        // does so inside the try block of StartAsync.
        services.AddSingleton(_ => new DataFolder(options.DataFolder));
        services.AddSingleton(provider => new Database(provider.GetRequiredService<DataFolder>().Database));
        foreach (var type in Stores.Concat(RouteFamilies))
        {
            services.AddSingleton(type);
        }
    }
}
