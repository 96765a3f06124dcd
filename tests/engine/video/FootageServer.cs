using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;

namespace Zuno.Engine.Tests;

/// <summary>Serves a folder on a free port, with ranges, and notes who asked for what.</summary>
internal sealed class FootageServer : IDisposable
{
    private readonly WebApplication app;

    /// <param name="token">The bearer token that every request must carry, if any.</param>
    public FootageServer(string folder, string? token = null)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        builder.Services.AddRoutingCore();
        app = builder.Build();
        app.Run(async context =>
        {
            var (name, authorization) = (context.Request.Path.Value![1..], context.Request.Headers.Authorization.ToString());
            Requests.Enqueue((name, authorization));
            var file = Path.Combine(folder, name);
            var reply = token is not null && authorization != $"Bearer {token}" ? Results.Unauthorized()
                : Routes.TryGetValue(name, out var route) ? await route(context)
                : File.Exists(file) ? Results.File(file, enableRangeProcessing: true)
                : Results.NotFound();
            await reply.ExecuteAsync(context);
        });
        Task.Run(() => app.StartAsync()).Wait();
    }

    public ConcurrentQueue<(string Name, string Authorization)> Requests { get; } = new();

    public ConcurrentDictionary<string, Func<HttpContext, Task<IResult>>> Routes { get; } = new();

    public string this[string name] => $"{app.Urls.Single()}/{name}";

    public void Answer(string name, Func<IResult> reply) => Routes[name] = _ => Task.FromResult(reply());

    public void Dispose() => Task.Run(() => app.DisposeAsync().AsTask()).Wait();
}
