using System.Security.Cryptography.X509Certificates;
using Microsoft.Extensions.Logging.Abstractions;
using Zuno.Content;

namespace Zuno.Server;

/// <summary>How the <see cref="LocalServices"/> are to run.</summary>
public sealed record LocalServicesOptions
{
    /// <summary>Holds the database, the signing key and the outbox. It is made when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The generated files to serve. It may still be preparing: until then its files are not found.</summary>
    public ContentLibrary Content { get; init; } = new();

    /// <summary>Scheme, address and port. Port 0 takes a free one.</summary>
    public Uri Listen { get; init; } = new("http://127.0.0.1:0");

    /// <summary>The names of the users who moderate the rooms. Only accounts that exist at the start take the role.</summary>
    public IReadOnlyList<string> Moderators { get; init; } = [];

    /// <summary>
    /// Names that the server answers to besides the address it listens on, loopback, and the names in its certificate.
    /// Listening on all interfaces adds this machine's name and addresses.
    /// </summary>
    public IReadOnlyList<string> HostNames { get; init; } = [];

    /// <summary>The certificate, with its private key, for an https address.</summary>
    public X509Certificate2? Certificate { get; init; }

    /// <summary>Permits http beyond loopback, where passwords and tokens then travel in the clear.</summary>
    public bool AllowPlainHttp { get; init; }

    public ILoggerFactory LoggerFactory { get; init; } = NullLoggerFactory.Instance;

    /// <summary>The clock of tokens, kicks, presence, drops and the live schedule.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>How long a kicked user's app has to leave the room by itself before the relay puts it out.</summary>
    public TimeSpan KickGrace { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>
    /// How many accounts may be made from one network (an IPv6 /64 counts as one): this many at once, and then as many
    /// again each hour, one at a time. The default is more than a household makes in an evening, and far less than a flood.
    /// </summary>
    public int SignUpsPerHour { get; init; } = DefaultSignUpsPerHour;

    public const int DefaultSignUpsPerHour = 10;

    /// <summary>Sees every request first, and may count, delay or answer it.</summary>
    public Func<HttpContext, RequestDelegate, Task>? Middleware { get; init; }
}
