/*
 * Runs whole app clients against a test service to check the chat bubble over an avatar, the two
 * fields that write chat lines, and the chat tied to a video. Each test starts its own services
 * and puts its users in the cinema; a RelayPeer stands in where a remote sender must call the
 * relay's methods directly. The app that is asked to Read or Until decides whose state comes back,
 * though static names such as WorldUI.Instance are the same for both users. Messages are sent only
 * after both sides are seen to be ready, because a line that comes too early would look like a
 * lost one.
 */
using Zuno.Content.Venues;
using static Zuno.Journeys.VenueSteps;

namespace Zuno.Journeys;

/// <summary>Talking in a venue: the bubble over an avatar, and the chat about the video that two people watch together.</summary>
public sealed class VideoChatTests
{
    /// <summary>
    /// Samples the countdown while time is advanced by hand, noting each change, so that a skipped
    /// number shows up as a gap in the list.
    /// </summary>
    [Fact]
    public async Task ALineShowsABubbleOverItsSenderThatCountsDownFromFifteen()
    {
        await using var services = await TestServices.Start();
        await using var bruno = await services.StartInVenue("bruno_b", VenueList.Cinema, Orientation.Landscape);
        await bruno.CloseConsole();
        await using var zed = await RelayPeer.Join(services, await services.CreateAccount("zed_z"), VenueList.Cinema.Id);
        await zed.Spawn(PlayerTemplate.Name, await bruno.PlayerPosition() + new Vector3(0, 0, 2.5f), _ => { });
        // With exactly one other player present, Others()[0] can only be Zed, and the avatar that
        // the bubble hangs on exists before the line is sent.
        await bruno.Until(() => Others().Count == 1);

        await zed.Call("SetMsg_RPC", "See you at the bar");
        await bruno.Until(() => Bubble(Others()[0]) is { Countdown: 15 });
        await bruno.See("See you at the bar");
        (await bruno.Screenshot("room-chat-bubble")).Dispose();
        var shown = new List<int> { 15 };
        // The bound of 960 steps only stops a countdown that hangs. At one number a second, going
        // from 15 to 1 takes about 56 quarter-second steps, and the last second about 60 frames.
        for (var step = 0; step < 16 * 60 && shown[^1] > 0; step++)
        {
            // The 0 shows for one frame only, so the last second goes frame by frame.
            await bruno.Advance(shown[^1] > 1 ? 0.25f : 1 / 60f);
            // A null countdown fails the pattern and an unchanged one is passed over, so the list
            // grows once for each new number.
            if (await bruno.Read(() => Bubble(Others()[0])!.Countdown) is { } left && left != shown[^1])
            {
                shown.Add(left);
            }
        }

        // The expected list is 15, 14 and so on down to 0, sixteen numbers, so a gap or a step
        // back fails here.
        Assert.Equal(Enumerable.Range(0, 16).Reverse(), shown);
        await bruno.Advance(0.1f);
        // The component outlives the line: after the 0 its countdown turns null, which tells a
        // finished bubble from one on its last frame.
        Assert.Null(await bruno.Read(() => Bubble(Others()[0])!.Countdown));
        await bruno.SeeNo("See you at the bar");
    }

    /// <summary>The longest line the chat sends wraps within a tall window, clear of the HUD's buttons.</summary>
    [Fact]
    public async Task ALongLineWrapsInsideTheViewClearOfTheHud()
    {
        const string Longest = "Has anybody seen where the stairs up to the balcony are in this place";
        await using var services = await TestServices.Start();
        await using var bruno = await services.StartInVenue("bruno_b", VenueList.Cinema, Orientation.Portrait);
        await bruno.CloseConsole();
        await using var zed = await RelayPeer.Join(services, await services.CreateAccount("zed_z"), VenueList.Cinema.Id);
        await zed.Spawn(PlayerTemplate.Name, await bruno.PlayerPosition() + new Vector3(0, 0, 2.5f), _ => { });
        await bruno.Until(() => Others().Count == 1);

        await zed.Call("SetMsg_RPC", Longest);
        await bruno.Until(() => Bubble(Others()[0]) is { Countdown: 15 });
        await bruno.See(Longest);
        (await bruno.Screenshot("room-chat-bubble-long")).Dispose();
        // All three areas are taken in one Read, so they belong to the same moment and are in
        // window coordinates. The bubble's area is that of the text's parent; the buttons are
        // those on overlay canvases that take up any room.
        var (bubble, view, hud) = await bruno.Read(() => (
            UiRect.Of(Bubble(Others()[0])!.textChat!.Owner.Parent!).WindowArea,
            Zuno.Engine.Desktop.Window.Viewport,
            Ui.All<Button>().Where(button => button.Rect.Canvas?.Mode == CanvasMode.Overlay && !button.Rect.WindowArea.IsEmpty)
                .Select(button => button.Rect.WindowArea).ToArray()));
        // The intersection equals the bubble only when no edge of it sticks out of the view.
        Assert.Equal(bubble, bubble.Intersect(view));
        Assert.DoesNotContain(hud, button => !button.Intersect(bubble).IsEmpty);
        // Wrapping is judged by shape: a bubble 200 wide must be more than 50 high.
        Assert.True(bubble.Height > bubble.Width / 4, $"The bubble {bubble} is one long line.");
    }

