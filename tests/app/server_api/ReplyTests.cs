/*
 * Pins down what callers of the server API receive for each status and body: a record, an error
 * text, null or a plain fallback value. A test scripts the local server with Server.Answer, then
 * takes a routine's result through Engine.Complete or a callback's argument through Reply. Tests
 * that provoke the null-response error announce it with Engine.ExpectError before the call. Later
 * checks read the shared token store, Data, the log and the requests kept in Server.Seen.
 */
namespace Zuno.App.Tests;

/// <summary>What callers get for each kind of answer, and for none.</summary>
public sealed class ReplyTests : ClientTest
{
    /// <summary>
    /// With 200 the code stays 0 even if the body carries an error text. With 400 both text and
    /// data come from the body, while for 404 and 500 the text is built from the status. IsError
    /// follows the text and not the code, so "Sold out" is an error with code 0.
    /// </summary>
    [Theory]
    [InlineData(200, "{}", 0, null, "none")]
    [InlineData(200, """[{"_id":"a"},{"_id":"b"}]""", 0, null, "ab")]
    [InlineData(200, """{"error":"Sold out"}""", 0, "Sold out", "none")]
    [InlineData(400, """{"error":"Too short","data":[{"_id":"a"}]}""", 400, "Too short", "a")]
    [InlineData(404, "<html>", 404, "HTTP 404 Not Found", "none")]
    [InlineData(500, """{"error":"Ignored","data":[]}""", 500, "HTTP 500 Internal Server Error", "none")]
    public void StatusAndBodyGiveTheRecord(int status, string body, long code, string? error, string ids)
    {
        Server.Answer(body, status);

        var reply = Engine.Complete(Api.GetContentById("a"))!;

        Assert.Equal((code, error, error is not null, ids), (reply.errorCode, reply.error, reply.IsError, Ids(reply.data)));
    }

    [Theory]
    [InlineData(200, 0)]
    [InlineData(400, 400)]
    public void ABodyThatDoesNotMapIsQuotedUnlessItMayHoldTokens(int status, long code)
    {
        // The literal "tru" makes the JSON unreadable, and the token value makes any quoting of
        // the body easy to find.
        const string Broken = """{"ok":tru,"token":"SECRET"}""";
        Server.Answer(Broken, status);
        // Renewal sends nothing and yields null without a stored refresh token, so its reply could
        // not be checked.
        Tokens.SetTokens(null, "stored", isSaveCookie: true);

        var plain = Engine.Complete(Api.GetContentById("a"))!;
        SimpleResponse?[] withTokens =
        [
            Reply<UserProfileResponse?>(done => Api.SignIn("ann", "p", true, done)),
            Reply<UserProfileResponse?>(done => Api.SignUp(null, "t", done, true)),
            Engine.Complete(Api.GetNewTokenByRefreshTokenAsync()),
            Engine.Complete(Api.GetUrlVideoById("a", false)),
        ];

        Assert.EndsWith($"\nJSON: {Broken}", plain.error);
        Assert.All([plain, .. withTokens], reply => Assert.Equal((code, "Exception! "), (reply!.errorCode, reply.error![..11])));
        // The log is read after all five calls, so even the plain call may quote the body in its
        // error but not in the log.
        Assert.DoesNotContain("SECRET", string.Concat(withTokens.Select(reply => reply!.error)) + LogText);
    }

    [Fact]
    public void AnEmptyBodyAndADeadServerGiveNoRecordAndALogLineWithoutTheAddress()
    {
        Engine.ExpectError("Response is null!");
        Tokens.SetTokens(null, "SECRET", isSaveCookie: true);

        Server.Answer("", 503);
        Assert.Null(Engine.Complete(Api.GetContentById("a")));
        // Nothing is expected to listen on this port, which gives a network error with code 0; the
        // 503 before it was an HTTP error with an empty body.
        ServerSettings.Instance.serverBaseUrl = "http://127.0.0.1:1/mobile/";
        Assert.Null(Engine.Complete(Api.GetNewTokenByRefreshTokenAsync()));

        Assert.Contains("code: 503, isHttpError: True, isNetworkError: False", LogText);
        Assert.Matches("GetNewTokenByRefreshToken Response is null!.*code: 0, isHttpError: False, isNetworkError: True", LogText);
        Assert.DoesNotContain("SECRET", LogText);
        Assert.Equal("SECRET", Tokens.RefreshToken);
    }

