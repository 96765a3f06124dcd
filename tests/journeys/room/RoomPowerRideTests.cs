/*
 * Drives movements that the venue imposes on a player and checks them by movement type, by whether
 * she can move, and by position. The first test goes from the slide into the pool, out again, and
 * back in by a dive; KeyTowardsPositiveX and DeepSpot work out from the live scene which key to
 * hold and where to drop her. The second runs two apps in one venue, where one player's walk has
 * to push the other. Both switch on their power through Choose before anything else, and each wait
 * has to see one state before the next is looked for.
 */
using Zuno.Content.Venues;
using static Zuno.Journeys.VenueSteps;

namespace Zuno.Journeys;

/// <summary>Powers that carry the player: the lounge's slide and pool, and a push between two people.</summary>
public sealed class RoomPowerRideTests
{
    [Fact]
    public async Task TheSlideEndsSwimmingAndAJumpFromAboveDeepWaterIsADive()
    {
        await using var app = await Journey.StartSignedIn();
        await app.Enter(VenueList.Lounge);
        await app.CloseConsole();
        await Choose(app, "Slide");

        await app.Do(() =>
        {
            var mouth = Stage.Find<SlideController>()!.Transform;
            // Being placed at the mouth is enough to start the slide; no key is pressed.
            Player.instance!.PlaceAt(mouth.Position, mouth.Rotation);
        });
        await app.Until(() => Player.instance!.movement!.typeMovement == TypeMovement.Slide, 5);
        await app.Advance(0.6f);
        (await app.Screenshot("room-lounge-slide")).Dispose();
        await app.Until(() => Player.instance!.movement!.typeMovement == TypeMovement.Swim && Player.instance.movement.CanMove, 30);
        Assert.True(await app.Read(() => Preferences.GetInt("SwimProcess") == 1));
        (await app.Screenshot("room-lounge-swimming", settleSeconds: 1)).Dispose();

        // Swimming into the pool's side, the slide's side of it, touches the water's edge, which is only told.
        var toTheSide = await app.Read(KeyTowardsPositiveX);
        // The key is chosen once, from the view at that moment, and held without being chosen
        // again.
        await app.Hold(toTheSide, 2.5f);
        Assert.Contains(await app.LogLines(), line => line.StartsWith("[Movement] OnControllerColliderHit(hit: Water_Right)", StringComparison.Ordinal));
        // Touching the edge must leave her swimming.
        Assert.Equal(TypeMovement.Swim, await app.Read(() => Player.instance!.movement!.typeMovement));

        // Out of the water, then from a metre and a half above its deep end.
        await app.Do(() => ControllerLocation.Instance!.GoToPoint(0, back: false));
        // Waits for the movement type to leave Swim, so that the Swim awaited after the drop can
        // only come from the dive.
        await app.Until(() => Effects.Fade is { RealAlpha: 0 } && Player.instance!.movement!.typeMovement == TypeMovement.None, 10);
        await app.Do(() => Player.instance!.PlaceAt(DeepSpot() + (Direction.Up * 1.5f), Quaternion.Identity));
        // Losing control is what tells a dive from simply entering the water; control comes back
        // once she swims.
        await app.Until(() => !Player.instance!.movement!.CanMove, 5);
        await app.Until(() => Player.instance!.movement!.typeMovement == TypeMovement.Swim && Player.instance.movement.CanMove, 10);
    }

