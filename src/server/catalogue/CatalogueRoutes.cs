/*
 * Answers the catalogue's browsing requests. Each handler picks a source list and a matching
 * RecordWriter method, and List then filters, orders and pages the entries. Venues take their own
 * path through Venues.List.
 */
using Zuno.Content.Catalogue;
using Zuno.Server.Rooms;

namespace Zuno.Server.Catalogue;

/// <summary>The lists of videos, venues, artists, channels and live programmes.</summary>
internal sealed class CatalogueRoutes : IRoutes
{
    public void Map(IEndpointRouteBuilder api, IEndpointRouteBuilder root)
    {
        api.MapGet("content", ListContent);
        api.MapGet("artist", (ListQuery query, RecordWriter writer) => List(ArtistList.All, query, writer, writer.Artist));
        api.MapGet("artist/{id}/content", ListVideosOfArtist);
        api.MapGet("channel", (ListQuery query, RecordWriter writer) => List(ChannelList.All, query, writer, writer.Channel));
        api.MapGet("streaming/programs", (ListQuery query, RecordWriter writer) =>
            List(LiveList.All, query, writer, writer.Programme));
    }

    private static Page ListContent(ListQuery query, RecordWriter writer)
    {
        if (query["type"] == "Door")
        {
            return Venues.List(query, writer);
        }

        // Programmes and ads are not browsed as videos, but they are looked up, liked and watched as such.
        var reachesAll = query["id"] != "" || query["filter"] is Marks.Liked or Marks.Watched;
        // A plain browse starts from VideoList.All, while a query with an id, or with the liked or
        // watched filter, starts from the wider Videos.All. The id and type tests narrow either
        // one before the common filter runs.
        var videos = (reachesAll ? Videos.All : VideoList.All)
            .Where(video => query.Allows("id", video.Id) && query.Allows("videoType", video.Clip.VideoType));
        return List(videos, query, writer, writer.Video);
    }

    private static Page ListVideosOfArtist(string id, ListQuery query, RecordWriter writer)
    {
        var artist = ArtistList.All.FirstOrDefault(artist => artist.Id == id) ?? throw Refusal.NotFound("artist");
        return List(artist.Videos, query, writer, writer.Video);
    }

    /// <summary>
    /// Filtering and ordering come before paging, so a page is cut from the finished order. The
    /// caller's taste comes from the writer and serves the liked and watched filters.
    /// </summary>
    private static Page List<T>(IEnumerable<T> entries, ListQuery query, RecordWriter writer, Func<T, object> toRecord)
        where T : CatalogueEntry => query.Page(CatalogueFilter.Apply(entries, query, writer.Taste), toRecord);
}
