/*
 * Plays the island's animations and particles in engine time and measures the result on the nodes
 * themselves. Both tests stage a second copy of the environment, attached by RoomBundleComponents,
 * and search only that copy, not the Root that LoadedVenue has already staged. Time moves only
 * through Advance, so the checks between calls look at chosen moments of a movement.
 */
using Zuno.Content.Venues;

namespace Zuno.App.Tests.VenueBundles;

/// <summary>The props of a venue that move by themselves, as the room attaches them: the island's chest, door and snow.</summary>
public sealed class VenueMotionTests
{
    [Fact]
    public void TheChestOpensAndClosesByStateAndTheDoorLeavesFollowTheirFlag()
    {
        using var venue = new LoadedVenue(VenueList.Island.Key);
        var room = Stage.Add(RoomBundleComponents.Attach(venue.Instantiate("Environment.glb")));
        var chest = room.Descendant("Sunduc")!.Require<Animator>();
        var lid = room.Descendant("Sunduc_Lid")!.Transform;
        var leaves = (string[])["Door_0_Left", "Door_0_Right"];
        // The angle has no sign, so it cannot tell which way a part turned; the checks on Forward
        // and Right below settle that.
        float Turned(Transform part) => Rotations.AngleBetween(part.LocalRotation, Quaternion.Identity);
        Transform Leaf(string name) => room.Descendant($"{name}_Leaf")!.Transform;

        venue.Engine.Advance(1);
        Assert.Equal("Sunduc_Close", chest.StateName);
        Assert.InRange(Turned(lid), 0, 1);
        Assert.All(leaves, leaf => Assert.InRange(Turned(Leaf(leaf)), 0, 1));

        Assert.True(chest.Play("Sunduc_Open"));
        Array.ForEach(leaves, leaf => room.Descendant(leaf)!.Require<Animator>().SetFlag("B_IsOpen", true));
        // At 0.3 seconds the lid must be on its way, which a jump straight to the open pose would
        // fail.
        venue.Engine.Advance(0.3f);
        Assert.InRange(Turned(lid), 10, 90);
        venue.Engine.Advance(1);
        Assert.InRange(Turned(lid), 99, 101);
        Assert.True(lid.Forward.Y > 0.9f, $"The lid opened to {lid.Forward}, not upwards.");
        Assert.All(leaves, leaf => Assert.InRange(Turned(Leaf(leaf)), 94, 96));
        // The leaves may swing to opposite sides, so either direction along Z is accepted.
        Assert.All(leaves, leaf => Assert.True(Leaf(leaf).Right.Z < -0.9f || Leaf(leaf).Right.Z > 0.9f));

        Assert.True(chest.Play("Sunduc_Close"));
        Array.ForEach(leaves, leaf => room.Descendant(leaf)!.Require<Animator>().SetFlag("B_IsOpen", false));
        venue.Engine.Advance(1.2f);
        Assert.InRange(Turned(lid), 0, 1);
        Assert.All(leaves, leaf => Assert.InRange(Turned(Leaf(leaf)), 0, 1));
    }

    [Fact]
    public void TheSnowFallsOnlyWhileItsObjectIsShown()
    {
        using var venue = new LoadedVenue(VenueList.Island.Key);
        var room = Stage.Add(RoomBundleComponents.Attach(venue.Instantiate("Environment.glb")));
        var snow = room.Descendant("Snow_Fall")!;
        var emitter = snow.Require<ParticleEmitter>();

        // The snow object starts inactive, and a second of engine time must leave it without
        // flakes.
        venue.Engine.Advance(1);
        Assert.Equal(0, emitter.LiveCount);
        Assert.True(emitter.Style.Velocity.Y < 0, "The snow rises.");

        snow.SetActive(true);
        venue.Engine.Advance(1);
        Assert.True(emitter.IsEmitting);
        Assert.InRange(emitter.LiveCount, 500, 1200);

        // Once the first flakes reach the sand, the fall is thick: several flakes in every square metre of the island.
        venue.Engine.Advance(10);
        // Flakes are counted per square metre of ground, so 100 m² needs more than 500 alive at
        // once.
        var area = emitter.Style.Area.X * emitter.Style.Area.Z;
        Assert.True(emitter.LiveCount / area > 5, $"{emitter.LiveCount} flakes over {area} m² is no snowfall.");
    }
}
