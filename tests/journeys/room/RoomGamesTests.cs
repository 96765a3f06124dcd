/*
 * Plays the island's games through the app and pins down when each effect comes, by advancing the
 * clock to just before and just after the expected moment. Each test starts its own services,
 * holds the drops before anybody enters, and places the player with StandAt, whose short wait lets
 * the volumes there notice. The local functions look the scene's objects up again on each call and
 * are handed to Read or Until, so the same question can be put to either player's app or asked
 * again after a venue is re-entered. Adding a wait between a press and its checks shifts the
 * moments being measured.
 */
using Microsoft.AspNetCore.Http;
using Zuno.Content.Venues;
using static Zuno.Journeys.RoomGameSteps;
using static Zuno.Journeys.VenueSteps;

namespace Zuno.Journeys;

/// <summary>The island's games that each player plays on their own device: bananas, the fire place, the chest, doors and snow.</summary>
public sealed class RoomGamesTests
{
    /// <summary>
    /// The waits after the press add up to 2.0 and 2.15 seconds around the banana's going, and to
    /// 4.15 and 4.25 around the player's release, which brackets the 2.11 and 4.22 of the name.
    /// </summary>
    [Fact]
    public async Task APlateBananaGoesAt211SecondsTheZoneIsFreeAt422AndItIsStillGoneOnReEntry()
    {
        await using var services = await TestServices.Start();
        // The answers are set before the app starts, so they already hold when the island is first
        // entered.
        services.HoldDrops();
        await using var app = await services.StartInVenue("alice_a", Island);
        // To one side of the plate, so that the body does not hide it from the camera.
        await app.StandAt(
            () => GroundOf(BananasController.Instance!.components[0]) + new Vector3(0.45f, 0, 0.5f),
            () => BananasController.Instance!.components[0].Transform.Position + new Vector3(-0.6f, 0, 0));
        // The preference shows that the zone has noticed the player, which comes before looking
        // for its button.
        await app.Until(() => Preferences.GetInt("BananasLocation") == 1, 5);
        await app.See("Take");
        (await app.Screenshot("games-bananas-plate")).Dispose();
        int Left() => BananasController.Instance!.components[0].bananasContainer.Count(banana => banana.Active);
        var before = await app.Read(Left);

        await app.Click("Take");
        await app.Advance(2.0f);
        // The press starts the animation at once, but the plate keeps its count until the hand has
        // had time to reach it.
        Assert.Equal(before, await app.Read(Left));
        Assert.Equal(Avatar3DAnimationComponent.State.TakeBananaPlate, await app.Read(() => Player.AnimationSystem!.TargetState));
        (await app.Screenshot("games-bananas-taking", settleSeconds: 0)).Dispose();
        await app.Advance(0.15f);
        Assert.Equal(before - 1, await app.Read(Left));
        // The banana goes about halfway through the animation, so its going must not free the
        // player yet.
        Assert.False(await app.Read(() => Player.instance!.movement!.CanMove));
        await app.Advance(2.0f);
        Assert.False(await app.Read(() => Player.instance!.movement!.CanMove));
        await app.Advance(0.1f);
        Assert.True(await app.Read(() => Player.instance!.movement!.CanMove));
        Assert.Equal(Avatar3DAnimationComponent.State.Idle, await app.Read(() => Player.AnimationSystem!.TargetState));

        // Entering again puts the count to the venue anew: it must still be one short, and the
        // missing banana is the first in the container.
        await app.Enter(Island);
        Assert.Equal(before - 1, await app.Read(Left));
        Assert.False(await app.Read(() => BananasController.Instance!.components[0].bananasContainer[0].Active));
    }

    /// <summary>
    /// The fire is still out after 2.0 seconds and lit after 2.1. Lit at 2.05, it should go out at
    /// 12.05: the waits alone come to 11.6 seconds at the check that it still burns and to 12.2 at
    /// the check that it is out.
    /// </summary>
    [Fact]
    public async Task AThrowAtTheFirePlaceLightsItAt205SecondsForTenSeconds()
    {
        await using var services = await TestServices.Start();
        services.HoldDrops();
        await using var app = await services.StartInVenue("alice_a", Island);
        // Single fails the test unless exactly one trigger has index 10. The player stands on that
        // trigger's floor and faces the fire place.
        await app.StandAt(
            () => GroundOf(Stage.FindAll<ThrowBananasTrigger>().Single(trigger => trigger.indexFireCollider == 10)),
            () => ThrowBananasController.Instance!.Transform.Position);
        await app.Click("Throw bananas");
        await app.Advance(2.0f);
        Assert.False(await app.Read(() => ThrowBananasController.Instance!.FireBig!.Active));
        await app.Advance(0.1f);
        Assert.True(await app.Read(() => ThrowBananasController.Instance!.FireBig!.Active));
        // FireBig and WaterHI take turns: the one is off while the other is on, here and again
        // once the fire has gone out.
        Assert.False(await app.Read(() => ThrowBananasController.Instance!.WaterHI!.Active));
        (await app.Screenshot("games-fire-lit", settleSeconds: 0.3f)).Dispose();
        await app.Advance(9.5f);
        Assert.True(await app.Read(() => ThrowBananasController.Instance!.FireBig!.Active));
        await app.Advance(0.6f);
        Assert.False(await app.Read(() => ThrowBananasController.Instance!.FireBig!.Active));
        Assert.True(await app.Read(() => ThrowBananasController.Instance!.WaterHI!.Active));

        // The wide window offers the same button in the same corner.
        await app.Do(() => Zuno.Engine.Desktop.Window.Orientation = Orientation.Landscape);
        await app.Advance(0.5f);
        await app.Click("Throw bananas");
        // Long enough to be past the 2.05 seconds at which the throw lights the fire, so the
        // picture is taken after that moment.
        await app.Advance(2.5f);
        (await app.Screenshot("games-fire-landscape", settleSeconds: 0.3f)).Dispose();
    }

