using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http.Features;

namespace Zuno.Server.Hosting;

/// <summary>The web root of the running host, with the port that it was really given.</summary>
internal sealed class OwnAddress(LocalServicesOptions options, IServer server)
{
    public Uri Value
    {
        get
        {
            var port = new Uri(server.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.First()).Port;
            var host = options.Listen.Host is "0.0.0.0" or "[::]" ? Dns.GetHostName() : options.Listen.Host;
            return new UriBuilder(options.Listen.Scheme, host, port).Uri;
        }
    }

    /// <summary>The interface to listen on. A host name stands for all of them.</summary>
    public static IPAddress InterfaceOf(Uri listen) => IPAddress.TryParse(listen.DnsSafeHost, out var address)
        ? address
        : listen.IsLoopback ? IPAddress.Loopback : IPAddress.Any;
}
