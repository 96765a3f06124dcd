/*
 * Fills single console tiles with small JSON records and checks their picture, button, hearts and
 * texts, and the window they open. Make stages a tile and lets one frame pass; the test then fills
 * it, and where a request matters it sets the server's reply before the action that causes it. The
 * hub from entering the room is shared by the tile and the test, so what a tile opens can be read
 * from it.
 */
namespace Zuno.App.Tests.ConsoleLists;

/// <summary>The console's list tiles against a server that answers as the test says: covers, hearts, details and placeholders.</summary>
public sealed class ListTileTests : ClientTest
{
    private readonly WorldUI hub;

    public ListTileTests() => hub = EnterRoom();

    public static TheoryData<string> CoverlessTiles => ["search", "my list", "portrait live", "landscape live"];

    /// <summary>A record that names no cover shows the default picture at once, and can be pressed.</summary>
    [Theory]
    [MemberData(nameof(CoverlessTiles))]
    public void ARecordWithoutACoverShowsTheDefaultPictureAndCanBePressed(string kind)
    {
        var (tile, button) = Filled(kind);
        Engine.Step(5);

        // The record names just an id, so there is nothing to fetch: the default picture stands
        // and the button is usable with no reply set up.
        Assert.Equal(tile.DefaultImage, tile.ImageView);
        Assert.True(button.Interactable);
        Assert.False(tile.LoadingCircle!.Active);
        Assert.Equal(0, tile.UpdateCount);
    }

    [Theory]
    [InlineData(false, 500)]
    [InlineData(true, 200)]
    public void AFailedLikePutsTheHeartBackAndAGrantedOneKeepsIt(bool granted, int status)
    {
        var tile = Make(ConsoleLiveLayouts.PortraitTile());
        var live = Json.Parse<LiveStreamsContent>("""{ "_id": "L1", "likedByUser": false }""");
        tile.Fill(live, 0);
        Engine.Step(2);
        Server.Answer(granted ? """{ "_id": "L1", "likedByUser": true }""" : """{ "error": "no" }""", status);

        tile.likeNewUI!.Click();
        // The heart is lit by the click, before any engine step, so the reply can only confirm it
        // or take it back.
        Assert.True(tile.LikeImageSelected!.Active);
        // The wait ends when the request reaches the server, which is before the tile has the
        // answer; the ten steps after it let the answer come back.
        Engine.StepUntil(() => Server.Seen.Any(request => request.Target.Contains("streaming/programs/like/L1")));
        Engine.Step(10);

        // The two hearts are opposites: a granted like leaves the selected one and a refused one
        // brings back the plain one, with the record in step.
        Assert.Equal(granted, tile.LikeImageSelected.Active);
        Assert.Equal(!granted, tile.LikeImage!.Active);
        Assert.Equal(granted, live.likedByUser);
    }

    [Fact]
    public void TheChannelPlaceholderEndsWithItsTileAndCountsNoVideosWithoutAList()
    {
        var tile = Make(ConsoleChannelLayouts.Tile());
        // The placeholder loop is started by hand on a tile that has no channel yet.
        var loop = tile.RandomLoading();
        Engine.Step(3);
        Assert.Equal("0", tile.TextNumberVideos!.Text);
        // The random time stays below forty minutes: the pattern allows 00:00:00 up to 00:39:99.
        Assert.Matches(@"^00:[0-3]\d:\d\d$", tile.TextAmountTime!.Text);
        tile.Owner.Destroy();
        Engine.Advance(0.5f);
        // The loop must notice that its tile is gone and finish, or it would run on after the
        // tile.
        Assert.True(loop.IsCompleted);

        var empty = Make(ConsoleChannelLayouts.Tile());
        // The channel has no content list at all, which must read as zero videos and zero time and
        // not fail.
        empty.Fill(Json.Parse<Channel>("""{ "_id": "C1", "title": "Night Shift" }"""), 0);
        Engine.Advance(0.5f);
        Assert.Equal(("Night Shift", "0", "00:00:00"), (empty.TextNameChannel!.Text, empty.TextNumberVideos!.Text, empty.TextAmountTime!.Text));
    }

