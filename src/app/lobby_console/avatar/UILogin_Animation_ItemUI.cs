namespace Zuno.App;

/// <summary>
/// A dance's or a relax pose's tile: its cover plays the animation on the preview body, and its play button plays the
/// preview video, downloaded once into the avatar data folder.
/// </summary>
public sealed class UILogin_Animation_ItemUI : Component, ILobbyTile<AnimationContent>
{
    public SceneObject LoadingCircle = null!;
    public Button? btn_PlayVideo;
    public VideoPlayer videoPlayer = null!;
    public Image image_VideoPlayer = null!;
    public Image? img_Poster;
    public Button? btn_Poster;
    public Label txt_Title = null!;
    public AnimationContent content = null!;
    public AnimationsType animationType = AnimationsType.Dancing;

    public UILogin_MediaConsole_Animations? mediaConsole_Animations => Stage.Find<UILogin_MediaConsole_Animations>();

    /// <summary>
    /// Where the preview of a record lies in the cache. The server names the file; only a plain file name is taken, so that
    /// no reply can reach outside the folder.
    /// </summary>
    public static string? PreviewPath(string folder, string? awsKey) =>
        string.IsNullOrWhiteSpace(awsKey) || awsKey is "." or ".." || awsKey.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0
            || awsKey.Contains('/') || awsKey.Contains('\\') || awsKey.Contains(':')
            ? null
            : Path.Combine(folder, awsKey);

    /// <summary>Only a web address is fetched; a file path or another scheme is not.</summary>
    public static bool IsWebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps);

    public void Init(AnimationContent record) => Init(record, animationType);

    public void Init(AnimationContent record, AnimationsType type)
    {
        LoadingCircle.SetActive(true);
        txt_Title.Text = record.title ?? "";
        (content, animationType) = (record, type);
    }

    public void SetImagePoster(Texture? picture) => AvatarTiles.SetCover(img_Poster, LoadingCircle, content, picture);

    public void Click() => mediaConsole_Animations?.ShowAnimation(animationType, content.nameBundle);

    public void PlayVideo() => Play().Forget();

    public static async Task LoadVideo(string url, string path)
    {
        using var transfer = HttpTransfer.Get(url);
        await transfer.Send();
        if (!transfer.Succeeded)
        {
            Log.Error($"[UILogin_Animation_ItemUI] {transfer.Error}");
            return;
        }

        var bytes = transfer.Bytes;
        await Background.Run(() => AtomicFile.Write(path, bytes));
    }

    protected override void OnCreated()
    {
        btn_Poster?.Clicked += Click;
        btn_PlayVideo?.Clicked += PlayVideo;
        videoPlayer.FrameShown += frame => image_VideoPlayer.Texture = frame;
    }

    private async Task Play()
    {
        LoadingCircle.SetActive(true);
        image_VideoPlayer.Owner.SetActive(true);
        try
        {
            if (PreviewPath(Avatar3DSettings.FolderPathMyVideo, content.awsKey) is not { } path)
            {
                Log.Warning($"[UILogin_Animation_ItemUI] The preview name '{content.awsKey}' is no plain file name.");
                Toast.Show("This preview can't be played.", Icon.Warning);
                image_VideoPlayer.Owner.SetActive(false);
                return;
            }

            var url = animationType == AnimationsType.Dancing ? content.animationVideoUrl : content.relaxVideoUrl;
            if (!File.Exists(path))
            {
                if (!IsWebAddress(url))
                {
                    Log.Warning($"[UILogin_Animation_ItemUI] The preview address '{url}' is no web address.");
                    image_VideoPlayer.Owner.SetActive(false);
                    return;
                }

                await LoadVideo(url!, path);
            }

            if (IsDestroyed)
            {
                return;
            }

            if (!File.Exists(path))
            {
                Toast.Show("The preview couldn't be downloaded. Try again.", Icon.Warning);
                image_VideoPlayer.Owner.SetActive(false);
                return;
            }

            videoPlayer.Loops = true;
            videoPlayer.Open(path);
            Log.Info("[UILogin_Animation_ItemUI] PlayVideo()");
        }
        finally
        {
            if (!IsDestroyed)
            {
                LoadingCircle.SetActive(false);
            }
        }
    }
}
