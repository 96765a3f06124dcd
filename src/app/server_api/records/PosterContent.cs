/*
 * Describes a video or poster and works out how it is to be played. The server's videoType text is
 * mapped to a ContentType, and that in turn to the VideoType that names the player. The dates are
 * computed as well, but the start does not depend on what the date text says. All of these are
 * recalculated on each read, so they follow changes to the fields.
 */
namespace Zuno.App;

/// <summary>A video or a poster.</summary>
public sealed class PosterContent : ContentBase
{
    /// <summary>
    /// Parsed once for the type. The explicit format and invariant culture make the result the same
    /// under any regional setting.
    /// </summary>
    private static readonly DateTime FixedStart =
        DateTime.ParseExact("01/01/2022 00:00", "MM/dd/yyyy HH:mm", System.Globalization.CultureInfo.InvariantCulture);

    public int endAt;
    public string? date;
    public string? time;
    public int startAt;
    public string[]? categories;
    public int segmentIndex;
    public string? trailerUrl;
    public string? linkVideo;
    public string? author;
    public string? description;
    public string? videoType;
    public GenreItem[]? genres;
    public int position;
    public bool watched;
    public bool trailerWatched;
    public Texture? HorizontalCovers;
    public Texture? VerticalCovers;

    public ContentType ContentType => GetContentType(videoType);

    /// <summary>
    /// Takes two steps: "StFlatVer" becomes VIDEO_3D_VERTICAL and then FLAT_3D, while "360" becomes
    /// VIDEO_360 and then SPHERICAL.
    /// </summary>
    public VideoType VideoType => GetVideoType(ContentType);

    /// <summary>A video is always available, so any date counts as one fixed moment in the past.</summary>
    public DateTime DateTimeStart => date is null ? default : FixedStart;

    /// <summary>The zero date for an end offset of fewer than three characters.</summary>
    public DateTime DateTimeEnd => endAt is > 99 or < -9 ? ServerDates.EndOf(DateTimeStart, startAt, endAt) : default;

    /// <summary>
    /// The match is exact and case-sensitive. Null or an unlisted text counts as IMAGE, which is
    /// how a record without a video type becomes a poster.
    /// </summary>
    public static ContentType GetContentType(string? videoType) => videoType switch
    {
        "2D" => ContentType.VIDEO_2D,
        "180" => ContentType.VIDEO_180,
        "360" => ContentType.VIDEO_360,
        "StFlatVer" => ContentType.VIDEO_3D_VERTICAL,
        "StFlatHor" => ContentType.VIDEO_3D_HORIZONTAL,
        "StHalfSpherVer" => ContentType.VIDEO_3D_180_VERTICAL,
        "StHalfSpherHor" => ContentType.VIDEO_3D_180_HORIZONTAL,
        "StSpherVer" => ContentType.VIDEO_3D_360_VERTICAL,
        "StSpherHor" => ContentType.VIDEO_3D_360_HORIZONTAL,
        _ => ContentType.IMAGE,
    };

    /// <summary>
    /// Only the projection and the flat 3D case matter here; the packing of the two eyes does not
    /// change the player.
    /// </summary>
    public static VideoType GetVideoType(ContentType type)
    {
        switch (type)
        {
            case ContentType.VIDEO_2D:
                return VideoType.FLAT;
            case ContentType.VIDEO_3D_VERTICAL or ContentType.VIDEO_3D_HORIZONTAL:
                return VideoType.FLAT_3D;
            // Plain and 3D forms of 180 and 360 degrees share one player.
            case ContentType.VIDEO_180 or ContentType.VIDEO_360:
            case ContentType.VIDEO_3D_180_VERTICAL or ContentType.VIDEO_3D_180_HORIZONTAL:
            case ContentType.VIDEO_3D_360_VERTICAL or ContentType.VIDEO_3D_360_HORIZONTAL:
                return VideoType.SPHERICAL;
            // IMAGE ends up here too, so reading VideoType on a poster writes this log line and
            // gives FLAT.
            default:
                Log.Info("Unknown video type!");
                return VideoType.FLAT;
        }
    }

    /// <summary>
    /// Null without a genre list, otherwise a new array of the names in list order.
    /// </summary>
    public string[]? GetGenresArray() => genres?.Select(genre => genre.value).ToArray();
}

/// <summary>How a video's picture is projected, and how its two eyes are packed.</summary>
public enum ContentType
{
    /// <summary>
    /// Also the result for a videoType that GetContentType does not list.
    /// </summary>
    IMAGE,
    VIDEO_2D,
    VIDEO_180,
    VIDEO_360,
    VIDEO_3D_VERTICAL,
    VIDEO_3D_HORIZONTAL,
    VIDEO_3D_180_VERTICAL,
    VIDEO_3D_180_HORIZONTAL,
    VIDEO_3D_360_VERTICAL,
    VIDEO_3D_360_HORIZONTAL,
}

/// <summary>Which of a room's players shows a video.</summary>
public enum VideoType
{
    FLAT,
    SPHERICAL,
    FLAT_3D,
    /// <summary>
    /// GetVideoType does not return this value for any content type.
    /// </summary>
    ADS,
}
