namespace Zuno.Journeys;

/// <summary>What a person may type into the chat under a shared video.</summary>
public sealed class ChatInputTests
{
    [Fact]
    public async Task SpacesAloneAreNotSentAndStayForTheRestOfTheLine()
    {
        await using var services = await TestServices.Start();
        await using var alice = await Journey.StartSignedIn(services, await services.CreateAccount("alice_a"), new AppSetup { Multiplayer = true });
        await alice.PlayFirstPopular(0);

        await alice.Click("Say something…");
        await alice.Type("   ");
        await alice.Press(Key.Enter);

        // The keyboard stays for the rest of the line.
        await alice.See("Keyboard");
        await alice.Type("hi there");
        await alice.Press(Key.Enter);
        await alice.Click("Close keyboard");

        await alice.See("hi there");
        await alice.Screenshot("window-chat-spaces-alone");
        Assert.Equal(["   hi there"], await alice.Read(() => Stage.FindAll<VideoChatItemComponent>().Select(row => row.MessageText.Text).ToArray()));
    }
}
