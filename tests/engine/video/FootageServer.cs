/*
 * Answers HTTP requests from a folder of footage, so that tests can play over a network and script
 * the replies. The constructor installs one handler, which checks the token first, then tries
 * Routes, then a file of that name, and otherwise answers 404.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http;

namespace Zuno.Engine.Tests;

/// <summary>Serves a folder, with ranges, and other answers for chosen names.</summary>
internal sealed class FootageServer : IDisposable
{
    private readonly ScriptedServer server = new();

    /// <param name="token">The bearer token that every request must carry, if any.</param>
    public FootageServer(string folder, string? token = null) => server.Script = async context =>
    {
        var name = context.Request.Path.Value![1..];
        var file = Path.Combine(folder, name);
        var reply = token is not null && context.Request.Headers.Authorization != $"Bearer {token}" ? Results.Unauthorized()
            : Routes.TryGetValue(name, out var route) ? await route(context)
            : File.Exists(file) ? Results.File(file, enableRangeProcessing: true)
            : Results.NotFound();
        await reply.ExecuteAsync(context);
    };

    public IEnumerable<SeenRequest> Seen => server.Seen;

    /// <summary>
    /// Looked up on each request, which may run on a server thread while the test changes a route,
    /// hence the concurrent dictionary.
    /// </summary>
    public ConcurrentDictionary<string, Func<HttpContext, Task<IResult>>> Routes { get; } = new();

    public string this[string name] => server.Address + name;

    /// <summary>
    /// Calls reply anew for each request, so successive answers can differ.
    /// </summary>
    public void Answer(string name, Func<IResult> reply) => Routes[name] = _ => Task.FromResult(reply());

    public void Dispose() => server.Dispose();
}
