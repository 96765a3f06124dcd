namespace Zuno.App;

/// <summary>Where the outside services are, and how the app introduces itself to them.</summary>
public sealed class ServerSettings
{
    /// <summary>Ends in "/mobile/".</summary>
    public string serverBaseUrl = "";

    /// <summary>When this is the server in use, the test room table applies.</summary>
    public string testServerBaseUrl = "";

    /// <summary>Goes before relative picture paths. Empty means the server's own root.</summary>
    public string imageBaseUrl = "";

    /// <summary>The product's web site, named in shared texts.</summary>
    public string siteUrl = "";

    /// <summary>The product's web site for headsets.</summary>
    public string vrSiteUrl = "";

    /// <summary>Where a user manages the apps that their Apple account signs in to.</summary>
    public string appleAccountUrl = "";

    public string signUpSecret = "";

    /// <summary>"android" or "ios".</summary>
    public string deviceWord = "android";

    private static readonly SettingsFile<ServerSettings> File = new("ServerSettings");

    public static ServerSettings Instance => File.Value;

    public bool IsIos => deviceWord == "ios";

    /// <summary>The server's web root, ending in a slash.</summary>
    public string WebRoot => new Uri(new Uri(serverBaseUrl), "..").AbsoluteUri;

    public string ImageBase => imageBaseUrl.Length > 0 ? imageBaseUrl : WebRoot;
}
