/*
 * Checks how signing in and up, renewing, signing out and deleting the account affect the session:
 * the tokens, the current user in Data and the wallet code in Preferences. Tests plant earlier
 * values in this shared state, script the server, run the call to its end and then compare the
 * state and the requests in Server.Seen. The last tests fetch avatar heads and photos, where a
 * second scripted server stands for files kept elsewhere, and check the unpacked files and who
 * receives the bearer token.
 */
using Microsoft.AspNetCore.Http;

namespace Zuno.App.Tests;

public sealed class SessionTests : ClientTest
{
    /// <summary>
    /// The choice concerns the refresh token alone: when it is not kept, RefreshToken reads "none",
    /// neither the new value nor the earlier one. The access token is used in both cases.
    /// </summary>
    [Theory]
    [InlineData(true, "new")]
    [InlineData(false, "none")]
    public void ASignInOrSignUpNeverLeavesAnEarlierRefreshTokenOrWallet(bool keepLogged, string stored)
    {
        Server.Answer("""{ "token": "access", "refreshToken": "new", "_id": "ann" }""");
        var sessions = new[] { Api.SignIn("ann", "p", keepLogged, _ => { }), Api.SignUp(null, "t", _ => { }, keepLogged) };
        foreach (var session in sessions)
        {
            Tokens.SetTokens("earlier", "earlier", isSaveCookie: true);
            Preferences.Set("BSCWalletQR", "earlier");

            Run(session);

            Assert.Empty(Preferences.GetString("BSCWalletQR"));
            Assert.Equal((stored, "ann"), (Tokens.RefreshToken, Data.GetCurentUser()!.Id));
            // The value "access" comes only from the answer, so a last request that carries it was
            // sent after the new token had been stored.
            Assert.Equal("Bearer access", Server.Seen.Last().Header("Authorization"));
        }
    }

    [Fact]
    public void ASignUpKeepsItsOwnWalletCode()
    {
        // The earlier code has to be cleared before the answer's own is stored; in the other order
        // the new code would be lost.
        Server.Answer("""{ "token": "access", "refreshToken": "new", "_id": "ann", "BSCWalletQR": "http://wallets/ann.png" }""");
        Preferences.Set("BSCWalletQR", "http://wallets/earlier.png");

        Run(Api.SignUp(null, "t", _ => { }, keepLogged: false));

        Assert.Equal("http://wallets/ann.png", Preferences.GetString("BSCWalletQR"));
    }

    [Fact]
    public void RefusalsChangeNeitherTheTokensNorTheUser()
    {
        Tokens.SetTokens("access", "stored", isSaveCookie: true);
        Data.SetDataFromServer(new UserProfileResponse { _id = "ann", userName = "Ann" });
        Server.Answer("""{ "error": "No" }""", 400);
        var signedOut = false;

        // This sign-in asks not to be kept, which on success would drop the stored refresh token;
        // a refusal must leave it alone.
        var refusal = Reply<UserProfileResponse?>(done => Api.SignIn("bob", "p", false, done))!;
        Run(Api.GetNewTokenByRefreshTokenAsync());
        Run(Api.UpdateUserProfile("Bob", null, null));
        // Signing out calls back even though the server answers 400.
        Run(Api.SignOut(() => signedOut = true));

        Assert.Equal(("No", 400), (refusal.error, refusal.errorCode));
        Assert.Equal((true, "stored", "Ann"), (signedOut, Tokens.RefreshToken, Data.GetCurentUser()!.UserName));
        Assert.Equal("Bearer access", Server.Seen.Last().Header("Authorization"));
    }

    [Fact]
    public void RenewalWithoutAStoredTokenSendsNothingAndDoesNotCallBack()
    {
        Run(Api.GetNewTokenByRefreshToken(_ => Assert.Fail("Called back.")));

        Assert.Null(Engine.Complete(Api.GetNewTokenByRefreshTokenAsync()));
        Assert.Empty(Server.Seen);
    }

    /// <summary>
    /// With 200, an unreadable or empty body still counts as deleted; only an error text turns it
    /// into a failure. With 500 the empty body is an error.
    /// </summary>
    [Theory]
    [InlineData(200, "{}", false)]
    [InlineData(200, "OK", false)]
    [InlineData(200, "", false)]
    [InlineData(200, """{ "error": "Not now" }""", true)]
    [InlineData(500, "", true)]
    public void DeletingTheAccountReportsItsOutcome(int status, string body, bool isError)
    {
        Engine.ExpectError("Response is null!");
        Server.Answer(body, status);

        Assert.Equal(isError, Reply<SimpleResponse>(Api.DeleteUser)!.IsError);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheOwnHeadAndPhotoAreFetchedWithTheBearerFromOurServerOnly(bool liesElsewhere)
    {
        using var other = new ScriptedServer();
        var (head, photo) = (Archives.Of(("avatar.gltf", "face")), Texture.FromColor(default).EncodePng());
        // The query tells the two downloads apart: type "file" gets the archive, anything else the
        // picture.
        other.Script = context => context.Response.Body.WriteAsync(context.Request.Query["type"] == "file" ? head : photo).AsTask();
        Server.Script = liesElsewhere ? SendOn : other.Script;
        Tokens.SetTokens("access", null, false);
        Avatar3DSettings.Parameters = new Avatar3DParameters { LikenessId = "mine" };

        Assert.True(Reply<bool>(Api.GetMyLikenessHead));
        Assert.NotNull(Reply<Texture?>(done => Api.GetMyLikenessPhoto(done)));

        Assert.Equal("face", File.ReadAllText(DataFolder.PathOf("Likeness/heads/mine/avatar.gltf")));
        Assert.False(File.Exists(LikenessDownloadFromServer.downloadPath));
        Assert.All(Server.Seen, request => Assert.Equal("Bearer access", request.Header("Authorization")));
        // Without a redirect the other server sees no request and this holds trivially; with one,
        // it shows that the bearer is not passed on.
        Assert.All(other.Seen, request => Assert.Null(request.Header("Authorization")));

        Task SendOn(HttpContext context)
        {
            // The query string is carried along because the other server chooses its answer by it.
            context.Response.Redirect(other.Address + context.Request.QueryString);
            return Task.CompletedTask;
        }
    }

    /// <summary>
    /// A refusal ends after one request, whereas junk sent with 200 leads to a second request
    /// before the failure is reported. The callback runs once in both cases.
    /// </summary>
    [Theory]
    [InlineData(404, 1)]
    [InlineData(200, 2)]
    public void AHeadThatIsRefusedOrNoArchiveIsReportedAsFalse(int status, int requests)
    {
        Engine.ExpectError("could not be unpacked");
        Server.Answer("junk", status);
        var outcomes = new List<bool>();

        Run(Api.GetMyLikenessHead(outcomes.Add));

        Assert.Equal([false], outcomes);
        Assert.Equal(requests, Server.Seen.Count);
    }

    [Fact]
    public void AnotherUsersHeadIsUnpackedIntoTheNamedFolder()
    {
        using var files = new ScriptedServer();
        files.Answer(Archives.Of(("avatar.gltf", "theirs")));
        // The record comes from our server and names an archive on the other one, so the call has
        // to follow that address before it can unpack.
        Server.Answer($$"""{ "likenessFile": "{{files.Address}}head.zip" }""");

        Run(Api.GetOtherLikenessHeadAsync("U", DataFolder.PathOf("theirs"), "R"));

        Assert.Equal("theirs", File.ReadAllText(DataFolder.PathOf("theirs/avatar.gltf")));
    }
}
