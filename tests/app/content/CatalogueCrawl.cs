/*
 * Starts the services on a temporary data folder, signs up a user and walks the API, collecting
 * each JSON object it meets into Records. The order matters: the content is prepared before the
 * services start, the sign-up supplies the bearer token for later requests, and the lists are read
 * before the detail paths built from their ids. Tests that share this fixture then query Records
 * through Addresses and Values.
 */
using System.Text.Json.Nodes;
using Zuno.Content;
using Zuno.Server;

namespace Zuno.App.Tests;

/// <summary>The real services over the real content, and every record that they give a signed-in user.</summary>
public sealed class CatalogueCrawl : IAsyncLifetime
{
    /// <summary>
    /// Each entry already contains its question mark, so the count and page can be appended with an
    /// ampersand.
    /// </summary>
    private static readonly string[] Lists =
    [
        "content?type=Content", "content?type=Door", "artist?", "channel?", "streaming/programs?",
        "clothes?", "animations?", "relax?", "friends?",
    ];

    private readonly TempFolder data = new();
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    private LocalServices services = null!;

    public ContentLibrary Library { get; } = new();

    public List<JsonObject> Records { get; } = [];

    /// <summary>Every text in any record that is an address, once.</summary>
    public IEnumerable<string> Addresses => Records.SelectMany(record => record)
        .Select(pair => (pair.Value as JsonValue)?.ToString() ?? "")
        .Where(text => WebAddress.TryParse(text, out _))
        .Distinct();

    public async ValueTask InitializeAsync()
    {
        await Library.Prepare();
        services = await LocalServices.StartAsync(new LocalServicesOptions { DataFolder = data.Path, Content = Library });
        http.BaseAddress = services.ApiUrl;
        await SignUp();

        // The lists come first because the ids for the later visits are looked up in the records
        // they add.
        await Visit([.. Lists.Select(list => list + "&count=100&page=1"), "/helpVideo", "/instructionsVideo"]);
        // The spread builds the whole array before Visit starts. A lazy query would still be
        // reading Records while Visit adds to it, which fails.
        await Visit([.. Values("contentType", "Door", "_id")
            .SelectMany(id => new[] { $"room/{id}/segments", $"room/getInitRoomAssetById/{id}" })]);
        await Visit([.. Values("contentType", "Video", "_id").Select(id => $"room/video/{id}")]);
        await Visit([.. Values("contentType", "LiveTVVideo", "_id").Select(id => $"streaming/programs/{id}")]);
    }

    /// <summary>One field of the records in which another has the given value.</summary>
    public IEnumerable<string> Values(string whereField, string hasValue, string field) => Records
        .Where(record => record[whereField]?.ToString() == hasValue)
        .Select(record => record[field]!.ToString())
        .Distinct();

    public async ValueTask DisposeAsync()
    {
        // The client goes first, then the services it talks to, and last the folder that holds
        // their data.
        http.Dispose();
        await services.DisposeAsync();
        data.Dispose();
    }

    /// <summary>
    /// Flattens a reply: a record comes before the records nested in it, so an object holding one
    /// other object gives two. Plain values and null give none.
    /// </summary>
    private static IEnumerable<JsonObject> RecordsIn(JsonNode? node) => node switch
    {
        JsonObject record => record.SelectMany(field => RecordsIn(field.Value)).Prepend(record),
        JsonArray items => items.SelectMany(RecordsIn),
        _ => [],
    };

    private async Task SignUp()
    {
        using var form = new FormUrlEncodedContent(new Dictionary<string, string>
        {
            ["userName"] = "crawler",
            ["email"] = "crawler@example.org",
            ["password"] = "correct horse",
            ["birthDate"] = "0",
        });
        // The token from this reply becomes a default header, so the requests of Visit are made as
        // this user.
        using var reply = await http.PostAsync("signUp", form);
        http.DefaultRequestHeaders.Authorization =
            new("Bearer", (string?)JsonNode.Parse(await reply.Content.ReadAsStringAsync())!["token"]);
    }

    /// <summary>Reads each path, and the further pages of those that are lists.</summary>
    private async Task Visit(string[] paths)
    {
        foreach (var path in paths)
        {
            for (var (page, hasMore) = (1, true); hasMore; page++)
            {
                var reply = JsonNode.Parse(await http.GetStringAsync(path.Replace("page=1", $"page={page}")))!;
                Records.AddRange(RecordsIn(reply));
                // The 100 matches the count in the list paths. A total of 250 reads pages 1, 2 and
                // 3, as 250 is not above 300. A reply without a total compares as false and is
                // read once.
                hasMore = (int?)reply["total"] > page * 100;
            }
        }
    }
}
