/*
 * Runs the client against local services that are started anew for each test, on a temporary
 * folder and a clock that stands still. The constructor writes one venue bundle, starts the
 * services and points the client at them; middleware notes each reply of 400 or above in a queue,
 * which the large test clears before an operation and wants empty after it. Sign-ups and sign-ins
 * go through the client and change whose tokens it holds, so the order of users matters. Post
 * reaches the services' other addresses with those same tokens.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Net;
using Zuno.Content;
using Zuno.Content.Avatars;
using Zuno.Content.Catalogue;
using Zuno.Content.Venues;
using Zuno.Relay.Client;
using Zuno.Server;

namespace Zuno.App.Tests;

/// <summary>The client against the real local services.</summary>
public sealed class LocalServicesClientTests : ClientTest
{
    /// <summary>
    /// The log test searches for "horse" alone, a part without spaces, so that it is found however
    /// the spaces are encoded.
    /// </summary>
    private const string Password = "correct horse";

    // The island, since only a venue whose design drops answers the gem calls.
    private static readonly VenueInfo Venue = VenueList.Island;

    private readonly TempFolder folder = new();
    private readonly ConcurrentQueue<string> refused = new();
    private readonly LocalServicesOptions options;
    private LocalServices services;

    public LocalServicesClientTests()
    {
        var content = new ContentLibrary(folder["content"]);
        AtomicFile.Write(Path.Combine(content.FolderOf("venues"), Venue.BundlePath), Archives.Bundle("the island"));
        options = new LocalServicesOptions
        {
            DataFolder = folder["data"],
            Content = content,
            Moderators = ["hostess"],
            Time = new FullHour(),
            Middleware = (context, next) =>
            {
                // OnStarting runs just before the headers go out, when the status code is settled,
                // so a refusal is queued before the client sees the reply. It must be registered
                // before next, as a response that has started takes no more such callbacks.
                context.Response.OnStarting(() =>
                {
                    if (context.Response.StatusCode >= 400)
                    {
                        refused.Enqueue($"{context.Response.StatusCode} {context.Request.Path}");
                    }

                    return Task.CompletedTask;
                });
                return next(context);
            },
        };
        services = Engine.Complete(Background.Run(() => LocalServices.StartAsync(options)));
        // Replaces the scripted server's address, which the base constructor has set.
        ServerSettings.Instance.serverBaseUrl = services.ApiUrl.ToString();
    }

    [Fact]
    public void EveryOperationIsAcceptedAndItsReplyMapsToRecords()
    {
        var hostess = SignUp("hostess")._id;
        RestartServices();
        // Each sign-up leaves the new user signed in, so an invitation goes out in that guest's
        // name. Guests 1 to 3 invite the hostess; guest 4 does not, and serves as the user to be
        // invited and blocked. The hostess has to sign in again afterwards.
        var guests = Enumerable.Range(1, 4).Select(n => SignUpAndInvite($"guest{n}{n}", n < 4 ? hostess : null)).ToArray();
        Reply<UserProfileResponse?>(done => Api.SignIn("hostess", Password, true, done));
        EnterRoom(Venue.Id);
        using var inRoom = StayInRoom(hostess, Venue.Id);
        MultiplayerSettings.Instance.useMultiplayer = true;
        // GemId is asked for while the table is built, so the sign-in and the stay in the room
        // must come first.
        var table = new OperationTable(Api)
        {
            VideoId = VideoList.All[0].Id,
            LiveId = LiveList.All.First(live => live.Status == "live").Id,
            ChannelId = ChannelList.All[0].Id,
            ArtistId = ArtistList.All[0].Id,
            RoomId = Venue.Id,
            UserId = guests[3],
            Inviters = guests,
            GemId = Engine.Complete(Api.GetGemStatusRoom(Venue.Id))!.gems![0].id!,
            Category = "",
            Search = "",
        };

        // Assert.All goes on after a failure, and later operations build on what earlier ones left
        // on the server, so one failure can bring others after it.
        Assert.All(table.All, operation =>
        {
            refused.Clear();
            table.Replies.Clear();
            var running = operation.Start();
            var result = Run(running);

            Assert.Empty(refused);
            // A plain task can carry an internal result type, which does not count as a result. An
            // operation with neither a public result nor Got in its source text is only checked
            // for refusals.
            var hasResult = running.GetType().GetProperty("Result")?.PropertyType.IsPublic ?? false;
            if (hasResult || operation.Source.Contains("Got"))
            {
                AssertUseful(hasResult ? result : Assert.Single(table.Replies));
            }
        });

        // These are the values of the last profile update in the table; its birth date goes out as
        // 86400 seconds, which is one day after the epoch.
        Assert.Equal(("annika", GenderType.FEMALE), (Data.GetCurentUser()!.UserName, Data.GetCurentUser()!.Gender));
        Assert.Equal(new DateTime(1970, 1, 2), Data.GetCurentUser()!.BirthDate);
        Assert.True(Data.IsModeratorMultiplayer(hostess));
        // The table blocks this guest, lists the blocked users and then unblocks the guest again;
        // Data must still hold the record after that.
        Assert.Equal(guests[3], Ids(Data.GetAllBlockedUsersMultiplayer()));
        Assert.Equal(VideoList.All[0].Id, Ids(Data.GetAllPosters(PosterFilter.liked)));
    }

    [Fact]
    public void AnAccountIsMadeResumedLeftAndDeletedWithoutASecretInTheLog()
    {
        var id = SignUp("annabel")._id;
        // Taken before the renewal, so that the log is searched for the old token as well as the
        // new one.
        var firstRefreshToken = Tokens.RefreshToken;
        var renewed = Engine.Complete(Api.GetNewTokenByRefreshTokenAsync())!;
        Assert.Equal(id, Engine.Complete(Api.GetCurrentUserInfoAsync())!._id);

        Run(Api.SignOut(null));
        Assert.False(Tokens.IsTokenExist || Tokens.IsRefreshTokenExist);
        Assert.Equal(401, Engine.Complete(Api.GetCurrentUserInfoAsync())!.errorCode);

        Assert.True(SignIn("annabel", "wrong " + Password).IsError);
        Assert.Equal(id, SignIn("annabel@example.org", Password)._id);
        Assert.NotEmpty(Preferences.GetString("BSCWalletQR"));
        Assert.False(Reply<SimpleResponse>(Api.DeleteUser)!.IsError);
        Assert.True(Reply<SimpleResponse>(Api.DeleteUser)!.IsError);
        Assert.True(SignIn("annabel", Password).IsError);

        // Proves that sign-ins do reach the log; otherwise an empty log would pass the search for
        // secrets.
        Assert.Contains("SignInRequest", LogText);
        Assert.All(
            ["horse", firstRefreshToken, renewed.token!, renewed.refreshToken!], secret => Assert.DoesNotContain(secret, LogText));
    }

    [Theory]
    [InlineData("facebook")]
    [InlineData("apple")]
    public void AProviderTokenSignsUp(string provider)
    {
        var pass = Post($"providers/{provider}/token", new HttpForm().Add("name", "Ada Lane"));

        // A null user id leads to the appleAuth request and a given one to signUp with fbId, as
        // the Sessions of OperationTable show.
        var user = Reply<UserProfileResponse?>(
            done => Api.SignUp(provider == "apple" ? null : pass.userId, pass.token, done, true));

        AssertUseful(user);
        Assert.True(Tokens.IsRefreshTokenExist);
        Assert.DoesNotContain(pass.token, LogText);
    }

    [Fact]
    public void TheBundleThatTheServerNamesPassesItsHashCheck()
    {
        SignUp("annabel");
        var named = Engine.Complete(Api.GetInitialRoomAssetByIdAsync(Venue.Id))!;

        var bundle = Reply<Bundle?>(
            done => ToolsGetter.URL.GetAssetBundle(Venue.Id, named.hashRoom, named.assetBundle, true, done, null));

        Assert.Equal("the island", File.ReadAllText(bundle!.PathOf("Environment.glb")));
    }

    [Fact]
    public void AHeadThatIsWornComesBackToItsOwnerAndToOthers()
    {
        var owner = SignUp("annabel")._id;
        var head = Post("heads", new HttpForm().AddFile("photo", Selfie.Paint(seed: 7), "photo.png", "image/png"));
        Run(Api.Avatar(avatar: Texture.FromColor(default).EncodePng(), likenessId: head.key));
        Avatar3DSettings.Parameters = new Avatar3DParameters { LikenessId = head.key };
        // The stranger's client looks the owner up under online_users_info, so the owner reports
        // as online before the session changes hands.
        Post("mobile/user/online", new HttpForm());

        Assert.True(Reply<bool>(Api.GetMyLikenessHead));
        Assert.NotNull(Reply<Texture?>(done => Api.GetMyLikenessPhoto(done)));

        SignUp("stranger");
        Run(Api.GetOtherLikenessHeadAsync(owner, DataFolder.PathOf("met"), Venue.Id));
        var seen = Engine.Complete(Api.GetUserById(owner))!;

        Assert.True(File.Exists(DataFolder.PathOf("met/avatar.gltf")));
        Assert.NotNull(Engine.Complete(ToolsGetter.URL.GetTexture2DFromURLCacheAsync(seen.avatar)));
    }

    public override void Dispose()
    {
        // Task.Run takes the disposal off this thread's synchronization context, so that blocking
        // in Wait cannot hold up a continuation meant for it. The services stop before their data
        // folder is removed.
        Task.Run(() => services.DisposeAsync().AsTask()).Wait();
        folder.Dispose();
        base.Dispose();
    }

    /// <summary>Present, no error, not false or zero, and with records where it is a list.</summary>
    private static void AssertUseful(object? reply)
    {
        Assert.False(
            reply is null or false or 0 or SinglePurchaseRequestCallback { Status: Status.Failed }, $"The reply is '{reply}'.");

        // The password reset says that all went well with the error text "false".
        Assert.False(reply is SimpleResponse { IsError: true, error: not "false" }, reply!.ToString());
        if (reply.GetType().GetField("data") is { } data)
        {
            Assert.NotEmpty((IEnumerable)data.GetValue(reply)!);
        }
    }

    private UserProfileResponse SignUp(string name)
    {
        var user = Reply<UserProfileResponse?>(
            done => Api.SignUp($"{name}@example.org", Password, name, "male", new DateTime(1990, 5, 6), done, true));
        AssertUseful(user);
        return user!;
    }

    private string SignUpAndInvite(string name, string? friend)
    {
        var id = SignUp(name)._id;
        Run(friend is null ? Task.CompletedTask : Api.SendInviteAddFriend(friend));
        return id;
    }

    /// <summary>Calls one of the services that stand in for outside ones.</summary>
    private ServiceReply Post(string path, HttpForm form)
    {
        // The path starts at the services' root, so a call of the client's own interface needs its
        // "mobile/" prefix here.
        var transfer = new HttpTransfer(HttpMethod.Post, services.Address + path, form.ToBody());
        Tokens.TrySetTokenInRequest(transfer);
        Engine.Complete(transfer.Send());
        return Json.Parse<ServiceReply>(transfer.Text);
    }

    /// <summary>A moderator's appointment takes hold when the services start, as an operator restarts them after a sign-up.</summary>
    private void RestartServices()
    {
        // Read before the disposal and listened on again, so that the client's base address stays
        // valid. The options keep the same data folder, which lets the accounts outlast the
        // restart.
        var address = services.Address;
        Engine.Complete(Background.Run(() => services.DisposeAsync().AsTask()));
        services = Engine.Complete(Background.Run(() => LocalServices.StartAsync(options with { Listen = address })));
    }

    /// <summary>The user's presence on the relay in the room, which the drops ask for.</summary>
    private RelayClient StayInRoom(string userId, string roomId)
    {
        var ticket = Post("relay/ticket", new HttpForm());
        var client = new RelayClient();
        // Attached before Connect, so that the event cannot be missed.
        client.Connected += () => client.JoinOrCreateRoom(roomId);
        client.Connect(new IPEndPoint(IPAddress.Loopback, ticket.port), ticket.ticket, userId, "1");
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // Polls for at least 100 ms even when the room is reached sooner: in the room after 20 ms,
        // the loop still goes on for another 80.
        while (client.State != RelayState.InRoom || waited.ElapsedMilliseconds < 100)
        {
            Assert.True(waited.Elapsed.TotalSeconds < 30, "The relay never took the user into the room.");
            client.Poll();
            Thread.Sleep(5);
        }

        return client;
    }

    /// <summary>
    /// Unlike SignUp this does not check the reply, so that a test can look at a refused sign-in.
    /// </summary>
    private UserProfileResponse SignIn(string login, string password) =>
        Reply<UserProfileResponse?>(done => Api.SignIn(login, password, false, done))!;

    /// <summary>Both drops run at the start of an hour.</summary>
    private sealed class FullHour : TimeProvider
    {
        /// <summary>
        /// The same date and hour as the engine's clock in the base class, so client and services
        /// agree on the time.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => new(2031, 3, 14, 12, 0, 0, TimeSpan.Zero);
    }

    private sealed class ServiceReply
    {
        public string key = "";
        public string userId = "";
        public string token = "";
        public string ticket = "";
        public int port = 0;
    }
}
