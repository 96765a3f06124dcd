using System.Collections.Concurrent;

namespace Zuno.Server.Web;

/// <summary>
/// Lets each user send one upload at a time, so that nobody can hold the server's memory or disk with many. The refusal is
/// no 200, since a client that waits to continue sends its body anyway after a success.
/// </summary>
internal sealed class UploadTurns
{
    private readonly ConcurrentDictionary<string, bool> busy = new();

    /// <summary>The user's turn for one kind of upload, which ends when it is disposed.</summary>
    public IDisposable Take(string userId, string kind) => busy.TryAdd($"{kind} {userId}", true)
        ? new Turn(() => busy.TryRemove($"{kind} {userId}", out _))
        : throw Refusal.TooMany("Your last upload is still on its way. Please wait for it to finish.");

    private sealed class Turn(Action end) : IDisposable
    {
        public void Dispose() => end();
    }
}