    [Fact]
    public async Task TheChestSwapsItsButtonAndADoorOpensForWhoeverStandsInFrontOfIt()
    {
        await using var services = await TestServices.Start();
        services.HoldDrops();
        await using var alice = await services.StartInVenue("alice_a", Island);
        await using var bruno = await services.StartInVenue("bruno_b", Island);
        // Both apps must have the other player in the room, since the last check depends on
        // Bruno's copy on Alice's screen.
        await alice.Until(() => Others().Count == 1);
        await bruno.Until(() => Others().Count == 1);

        await alice.StandAt(
            () => GroundOf(Stage.Find<BoxController>()!) + new Vector3(0.6f, 0, 0.6f),
            () => Stage.Find<SundukControllerButtons>()!.Transform.Position + new Vector3(-0.4f, 0, 0));
        // The chest starts closed, and only the button for the other state is offered: each press
        // is followed by a look for the opposite label.
        await alice.SeeNo("Close chest", 5);
        await alice.Click("Open chest");
        await alice.See("Close chest");
        await alice.SeeNo("Open chest", 5);
        await alice.Advance(1);
        (await alice.Screenshot("games-chest-open")).Dispose();
        await alice.Click("Close chest");
        await alice.See("Open chest");

        // Bruno comes to the door; Alice's copy of him opens it on her screen too.
        bool Open() => Stage.Find<DoorController>()!.animators.All(leaf => leaf.GetFlag(DoorController.OpenFlag));
        // Alice stands six units off and the door is still shut for her, so its later opening on
        // her screen comes from Bruno. The same check guards against a door without leaves, for
        // which All would be true.
        await alice.StandAt(() => Stage.Find<DoorController>()!.Transform.Position + new Vector3(0, 0.05f, 6), () => Stage.Find<DoorController>()!.Transform.Position);
        await alice.Advance(0.5f);
        Assert.False(await alice.Read(Open));
        await bruno.StandAt(() => GroundOf(Stage.Find<DoorController>()!), () => Stage.Find<DoorController>()!.Transform.Position);
        await bruno.Until(Open, 5);
        // Alice gets longer than Bruno did, because his new place has to reach her app before her
        // door can answer to it.
        await alice.Until(Open, 10);
        await alice.Advance(1);
        (await alice.Screenshot("games-door-open")).Dispose();
    }

    [Fact]
    public async Task APileOfCoinsInTheHutIsWalkedToAndTakenFrom()
    {
        await using var services = await TestServices.Start();
        services.HoldDrops();
        await using var app = await services.StartInVenue("alice_a", Island);
        // Exactly one pile must carry index 1; Heap then takes a point a little above that pile's
        // gaze trigger, used both to face it and to press it.
        CoinController Pile() => Stage.FindAll<CoinController>().Single(coin => coin.indexCoin == 1);
        Vector3 Heap() => Pile().Owner.GetBelow<GazeTrigger>()!.Transform.Position + new Vector3(0, 0.1f, 0);
        var door = await app.Read(() => Stage.Find<DoorController>()!.Transform.Position);

        // In through the doorway on foot, and across to the heap by the side wall.
        await app.StandAt(() => door + new Vector3(0, 0.05f, 2), () => door - new Vector3(0, 0, 4));
        // The walk goes from two units in front of the door towards smaller Z, so ending more than
        // half a unit beyond the door proves that the doorway lets a body through.
        await app.Hold(Key.W, 1.6f);
        Assert.True(await app.Read(() => Player.instance!.Transform.Position.Z < door.Z - 0.5f), "The doorway kept the player out.");
        // The player is set down inside, clear of the doorway, and turned to the heap, so that
        // holding W leads straight to it and the heap is in the picture for the press.
        await app.StandAt(() => door + new Vector3(-1.2f, 0.05f, -0.9f), Heap);
        await app.Hold(Key.W, 1.2f);
        // The press waits for this preference, so it is made only after the walk has brought the
        // player to the pile.
        await app.Until(() => Preferences.GetInt(GameFlags.CoinCurrent) == 1, 5);
        await app.Advance(0.3f);
        await app.ClickInTheVenue(Heap);
        await app.Advance(0.2f);
        Assert.Equal(Avatar3DAnimationComponent.State.TakeCoins, await app.Read(() => Player.AnimationSystem!.TargetState));
        Assert.False(await app.Read(() => Player.instance!.movement!.CanMove));
        (await app.Screenshot("games-coins-take", settleSeconds: 0.8f)).Dispose();
        // The player is still held here and free a quarter of a second later, with the avatar back
        // at Idle, so the end of the taking is pinned to that short span.
        await app.Advance(1.1f);
        Assert.False(await app.Read(() => Player.instance!.movement!.CanMove));
        await app.Advance(0.25f);
        Assert.True(await app.Read(() => Player.instance!.movement!.CanMove));
        Assert.Equal(Avatar3DAnimationComponent.State.Idle, await app.Read(() => Player.AnimationSystem!.TargetState));
    }

