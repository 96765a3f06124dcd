using System.Collections;

namespace Zuno.App;

// The screenshot button: a flash, the picture of the room, and the question whether to share it.
public sealed partial class GUI_System
{
    public const string ShareQuestion = "Would you like to share screenshot?";
    public const string ShareTitle = "Check out my DERevodo";
    public const string ShareFileName = "Image.png";
    private const float FlashSeconds = 0.5f;

    /// <summary>The last picture taken, kept for the share.</summary>
    public Texture? Screenshot { get; private set; }

    public static string ShareText => $"Check out my DERevodo. Get yours with the ZUNO VR App. Download the App on {LobbyShare.SiteUrl}";

    public void ClickTakeScreenshotBtnAction() => StartRoutine(TakeSSAndShare());

    public IEnumerator TakeSSAndShare()
    {
        View.ScreenshotFadeAnimator?.Fire(ScreenshotFlash.Trigger);
        yield return Wait.Seconds(FlashSeconds);
        yield return Wait.EndOfFrame;
        var picture = Zuno.Engine.Desktop.Window.Capture();
        Screenshot?.Dispose();
        Screenshot = picture;
        SaveToCache(picture);
        PopupImgGUI.Instance?.Show(ShareQuestion, picture, Share);
    }

    private void Share()
    {
        if (Screenshot is { } picture)
        {
            ShareSheet.Open(new ShareRequest { Title = ShareTitle, Subject = ShareTitle, Text = ShareText, Picture = picture, FileName = ShareFileName });
        }
    }

    /// <summary>The picture also lies in the app's cache, as the file that a share hands on.</summary>
    private static void SaveToCache(Texture picture)
    {
        try
        {
            var cache = DataFolder.PathOf("cache");
            Directory.CreateDirectory(cache);
            File.WriteAllBytes(Path.Combine(cache, "shared img.png"), picture.EncodePng());
        }
        catch (IOException failure)
        {
            Log.Warning($"[GUI_System] The screenshot was not cached: {failure.Message}");
        }
    }
}
