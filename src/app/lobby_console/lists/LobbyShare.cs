namespace Zuno.App;

/// <summary>The share sheet of the lobby's tiles and pages, and the texts that end every share.</summary>
public static class LobbyShare
{
    public const string DownloadTheApp = "Download the app ";

    /// <summary>The product's address, which every shared text ends with.</summary>
    public static string SiteUrl => ServerSettings.Instance.siteUrl;

    /// <summary>A description followed by the invitation; without a description, the invitation alone.</summary>
    public static string WithInvitation(string? description, bool blankWhenEmpty = false) =>
        string.IsNullOrEmpty(description)
            ? $"{(blankWhenEmpty ? " " : "")}{DownloadTheApp}{SiteUrl}"
            : $"{description} {DownloadTheApp}{SiteUrl}";

    public static void Open(string title, string text, Texture? picture, string fileName) =>
        ShareSheet.Open(new ShareRequest { Title = title, Text = text, Picture = picture, FileName = fileName });
}
