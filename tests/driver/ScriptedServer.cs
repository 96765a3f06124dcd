/*
 * Lets a test play the remote side of HTTP: the constructor starts Kestrel on loopback, and each
 * request passes through Serve, which queues a record in Seen and then runs the current Script.
 * Answer and StaySilent replace that script, and the replacement holds for later requests until
 * the next one. Requests run on server threads, hence the concurrent queue.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Zuno.Testing;

/// <summary>A request as it arrived. The target is the path and query, still encoded.</summary>
public sealed record SeenRequest(string Method, string Target, IReadOnlyDictionary<string, string> Headers, string Body)
{
    /// <summary>
    /// Ignores the case of the name, because Serve builds the dictionary so; null when the header
    /// is absent.
    /// </summary>
    public string? Header(string name) => Headers.GetValueOrDefault(name);
}

/// <summary>An HTTP server on loopback that notes every request and answers as the test says.</summary>
public sealed class ScriptedServer : IDisposable
{
    private readonly WebApplication host;

    public ScriptedServer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // Port 0 has the system pick a free port, so the address is known only after the start.
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        host = builder.Build();
        host.Run(Serve);

        // Off this thread, whose continuations would wait for a frame.
        Task.Run(() => host.StartAsync()).Wait();
        Address = host.Urls.Single() + "/";
    }

    /// <summary>Ends in a slash.</summary>
    public string Address { get; }

    public ConcurrentQueue<SeenRequest> Seen { get; } = new();

    public RequestDelegate Script { get; set; } = context => context.Response.WriteAsync("{}");

    public void Answer(string body, int status = 200) => Script = context =>
    {
        context.Response.StatusCode = status;
        return context.Response.WriteAsync(body);
    };

    public void Answer(byte[] body) => Script = context => context.Response.Body.WriteAsync(body).AsTask();

    public void StaySilent() => Script = context => Task.Delay(Timeout.Infinite, context.RequestAborted);

    public void Dispose() => Task.Run(async () =>
    {
        // The canceled token cuts short the graceful wait, which a request held by StaySilent
        // would prolong.
        await host.StopAsync(new CancellationToken(canceled: true));
        await host.DisposeAsync();
    }).Wait();

    private async Task Serve(HttpContext context)
    {
        var request = context.Request;
        // Queued before the script runs, so a client that has its reply finds its request in Seen.
        // Reading the body here leaves none for the script.
        Seen.Enqueue(new SeenRequest(
            request.Method,
            context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget,
            request.Headers.ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase),
            await new StreamReader(request.Body).ReadToEndAsync()));
        await Script(context);
    }
}
