using Zuno.Content.Venues;
using static Zuno.Journeys.VenueSteps;

namespace Zuno.Journeys;

/// <summary>A moderator's room-wide switches, and the same calls from people who do not moderate.</summary>
public sealed class RoomModeratorTests
{
    private const string Moderator = "mia_m";

    [Fact]
    public async Task OnlyAModeratorsCallsChangeAnythingAndAModeratorCanHoldARoomStillAndKick()
    {
        await using var services = await TestServices.Start(Moderator);
        await using var mia = await services.StartInVenue(await ModeratorAccount(services), VenueList.Cinema);
        await using var bob = await services.StartInVenue("bob_b", VenueList.Cinema);
        var bobId = await bob.Read(() => GameSystem.Data.GetCurentUser()!.Id);
        await using var forger = await RelayPeer.Join(services, await services.CreateAccount("zed_z"), VenueList.Cinema.Id);
        await forger.Spawn(PlayerTemplate.Name, await bob.PlayerPosition() + new Vector3(3, 0, 0), _ => { });
        await bob.Until(() => Others().Count == 2);
        Assert.True(await mia.Read(() => MultiplayerSettings.Instance.isModerator));
        Assert.False(await bob.Read(() => MultiplayerSettings.Instance.isModerator));

        // The forged client and Bob's own app send every moderator call; none of them changes anything for anyone.
        object?[][] calls =
        [
            ["SetMovementAll", false],
            ["SetVoiceAll", true],
            ["SetVideoAll", true],
            ["PlayVideoAll", "zed", "https://example.com/a.mp4", "FLAT", "VIDEO_2D", "", "c1", "VIDEO_2D", "FLAT", false],
            ["PauseVideoAll"],
            ["SetKickUser", "forever", bobId, VenueList.Cinema.Id],
        ];
        foreach (var call in calls)
        {
            await forger.Call((string)call[0]!, call[1..]);
        }

        await bob.Do(() =>
        {
            var own = Player.instance!.networkedPlayer!;
            own.RPC("SetMovementAll", CallTarget.All, false);
            own.RPC("SetVoiceAll", CallTarget.All, true);
            own.RPC("SetVideoAll", CallTarget.All, true);
            own.RPC("PlayVideoAll", CallTarget.All, "bob", "https://example.com/a.mp4", "FLAT", "VIDEO_2D", "", "c1", "VIDEO_2D", "FLAT", false);
            own.RPC("PauseVideoAll", CallTarget.All);
            own.RPC("SetKickUser", CallTarget.All, "forever", bobId, VenueList.Cinema.Id);
        });

        // Each sender's calls come in the order sent, so once both kicks have been turned down everything before them has come.
        foreach (var app in (Journey[])[mia, bob])
        {
            await app.UntilLogged("'SetKickUser' from", times: 2);
        }

        foreach (var app in (Journey[])[mia, bob])
        {
            Assert.Equal((true, false, false, false), await app.Read(() => (
                GUI.View!.IsGlobalMoveRoom, GUI.View.IsGlobalVideoRoom, GUI.View.IsVideoShowAllModeratorsRoom, PopupNotifyController.Instance?.IsShown == true)));
            Assert.False(await app.Read(() => NetworkVoiceManager.IsTransmitting));
            Assert.True(await app.Read(() => ControllerVideoPlayer.Instance!.mediaPlayer!.Address?.StartsWith("https://example.com") != true));
        }

        Assert.Contains(await bob.LogLines(), line => line.Contains("'SetMovementAll' from", StringComparison.Ordinal) && line.Contains("is ignored", StringComparison.Ordinal));
        Assert.True(await bob.Read(() => Stage.SceneName == nameof(Scenes.BaseRoom)));

        // Movement off from the moderator: Bob is told and his keys no longer walk; Mia herself keeps walking.
        await mia.Click("Moderator tools");
        await mia.Click("Movement for everyone");
        await bob.Until(() => PopupNotifyController.Instance!.IsShown && PopupNotifyController.Instance.actionNotify == ActionNotify.MovementUserOff, 10);
        Assert.False(await bob.Read(() => GUI.View!.IsGlobalMoveRoom));
        Assert.True(await mia.Read(() => GUI.View!.IsGlobalMoveRoom && PopupNotifyController.Instance!.actionNotify == ActionNotify.MovementAllOff));
        var before = await bob.PlayerPosition();
        await bob.Hold(Key.W, 1);
        Assert.InRange(Vector3.Distance(before, await bob.PlayerPosition()), 0, 0.05f);
        (await bob.Screenshot("room-moderator-movement-off")).Dispose();

        // A web address that is not http or https, or a type name that the app does not know, plays nothing.
        (string Url, string Type)[] refused = [("file:///etc/passwd", "VIDEO_2D"), ("https://example.com/b.mp4", "SLIDESHOW")];
        foreach (var (url, ctype) in refused)
        {
            await mia.Do(() => Player.instance!.networkedPlayer!.RPC("PlayVideoAll", CallTarget.All, "mia", url, "FLAT", "VIDEO_2D", "", "c2", ctype, "FLAT", false));
        }

        await bob.UntilLogged("with an address or a type that cannot be played is ignored", times: refused.Length);
        Assert.True(await bob.Read(() => ControllerVideoPlayer.Instance!.mediaPlayer!.Address is not { } address || !address.Contains("example.com", StringComparison.Ordinal)));

        // A kick for one day.
        await mia.Do(() => Player.instance!.networkedPlayer!.RPC("SetKickUser", CallTarget.All, "one_day", bobId, VenueList.Cinema.Id));
        await bob.Until(() => PopupNotifyController.Instance!.actionNotify == ActionNotify.KikUserSms, 20);
        await bob.See("Moderator kicked you out of room Day");
        (await bob.Screenshot("room-kicked")).Dispose();
        Assert.True(await mia.Read(() => PopupNotifyController.Instance?.actionNotify != ActionNotify.KikUserSms));
        await bob.Click("OK");
        await bob.Until(() => Stage.SceneName == nameof(Scenes.UI_Profile), 30);
    }

