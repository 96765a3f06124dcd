using System.Globalization;
using Microsoft.Extensions.DependencyInjection;
using Zuno.Content.Catalogue;
using Zuno.Server.Files;

namespace Zuno.Server.Catalogue;

/// <summary>Writes the catalogue's entries as the app reads them, for one user. A route takes it as a parameter.</summary>
internal sealed class RecordWriter(ContentFiles files, Links links, Taste taste, TimeProvider time)
{
    public Taste Taste => taste;

    public static async ValueTask<RecordWriter> BindAsync(HttpContext context)
    {
        var services = context.RequestServices;
        var caller = await Caller.BindAsync(context);
        return new RecordWriter(
            services.GetRequiredService<ContentFiles>(),
            await Links.BindAsync(context),
            services.GetRequiredService<Marks>().Of(caller.UserId),
            services.GetRequiredService<TimeProvider>());
    }

    public string Picture(string pack, string file) => links.To(files.PictureOf(pack, file));

    public string File(string pack, string file) => links.To(ContentFiles.PathOf(pack, file));

    /// <summary>The fields that every kind of record has.</summary>
    /// <param name="upright">Whether a thumbnail of the record is to show the vertical cover.</param>
    public WireRecord Common(string id, string contentType, string title, string wide, string tall, bool upright = false) => new()
    {
        ["_id"] = id,
        ["contentType"] = contentType,
        ["name"] = title,
        ["title"] = title,
        ["author"] = "Zuno",
        ["liked"] = taste.Liked.Contains(id),
        ["horizontalCover"] = wide,
        ["verticalCover"] = tall,

        // The app's thumbnail rule takes a cover for a relative path unless it is https, but follows a gallery as it stands.
        ["orientation"] = upright ? "vertical" : "horizontal",
        ["gallery"] = new[] { new { image = upright ? tall : wide, enabled = true } },
    };

    public WireRecord Video(VideoInfo video) => Poster(video, position: 0, upright: false);

    public WireRecord Poster(VideoInfo video, int position, bool upright)
    {
        var record = Entry(video, video is LiveInfo ? "LiveTVVideo" : "Video", upright);
        record["author"] = video.Author;
        record["name"] = video.Author;
        record["genres"] = Genres(video.Genres);
        record["videoType"] = video.Clip.VideoType;
        // A programme lasts as long as it is on the schedule, however short the clip that loops through it.
        var seconds = video is LiveInfo programme ? (int)programme.Length.TotalSeconds : video.Clip.Seconds;
        record["time"] = seconds.ToString(CultureInfo.InvariantCulture);
        record["duration"] = seconds;
        record["trailerUrl"] = video.Trailer is { } trailer ? File(ContentFiles.Media, trailer.Path) : "";
        record["watched"] = taste.Watched.Contains(video.Id);
        record["position"] = position;
        if (video is LiveInfo live)
        {
            record["date"] = live.StartsAt(time.GetLocalNow().DateTime).ToString("MM/dd/yyyy HH:mm", CultureInfo.InvariantCulture);
            record["startAt"] = 0;
            record["endAt"] = (int)live.Length.TotalMilliseconds;
        }

        return record;
    }

    /// <summary>The flag is kept out of a video's record: the app also reads that as an artist, where it is a text.</summary>
    public WireRecord Programme(LiveInfo live) => new(Video(live)) { ["likedByUser"] = taste.Liked.Contains(live.Id) };

    public WireRecord Artist(ArtistInfo artist) => new(Entry(artist, "Artist"))
    {
        ["author"] = artist.Title,
        ["bio"] = artist.Description,
        ["genres"] = Genres(artist.Genres),
        ["icon"] = Picture(ContentFiles.Catalogue, artist.Icon),
        ["avatar"] = Picture(ContentFiles.Catalogue, artist.Icon),
        ["fbId"] = artist.Handle,
        ["twitterId"] = artist.Handle,
        ["instId"] = artist.Handle,
        ["fbTotal"] = artist.Followers / 4,
        ["twiTotal"] = artist.Followers / 6,
        ["insTotal"] = artist.Followers - (artist.Followers / 4) - (artist.Followers / 6),
        ["netTotal"] = artist.Followers,
        ["video"] = artist.Videos.Count(),
        ["duration"] = artist.Videos.Sum(video => video.Clip.Seconds),
        ["featured"] = artist.IsFeatured,

        // Any text at all counts as liked, "false" included.
        ["likedByUser"] = taste.Liked.Contains(artist.Id) ? "true" : "",
    };

    public WireRecord Channel(ChannelInfo channel) => new(Entry(channel, "Channel"))
    {
        ["type"] = channel.IsSeries ? "SERIES" : "CHANNEL",
        ["preview"] = Picture(ContentFiles.Catalogue, channel.VerticalCover),
        ["previewDetailed"] = Picture(ContentFiles.Catalogue, channel.HorizontalCover),
        ["previewFirst"] = Picture(ContentFiles.Catalogue, channel.Mark),
        ["updatedAt"] = time.GetUtcNow().UtcDateTime.Date.AddDays(-channel.AgeInDays).ToString("O", CultureInfo.InvariantCulture),
        ["content"] = channel.Videos.Select(video => video.Id),
    };

    private WireRecord Entry(CatalogueEntry entry, string contentType, bool upright = false)
    {
        var wide = Picture(ContentFiles.Catalogue, entry.HorizontalCover);
        var tall = Picture(ContentFiles.Catalogue, entry.VerticalCover);
        return new(Common(entry.Id, contentType, entry.Title, wide, tall, upright))
        {
            ["description"] = entry.Description,
            ["categories"] = new[] { entry.Category.Id },
        };
    }

    private static IEnumerable<object> Genres(IEnumerable<string> genres) => genres.Select(value => new { value });
}
