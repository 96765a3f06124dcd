using System.Net;
using System.Net.NetworkInformation;

namespace Zuno.Server.Hosting;

/// <summary>
/// The names that the server answers to. Absolute addresses in replies are made from the name that a request gives, so
/// a name that is not ours could send people's apps to someone else's host.
/// </summary>
internal sealed class HostNames
{
    private readonly HashSet<string> names = new(StringComparer.OrdinalIgnoreCase) { "localhost", "127.0.0.1", "::1" };
    private readonly LocalServicesOptions options;

    public HostNames(LocalServicesOptions options)
    {
        this.options = options;
        names.UnionWith(options.HostNames);
        if (options.Listen.HostNameType is UriHostNameType.Dns)
        {
            names.Add(options.Listen.IdnHost);
        }
        else if (!IPAddress.TryParse(options.Listen.DnsSafeHost, out var address) || !IsAll(address))
        {
            names.Add(options.Listen.DnsSafeHost);
        }
        else
        {
            // Listening everywhere: friends may use this machine's name or any of its addresses.
            names.Add(Dns.GetHostName());
            names.UnionWith(NetworkInterface.GetAllNetworkInterfaces()
                .SelectMany(card => card.GetIPProperties().UnicastAddresses)
                .Select(unicast => unicast.Address.ToString()));
        }
    }

    public bool Include(string host)
    {
        var bare = host.Trim('[', ']');
        return names.Contains(bare) || options.Certificate?.MatchesHostname(bare) == true;
    }

    private static bool IsAll(IPAddress address) => address.Equals(IPAddress.Any) || address.Equals(IPAddress.IPv6Any);
}

/// <summary>Refuses a request that names a host other than ours.</summary>
internal sealed class HostNameCheck(RequestDelegate next, HostNames names)
{
    public Task InvokeAsync(HttpContext context) => names.Include(context.Request.Host.Host)
        ? next(context)
        : throw Refusal.BadRequest("This server does not answer to that name.");
}
