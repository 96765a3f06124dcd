/*
 * Loads the first venue of the list, attaches the room components to its environment and checks
 * that each GazeTrigger has a VRClickTriggerSystem beside it, linked to that same trigger and to
 * the collider on the same object.
 */
using Zuno.App.Tests.VenueBundles;
using Zuno.Content.Venues;

namespace Zuno.App.Tests;

public sealed class ClickTargetTests
{
    [Fact]
    public void EveryGazeTargetOfAVenueIsMarkedWithItsOwnColliderAndTrigger()
    {
        using var venue = new LoadedVenue(VenueList.All[0].Key);
        var room = Stage.Add(RoomBundleComponents.Attach(venue.Instantiate("Environment.glb")));

        var triggers = room.GetAllBelow<GazeTrigger>();
        // Assert.All passes on an empty list, so a venue without triggers has to fail here.
        Assert.NotEmpty(triggers);
        Assert.All(triggers, trigger =>
        {
            var mark = trigger.Owner.Get<VRClickTriggerSystem>();
            Assert.NotNull(mark);
            Assert.Same(trigger, mark.triggerComponent);
            Assert.NotNull(mark.collider);
            Assert.Same(trigger.Owner.Get<Collider>(), mark.collider);
        });
    }
}