    /// <summary>Both fields that write a chat line say how much room is left as its end nears, and stop at the end.</summary>
    [Fact]
    public async Task TheChatFieldsCountTheRoomLeftNearTheEnd()
    {
        await using var services = await TestServices.Start();
        await using var bruno = await services.StartInVenue("bruno_b", VenueList.Cinema, Orientation.Landscape);
        await bruno.CloseConsole();

        await bruno.Click("Talk and share");
        await bruno.Click("Chat");
        await bruno.Until(() => WorldUI.Instance!.GetKeyboard()!.Keyboard.ActiveInScene, 10);
        // The limit is 68, so 47 letters leave 21 and no hint yet; the next letter leaves 20, the
        // first count that is shown.
        await bruno.Type(new string('a', 47));
        await bruno.SeeNo("21 left");
        await bruno.Type("b");
        await bruno.See("20 left");
        (await bruno.Screenshot("room-chat-keyboard-room-left")).Dispose();
        // With 48 letters in the field only 20 of these 30 fit. The other 10 are dropped, and the
        // length stays at 68.
        await bruno.Type(new string('c', 30));
        await bruno.See("0 left");
        Assert.Equal(68, await bruno.Read(() => WorldUI.Instance!.GetKeyboard()!.GetTextLength()));
        await bruno.Click("Close keyboard");
        await bruno.CloseConsole();

        await bruno.Click("Video panel");
        await bruno.Click("Chat message");
        // Here 60 letters leave 8, and the 20 that follow run past the end by 12, so this field
        // must cut at 68 as well.
        await bruno.Type(new string('d', 60));
        await bruno.See("8 left");
        await bruno.Type(new string('e', 20));
        await bruno.See("0 left");
        (await bruno.Screenshot("room-video-chat-room-left")).Dispose();
        Assert.Equal(68, await bruno.Read(() => WorldUI.Instance!.VideoChatController!.Component!.GetTextMsg().Length));
    }

    [Fact]
    public async Task TheVideoChatReachesOnlyThoseWatchingTheSameVideoUnderTheSendersOwnNameAndNeverAcrossABlock()
    {
        await using var services = await TestServices.Start();
        await using var alice = await services.StartInVenue("alice_a", VenueList.Cinema, Orientation.Landscape);
        await using var bruno = await services.StartInVenue("bruno_b", VenueList.Cinema, Orientation.Landscape);
        await alice.CloseConsole();
        await bruno.CloseConsole();
        await bruno.Until(() => Others().Count == 1);
        await alice.Click("Video panel");
        await bruno.Click("Video panel");
        // An empty id means that the panel has no video yet. Both panels must show the same id
        // before anything is sent, since a line about another video is dropped.
        await alice.Until(() => PanelVideo() != "", 30);
        var video = await alice.Read(PanelVideo);
        await bruno.Until(() => PanelVideo() == video, 30);

        await alice.Click("Chat message");
        await alice.Type("The drummer is on fire");
        Assert.Equal("The drummer is on fire", await alice.Read(() => WorldUI.Instance!.VideoChatController!.Component!.GetTextMsg()));
        await alice.Click("Send");
        await alice.Until(() => WorldUI.Instance!.VideoChatController!._tableBlocks.Count == 1);
        await alice.See("The drummer is on fire");
        await bruno.See("The drummer is on fire");
        await bruno.See("alice_a");
        (await bruno.Screenshot("room-video-chat-landscape")).Dispose();

        // A stranger who claims Alice's name and a moderator's mark is shown as who the relay says they are.
        await using var forger = await RelayPeer.Join(services, await services.CreateAccount("zed_z"), VenueList.Cinema.Id);
        await forger.Spawn(PlayerTemplate.Name, await bruno.PlayerPosition() + new Vector3(3, 0, 0), _ => { });
        await bruno.Until(() => Others().Count == 2);
        // The call carries the right video id, so the line is accepted, but it claims the name
        // alice_a and sets the moderator flag although the account is zed_z.
        await forger.Call("SetChatVideoMsg_RPC", video, "", "Free tokens here", "20:00:00", "alice_a", true);
        await bruno.See("Free tokens here");
        Assert.True(await bruno.Read(() => Line("Free tokens here") is { NameUserText.Text: "zed_z", IsModeratorTrueObj.ActiveInScene: false }));

        // A line about another video is dropped.
        await forger.Call("SetChatVideoMsg_RPC", "another-video", "", "Wrong room, sorry", "20:00:01", "zed_z", false);
        // Name and flag are honest this time and only the video id is out of place, so that is
        // what drops the line. Absence cannot be waited for, so the line gets two seconds to turn
        // up.
        await bruno.Advance(2);
        await bruno.SeeNo("Wrong room, sorry");

        // Once Bruno has blocked Alice, her lines reach him no more, though she still sees her own.
        await bruno.Click("Minimise");
        await bruno.Click("Console");
        await bruno.OpenPeople();
        await bruno.Click("Block", near: "alice_a");
        await bruno.Click("Yes");
        // The button of Alice's tile goes dead once the block has taken hold; sending before that
        // would prove nothing.
        await bruno.Until(() => UsersTableSteps.Tile("alice_a") is { blockButton.Interactable: false });
        await bruno.CloseConsole();
        await bruno.Click("Video panel");
        // The video may have moved on during the blocking, so the id is read afresh. If the panels
        // differed, Bruno would miss the line for that reason and not because of the block.
        var now = await alice.Read(PanelVideo);
        await bruno.Until(() => PanelVideo() == now, 30);
        await alice.Click("Chat message");
        await alice.Type("Is anyone still here?");
        await alice.Click("Send");
        // Seeing it on Alice's own screen proves that the line was sent, which gives its absence
        // on Bruno's side a meaning.
        await alice.See("Is anyone still here?");
        await bruno.Advance(3);
        await bruno.SeeNo("Is anyone still here?");

        // Nor does a line that she says to the room: its bubble shows over her on her own screen only.
        await alice.Click("Minimise");
        await alice.Click("Talk and share");
        await alice.Click("Chat");
        await alice.Until(() => WorldUI.Instance!.GetKeyboard()!.Keyboard.ActiveInScene, 10);
        await alice.Type("Over here, by the bar");
        await alice.Press(Key.Enter);
        // Player.instance is the user's own avatar, which Others() leaves out, so this shows that
        // the line appeared for Alice herself.
        await alice.Until(() => Player.instance!.Owner.Get<Highlighter_New>() is { Countdown: > 0 }, 20);
        await bruno.Advance(3);
        // Zed is in the room too, so Alice is picked by name and not by index. Single throws if
        // her avatar is gone, so the null means a missing line and not a missing player.
        Assert.Null(await bruno.Read(() => Bubble(Others().Single(other => other.UserName == "alice_a"))!.Countdown));
        await bruno.SeeNo("Over here, by the bar");
    }