    [Fact]
    public async Task ATeleportPadSendsTheWalkerToItsPairWhichSendsBackOnlyOnceSteppedOffAndOnAgain()
    {
        await using var services = await TestServices.Start();
        services.HoldDrops();
        await using var app = await services.StartInVenue("alice_a", Island);
        Vector3 Pad(int index) => Stage.FindAll<PointTeleport>().Single(pad => pad.Owner.Name == $"Teleport_Pad_{index}").Transform.Position;
        // Both places are read once, before anybody walks, and serve as the fixed marks for each
        // later comparison.
        var (sand, deck) = (await app.Read(() => Pad(0)), await app.Read(() => Pad(1)));
        Task<Vector3> At() => app.Read(() => Player.instance!.Transform.Position);

        await app.StandAt(() => sand + new Vector3(0, 0.05f, -1.2f), () => sand);
        await app.Hold(Key.W, 0.4f);
        await app.Advance(0.5f);
        var arrived = await At();
        // The distance over the ground and the height are compared apart, so that standing under
        // or above the deck's pad does not pass for arriving on it.
        Assert.True(Vector2.Distance(new(arrived.X, arrived.Z), new(deck.X, deck.Z)) < 0.6f && Math.Abs(arrived.Y - deck.Y) < 0.3f, $"The walker stands at {arrived}.");
        (await app.Screenshot("games-teleport-deck")).Dispose();

        // Standing on the arrival pad sends nobody back.
        await app.Advance(1.5f);
        Assert.True((await At()).Y > deck.Y - 0.3f, "The arrival pad sent the walker straight back.");

        // Being placed 1.2 units to the side is the stepping off, and StandAt's wait lets the pad
        // notice it. The walk that follows is the stepping on again which sends the walker back.
        await app.StandAt(() => deck + new Vector3(-1.2f, 0.05f, 0), () => deck);
        Assert.True((await At()).Y > deck.Y - 0.3f);
        await app.Hold(Key.W, 0.4f);
        await app.Advance(0.5f);
        var back = await At();
        Assert.True(Vector2.Distance(new(back.X, back.Z), new(sand.X, sand.Z)) < 0.6f && back.Y < sand.Y + 0.3f, $"The walker stands at {back}.");
    }

    [Fact]
    public async Task SnowShowsWhenTheVenueRecordAsksForIt()
    {
        await using var services = await TestServices.Start();
        services.HoldDrops();
        var island = Island;
        // The handler lets the real reply be written into a buffer, marks the island's record in
        // it and sends the changed text on, so the rest of the reply stays as the server made it.
        services.Intercept("type=Door", async (context, next) =>
        {
            var original = context.Response.Body;
            using var buffer = new MemoryStream();
            context.Response.Body = buffer;
            await next(context);
            // The real stream has to be back in place before the changed reply is written, or the
            // text would end in the buffer and never reach the app.
            context.Response.Body = original;
            var reply = System.Text.Json.Nodes.JsonNode.Parse(buffer.ToArray())!;
            // A reply without data gives an empty list here and passes through with no record
            // marked.
            foreach (var door in reply["data"]?.AsArray() ?? [])
            {
                if ((string?)door?["_id"] == island.Id)
                {
                    door!["showSnow"] = true;
                }
            }

            // The added field makes the reply longer, so a length set for the first text would no
            // longer match the bytes sent.
            context.Response.ContentLength = null;
            await context.Response.WriteAsync(reply.ToJsonString());
        });
        await using var app = await services.StartInVenue("alice_a", island);
        await app.Until(() => Stage.Find<SnowController>()!.SnowObj.All(flake => flake.Active), 10);
        // The flakes start high over the island and take a while to come down into view.
        await app.Advance(10);
        (await app.Screenshot("games-snow")).Dispose();

        services.Mend();
        // The drops are held again after Mend, so that the second visit to the island is as quiet
        // as the first.
        services.HoldDrops();
        // Going by way of the lounge means leaving the island, so the return has to take up a
        // venue record that no longer asks for snow and turn every flake off.
        await app.Enter(VenueList.Lounge);
        await app.Enter(island);
        await app.Until(() => Stage.Find<SnowController>()!.SnowObj.All(flake => !flake.Active), 10);
    }
}
