/*
 * Checks two static rules of UILogin_Animation_ItemUI without a running engine: PreviewPath gives
 * a path or null, and IsWebAddress gives a plain yes or no.
 */
namespace Zuno.App.Tests;

/// <summary>Which preview names and addresses from the server the avatar tab's moves take.</summary>
public sealed class AvatarTabTests
{
    /// <summary>
    /// A separator of either kind, a drive prefix, "..", an empty name or null must yield null. A
    /// space is allowed, so "Moonwalk Preview.mp4" passes.
    /// </summary>
    [Theory]
    [InlineData("dance_01.mp4", true)]
    [InlineData("Moonwalk Preview.mp4", true)]
    [InlineData("../../profile/token.json", false)]
    [InlineData("..", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("sub/dance.mp4", false)]
    [InlineData("sub\\dance.mp4", false)]
    [InlineData("C:dance.mp4", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void APreviewIsCachedOnlyUnderAPlainFileName(string? awsKey, bool accepted)
    {
        var folder = Path.Combine(Path.GetTempPath(), "myVideos");
        var path = UILogin_Animation_ItemUI.PreviewPath(folder, awsKey);
        Assert.Equal(accepted, path is not null);
        if (path is not null)
        {
            // Comparing full paths proves that an accepted file lies directly in the folder, not
            // merely that some path came back.
            Assert.Equal(Path.GetFullPath(folder), Path.GetDirectoryName(Path.GetFullPath(path)));
        }
    }

    /// <summary>
    /// Only the http and https rows pass. A bare rooted path and null count as no address and must
    /// not throw.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:5000/files/avatars/dance.mp4", true)]
    [InlineData("https://cdn.example.org/dance.mp4", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/home/someone/dance.mp4", false)]
    [InlineData("ftp://example.org/dance.mp4", false)]
    [InlineData(null, false)]
    public void OnlyAWebAddressIsFetched(string? url, bool fetched) =>
        Assert.Equal(fetched, UILogin_Animation_ItemUI.IsWebAddress(url));
}
