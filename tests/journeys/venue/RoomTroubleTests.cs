using Zuno.Content.Venues;
using static Zuno.Journeys.VenueSteps;

namespace Zuno.Journeys;

/// <summary>What can go wrong around others in a venue: a lost relay, a hostile peer, a kick.</summary>
public sealed class RoomTroubleTests
{
    private static readonly AppSetup Together = new() { Multiplayer = true };

    [Fact]
    public async Task LosingTheRelayShowsItsPopupAndTheNextVisitOnceItIsBackTalksAgain()
    {
        await using var services = await TestServices.Start();
        await using var app = await Journey.StartSignedIn(services, await services.CreateAccount("fynn_f"), Together);
        await app.Enter(VenueList.Cinema);
        await app.ExpectError("Response is null");

        // The console reads its catalogue behind the venue, so a cover may be on its way when the services go.
        await app.ExpectError("ERROR = 'Connection refused");
        await services.Stop();

        await app.See("Connection lost");
        (await app.Screenshot("venue-connection-lost")).Dispose();

        // Back at the profile once the services are up again, the next visit connects to the relay only after the venue
        // has started, and its chat still reaches the others.
        await services.Resume();

        // Pressed before the app has seen the network come back, OK would lead to the no-network popup, which takes the
        // person to the lobby once it has: the profile's way back in is what this journey follows.
        await app.Until(() => Reachability.IsReachable, seconds: 10);
        await app.Click("OK");
        await app.Click("Go to a venue");
        foreach (var advice in new[] { "Look around", "Sound on" })
        {
            await app.See(advice);
            await app.Click("OK");
        }

        await app.SeeRoom();
        await using var peer = await RelayPeer.Join(services, await services.CreateAccount("gus_g"), VenueList.Cinema.Id);
        await peer.Spawn(PlayerTemplate.Name, await app.PlayerPosition() + new Vector3(0, 0, 2.5f), _ => { });
        await app.Until(() => Others().Count == 1);
        await app.Click("Talk and share");
        await app.Click("Chat");
        await app.Until(() => WorldUI.Instance!.GetKeyboard() is { Keyboard.ActiveInScene: true });
        await app.Type("Anyone still here?");
        await app.Press(Key.Enter);
        await app.UntilOutside(() => peer.Heard.Any(SaidAnyone));
    }

    private static bool SaidAnyone((string Name, object?[] Arguments) call) => call is ("SetMsg_RPC", ["Anyone still here?", ..]);

    [Fact]
    public async Task APeerThatSendsNonsenseLeavesAUsableApp()
    {
        await using var services = await TestServices.Start();
        await using var app = await Journey.StartSignedIn(services, await services.CreateAccount("gina_g"), Together);
        await app.Enter(VenueList.Cinema);
        await app.KeepRunning();
        var spot = await app.Read(() => Player.instance!.Transform.Position + (Player.instance.Transform.Forward * 3));

        await using var wrongKinds = await RelayPeer.Join(services, await services.CreateAccount("hugo_h"), VenueList.Cinema.Id);
        await wrongKinds.Spawn(PlayerTemplate.Name, spot, stream =>
        {
            stream.Write(true);
            stream.Write("not a flag");
            stream.Write(new[] { 1f, 2f });
        });
        await using var absurd = await RelayPeer.Join(services, await services.CreateAccount("ivan_i"), VenueList.Cinema.Id);
        await absurd.Spawn(PlayerTemplate.Name, spot + new Vector3(1, 0, 0), WriteAbsurdState);

        await app.Until(() => Others().Any(other => other.networkedPlayer!.isReady));
        var claimed = await app.Read(() => Others().Single(other => other.networkedPlayer!.isReady).networkedPlayer!.userID);
        Assert.Equal(absurd.Account.Id, claimed);
        // The label shows what the server calls the relay's sender, whatever name the state claims.
        await app.Until(() => Others().Single(other => other.networkedPlayer!.isReady).UserName == "ivan_i");
        (await app.Screenshot("venue-hostile-peer")).Dispose();

        await app.Do(() => GameSystem.Scenes_v2.LoadScene(Scenes.UI_Login));
        await app.SeeLobby();
        await app.Enter(VenueList.Theater);
    }

    [Fact]
    public async Task AUserKickedFromAVenueIsTakenToAnother()
    {
        await using var services = await TestServices.Start("mia_m");
        var moderator = await services.CreateAccount("mia_m");
        var kicked = await services.CreateAccount("noah_n");
        await services.Post(moderator, "multiplayer/kick", ("duration", "one_day"), ("roomId", VenueList.Lounge.Id), ("userId", kicked.Id));
        await using var app = await Journey.StartSignedIn(services, kicked, Together);

        await app.Enter(VenueList.Lounge);

        var entered = await app.Read(() => (GameSystem.Scenes_v2.CurentRoomInternalId, Network.Room!.Name));
        Assert.NotEqual(VenueList.Lounge.Id, entered.CurentRoomInternalId);
        Assert.Equal(entered.CurentRoomInternalId, entered.Name);
    }

    private static void WriteAbsurdState(StateStream stream)
    {
        stream.Write("someone else");
        stream.Write(true);
        stream.Write(new Vector3(1e8f, -1e8f, 1e8f));
        stream.Write(-5e8f);
        stream.Write(new Vector3(1e9f, 0, 0));
        foreach (var flag in (bool[])[true, true, true, false, true])
        {
            stream.Write(flag);
        }

        stream.Write("../../../outside");
        stream.Write(7e8f);
        stream.Write(-40);
        stream.Write(int.MaxValue);
        foreach (var flag in (bool[])[true, true, false, true, false])
        {
            stream.Write(flag);
        }

        stream.Write(9e8f);
        stream.Write(999);
        stream.Write(new string('W', 300));
        stream.Write(7);
        stream.Write(-3);
        stream.Write(new[] { 5f });
        stream.Write(new[] { 1f, 2f, 3f, 4f, 5f, 6f });
        stream.Write(true);
        stream.Write(true);
        stream.Write(false);
        stream.Write(true);
        stream.Write("No/Such/Outfit.glb");
        stream.Write(1_000_000);
        stream.Write(true);
    }
}
