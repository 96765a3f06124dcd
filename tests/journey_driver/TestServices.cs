using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http;
using Zuno.Content;
using Zuno.Server;

namespace Zuno.JourneyDriver;

/// <summary>The real local services on a free port with an empty database. A test can watch, break, stop and restart them.</summary>
public sealed partial class TestServices : IAsyncDisposable
{
    private static readonly Lazy<Task<ContentLibrary>> Content = new(() => Task.Run(() => new ContentLibrary().Prepare()));

    private readonly TempFolder folder = new();
    private readonly ConcurrentQueue<string> requests = new();
    private readonly ConcurrentDictionary<string, Func<HttpContext, RequestDelegate, Task>> interceptors = new();
    private LocalServicesOptions options = null!;
    private bool isRunning;

    public LocalServices Host { get; private set; } = null!;

    public ContentLibrary Library => options.Content;

    /// <summary>Every request so far, like "GET /mobile/rooms?page=1".</summary>
    public IReadOnlyCollection<string> Requests => requests;

    public static Task<TestServices> Start(params string[] moderators) => Start(TimeProvider.System, moderators);

    /// <summary>Services whose drops have just begun.</summary>
    public static Task<TestServices> StartAtDrops() => Start(new DropClock(), []);

    /// <summary>
    /// Services that let one address make dozens of accounts at once, for a test that needs a crowd: the server's own
    /// pace of sign-ups refuses a flood from one network.
    /// </summary>
    public static Task<TestServices> StartForCrowd() => Start(TimeProvider.System, [], signUpsPerHour: 1000);

    private static async Task<TestServices> Start(
        TimeProvider time, string[] moderators, int signUpsPerHour = LocalServicesOptions.DefaultSignUpsPerHour)
    {
        var services = new TestServices();
        services.options = new LocalServicesOptions
        {
            DataFolder = services.folder.Path,
            Content = await Content.Value.ConfigureAwait(false),
            Moderators = moderators,
            Middleware = services.Handle,
            Time = time,
            SignUpsPerHour = signUpsPerHour,
        };
        await services.Resume().ConfigureAwait(false);
        return services;
    }

    /// <summary>Hands every request whose line holds the text to the handler, until <see cref="Mend"/>.</summary>
    public void Intercept(string text, Func<HttpContext, RequestDelegate, Task> handler) => interceptors[text] = handler;

    /// <summary>
    /// Holds every request whose line holds the text until the test opens the gate, after its checks; a held request whose
    /// caller has gone ends with it.
    /// </summary>
    public TaskCompletionSource Hold(string text)
    {
        var gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Intercept(text, async (context, next) =>
        {
            await gate.Task.WaitAsync(context.RequestAborted).ConfigureAwait(false);
            await next(context).ConfigureAwait(false);
        });
        return gate;
    }

    public void Answer(string text, int status, string body) => Intercept(text, (context, _) =>
    {
        context.Response.StatusCode = status;
        return context.Response.WriteAsync(body);
    });

    /// <summary>Cuts the connection of every request whose line holds the text.</summary>
    public void Drop(string text) => Intercept(text, (context, _) =>
    {
        context.Abort();
        return Task.CompletedTask;
    });

    public void Mend() => interceptors.Clear();

    public int Count(string text) => requests.Count(request => request.Contains(text));

    public async Task Stop()
    {
        if (isRunning)
        {
            isRunning = false;
            await Host.DisposeAsync().ConfigureAwait(false);
        }
    }

    /// <summary>Starts again at the same address, with the same data.</summary>
    public async Task Resume()
    {
        Host = await LocalServices.StartAsync(options).ConfigureAwait(false);
        options = options with { Listen = Host.Address };
        isRunning = true;
    }

    public async ValueTask DisposeAsync()
    {
        await Stop().ConfigureAwait(false);
        folder.Dispose();
    }

    private Task Handle(HttpContext context, RequestDelegate next)
    {
        var line = $"{context.Request.Method} {context.Request.Path}{context.Request.QueryString}";
        requests.Enqueue(line);
        var interceptor = interceptors.FirstOrDefault(candidate => line.Contains(candidate.Key)).Value;
        return interceptor is null ? next(context) : interceptor(context, next);
    }
}
