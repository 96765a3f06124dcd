/*
 * Pairs calls of the client with the HTTP requests that they have to send, and lets a test start
 * them one at a time. Wire reads as method, path, content type and body, with " | " between two
 * requests; a leading slash marks a path outside the "mobile/" base address. Start makes the call
 * only when it is invoked, and Source keeps its source text. Calls that take a callback get Got,
 * which collects the replies in Replies for the test to clear and read. The groups run in the
 * order of All, and later entries rely on what earlier ones changed on the server.
 */
using System.Runtime.CompilerServices;
using static Zuno.App.PostresScrollType;

namespace Zuno.App.Tests;

/// <summary>One call, and the requests that it must send when the table has its default ids.</summary>
internal sealed record Operation(string Wire, Func<object> Start, [CallerArgumentExpression(nameof(Start))] string Source = "");

/// <summary>
/// Every operation of the client with the method, path, content type and body that the server's interface demands, written
/// out by hand. The order is one in which a real server accepts each call.
/// </summary>
internal sealed class OperationTable(ManagerServerCommunication api)
{
    /// <summary>
    /// The poster type matters for more than the type field: with it some loaders send the featured
    /// filter as "zuno-picks".
    /// </summary>
    private const TypePosterEnum Content = TypePosterEnum.Content;
    /// <summary>
    /// With this type the featured filter goes out under its own name, "featured".
    /// </summary>
    private const TypePosterEnum Video = TypePosterEnum.Video;

    /// <summary>
    /// The one-letter defaults of these ids are written into the Wire texts, so changing a default
    /// means changing the texts that hold it. A test against real services sets its own ids, and
    /// the texts then no longer apply.
    /// </summary>
    public string VideoId { get; init; } = "V";

    /// <summary>
    /// Also used as a content id, in the call for a stream's details.
    /// </summary>
    public string LiveId { get; init; } = "L";

    public string ChannelId { get; init; } = "C";

    public string ArtistId { get; init; } = "A";

    /// <summary>
    /// Must be the room that the scene has entered, since some calls take the room from there and
    /// not from an argument, and their texts still say R. EnterRoom uses the same default.
    /// </summary>
    public string RoomId { get; init; } = "R";

    /// <summary>
    /// A user apart from Inviters: the friend calls invite, block and unblock this one, which needs
    /// an account without an open invitation.
    /// </summary>
    public string UserId { get; init; } = "U";

    /// <summary>Three users who have invited the one who calls.</summary>
    public string[] Inviters { get; init; } = ["I", "J", "K"];

    /// <summary>
    /// Has to be known before the table is built, because collecting it is the first of the gem
    /// calls.
    /// </summary>
    public string GemId { get; init; } = "G";

    public string Category { get; init; } = "cat";

    /// <summary>
    /// Holds an ampersand and a space on purpose, to show the escaping: it must arrive as
    /// a%26b%20c. An unescaped ampersand would end the parameter after "a".
    /// </summary>
    public string Search { get; init; } = "a&b c";

    /// <summary>What the operations called back with.</summary>
    public List<object?> Replies { get; } = [];

    /// <summary>
    /// Sessions and Heads are left out: signing out or deleting the user would take the session
    /// away from the calls that follow, and the head calls need a photo to have been uploaded.
    /// Reading the property builds new operations each time but starts none of them.
    /// </summary>
    public IEnumerable<Operation> All =>
    [
        .. Account, .. Avatars, .. Posters, .. Lives, .. Channels, .. Artists,
        .. Rooms, .. Games, .. Wardrobe, .. Friends, .. Presence,
    ];

