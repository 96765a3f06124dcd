/*
 * Adds a programme's schedule and author to the shared content fields, and computes its start and
 * end through ServerDates.
 */
namespace Zuno.App;

/// <summary>A live programme.</summary>
public sealed class LiveStreamsContent : ContentBase
{
    public int endAt;
    public string? date;
    public string? time;
    public int startAt;
    public string? author;
    public bool likedByUser;
    public string? description;
    public Texture? HorizontalCovers;
    public Texture? VerticalCovers;

    public DateTime DateTimeStart => ServerDates.ReadStart(date);

    /// <summary>
    /// Builds on DateTimeStart, so the date text affects both moments.
    /// </summary>
    public DateTime DateTimeEnd => ServerDates.EndOf(DateTimeStart, startAt, endAt);
}
