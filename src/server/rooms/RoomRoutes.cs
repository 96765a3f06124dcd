/*
 * Answers the app's questions about rooms: which one to start in, where its bundle lies, what
 * hangs on its walls and how many users it holds. Map binds the paths to the handlers, and those
 * that take an id resolve it through Venues.Get, which refuses an unknown one as not found. The
 * room description and the segments route both build their walls with Segments, so the two answers
 * agree. Nothing is stored here: the answers are worked out from the venue and video lists, the
 * content files and the relay.
 */
using Zuno.Content.Catalogue;
using Zuno.Content.Venues;
using Zuno.Server.Catalogue;
using Zuno.Server.Files;
using Zuno.Server.Relay;

namespace Zuno.Server.Rooms;

/// <summary>What the app needs to enter a room: its bundle, what hangs on its walls, and how full it is.</summary>
internal sealed class RoomRoutes(ContentFiles files, HostedRelay relay) : IRoutes
{
    private const int FramesPerWall = 4;
    private const int GalleryLength = 3;
    private const int GallerySegment = 2;

    public void Map(IEndpointRouteBuilder api, IEndpointRouteBuilder root)
    {
        api.MapGet("room/getInitRoomId", DescribeStartRoom);
        api.MapGet("room/getInitRoomAssetById/{id}", DescribeBundle);
        api.MapGet("room/initialRoom/{id}", DescribeRoom);
        api.MapGet("room/{id}/segments", (string id, RecordWriter writer) => new { data = Segments(Venues.Get(id), writer) });
        api.MapGet("room/getAllRooms", ListOccupancy);
    }

    private FileInfo? BundleOf(VenueInfo venue) => files.Find(ContentFiles.Venues, venue.BundlePath);

    /// <summary>
    /// A missing bundle only makes the hash null here, so the app still learns the id, whereas
    /// DescribeBundle refuses with a 503.
    /// </summary>
    private object DescribeStartRoom() =>
        new { id = VenueList.Start.Id, hashRoom = BundleOf(VenueList.Start) is { } bundle ? files.HashOf(bundle) : null };

    private object DescribeBundle(string id, Links links)
    {
        var venue = Venues.Get(id);
        var bundle = BundleOf(venue)
            ?? throw new Refusal(StatusCodes.Status503ServiceUnavailable, "The venues have not been generated yet.");
        return new
        {
            hashRoom = files.HashOf(bundle),
            assetBundle = links.To(ContentFiles.PathOf(ContentFiles.Venues, venue.BundlePath)),
            size = bundle.Length,
        };
    }

    private static object DescribeRoom(string id, RecordWriter writer)
    {
        var venue = Venues.Get(id);
        var page = new { _id = $"{venue.Id}-page", url = venue.WebPage };
        return new { _id = venue.Id, title = venue.Title, segments = Segments(venue, writer), weblinks = new[] { page } };
    }

    /// <summary>The ads, a wall of upright posters and a wall of wide ones. No two venues show the same posters.</summary>
    private static object[] Segments(VenueInfo venue, RecordWriter writer)
    {
        // The venue's place in the list picks its share of the videos: with 5 venues, the one at
        // place 2 gets videos 2, 7, 12 and so on. Adding or reordering venues therefore deals the
        // posters anew.
        var place = VenueList.All.TakeWhile(other => other != venue).Count();
        var posters = VideoList.All.Where((_, index) => index % VenueList.All.Count == place)
            .OrderByDescending(video => video.Views)
            .ToList();

        object Segment(int index, IReadOnlyList<VideoInfo> videos, bool upright) => new
        {
            index,
            maxContentCount = videos.Count,
            content = videos.Select((video, position) => writer.Poster(video, position, upright))
                .Select((poster, position) => index == GallerySegment ? AsGallery(poster, position) : poster)
                .ToList(),
        };

        // The first wide poster has no cover but a gallery of covers, which its frame shows in turn. They are the covers of
        // the posters after both walls, so that no picture hangs twice in a venue.
        WireRecord AsGallery(WireRecord poster, int position)
        {
            if (position != 0)
            {
                return poster;
            }

            // Skips the 8 posters of the two walls and takes those at 8, 9 and 10; a venue with
            // fewer posters gets a shorter gallery.
            var pictures = posters.Skip(2 * FramesPerWall).Take(GalleryLength)
                .Select(video => new { image = writer.Poster(video, 0, upright: false)["horizontalCover"], enabled = true });
            poster["gallery"] = pictures.ToArray();
            poster["horizontalCover"] = "";
            poster["verticalCover"] = "";
            return poster;
        }

        // Posters 0 to 3 hang upright and 4 to 7 wide, so the most viewed are on the upright wall.
        // GallerySegment must stay the index of the wide one.
        return
        [
            Segment(0, AdList.All, upright: false),
            Segment(1, [.. posters.Take(FramesPerWall)], upright: true),
            Segment(2, [.. posters.Skip(FramesPerWall).Take(FramesPerWall)], upright: false),
        ];
    }

    /// <summary>
    /// A room without an entry in the relay's occupancy counts as 0, and a value that repeats
    /// within an entry counts once.
    /// </summary>
    private Page ListOccupancy(ListQuery query, Links links) => query.Page(VenueList.All, venue => new
    {
        internalID = venue.Id,
        externalID = venue.Key,
        countUser = relay.Occupancy.GetValueOrDefault(venue.Id)?.Distinct().Count() ?? 0,
        venueTitle = venue.Title,
        venueImage = links.To(files.PictureOf(ContentFiles.Venues, venue.CoverPath)),
    });
}
