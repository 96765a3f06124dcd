using System.Collections.Concurrent;

namespace Zuno.Server.Web;

/// <summary>Lets each user send one upload at a time, so that nobody can hold the server's memory or disk with many.</summary>
internal sealed class UploadTurns
{
    private readonly ConcurrentDictionary<string, bool> busy = new();

    /// <summary>The user's turn, which ends when it is disposed.</summary>
    public IDisposable Take(string userId) => busy.TryAdd(userId, true)
        ? new Turn(() => busy.TryRemove(userId, out _))
        : throw Refusal.OfForm("Your last upload is still on its way. Please wait for it to finish.");

    private sealed class Turn(Action end) : IDisposable
    {
        public void Dispose() => end();
    }
}
