using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Zuno.Engine.Video;

/// <summary>
/// The only server that ffmpeg talks to. Left to itself it would show tokens on its command line, send them to any host that a
/// playlist names, and not check certificates. The proxy serves nothing but the unguessable paths that it gave out.
/// </summary>
internal sealed class LoopbackProxy : IDisposable
{
    private const int LongestRequest = 8 << 10;

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    private readonly ConcurrentDictionary<string, Handler> handlers = new();
    private readonly ConcurrentDictionary<Uri, string> relayed = new();
    private readonly VideoFetcher fetcher;
    private readonly string origin;

    public LoopbackProxy(VideoFetcher fetcher)
    {
        this.fetcher = fetcher;
        listener.Start();
        origin = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    private delegate Task Handler(Stream client, string? range, CancellationToken cancel);

    /// <summary>Why the latest failed request failed. ffmpeg only ever learns that it did.</summary>
    public string? Problem { get; set; }

    /// <summary>An address under which the proxy passes a remote file through, with ranges.</summary>
    public string Relay(Uri address, string extension) =>
        relayed.GetOrAdd(address, _ => Add(extension, (client, range, cancel) => PassThrough(address, client, range, cancel)));

    /// <summary>An address under which the proxy serves a playlist, written anew for each request.</summary>
    public string Publish(Func<CancellationToken, Task<string>> write) => Add(".m3u8", async (client, _, cancel) =>
    {
        var body = Encoding.UTF8.GetBytes(await write(cancel));
        await WriteHead(client, "200 OK", [$"Content-Length: {body.Length}"], cancel);
        await client.WriteAsync(body, cancel);
    });

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private static ValueTask WriteHead(Stream client, string status, IEnumerable<string> headers, CancellationToken cancel)
    {
        var head = string.Join("\r\n", [$"HTTP/1.1 {status}", "Connection: close", .. headers, "\r\n"]);
        return client.WriteAsync(Encoding.ASCII.GetBytes(head), cancel);
    }

    private static async Task<string[]> ReadHead(Stream client, CancellationToken cancel)
    {
        var head = new byte[LongestRequest];
        var length = 0;
        while (!head.AsSpan(0, length).EndsWith("\r\n\r\n"u8))
        {
            var count = length < head.Length ? await client.ReadAsync(head.AsMemory(length), cancel) : 0;
            length += count > 0 ? count : throw new EndOfStreamException();
        }

        return Encoding.ASCII.GetString(head, 0, length).Split("\r\n");
    }

    private string Add(string extension, Handler handler)
    {
        var path = $"/{RandomNumberGenerator.GetHexString(32, lowercase: true)}{extension}";
        handlers[path] = handler;
        return origin + path;
    }

    private async Task Accept()
    {
        try
        {
            while (true)
            {
                _ = Serve(await listener.AcceptSocketAsync(closing.Token));
            }
        }
        catch (Exception failure) when (failure is OperationCanceledException or SocketException or InvalidOperationException)
        {
            // Closed.
        }
    }

    private async Task Serve(Socket socket)
    {
        await using var client = new NetworkStream(socket, ownsSocket: true);
        try
        {
            var head = await ReadHead(client, closing.Token);
            var rangeLine = Array.Find(head, line => line.StartsWith("Range:", StringComparison.OrdinalIgnoreCase));
            var range = rangeLine?["Range:".Length..].Trim();
            if (head[0].Split(' ') is ["GET", var path, _] && handlers.TryGetValue(path, out var handler))
            {
                await handler(client, range?.Any(char.IsControl) == false ? range : null, closing.Token);
            }
        }
        catch (Exception failure) when (failure is VideoException or HttpRequestException or HttpIOException)
        {
            Problem = VideoSources.Explain(failure);
        }
        catch (Exception)
        {
            // ffmpeg hangs up at every seek, and we at every close. If it matters, the decoder notices the missing data.
        }
    }

    private async Task PassThrough(Uri address, Stream client, string? range, CancellationToken cancel)
    {
        using var reply = await fetcher.Get(address, range, cancel);
        var content = reply.Content.Headers;
        var isPartial = reply.StatusCode == HttpStatusCode.PartialContent;
        string?[] headers =
        [
            content.ContentLength is { } length ? $"Content-Length: {length}" : null,
            content.ContentRange is { } part ? $"Content-Range: {part}" : null,
            isPartial ? "Accept-Ranges: bytes" : null,
        ];
        await WriteHead(client, isPartial ? "206 Partial Content" : "200 OK", headers.OfType<string>(), cancel);
        await using var body = await reply.Content.ReadAsStreamAsync(cancel);
        await body.CopyToAsync(client, cancel);
    }
}
