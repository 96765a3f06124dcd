/*
 * Follows the Lounge's wall covers as the player is placed inside a volume, outside it and inside
 * again. Frames come from RoomPostersTests, and each stage waits for the frames' state, with log
 * lines confirming the first load and the drop.
 */
using Zuno.Content.Venues;
using static Zuno.Journeys.RoomPostersTests;

namespace Zuno.Journeys;

/// <summary>A volume whose wall segments hold their covers only while the person stands in it.</summary>
public sealed class RoomPosterVolumeTests
{
    [Fact]
    public async Task LeavingThePenthouseDropsItsCoversAndComingBackLoadsThemAgain()
    {
        await using var app = await Journey.StartSignedIn();
        await app.EnterAndLookAround(VenueList.Lounge);
        // The count is checked first because All is true for an empty list, which would end the
        // wait before any frame exists.
        await app.Until(() => Frames().Count > 0 && Frames().All(frame => frame.Content is not null && frame.Shown != frame._defaultPoster), 40);
        var (volume, segments) = await app.Read(() =>
        {
            var found = Stage.Find<DownloadVisability>()!;
            return (found.Transform.Position, found.segments.Select(segment => segment.SegmentId).Order().ToArray());
        });
        // The ids are sorted when read, so the order of the segments in the volume doesn't matter.
        Assert.Equal([1, 2], segments);

        await WalkTo(app, volume);
        await app.UntilLogged("InitPosters: count:");
        await app.Until(() => Covered(), 30);

        await WalkTo(app, volume + new Vector3(0, 0, 14));
        await app.UntilLogged("DeletePosters = ");
        await app.Until(() => Frames().All(frame => frame.Shown is null) && !Frames()[0].Owner.ActiveInScene, 10);
        // The content record outlives the drop; only its two cover images must be gone, so a null
        // Content fails here as well.
        Assert.True(await app.Read(() => Frames().All(frame => frame.Content is { HorizontalCover: null, VerticalCover: null })), "A dropped cover is still held.");

        await WalkTo(app, volume);
        await app.Until(() => Frames()[0].Owner.ActiveInScene && Covered(), 30);
        await app.Do(() => LookAt(Frames()[0]));
        await app.Advance(0.5f);
        (await app.Screenshot("room-lounge-covers-again")).Dispose();
    }

    private static bool Covered() => Frames().All(frame => frame.Shown is not null && frame.Shown != frame._defaultPoster);

    private static async Task WalkTo(Journey app, Vector3 place)
    {
        await app.Do(() =>
        {
            var player = Player.instance!;
            // Places the player at once instead of walking, keeping the current height and
            // rotation; the half second afterwards lets the app react to the new position.
            player.PlaceAt(place with { Y = player.Transform.Position.Y }, player.Transform.Rotation);
        });
        await app.Advance(0.5f);
    }
}