    /// <summary>
    /// The three replies are an empty list, a list with just a foreign record, and one with the
    /// right record in second place, which shows that the match goes by id and not by position.
    /// Null means that the window stays shut.
    /// </summary>
    public static TheoryData<string, string?> DetailReplies => new()
    {
        { "[]", null },
        { """[{ "_id": "other" }]""", null },
        { """[{ "_id": "other" }, { "_id": "L1", "title": "Rooftop" }]""", "Rooftop" },
    };

    /// <summary>The details open only on the programme's own content record; otherwise the window keeps what it had.</summary>
    [Theory]
    [MemberData(nameof(DetailReplies))]
    public void AProgrammeOpensItsDetailsOnlyOnItsOwnRecord(string entries, string? opened)
    {
        // A known record is put in the window first, so that an unwanted change can be told by
        // identity.
        var before = Json.Parse<PosterContent>("""{ "_id": "before" }""");
        hub.DetailPoster!.PosterContent = before;
        hub.TargetWindow = Window.PostersTable;
        var tile = Make(ConsoleLiveLayouts.Tile());
        tile.Fill(Json.Parse<LiveStreamsContent>("""{ "_id": "L1", "date": "03/21/2022 19:30" }"""), 0);
        Server.Answer($$"""{ "total": 2, "data": {{entries}} }""");

        // Runs the opening to its end, request included, so the hub can be read straight
        // afterwards.
        Engine.Complete(Routine.AsTask(tile.OpenWindow()));

        Assert.Equal(opened is null ? Window.PostersTable : Window.DetailsContent, hub.TargetWindow);
        Assert.Equal(opened ?? null, opened is null ? null : hub.DetailPoster.PosterContent?.title);
        if (opened is null)
        {
            Assert.Same(before, hub.DetailPoster.PosterContent);
        }
        else
        {
            // The date text is read as month, day and year, so "03/21/2022 19:30" is 21 March at
            // half past seven in the evening.
            Assert.Equal(new DateTime(2022, 3, 21, 19, 30, 0), hub.LiveDateTimeStartPoster);
        }

        Engine.Step(2);
        Assert.False(tile.LoadingCircle!.Active);
    }

    /// <summary>
    /// The cases cover the day endings and the hour: 21, 2 and 23 take "st", "nd" and "rd", while
    /// 11 and 13 take "th". Hour 0 reads as 12 AM, hour 12 as 12 PM and 19 as 7 PM, and minutes are
    /// dropped, so 09:59 is 9 AM.
    /// </summary>
    [Theory]
    [InlineData("03/21/2022 19:30", "March", "21st", "7 PM")]
    [InlineData("01/02/2023 00:05", "January", "2nd", "12 AM")]
    [InlineData("11/13/2024 12:00", "November", "13th", "12 PM")]
    [InlineData("12/23/2025 09:59", "December", "23rd", "9 AM")]
    [InlineData("07/11/2026 21:00", "July", "11th", "9 PM")]
    public void AStartReadsAsMonthDayAndHour(string date, string month, string day, string time) =>
        Assert.Equal((month, day, time), P_LivesItemController.ParseDate(date));

    /// <summary>
    /// Brings the tiles to one shape, a cover tile and the button that opens it, because the search
    /// tile has its button under another name. Both live kinds take the default branch.
    /// </summary>
    private (ConsoleCoverTile Tile, Button Button) Filled(string kind)
    {
        switch (kind)
        {
            case "search":
                var result = Make(ConsoleSearchLayouts.Tile());
                result.Fill(Json.Parse<PosterContent>("""{ "_id": "P1" }"""), 0);
                return (result, result.WatchBtnUI!);
            case "my list":
                var kept = Make(ConsoleMyListLayouts.Tile());
                kept.Fill(Json.Parse<PosterContent>("""{ "_id": "P1" }"""));
                return (kept, kept.PosterBtnUI!);
            default:
                LiveTile live = kind == "portrait live" ? Make(ConsoleLiveLayouts.PortraitTile()) : Make(ConsoleLiveLayouts.Tile());
                live.Fill(Json.Parse<LiveStreamsContent>("""{ "_id": "L1" }"""), 0);
                return (live, live.PosterBtnUI!);
        }
    }

    private T Make<T>(T tile)
        where T : Component
    {
        Stage.Add(tile.Owner);
        // One frame passes before the tile is returned, so it has started by the time a test fills
        // it.
        Engine.Step();
        return tile;
    }
}
