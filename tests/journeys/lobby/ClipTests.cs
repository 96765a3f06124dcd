/*
 * Plays two popular videos and their trailers in turn, noting the address and length that the
 * player reports for each, and compares the notes at the end. Every round has to end back on the
 * rows, where the next title is clicked.
 */
namespace Zuno.Journeys;

/// <summary>Each video plays its own clip, and its trailer is a short cut of its own.</summary>
public sealed class ClipTests
{
    private static VideoPlayer Player => LobbySteps.Console.videoPlayer.mediaPlayer;

    [Fact]
    public async Task TwoVideosPlayClipsOfTheirOwnAndATrailerIsShorter()
    {
        await using var app = await Journey.StartSignedIn();
        await app.SeeMainRows();
        // Only 2D videos with a trailer address will do, as each round clicks both Play and
        // Trailer.
        var withTrailers = await app.Read(() => LobbySteps.Main.popular.parentContent.Children
            .Select(tile => tile.Get<UILogin_Explore_ItemUI>()!.content)
            .Where(record => record.videoType == "2D" && !string.IsNullOrEmpty(record.trailerUrl))
            .Select(record => record.title!).Take(2).ToArray());
        // Take(2) quietly gives fewer when fewer match, and the comparisons below need both
        // entries.
        Assert.Equal(2, withTrailers.Length);

        var played = new List<(string Video, string Trailer, double Length, double TrailerLength)>();
        foreach (var title in withTrailers)
        {
            await app.Click(title, near: "Popular videos");
            await app.Click("Play");
            // The length is read next, so playing alone is not enough: the player must also know
            // its duration.
            await app.Until(() => Player.IsPlaying && Player.Duration > 0);
            var (video, length) = await app.Read(() => (Player.Address!, Player.Duration));
            await app.Screenshot($"lobby-clip-{played.Count}", 1.5f);
            await app.Click("Back");
            await app.Click("Trailer");
            await app.Until(() => Player.IsPlaying && Player.Duration > 0);
            var (trailer, trailerLength) = await app.Read(() => (Player.Address!, Player.Duration));
            // One Back leaves the trailer for the details, the other leaves the details for the
            // rows.
            await app.Click("Back");
            await app.Click("Back");
            played.Add((video, trailer, length, trailerLength));
        }

        Assert.NotEqual(played[0].Video, played[1].Video);
        Assert.NotEqual(played[0].Trailer, played[1].Trailer);
        Assert.All(played, clip => Assert.NotEqual(clip.Video, clip.Trailer));
        // The trailer must be shorter by more than 4: beside a clip of 20, a trailer of 15.9
        // passes and one of 16 fails.
        Assert.All(played, clip => Assert.True(clip.TrailerLength < clip.Length - 4, $"{clip.TrailerLength} of {clip.Length}"));
    }
}
