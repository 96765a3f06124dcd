/*
 * Scripts the replies of a test server from a list of venues held in memory. The constructor fills
 * the list, and a test may then change single venues, the rooms with an airdrop or the failure to
 * come. The handler reads that state at each request, so a change shows in the next reply. A
 * request meets the failure check first and is then answered by its path, with the paged and
 * searched content list as the last case.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Zuno.App.Tests.Venues;

/// <summary>
/// A server with a made-up list of venues, paged as the real one pages them, that can fail or ignore chosen requests.
/// Venue i has the id and room id "v{i}".
/// </summary>
internal sealed class VenueCatalogue
{
    /// <summary>
    /// Numbers start at 1 and list positions at 0, so Venues[2] is "v3". With zero places a venue
    /// still has a "locations" list, an empty one.
    /// </summary>
    public VenueCatalogue(int count, int places = 0)
    {
        Venues = [.. Enumerable.Range(1, count).Select(number => Venue(number, places))];
    }

    /// <summary>
    /// The dictionary keys go out as the JSON names. A title must stay a string that is not null,
    /// because the content search casts it and looks inside it.
    /// </summary>
    public List<Dictionary<string, object?>> Venues { get; }

    /// <summary>Requests whose target holds this text get a server error.</summary>
    public string? FailingText { get; set; }

    /// <summary>
    /// Drops by one for each request that fails. At zero FailingText has no effect, so one failure
    /// followed by a working retry needs just the value 1.
    /// </summary>
    public int FailuresLeft { get; set; }

    /// <summary>The rooms with a token airdrop running.</summary>
    public HashSet<string> Airdrops { get; } = [];

    public RequestDelegate Script => context =>
    {
        // The query is part of the target, so a failure can pick requests by page size: "count=8"
        // matches, but "count=1" would also match "count=12".
        var target = context.Request.Path + context.Request.QueryString;
        if (FailingText is { } text && target.Contains(text, StringComparison.Ordinal) && FailuresLeft > 0)
        {
            FailuresLeft--;
            context.Response.StatusCode = 500;
            return context.Response.WriteAsync("""{ "error": "broken on purpose" }""");
        }

        var path = context.Request.Path.Value!;
        if (path.Contains("/room/hasActiveAirdrop/", StringComparison.Ordinal))
        {
            // The room id is what follows the last slash, and the reply is a bare JSON true or
            // false, not an object.
            return context.Response.WriteAsync(Airdrops.Contains(path[(path.LastIndexOf('/') + 1)..]) ? "true" : "false");
        }

        if (path.EndsWith("/room/getAllRooms", StringComparison.Ordinal))
        {
            var rooms = Venues.Select(venue => new { internalID = venue["roomId"], externalID = venue["roomName"], countUser = 0 });
            return context.Response.WriteAsync(JsonSerializer.Serialize(new { total = Venues.Count, data = rooms }));
        }

        if (path.Contains("/covers/", StringComparison.Ordinal))
        {
            context.Response.StatusCode = 404;
            return Task.CompletedTask;
        }

        if (!path.EndsWith("/content", StringComparison.Ordinal))
        {
            return context.Response.WriteAsync("{}");
        }

        var query = context.Request.Query;
        var search = query["search"].ToString();
        var found = Venues.Where(venue => ((string)venue["title"]!).Contains(search, StringComparison.OrdinalIgnoreCase)).ToList();
        // Without a readable count the page holds all that was found, and without a readable page
        // it is the first.
        var count = int.TryParse(query["count"], out var size) ? size : found.Count;
        var page = int.TryParse(query["page"], out var number) ? number : 1;
        // Page 2 with a count of 3 skips three and gives the fourth to sixth venue found. A page
        // past the end gives an empty list with status 200, while the total still counts all
        // matches.
        var data = found.Skip((page - 1) * count).Take(count);
        return context.Response.WriteAsync(JsonSerializer.Serialize(new { total = found.Count, data }));
    };

    public static string Id(int number) => $"v{number}";

    private static Dictionary<string, object?> Venue(int number, int places) => new()
    {
        ["_id"] = Id(number),
        ["roomId"] = Id(number),
        ["roomName"] = $"Room_{number}",
        ["title"] = $"Venue {number}",
        ["contentType"] = "Door",
        ["horizontalCover"] = "",
        ["locations"] = Enumerable.Range(1, places).Select(place => new Dictionary<string, object?>
        {
            ["_id"] = $"{Id(number)}p{place}",
            ["name"] = $"Place {place}",
            ["locationImage"] = "",
            ["playerStartingPosition"] = $"{place},0,{place}",
        }).ToList(),
    };
}
