/*
 * Builds the requests that report this user's avatar, room and position, and those that ask about
 * other users. The constructor is private, so callers go through the static methods, each of which
 * fixes the path and the kind of body. Some also pass an announcement, which replaces the
 * inherited log line. Sending is left to the caller.
 */
namespace Zuno.App;

/// <summary>Tells the server about this user's avatar, room and position, or asks about the others'.</summary>
public sealed class MultiplayerRequest : RequestBase
{
    /// <summary>
    /// Null for requests that keep the inherited log line.
    /// </summary>
    private readonly string? _announcement;

    private MultiplayerRequest(string url, Body body, string? announcement = null)
        : base(url, body) => _announcement = announcement;

    protected override string LogLine => _announcement ?? base.LogLine;

    /// <summary>Saves the friends list when there is one, and else the avatar values that are given.</summary>
    public static MultiplayerRequest SaveAvatar(
        string baseUrl, string[]? friends, byte[]? avatar, string? skinnedMeshRender,
        string? hair, string? eyes, string? color, string? typeFace, string? likenessId)
    {
        // The form is filled even when a friends list is given, although only one of the two
        // becomes the body.
        var form = new HttpForm()
            .AddIfPresent("hair", hair)
            .AddIfPresent("eyes", eyes)
            .AddIfPresent("color", color)
            .AddIfPresent("typeFace", typeFace);
        if (avatar is not null)
        {
            // These eight bytes are the PNG signature. The discard after them demands at least one
            // more byte, so a bare signature of eight bytes is sent as avatar.dat with the generic
            // type.
            var isPng = avatar is [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, _, ..];
            form.AddFile("avatar", avatar, isPng ? "avatar.png" : "avatar.dat", isPng ? "image/png" : "application/octet-stream");
        }

        form.AddIfPresent("skinnedMeshRender", skinnedMeshRender).AddIfPresent("likenessId", likenessId);
        // Only null selects the form. An empty friends array still goes out as JSON, and the
        // avatar values are then not sent.
        var body = friends is null ? Body.FormPost(form) : Body.JsonPost(new IDS { friends = friends });
        return new(Url(baseUrl, $"user/avatar"), body, "[MultiplayerRequest] Send Data To Avatar");
    }

    public static MultiplayerRequest ReportOnline(string baseUrl, string? roomId) =>
        new(Url(baseUrl, $"user/online"), Body.FormPost(new HttpForm().Add("roomId", roomId)), "[MultiplayerRequest] Set online");

    public static MultiplayerRequest ReportPosition(string baseUrl, float ey, float px, float py, float pz) =>
        new(Url(baseUrl, $"user/position"), Body.JsonPost(new Position { ey = ey, px = px, py = py, pz = pz }));

    public static MultiplayerRequest OnlineIds(string baseUrl) => new(Url(baseUrl, $"multiplayer/all_online_users_id"), Body.Get);

    /// <summary>Asks about the given users, or about all who are online.</summary>
    public static MultiplayerRequest OnlineInfo(string baseUrl, string[]? ids) =>
        new(Url(baseUrl, $"multiplayer/online_users_info"), ids is null ? Body.Get : Body.JsonGet(new IDS { ids = ids }));

    public static MultiplayerRequest OnlinePositions(string baseUrl) =>
        new(Url(baseUrl, $"multiplayer/online_users_position"), Body.Get);

    /// <summary>
    /// JSON body shared by two requests: SaveAvatar fills friends and OnlineInfo fills ids, and
    /// each leaves the other field null.
    /// </summary>
    private sealed class IDS
    {
        public string[]? friends;
        public string[]? ids;
    }

    private sealed class Position
    {
        public float ey;
        public float px;
        public float py;
        public float pz;
    }
}
