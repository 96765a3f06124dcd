using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>The console's keyboard: the on-screen keys and the real ones type into it, and its search reaches the server.</summary>
public sealed class RoomConsoleKeyboardTests
{
    [Fact]
    public async Task InPortraitTheKeysAndTheRealKeyboardTypeAndTheSearchReachesTheRequest()
    {
        await using var app = await Journey.StartSignedIn();
        await app.EnterWithConsole(VenueList.Lounge);
        await app.SeeConsoleOn(PosterWindowState.Main);
        await app.Click("Venues", near: "Explore");
        await app.SeeConsoleOn(PosterWindowState.Teleport);
        await app.Click("Search venues");

        await app.Click("c");
        await app.Click("i");
        await app.Type("nx");
        await app.Click("Backspace");
        await app.Click("Shift");
        await app.Click("E");
        Assert.Equal("cinE", await app.Read(() => WorldUI.SearchText));
        (await app.Screenshot("room-console-portrait-keyboard")).Dispose();

        // What was typed reads as text, not in the grey of a hint.
        Assert.Equal(Palette.Text, await app.Read(() => Stage.Find<VenuesTableFilters>()!.SearchText!.Color));

        // Shift held on the real keyboard shows the capitals; Ctrl+A marks the text for the next key to replace.
        await app.Click("Shift");
        await app.KeyDown(Key.Shift, isDown: true);
        Assert.True(await app.CanClick("Q"));
        await app.KeyDown(Key.Shift, isDown: false);
        Assert.True(await app.CanClick("q"));
        await app.PressWithControl(Key.A);
        await app.Type("cinx");
        Assert.Equal("cinx", await app.Read(() => WorldUI.SearchText));
        await app.PressWithControl(Key.A);
        await app.Press(Key.Backspace);
        Assert.Equal("", await app.Read(() => WorldUI.SearchText));
        await app.Type("cinE");

        await app.Press(Key.Backspace);
        await app.Click("Search");
        await app.Until(() => !WorldUI.Instance!.GetKeyboard()!.Keyboard.Active);
        await app.Until(() => WorldUI.Instance!.States.VenuesTableEnable);
        Assert.True(app.Services.Count("type=Door&count=6&page=1&search=cin") > 0);
    }
}
