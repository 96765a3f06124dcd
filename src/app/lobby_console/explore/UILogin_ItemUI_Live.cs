/*
 * Draws one live programme in a lobby list and answers its click, share and like. Fill copies the
 * record into whichever labels the tile has. A click runs Open, which asks the server for the
 * content under the programme's id and hands the first record to the details page. SendLike sends
 * the user's own like and KeepLiked takes one made elsewhere; both can write likedByUser, which
 * Fill reads back into the toggle.
 */
using System.Globalization;

namespace Zuno.App;

/// <summary>A live programme's tile, with its start date. A click fetches the programme's video and opens its details.</summary>
public sealed class UILogin_ItemUI_Live : LobbyCoverTile<LiveStreamsContent>
{
    public Toggle? tgl_Like;
    public Button? btn_RewardZuno;
    public Button? btn_Comment;
    public Label? txt_DateStartMounth;
    public Label? txt_DateStartDay;
    public Label? txt_DateStartTime;
    public Label? txt_Description;
    public Label? txt_CurrentNameVenues;
    public Label? txt_CurrentCountVenues;
    public Label? txt_NameVideo;
    public Label? txt_NameArtist;
    public Label? txt_Time;

    /// <summary>Shown while the programme is on air.</summary>
    public SceneObject? obj_LiveMark;

    /// <summary>Month, day with its suffix, and hour, of a date in the server's form; none for another form.</summary>
    public static (string Month, string Day, string Time)? ParseDate(string date)
    {
        // The form is exact, so month 3 must be written 03; any other form, or a null, returns
        // null instead of throwing.
        if (!DateTime.TryParseExact(date, "MM/dd/yyyy HH:mm", CultureInfo.InvariantCulture, DateTimeStyles.None, out var start))
        {
            return null;
        }

        return LobbyTime.StartParts(start);
    }

    public static string GetDaySuffix(int day) => LobbyTime.DaySuffix(day);

    protected override Toggle? LikeToggle => tgl_Like;

    protected override void Fill(LiveStreamsContent record)
    {
        txt_NameVideo?.Text = record.title ?? "";
        txt_NameArtist?.Text = record.author ?? "";
        txt_Time?.Text = LobbyTime.FromSecondsText(record.time);
        txt_Description?.Text = record.description ?? "";
        // The venue labels' whole objects are hidden, since a programme's tile fills in neither.
        txt_CurrentNameVenues?.Owner.SetActive(false);
        txt_CurrentCountVenues?.Owner.SetActive(false);
        tgl_Like?.IsOn = record.likedByUser;
        // The mark is set from the clock at the moment of filling, and this class doesn't refresh
        // it afterwards.
        obj_LiveMark?.SetActive(LiveSchedule.IsOnAir(record));
        // The pattern matches only a parsed date, so a missing or unreadable one leaves the three
        // date labels as they were.
        if (!string.IsNullOrEmpty(record.date) && ParseDate(record.date) is var (month, day, time))
        {
            txt_DateStartMounth?.Text = month;
            txt_DateStartDay?.Text = day;
            txt_DateStartTime?.Text = time;
        }

    }

    public override void Click() => Open().Forget();

    public override void Share()
    {
        Log.Info("[LivesItemController] Share init...");
        var title = string.IsNullOrEmpty(content.title) ? "Unknown live stream..." : $"Title: {content.title}";
        Log.Info($"[LivesItemController] Share title: {title} ");
        var text = LobbyShare.WithInvitation(content.description);
        Log.Info($"[LivesItemController] Share text: {text} ");
        Log.Info("[LivesItemController] Share started...");
        // The picture is whatever the poster shows at that moment, or null when the tile has no
        // poster image.
        LobbyShare.Open(title, text, img_Poster?.Texture, "ChannelScreen.jpg");
    }

    private async Task Open()
    {
        LoadingCircle.SetActive(true);
        var reply = await GameSystem.ServerCommunication.GetContentById(content._id, "");
        LoadingCircle.SetActive(false);
        // Takes the first video and ignores any others. A null reply, null data and an empty array
        // all go to the else branch, where only the null reply is reported as a connection
        // problem.
        if (reply?.data is [var video, ..])
        {
            UILogin_MediaConsole.ShowDetailsVideo(video);
        }
        else
        {
            Toast.Show(reply is null ? "We couldn't open this programme. Check your connection." : "This programme has no video yet.", Icon.Info);
        }
    }

    // The programme's video has the programme's id, and a like given on its details is the programme's too.
    protected override string? LikedId => content?._id;

    protected override void KeepLiked(bool liked) => content.likedByUser = liked;

    protected override Task SendLike(Toggle toggle, bool value) =>
        LobbyLikes.Send(toggle, value, GameSystem.ServerCommunication.LikeLive, content._id, liked => content.likedByUser = liked);
}
