using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>Swiping the venues with a server that fails a step or answers slowly: never a blank tile, a double or a spinner that stays.</summary>
public sealed class RoomVenuePagingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task TheRowStaysWholeWhenAStepFailsOrTheServerIsSlow(bool isSlow)
    {
        await using var services = await TestServices.Start();
        await using var app = await services.StartInVenue(isSlow ? "kim" : "lee", VenueList.Theater, Orientation.Landscape);
        await app.SeeVenuesPage();

        // A page of two, so that the venues need swipes.
        await app.Do(() =>
        {
            var table = WorldUI.Instance!.GetTable(GlobalPointTable.VenuesTable)!;
            table.MaxCountElements = 2;
            WorldUI.Instance.States.VenuesTableEnable = false;
            table.Owner.SetActive(false);
            table.Owner.SetActive(true);
            table.CheckDataEvent.Invoke();
        });
        await app.SeeVenuesPage();
        string[] first = [VenueList.Theater.Title, VenueList.Cinema.Title];
        Assert.Equal(first, await app.ShownVenues());

        if (isSlow)
        {
            // While the step's reply is held and the clock runs on, the row keeps what it showed.
            var held = services.Hold("count=1&");
            await app.Do(() => PendingIo.Patience = TimeSpan.FromMilliseconds(50));
            await app.PullVenuesPastTheEnd();
            await app.Advance(1);
            var shown = await app.Read(() => WorldUI.Instance!.GetTable(GlobalPointTable.VenuesTable)!.Blocks.Select(block => block.Get<VenueTile>()?.DoorContent?.roomId).ToArray());
            Assert.All(shown, Assert.NotNull);
            Assert.Equal(shown.Distinct().Count(), shown.Length);
            held.SetResult();
            await app.Do(() => PendingIo.Patience = TimeSpan.FromSeconds(60));
        }
        else
        {
            services.Answer("count=1&", 500, """{ "error": "down for a moment" }""");
            await app.PullVenuesPastTheEnd();
        }

        await app.AssertRowWhole();
        if (!isSlow)
        {
            Assert.Equal(first, await app.ShownVenues());
            services.Mend();
            await app.PullVenuesPastTheEnd();
        }

        for (var pull = 0; pull < 4 && !VenueTitlesShown(await app.ShownVenues()); pull++)
        {
            await app.PullVenuesPastTheEnd();
            await app.AssertRowWhole();
        }

        Assert.Equal(LastTwo, await app.ShownVenues());
        (await app.Screenshot($"room-venues-paging-{(isSlow ? "slow" : "failed")}")).Dispose();
    }

    /// <summary>The row's end: the last page of two.</summary>
    private static string[] LastTwo => [.. VenueList.All.TakeLast(2).Select(venue => venue.Title)];

    private static bool VenueTitlesShown(string[] shown) => shown.SequenceEqual(LastTwo);
}