    [Fact]
    public void ASilentServerIsGivenUpAfter3000FramesAlsoByTheVersionCheck()
    {
        Engine.ExpectError("Response is null!");
        Server.StaySilent();
        PendingIo.Patience = TimeSpan.Zero;
        var replies = new List<SimpleResponse?>();
        Routine.Start(Api.GetCurrentUserInfo(replies.Add));
        Routine.Start(Api.GetAPIVersion(replies.Add));

        // The limit is tested from both sides: no reply after 2999 steps, and both null replies on
        // the next one.
        Engine.Step(2999);
        Assert.Empty(replies);
        Engine.Step();

        Assert.Equal([null, null], replies);
    }

    [Fact]
    public void AStoppedRoutineStillSendsButNeitherStoresNorCallsBack()
    {
        AnswerPage("a");

        // The request goes out although Stop follows at once. The three steps then give a routine
        // that wrongly went on the time to store the doors or call back.
        Routine.Start(Api.GetAllDoorsFromServer(_ => Assert.Fail("Called back."))).Stop();
        Engine.Step(3);

        Assert.Single(Server.Seen);
        Assert.Empty(Data.GetAllDoors());
    }

    /// <summary>
    /// A null expectation means the text must come back unchanged. The rows cover brackets inside
    /// nested arrays and strings, the comma on either side of the cut, keys at several depths, a
    /// longer key with the same beginning, escaped quotes and an array that never closes.
    /// </summary>
    [Theory]
    [InlineData("""{"watched":[1,[2],"],"],"a":1}""", """{"a":1}""")]
    [InlineData("""{"a":1, "watched" : [] }""", """{"a":1}""")]
    [InlineData("""[{"watched":[]},{"é":{"watched":[1]},"watched":[]}]""", """[{},{"é":{}}]""")]
    [InlineData("""{"title":"Most watched","b":[1],"watched":true,"watchedDate":[1],"c":1}""", null)]
    [InlineData("""{"title":"\"watched\":[1],","watched":[""", null)]
    public void OnlyAKeyFollowedByAnArrayIsCutOut(string json, string? expected) =>
        Assert.Equal(expected ?? json, JsonSurgery.RemoveJsonArrayField(json, "watched"));

    [Fact]
    public void AChannelTitleWithTheWordWatchedSurvives()
    {
        // The title ends in the very word that names the array, so a cut begun there would ruin
        // the record. The content field shows that what follows the array still maps.
        Server.Answer("""{"data":[{"title":"Most watched","watched":["x"],"content":["v"],"likedDate":[]}],"total":1}""");

        var channel = Reply<GetChannelsAndSeriesResponse>(done => Api.GetChannelsAndSeries(done, default, 1))!.data![0];

        Assert.Equal(("Most watched", "v"), (channel.title, channel.content![0]));
    }

    /// <summary>
    /// Case and surrounding white space do not matter for the flag, but "1" is not true. The body
    /// "503" under status 503 must count as 0, so a failed answer is not read as a number.
    /// </summary>
    [Theory]
    [InlineData(200, " True\n", true, 0)]
    [InlineData(200, "1", false, 1)]
    [InlineData(200, "", false, 0)]
    [InlineData(503, "503", false, 0)]
    public void BareAnswersNeverFail(int status, string body, bool isActive, int count)
    {
        Server.Answer(body, status);

        Assert.Equal(isActive, Reply<bool>(done => Api.HasActiveZUNOAirdrop(done, "R")));
        Assert.Equal(count, Engine.Complete(Api.GetGemCollectedRoom("R")));
    }

    [Fact]
    public void ARefusedKickIsReportedAsFailed()
    {
        Server.Answer("{}", 403);

        var outcome = Reply<SinglePurchaseRequestCallback>(done => Api.KickUserMultiplayer(done, "forever", "R", "U"));

        Assert.Equal(new SinglePurchaseRequestCallback(Status.Failed, "", "HTTP Error: HTTP 403 Forbidden"), outcome);
    }

    [Fact]
    public void TheOnlineInfoIsGatheredFromThreeBareArrays()
    {
        // The own id must be known first: it picks the own entry, whose friends become the ids of
        // the last request. The same answer serves each request, so "me" turns up among the
        // friends too.
        Data.SetDataFromServer(new UserProfileResponse { _id = "me" });
        Server.Answer("""[{"_id":"me","color":"x","friends":["f"]}]""");
        var info = Reply<GetMultiplayerResponse?>(Api.UsersOnlineInfo)!;
        Assert.Equal(("me", "me", "me"), (Ids(info.usersOnlineInfo), info.userOnlineInfo!._id, Ids(info.friendsOnlineInfo)));
        Assert.Equal("""{"friends":[],"ids":["f"]}""", Server.Seen.Last().Body);

        // The position arrives as a JSON number but is kept as text.
        Server.Answer("""[{"px":1.5}]""");
        Assert.Equal("1.5", Reply<GetMultiplayerResponse?>(Api.UsersOnlineInfo)!.userOnlinePositions![0].px);
    }
}
