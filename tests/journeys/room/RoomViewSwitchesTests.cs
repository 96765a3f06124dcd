/*
 * Drives a signed-in app through a venue and checks what its screens, link object and console do.
 * Each test starts its own app, enters a venue, then alternates steps that change state or click
 * with waits and reads that check it. Objects that hang in the room have no caption to click, so
 * the tests aim the camera at them, project their place to a window point and click there. The
 * private helpers look up live scene objects and are called only inside the delegates handed to
 * the app.
 */
using Zuno.Content.Catalogue;
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>What the room's screens, link object and console placement do for a person in the venue.</summary>
public sealed class RoomViewSwitchesTests
{
    /// <summary>
    /// Web addresses open; anything else that a server might send is refused before any program sees it. Without a link
    /// (null) the object does nothing.
    /// </summary>
    public static TheoryData<string?, bool> Links => new()
    {
        { null, false },
        { "https://zuno.example/venues/lounge", true },
        { "http://zuno.example/venues/lounge?from=room", true },
        { "file:///etc/passwd", false },
        { "javascript:alert(1)", false },
        { "xdg-open https://zuno.example", false },
        { "", false },
    };

    /// <summary>
    /// A 360 video that comes with a flat cut plays the cut on the screen, which then offers its sphere: the person clicks
    /// the switch, the room gives way to the sphere, and leaving it brings the room back.
    /// </summary>
    [Fact]
    public async Task AFlatCutOfA360VideoOffersTheSwitchWhichPlaysTheSphereUntilThePersonLeavesIt()
    {
        var (sphere, cut) = VideoList.FlatCuts.First();
        // The clip names tell the two versions apart later: the stream's address must contain the
        // cut's name first and the sphere's name after the switch.
        var (sphereClip, cutClip) = (sphere.Clip.Name, cut.Clip.Name);
        await using var app = await Journey.StartSignedIn();
        await app.EnterWithConsole(VenueList.Theater);
        await app.OpenContent(sphere.Id);
        await app.See("Play");
        await app.Click("Play");
        await app.SeeConsoleClosed();
        // Pictures alone would not prove which video plays, as the screen may already be showing
        // something else, so the address is checked in the same condition.
        await app.Until(() => RoomVideoSteps.StreamShowsPictures && RoomVideoSteps.Stream.Address?.Contains(cutClip) == true, 40);
        Assert.Equal((VideoType.FLAT, true), await app.Read(() => (RoomVideoSteps.Hub.SelectVideoType, Switch().Owner.ActiveInScene)));

        await app.Do(() => VRCamera.Instance!.ViewMode = CamViewMode.FirstPerson);
        await app.Advance(0.5f);
        // The switch is a gaze trigger. With gaze off, aiming the camera at it cannot set it off,
        // so the change of video type below is the click's doing.
        await app.Do(() => ControllerGaze.Instance!.GazeEnabled = false);
        await app.Do(() => VRCamera.Instance!.Transform.LookAt(Switch().Transform.Position));
        await app.Advance(0.3f);
        var point = await app.Read(() => ScreenPointOf(Switch().Transform.Position));
        // A click outside the viewport could not reach the switch, so this stops the test here
        // with the point in the message, rather than at a later wait that times out.
        Assert.True(await app.Read(() => Window.Viewport.Contains(point)), $"The switch is out of the picture at {point}.");
        (await app.Screenshot("room-screen-switch-360", settleSeconds: 0.2f)).Dispose();

        await app.Click(point);
        await app.Until(() => RoomVideoSteps.Hub.SelectVideoType == VideoType.SPHERICAL, 5);
        await app.Until(() => RoomVideoSteps.StreamShowsPictures && RoomVideoSteps.Stream.Address?.Contains(sphereClip) == true, 20);
        // The sphere has taken over only when both hold: the skybox uses the sphere's material and
        // the room's environment is hidden. Leaving must reverse both.
        await app.Until(() => Skybox.Current == Sphere()._skyboxMaterial && !Sphere()._environment!.ActiveInScene, 10);
        Assert.False(await app.Read(() => Switch().Owner.ActiveInScene));
        await app.Advance(2);
        (await app.Screenshot("room-screen-switched-360")).Dispose();

        await app.Click("Leave 360 video");
        await app.Until(() => Skybox.Current == GameSystem.Scenes_v2.RoomSkybox && Sphere()._environment!.ActiveInScene, 15);
        // Leaving does not return to the flat cut: the type becomes ADS, and the screen must show
        // pictures again.
        await app.Until(() => RoomVideoSteps.Hub.SelectVideoType == VideoType.ADS && RoomVideoSteps.StreamShowsPictures, 30);
        Assert.False(await app.Read(() => RoomVideoSteps.Hub.isSphere360));
        (await app.Screenshot("room-screen-left-360", settleSeconds: 0.5f)).Dispose();
    }

