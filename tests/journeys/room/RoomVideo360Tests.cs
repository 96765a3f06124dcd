/*
 * Plays spherical and stereo clips in a venue and checks the fade, the skybox, the spinner, the 3D
 * screen and the fallback to the ads. Each test starts its own journey, enters a venue, starts a
 * clip through PlaySingle or the hub itself, and polls with Until before it asserts. Sphere() and
 * ThreeD() fetch the controllers from the shared hub at each call, so they need a venue whose
 * player already exists.
 */
using Zuno.Content.Catalogue;
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>Videos around the viewer on the sphere, and stereo ones on the 3D screen, in the flat and the headset view.</summary>
public sealed class RoomVideo360Tests
{
    /// <summary>Each layout of the sphere, and how the headset splits its picture between the eyes.</summary>
    public static TheoryData<string, ContentType, string, StereoLayout> Layouts => new()
    {
        { nameof(RoomVideoSteps.OwnPanorama), ContentType.VIDEO_360, "mono", StereoLayout.Mono },
        { nameof(ClipList.Lake180), ContentType.VIDEO_180, "180", StereoLayout.Mono },
        { nameof(ClipList.SideBySide360), ContentType.VIDEO_3D_360_HORIZONTAL, "side-by-side", StereoLayout.SideBySide },
        { nameof(ClipList.Stereo360), ContentType.VIDEO_3D_360_VERTICAL, "over-under", StereoLayout.OverUnder },
    };

    [Fact]
    public async Task The360VideoFadesTheRoomAwayLooksAroundWithTheMouseAndLeavingItBringsBackTheRoomThenTheAds()
    {
        await using var app = await Journey.StartSignedIn();
        await app.EnterAndLookAround(VenueList.Theater);
        await app.Until(() => RoomVideoSteps.StreamShowsPictures, 30);
        // Taken before the video starts, to prove after leaving it that the player was put back
        // within half a unit.
        var place = await app.Read(() => Player.instance!.Transform.Position);

        await app.PlaySingle(RoomVideoSteps.OwnPanorama, VideoType.SPHERICAL, ContentType.VIDEO_360);
        // Read once PlaySingle has returned, so the request for the playback address is not part
        // of the time measured below.
        var started = await app.Read(() => Clock.Time);
        await app.Advance(1.2f);
        Assert.True(await app.Read(() => Effects.Fade!.RealAlpha > 0.5f), "The view is not covered.");
        (await app.Screenshot("room-360-fade", settleSeconds: 0)).Dispose();

        // StreamShowsPictures does not tell which video is on, so the address must name the
        // panorama before the wait for pictures means anything.
        await app.Until(() => RoomVideoSteps.Stream.Address != null && RoomVideoSteps.Stream.Address.Contains(RoomVideoSteps.OwnPanorama.Name), 10);
        // The new address may come no sooner than 3.9 after the start, which leaves the fade time
        // to cover the view first.
        Assert.InRange(await app.Read(() => Clock.Time - started), 3.9, 6);
        await app.Until(() => RoomVideoSteps.StreamShowsPictures && !Sphere()._loadingObjects[0].ActiveInScene, 15);
        // The room's own objects must be hidden as well as the skybox swapped, or the venue would
        // stand inside the panorama.
        Assert.True(await app.Read(() => !Sphere()._environment!.ActiveInScene && Skybox.Current == Sphere()._skyboxMaterial));
        await app.Advance(2);
        (await app.Screenshot("room-360-mono")).Dispose();

        // The mouse turns the view inside the sphere; the HUD offers the way out.
        var yaw = await app.Read(() => VRCamera.Instance!.Camera!.Transform.Euler.Y);
        var centre = await app.ViewCentre();
        await app.Drag(centre, centre + new Vector2(-300, 0));
        var turned = await app.Read(() => VRCamera.Instance!.Camera!.Transform.Euler);
        // A drag of 300 pixels has to change the yaw by more than 10, while the Z angle stays
        // within 0.5 of zero, so the horizon does not tilt.
        Assert.True(Math.Abs(turned.Y - yaw) > 10, "The view did not turn.");
        Assert.InRange(turned.Z, -0.5f, 0.5f);
        await app.Advance(0.5f);
        (await app.Screenshot("room-360-turned")).Dispose();

        await app.Click("Leave 360 video");
        await app.Until(() => Skybox.Current == GameSystem.Scenes_v2.RoomSkybox && Sphere()._environment!.ActiveInScene, 15);
        Assert.True(Vector3.Distance(place, await app.Read(() => Player.instance!.Transform.Position)) < 0.5f);
        // The room is awaited first and the ads after it, each with its own limit, because they
        // return one after the other.
        await app.Until(() => RoomVideoSteps.Hub.SelectVideoType == VideoType.ADS && RoomVideoSteps.StreamShowsPictures, 30);
        Assert.False(await app.Read(() => RoomVideoSteps.Hub.isSphere360));
        await app.Advance(2.5f);
        (await app.Screenshot("room-360-left")).Dispose();
    }

