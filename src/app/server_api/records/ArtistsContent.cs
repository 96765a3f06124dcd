/*
 * Adds an artist's texts, totals and extra textures to the shared content fields, and can flatten
 * the genre records to their names.
 */
namespace Zuno.App;

/// <summary>An artist.</summary>
public sealed class ArtistsContent : ContentBase
{
    public string? avatar;
    public string? description;
    public GenreItem[]? genres;
    public string[]? categories;
    public string? fbId;
    public string? twitterId;
    public string? instId;
    public int fbTotal;
    public int insTotal;
    public int twiTotal;
    public int netTotal;
    public string? urlId;
    public string? icon;
    public string? bio;
    public int duration;
    public bool featured;
    public string? likedByUser;
    public int video;
    public Texture? HorizontalCovers;
    public Texture? VerticalCovers;
    public Texture? IconCovers;

    /// <summary>
    /// Null when the artist has no genre list, and empty when the list is empty. Each call builds a
    /// new array in list order.
    /// </summary>
    public string[]? GetGenresArray() => genres?.Select(genre => genre.value).ToArray();
}
