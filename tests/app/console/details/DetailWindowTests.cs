/*
 * Drives the channel, poster and artist detail windows of a running rig against a server that
 * answers from a table of path fragments. Each test fills the table, hands a record to the hub or
 * the window and changes the target window. It then steps the engine until the window has reacted,
 * and checks the window, the record and the requests that the server saw. The table is read at the
 * moment of a request, so a test can change a reply halfway. The script is set before the rig
 * starts, and the rig is disposed before the server that it talks to.
 */
using Microsoft.AspNetCore.Http;

namespace Zuno.App.Tests.Console;

/// <summary>The detail windows against a scripted server: loads that end whatever the server does, and likes that wait for it.</summary>
public sealed class DetailWindowTests : IDisposable
{
    private readonly ScriptedServer server = new();
    private readonly CoreRig rig;

    /// <summary>The body that the server gives for a path and query that contain each key.</summary>
    private readonly Dictionary<string, (int Status, string Body)> answers = [];

    public DetailWindowTests()
    {
        // Set before the rig is built, so that requests made during its start are answered from
        // the table too.
        server.Script = Answer;
        rig = new CoreRig(
            loadAsync: true,
            () => [RoomConsoleLayout.Build(), CoreRig.With(new CoreRig.IdleScene())],
            beforeStart: _ => ServerSettings.Instance.serverBaseUrl = server.Address + "mobile/");
        // The address is given once before the start and again here, so the tests' own requests go
        // to the scripted server whatever the start left in the settings.
        ServerSettings.Instance.serverBaseUrl = server.Address + "mobile/";
        Zuno.Engine.Desktop.Window.Orientation = Orientation.Landscape;
        rig.Engine.Advance(0.2f);
    }

    /// <summary>
    /// Read from the static instance at each use, so it can be used only once the rig has put a hub
    /// in place.
    /// </summary>
    private static WorldUI Hub => WorldUI.Instance!;

    public void Dispose()
    {
        rig.Dispose();
        server.Dispose();
    }

    [Fact]
    public void AChannelsLoadSkipsAnUnknownVideoEndsAtAFailedOneAndAReopenedChannelKeepsItsHeader()
    {
        // Announced before the load begins, because the 500 for "broken" comes up as an error
        // under this name.
        rig.Engine.ExpectError("GetAllVideosRequest");
        answers["id=alpha"] = (200, Videos("alpha", "A"));
        answers["id=gone"] = (200, """{"data":[]}""");
        answers["id=bravo"] = (200, Videos("bravo", "B"));
        answers["id=broken"] = (500, "{}");
        answers["id=charlie"] = (200, Videos("charlie", "C"));
        OpenChannel(new Channel { _id = "ch", title = "Night Shift", description = "Club sets", content = ["alpha", "gone", "bravo", "broken", "charlie"] });

        var window = Hub.GetDetailChannel()!;
        // The routine is also null before a load has begun, so the wait asks as well that the
        // request for "broken" has reached the server.
        rig.Engine.StepUntil(() => window.DownloadingDataRoutine is null && server.Seen.Any(seen => seen.Target.Contains("broken", StringComparison.Ordinal)), 10);
        rig.Engine.Advance(0.5f);
        // The five videos are asked for in turn: "alpha" gives A, "gone" has an empty list and is
        // passed over, "bravo" gives B, and the 500 for "broken" ends the load before "charlie" is
        // requested.
        Assert.Equal(["A", "B"], window.TableDetailChannel.Select(record => record.title));
        Assert.Equal(2, window._tableBlocks.Count);
        Assert.DoesNotContain(server.Seen, seen => seen.Target.Contains("charlie", StringComparison.Ordinal));
        // True stands for a loaded list. OpenChannel cleared the flag and the failed load must
        // leave it so; the text is what a failure of this check reports.
        Assert.False(Hub.States.DetailChannelEnableUI, "A list that stopped short counts as loaded.");

        // A refused like on a tile: one request for two quick clicks, and the mark and the record as they were.
        rig.Engine.ExpectError("LikeContentRequest");
        answers["content/like/alpha"] = (500, "{}");
        var tile = window._tableBlocks[0].Get<ChannelDetailsTile>()!;
        tile.likeNewUI!.Click();
        tile.likeNewUI.Click();
        // No engine step has run since the clicks, so the mark is lit ahead of the answer. Its
        // going dark below is therefore the sign that the refusal has arrived.
        Assert.True(tile.LikeImageSelected!.Active);
        rig.Engine.StepUntil(() => !tile.LikeImageSelected.Active, 10);
        Assert.False(tile.PosterContent!.liked);
        Assert.Single(server.Seen, seen => seen.Target.Contains("content/like/alpha", StringComparison.Ordinal));

        // The same channel again, with its list marked loaded: the tiles stay and the header is filled anew.
        answers["id=broken"] = (200, Videos("broken", "D"));
        Hub.States.DetailChannelEnableUI = true;
        // Going to another window and back, with engine time after each change, lets the channel
        // window close and open again on the same record.
        Hub.TargetWindow = Window.PostersTable;
        rig.Engine.Advance(0.2f);
        Hub.TargetWindow = Window.DetailsChannel;
        rig.Engine.Advance(0.2f);
        var view = ((ControllerDetailChannelBase)window)._detailChannelView;
        Assert.Equal(("Night Shift", "Club sets", true), (view._nameText!.Text, view._descriptionText!.Text, view._playButtonUI!.Owner.Active));
    }

