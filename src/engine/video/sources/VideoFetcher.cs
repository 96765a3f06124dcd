/*
 * Sends the GET requests for playlists and media, following redirects one hop at a time so that
 * the choice of headers is made anew for each address. Get hands back an open reply, which
 * LoopbackProxy streams on to ffmpeg. GetIfPlaylist uses the same path, but checks the start of
 * the body before reading the rest, and GetPlaylist turns its null into an exception.
 */
using System.Text;

namespace Zuno.Engine.Video;

/// <summary>
/// Makes a video's HTTP requests. Its headers go to the video's own origin only, wherever playlists and redirects lead.
/// </summary>
internal sealed class VideoFetcher(VideoRequest video)
{
    private const int MostRedirects = 10;
    private const int LargestPlaylist = 8 << 20;

    private static readonly byte[] ByteOrderMark = Encoding.UTF8.GetPreamble();

    /// <summary>Returns a successful reply as soon as its headers are in.</summary>
    public async Task<HttpResponseMessage> Get(Uri address, string? range, CancellationToken cancel)
    {
        // The first request is not a redirect, so up to 11 requests are sent.
        for (var redirects = 0; redirects <= MostRedirects; redirects++)
        {
            var reply = await Send(address, range, cancel);
            if (reply.IsSuccessStatusCode)
            {
                return reply;
            }

            // Disposes a refused or redirecting reply on leaving this pass. A successful one has
            // already been returned, and its caller must dispose it.
            using var refusal = reply;
            if ((int)reply.StatusCode is < 300 or >= 400 || reply.Headers.Location is null)
            {
                throw new VideoException($"The server did not hand out the video (HTTP {(int)reply.StatusCode}).");
            }

            address = WebAddress.TryFollow(address, reply.Headers.Location, out var next)
                ? next
                : throw new VideoException("The server redirected the video to an address that is not safe.");
        }

        throw new VideoException("The server redirected the video too often.");
    }

    public async Task<Playlist> GetPlaylist(Uri address, CancellationToken cancel) =>
        await GetIfPlaylist(address, cancel) ?? throw new VideoException("The address does not lead to an HLS playlist.");

    /// <summary>Reads no more than the first bytes of anything else.</summary>
    public async Task<Playlist?> GetIfPlaylist(Uri address, CancellationToken cancel)
    {
        using var reply = await Get(address, null, cancel);
        await using var body = await reply.Content.ReadAsStreamAsync(cancel);
        var block = new byte[16 << 10];
        // One read may return fewer bytes than asked for, so this waits for 10: 3 for the byte
        // order mark and 7 for the signature. A shorter body simply yields what it has.
        var count = await body.ReadAtLeastAsync(block,
            ByteOrderMark.Length + Playlist.Signature.Length, throwOnEndOfStream: false, cancel);
        if (!Text(block.AsSpan(0, count)).StartsWith(Playlist.Signature, StringComparison.Ordinal))
        {
            return null;
        }

        using var whole = new MemoryStream();
        // The first pass stores the block already read for the check, so nothing is fetched twice.
        for (; count > 0; count = await body.ReadAsync(block, cancel))
        {
            whole.Write(block, 0, count);
            // Checked after each block, so memory use passes the 8 MiB limit by at most one block
            // of 16 KiB, even when the server states no length.
            if (whole.Length > LargestPlaylist)
            {
                throw new VideoException("The playlist is too large.");
            }
        }

        // Takes the address of the request that was answered, not the one passed in, because the
        // playlist resolves its relative locations against it.
        return new Playlist(Text(whole.ToArray()), reply.RequestMessage!.RequestUri!);
    }

    private static string Text(ReadOnlySpan<byte> bytes) =>
        Encoding.UTF8.GetString(bytes.StartsWith(ByteOrderMark) ? bytes[ByteOrderMark.Length..] : bytes);

    private Task<HttpResponseMessage> Send(Uri address, string? range, CancellationToken cancel)
    {
        var request = new HttpRequestMessage(HttpMethod.Get, address);
        foreach (var (name, value) in WebAddress.SameOrigin(address.AbsoluteUri, video.Address) ? video.Headers : [])
        {
            // Adding without validation accepts unusual values, so control characters such as line
            // breaks are ruled out first.
            if (value.Any(char.IsControl) || !request.Headers.TryAddWithoutValidation(name, value))
            {
                throw new VideoException("A request header of the video is malformed.");
            }
        }

        if (range is not null)
        {
            request.Headers.TryAddWithoutValidation("Range", range);
        }

        // Completes once the headers are in, so a long video is streamed rather than held in
        // memory, and a body that is no playlist can be dropped early.
        return HttpExchange.ClientFor(address).SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel);
    }
}
