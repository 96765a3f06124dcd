namespace Zuno.Journeys;

/// <summary>A new person's first walk through the lobby in a real window, with nothing but a mouse and a keyboard.</summary>
public sealed class RealWindowLobbyWalkTests
{
    private static VideoPlayer Player => UILogin_MediaConsole.Instance.videoPlayer.mediaPlayer;

    [Fact]
    public async Task ANewPersonSignsUpAndWalksThroughTheLobby()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only X servers are driven from outside.");
        using var display = new VirtualDisplay(ownServer: true);
        await using var app = await Journey.StartSignedOut(new AppSetup { Multiplayer = null, Display = display.Name });
        var person = await WindowPerson.At(app, display);

        // Sign-up, with a step back from About you that keeps the name.
        await app.See(AccountSteps.WelcomeLine);
        await person.Click("Sign up");
        await person.ClickInto("User name");
        await person.Type("walker_one");
        await person.TabTo("Password");
        await person.Type(AccountSteps.Password);
        await person.TabTo("Confirm password");
        await person.Type(AccountSteps.Password);
        await person.PressEnter();
        await app.See("About you");
        await person.Click("Back");
        await app.See("Join Zuno");
        Assert.Equal("walker_one", await app.Read(() => Stage.Find<ContentSignupView>()!._userIdInputField.Text));
        await person.Click("Continue");
        await person.ClickInto("E-mail");
        await person.Type("walker_one@example.com");
        await person.Click("Female");
        await person.Click("Create account");
        await app.SeeAvatarSetUp();
        await person.Click("Skip, use a ready-made face");

        // Each Next waits for its own screen: a click while the last one still slides away would land on that one.
        (string Step, string Next)[] steps =
            [("Skin tone", "Skin colour"), ("Skin colour", "Eye colour"), ("Eye colour", AccountSteps.PlayModeQuestion)];
        foreach (var (step, next) in steps)
        {
            await app.See(step);
            await person.Click("Next");
            await app.See(next);
            await app.SeeNo(step);
        }

        await person.Click("Single player", near: AccountSteps.PlayModeQuestion);
        await app.SeeLobby();
        await app.SeeMainRows();
        await app.Screenshot("walk-lobby");

        // The banner turns its page by itself, drawn over the window's kept picture: caught half way, both pages show, and
        // nothing of where they were is left.
        await app.Until(() => Stage.FindAll<UILogin_MediaConsole_Banner>()[0].scroll.X > 0.1f);
        await app.Screenshot("walk-banner-gliding", settleSeconds: 0);

        // The profile, and back by Escape.
        await person.Click("Your profile");
        await app.See("Log out");
        await app.Screenshot("walk-profile");
        await person.Press("Escape");
        await app.SeeNo("Log out");

        // A search typed on the real keyboard, sent by Enter, says what it filters by.
        await person.Click("Search videos");
        await person.TypeOnScreen("zzqx");
        await person.PressEnter();
        await app.See("Rows show videos matching “zzqx”");
        await app.See("Nothing matches “zzqx”");
        await app.Screenshot("walk-search");
        await person.Click("Clear search");
        await app.SeeMainRows();

        // A double click on a tile opens its details and plays nothing; the time line then seeks.
        var title = await app.FirstTitle(() => LobbySteps.Main.popular);
        await person.DoubleClick(title, near: "Popular videos");
        await app.See("About");
        await Task.Delay(500);
        Assert.False(await app.Read(() => UILogin_MediaConsole.Instance.videoPlayer.Owner.Active));
        await person.Click("Play");
        await app.Until(() => Player.IsPlaying && Player.Duration > 0);
        Assert.Contains("/videos/", await app.Read(() => Player.Address!));
        await person.ClickAt("Seek bar", 0.75f);
        await app.Until(() => Player.Position > Player.Duration * 0.6);
        await app.Screenshot("walk-player");
        await person.Click("Back");
        await person.Click("Back");

        // A wider window turns the lobby to landscape.
        await person.Reshape(1280, 720);
        await app.Until(() => Window.CurrentOrientation == Orientation.Landscape);
        await app.Screenshot("walk-landscape");
    }
}
