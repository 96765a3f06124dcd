using System.Collections;

namespace Zuno.App;

// The one road of all list loaders: send, parse, store or empty the list, and report only a reply that was stored.
public sealed partial class ManagerServerCommunication
{
    private const string ZunoPicks = "zuno-picks";

    /// <summary>An empty array counts as a reply.</summary>
    private static IEnumerator LoadData<TReply, T>(RequestBase request, ListTarget<T> target, Action<TReply>? callback)
        where TReply : ListResponse<T>, new() => LoadList(request, target, callback, leastCount: 0);

    /// <summary>An empty array counts as no reply.</summary>
    private static IEnumerator LoadItems<TReply, T>(RequestBase request, ListTarget<T> target, Action<TReply>? callback)
        where TReply : ListResponse<T>, new() => LoadList(request, target, callback, leastCount: 1);

    private static IEnumerator LoadList<TReply, T>(
        RequestBase request, ListTarget<T> target, Action<TReply>? callback, int leastCount)
        where TReply : ListResponse<T>, new() => Fetch<TReply>(request, reply =>
        {
            if (target.Take(reply, leastCount))
            {
                callback?.Invoke(reply!);
            }
        });

    /// <summary>Stores as <see cref="LoadData"/> does, but hands back whatever reply came.</summary>
    private static async Task<TReply?> LoadDataAsync<TReply, T>(RequestBase request, ListTarget<T> target)
        where TReply : ListResponse<T>, new()
    {
        var reply = await FetchAsync<TReply>(request);
        target.Take(reply);
        return reply;
    }

    /// <summary>
    /// A loader of the room's console: outside a room it builds no request and only empties its list. Without a reply it
    /// writes <paramref name="noReplyLine"/>.
    /// </summary>
    private static IEnumerator LoadInRoom<TReply, T>(
        string noReplyLine, Func<RequestBase> request, ListTarget<T> target, Action<TReply>? callback, Action? clearOutsideRoom = null)
        where TReply : ListResponse<T>, new()
    {
        void Empty(Action? clear)
        {
            Log.Info(noReplyLine);
            clear?.Invoke();
        }

        if (Player.instance is not null)
        {
            yield return LoadItems(request(), target with { Clear = () => Empty(target.Clear) }, callback);
        }
        else
        {
            Empty(clearOutsideRoom ?? target.Clear);
        }
    }

    private static Task<TReply?> LoadInRoomAsync<TReply, T>(
        string noReplyLine, Func<RequestBase> request, ListTarget<T> target, Action? clearOutsideRoom = null)
        where TReply : ListResponse<T>, new() =>
        Routine.AsTask<TReply>(done => LoadInRoom(noReplyLine, request, target, done, clearOutsideRoom));
}
