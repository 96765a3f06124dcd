using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>
/// The venue browser in the headset view, pressed by looks alone: a chat line with a smile typed on the console's keyboard,
/// the places paged by their arrows, and another venue entered in the headset again.
/// </summary>
public sealed class RoomVenueHeadsetTests
{
    /// <summary>Counted inside the app, where the keyboard tells of its keys.</summary>
    private static int typed;

    [Fact]
    public async Task LooksSendAChatLinePageThePlacesByFourAndEnterAnotherVenueInTheHeadsetAgain()
    {
        await using var services = await TestServices.Start();
        services.GivePlaces(VenueList.Lounge, 10);
        await using var app = await services.StartInVenue("hal", VenueList.Theater, Orientation.Landscape, headset: true);
        await app.SeeVenuesPage();

        // A chat line with a smile, typed by looks on the console's keyboard over the venues page, reaches a peer once, the smile in it once.
        await using var peer = await RelayPeer.Join(services, await services.CreateAccount("ivy"), VenueList.Theater.Id);
        await app.Until(() => Network.Room?.Players.Count == 2);
        await Press(app, "Chat");
        await app.Until(() => WorldUI.Instance!.GetKeyboard()!.Keyboard.ActiveInScene && WorldUI.Instance.State == PosterWindowState.Chat);
        await app.Do(() => Keyboard().OnTextUpdated += () => typed++);
        Assert.False(await app.Read(() => Stage.Find<OnKeyboardActivePlayerMenuSwitcher>()!.PlayerMenu!.Active));
        foreach (var key in new[] { "h", "i", "Smiles", Markup.Smileys[1] })
        {
            await Press(app, () => Key(key));
        }

        // Each look typed once, and the keyboard told of the three keys that type, not of the smiles switch.
        await app.Until(() => WorldUI.Instance!.GetKeyboard()!.GetText() == "hi<sprite=1>");
        Assert.Equal(3, await app.Read(() => typed));
        (await app.Screenshot("room-venues-headset-chat", 1)).Dispose();
        Assert.False(await app.Read(ArrowsShown));
        // The chat page has no tab of its own: the rail marks no tab, least of all the venues page it covers.
        Assert.Empty(await app.Read(() => MediaConsoleLandscapeLeft.Instance!.TabsView!.Buttons.Where(tab => tab.Selected is { Active: true }).Select(tab => tab.Tab.ToString()).ToList()));
        await Press(app, () => Key("Search"));
        await app.UntilOutside(() => peer.Heard.Any(Said));
        Assert.Single(peer.Heard, Said);
        await app.Do(HudLinks.PressFloatingMenuButton);
        await app.SeeVenuesPage();
        await app.Until(ArrowsShown);

        // Ten places in pages of four: four, four, two, then an empty page.
        await Press(app, () => RoomVenueSteps.Tile(VenueList.Lounge).LocationsBtnUI!.Owner);
        await app.Until(() => PlacesPopUp()!.Owner.ActiveInScene);
        string[][] pages = [Spots(1, 4), Spots(5, 8), Spots(9, 10), []];
        foreach (var (page, number) in pages.Select((page, index) => (page, index + 1)))
        {
            await app.Until(() => PlacesPopUp()!.IndexPageCount == number && WorldUI.Instance!.States.VenuesTableEnable);
            Assert.Equal(page, await app.ShownPlaces());
            if (number == 1)
            {
                (await app.Screenshot("room-venues-headset-places", 1)).Dispose();
            }

            if (number < pages.Length)
            {
                await Press(app, "Next places");
            }
        }

        await Press(app, "Close places");
        await app.Until(() => !PlacesPopUp()!.Owner.ActiveInScene);

        // Another venue, entered from the headset, opens in the headset again.
        await Press(app, () => RoomVenueSteps.Tile(VenueList.Cinema).PosterBtnUI!.Owner);
        await app.Until(() => Stage.Find<LoadingScreenComponent>() is not null);
        await app.SeeRoom();
        Assert.Equal(VenueList.Cinema.Id, await app.Read(() => GameSystem.Scenes_v2.CurentRoomInternalId));
        await app.Until(() => RuntimeVRLoader.Instance!.VrEnabled && StereoView.Enabled);
        await app.Do(HudLinks.PressFloatingMenuButton);
        await app.SeeVenuesPage();
        Assert.Equal(CanvasMode.World, await app.Read(() => RoomConsoleSteps.HeadsetCanvas().Mode));
        Assert.Equal(VenueList.Cinema.Title, (await app.ShownVenues())[0]);
        await app.Do(() => RoomConsoleSteps.LookAtPoint(RoomConsoleSteps.HeadsetCanvas().WorldSize / 2));
        (await app.Screenshot("room-venues-headset-entered", 1)).Dispose();

        // The floating menu button's disc floats clear below the panel's foot.
        var (buttonTop, panelFoot, _) = await app.Read(RoomConsoleSteps.FloatingButtonAndPanel);
        Assert.True(buttonTop > panelFoot + 0.5, $"The button's top lies {buttonTop:0.0}° below the level, the panel's foot {panelFoot:0.0}°");
    }

    /// <summary>The landscape bar's page arrows, which only pages with something to page show.</summary>
    private static bool ArrowsShown() => MediaConsoleLandscapeLeft.Instance!.Tabs is { ArrowLeft: { } left, ArrowRight: { } right }
        && left.Owner.ActiveInScene && right.Owner.ActiveInScene;

    private static bool Said((string Name, object?[] Arguments) call) => call is ("SetMsg_RPC", ["hi<sprite=1>", ..]);

    private static string[] Spots(int first, int last) => [.. Enumerable.Range(first, last - first + 1).Select(number => $"Spot {number}")];

    private static ControllerKeyboard Keyboard() => WorldUI.Instance!.GetKeyboard()!.Keyboard.Get<ControllerKeyboard>()!;

    /// <summary>A key of the console's keyboard, which has its own search key beside the search tab.</summary>
    private static SceneObject Key(string name) =>
        WorldUI.Instance!.GetKeyboard()!.Keyboard.Tree().First(item => item.Name == name && item.ActiveInScene && item.Get<Button>() is not null);

    private static MediaConsoleTableAsync? PlacesPopUp() => WorldUI.Instance?.GetPopUp(GlobalPointPopUp.VenuesTablePopUp);

    private static Task Press(Journey app, string name) => Press(app, () => RoomConsoleSteps.HeadsetCanvas().Owner.Tree()
        .First(item => item.Name == name && item.ActiveInScene && item.Get<Button>() is not null));

    /// <summary>Looks at a control until the look has pressed it, then above the panel, so that the next look presses again.</summary>
    private static async Task Press(Journey app, Func<SceneObject> control)
    {
        // What has just come up is laid out on the next frame.
        await app.Advance(0.1f);
        await app.Read(() => RoomConsoleSteps.LookAt(control()));
        await app.Advance(1.7f);
        await app.Do(RoomConsoleSteps.LookAbovePanel);
        await app.Advance(0.1f);
    }
}
