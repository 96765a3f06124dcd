using Zuno.Content.Venues;
using Zuno.Server.Catalogue;
using Zuno.Server.Files;

namespace Zuno.Server.Rooms;

/// <summary>Finds and lists the venues. Each is one room, and its id is the room's.</summary>
internal static class Venues
{
    /// <summary>The app names a room now by its id and now by its scene key.</summary>
    public static VenueInfo Get(string idOrKey) =>
        VenueList.All.FirstOrDefault(venue => venue.Id == idOrKey || venue.Key == idOrKey) ?? throw Refusal.NotFound("room");

    /// <summary>There are few venues and they have no categories, so every filter but "liked" shows them all.</summary>
    public static Page List(ListQuery query, RecordWriter writer) => query.Page(
        VenueList.All
            .Where(venue => query["filter"] != Marks.Liked || writer.Taste.Liked.Contains(venue.Id))
            .Where(venue => query.Allows("id", venue.Id) && query.Finds(venue.Title, venue.Key)),
        venue => ToRecord(venue, writer));

    private static WireRecord ToRecord(VenueInfo venue, RecordWriter writer)
    {
        string Picture(string file) => writer.Picture(ContentFiles.Venues, file);

        return new(writer.Common(venue.Id, "Door", venue.Title, Picture(venue.CoverPath), Picture(venue.PosterPath)))
        {
            ["description"] = venue.Description,
            ["roomId"] = venue.Id,
            ["roomName"] = venue.Key,
            ["roomUsersCountMax"] = venue.Limit,
            ["showSnow"] = venue.ShowSnow,
            ["locations"] = venue.Places.Select(place => new
            {
                _id = place.Id,
                name = place.Name,
                locationImage = Picture(venue.CoverPathOf(place)),
                isOnline = true,
                playerStartingPosition = place.StartPosition,
            }),
        };
    }
}
