using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Zuno.Relay.Protocol;

/// <summary>The settings of the UDP library that both ends must share.</summary>
internal static class Transport
{
    public const int ProtocolVersion = 1;

    // The library would print a line for every stray datagram, which lets anyone flood the console.
    static Transport() => NetDebug.Logger = new Silence();

    public static LiteNetManager Create(ILiteNetEventListener listener, IPAddress address) => new(listener)
    {
        IPv6Enabled = address.AddressFamily == AddressFamily.InterNetworkV6,
        DisconnectTimeout = (int)RelayLimits.Silence.TotalMilliseconds,
        MaxFragmentsCount = 128,
    };

    public static ReadOnlyMemory<byte> Unread(this LiteNetLib.Utils.NetDataReader packet) =>
        packet.RawData.AsMemory(packet.Position, packet.AvailableBytes);

    private sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string text, params object[] arguments)
        {
        }
    }
}
