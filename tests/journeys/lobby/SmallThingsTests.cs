/*
 * Drives a signed-in lobby by clicks and key presses, then reads the app's live objects to check
 * the on-screen keyboard, the avatar tab's margins and the play-mode question. Each test starts an
 * app of its own and disposes it at the end, while the steps inside a test build on the text, page
 * or answer that the steps before them left.
 */
namespace Zuno.Journeys;

/// <summary>The small things: the keyboard's shift, layout and select-all keys, and margins that keep to the page.</summary>
public sealed class SmallThingsTests
{
    [Fact]
    public async Task ShiftHoldsForOneLetterAndTheLayoutKeyNamesTheOtherLayout()
    {
        await using var app = await Journey.StartSignedIn();
        await app.SeeMainRows();
        await app.Click("Search videos");
        await app.Click("Shift");
        await app.Click("n");
        await app.Click("i");
        Assert.Equal("Ni", await app.Read(() => LobbySteps.Console.keyboard.input));
        // The key is named after the layout it leads to, so "123" gives way to "ABC" and back. The
        // text must outlast both switches: "Ni" becomes "Ni1".
        await app.Click("123");
        await app.See("ABC");
        await app.Click("1");
        await app.Click("ABC");
        await app.See("123");
        Assert.Equal("Ni1", await app.Read(() => LobbySteps.Console.keyboard.input));

        // Shift held on the real keyboard shows the capitals that the keys then type.
        await app.KeyDown(Key.Shift, isDown: true);
        // The same key is read before and after the release, so its return to "q" shows that the
        // real Shift works only while it is down.
        Assert.Equal("Q", await app.Read(() => LobbySteps.Console.keyboard.keys[0].GetKey));
        await app.KeyDown(Key.Shift, isDown: false);
        Assert.Equal("q", await app.Read(() => LobbySteps.Console.keyboard.keys[0].GetKey));

        // Ctrl+A marks the whole text; the next key takes its place, and Backspace clears a selection.
        await app.PressWithControl(Key.A);
        await app.See("Ni1");
        (await app.Screenshot("lobby-keyboard-all-selected")).Dispose();
        await app.Type("x");
        Assert.Equal("x", await app.Read(() => LobbySteps.Console.keyboard.input));
        // A second character makes the text "xw", so a Backspace that took only one character
        // would leave "x" and fail the check for an empty text.
        await app.Click("w");
        await app.PressWithControl(Key.A);
        await app.Press(Key.Backspace);
        Assert.Equal("", await app.Read(() => LobbySteps.Console.keyboard.input));
        await app.See("Type here");
        (await app.Screenshot("lobby-keyboard-empty")).Dispose();
    }

    [Fact]
    public async Task TheAvatarTabsControlsKeepToThePageMargin()
    {
        await using var app = await Journey.StartSignedIn();
        await app.OpenAvatarTab();
        await app.Click("Hair", near: "Outfits");
        // Both areas come from one read, so they belong to the same moment. The 1 in the check
        // below is a number of decimal places.
        var (save, page) = await app.Read(() => (
            Stage.Find<UILogin_MyAvatar_Hair>()!.btn_Ok.Rect.WindowArea, LobbySteps.Console.tab_avatar!.Require<UILogin_MediaConsole_MyAvatar>().img_Avatar2D.Rect.WindowArea));
        Assert.Equal(page.Right, save.Right, 1);
        await app.Screenshot("lobby-avatar-hair-margin");

        await app.Click("Outfits");
        // Tiles with an empty area are left out, or their X would count in the minimum below. Each
        // call searches the stage again, so the wait sees tiles as they arrive.
        static IEnumerable<Rect> Tiles() => Stage.FindAll<UILogin_Clothes_ItemUI>()
            .Select(tile => tile.Owner.Require<UiRect>().WindowArea).Where(area => !area.IsEmpty);
        // Min throws on an empty sequence of numbers, so one tile at least must be there first.
        await app.Until(() => Tiles().Any());
        await app.Advance(1);
        // The smallest X is the leftmost column's edge; dividing by the scale brings it to the
        // margin's units, so 40 at a scale of 2 compares as 20.
        var left = await app.Read(() => Tiles().Min(area => area.X) / Window.Scale);
        Assert.Equal(Metrics.PageMargin, left, 1);
        await app.Screenshot("lobby-avatar-outfits-margin");
    }
}

/// <summary>The play-mode question, asked again after a new login, shows the answer given last, which Enter keeps.</summary>
public sealed class PlayModeQuestionTests
{
    [Fact]
    public async Task TheQuestionAfterANewLoginMarksTheLastAnswer()
    {
        await using var services = await TestServices.Start();
        var account = await services.CreateAccount("alice_a");
        await using var app = await Journey.StartSignedOut(services, new AppSetup { Multiplayer = null });
        await app.LogIn(account);
        await app.See(AccountSteps.PlayModeQuestion);
        Assert.False(await app.Read(() => CurrentMarks().Any(mark => mark.ActiveInScene)));
        await app.ChoosePlayMode(multiplayer: false);
        await app.SeeMainRows();

        await app.Click("Your profile");
        await app.Click("Log out");
        await app.LogIn(account);
        await app.See(AccountSteps.PlayModeQuestion);
        await app.Screenshot("play-mode-current");
        // The whole list is compared, so a second mark left on the other choice fails as well.
        Assert.Equal(["Single player"], await app.Read(() => CurrentMarks().Where(mark => mark.ActiveInScene)
            .Select(mark => mark.Parent!.Name).ToArray()));

        // Enter keeps the marked answer.
        await app.Press(Key.Enter);
        await app.SeeNo(AccountSteps.PlayModeQuestion);
        await app.SeeMainRows();
        Assert.False(await app.Read(() => MultiplayerSettings.Instance.useMultiplayer));
    }

    /// <summary>
    /// Hidden marks are included, so callers must filter by ActiveInScene to learn which one shows.
    /// </summary>
    private static IEnumerable<SceneObject> CurrentMarks() =>
        Stage.Find<ControllerChangeModePopup>(includeInactive: true)!.Owner.GetAllBelow<UiRect>(includeInactive: true)
            .Select(rect => rect.Owner).Where(node => node.Name == "Current");
}
