/*
 * Takes one signed-in person from the lobby into venues and checks the loading screen's texts, the
 * arrival and the bundle downloads. Enter returns once the person stands in the venue, so the
 * logged texts and the request counts are read after loading has ended.
 */
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>From the lobby into a venue, alone.</summary>
public sealed class VenueEntryTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task TheLoadingScreenTellsEachStepInOrderAndTheUserStandsInTheVenue(bool loadAsync)
    {
        await using var app = await Journey.StartSignedIn(new AppSetup { LoadAsync = loadAsync });

        await app.Enter(VenueList.Theater);

        // The loading text names the venue by its key when loading asynchronously, and by the word
        // Theater otherwise.
        var word = loadAsync ? VenueList.Theater.Key : "Theater";
        VenueSteps.AssertShownInOrder(
            ["Single mode loading...", "Preload Environment ...", $"Loading {word}...", "Start load scene...", "Final steps...",
             "Player Appearance...", "Loading Player Settings...", "Loading..."],
            await app.LoadingTexts());
        (await app.Screenshot($"venue-theater-{(loadAsync ? "task" : "stepped")}")).Dispose();
    }

    [Fact]
    public async Task EachVenueOpensOnItsFocalPointAndASecondVisitDownloadsNoBundle()
    {
        await using var app = await Journey.StartSignedIn();
        // Holding the bundle back for 1.5 seconds keeps the loading text up long enough to be seen
        // and pictured.
        app.Services.Intercept(VenueList.Theater.BundlePath, async (context, next) =>
        {
            await Task.Delay(1500);
            await next(context);
        });
        await app.StartEntering(VenueList.Theater);
        await app.See($"Loading {VenueList.Theater.Key}");
        (await app.Screenshot("venue-loading", settleSeconds: 0)).Dispose();
        await app.SeeRoom();
        app.Services.Mend();
        foreach (var venue in VenueList.All)
        {
            await app.Enter(venue);
            (await app.Screenshot($"venue-{venue.Key.ToLowerInvariant()}-spawn")).Dispose();
        }

        // The count is taken before the last visit, so the asserts tell two things apart: one
        // download up to here, and none added by coming back.
        var downloads = app.Services.Count(VenueList.Theater.BundlePath);
        await app.Enter(VenueList.Theater);

        Assert.Equal(1, downloads);
        Assert.Equal(downloads, app.Services.Count(VenueList.Theater.BundlePath));
    }
}
