/*
 * Runs one animation tile, from its record to its cover and preview video. Init stores the record
 * and raises the spinner, which SetImagePoster ends when the cover is set. OnCreated wires the
 * buttons: the cover sends the record's bundle name to the animations page, while the play button
 * fetches a video file and opens it in a loop. Cover and video share the one spinner.
 */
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

    /// <summary>
    /// Searched for on each use; when no page is found, a click does nothing.
    /// </summary>
    public UILogin_MediaConsole_Animations? mediaConsole_Animations => Stage.Find<UILogin_MediaConsole_Animations>();

    /// <summary>Where the preview of a record lies in the cache; a name that is no plain file name gives nothing.</summary>
    public static string? PreviewPath(string folder, string? awsKey) => PreviewVideoFile.PreviewPath(folder, awsKey);

    public static bool IsWebAddress(string? url) => PreviewVideoFile.IsWebAddress(url);

    /// <summary>
    /// Keeps the type the tile already has, which is Dancing unless it was set before.
    /// </summary>
    public void Init(AnimationContent record) => Init(record, animationType);

    public void Init(AnimationContent record, AnimationsType type)
    {
        LoadingCircle.SetActive(true);
        txt_Title.Text = record.title ?? "";
        (content, animationType) = (record, type);
    }

    /// <summary>
    /// Call after Init, since the picture is also stored on the current record.
    /// </summary>
    public void SetImagePoster(Texture? picture) => AvatarTiles.SetCover(img_Poster, LoadingCircle, content, picture);

    public void Click() => mediaConsole_Animations?.ShowAnimation(animationType, content.nameBundle);

    public void PlayVideo() => Play().Forget();

    public static Task LoadVideo(string url, string path) => PreviewVideoFile.LoadVideo(url, path, "[UILogin_Animation_ItemUI]");

    protected override void OnCreated()
    {
        btn_Poster?.Clicked += Click;
        btn_PlayVideo?.Clicked += PlayVideo;
        // The player only delivers frames; each becomes the image's texture, which is what makes
        // the video visible.
        videoPlayer.FrameShown += frame => image_VideoPlayer.Texture = frame;
    }

    private async Task Play()
    {
        LoadingCircle.SetActive(true);
        image_VideoPlayer.Owner.SetActive(true);
        try
        {
            // Any type other than Dancing takes the relax address.
            var url = animationType == AnimationsType.Dancing ? content.animationVideoUrl : content.relaxVideoUrl;
            var path = await PreviewVideoFile.Fetch(content.awsKey, url, "[UILogin_Animation_ItemUI]");
            // The tile may be destroyed during the wait, and its parts must not be touched after
            // that.
            if (IsDestroyed)
            {
                return;
            }

            // No playable file: tell the user and hide the video image that was shown before the
            // fetch.
            if (path is null)
            {
                Toast.Show("This preview can't be played.", Icon.Warning);
                image_VideoPlayer.Owner.SetActive(false);
                return;
            }

            videoPlayer.Loops = true;
            videoPlayer.Open(path);
            Log.Info("[UILogin_Animation_ItemUI] PlayVideo()");
        }
        finally
        {
            // Reached after success, early return and exception alike, so the spinner can't stay
            // on after a failed fetch; a destroyed tile is left alone.
            if (!IsDestroyed)
            {
                LoadingCircle.SetActive(false);
            }
        }
    }
}
