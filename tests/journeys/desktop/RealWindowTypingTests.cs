namespace Zuno.Journeys;

/// <summary>Keys typed at a real window's full speed, with Enter straight after the last one: none of them is lost.</summary>
public sealed class RealWindowTypingTests
{
    [Fact]
    public async Task EnterStraightAfterTheLastKeySendsTheWholeLine()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only X servers are driven from outside.");
        using var display = new VirtualDisplay(ownServer: true);
        await using var services = await TestServices.Start();
        var setup = new AppSetup { Multiplayer = true, Display = display.Name };
        await using var app = await Journey.StartSignedIn(services, await services.CreateAccount("ana_fast"), setup);
        var person = await WindowPerson.At(app, display);

        // The lobby's search, on its keyboard.
        await person.Click("Search videos");
        await app.See("Keyboard");
        await person.TypeAndEnter("bravo22");
        await app.See("Rows show videos matching “bravo22”");

        // A chat line beside a video, on the same keyboard.
        await person.Click("Clear search");
        await app.PlayFirstPopular(0);
        await person.Click("Say something…");
        await app.See("Keyboard");
        await person.TypeAndEnter("hello from ana");
        await app.Until(() => Stage.FindAll<VideoChatItemComponent>().Any(line => line.MessageText.Text.Length > 0));
        Assert.Equal(["hello from ana"], await app.Read(() => Stage.FindAll<VideoChatItemComponent>().Select(line => line.MessageText.Text).ToArray()));
    }
}
