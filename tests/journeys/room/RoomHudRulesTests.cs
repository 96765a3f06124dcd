/*
 * Walks a signed-in moderator through a table of HUD states, in portrait and then in landscape,
 * and checks by name which controls are out. Each row starts from plain standing: Enter brings the
 * state about, HudIs compares the lists, Leave undoes it, and the standing lists are checked
 * again, so a row that leaves something behind fails under its own name. The headset comes last,
 * entered from landscape. A second test looks at the HUD while a venue loads and then as a plain
 * user has it.
 */
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>
/// Which HUD controls a person sees in each state they can reach, in both shapes of the window and in the headset. Each row
/// names the controls that must show and those that must not; a state that another part of the room sets is set through its
/// own field.
/// </summary>
public sealed class RoomHudRulesTests
{
    /// <summary>
    /// The server is started with this name and the account is created with it; the two must match,
    /// or the wait for isModerator runs out.
    /// </summary>
    private const string Moderator = "mona_m";

    /// <summary>
    /// The baseline around each state. It holds only what shows in both shapes, so "Headset view",
    /// which is landscape only, is added where it is checked.
    /// </summary>
    private static readonly string[] Standing =
        ["Leave venue", "Home menu", "Talk and share", "Console", "Venue list", "Sections", "More", "Reactions", "Powers", "Teleport", "Sit", "Run",
         "Moderator tools", "Microphone"];

    /// <summary>
    /// Controls that belong to some other state; one of them showing while the person stands means
    /// that a state was not fully left.
    /// </summary>
    private static readonly string[] NeverStanding = ["Jump", "Show icons", "Leave 360 video", "Stand up", "Sit down", "Chat", "Change mode"];

    /// <summary>A state, and what shows in it; where portrait differs, its own lists.</summary>
    private sealed record State(
        string Name, Func<Journey, Task> Enter, Func<Journey, Task> Leave, string[] Shown, string[] Hidden,
        string[]? PortraitShown = null, string[]? PortraitHidden = null);

    /// <summary>
    /// Rows run in this order in one session, so each Leave must restore standing for the next row.
    /// A control named in neither list is not checked: "console open" has an empty Shown list and
    /// asserts only what is hidden.
    /// </summary>
    private static readonly State[] States =
    [
        new("seated", SitDown, StandUpAndWalkOff,
            ["Stand up", "Console", "Leave venue", "Microphone"],
            ["Sit", "Sit down", "Reactions", "Powers", "Teleport", "Run", "Jump"]),
        new("swimming", app => app.Do(() => Player.instance!.movement!.SetTypeMovement(TypeMovement.Swim)),
            app => app.Do(() => Player.instance!.movement!.SetTypeMovement(TypeMovement.None)),
            ["Leave venue", "Talk and share", "Sections", "Microphone"],
            ["Console", "Teleport", "Powers", "Reactions", "Run", "Sit", "Venue list", "Jump"]),
        new("console open", app => app.Click("Console"),
            app => app.Do(() => GUI.System!.MenuOnScreen(PosterWindowTab.None, PosterWindowState.Not)),
            [],
            ["Console", "Leave venue", "Home menu", "Talk and share", "Reactions", "Powers", "Sections", "Moderator tools", "Microphone", "Run"]),
        new("fan open", app => app.Click("Reactions"), app => app.Click("Reactions"),
            ["Reactions", "Clap", "Leave venue", "Talk and share", "Sections", "Microphone"],
            ["Powers", "Teleport", "Console", "Video panel", "Sit", "Run", "More", "Home menu"]),
        new("home menu open", app => app.Click("Home menu"), app => app.Click("Close home"),
            ["Change mode", "Help", "Close home", "Leave venue"],
            ["Home menu"]),
        new("talk and share open", app => app.Click("Talk and share"), app => app.Click("Close talk and share"),
            ["Chat", "Screenshot", "Close talk and share", "Microphone"],
            ["Talk and share"]),
        new("moderator list open", app => app.Click("Moderator tools"), app => app.Click("Moderator tools"),
            ["Microphones for everyone", "Movement for everyone", "Videos for everyone", "Console"],
            []),
        new("360 video", app => app.Do(() => ControllerVideoPlayer.Instance!.isSphere360 = true),
            app => app.Do(() => ControllerVideoPlayer.Instance!.isSphere360 = false),
            ["Leave 360 video", "Console", "Powers"],
            ["Reactions", "Video panel", "Teleport", "Run", "Sections", "Leave venue", "Home menu", "Talk and share", "Venue list"]),
        new("icons hidden", async app =>
            {
                await app.Click("More");
                await app.Click("Hide icons");
            },
            app => app.Click("Show icons"),
            ["Show icons", "Console"],
            ["Leave venue", "Home menu", "Talk and share", "Reactions", "Powers", "Teleport", "Moderator tools", "Microphone", "Run", "Sit"]),
        // The landscape menu closes most of the HUD; the portrait sheet covers the foot of the screen and leaves the rest.
        new("powers open", app => app.Click("Powers"), app => app.Click("Close powers"),
            ["Talk and share", "Home menu", "Microphone", "Moderator tools"],
            ["Leave venue", "Console", "Reactions", "Teleport", "Run", "Sit", "Video panel"],
            ["Talk and share", "Home menu", "Microphone", "Console", "Reactions"],
            ["Leave venue", "Teleport", "Run", "Sit", "Video panel"]),
    ];

