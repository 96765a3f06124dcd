/*
 * Runs the app for one viewer, bruno, in a shared video and lets three relay peers join the same
 * room and speak into its chat, then reads the lines the app drew. Each peer writes a name and a
 * moderator flag of its choice into its spawn state, so what it claims can differ from its
 * account. The order matters: the block is stored before the app signs in, and the room's name can
 * be read only once the video plays, as the peers need it to join.
 */
namespace Zuno.Journeys;

/// <summary>Viewers of a shared video whose apps say what they like: the chat shows who the relay and the server say they are.</summary>
public sealed class HostileViewerTests
{
    private static readonly AppSetup Together = new() { Multiplayer = true };

    [Fact]
    public async Task AnImpostorShowsUnderTheirOwnNameAFloodIsCutAndABlockedViewerIsNotShown()
    {
        await using var services = await TestServices.Start("alice_a");
        var alice = await services.CreateAccount("alice_a");
        var bruno = await services.CreateAccount("bruno_b");
        var mallory = await services.CreateAccount("mallory_m");
        var muted = await services.CreateAccount("nina_n");
        await services.Put(bruno, $"friends/block/{muted.Id}");
        await using var app = await Journey.StartSignedIn(services, bruno, Together);
        await app.PlayFirstPopular(0);
        await app.KeepRunning();
        var room = await app.Read(() => Network.Room!.Name);

        await using var moderator = await RelayPeer.Join(services, alice, room);
        await moderator.Spawn(UILogin_Player.Template, Vector3.Zero, state =>
        {
            state.Write("alice_a");
            state.Write(true);
        });
        await using var impostor = await RelayPeer.Join(services, mallory, room);
        await impostor.Spawn(UILogin_Player.Template, Vector3.Zero, state =>
        {
            // The same name and flag as the moderator wrote, but from mallory's account. The check
            // below expects "mallory_m|False", so neither claim may reach the chat.
            state.Write("alice_a");
            state.Write(true);
        });
        await using var blocked = await RelayPeer.Join(services, muted, room);
        await blocked.Spawn(UILogin_Player.Template, Vector3.Zero, state =>
        {
            state.Write("nina_n");
            state.Write(false);
        });
        await moderator.CallTimes(nameof(UILogin_Player.SendMsg), 1, "welcome, everyone");
        await blocked.CallTimes(nameof(UILogin_Player.SendMsg), 1, "you cannot see me");
        await app.See("welcome, everyone");
        await app.Screenshot("lobby-chat-moderator");
        await impostor.CallTimes(nameof(UILogin_Player.SendMsg), 3000, "obey the moderator");

        await app.See("obey the moderator");
        await app.Advance(3);
        await app.Screenshot("lobby-chat-impostor");
        // Name, moderator mark and text are joined into one string, so that a single comparison
        // catches a right text under a wrong name or mark.
        var lines = await app.Read(() => Stage.FindAll<VideoChatItemComponent>()
            .Select(line => $"{line.NameUserText.Text}|{line.IsModeratorTrueObj!.Active}|{line.MessageText.Text}").ToArray());
        Assert.Contains("alice_a|True|welcome, everyone", lines);
        var flood = lines.Where(line => line.EndsWith("|obey the moderator")).ToList();
        Assert.All(flood, line => Assert.Equal("mallory_m|False|obey the moderator", line));
        // Of 3000 calls, at most 20 lines may show. The lower bound of 1 matters too, since
        // Assert.All passes on an empty list.
        Assert.InRange(flood.Count, 1, 20);
        Assert.DoesNotContain(lines, line => line.Contains("you cannot see me"));

        await app.Click("Say something…");
        await app.Type("still here");
        await app.Press(Key.Enter);

        // The keyboard stays up for the next line, over the chat.
        await app.Click("Close keyboard");
        await app.See("still here");
    }
}
