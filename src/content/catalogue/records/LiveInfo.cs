namespace Zuno.Content.Catalogue;

/// <summary>
/// A live programme. Its times move with the calendar, so that there is always something past, on air and to come.
/// </summary>
public sealed class LiveInfo : VideoInfo
{
    private readonly int daysFromToday;

    internal LiveInfo(string title, ArtistInfo artist, int daysFromToday, Artwork artwork, string description)
        : base("live", title, artist.Title, artist.Category, ClipList.Live, artwork, description)
    {
        Artist = artist;
        this.daysFromToday = daysFromToday;
    }

    /// <summary>The word by which the app filters: "past", "live" or "pending".</summary>
    public string Status => daysFromToday switch
    {
        < 0 => "past",
        0 => "live",
        > 0 => "pending",
    };

    public TimeSpan Length => TimeSpan.FromHours(daysFromToday == 0 ? 3 : 2);

    /// <summary>In the time zone of <paramref name="now"/>. Today's programmes began with the previous full hour.</summary>
    public DateTime StartsAt(DateTime now) =>
        now.Date.AddDays(daysFromToday).AddHours(daysFromToday == 0 ? now.Hour - 1 : 18 + Draw("hour", 4));
}
