using System.Net;
using Zuno.Relay.Protocol;

namespace Zuno.Server.Security;

/// <summary>The network that a request comes from, for the limits that count "one address": an IPv6 /64 is one.</summary>
internal static class ClientNetwork
{
    public static string Of(HttpContext context) => AddressNetwork.KeyOf(context.Connection.RemoteIpAddress ?? IPAddress.None);
}
