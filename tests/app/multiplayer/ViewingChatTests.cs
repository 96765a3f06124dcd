/*
 * Feeds a chat view with lines from a peer and counts the rows under its scroll content. AddMsg
 * only takes a line in, and rows appear as the engine steps. The constructor resolves the sender's
 * name from the server first, so tests begin with a known identity that differs from what the peer
 * claims.
 */
namespace Zuno.App.Tests;

/// <summary>The chat under a shared video, fed by a peer at any rate.</summary>
public sealed class ViewingChatTests : ClientTest
{
    private readonly UILogin_Chat chat;
    private readonly UILogin_Player sender;

    public ViewingChatTests()
    {
        MultiplayerSettings.Instance.useMultiplayer = true;
        // The reply must be queued before the sender uploads, because its userName is the one the
        // rows should show instead of "hostess".
        Server.Answer("""{ "_id": "", "userName": "mallory_m", "data": [] }""");
        chat = ViewingLayout.Chat(new UILogin_Keyboard(), ViewingLayout.Reactions(out _));
        Stage.StartNow(Stage.Add(chat.Owner));
        sender = Stage.Add(new SceneObject("Viewer").With(new UILogin_Player())).Require<UILogin_Player>();
        sender.Upload("hostess", isModerator: true);
        Engine.Complete(PeerIdentity.NameOf(sender.externalID));
    }

    [Fact]
    public void AFloodIsDrawnAFewLinesAFrameUnderTheServersNameAndKeepsOnlyTheNewest()
    {
        // All 3000 lines arrive with no frame between them, so the loop below sees the drawing
        // limit alone.
        for (var line = 0; line < 3000; line++)
        {
            chat.AddMsg(sender, $"line {line}");
        }

        for (var frame = 1; frame <= 40; frame++)
        {
            Engine.Step();
            Assert.Equal(Math.Min(frame * UILogin_Chat.RowsPerFrame, UILogin_Chat.KeptRows), Rows().Count);
        }

        var rows = Rows();
        Assert.Equal(("line 2999", "line 2900"), (rows[^1].MessageText.Text, rows[0].MessageText.Text));
        // The sender claimed to be a moderator in the upload, yet the rows must not carry the
        // mark.
        Assert.All(rows, row => Assert.Equal(("mallory_m", false), (row.NameUserText.Text, row.IsModeratorTrueObj!.Active)));
    }

    [Fact]
    public void NothingThatABlockedUserSaysIsShown()
    {
        Data.SetBlockedMeUsersMultiplayer([new MultiplayerUserData { _id = sender.externalID }], 1);

        chat.AddMsg(sender, "you cannot see me");
        // Ten frames give a line ample time to be drawn, so an empty list means it was dropped and
        // not merely late.
        Engine.Step(10);

        Assert.Empty(Rows());
    }

    private List<VideoChatItemComponent> Rows() => [.. chat.scrollRect.Content.Children.Select(row => row.Require<VideoChatItemComponent>())];
}
