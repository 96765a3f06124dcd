/*
 * Likes a video, a star and a channel on their tiles and looks for them under "My list", before
 * and after a restart, and checks that a refused like is undone. SeeLiked, which FavouriteSteps
 * adds to Journey, walks through the three liked lists.
 */
namespace Zuno.Journeys;

public sealed class FavouritesTests
{
    [Fact]
    public async Task LikedStarsChannelsAndVideosShowUnderLikedAlsoAfterARestart()
    {
        await using var app = await Journey.StartSignedIn();
        await app.SeeMainRows();
        var video = await app.FirstTitle(() => LobbySteps.Main.popular);
        var star = await app.FirstTitle(() => LobbySteps.Main.stars);
        var channel = await app.FirstTitle(() => LobbySteps.Main.channels);
        await app.Click("Like", near: video);
        await app.Click("Like", near: star);
        await app.Click("Like", near: channel);
        // The last of the three likes has to reach its channel's record before the lists are
        // opened.
        await app.Until(() => LobbySteps.Main.channels.parentContent.Children[0].Require<UILogin_Channel_ItemUI>().content.liked);

        await app.SeeLiked(video, star, channel);
        await app.Restart();
        await app.SeeLobby();
        // The same check again: after the restart, the lists can no longer lean on what the
        // earlier run held in memory.
        await app.SeeLiked(video, star, channel);
    }

    [Fact]
    public async Task ALikeThatTheServerRefusesIsTakenBack()
    {
        await using var app = await Journey.StartSignedIn();
        await app.SeeMainRows();
        var video = await app.FirstTitle(() => LobbySteps.Main.popular);
        // Refused only from here on, after the rows have loaded, so the click below is what meets
        // the 500.
        app.Services.Answer("content/like", 500, "{}");
        await app.Click("Like", near: video);
        // The toast tells that the refusal has arrived; only then does the state of the heart mean
        // anything.
        await app.SeeToast(LobbyLikes.Refused);
        Assert.False(await app.Read(() => LobbySteps.Main.popular.parentContent.Children[0].Require<UILogin_Explore_ItemUI>().tgl_Like!.IsOn));
        await app.OpenTab("My list");
        await app.See("Videos you like show up here");
        await app.Screenshot("lobby-liked-empty");
    }
}

internal static class FavouriteSteps
{
    extension(Journey app)
    {
        // Videos are the list that the tab opens on, so only artists and channels need a click. It
        // ends on Home, where it can be called again.
        public async Task SeeLiked(string video, string star, string channel)
        {
            await app.OpenTab("My list");
            await app.See(video);
            await app.Screenshot("lobby-liked");
            await app.Click("Liked artists");
            await app.See(star);
            await app.Click("Liked channels");
            await app.See(channel);
            await app.Screenshot("lobby-liked-channels");
            await app.OpenTab("Home");
        }
    }
}
