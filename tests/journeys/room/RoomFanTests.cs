using Zuno.Content.Venues;
using static Zuno.Journeys.VenueSteps;

namespace Zuno.Journeys;

/// <summary>The reactions fan: a clap's rising icons on one screen, and its animation on everybody's.</summary>
public sealed class RoomFanTests
{
    [Fact]
    public async Task AClapRisesInElevenIconsPlaysForTheOthersAndHoldsTheFanOpenUntilTheIconsAreGone()
    {
        await using var services = await TestServices.Start();
        await using var alice = await services.StartInVenue("alice_a", VenueList.Cinema);
        await using var bruno = await services.StartInVenue("bruno_b", VenueList.Cinema);
        await alice.Until(() => Others().Count == 1);
        await bruno.Until(() => Others().Count == 1);
        await alice.CloseConsole();

        // Every reaction's icons set off from its own button, down the column of a tall window and along the row of a wide one.
        await StartsAtEachButton(alice, landscape: false);
        await alice.Click("More");
        await alice.Click("Rotate");
        await alice.Advance(0.3f);
        await StartsAtEachButton(alice, landscape: true);

        await alice.Click("Reactions");
        await alice.Click("Clap");
        await alice.Click("Clap");
        Assert.Equal(InteractiveSystem.Copies, await alice.Read(() => Copies("Clup")));
        await alice.Advance(0.3f);
        (await alice.Screenshot("room-fan-clap", settleSeconds: 0)).Dispose();
        Assert.True(await alice.Read(() => Rising("Clup")), "The icons do not rise.");
        await alice.Until(() => Player.instance!.animationSystem!.animator!.StateName == "Applause", 5);
        await bruno.Until(() => Others()[0].animationSystem!.animator!.StateName == "Applause", 10);
        Assert.Equal(0, await bruno.Read(() => Copies("Clup")));

        // While icons are in flight the fan stays open; once the last has gone it closes.
        await alice.Click("Reactions");
        await alice.Advance(0.1f);
        Assert.True(await alice.Read(() => GUI.View!.IsInteractive && RoomHudSteps.HudShows("Clap")));
        await alice.Until(() => Copies("Clup") == 0, 10);
        await alice.Click("Reactions");
        await alice.Advance(0.1f);
        Assert.False(await alice.Read(() => GUI.View!.IsInteractive || RoomHudSteps.HudShows("Clap")));

        // With no dance played yet, the last-dance button closes the fan and opens the console on the animations page.
        await alice.Click("Reactions");
        await alice.Click("Last dance");
        await alice.Until(() => GUI.View!.Opened, 5);
        Assert.Equal(
            (false, PosterWindowState.Anims, PosterWindowTab.Anims),
            await alice.Read(() => (GUI.View!.IsInteractive, WorldUI.Instance!.State, WorldUI.Instance.Tab)));
        Assert.Equal(0, await alice.Read(() => Copies("LastAnimation")));
    }

    [Fact]
    public async Task AMicrophoneDanceGoesToTheOthersAndOnesThatCameIsHeldOnTheSendersAvatar()
    {
        await using var services = await TestServices.Start();
        await using var alice = await services.StartInVenue("alice_a", VenueList.Cinema);
        await using var zed = await RelayPeer.Join(services, await services.CreateAccount("zed_z"), VenueList.Cinema.Id);
        // The peer drifts a little aside, so that each of its states shows where it has reached.
        var start = await alice.PlayerPosition() + new Vector3(0, 0, 2.5f);
        await zed.SpawnWalking(PlayerTemplate.Name, seconds => new Placement(start + new Vector3(0.02f * seconds, 0, 0), Quaternion.Identity), new NetworkedAvatarState { isReady = true }.Sync);
        await alice.Until(() => Others().Count == 1 && Others()[0].avatar3DController!.avatar3D is not null, 20);
        await alice.CloseConsole();

        await alice.Click("Reactions");
        await alice.Click("Microphone dance");
        await alice.UntilOutside(() => zed.Heard.Any(IsMicrophoneDance));
        Assert.Single(zed.Heard, IsMicrophoneDance);

        // The peer's dance is played on its avatar for its length, though its own state, which it sends on every tick, says
        // nothing of it.
        await zed.Call("SetAnimationMicroTable_RPC");
        await alice.Until(() => Others()[0].animationSystem!.TargetState == Avatar3DAnimationComponent.State.SingleMicrophon, 10);
        var began = await alice.Read(() => Clock.Time);
        Assert.True(await alice.Read(() => Others()[0].avatar3DController!.avatar3D!.IsDance));
        var reached = await alice.Read(() => Others()[0].Transform.Position.X);
        await alice.Until(() => Others()[0].Transform.Position.X > reached + 0.01f);

        // Timed from the dance's start, since the peer's states come at a real pace and the wait for one may take a while.
        var lastSecond = (float)(began + Avatar3D.MicrophoneDanceSeconds - 1 - await alice.Read(() => Clock.Time));
        Assert.True(lastSecond > 0, "No state of the peer's came while its dance played.");
        await alice.Advance(lastSecond);
        Assert.Equal(
            Avatar3DAnimationComponent.State.SingleMicrophon,
            await alice.Read(() => Others()[0].animationSystem!.TargetState));
        await alice.Advance(2);
        Assert.Equal(
            Avatar3DAnimationComponent.State.Idle,
            await alice.Read(() => Others()[0].animationSystem!.TargetState));
    }