    [Theory]
    [MemberData(nameof(Links))]
    public async Task TheLoungesLinkOpensOnlyAWebAddressFromTheServer(string? link, bool opens)
    {
        await using var app = await Journey.StartSignedIn();
        await app.EnterAndLookAround(VenueList.Lounge);
        var served = await app.Read(() => GameSystem.Data.GetAllLinks().Select(entry => entry.url).ToArray());
        // Proves that the server's single link has arrived before it is altered, so that index 0
        // exists below.
        Assert.Equal(["https://zuno.example/venues/lounge"], served);
        await app.Do(() =>
        {
            var links = GameSystem.Data.GetAllLinks();
            // A null row empties the list, while other rows, the empty string included, overwrite
            // the one entry's address. The test relies on the link object seeing this changed data
            // when it is clicked.
            if (link is null)
            {
                links.Clear();
            }
            else
            {
                links[0].url = link;
            }
        });

        await app.Do(() => VRCamera.Instance!.ViewMode = CamViewMode.FirstPerson);
        await app.Do(() =>
        {
            var button = Link().Transform;
            // The object is viewed from against its forward axis, a little to the side. With the
            // button at (0, 2, 0), forward (0, 0, 1) and right (1, 0, 0), the spot is (1.2,
            // player's height, -2.2).
            var front = button.Position + (button.Forward * -2.2f) + (button.Right * 1.2f);
            front.Y = Player.instance!.Transform.Position.Y;
            // Dropping the height from the direction keeps the player upright; in the example
            // above it is (-1.2, 0, 2.2). The camera alone is tilted to the button afterwards.
            Player.instance.PlaceAt(front, Rotations.Facing((button.Position - front) with { Y = 0 }));
            VRCamera.Instance!.ResetRotation();
        });
        await app.Advance(1.5f);
        await app.Do(() => VRCamera.Instance!.Transform.LookAt(Link().Transform.Position));
        await app.Advance(0.2f);
        var point = await app.Read(() => ScreenPointOf(Link().Transform.Position));
        Assert.True(await app.Read(() => Window.Viewport.Contains(point)), $"The link is out of the picture at {point}.");
        // Two rows open, but only the https one takes the picture, so the name is used once. The
        // null row has opens false, so the link is never dereferenced there.
        if (opens && link!.StartsWith("https", StringComparison.Ordinal))
        {
            (await app.Screenshot("room-lounge-link", settleSeconds: 0.2f)).Dispose();
        }

        await app.Click(point);
        await app.Advance(0.5f);
        var lines = await app.LogLines();
        Assert.Equal(opens, lines.Any(line => line.Contains("[Browser] Opens ", StringComparison.Ordinal)));
        // Three outcomes are told apart by the two log checks: a web address logs only the
        // opening, a refused one, such as the empty string, logs only the refusal, and null logs
        // neither.
        Assert.Equal(!opens && link is not null, lines.Any(line => line.Contains("is not a web address", StringComparison.Ordinal)));
    }

