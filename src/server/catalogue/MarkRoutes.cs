/*
 * Records what a user likes or has watched and answers with the new counts. Mapping builds one
 * item list per family, and Mark returns a handler that closes over its list, the kind of mark and
 * whether to set or clear it.
 */
using Zuno.Content.Catalogue;
using Zuno.Content.Venues;

namespace Zuno.Server.Catalogue;

/// <summary>Likes, dislikes and views. The app sends all of them as GETs.</summary>
internal sealed class MarkRoutes(Marks marks, TimeProvider time) : IRoutes
{
    public void Map(IEndpointRouteBuilder api, IEndpointRouteBuilder root)
    {
        // Venues carry no starting counts, so theirs begin at zero.
        var content = Items(Videos.All).Concat(VenueList.All.Select(venue => new Item(venue.Id, 0, 0))).ToList();
        (string Path, List<Item> Items)[] families =
        [
            ("content", content),
            ("artist", Items(ArtistList.All)),
            ("channel", Items(ChannelList.All)),
            ("streaming/programs", Items(LiveList.All)),
        ];
        foreach (var (path, items) in families)
        {
            api.MapGet(path + "/like/{id}", Mark(items, Marks.Liked, on: true));
            // A dislike only clears the like; it is not stored as a mark of its own.
            api.MapGet(path + "/dislike/{id}", Mark(items, Marks.Liked, on: false));
        }

        api.MapGet("content/watch/{id}", Mark(content, Marks.Watched, on: true));
    }

    private static List<Item> Items(IEnumerable<CatalogueEntry> entries) =>
        [.. entries.Select(entry => new Item(entry.Id, entry.Likes, entry.Views))];

    private Delegate Mark(List<Item> items, string kind, bool on) => (Caller caller, string id) =>
    {
        // The id is checked before the mark is set, so an unknown one is refused and leaves no
        // mark behind.
        var item = items.Find(item => item.Id == id) ?? throw Refusal.NotFound("item");
        marks.Set(caller.UserId, kind, id, on);
        // Counts are read after the change: an item starting with 120 likes and marked by 3 users
        // shows 123.
        return new
        {
            _id = id,
            likedByUser = marks.Of(caller.UserId).Liked.Contains(id),
            likedCount = item.Likes + marks.Count(Marks.Liked, id),
            watchedCount = item.Views + marks.Count(Marks.Watched, id),
            updatedAt = UnixTime.ToIso(time.Now()),
        };
    };

    /// <summary>Something that can be marked, with the counts that it starts with.</summary>
    private sealed record Item(string Id, int Likes, int Views);
}