    [Fact]
    public async Task EachSideOfASwitchReadsWhatIsTrue()
    {
        await using var services = await TestServices.Start(Moderator);
        await using var mia = await services.StartInVenue(await ModeratorAccount(services), VenueList.Cinema);
        await using var bob = await services.StartInVenue("bob_b", VenueList.Cinema);
        await bob.Until(() => Others().Count == 1);
        await mia.Click("Moderator tools");

        // The switch, then what the moderator and the others read as it turns off for them, then as it turns back on.
        (string Switch, string Held, string Others, string Freed, string OthersFreed)[] switches =
        [
            ("Videos for everyone", "Only moderators choose videos now.", "The moderator chooses the videos for now.",
                "Everyone may choose videos again.", "You may choose videos again."),
            ("Movement for everyone", "You stopped everyone from moving.", "The moderator stopped everyone from moving.",
                "Everyone may move again.", "The moderator lets you move again."),
        ];
        foreach (var (button, held, others, freed, othersFreed) in switches)
        {
            foreach (var (moderatorReads, othersRead) in new[] { (held, others), (freed, othersFreed) })
            {
                await mia.Click(button);
                await mia.See(moderatorReads);
                await bob.See(othersRead);
                await mia.Click("OK");
                await bob.Click("OK");
            }
        }
    }

    /// <summary>
    /// The moderator's switches, opened with the widest visibility badge showing, lie over none of the HUD's other controls
    /// and off the theatre's crest, the mark over its stage at the top middle of the view. In a wide window the whole top row
    /// keeps clear of it; a tall one is too narrow for the row to.
    /// </summary>
    [Theory]
    [InlineData(Orientation.Landscape, true)]
    [InlineData(Orientation.Portrait, false)]
    public async Task TheModeratorsSwitchesKeepClearOfTheOtherControlsAndTheCrest(Orientation shape, bool rowClearOfCrest)
    {
        await using var services = await TestServices.Start(Moderator);
        var account = await ModeratorAccount(services);
        await using var app = await services.StartInVenueAs(account, VenueList.Theater, shape);
        await app.CloseConsole();
        await app.Until(() => MultiplayerSettings.Instance.isModerator);
        await app.Do(() =>
        {
            Preferences.Set(MultiplayerController.ProfileTypeKey, "friends");
            GUI.View!.CheckStatusMultiplayer();
        });
        await app.Click("Moderator tools");
        await app.See("Movement for everyone");
        await app.Advance(0.3f);
        (await app.Screenshot($"room-moderator-{shape.ToString().ToLowerInvariant()}")).Dispose();

        var (controls, tray, crest) = await app.Read(() =>
        {
            var hud = GUI.View!;
            var shown = hud.Canvas!.Owner.GetAllBelow<Button>().Where(button => button.Owner.ActiveInScene)
                .Select(button => (button.Owner.Name, Area: button.Rect.WindowArea))
                .Append((Name: "Visibility", Area: UiRect.Of(hud.userStatusMultiplayer[2]).WindowArea))
                .Where(control => !control.Area.IsEmpty).ToArray();
            return (shown, UiRect.Of(hud.moderatorListBtn!).WindowArea, CrestSeen());
        });
        Assert.Contains(controls, control => control.Name == "Movement for everyone");
        Assert.Contains(controls, control => control.Name == "Home menu");
        var overlaps = controls.SelectMany((one, index) => controls.Skip(index + 1)
            .Where(other => !one.Area.Intersect(other.Area).IsEmpty).Select(other => $"{one.Name} over {other.Name}"));
        Assert.Empty(overlaps);
        Assert.True(tray.Intersect(crest).IsEmpty, $"The switches at {tray} lie over the crest at {crest}.");
        if (rowClearOfCrest)
        {
            Assert.Empty(controls.Where(control => !control.Area.Intersect(crest).IsEmpty).Select(control => $"{control.Name} at {control.Area} over the crest at {crest}"));
        }

        // They come down for their button without a look, and the same button puts them away.
        await app.Click("Movement for everyone");
        await app.Until(() => PopupNotifyController.Instance!.actionNotify == ActionNotify.MovementAllOff);
        await app.Click("OK");
        await app.Click("Moderator tools");
        await app.SeeNo("Movement for everyone");
    }

    /// <summary>Where the window shows the theatre's round crest over the stage, with a little room around it.</summary>
    private static Rect CrestSeen()
    {
        // The crest's letter is the venue's first sign; the gold ring around it reaches this far from its middle.
        const float Ring = 0.95f;
        var camera = VRCamera.Instance!.Camera!;
        var middle = Stage.FindNamed("Sign_0")!.Transform.Position;
        var (centre, edge) = (camera.WorldToScreen(middle), camera.WorldToScreen(middle + (camera.Transform.Right * Ring)));
        var reach = new Vector2(MathF.Abs(edge.X - centre.X) + 8);
        return Rect.FromCorners(new Vector2(centre.X, centre.Y) - reach, new Vector2(centre.X, centre.Y) + reach);
    }

    /// <summary>A moderator is appointed by an account's name when the services start, so the account comes first.</summary>
    private static async Task<TestAccount> ModeratorAccount(TestServices services)
    {
        var account = await services.CreateAccount(Moderator);
        await services.Stop();
        await services.Resume();
        return account;
    }
}
