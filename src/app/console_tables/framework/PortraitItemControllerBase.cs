using System.Globalization;

namespace Zuno.App;

/// <summary>The base of the portrait tiles and items: the poster an item shows, and the labels it fills from a record.</summary>
public abstract class PortraitItemControllerBase : Component
{
    public PosterContent? PosterContent;
    public Label? TextNameVideo;
    public Label? TextNameArtist;
    public Label? TextTime;
    public Label? TextZagolovok;
    public Label? TextDescription;

    /// <summary>Seconds as hours within the day, minutes and seconds, two digits each: 3725 gives "01:02:05".</summary>
    public static string DurationText(long seconds) =>
        TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>Fills the labels from the item's own poster; an empty title or author leaves its label as it was.</summary>
    public void SetupPosterContentInfo()
    {
        if (PosterContent is not { } poster)
        {
            return;
        }

        if (!string.IsNullOrEmpty(poster.title))
        {
            TextNameVideo?.Text = poster.title;
        }

        if (!string.IsNullOrEmpty(poster.author))
        {
            TextNameArtist?.Text = poster.author;
        }

        TextTime?.Text = DurationText(int.TryParse(poster.time, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seconds) ? seconds : 0);
        TextZagolovok?.Text = poster.title ?? "";
        TextDescription?.Text = poster.description ?? "";
    }
}
