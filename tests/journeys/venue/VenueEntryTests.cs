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

        var word = loadAsync ? VenueList.Theater.Key : "Theater";
        VenueSteps.AssertShownInOrder(
            ["Single mode loading...", "Preload Environment ...", $"Loading {word}...", "Start load scene...", "Final steps...",
             "Player Appearance...", "Loading Player Settings..."],
            await app.LoadingTexts());
        (await app.Screenshot($"venue-theater-{(loadAsync ? "task" : "stepped")}")).Dispose();
    }

    [Fact]
    public async Task EachVenueOpensOnItsFocalPointAndASecondVisitDownloadsNoBundle()
    {
        await using var app = await Journey.StartSignedIn();
        foreach (var venue in VenueList.All)
        {
            await app.Enter(venue);
            (await app.Screenshot($"venue-{venue.Key.ToLowerInvariant()}-spawn")).Dispose();
        }

        var downloads = app.Services.Count(VenueList.Theater.BundlePath);
        await app.Enter(VenueList.Theater);

        Assert.Equal(1, downloads);
        Assert.Equal(downloads, app.Services.Count(VenueList.Theater.BundlePath));
    }
}