    private static async Task SitDown(Journey app)
    {
        await app.Click("Sit");
        // IsSitting alone is not enough: the lists are read only once the glide to the seat is
        // over as well.
        await app.Until(() => Player.instance!.IsSitting && !SitSystem.IsGliding, 10);
    }

    /// <summary>A person who stood up still stands at the seat, which offers itself again, so they step away from it.</summary>
    private static async Task StandUpAndWalkOff(Journey app)
    {
        await app.Click("Stand up");
        await app.Until(() => !Player.instance!.IsSitting && !SitSystem.IsGliding, 10);
        await app.Do(() => Player.instance!.PlaceAt(ControllerLocation.Instance!._points[0].Position, Quaternion.Identity));
        // The standing check that follows wants "Sit down" hidden, so the seat must have let go of
        // the person first.
        await app.Until(() => Player.instance!.seat is null, 10);
    }

    [Fact]
    public async Task EachControlShowsExactlyInTheStatesItsRuleAllows()
    {
        // The server appoints moderators as it starts, from the accounts that exist then.
        await using var services = await TestServices.Start(Moderator);
        var account = await services.CreateAccount(Moderator);
        // The account did not exist at the first start, so it takes this stop and resume to make
        // it a moderator.
        await services.Stop();
        await services.Resume();
        await using var app = await Journey.StartSignedIn(services, account, new AppSetup { Multiplayer = true });
        await app.EnterAndLookAround(VenueList.Cinema);
        // "Moderator tools" is in the standing list, so the first check has to wait for the role
        // to arrive.
        await app.Until(() => MultiplayerSettings.Instance.isModerator);

        foreach (var shape in new[] { "portrait", "landscape" })
        {
            // In landscape "Headset view" must show; in portrait it moves to the hidden list
            // instead.
            var headset = shape == "landscape" ? new[] { "Headset view" } : [];
            await app.HudIs($"standing in {shape}", [.. Standing, .. headset], shape == "portrait" ? [.. NeverStanding, "Headset view"] : NeverStanding);
            Assert.True(await app.Read(() => GUI.View!.Joystick!.Owner.ActiveInScene), "The walking stick is hidden while standing.");
            foreach (var state in States)
            {
                await state.Enter(app);
                var portrait = shape == "portrait";
                // A row without portrait lists uses its common ones in both shapes. "powers open"
                // has its own: "Console" must show in portrait and be hidden in landscape, while
                // "seated" is held to the same lists twice.
                await app.HudIs(
                    $"{state.Name} in {shape}",
                    portrait ? state.PortraitShown ?? state.Shown : state.Shown,
                    portrait ? state.PortraitHidden ?? state.Hidden : state.Hidden);
                await state.Leave(app);
                await app.HudIs($"standing again after {state.Name} in {shape}", Standing, NeverStanding);
            }

            // The turn happens once, after the portrait pass, so the window is still wide when the
            // loop ends and "Headset view" can be clicked.
            if (shape == "portrait")
            {
                await app.Click("More");
                await app.Click("Rotate");
                await app.Advance(0.3f);
            }
        }

        await app.Click("Headset view");
        await app.Advance(0.5f);
        await app.HudIs(
            "in the headset",
            [],
            ["Headset view", "Leave venue", "Console", "Home menu", "Talk and share", "Reactions", "Powers", "Teleport", "Sections", "Moderator tools", "Video panel", "Run", "Sit"]);
        await app.Press(Key.Escape);
        await app.Advance(0.5f);
        // An open console hides most of the standing controls, so it is closed, if open, before
        // they are checked again.
        await app.CloseConsole();
        await app.HudIs("after the headset", [.. Standing, "Headset view"], NeverStanding);
    }

    [Fact]
    public async Task WhileTheVenueLoadsOnlyTheBodysControlsFollowTheirRulesAndAPlainUserHasNoModeratorTools()
    {
        await using var app = await Journey.StartSignedIn(new AppSetup { LoadAsync = false });
        await app.StartEntering(VenueList.Lounge);
        // Both halves matter: the HUD's system must already run, or its rules have hidden nothing
        // yet, and the scene must still be loading, or the check would meet the finished room. A
        // null GUI.System counts as not running.
        await app.Until(() => GUI.System is { IsRunning: true } && GameSystem.Scenes_v2.IsLoadingScene, 60);
        await app.HudIs("loading", [], ["Leave venue", "Home menu", "Talk and share", "Console", "Reactions", "Powers", "Teleport", "Sections", "Run"]);
        await app.SeeRoom();
        await app.CloseConsole();
        // Multiplayer is not set for this session, so "Microphone" and "Chat" are expected to be
        // hidden along with the moderator's controls.
        await app.HudIs(
            "a plain user in single mode",
            ["Leave venue", "Console", "Reactions"],
            ["Moderator tools", "Microphones for everyone", "Microphone", "Chat"]);
    }
}
