using Microsoft.Extensions.Hosting;

namespace Zuno.Server.Hosting;

/// <summary>Leaves Ctrl+C and SIGTERM to the embedding program. The default lifetime would swallow them.</summary>
internal sealed class EmbeddedLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
