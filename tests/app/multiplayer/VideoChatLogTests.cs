/*
 * Sends a video chat message whose fields hold line breaks straight to NetworkedPlayer, steps one
 * frame and reads the engine's log, where the breaks must appear as visible escapes.
 */
namespace Zuno.App.Tests.Multiplayer;

/// <summary>What a peer's video chat line leaves in the receiver's log.</summary>
public sealed class VideoChatLogTests : ClientTest
{
    [Fact]
    public void AVideoChatLineCannotForgeALineOfTheLog()
    {
        var avatar = new SceneObject("Avatar").With(new NetworkedPlayer());
        avatar.Require<NetworkedPlayer>().SetChatVideoMsg_RPC(
            "7\n[Error] a", "", "hi\r\n[Warning] forged", "12:00\n", "ann\u2028", false, new RoomMember(1, "ann", IsLocal: true));
        Engine.Step();

        var line = Assert.Single(Engine.LogEntries, entry => entry.Message.Contains("SetChatVideoMsg_RPC"));
        Assert.Contains(@"hi\u000d\u000a[Warning] forged", line.Message);
        // U+2028 is the Unicode line separator, which some viewers break a line at, so it is
        // banned along with CR and LF in the component's entries.
        Assert.All(Engine.LogEntries.Where(entry => entry.Message.Contains("[NetworkedPlayer]")), entry => Assert.DoesNotMatch("[\r\n\u2028]", entry.Message));
    }
}
