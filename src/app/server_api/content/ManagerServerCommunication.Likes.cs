/*
 * Sends likes, dislikes and views, and keeps the video in the detail window in step for the two
 * content routines. Those routines pass their reply to ShowLike, whereas the task forms just
 * return it. Likes of channels, artists and live streams go through SendLike, which logs the
 * outcome first. A task can yield null, so its caller must check before reading the reply.
 */
using System.Collections;

namespace Zuno.App;

// Likes and views of videos, channels, artists and programmes. The routines never call their like callback: callers wait
// for the routine to end and then update their own record.
public sealed partial class ManagerServerCommunication
{
    /// <summary>
    /// The id is captured with the reply handler, so ShowLike can compare it with the video on
    /// display once the reply arrives.
    /// </summary>
    public IEnumerator LikeContent(Action<string, bool>? callback, string id) =>
        Fetch<UpdateContentResponse>(new LikeContentRequest(SERVER_URL, id), reply => ShowLike(reply, id, liked: true));

    public IEnumerator DislikeContent(Action<string, bool>? callback, string id) =>
        Fetch<UpdateContentResponse>(new DislikeContentRequest(SERVER_URL, id), reply => ShowLike(reply, id, liked: false));

    public Task<UpdateContentResponse?> LikeContentAsync(string id) => LikeContent(id, true);

    public Task<UpdateContentResponse?> DislikeContentAsync(string id) => LikeContent(id, false);

    /// <summary>
    /// Leaves the detail window alone, unlike the routine of the same name; the caller has to apply
    /// the reply to its own record.
    /// </summary>
    public Task<UpdateContentResponse?> LikeContent(string id, bool value) =>
        FetchAsync<UpdateContentResponse>(new LikeContentRequest(SERVER_URL, id, value));

    /// <summary>
    /// Here the callback is passed on, and it must accept a null reply.
    /// </summary>
    public IEnumerator WatchContent(string id, Action<UpdateContentResponse?>? callback) =>
        Fetch(new WatchContentRequest(SERVER_URL, id), callback);

    public IEnumerator LikeChannels(Action<string, bool>? callback, string id) => Routine.FromTask(_ => LikeChannels(id, true));

    public IEnumerator DislikeChannels(Action<string, bool>? callback, string id) => Routine.FromTask(_ => LikeChannels(id, false));

    /// <summary>
    /// The value picks both the word in the address and the log prefix.
    /// </summary>
    public Task<UpdateContentResponse?> LikeChannels(string id, bool value) =>
        SendLike(new LikeChannel(SERVER_URL, id, value), value ? "LikeChannels" : "DislikeChannels");

    public IEnumerator LikeArtists(Action<string, bool>? callback, string id) => Routine.FromTask(_ => LikeArtists(id, true));

    public IEnumerator DislikeArtists(Action<string, bool>? callback, string id) => Routine.FromTask(_ => LikeArtists(id, false));

    public Task<UpdateContentResponse?> LikeArtists(string id, bool value) =>
        SendLike(new LikeArtists(SERVER_URL, id, value), value ? "LikeArtists" : "DislikeArtists");

    public Task<UpdateContentResponse?> LikeStreamLive(string id) => LikeLive(id, true);

    public Task<UpdateContentResponse?> DislikeStreamLive(string id) => LikeLive(id, false);

    public Task<UpdateContentResponse?> LikeLive(string id, bool value) =>
        SendLike(new LikeStreamLive(SERVER_URL, id, value), value ? "Like Stream Live: " : "Dislike Stream Live: ");

    private static async Task<UpdateContentResponse?> SendLike(RequestBase request, string logPrefix)
    {
        var reply = await FetchAsync<UpdateContentResponse>(request);
        // The null-conditional read lets a missing reply be logged as blank instead of throwing. A
        // successful channel like starts with "LikeChannelsTrue".
        Log.Info($"{logPrefix}{reply?.likedByUser} {reply}");
        return reply;
    }

    /// <summary>The detail window may have moved on to another video while the request ran.</summary>
    private static void ShowLike(UpdateContentResponse? reply, string id, bool liked)
    {
        // Logged before the check below, so failed requests show up too.
        Log.Info($"{(liked ? "LikeContent" : "DislikeContent")}{reply}");
        // Stops on a missing or failed reply, a closed window, an empty window or another id. If
        // video A was liked and B is now shown, B stays as it is.
        if (reply is { IsError: false } && WorldUI.Instance?.GetDetailPoster()?.PosterContent is { } shown && shown._id == id)
        {
            // Takes the state that was asked for, not the reply's likedByUser.
            shown.liked = liked;
        }
    }
}
