using System.Globalization;

namespace Zuno.App;

/// <summary>
/// A programme tile of the portrait live page: its cover, title, author, length, description, the venue the user is in,
/// and its start as month, day and hour.
/// </summary>
public sealed class P_LivesItemController : LiveTile
{
    public Label? TextNameVideo;
    public Label? TextNameArtist;
    public Label? TextTime;
    public Label? DescriptionText;
    public Label? CurrentNameVenuesText;
    public Label? CurrentCountVenuesText;
    public Label? DateStartMounthText;
    public Label? DateStartDayText;
    public Label? DateStartTimeText;

    /// <summary>The start as its month's name, its day with the English suffix, and its hour: "March", "21st", "7 PM".</summary>
    public static (string Month, string Day, string Time) ParseDate(string date)
    {
        var start = DateTime.ParseExact(date, "MM/dd/yyyy HH:mm", CultureInfo.InvariantCulture);
        return LobbyTime.StartParts(start);
    }

    public static string GetDaySuffix(int day) => LobbyTime.DaySuffix(day);

    protected override void SetupOtherInfo()
    {
        if (LivesContent is not { } live)
        {
            return;
        }

        if (!string.IsNullOrEmpty(live.title))
        {
            TextNameVideo?.Text = live.title;
        }

        if (!string.IsNullOrEmpty(live.author))
        {
            TextNameArtist?.Text = live.author;
        }

        TextTime?.Text = LobbyTime.FromSecondsText(live.time);
        if (!string.IsNullOrEmpty(live.description))
        {
            DescriptionText?.Text = live.description;
        }

        if (GameSystem.Scenes_v2.CurentRoomInfo is { } venue)
        {
            if (!string.IsNullOrEmpty(venue.roomName))
            {
                CurrentNameVenuesText?.Text = VenueTile.DisplayName(venue);
            }

            CurrentCountVenuesText?.Text = venue.roomUsersCountMax == -1
                ? "∞"
                : venue.roomUsersCountMax.ToString(CultureInfo.InvariantCulture);
        }

        ShowStart(live.date);
    }

    /// <summary>A date the server wrote in another form leaves the three texts empty rather than failing the tile.</summary>
    private void ShowStart(string? date)
    {
        var (month, day, time) = ("", "", "");
        if (!string.IsNullOrEmpty(date))
        {
            try
            {
                (month, day, time) = ParseDate(date);
            }
            catch (FormatException error)
            {
                Log.Error($"[P_LivesItemController] Start {date}: {error.Message}");
            }
        }

        DateStartMounthText?.Text = month;
        DateStartDayText?.Text = day;
        DateStartTimeText?.Text = time;
    }
}