    [Fact]
    public async Task TheLoungeBarsScreenGlowsWithWhatTheStageScreenShows()
    {
        await using var app = await Journey.StartSignedIn();
        await app.EnterAndLookAround(VenueList.Lounge);
        await app.Until(() => RoomVideoSteps.StreamShowsPictures, 30);
        // The pattern demands a texture that is not null, so three missing textures cannot pass as
        // equal. The object's own renderer, its meshRenderer and the stream must all share one
        // texture.
        await app.Until(() => BarScreen() is { } air && air.Owner.Get<MeshRenderer>()!.Material.Texture is { } glow
            && glow == air.meshRenderer!.Material.Texture && glow == RoomVideoSteps.Stream.Texture, 10);

        await app.Do(() => VRCamera.Instance!.ViewMode = CamViewMode.FirstPerson);
        await app.Do(() =>
        {
            var screen = BarScreen()!.Transform;
            var front = screen.Position + (screen.Forward * -3.2f);
            front.Y = Player.instance!.Transform.Position.Y;
            Player.instance.PlaceAt(front, Rotations.Facing((screen.Position - front) with { Y = 0 }));
            VRCamera.Instance!.ResetRotation();
        });
        await app.Advance(1.5f);
        await app.Do(() => VRCamera.Instance!.Transform.LookAt(BarScreen()!.Transform.Position));
        await app.Advance(0.3f);
        (await app.Screenshot("room-lounge-bar-screen", settleSeconds: 0.2f)).Dispose();
    }

    [Fact]
    public async Task OpeningTheConsolePlacesItAndItsCloseButtonTurnsIntoABackArrowOnADetail()
    {
        await using var app = await Journey.StartSignedIn();
        // Set before entering, because ClosesBack reads the landscape console.
        await app.Do(() => Zuno.Engine.Desktop.Window.Orientation = Orientation.Landscape);
        await app.EnterWithConsole(VenueList.Theater);
        Assert.Contains(await app.LogLines(), line => line.Contains("ResizeObjectsMediaConsole->Started...", StringComparison.Ordinal));
        Assert.Contains(await app.LogLines(), line => line.Contains("[GUI_System] ResizeObjectsMediaConsole->Success", StringComparison.Ordinal));
        Assert.False(await app.Read(ClosesBack));

        await app.OpenContent(VideoList.All[0].Id);
        await app.See(VideoList.All[0].Title);
        await app.Until(() => ClosesBack(), 5);
        (await app.Screenshot("room-console-detail-back", settleSeconds: 0.2f)).Dispose();
        // On a detail the same button goes back to the list and leaves the console open, which is
        // why a second click is needed to close it.
        await app.Click("Close console");
        await app.Until(() => !ClosesBack(), 5);

        // The headset view hangs the console under its menu button at the headset's scale.
        await app.Click("Close console");
        await app.SeeConsoleClosed();
        await app.Click("Headset view");
        await app.Advance(1);
        // The log keeps earlier lines, so the rescale is proved by the count rising by exactly
        // one, not by the line being present.
        var before = (await app.LogLines()).Count(line => line.Contains("VR Rescale start", StringComparison.Ordinal));
        await app.Do(() => GUI_System.Instance!.MenuOnScreen(PosterWindowTab.None, PosterWindowState.Not));
        await app.Advance(1);
        Assert.Equal(before + 1, (await app.LogLines()).Count(line => line.Contains("VR Rescale start", StringComparison.Ordinal)));
        Assert.Contains(await app.LogLines(), line => line.Contains("VR Rescale init", StringComparison.Ordinal));
    }

    private static GazeTrigger Switch() => RoomVideoSteps.Hub.ControllerTv!._btnChangeTo360[0];

    private static ControllerSphericalVideo Sphere() => RoomVideoSteps.Hub.ControllerSphericalVideo!;

    /// <summary>
    /// Null until a screen marked airScreen exists. The first wait in the bar screen test allows
    /// for that, and the steps after it rely on the wait having succeeded.
    /// </summary>
    private static RoomScreen? BarScreen() => Stage.FindAll<RoomScreen>().FirstOrDefault(screen => screen.airScreen);

    private static OpenZunoSiteComponent Link() => Stage.Find<OpenZunoSiteComponent>()!;

    /// <summary>Whether the console's close button shows a back arrow rather than its cross.</summary>
    private static bool ClosesBack() => MediaConsoleLandscapeLeft.Instance!.Tabs!.ButtonCloseUI!.Glyph().Icon == Icon.Back;

    private static Vector2 ScreenPointOf(Vector3 place)
    {
        var onScreen = VRCamera.Instance!.Camera!.WorldToScreen(place);
        // Only X and Y are kept, since clicks and the viewport check take a flat window point.
        return new Vector2(onScreen.X, onScreen.Y);
    }
}