    private static bool IsMicrophoneDance((string Name, object?[] Arguments) call) => call is ("SetAnimationMicroTable_RPC", []);

    private static readonly (string Button, string Tag)[] Reactions =
        [("Clap", "Clup"), ("Smile", "Smile"), ("Laugh", "Laugh"), ("Wave", "Wave"), ("Raise hand", "RaiseHand"), ("Love", "Love"),
         ("Like", "Like"), ("Dislike", "Unlike"), ("Fire", "Fire")];

    /// <summary>Presses each reaction, and once the streams are gone closes the fan again.</summary>
    private static async Task StartsAtEachButton(Journey app, bool landscape)
    {
        await app.Click("Reactions");
        foreach (var (button, tag) in Reactions)
        {
            await app.Click(button);
            var (along, across) = await app.Read(() => FromTheButton(tag, button));
            Assert.True(Math.Abs(along) <= 2, $"{button}'s icons set off {along} along the fan from it ({(landscape ? "wide" : "tall")}).");
            // The wide fan's icons rise from the button's middle, the tall one's a little right of it; the button lies on
            // whole pixels, which are not whole units where the HUD is scaled.
            Assert.InRange(across, (landscape ? 0 : 12) - 0.6f, (landscape ? 0 : 12) + 0.6f);

            // A gesture waits for the one before it to end, or the avatar would play the earlier one.
            await app.Until(() => Player.instance!.animationSystem!.animator is { StateName: "Move" } body && !body.GetFlag(Avatar3DAnimationComponent.Interactive), 10);
        }

        await app.Advance(0.2f);
        (await app.Screenshot(landscape ? "room-fan-all-wide" : "room-fan-all-tall", settleSeconds: 0)).Dispose();
        await app.Until(() => !Stage.Find<InteractiveSystem>()!.AnyInFlight, 15);
        await app.Click("Reactions");
        await app.Advance(0.1f);
        Assert.False(await app.Read(() => GUI.View!.IsInteractive));
    }

    /// <summary>
    /// Where the stream's last copy, still waiting at its start, lies from the middle of the visible button of that name: along
    /// the fan and across it.
    /// </summary>
    private static (float Along, float Across) FromTheButton(string tag, string name)
    {
        var view = GUI.View!;
        var landscape = GUI_ViewComponent.IsLandscape;
        var layer = UiRect.Of(landscape ? view.InteractiveObj! : view.InteractivePortraitObj!);
        var button = (landscape ? view.LandscapeReactions : view.PortraitReactions).Single(b => b!.Owner.Name == name)!;
        var area = button.Rect.AreaIn(layer);
        var start = Stage.Find<InteractiveSystem>()!.interactive.Single(slot => slot.Count > 0 && slot[0].Name.StartsWith($"{tag} ", StringComparison.Ordinal))[^1].Start;
        // The layer's places run up from its middle line on a wide window and from its top on a tall one; its area runs down.
        var middle = new Vector2(area.X + (area.Width / 2), area.Y + (area.Height / 2));
        return landscape
            ? (start.X - middle.X, start.Y - ((layer.Size.Y / 2) - middle.Y))
            : (start.Y + middle.Y, start.X - (middle.X - (layer.Size.X / 2)));
    }

    private static int Copies(string tag) => Stage.FindAll<UiRect>(includeInactive: true).Count(rect => rect.Owner.Name.StartsWith($"{tag} ", StringComparison.Ordinal));

    /// <summary>The first copy of the stream has moved away from the button: up on a wide window, to the left on a tall one.</summary>
    private static bool Rising(string tag) =>
        Stage.Find<InteractiveSystem>()!.interactive.Any(slot =>
            slot.Count > 0 && slot[0].Name.StartsWith(tag, StringComparison.Ordinal)
            && (slot[0].Landscape ? slot[0].Position.Y > slot[0].Start.Y + 20 : slot[0].Position.X < slot[0].Start.X - 20));
}
