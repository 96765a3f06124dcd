using Zuno.Content.Venues;
using static Zuno.Journeys.RoomGameSteps;
using static Zuno.Journeys.VenueSteps;

namespace Zuno.Journeys;

/// <summary>A guest whose app says what it likes, against the shared view and the shared seats of an honest person's room.</summary>
public sealed class RoomGuestTests
{
    [Fact]
    public async Task AFloodOfTheLightSwitchChangesTheViewOnceCutsItsSenderOffAndANewcomerSeesTheRoomsView()
    {
        await using var services = await TestServices.Start();
        await using var alice = await services.StartInVenue("alice_a", VenueList.Lounge);
        await alice.KeepRunning();
        await alice.Do(() => Stage.Add(new SceneObject("View watch").With(new ViewWatch())));
        await using var mallory = await RelayPeer.Join(services, await services.CreateAccount("mallory_m"), VenueList.Lounge.Id);
        await mallory.Spawn(PlayerTemplate.Name, await alice.PlayerPosition() + new Vector3(3, 0, 0), _ => { });
        await alice.Until(() => Others().Count == 1);

        // Night and day by turns, fifty times a second, as far as the relay lets the calls through: the relay cuts the
        // sender off well within the second that the first change holds for.
        for (var call = 0; call < 100 && mallory.DroppedFor is null; call++)
        {
            await mallory.CallTimes("SetLight", 1, call % 2 == 0);
            await Task.Delay(20);
        }

        await alice.Until(() => Others().Count == 0, 10);
        await alice.Advance(1);
        // The relay's word to the sender travels apart from its word to Alice.
        await alice.UntilOutside(() => mallory.DroppedFor is not null);
        Assert.Equal(DisconnectCause.TooFast, mallory.DroppedFor);
        Assert.Equal(1, await alice.Read(() => ViewWatch.Changes));
        Assert.True(await alice.Read(() => SwitchDayLightComponent.Instance!.AltViewActive));

        await using var bruno = await services.StartInVenue("bruno_b", VenueList.Lounge);
        await bruno.Until(() => Others().Count == 1);
        await bruno.Until(() => SwitchDayLightComponent.Instance!.AltViewActive, 5);
        await bruno.Until(() => Skybox.Current != null && ReferenceEquals(Skybox.Current, GameSystem.Scenes_v2.AltRoomSkybox), 5);
        (await bruno.Screenshot("room-lounge-newcomer-takes-the-view", settleSeconds: 1)).Dispose();
    }

    [Fact]
    public async Task AGuestWhoClaimsEverySeatHoldsAtMostOneAndLosesItOnLeaving()
    {
        await using var services = await TestServices.Start();
        await using var alice = await services.StartInVenue("alice_a", VenueList.Cinema);
        await alice.Do(() => Seats.Instance!.FastSeat!.SitDown());
        await alice.Until(() => Player.instance!.IsSitting && !SitSystem.IsGliding, 10);
        var (own, count) = await alice.Read(() => (Seats.Instance!.GetIndexSeat(Seats.Instance.FastSeat!), Seats.Instance.seats.Count));
        var last = own == count - 1 ? 0 : count - 1;

        // Disposed by hand below: a peer is disposed once.
        var mallory = await RelayPeer.Join(services, await services.CreateAccount("mallory_m"), VenueList.Cinema.Id);
        await mallory.CallScene("Seats", nameof(NetworkedSitSystem.SetBusy_RPC), 1, own, false);
        for (var seat = 0; seat < count; seat++)
        {
            await mallory.CallScene("Seats", nameof(NetworkedSitSystem.SetBusy_RPC), 1, seat == last ? own : seat, true);
        }

        await mallory.CallScene("Seats", nameof(NetworkedSitSystem.SetBusy_RPC), 1, last, true);
        await alice.Until(() => Seats.Instance!.seats[last].IsBusy, 10);
        await alice.Advance(0.5f);
        Assert.Equal([own, last], (await alice.Read(BusySeats)).Order());
        (await alice.Screenshot("room-cinema-claimed-seats", settleSeconds: 0.5f)).Dispose();

        // A newcomer hears of a seat from the one who sits on it, not from the room's owner.
        await using var bruno = await services.StartInVenue("bruno_b", VenueList.Cinema);
        await bruno.Until(() => Others().Count == 1);
        await bruno.Until(() => Seats.Instance!.seats[own].IsBusy, 10);
        await bruno.Advance(1);
        Assert.Equal([own], await bruno.Read(BusySeats));

        await mallory.DisposeAsync();
        await alice.Until(() => !Seats.Instance!.seats[last].IsBusy, 10);
        Assert.Equal([own], await alice.Read(BusySeats));
    }

    [Fact]
    public async Task TakesThatAGuestMakesUpHideNoTokenAndNoGem()
    {
        await using var services = await TestServices.StartAtDrops();
        await using var alice = await services.StartInVenue("alice_a", VenueList.Island);
        await alice.Until(() => ZUNO_Token_Controller.Instance!.components.Count(IsShown) == 25, 40);
        await alice.Until(() => Stage.FindAll<GEMS_Component>().Count(IsShown) == 9, 30);

        // Far from every item, so that the pull of its avatar reaches none of them.
        await using var mallory = await RelayPeer.Join(services, await services.CreateAccount("mallory_m"), VenueList.Island.Id);
        await mallory.Spawn(PlayerTemplate.Name, await alice.PlayerPosition() + new Vector3(0, 200, 0), _ => { });
        await alice.Until(() => Others().Count == 1);
        for (var index = 0; index < 30; index++)
        {
            await mallory.CallTimes(TriggerTakeCoins.TakeCoinCall, 1, index);
            await mallory.CallTimes(TriggerTakeGems.TakeGemCall, 1, index);
        }

        await mallory.CallTimes(TriggerTakeCoins.TakeCoinsCall, 1);
        await alice.Advance(ReportedTakes.PatienceSeconds + 2);

        Assert.Equal(25, await alice.Read(() => ZUNO_Token_Controller.Instance!.components.Count(IsShown)));
        Assert.Equal(9, await alice.Read(() => Stage.FindAll<GEMS_Component>().Count(IsShown)));
        (await alice.Screenshot("games-forged-takes", settleSeconds: 0.5f)).Dispose();
    }

    private static int[] BusySeats() =>
        [.. Enumerable.Range(0, Seats.Instance!.seats.Count).Where(index => Seats.Instance.seats[index].IsBusy)];

    /// <summary>Counts the frames on which the room's view differs from the frame before.</summary>
    private sealed class ViewWatch : Component
    {
        private bool? last;

        public static int Changes { get; private set; }

        protected override void OnUpdate()
        {
            var now = SwitchDayLightComponent.Instance?.AltViewActive;
            Changes += last is not null && now != last ? 1 : 0;
            last = now;
        }
    }
}
