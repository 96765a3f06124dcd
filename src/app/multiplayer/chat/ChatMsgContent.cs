using System.Globalization;

namespace Zuno.App;

/// <summary>One chat line about a video, as it travels between players.</summary>
public sealed class ChatMsgContent
{
    public string Message = "";

    /// <summary>Always empty when sent, and ignored on receipt.</summary>
    public string AvatarBase64 = "";

    public string IdVideo = "";

    /// <summary>The sender's clock time of sending, in the sender's long time pattern.</summary>
    public string Time = "";

    public string Nickname = "";

    public bool IsModerator;

    /// <summary>The sender's user id as the relay knows it; empty for a line being sent. It never travels.</summary>
    public string SenderId = "";

    /// <summary>The local time of day as a chat line shows it.</summary>
    public static string Now() => Clock.Now.ToString("T", CultureInfo.CurrentCulture);
}