    /// <summary>Between the fade and the first picture the sphere is dark: the spinner stands in the middle of the view all that while.</summary>
    [Fact]
    public async Task UntilTheFirstPictureTheSpinnerShowsInTheMiddleOfTheView()
    {
        await using var app = await Journey.StartSignedIn();
        await app.EnterAndLookAround(VenueList.Theater);
        await app.Until(() => RoomVideoSteps.StreamShowsPictures, 30);
        await app.PlaySingle(RoomVideoSteps.OwnPanorama, VideoType.SPHERICAL, ContentType.VIDEO_360);
        var waited = 0;
        while (true)
        {
            // The counter goes up before the test, so the hundredth pass fails: 99 steps of 0.2
            // give the picture 19.8 seconds of advanced time.
            Assert.True(++waited < 100, "The first picture never came.");
            await app.Advance(0.2f);
            // All three values come from one read, so they describe the same moment; separate
            // reads could pair a dark sphere with a spinner from a later frame.
            var (clear, spinner, shows) = await app.Read(() =>
                (Effects.Fade!.RealAlpha == 0 && Sphere()._environment?.ActiveInScene == false, SpinnerFromCentre(), RoomVideoSteps.StreamShowsPictures));
            // Checked before the spinner, because a spinner already gone when pictures show is
            // right and must not fail the test.
            if (shows)
            {
                break;
            }

            if (clear)
            {
                // The helper's -1 for a hidden spinner falls below the range, so a missing spinner
                // fails just as one 60 pixels off does.
                Assert.True(spinner is >= 0 and < 60, $"The sphere is dark with the spinner {spinner} px from the middle.");
                if (waited % 5 == 0)
                {
                    (await app.Screenshot("room-360-loading", settleSeconds: 0)).Dispose();
                }
            }
        }
    }

    /// <summary>How far the sphere's spinner is from the middle of the view, in pixels; -1 while it does not show.</summary>
    private static float SpinnerFromCentre()
    {
        var spinner = Sphere()._loadingObjects[0];
        var seen = VRCamera.Instance!.Camera!.WorldToScreen(spinner.Transform.Position);
        // A point behind the camera can still project to window coordinates, so a positive depth
        // is needed before the distance counts.
        return spinner.ActiveInScene && seen.Z > 0 ? Vector2.Distance(new Vector2(seen.X, seen.Y), Window.Viewport.Center) : -1;
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public async Task EachLayoutLooksRightInTheFlatAndTheHeadsetView(string clip, ContentType contentType, string name, StereoLayout eyes)
    {
        await using var app = await Journey.StartSignedIn();
        await app.EnterAndLookAround(VenueList.Lounge);
        await app.Click("More");
        await app.Click("Rotate");
        // The clip arrives as a name, which keeps the theory's data to simple values; ClipOf turns
        // it back into the clip.
        await app.PlaySingle(ClipOf(clip), VideoType.SPHERICAL, contentType);
        await app.Until(() => RoomVideoSteps.StreamShowsPictures && !Sphere()._loadingObjects[0].ActiveInScene, 20);
        await app.Advance(2.5f);
        (await app.Screenshot($"room-360-{name}")).Dispose();

        await app.Click("Headset view");
        await app.Advance(1);
        // The layout is read from the skybox material only after the headset view is on, and it
        // shows how the picture is split between the eyes.
        Assert.Equal(eyes, await app.Read(() => Sphere()._skyboxMaterial!.Layout));
        (await app.Screenshot($"room-360-{name}-headset")).Dispose();
    }

    [Fact]
    public async Task AStereoVideoPlaysOnTheThreeDScreenAndAStalledOneGivesUpAfterThirtySecondsAndSaysSo()
    {
        await using var app = await Journey.StartSignedIn();
        await app.EnterAndLookAround(VenueList.Theater);
        // PlaySingle treats every kind but SPHERICAL as a single 2D video, so this clip's play
        // time goes into Timer2DVideo.
        await app.PlaySingle(ClipList.Stereo, VideoType.FLAT_3D, ContentType.VIDEO_3D_HORIZONTAL);
        await app.Until(() => RoomVideoSteps.StreamShowsPictures && ThreeD().Owner.ActiveInScene && ThreeD()._screen!.ActiveInScene, 20);
        Assert.Equal(StereoLayout.SideBySide, await app.Read(() => ThreeD()._screen!.Get<MeshRenderer>()!.Materials[0].Layout));
        await app.Advance(2.5f);
        (await app.Screenshot("room-3d-screen")).Dispose();

        // A stream that never starts.
        var (url, _) = await app.PlaybackOf(ClipList.Stereo);
        // Announced before the play call, since the missing stream is expected to raise an error
        // with this text.
        await app.ExpectError("[VideoPlayer]");
        await app.Do(() =>
        {
            // Hub.Play is called directly here, so the player type that PlaySingle would set has
            // to be set by hand first.
            RoomVideoSteps.Hub.TypeVideoPlayer = TypePlayer.Single2DVideo;
            RoomVideoSteps.Hub.Play(url.Replace("stereo", "missing-stereo", StringComparison.Ordinal), VideoType.FLAT_3D, ContentType.VIDEO_3D_HORIZONTAL);
        });
        var started = await app.Read(() => Clock.Time);
        await app.See("This video could not be loaded", 40);
        // Counted from just after the play call, the message must come between 32 and 38, so
        // neither an early failure nor an endless wait passes.
        Assert.InRange(await app.Read(() => Clock.Time - started), 32, 38);
        (await app.Screenshot("room-3d-gave-up")).Dispose();
        Assert.Equal(TypePlayer.AdsVideo, await app.Read(() => RoomVideoSteps.Hub.TypeVideoPlayer));
    }

    private static ControllerSphericalVideo Sphere() => RoomVideoSteps.Hub.ControllerSphericalVideo!;

    private static Controller3DVideo ThreeD() => RoomVideoSteps.Hub.Controller3DVideo!;

    /// <summary>
    /// The name is looked up as a public static field of ClipList. OwnPanorama is a property of
    /// RoomVideoSteps and is reached through the fallback, as is any name without such a field.
    /// </summary>
    private static ClipInfo ClipOf(string name) => typeof(ClipList).GetField(name)?.GetValue(null) as ClipInfo ?? RoomVideoSteps.OwnPanorama;
}
