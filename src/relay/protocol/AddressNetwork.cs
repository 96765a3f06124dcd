using System.Net;
using System.Net.Sockets;

namespace Zuno.Relay.Protocol;

/// <summary>The network a peer's address belongs to, for limits that count "one address".</summary>
/// <remarks>
/// One home or phone line is handed a whole IPv6 /64, so counting single IPv6 addresses would let one person
/// appear as billions. An IPv4 address counts alone; an IPv4 address mapped into IPv6 counts as that IPv4 address.
/// </remarks>
public static class AddressNetwork
{
    /// <summary>A key that is the same for every address of one network.</summary>
    public static string KeyOf(IPAddress address)
    {
        ArgumentNullException.ThrowIfNull(address);
        if (address.IsIPv4MappedToIPv6)
        {
            address = address.MapToIPv4();
        }

        if (address.AddressFamily != AddressFamily.InterNetworkV6)
        {
            return address.ToString();
        }

        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, 8, 8);
        return new IPAddress(bytes) + "/64";
    }
}