    [Fact]
    public async Task APushMovesTheOtherFourTenthsOfAMetre()
    {
        await using var services = await TestServices.Start();
        await using var alice = await services.StartInVenue("alice_a", VenueList.Cinema);
        await using var bruno = await services.StartInVenue("bruno_b", VenueList.Cinema);
        await alice.Until(() => Others().Count == 1 && Others()[0].networkedPlayer!.isReady);
        await bruno.Until(() => Others().Count == 1 && Others()[0].networkedPlayer!.isReady);
        await Choose(alice, "Push");

        // Bruno stands a metre and a half in front of Alice, who walks into him.
        var (start, facing) = await alice.Read(() => (Player.instance!.Transform.Position, Player.instance.Transform.Rotation));
        // Flattened, so that the distance and direction of the push are measured along the floor.
        var ahead = await alice.Read(() => Player.instance!.Transform.Forward with { Y = 0 });
        await bruno.Do(() => Player.instance!.PlaceAt(start + (Vector3.Normalize(ahead) * 1.5f), facing));
        await alice.Do(() => VRCamera.Instance!.ResetRotation());
        // Waits for Bruno as Alice's app shows him, since his move has to reach her over the
        // network before she walks.
        await alice.Until(() => Vector3.Distance(Others()[0].Transform.Position, start + (Vector3.Normalize(ahead) * 1.5f)) < 0.05f);
        await bruno.Advance(1);
        var before = await bruno.PlayerPosition();

        await alice.Hold(Key.W, 0.6f);
        // The push has to be seen beginning before its end is awaited, or the second wait would
        // pass at once.
        await bruno.Until(() => Player.instance!.IsPushing, 5);
        await bruno.Until(() => !Player.instance!.IsPushing, 5);
        var moved = await bruno.PlayerPosition() - before;
        Assert.InRange((moved with { Y = 0 }).Length(), 0.3f, 0.5f);
        // The dot product of two unit vectors above 0.9 allows about 25 degrees to either side of
        // straight ahead.
        Assert.True(Vector3.Dot(Vector3.Normalize(moved with { Y = 0 }), Vector3.Normalize(ahead)) > 0.9f);
    }

    /// <summary>The walking key that goes most nearly along the venue's x axis, as the camera now looks.</summary>
    private static Key KeyTowardsPositiveX()
    {
        var rig = VRCamera.Instance!.Transform;
        (Key Key, Vector3 Way)[] keys = [(Key.W, rig.Forward), (Key.S, -rig.Forward), (Key.D, rig.Right), (Key.A, -rig.Right)];
        // With Forward.X at 0.6 and Right.X at -0.8, A wins, because its way is -Right and so has
        // 0.8.
        return keys.MaxBy(entry => entry.Way.X).Key;
    }

    private static async Task Choose(Journey app, string power)
    {
        await app.Click("Powers");
        await app.Click(power);
        await app.Click("Close powers");
    }

    /// <summary>A place on the surface of the pool with no floor within half a metre under it.</summary>
    private static Vector3 DeepSpot()
    {
        var water = Stage.FindAll<Collider>().First(collider => collider.Owner.Tag == "Water" && collider.IsTrigger);
        var size = water.Shape.BoxSize!.Value;
        // The middle of the box's upper face; the centre is added as it stands, which holds for a
        // box neither turned nor scaled.
        var top = water.Transform.Position + water.Shape.Center + new Vector3(0, size.Y / 2, 0);
        // Leaves out the water and the player, so that the ray can only meet what lies beneath
        // them.
        var underWater = LayerMask.All.Without(RoomLayers.Water, RoomLayers.Player);
        // Steps across the surface in fractions of its size, keeping a twentieth clear at each
        // side: in a pool 10 wide, x runs from -4.5 to 4.5 about the middle.
        for (var x = -0.45f; x <= 0.45f; x += 0.05f)
        {
            for (var z = -0.45f; z <= 0.45f; z += 0.05f)
            {
                var spot = top + new Vector3(x * size.X, 0, z * size.Z);
                // Starts just under the surface and takes the first spot where nothing is met for
                // 1.2 further down.
                if (!PhysicsWorld.CastRay(new Ray(spot + (Direction.Down * 0.01f), Direction.Down), 1.2f, underWater, out _))
                {
                    return spot;
                }
            }
        }

        throw new InvalidOperationException("The pool has no deep end.");
    }
}