    /// <summary>The calls that begin or end a session.</summary>
    public Operation[] Sessions =>
    [
        new("POST signIn form email=a%40&password=p%26%3D | GET user", () => api.SignIn("a@", "p&=", true, Got)),
        new("POST signIn form userName=ann&password=p | GET user", () => api.SignIn("ann", "p", true, Got)),
        new("POST signUp form email=e&password=p&userName=u&birthDate=0&gender=male | GET user",
            () => api.SignUp("e", "p", "u", "male", new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Local), Got, true)),
        new("POST signUp form email=e&password=p&userName=u&birthDate=-86400 | GET user",
            () => api.SignUp("e", "p", "u", "", new DateTime(1969, 12, 31, 0, 0, 0, 900), Got, true)),
        new("POST signUp form fbId=&secret=SECRET&token=t | GET user", () => api.SignUp("", "t", Got, true)),
        new("POST appleAuth form token=t | GET user", () => api.SignUp(null, "t", Got, true)),
        new("POST user/deleteUser json", () => api.DeleteUser(Got)),
        new("GET signOut", () => api.SignOut(null)),
    ];

    /// <summary>The calls that need a head made from a photo.</summary>
    public Operation[] Heads =>
    [
        new("GET user/likeness?type=front_png | GET user/likeness?type=front_png", () => api.GetMyLikenessPhoto(Got)),
        new("GET user/likeness?type=front_png | GET user/likeness?type=front_png", () => api.GetMyLikenessPhotoAsync()),
        new("GET user/likeness?type=file | GET user/likeness?type=file", () => api.GetMyLikenessHead(Got)),
    ];

    /// <summary>
    /// The refresh token in these texts is "r+1", sent as r%2B1 because a bare plus in a query can
    /// be read as a space. A profile update leaves out what is empty or null: with an empty name
    /// and "male" only gender=male is sent. A date goes out in seconds since the epoch, so the
    /// second day of 1970 becomes 86400. The last update has to stay last, as
    /// LocalServicesClientTests expects its name, gender and date at the end. The body of
    /// unsetToken has unquoted names and no content type, unlike that of setToken.
    /// </summary>
    private Operation[] Account =>
    [
        new("GET settings/other/current-versions", () => api.GetAPIVersion(Got)),
        new("GET settings/other/current-versions", () => api.GetAPIVersionAsync()),
        new("GET refreshToken?refreshToken=r%2B1", () => api.GetNewTokenByRefreshToken(Got)),
        new("GET refreshToken?refreshToken=r%2B1", () => api.GetNewTokenByRefreshTokenAsync(Got)),
        new("GET refreshToken?refreshToken=r%2B1", () => api.GetNewTokenByRefreshTokenAsync()),
        new("GET user", () => api.GetCurrentUserInfo(Got)),
        new("GET user", () => api.GetCurrentUserInfoAsync()),
        new("PUT user form userName=annabel&gender=female", () => api.UpdateUserProfile("annabel", "female", Got)),
        new("PUT user form gender=male", () => api.UpdateUserProfile("", "male", Got)),
        new("PUT user form email=a%40b.org&birthDate=86400", () => api.UpdateUserProfile("a@b.org", null, "86400", Got)),
        new("PUT user form gender=female&userName=annika&birthDate=86400",
            () => api.UpdateUserProfile("", "female", new DateTime(1970, 1, 2), "annika", Got)),
        new("POST forgotPass form email=a%40b.org", () => api.ResetPassword("a@b.org", Got)),
        new("POST saveEmail form email=c%40d.org", () => api.SaveEmail("c@d.org", Got)),
        new("GET userNameFree?userName=ada%20b", () => api.IsUserNameFreeAsync("ada b")),
        new("""PUT setToken json {"notificationToken":"n","typeOfDevise":"android","version":"1"}""",
            () => api.SetNotificationToken("n", "1", Got)),
        new("PUT unsetToken { typeOfDevise: 'android', version: '1' }", () => api.UnsetNotificationToken("1", Got)),
    ];

    /// <summary>
    /// Null and empty differ here, unlike in the profile update: a null argument is left out of the
    /// form, while an empty one is sent as an empty field, as skinnedMeshRender= and likenessId=
    /// show. Once a list of users is given, the call turns into a JSON request for those users, and
    /// the hair passed with it is not sent. The folder for another user's head stays on the client,
    /// so "unused" appears in no text.
    /// </summary>
    private Operation[] Avatars =>
    [
        new("POST user/avatar form hair=h", () => api.Avatar(hair: "h")),
        new("POST user/avatar form hair=h&eyes=e&color=c&typeFace=t&skinnedMeshRender=&likenessId=",
            () => api.Avatar(null, null, "", "h", "e", "c", "t", "")),
        new("""POST user/avatar json {"friends":["U"],"ids":[]}""", () => api.Avatar([UserId], hair: "h")),
        new("GET multiplayer/online_users_info/U?venue=R", () => api.GetOtherLikenessHead(UserId, "unused", RoomId)),
        new("GET multiplayer/online_users_info/U?venue=R", () => api.GetOtherLikenessHeadAsync(UserId, "unused", RoomId)),
    ];

    /// <summary>
    /// The dislikes come before the likes, so that the video ends up liked and the later request
    /// for the liked filter finds it. LikeContent with false sends a dislike. Watch the argument
    /// order: GetAllVideosFromServer takes count before page, while GetAllPostersData takes page
    /// before count, and both texts say count=2&amp;page=1. Calls without a count argument send a
    /// fixed one, 8 or, in GetSearchLoopTabs, 4. GetFilterSearch360or2DVideosFromServer sends
    /// "featured" even for Content, where GetAllPostersData sends "zuno-picks". A null search goes
    /// out as an empty one, and EVideoType.none as an empty videoType.
    /// </summary>
    private Operation[] Posters =>
    [
        new("GET content/dislike/V", () => api.DislikeContent(null, VideoId)),
        new("GET content/dislike/V", () => api.DislikeContentAsync(VideoId)),
        new("GET content/dislike/V", () => api.LikeContent(VideoId, false)),
        new("GET content/like/V", () => api.LikeContent(null, VideoId)),
        new("GET content/like/V", () => api.LikeContentAsync(VideoId)),
        new("GET content/watch/V", () => api.WatchContent(VideoId, Got)),
        new("GET content?type=Content&filter=zuno-picks&count=2&page=1",
            () => api.GetAllVideosFromServer(Got, Content, PosterFilter.featured, 2, 1)),
        new("GET content?type=Video&filter=featured&count=2&page=1",
            () => api.GetAllVideosFromServer(Got, Video, PosterFilter.featured, 2, 1)),
        new("GET content?type=Content&filter=featured&count=8&page=1&videoType=2D&categories=cat&search=",
            () => api.GetFilterSearch360or2DVideosFromServer(Got, Content, PosterFilter.featured, 1, "2D", Category)),
        new("GET content?type=Content&count=4&page=1&search=a%26b%20c", () => api.GetSearchLoopTabs(Got, Content, 1, Search)),
        new("GET content?type=Video&count=8&page=1&search=", () => api.GetAllVideoSearchFromServer(Got, Video, 1, null)),
        new("GET content?type=Content&count=2&page=1&search=a%26b%20c", () => api.GetAllSearchData(Got, Content, 1, 2, Search)),
        new("GET content?type=Content&count=2&page=1&search=", () => api.GetAllSearchDataAsync(Content, 1, 2, "", None)),
        new("GET content?type=Content&filter=liked&count=2&page=1",
            () => api.GetAllPostersMyListData(Got, Content, PosterFilter.liked, 1, 2)),
        new("GET content?type=Content&filter=zuno-picks&count=2&page=1&videoType=2D&categories=cat&search=a%26b%20c",
            () => api.GetAllPostersData(Got, Content, PosterFilter.featured, 1, 2, "2D", Category, Search, true)),
        new("GET content?type=Content&filter=recomended&count=2&page=1&videoType=&categories=cat&search=",
            () => api.GetPostersDataAsync(Content, PosterFilter.recomended, 1, 2, "", Category, "", true, Right)),
        new("GET content?page=1&count=2&type=Content&filter=recent&categories=cat&videoType=&search=a%26b%20c",
            () => api.GetAllContent(1, 2, "Content", "recent", Category, EVideoType.none, Search)),
        new("GET content?page=1&count=2&type=Content&filter=&categories=&videoType=360&search=",
            () => api.GetAllContent(1, 2, "Content", "", "", EVideoType._360, "")),
        new("GET content?id=V&search=", () => api.GetContentById(VideoId, "")),
    ];

    /// <summary>
    /// As with the posters, the like comes after the dislikes so that the liked filter has a record
    /// to return. LikeLive with false goes to the dislike path. The fourth argument of
    /// GetAllLiveStreamsSearch is the status, not a search text: "live" becomes status=live.
    /// GetStreamsDataAsync still sends its status and search when they are empty. The window
    /// argument, Banner here, chooses where the client stores the page and leaves no trace in the
    /// request. The last call asks for the stream under content, not under streaming/programs.
    /// </summary>
    private Operation[] Lives =>
    [
        new("GET streaming/programs/dislike/L", () => api.DislikeStreamLive(LiveId)),
        new("GET streaming/programs/dislike/L", () => api.LikeLive(LiveId, false)),
        new("GET streaming/programs/like/L", () => api.LikeStreamLive(LiveId)),
        new("GET streaming/programs?count=8&page=1&search=a%26b%20c", () => api.GetAllStreamsSearchStr(Got, Search, 1)),
        new("GET streaming/programs?count=8&page=1&filter=liked",
            () => api.GetAllLiveStreamsMainFilter(Got, LiveStreamsFilter.liked, 1)),
        new("GET streaming/programs?status=live&count=8&page=1&filter=recent",
            () => api.GetAllLiveStreamsSearch(Got, LiveStreamsFilter.recent, 1, "live")),
        new("GET streaming/programs?status=past&count=2&page=1&filter=popular&search=a%26b%20c",
            () => api.GetAllStreamsData(Got, LiveStreamsFilter.popular, 1, 2, "past", Search)),
        new("GET streaming/programs?status=&count=2&page=1&filter=recommended&search=",
            () => api.GetStreamsDataAsync(LiveStreamsFilter.recommended, 1, 2, "", "", None, ItemTypeWindow.Banner)),
        new("GET streaming/programs?page=1&count=2&filter=recent&categories=&search=a%26b%20c",
            () => api.GetAllLiveStreamsFromServer(1, 2, "recent", "", Search)),
        new("GET content?type=Content&id=L", () => api.GetDetaislVideoStream(Got, LiveId)),
    ];

    /// <summary>
    /// Here too the like follows the dislikes, ahead of the request for liked channels. The first
    /// list call asks for page 2 at a fixed 3 a page, so counted from 1 it starts at the fourth
    /// channel and a server with fewer would return no records. ChannelFilter.featured is sent as
    /// "zuno-picks", while GetAllChannelsFromServer passes its filter text on unchanged and sends
    /// no featured=true. The detail calls at the end take a video's id, not a channel's, and send
    /// it to content.
    /// </summary>
    private Operation[] Channels =>
    [
        new("GET channel/dislike/C", () => api.DislikeChannels(null, ChannelId)),
        new("GET channel/dislike/C", () => api.LikeChannels(ChannelId, false)),
        new("GET channel/like/C", () => api.LikeChannels(null, ChannelId)),
        new("GET channel?count=3&page=2&filter=popular&featured=true",
            () => api.GetChannelsAndSeries(Got, ChannelFilter.popular, 2)),
        new("GET channel?count=3&filter=zuno-picks&page=1&featured=true&search=",
            () => api.GetChannelsAndSeriesFilterSearch(Got, ChannelFilter.featured)),
        new("GET channel?search=a%26b%20c&featured=true", () => api.GetChannelsAndSeriesSearchStr(Got, Search)),
        new("GET channel?count=2&filter=liked&page=1&featured=true&search=a%26b%20c",
            () => api.GetAllChannelData(Got, 1, 2, Search, ChannelFilter.liked, true)),
        new("GET channel?count=2&filter=search&page=1&featured=true&search=",
            () => api.GetAllChannelDataAsync(ChannelFilter.search, 1, 2, "", true, None)),
        new("GET channel?page=1&count=2&filter=featured&categories=cat&search=a%26b%20c",
            () => api.GetAllChannelsFromServer(1, 2, "featured", Category, Search)),
        new("GET content?type=Content&id=V", () => api.GetChannelDetailPoster(Got, VideoId)),
        new("GET content?type=Content&id=V", () => api.GetChannelDetailPoster(VideoId)),
        new("GET content?type=Content&id=V", () => api.GetChannelVideosDetailPoster(Got, VideoId)),
        new("GET content?type=Content&id=V", () => api.GetChannelVideosDetailPosterAsync(VideoId)),
    ];

    /// <summary>
    /// The like again comes last of the three, before the liked filter is asked for. The name of
    /// the category field differs between calls: GetArtistsData, its async form and
    /// GetAllArtistsData send category, GetAllArtistsFromServer sends categories. The position of
    /// the filter differs as well, since GetAllArtistsData puts it after the page. The last two
    /// calls take a video's id and, unlike the channel details, send no type with it.
    /// </summary>
    private Operation[] Artists =>
    [
        new("GET artist/dislike/A", () => api.DislikeArtists(null, ArtistId)),
        new("GET artist/dislike/A", () => api.LikeArtists(ArtistId, false)),
        new("GET artist/like/A", () => api.LikeArtists(null, ArtistId)),
        new("GET artist?filter=zuno-picks&category=cat&count=2&page=1&search=a%26b%20c",
            () => api.GetArtistsData(Got, ArtistsFilter.featured, 1, 2, Category, Search, true)),
        new("GET artist?filter=liked&category=cat&count=2&page=1&search=",
            () => api.GetArtistsDataAsync(ArtistsFilter.liked, 1, 2, Category, "", true, None, ItemTypeWindow.Base)),
        new("GET artist?category=cat&count=2&page=1&filter=zuno-picks&search=a%26b%20c",
            () => api.GetAllArtistsData(Got, ArtistsFilter.featured, 1, 2, Category, Search)),
        new("GET artist?page=1&count=2&filter=featured&categories=cat&search=a%26b%20c",
            () => api.GetAllArtistsFromServer(1, 2, "featured", Category, Search)),
        new("GET artist/A/content", () => api.GetAllVideoArtistsFromServer(Got, ArtistId)),
        new("GET artist/A/content", () => api.GetAllVideoArtistsFromServer(ArtistId)),
        new("GET content?id=V", () => api.GetPosterArtistFromServer(Got, VideoId)),
        new("GET content?id=V", () => api.GetContentByIdAsync(VideoId)),
    ];

    /// <summary>
    /// InitialRoomAsync asks for "Lounge" whatever RoomId is, so a real server has to know that
    /// room too. The calls for the current door send no room id: they fetch the whole list of doors
    /// and the client picks the room it is in, which is why a room must have been entered.
    /// GetVideoUrl with "LiveTVVideo" asks streaming/programs, whereas GetVideoUrlAsync with
    /// "livetvvideo" asks room/video, so each gets the kind of id that fits. The two help texts
    /// start with a slash because their paths lie outside the mobile base.
    /// </summary>
    private Operation[] Rooms =>
    [
        new("GET room/initialRoom/R", () => api.InitialRoom(RoomId, Got)),
        new("GET room/initialRoom/Lounge", () => api.InitialRoomAsync("Lounge")),
        new("GET room/R/segments", () => api.InitialRoomSegments(Got, RoomId)),
        new("GET room/R/segments", () => api.InitialRoomSegmentsAsync(RoomId)),
        new("GET room/getInitRoomId?device=android", () => api.GetInitialRoomHash(Got)),
        new("GET room/getInitRoomId?device=android", () => api.GetInitialRoomHashAsync()),
        new("GET room/getInitRoomAssetById/R?device=android", () => api.GetInitialRoomAssetById(RoomId, Got)),
        new("GET room/getInitRoomAssetById/R?device=android", () => api.GetInitialRoomAssetByIdAsync(RoomId)),
        new("GET content?type=Door", () => api.GetAllDoorsFromServer(Got)),
        new("GET content?type=Door", () => api.GetAllDoorsFromServerAsync()),
        new("GET content?type=Door", () => api.GetAllDoorsFromServerSnowAsync()),
        new("GET content?type=Door", () => api.GetDoorDataCurrent(Got)),
        new("GET content?type=Door", () => api.GetDoorDataCurrentAsync()),
        new("GET content?type=Door&count=2&page=1&search=a%26b%20c", () => api.GetAllDoorsData(Got, 1, 2, Search, true)),
        new("GET content?type=Door&count=2&page=1&search=",
            () => api.GetAllDoorsDataAsync(1, 2, "", true, None, ItemTypeWindow.Base)),
        new("GET content?type=Door&count=2&page=1&filter=&categories=cat&search=a%26b%20c",
            () => api.GetAllVenuesFromServer(1, 2, "", Category, Search)),
        new("GET streaming/programs/L", () => api.GetVideoUrl(Got, "LiveTVVideo", LiveId)),
        new("GET room/video/V", () => api.GetVideoUrlAsync("livetvvideo", VideoId)),
        new("GET streaming/programs/L", () => api.GetUrlVideoById(LiveId, true)),
        new("GET /helpVideo", () => api.GetHelpVideo(Got)),
        new("GET /instructionsVideo", () => api.GetInstructionsVideo(Got)),
    ];

    /// <summary>
    /// A gem and a token are collected first, so that the requests for what was collected have
    /// something to return. LocalServicesClientTests rejects a reply of false or 0, so its airdrop
    /// must be active and tokens must remain after the one taken here. The user must also be
    /// present in the room on the relay, as the drops ask for it. CollectGem takes the index before
    /// the gem's id, but the body names gemId first. GetGemCollectedXRoom is the one gem call
    /// without a room in its path.
    /// </summary>
    private Operation[] Games =>
    [
        new("""POST room/R/gems-drop/collect json {"gemId":"G","index":3}""", () => api.CollectGem(RoomId, 3, GemId)),
        new("GET room/R/gems-drop/status", () => api.GetGemStatusRoom(RoomId)),
        new("GET room/R/gems-drop/remains", () => api.GetGemRemainsRoom(RoomId)),
        new("GET room/R/gems-drop/collected-indexes", () => api.GetGemCollectedIndexesRoom(RoomId)),
        new("GET room/R/gems-drop/collected", () => api.GetGemCollectedRoom(RoomId)),
        new("GET room/gems-drop/collected", () => api.GetGemCollectedXRoom()),
        new("""POST room/collectZUNO/R json {"index":0}""", () => api.CollectZUNOToken(Got, RoomId, 0)),
        new("GET room/hasActiveAirdrop/R", () => api.HasActiveZUNOAirdrop(Got, RoomId)),
        new("GET room/hasActiveAirdrop/R", () => api.HasActiveZUNOAirdropAsync(RoomId)),
        new("GET room/getZUNOremained/R", () => api.GetZUNOTokensRoomFree(Got, RoomId)),
        new("GET room/getZUNOremained/R", () => api.GetZUNOTokensRoomFreeAsync(Got, RoomId)),
        new("GET room/getZUNOIndexesCollected/R", () => api.GetZUNOIndexesCollected(Got, RoomId)),
        new("GET room/getZUNOIndexesCollected/R", () => api.GetZUNOIndexesCollectedAsync(Got, RoomId)),
    ];

    /// <summary>
    /// GetClothesContent takes count before page; the other calls take page first. The filter
    /// decides on access: All sends none even though ClothesAccess.Paid is passed, Free sends
    /// access=Free, and Paid with ClothesAccess.Free sends buy=False&amp;access=Free. That last
    /// call also drops its search "x" and the Suits view. The Glasses view becomes style=Glasses in
    /// GetAllClothesDataAsync but dataType=glasses in GetClothesContent. An empty search is left
    /// out by the calls that take filters, yet sent as search= by GetAllClothes and GetAllAnims.
    /// The first text argument of GetAllAnims, "relax", is the path itself.
    /// </summary>
    private Operation[] Wardrobe =>
    [
        new("GET clothes?count=2&page=1&type=man&color=White&featured=false",
            () => api.GetAllClothesData(Got, 1, 2, ClothesFilter.All, ClothesViewFilter.None, "", true, ClothesAccess.Paid, true)),
        new("GET clothes?count=2&page=1&search=a%26b%20c&access=Free&type=man&color=White&style=Glasses&featured=false",
            () => api.GetAllClothesDataAsync(
                1, 2, ClothesFilter.Free, ClothesViewFilter.Glasses, Search, true, default, true, None)),
        new("GET clothes?count=2&page=1&type=man&color=White&dataType=glasses&featured=false",
            () => api.GetClothesContent(Got, 2, 1, ClothesFilter.None, ClothesViewFilter.Glasses, "", true, default, true)),
        new("GET clothes?count=2&page=1&buy=False&access=Free&type=man&color=White",
            () => api.GetClothesContent(
                Got, 2, 1, ClothesFilter.Paid, ClothesViewFilter.Suits, "x", false, ClothesAccess.Free, false)),
        new("GET clothes?page=1&count=2&color=Black&type=woman&dataType=clothes&style=Dress&search=",
            () => api.GetAllClothes(1, 2, "Black", "woman", ETypeClothes.clothes, "", "Dress", "")),
        new("GET animations?count=2&page=1&search=a%26b%20c&access=Free&type=man",
            () => api.GetAllAnimsData(Got, 1, 2, Search, true, AnimsFilter.Free)),
        new("GET animations?count=2&page=1&type=man", () => api.GetAllAnimsDataAsync(1, 2, "", true, AnimsFilter.All, None)),
        new("GET relax?page=1&count=2&type=girl&access=Free&search=", () => api.GetAllAnims(1, 2, "relax", "girl", "Free", "")),
    ];

    /// <summary>
    /// The order follows the state of the friendships. The invitations are listed while still open,
    /// and each answer uses one up, which is why there are three inviters: two are accepted, the
    /// third is denied. The friend lists come next, while there are two friends, and then both are
    /// removed, so that the first inviter can be invited afresh. UserId is invited, uninvited,
    /// blocked, listed as blocked and unblocked. With MultiplayerMainFilter.Invites the call goes
    /// to user-activity and drops its "true" and "x"; in GetMultiplayerUsers the blockedMe filter
    /// leaves no mark on the request.
    /// </summary>
    private Operation[] Friends =>
    [
        new("GET friends/user-activity?listType=invites&count=8&page=1",
            () => api.GetMultiplayerUserAsync(8, 1, default, default, "true", "x", MultiplayerMainFilter.Invites)),
        new("GET friends/user-activity?listType=invites", () => api.GetInvitesUsers()),
        new("GET friends/user-activity?listType=invites", () => api.GetUsersActivity(EFilterMultiplayerContent.invites)),
        new("POST friends/confirm-invite/I json", () => api.ConfirmInviteFriendsMultiplayer(Inviters[0])),
        new("POST friends/confirm-invite/J json", () => api.AnswerInviteFriend(Inviters[1], true)),
        new("POST friends/deny-invite/K json", () => api.AnswerInviteFriend(Inviters[2], false)),
        new("GET friends?count=8&page=1&listType=all",
            () => api.GetMultiplayerUsersAsync(8, 1, UsersListType.all, MultiplayerScrollType.None, "", "", default)),
        new("GET friends?online=false&count=8&page=1&search=a%26b%20c&listType=onlyFriends",
            () => api.GetMultiplayerUsers(
                Got, 8, 1, UsersListType.onlyFriends, default, "false", Search, MultiplayerMainFilter.blockedMe)),
        new("GET friends?listType=onlyFriends&online=false&count=2&page=1",
            () => api.GetAllUsers(UsersListType.onlyFriends, false, "", 1, 2)),
        new("DELETE friends/I json", () => api.DeleteFriendsMultiplayer(Inviters[0])),
        new("DELETE friends/J json", () => api.RemoveFriend(Inviters[1])),
        new("POST friends/invite/U json", () => api.AddInviteFriendsMultiplayer(UserId)),
        new("POST friends/invite/I json", () => api.SendInviteAddFriend(Inviters[0])),
        new("GET friends/user-activity?listType=invited", () => api.GetInvitedUsers()),
        new("POST friends/deny-invite/U json", () => api.RemoveInviteFriendsMultiplayer(UserId)),
        new("PUT friends/block/U form", () => api.BlockUserMultiplayer(UserId, true)),
        new("PUT friends/block/U form", () => api.BlockUser(UserId, true)),
        new("GET friends/user-activity?listType=blocked", () => api.GetBlockedUsers()),
        new("GET friends/user-activity?listType=blockedMe", () => api.GetBlockedMeUsers()),
        new("PUT friends/unblock/U form", () => api.BlockUserMultiplayer(UserId, false)),
        new("PUT friends/unblock/U form", () => api.BlockUser(UserId, false)),
        new("PUT friends/change-profile-type form profileType=friends", () => api.ChangeStatusMultiplayer("friends")),
        new("PUT friends/change-profile-type form profileType=friends", () => api.ChangeStatus("friends")),
        new("GET user/U json", () => api.GetUserById(UserId)),
        new("GET room/R/moderators", () => api.GetModeratorsRoom(RoomId)),
        new("GET room/R/moderators", () => api.GetModeratorsRoomAsync(RoomId)),
        new("POST multiplayer/kick form duration=one_day&roomId=R&userId=U",
            () => api.KickUserMultiplayer(Got, nameof(KikType.one_day), RoomId, UserId)),
    ];

    /// <summary>
    /// The online reports come before the lists of online users, so that the caller can be among
    /// them. Online with a callback and RelayOnline take the room from the scene, Online with an id
    /// from its argument, and the request is the same. Position takes the angle first: 90, -1.5, 0,
    /// 2 become ey, px, py and pz, with whole numbers sent without a decimal point. UsersOnlineInfo
    /// sends two requests, the second a GET with a JSON body. GetOnlineRoom asks for the same page
    /// of rooms as the calls before it, without the door's room id.
    /// </summary>
    private Operation[] Presence =>
    [
        new("POST user/online form roomId=R", () => api.Online(Got, false)),
        new("POST user/online form roomId=R", () => api.Online(RoomId)),
        new("POST user/online form roomId=R", () => api.RelayOnline(Got, true)),
        new("""POST user/position json {"ey":90,"px":-1.5,"py":0,"pz":2}""", () => api.Position(90, -1.5f, 0, 2)),
        new("POST /relay/ticket json", () => api.GetRelayTicketAsync()),
        new("GET multiplayer/all_online_users_id", () => api.UsersOnline(Got)),
        new("""GET multiplayer/online_users_info | GET multiplayer/online_users_info json {"friends":[],"ids":["me"]}""",
            () => api.UsersOnlineInfo(Got)),
        new("GET multiplayer/online_users_position", () => api.UsersOnlinePositions(Got)),
        new("GET room/getAllRooms?page=1&count=5", () => api.GetAllUsersRoomMultiplayer(Got)),
        new("GET room/getAllRooms?page=1&count=5", () => api.GetAllUsersRoomMultiplayerAsync()),
        new("GET room/getAllRooms?page=1&count=5", () => api.GetOnlineRoom(new DoorContent { roomId = RoomId })),
    ];

    /// <summary>
    /// The name matters: LocalServicesClientTests looks for "Got" in Source to decide whether a
    /// callback's reply must be checked, so renaming the method would silently skip those checks.
    /// It is generic so that it fits callbacks of different reply types. A null reply is stored
    /// too, which lets a test tell a call that gave nothing back from one that never called back.
    /// </summary>
    private void Got<T>(T reply) => Replies.Add(reply);
}
