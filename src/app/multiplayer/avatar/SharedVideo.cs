namespace Zuno.App;

/// <summary>A video that a moderator plays for the whole room, once its address and type names have been checked.</summary>
public sealed record SharedVideo(Uri Address, ContentType Content, VideoType Video)
{
    /// <summary>Only a web address is played, and only under type names that the app knows; anything else gives nothing.</summary>
    public static SharedVideo? Parse(string url, string contentType, string videoType)
    {
        var isWeb = Uri.TryCreate(url, UriKind.Absolute, out var address) && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps);
        if (!isWeb || !IsName(contentType, out ContentType content) || !IsName(videoType, out VideoType video))
        {
            return null;
        }

        return new SharedVideo(address!, content, video);
    }

    /// <summary>A member's exact name; a number or another spelling is not one.</summary>
    private static bool IsName<T>(string text, out T value)
        where T : struct, Enum
    {
        value = default;
        return Enum.GetNames<T>().Contains(text, StringComparer.Ordinal) && Enum.TryParse(text, out value);
    }
}
