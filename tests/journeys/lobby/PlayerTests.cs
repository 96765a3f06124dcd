/*
 * Plays videos from the lobby and checks seeking, the shared chat and programmes on air. All tests
 * reach the playing video through the console's one player page, so a video must be opened and its
 * Play pressed before the player's state means anything. The seek test works in shares of the
 * clip's length, while the live test compares the player's position with the schedule.
 */
namespace Zuno.Journeys;

/// <summary>The lobby's player: its time line seeks, its chat keeps the keyboard, and a programme on air plays as live.</summary>
public sealed class PlayerTests
{
    /// <summary>
    /// The chat test needs this, as PlayFirstPopular waits for the chat's input line. The other
    /// tests sign in without it.
    /// </summary>
    private static readonly AppSetup Together = new() { Multiplayer = true };

    private static VideoPlayer Player => LobbySteps.Console.videoPlayer.mediaPlayer;

    [Fact]
    public async Task APressAndADragOnTheTimeLineSeek()
    {
        await using var app = await Journey.StartSignedIn();
        await app.SeeMainRows();
        await app.Click(await app.FirstTitle(() => LobbySteps.Main.popular), near: "Popular videos");
        await app.Click("Play");
        // The checks below are shares of the duration, so it must be known first.
        await app.Until(() => Player.IsPlaying && Player.Duration > 0);
        await app.ClickAt("Seek bar", 0.75f);
        // A press at 0.75 of a 100-second clip aims at second 75, and anything between 60 and 90
        // passes, which leaves room for the playback that goes on meanwhile.
        await app.Until(() => Player.Position > Player.Duration * 0.6 && Player.Position < Player.Duration * 0.9);
        await app.Drag("Seek bar", -200, 0);
        await app.Until(() => Player.Position < Player.Duration * 0.6);
    }

    [Fact]
    public async Task TheChatKeepsTheKeyboardAfterALineAndShowsOnesOwnPicture()
    {
        await using var app = await Journey.StartSignedIn(Together);
        await app.PlayFirstPopular(0);
        await app.Click("Say something…");
        // Of the keyboard's two actions only sending can be pressed, which shows that it was
        // opened for the chat and not for a search.
        Assert.True(await app.CanClick("Send message"));
        Assert.False(await app.CanClick("Search"));
        await app.Type("first line");
        await app.Press(Key.Enter);
        await app.Until(() => Stage.FindAll<VideoChatItemComponent>().Any(line => line.MessageText.Text == "first line"));
        await app.Advance(0.5f);
        // Typed without pressing the input line again, so this works only if the keyboard stayed
        // open after the first line.
        await app.Type("second line");
        await app.Press(Key.Enter);
        await app.Until(() => Stage.FindAll<VideoChatItemComponent>().Any(line => line.MessageText.Text == "second line"));
        await app.Screenshot("lobby-chat-own-line");
        // The pattern turns down a missing texture, so a line without a picture cannot match an
        // avatar that has not loaded either.
        await app.Until(() => Stage.FindAll<VideoChatItemComponent>()
            .All(line => line.AvatarUserImage.Texture is { } shown && shown == Avatar3DSettings.Avatar2D));
    }

    [Fact]
    public async Task AProgrammeOnAirIsMarkedAndJoinedWhereTheScheduleStands()
    {
        await using var app = await Journey.StartSignedIn();
        await app.OpenTab("Live");
        await app.Until(() => Stage.FindAll<UILogin_ItemUI_Live>().Count(tile => tile.content is not null) > 4);
        var marks = await app.Read(() => Stage.FindAll<UILogin_ItemUI_Live>()
            .Where(tile => tile.content is not null).Select(tile => tile.obj_LiveMark!.Active).ToArray());
        // The first programme must be on air and, by the next check, at least one other not, so a
        // mark shown on every tile would fail.
        Assert.True(marks[0]);
        Assert.Contains(false, marks);
        await app.Screenshot("lobby-live-tab");

        await app.Do(() => Stage.FindAll<UILogin_ItemUI_Live>().First(tile => tile.content is not null).Click());

        // Its details say that it is live, and since when, rather than reading as a plain video.
        await app.See("On air since");
        // Its length is the programme's on the schedule, not the clip's that loops through it.
        var length = await app.Read(() => LobbySteps.Console.detailsVideo.txt_LenghtVideo.Text);
        Assert.True(TimeSpan.Parse(length, System.Globalization.CultureInfo.InvariantCulture) >= TimeSpan.FromHours(1), length);
        Assert.True(await app.Read(() => LobbySteps.Console.detailsVideo.airing!.mark.ActiveInScene));
        await app.Screenshot("lobby-live-details");
        await app.Click("Play");
        await app.Until(() => Player.IsPlaying && Player.Duration > 0 && Player.Position > 0.5);
        Assert.True(await app.Read(() => LobbySteps.Console.videoPlayer.obj_LiveMark.ActiveInScene));
        // A live programme offers no seeking, so the controls that the seek test relies on must be
        // gone.
        await app.SeeNo("Seek bar");
        await app.SeeNo("Forward 10 seconds");
        await app.Screenshot("lobby-player-live");
        // The picture is where the schedule stands, within the few seconds that starting it took.
        var apart = await app.Read(() =>
        {
            var record = LobbySteps.Console.videoPlayer.Content!;
            var onAir = LiveSchedule.SecondsOnAir(record.date, record.startAt, record.endAt)!.Value;
            // The clip loops through the programme, so the time on air is reduced to a place in
            // the clip: 250 seconds into a programme with a 60-second clip is second 10.
            var distance = Math.Abs((onAir % Player.Duration) - Player.Position);
            // Near the loop's seam the plain difference misleads. With second 1 due and second 59
            // playing in a 60-second clip it is 58, but the other way round is 2, and the shorter
            // way counts.
            return Math.Min(distance, Player.Duration - distance);
        });
        Assert.InRange(apart, 0, 4);
    }
}
