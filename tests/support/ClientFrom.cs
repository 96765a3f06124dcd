using System.Net;
using System.Net.Sockets;

namespace Zuno.TestSupport;

/// <summary>An HTTP client whose connections leave from one local address, so that a test can be somebody elsewhere.</summary>
internal static class ClientFrom
{
    public static HttpClient Address(IPAddress from) => new(new SocketsHttpHandler
    {
        UseProxy = false,
        ConnectCallback = async (context, cancel) =>
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        },
    });
}
