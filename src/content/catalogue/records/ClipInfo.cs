namespace Zuno.Content.Catalogue;

/// <summary>Real footage, which several entries of the catalogue share. Paths are relative to the media pack.</summary>
/// <param name="VideoType">The projection, in the word that the app knows it by.</param>
/// <param name="IsStreamed">Whether it is an HLS playlist rather than one MP4 file.</param>
/// <param name="IsProtected">Whether the server demands a bearer token for every file in the clip's folder.</param>
public sealed record ClipInfo(string Name, int Seconds,
    string VideoType = ClipInfo.Flat, bool IsStreamed = false, bool IsProtected = false)
{
    public const string Flat = "2D";

    /// <summary>A whole sphere around the viewer, one picture for both eyes.</summary>
    public const string Sphere = "360";

    /// <summary>The folder below which all protected clips lie.</summary>
    public const string ProtectedFolder = "protected";

    public string Path => $"{(IsProtected ? ProtectedFolder : "clips")}/{Name}{(IsStreamed ? "/index.m3u8" : ".mp4")}";
}
