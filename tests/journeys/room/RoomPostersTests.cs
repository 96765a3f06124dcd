/*
 * Checks the poster frames on a venue's walls in the running app: that each is filled, that a tap
 * opens its detail, and that a gallery poster changes its pictures. Each test enters a venue,
 * waits until the frames have content, and then acts through the app and reads state back. Frames
 * gathers the frames from the wall segments; LookAt turns the camera to one, ScreenPointOf gives
 * the point to tap, and PointsAt tells whether that point really meets the frame. The order
 * matters, since a screen point holds only for the view it was read in.
 */
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>The venue's walls: every frame of a segment shows its poster, and a tap on one opens its video's detail.</summary>
public sealed class RoomPostersTests
{
    public static TheoryData<string> Venues => [.. VenueList.All.Select(venue => venue.Key)];

    /// <summary>
    /// Runs once for each venue key, so a venue added to the list is covered without a change here.
    /// </summary>
    [Theory]
    [MemberData(nameof(Venues))]
    public async Task PostersFillEveryWallSegment(string key)
    {
        await using var app = await Journey.StartSignedIn();
        await app.EnterAndLookAround(VenueList.All.Single(venue => venue.Key == key));
        await app.Until(() => ControllerSegments.Instance is { IsInited: true } walls && walls._segmentsList.Count > 0, 30);
        // Content alone is not enough: a frame that still shows its default poster keeps the test
        // waiting.
        await app.Until(() => Frames().All(frame => frame.Content is not null && frame.Shown != frame._defaultPoster), 30);
        var (records, frames) = await app.Read(() => (GameSystem.Data.GetAllPostersInRoom().Count, Frames().Count));
        // One frame per poster record, so a record left without a frame, or a frame too many,
        // fails here.
        Assert.Equal(records, frames);
        await app.Do(() => LookAt(Frames()[0]));
        await app.Advance(0.5f);
        (await app.Screenshot($"room-{key.ToLowerInvariant()}-posters")).Dispose();
    }

    [Fact]
    public async Task ATapOnAPosterOpensItsDetailAndClosingItOnTheMainTabClosesTheConsole()
    {
        await using var app = await Journey.StartSignedIn();
        await app.EnterAndLookAround(VenueList.Theater);
        // The count is asked for first because All is true of an empty list, which would end the
        // wait before a frame exists.
        await app.Until(() => Frames().Count > 0 && Frames().All(frame => frame.Content is not null), 40);

        // From the eyes, so that the avatar stands in no frame's way.
        await app.Do(() => VRCamera.Instance!.ViewMode = CamViewMode.FirstPerson);
        await app.Advance(0.5f);
        // With the gaze off, it is the tap that has to open the detail, not the look resting on
        // the frame.
        await app.Do(() => ControllerGaze.Instance!.GazeEnabled = false);
        await app.Do(() => LookAt(Frames()[0]));
        await app.Advance(0.1f);
        // Read anew after the view has had time to follow, rather than taken from LookAt's own
        // result.
        var point = await app.Read(() => ScreenPointOf(Frames()[0]));
        Assert.True(await app.Read(() => PointsAt(point, Frames()[0])), "The frame is not in sight.");
        await app.Click(point);
        await app.Until(() => GUI.View!.Opened && WorldUI.Instance!.TargetWindow == Zuno.App.Window.DetailsContent, 10);
        // The preference is 1 while a detail opened from the room is on show, and has to be back
        // at 0 once the console closes.
        Assert.Equal(1, await app.Read(() => Preferences.GetInt("ClickPosterRoom")));
        (await app.Screenshot("room-poster-detail")).Dispose();

        await app.Press(Key.Escape);
        await app.Until(() => !GUI.View!.Opened, 10);
        Assert.Equal(0, await app.Read(() => Preferences.GetInt("ClickPosterRoom")));
    }

    [Fact]
    public async Task AGalleryPosterShowsItsPicturesInTurn()
    {
        await using var app = await Journey.StartSignedIn();
        await app.EnterAndLookAround(VenueList.Theater);
        await app.Until(() => GalleryFrame() is { indexG: > 0 }, 40);
        await app.Do(() => LookAt(GalleryFrame()!));

        // From its next first picture on.
        await app.Until(() => GalleryFrame()!.indexG == 3, 20);
        // Waiting for 3 and then 1 catches the moment of wrapping round, so the count below begins
        // with a fresh step 1 and not midway through one.
        await app.Until(() => GalleryFrame()!.indexG == 1, 20);

        List<int> steps = [];
        HashSet<int> pictures = [];
        // Looks four times a second and notes a step only when it differs from the last one:
        // readings of 1, 1, 2, 2, 3, 1 become 1, 2, 3, 1, which ends the loop.
        while (steps.Count < 4)
        {
            var (step, picture) = await app.Read(() => (GalleryFrame()!.indexG, GalleryFrame()!.Shown?.GetHashCode() ?? 0));
            if (steps.Count == 0 || steps[^1] != step)
            {
                steps.Add(step);
                if (steps.Count == 2)
                {
                    (await app.Screenshot("room-poster-gallery")).Dispose();
                }
            }

            // Kept by hash in a set, so a picture seen in many readings counts once; no picture
            // counts as 0.
            pictures.Add(picture);
            // The clock's limit ends the loop if the gallery stands still.
            Assert.True(steps.Count < 5 && await app.Read(() => Clock.Time) < 300, "The gallery does not move on.");
            await app.Advance(0.25f);
        }

        Assert.Equal([1, 2, 3, 1], steps);
        Assert.True(pictures.Count >= 3, "The gallery shows fewer than three pictures.");
    }

    /// <summary>
    /// The first frame whose content has exactly three gallery pictures and an empty horizontal
    /// cover, or null while there is none.
    /// </summary>
    private static ViewPoster? GalleryFrame() =>
        Frames().FirstOrDefault(frame => frame.Content is { gallery.Length: 3, horizontalCover: "" });

    /// <summary>
    /// Built afresh at each call, in the order of the segments, and empty while there is no segment
    /// controller.
    /// </summary>
    internal static List<ViewPoster> Frames() =>
        [.. ControllerSegments.Instance?._segmentsList.SelectMany(segment => segment._posters.Values) ?? []];

    /// <summary>Turns the view to the frame, and gives where it is on the screen.</summary>
    internal static Vector2 LookAt(ViewPoster frame)
    {
        VRCamera.Instance!.Transform.LookAt(frame.Transform.Position);
        return ScreenPointOf(frame);
    }

    /// <summary>
    /// True only if the frame is the first thing the ray meets within 60 units, so anything
    /// standing before it on the gaze's layers makes this false.
    /// </summary>
    internal static bool PointsAt(Vector2 point, ViewPoster frame) =>
        PhysicsWorld.CastRay(VRCamera.Instance!.Camera!.ScreenPointToRay(point), 60, GazeSettings.PhysicsMask, out var hit)
        && hit.Collider.Owner == frame.Owner;

    internal static Vector2 ScreenPointOf(ViewPoster frame)
    {
        var onScreen = VRCamera.Instance!.Camera!.WorldToScreen(frame.Transform.Position);
        return new Vector2(onScreen.X, onScreen.Y);
    }
}
