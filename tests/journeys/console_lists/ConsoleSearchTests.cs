/*
 * Takes the console's search page from typed text to an opened result, and through a search that
 * finds nothing. An interceptor makes the server report seven results, and a direct request
 * fetches those seven ids as the expected order. The row shows five at a time, so the test
 * compares `Ids` with slices of that list as the row slides. `Tiles` and `Ids` read the live row
 * and are called inside app.Read or app.Until.
 */
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>The console's search page: a typed search, its upright covers, its window over seven results, and a result opened.</summary>
public sealed class ConsoleSearchTests
{
    [Fact]
    public async Task ASearchShowsUprightCoversSlidesOverSevenResultsAndATileOpensItsDetailsOnlyWithoutTheKeyboard()
    {
        await using var services = await TestServices.Start();
        var account = await services.CreateAccount("lou");
        // Set up before the first search, so that the direct request and the app's own get the
        // same total.
        SayThereAreSeven(services, "search=e");
        var all = await services.Get(account, "content?type=Content&count=7&page=1&search=e");
        string[] seven = [.. all.GetProperty("data").EnumerateArray().Select(record => record.GetProperty("_id").GetString()!)];
        Assert.Equal(7, seven.Length);

        await using var app = await services.StartInVenueAs(account, VenueList.Theater, Orientation.Landscape);
        await app.Click("Search");
        await app.SeeConsoleOn(PosterWindowState.Search);
        await app.Until(() => WorldUI.Instance!.GetKeyboard()!.Keyboard.ActiveInScene);
        await app.Type("e");
        await app.Press(Key.Enter);
        await app.Until(() => WorldUI.Instance!.States.SearchTableEnable && Ids().Length == 5);
        Assert.Contains(services.Requests, request => request.Contains("content?type=Content&count=5&page=1&search=e"));
        Assert.Equal(seven[..5], await app.Read(Ids));
        // A cover that has not arrived is null and fails the pattern, so the wait lasts until each
        // tile shows its own upright cover.
        await app.Until(() => Tiles().All(tile => tile.PosterContent!.VerticalCover is { } cover && tile.ImageView == cover));
        (await app.Screenshot("console-search-landscape")).Dispose();

        // The search put the keyboard away; the search field brings it back, and while it shows a result opens nothing.
        await app.Click("Search videos");
        await app.Until(() => WorldUI.Instance!.GetKeyboard()!.Keyboard.ActiveInScene);
        await app.Click("Result");
        // Half a second in which a press that wrongly got through would have opened the details.
        await app.Advance(0.5f);
        Assert.Equal(Zuno.App.Window.PostersTable, await app.Read(() => WorldUI.Instance!.TargetWindow));
        Assert.Equal(seven[..5], await app.Read(Ids));
        // Enter sends the unchanged text again, which puts the keyboard away and brings back the
        // same five results.
        await app.Press(Key.Enter);
        await app.Until(() => !WorldUI.Instance!.GetKeyboard()!.Keyboard.ActiveInScene && WorldUI.Instance.States.SearchTableEnable
            && Ids().SequenceEqual(seven[..5]));

        // Each swipe moves the row on by one result: from 0 to 4, to 1 to 5, to 2 to 6. Seven
        // results with five in view allow two such steps.
        await app.SwipeSearchRight();
        await app.Until(() => Ids().SequenceEqual(seven[1..6]));
        await app.SwipeSearchRight();
        await app.Until(() => Ids().SequenceEqual(seven[2..7]));
        // Counted before the third swipe, so that only later requests are examined: at the end of
        // the results the row stays put and asks for nothing.
        var asked = services.Requests.Count;
        await app.SwipeSearchRight();
        await app.Advance(1);
        Assert.Equal(seven[2..7], await app.Read(Ids));
        Assert.DoesNotContain(services.Requests.Skip(asked), request => request.Contains("search=e"));
        (await app.Screenshot("console-search-slid")).Dispose();

        await app.Click("Result");
        await app.Until(() => WorldUI.Instance!.TargetWindow == Zuno.App.Window.DetailsContent);
        // After two steps the first tile in the row is the third result, and that is the one the
        // press opens.
        Assert.Equal(seven[2], await app.Read(() => WorldUI.Instance!.GetDetailPoster()!.PosterContent!._id));
    }

    [Fact]
    public async Task ASearchWithoutResultsSaysSo()
    {
        await using var services = await TestServices.Start();
        await using var app = await services.StartInVenue("max", VenueList.Cinema, Orientation.Landscape);
        await app.Click("Search");
        await app.Until(() => WorldUI.Instance!.GetKeyboard()!.Keyboard.ActiveInScene);
        await app.Type("qxqx");
        await app.Press(Key.Enter);
        await app.See("Nothing found. Try other words.");
        // The table counts as loaded even with no tiles, so an empty result is a finished search
        // and not one still under way.
        Assert.True(await app.Read(() => WorldUI.Instance!.States.SearchTableEnable));
        Assert.Empty(await app.Read(Ids));
        (await app.Screenshot("console-search-empty")).Dispose();
    }

    /// <summary>Every search reply for that text says that there are seven results, so the window stops after the seventh.</summary>
    private static void SayThereAreSeven(TestServices services, string query) => services.Intercept(query, async (context, next) =>
    {
        var original = context.Response.Body;
        using var buffer = new MemoryStream();
        // The reply is caught in memory, because it can be changed only before it goes out to the
        // client.
        context.Response.Body = buffer;
        await next(context);
        // Put back before writing, or the changed reply would end up in the buffer instead of
        // going to the client.
        context.Response.Body = original;
        var reply = JsonNode.Parse(buffer.ToArray())!;
        reply["total"] = 7;
        // The old length no longer fits the rewritten text: a total of 12 turned into 7, for
        // example, is one character shorter.
        context.Response.ContentLength = null;
        await context.Response.WriteAsync(reply.ToJsonString());
    });

    /// <summary>
    /// The search row hangs on the landscape console itself and is not fetched by slot like the
    /// other lists.
    /// </summary>
    private static SearchItemController[] Tiles() => MediaConsoleLandscapeLeft.Instance!.Posters!.SearchTableAdrScrollAsync is { } table
        ? [.. table.Blocks.Select(block => block.Require<SearchItemController>())]
        : [];

    /// <summary>
    /// A tile without content gives an empty text, so the number and the places of the tiles stay
    /// true and a comparison fails instead of throwing.
    /// </summary>
    private static string[] Ids() => [.. Tiles().Select(tile => tile.PosterContent?._id ?? "")];
}
