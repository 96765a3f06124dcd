namespace Zuno.Journeys;

/// <summary>People who play the same video in the lobby, in multiplayer mode.</summary>
public sealed class SharedViewingTests
{
    private static readonly AppSetup Together = new() { Multiplayer = true };

    [Fact]
    public async Task ViewersOfOneVideoSeeEachChatLineOnceAndOthersSeeNone()
    {
        await using var services = await TestServices.Start();
        await using var alice = await Journey.StartSignedIn(services, await services.CreateAccount("alice_a"), Together);
        var video = await alice.PlayFirstPopular(0);
        await alice.KeepRunning();
        await using var bruno = await Journey.StartSignedIn(services, await services.CreateAccount("bruno_b"), Together);
        Assert.Equal(video, await bruno.PlayFirstPopular(0));
        await bruno.KeepRunning();
        await using var carla = await Journey.StartSignedIn(services, await services.CreateAccount("carla_c"), Together);
        await carla.SeeMainRows();
        Assert.NotEqual(video, await carla.FirstTitle(() => LobbySteps.Main.zuno_pick));
        await carla.Click("Featured video");
        await carla.Click("Play");
        await carla.See("Say something…");
        await carla.KeepRunning();

        await alice.Click("Say something…");
        await alice.Type("hello <b>all</b> ");
        await alice.Click("Smileys");
        await alice.Click(Markup.Smileys[0]);
        await alice.Press(Key.Enter);

        // The keyboard opens again for the next line; closing it shows the whole chat.
        await alice.Click("Close keyboard");
        const string Sent = "hello <b>all</b> 😀";
        await bruno.See(Sent);
        await alice.See(Sent);
        await bruno.See("alice_a");
        await alice.Screenshot("lobby-shared-chat");
        Assert.Equal(1, await bruno.Read(() => Lines().Count(line => line == Sent)));
        Assert.Equal(1, await alice.Read(() => Lines().Count(line => line == Sent)));
        await carla.Advance(2);
        Assert.Empty(await carla.Read(Lines));

        // A reaction plays here alone, for a moment.
        await alice.Click("Reactions");
        await alice.Click("🔥", near: "Reactions");
        await alice.Until(() => Stage.FindAll<Label>().Any(label => label.Text == "🔥" && label.Style.Size > 60));
        await alice.Screenshot("lobby-reaction", 0.2f);
        await alice.Until(() => !Stage.FindAll<Label>().Any(label => label.Text == "🔥" && label.Style.Size > 60));
        Assert.False(await bruno.Read(() => Stage.FindAll<Label>().Any(label => label.Text == "🔥" && label.Style.Size > 60)));

        // In a wide window the chat stands beside the picture, its line and the controls still in reach.
        await alice.Do(() => Window.Orientation = Orientation.Landscape);
        await alice.Screenshot("lobby-shared-chat-landscape", 1);
        Assert.True(await alice.CanClick("Say something…"));
        Assert.True(await alice.CanClick("Pause"));
        await alice.See(Sent);

        // Leaving the video while typing takes the keyboard down with its chat, so that it covers nothing behind.
        await alice.Click("Say something…");
        Assert.True(await alice.CanClick("Close keyboard"));
        await alice.Click("Back");
        await alice.Advance(1);
        Assert.False(await alice.CanClick("Close keyboard"));
        Assert.Null(await alice.Read(() => UILogin_MediaConsole.Instance.keyboard.action_enter));
    }

    private static string[] Lines() =>
        [.. Stage.FindAll<VideoChatItemComponent>().Select(line => line.MessageText.Text)];
}

internal static class SharedViewingSteps
{
    extension(Journey app)
    {
        /// <summary>Plays one of the main tab's popular videos, in its shared room, and gives its title.</summary>
        public async Task<string> PlayFirstPopular(int index)
        {
            await app.SeeMainRows();
            var title = await app.Read(() => LobbySteps.Titles(LobbySteps.Main.popular)[index]);
            await app.Click(title, near: "Popular videos");
            await app.Click("Play");
            await app.See("Say something…");
            return title;
        }
    }
}