    /// <summary>The HUD's chat button, in either shape of the window: the keyboard comes up, and what is typed there goes out.</summary>
    [Theory]
    [InlineData(Orientation.Landscape)]
    [InlineData(Orientation.Portrait)]
    public async Task TheHudsChatButtonOpensTheKeyboardAndTheLineTypedThereShowsOverTheSender(Orientation shape)
    {
        await using var services = await TestServices.Start();
        await using var alice = await services.StartInVenue("alice_a", VenueList.Cinema, Orientation.Landscape);
        await using var bruno = await services.StartInVenue("bruno_b", VenueList.Cinema, shape);
        await alice.CloseConsole();
        await bruno.CloseConsole();
        await alice.Until(() => Others().Count == 1);
        await bruno.Until(() => Others().Count == 1);

        await bruno.Click("Talk and share");
        await bruno.Click("Chat");
        await bruno.Until(() => WorldUI.Instance!.GetKeyboard()!.Keyboard.ActiveInScene, 10);
        await bruno.See(KeyboardManager.ChatHint);
        await bruno.Type("Meet me by the bar");
        await bruno.See("Meet me by the bar");
        (await bruno.Screenshot($"room-chat-keyboard-{shape.ToString().ToLowerInvariant()}")).Dispose();

        // Enter sends the line: the console that the chat opened closes, and the line shows over Bruno for both.
        await bruno.Press(Key.Enter);
        // Both must hold in the same check: the bubble is counting down and the console has
        // closed.
        await bruno.Until(() => Player.instance!.Owner.Get<Highlighter_New>() is { Countdown: > 0 } && !GUI.View!.Opened, 20);
        await alice.Until(() => Bubble(Others()[0]) is { Countdown: > 0 }, 20);
        await alice.See("Meet me by the bar");
        Assert.False(await bruno.Read(() => WorldUI.Instance!.GetKeyboard()!.Keyboard.ActiveInScene));
        (await alice.Screenshot($"room-chat-sent-{shape.ToString().ToLowerInvariant()}")).Dispose();
    }

    /// <summary>
    /// Null when the avatar has no such component. The waits match with a pattern and take null as
    /// not yet, while the reads that use ! need it to be there.
    /// </summary>
    private static Highlighter_New? Bubble(Player player) => player.Owner.Get<Highlighter_New>();

    /// <summary>
    /// Any link in this chain may be missing while the panel loads; all such cases come out as an
    /// empty string, which equals no loaded video's id.
    /// </summary>
    private static string PanelVideo() => GUI.View?.GetVideoPlayerController()?.Components?.VideoContent?._id ?? "";

    /// <summary>
    /// Matches the whole message text and returns null if no line has it, so each test line needs a
    /// wording of its own.
    /// </summary>
    private static VideoChatItemComponent? Line(string text) =>
        Stage.FindAll<VideoChatItemComponent>().Find(line => line.MessageText.Text == text);
}
