/*
 * Checks that a look does the work of a click on the console's tabs in the headset view. One
 * account enters the theatre with the headset view switched on, and a loop looks at each tab and
 * waits for its page before it goes on to the next. The search page comes last, because it also
 * needs typed text and Enter.
 */
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>The console's list pages in the headset view: a look presses their tabs, and each shows its tiles on the panel.</summary>
public sealed class ConsoleListsHeadsetTests
{
    [Fact]
    public async Task ALookOpensTheChannelsLiveMyListAndSearchPagesWithTheirTiles()
    {
        await using var services = await TestServices.Start();
        var account = await services.CreateAccount("mo");
        // Liked before the app starts, so that My list has a tile; SeeListPage waits for more than
        // zero and would not finish on an empty list.
        await services.Get(account, $"content/like/{Zuno.Content.Catalogue.VideoList.All[1].Id}");
        await using var app = await Journey.StartSignedIn(services, account, new AppSetup { Multiplayer = true });
        // Switched on before the venue is entered, so the console is met in the headset view from
        // the start.
        await app.Do(() => RuntimeVRLoader.Instance!.userSpecifiedVrEnabled = true);
        await app.EnterWithConsole(VenueList.Theater);
        await app.SeeConsoleOn(PosterWindowState.Teleport);

        (string Tab, PosterWindowState Page, GlobalPointTable Slot, string Shot)[] pages =
        [
            ("Channels", PosterWindowState.Channels, GlobalPointTable.ChannelsTable, "console-channels-headset"),
            ("Live", PosterWindowState.LiveStreams, GlobalPointTable.LiveTable, "console-live-headset"),
            ("My list", PosterWindowState.MyList, GlobalPointTable.MyListTable, "console-my-list-headset"),
        ];
        foreach (var (tab, page, slot, shot) in pages)
        {
            await app.Do(() => RoomConsoleSteps.LookAt(tab));
            await app.SeeListPage(page, slot);
            await app.Advance(1);
            (await app.Screenshot(shot, 1)).Dispose();
        }

        Assert.Equal(5, await app.Read(() => WorldUI.Instance!.GetTable(GlobalPointTable.ChannelsTable)!.Blocks.Count));

        await app.Do(() => RoomConsoleSteps.LookAt("Search"));
        await app.Until(() => WorldUI.Instance!.State == PosterWindowState.Search && WorldUI.Instance.GetKeyboard()!.Keyboard.ActiveInScene);
        await app.Type("e");
        await app.Press(Key.Enter);
        // Six results fill the row here, where the search in the landscape window shows five.
        await app.Until(() => WorldUI.Instance!.States.SearchTableEnable
            && MediaConsoleLandscapeLeft.Instance!.Posters!.SearchTableAdrScrollAsync!.Blocks.Count == 6);
        await app.Advance(1);
        (await app.Screenshot("console-search-headset", 1)).Dispose();
    }
}
