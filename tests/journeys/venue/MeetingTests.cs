using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>Two or more people in one venue.</summary>
public sealed class MeetingTests
{
    private static readonly AppSetup Together = new() { Multiplayer = true };

    [Fact]
    public async Task OthersAreSeenWithTheirNameMovingAndGoneWhenTheyLeave()
    {
        await using var services = await TestServices.Start();
        await using var alice = await Journey.StartSignedIn(services, await services.CreateAccount("alice_a"), Together);
        await alice.Enter(VenueList.Cinema);
        await alice.KeepRunning();
        await using var bruno = await Journey.StartSignedIn(services, await services.CreateAccount("bruno_b"), Together);
        await bruno.Enter(VenueList.Cinema);
        await bruno.KeepRunning();

        await alice.Until(() => Others().Count == 1 && Others()[0].UserName == "bruno_b");
        await bruno.Until(() => Others().Count == 1 && Others()[0].UserName == "alice_a");
        var inFront = await alice.Read(() => Player.instance!.Transform.Position + (Player.instance.Transform.Forward * 2.5f));
        await bruno.Do(() => Player.instance!.PlaceAt(inFront, Player.instance.Transform.Rotation));
        var moved = await bruno.Read(() => Player.instance!.Transform.Position);
        await alice.Until(() => Vector3.Distance(Others()[0].Transform.Position, moved) < 0.05f);
        await alice.See("bruno_b");
        await alice.Until(() => Others()[0].avatar3DController!.avatar3D is { Head: not null });
        (await alice.Screenshot("venue-cinema-meeting")).Dispose();

        await using (var carla = await Journey.StartSignedIn(services, await services.CreateAccount("carla_c"), Together))
        {
            await carla.Enter(VenueList.Cinema);
            await carla.Until(() => Others().Select(other => other.UserName).Order().SequenceEqual(new[] { "alice_a", "bruno_b" }));
        }

        await alice.Until(() => Others().Count == 1);
    }

    private static List<Player> Others() => [.. Stage.FindAll<Player>().Where(player => player != Player.instance)];
}