    [Fact]
    public void ALikeWaitsForTheServerIgnoresClicksMeanwhileAndARefusalPutsTheMarkBack()
    {
        rig.Engine.ExpectError("LikeContentRequest");
        answers["room/video/v1"] = (200, """{"data":[{"url":"https://example.com/v1.mp4","time":20,"videoType":"2D"}]}""");
        answers["content/like/v1"] = (500, "{}");
        var shown = new PosterContent { _id = "v1", title = "Afterglow", author = "Mara", videoType = "2D", time = "20" };
        var window = Hub.GetDetailPoster()!;
        // The record and the target window are set first, and the event then makes the window ask
        // for this video's details.
        window.PosterContent = shown;
        Hub.TargetWindow = Window.DetailsContent;
        window.UpdateContentEvent!.Invoke();
        // The record carries no url of its own, so a non-empty one shows that the reply for the
        // video has been taken in before the like is pressed.
        rig.Engine.StepUntil(() => window.URL != "", 10);
        var view = window._detailContentView;

        view._likeButtonUI!.Click();
        // Nothing is stepped between the two clicks, so the second meets a like that is still
        // waiting; the count of requests below must stay at one.
        view._likeButtonUI.Click();
        Assert.True(view._likeImageSelected!.Active);
        rig.Engine.StepUntil(() => !view._likeImageSelected.Active, 10);
        Assert.False(shown.liked);
        Assert.Single(server.Seen, seen => seen.Target.Contains("content/like/v1", StringComparison.Ordinal));

        // Replaces the refusal under the same key, so the next click is granted. It also shows
        // that a refused like leaves the button ready for another try.
        answers["content/like/v1"] = (200, """{"_id":"v1","likedByUser":true}""");
        view._likeButtonUI.Click();
        // Waits for the record and not for the mark, since the click lights the mark at once while
        // the record changes only with the answer.
        rig.Engine.StepUntil(() => shown.liked, 10);
        Assert.True(view._likeImageSelected.Active);
    }

    [Fact]
    public void AnArtistWithoutVideosShowsTheEmptyLookAndIsNotAskedAgainUntilAnotherArtistIsChosen()
    {
        answers["artist/quiet/content"] = (200, """{"data":[],"total":0}""");
        // Cleared by hand so that the window has a list to load; the wait below ends when the load
        // sets the flag again, which an empty list does too.
        Hub.States.DetailArtistEnableUI = false;
        Hub.DetailArtistsContent = new ArtistsContent { _id = "quiet", name = "Quiet One" };
        Hub.TargetWindow = Window.DetailArtists;
        var window = (ControllerDetailArtistsBase)Hub.GetDetailArtist()!;
        rig.Engine.StepUntil(() => Hub.States.DetailArtistEnableUI, 10);
        Assert.True(window.Status!.Owner.Active);
        Assert.Null(window.DownloadingDataRoutine);

        // The flag stays true while the window is left and opened again, so the count of content
        // requests must still be one after a full second.
        Hub.TargetWindow = Window.PostersTable;
        rig.Engine.Advance(0.2f);
        Hub.TargetWindow = Window.DetailArtists;
        rig.Engine.Advance(1);
        Assert.Single(server.Seen, seen => seen.Target.Contains("artist/quiet/content", StringComparison.Ordinal));

        // The headset's arrows keep to the pages that there are.
        window.SetNextGroup();
        window.SetPrevGroup();
        Assert.Equal(1, window.IndexPageCount);

        // A refused like of the artist puts the heart back and leaves the record as it was; a taken one keeps it.
        rig.Engine.ExpectError("LikeArtists");
        answers["artist/like/quiet"] = (500, "{}");
        window.likeNewUI!.Click();
        window.likeNewUI.Click();
        Assert.True(window.LikeImageSelected!.Active);
        rig.Engine.StepUntil(() => !window.LikeImageSelected.Active, 10);
        // The artist's like is kept as text, "true" once granted, unlike the poster's boolean;
        // null and the empty string both count as not liked here.
        Assert.Equal("", Hub.DetailArtistsContent.likedByUser ?? "");
        Assert.Single(server.Seen, seen => seen.Target.Contains("artist/like/quiet", StringComparison.Ordinal));
        answers["artist/like/quiet"] = (200, """{"_id":"quiet","likedByUser":true}""");
        window.likeNewUI.Click();
        rig.Engine.StepUntil(() => Hub.DetailArtistsContent.likedByUser == "true", 10);
        Assert.True(window.LikeImageSelected.Active);
    }

    /// <summary>
    /// Two dollar signs make the doubled braces the places to fill, so the single ones stay part of
    /// the JSON. The reply is a list with one video.
    /// </summary>
    private static string Videos(string id, string title) => $$"""{"data":[{"_id":"{{id}}","title":"{{title}}","contentType":"Video"}]}""";

    private void OpenChannel(Channel channel)
    {
        // The flag and the record are in place before the target window changes, so the window
        // finds an unloaded channel when it opens during the time stepped here.
        Hub.States.DetailChannelEnableUI = false;
        Hub.DetailChannelContent = channel;
        Hub.TargetWindow = Window.DetailsChannel;
        rig.Engine.Advance(0.2f);
    }

    /// <summary>
    /// The first key contained in the path and query decides the reply, so keys must not overlap
    /// within a test: "id=alpha" is not part of "content/like/alpha", which keeps the video and its
    /// like apart. A request that matches no key gets an empty object with status 200, so it
    /// neither fails nor hangs.
    /// </summary>
    private Task Answer(HttpContext context)
    {
        var asked = context.Request.Path + context.Request.QueryString;
        foreach (var (key, (status, body)) in answers)
        {
            if (asked.Contains(key, StringComparison.Ordinal))
            {
                context.Response.StatusCode = status;
                return context.Response.WriteAsync(body);
            }
        }

        return context.Response.WriteAsync("{}");
    }
}
