namespace Zuno.App;

/// <summary>The version that the app compares with the server's, and where a newer one is to be had.</summary>
public sealed class VersionSettings
{
    public bool IsUseVerrsionSettings;
    public string versionAndroid = "0.0.1";
    public string urlAndroid = ServerSettings.Instance.siteUrl;
    public string versionIOS = "0.0.1";
    public string urlIOS = ServerSettings.Instance.siteUrl;

    private static readonly SettingsFile<VersionSettings> instance = new("Vadad/VersionSettings");

    public static VersionSettings Instance => instance.Value;

    public string GetURL => urlAndroid;

    /// <summary>Whether the server's current version, as it names it, is this one.</summary>
    public bool IsActualVersion(string? currentVersion) => versionAndroid == currentVersion;
}
