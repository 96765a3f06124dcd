/*
 * Carries one transfer from its address to an HttpOutcome, turning failures along the way into
 * failed outcomes instead of exceptions. Run checks the address and headers, Follow sends one
 * request per hop, and Read collects the body of the first reply that is not a redirect to follow.
 * One cancellation source passes through them all; its timer restarts at each hop and each chunk,
 * so it limits silence and not total time. While the work runs, only the progress is meant for the
 * frame loop to see.
 */
using System.Net;

namespace Zuno.Engine.Http;

/// <summary>The part of a transfer that runs off the frame loop: it follows redirects and reads the reply within limits.</summary>
internal sealed class HttpExchange(HttpTransfer transfer, KeyValuePair<string, string>[] headers, CancellationToken abort)
{
    private const int MaxRedirects = 10;

    private static readonly HttpClient Remote = CreateClient(useProxy: true);
    private static readonly HttpClient Loopback = CreateClient(useProxy: false);

    /// <summary>
    /// Written where the reply is read and polled through HttpTransfer.Progress on the frame loop,
    /// hence volatile.
    /// </summary>
    private volatile float progress;

    public float Progress => progress;

    /// <summary>It leaves redirects to the caller.</summary>
    public static HttpClient ClientFor(Uri address) => address.IsLoopback ? Loopback : Remote;

    public async Task<HttpOutcome> Run()
    {
        if (!WebAddress.TryParse(transfer.Url, out var address))
        {
            return HttpOutcome.Failed("The address is not an http or https address.");
        }

        // CreateRequest adds headers without validation, so a line break or tab in a value is
        // refused here, before anything is sent.
        if (headers.Any(header => header.Value.Any(char.IsControl)))
        {
            return HttpOutcome.Failed("A request header holds a control character.");
        }

        // Either an abort or the stall timer cancels this source, and both reach the same catch.
        // After an abort the transfer already has its outcome and drops this one.
        using var stall = CancellationTokenSource.CreateLinkedTokenSource(abort);
        try
        {
            return await Follow(address, stall);
        }
        catch (OperationCanceledException)
        {
            return HttpOutcome.Failed("The server did not answer in time.");
        }
        catch (Exception failure)
        {
            // Sockets, TLS and each decompressor have exceptions of their own, and a transfer must end whichever it is.
            return HttpOutcome.Failed(failure.Message);
        }
    }

    private static HttpClient CreateClient(bool useProxy)
    {
        var handler = new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            AutomaticDecompression = DecompressionMethods.All,
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
            UseCookies = false,
            UseProxy = useProxy,
        };
        // The client's own timeout would cap the whole request, so it is off and the stall timer
        // alone limits waiting.
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    private async Task<HttpOutcome> Follow(Uri address, CancellationTokenSource stall)
    {
        var (method, body) = (transfer.Method, transfer.Body);
        // Ten redirects are followed, which makes up to eleven requests; a redirect in answer to
        // the eleventh fails the transfer.
        for (var redirects = 0; redirects <= MaxRedirects; redirects++)
        {
            stall.CancelAfter(transfer.StallLimit);
            using var request = CreateRequest(method, address, body);
            using var reply = await ClientFor(address).SendAsync(request, HttpCompletionOption.ResponseHeadersRead, stall.Token);
            var status = (int)reply.StatusCode;
            // A redirect status without a Location header is read like any other reply and ends as
            // a StatusError.
            if (status is not (301 or 302 or 303 or 307 or 308) || reply.Headers.Location is not { } location)
            {
                return await Read(reply, address, stall);
            }

            // A POST answered with 301 or 302 goes on as a GET without a body, as does any method
            // but HEAD after 303. A PUT answered with 302 keeps its method and body, and 307 and
            // 308 change nothing.
            if (method != HttpMethod.Head && (status == 303 || (status < 303 && method == HttpMethod.Post)))
            {
                (method, body) = (HttpMethod.Get, null);
            }

            // This must come after the method change: a POST with content sent to another origin
            // fails on 307, but passes on 302 because its body is already gone.
            if (!WebAddress.TryFollow(address, location, out var next) || (body is { Bytes.Length: > 0 } && !IsOwnOrigin(next)))
            {
                return HttpOutcome.Failed("The server redirected the request to an address that is not safe for it.");
            }

            address = next;
        }

        return HttpOutcome.Failed("The server redirected the request too often.");
    }

    /// <summary>
    /// Compared with the transfer's first address, not the previous hop, so headers return when a
    /// chain comes back to that origin.
    /// </summary>
    private bool IsOwnOrigin(Uri address) => WebAddress.SameOrigin(address.AbsoluteUri, transfer.Url);

    private HttpRequestMessage CreateRequest(HttpMethod method, Uri address, HttpBody? body)
    {
        var request = new HttpRequestMessage(method, address);
        if (body is not null)
        {
            request.Content = new ByteArrayContent(body.Bytes);
            if (body.ContentType is not null)
            {
                request.Content.Headers.TryAddWithoutValidation("Content-Type", body.ContentType);
            }
        }

        foreach (var (name, value) in IsOwnOrigin(address) ? headers : [])
        {
            request.Headers.TryAddWithoutValidation(name, value);
        }

        return request;
    }

    private async Task<HttpOutcome> Read(HttpResponseMessage reply, Uri address, CancellationTokenSource stall)
    {
        var length = reply.Content.Headers.ContentLength;
        await using var stream = await reply.Content.ReadAsStreamAsync(stall.Token);
        using var bytes = new MemoryStream();
        var buffer = new byte[32 << 10];
        for (int count; (count = await stream.ReadAsync(buffer, stall.Token)) > 0;)
        {
            // Checked before the chunk is stored; a reply of exactly MaxBytes passes. The bytes
            // counted are the decompressed ones.
            if (bytes.Length + count > transfer.MaxBytes)
            {
                return HttpOutcome.Failed($"The reply is larger than {transfer.MaxBytes} bytes.");
            }

            bytes.Write(buffer, 0, count);
            // An unknown or zero length fails the comparison and gives 0, so nothing divides by
            // zero; 50 of 200 bytes gives 0.25.
            progress = length > 0 ? (float)bytes.Length / length.Value : 0;
            stall.CancelAfter(transfer.StallLimit);
        }

        // An error status still keeps its body and headers for the caller.
        var outcome = reply.IsSuccessStatusCode
            ? new HttpOutcome(TransferResult.Success)
            : new HttpOutcome(TransferResult.StatusError, $"HTTP {(int)reply.StatusCode} {reply.ReasonPhrase}");
        return outcome with
        {
            StatusCode = (int)reply.StatusCode,
            Bytes = bytes.ToArray(),
            FinalUrl = address.AbsoluteUri,
            Headers = reply.Headers.Concat(reply.Content.Headers)
                .ToDictionary(header => header.Key, header => string.Join(", ", header.Value), StringComparer.OrdinalIgnoreCase),
        };
    }
}
