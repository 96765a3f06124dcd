using System.Collections;

namespace Zuno.App;

/// <summary>
/// What the content detail window shows of one video: texts with their fallbacks, the cover, the type label, the like
/// mark, the countdown to a start time, and the play, trailer, like and share buttons, each as a touch button and a
/// gaze target.
/// </summary>
public sealed class DetailContentView : Component
{
    public const string NoName = "No name";
    public const string NoTitle = "No video title !";
    public const string NoDescription = "No description";

    /// <summary>How far one press of a scroll button moves the texts.</summary>
    public const float ScrollStep = 100;

    public SceneObject? DetailsObj;
    public Label? _nameText;
    public Label? _videoTitleText;
    public Label? _descriptionText;
    public Label? _lenghtVideoText;
    public Image? _screenshotImage;
    public Texture? _defaultScreenshotSprite;
    public SceneObject? Text2D;
    public SceneObject? Text360;

    /// <summary>Optional: a live programme's line, with the live mark while it is on air and when it airs.</summary>
    public AiringLine? _airing;

    /// <summary>Optional: the buttons that only the flat view shows.</summary>
    public SceneObject? Buttons;

    /// <summary>The texts that the scroll buttons move.</summary>
    public ScrollView? block;

    /// <summary>Optional: the buttons that move the texts up and down, for a gaze that cannot drag them.</summary>
    public GazeTrigger? _btnTop;
    public Button? _btnTopUI;
    public GazeTrigger? _btnBottom;
    public Button? _btnBottomUI;

    public GazeTrigger? _playButton;
    public Button? _playButtonUI;
    public GazeTrigger? _playTrailerButton;
    public Button? _playTrailerButtonUI;
    public GazeTrigger? _likeButton;
    public Button? _likeButtonUI;
    public GazeTrigger? _shareButton;
    public Button? _shareButtonUI;
    public SceneObject? _playContentGO;
    public SceneObject? _playTrailerGO;
    public SceneObject? _loadingCircleGO;

    /// <summary>Says that the video cannot be played now, in place of play, when its playback cannot be had.</summary>
    public SceneObject? _unavailableGO;
    public SceneObject? _likeImage;
    public SceneObject? _likeImageSelected;

    /// <summary>The countdown block and its four numbers: days, hours, minutes, seconds.</summary>
    public SceneObject? Time_Stream;
    public Label? Day;
    public Label? Hour;
    public Label? Minuts;
    public Label? Seconds;

    public bool Liked { get; private set; }

    /// <summary>In the headset the description is held aside here and not shown.</summary>
    public string DescriptionHideText { get; private set; } = "";

    private static bool IsVR => RuntimeVRLoader.Instance?.VrEnabled == true;

    private bool scrollBound;

    /// <summary>The scroll buttons are bound once, however often the window is wired again; then the texts are reset.</summary>
    public void RestartView()
    {
        if (!scrollBound)
        {
            Bind(_btnBottom, _btnBottomUI, () => block?.GlideBy(ScrollStep));
            Bind(_btnTop, _btnTopUI, () => block?.GlideBy(-ScrollStep));
            scrollBound = true;
        }

        ResetAll();
    }

    public void ResetAll()
    {
        ResetName();
        ResetDescriptionAndLengthVideo();
        ResetScreenshot();
        ResetStreamTimeBlock();
    }

    public void ResetName() => _nameText?.Text = NoName;

    public void ResetDescriptionAndLengthVideo()
    {
        SetDescription(NoDescription);
        SetLengthVideo("0");
    }

    public void ResetScreenshot() => _screenshotImage?.Texture = _defaultScreenshotSprite;

    public void ResetStreamTimeBlock()
    {
        Time_Stream?.SetActive(false);
        SetShown(_unavailableGO, false);
    }

    /// <summary>The playback could not be had: the spinner stops, and the window says so instead of offering play.</summary>
    public void ShowUnavailable()
    {
        SetActiveLoadingCircle(false);
        SetActivePlayContent(false);
        SetActivePlayTrailer(false);
        SetShown(_unavailableGO, true);
    }

    public void SetName(string? value)
    {
        if (string.IsNullOrEmpty(value))
        {
            ResetName();
            return;
        }

        _nameText?.Text = DetailText.Clean(value);
    }

    public void SetVideoTitle(string? value) => _videoTitleText?.Text = string.IsNullOrEmpty(value) ? NoTitle : DetailText.Clean(value);

    public void SetDescription(string? value)
    {
        if (string.IsNullOrEmpty(value))
        {
            ResetDescriptionAndLengthVideo();
            return;
        }

        if (_descriptionText is null)
        {
            return;
        }

        var cleaned = DetailText.Clean(value);
        Log.Info($"SETUP DESCRIPTION: {value} <|> {cleaned}");
        (_descriptionText.Text, DescriptionHideText) = IsVR ? ("", cleaned) : (cleaned, "");
    }

    public void SetLengthVideo(string? time)
    {
        if (DetailText.Length(time) is { } shown)
        {
            _lenghtVideoText?.Text = shown;
        }
    }

    public void SetScreenshot(Texture? texture)
    {
        if (texture is null)
        {
            ResetScreenshot();
            return;
        }

        _screenshotImage?.Texture = texture;
    }

    public void SetContentType(ContentType contentType)
    {
        var isSphere = contentType == ContentType.VIDEO_360;
        Text360?.SetActive(isSphere);
        Text2D?.SetActive(!isSphere);
    }

    public void SetLike(bool isLiked)
    {
        Liked = isLiked;
        _likeImage?.SetActive(!isLiked);
        _likeImageSelected?.SetActive(isLiked);
    }

    public void SetButtons(bool value) => Buttons?.SetActive(value && !IsVR);

    public void SetActivePlayContent(bool isActive) => SetShown(_playContentGO, isActive);

    public void SetActivePlayTrailer(bool isActive) => SetShown(_playTrailerGO, isActive);

    public void SetActiveLoadingCircle(bool isActive) => SetShown(_loadingCircleGO, isActive);

    /// <summary>
    /// A start time ahead, of a live programme or of a poster, hides play and trailer and counts down to it; otherwise the
    /// countdown goes and, when asked, play and trailer come. Both start times are used once. With both ahead the block
    /// counts down to the nearer, so that two countdowns never write into one block.
    /// </summary>
    public void SetStreamTime(bool pay)
    {
        var hub = WorldUI.Instance;
        var now = Clock.Now;
        DateTime[] ahead = [.. new[] { hub?.LiveDateTimeStartPoster ?? default, PosterItemController.DateTimeStartPoster }.Where(start => now < start)];
        if (ahead.Length > 0)
        {
            Time_Stream?.SetActive(true);
            StartRoutine(CountDown(ahead.Min()));
            SetActivePlayTrailer(false);
            SetActivePlayContent(false);
        }
        else
        {
            Time_Stream?.SetActive(false);
            if (pay)
            {
                SetActivePlayContent(true);
                SetActivePlayTrailer(true);
            }
        }

        hub?.LiveDateTimeStartPoster = default;
        PosterItemController.DateTimeStartPoster = default;
    }

    public void AddPlayButtonClickListener(Action action) => Bind(_playButton, _playButtonUI, action);

    public void AddPlayTrailerButtonClickListener(Action action) => Bind(_playTrailerButton, _playTrailerButtonUI, action);

    public void AddLikeButtonClickListener(Action action) => Bind(_likeButton, _likeButtonUI, action);

    public void AddShareButtonClickListener(Action action) => Bind(_shareButton, _shareButtonUI, action);

    public void RemoveAllListeners()
    {
        foreach (var gaze in new[] { _playButton, _playTrailerButton, _likeButton, _shareButton })
        {
            gaze?.RemoveAllListeners();
        }

        foreach (var button in new[] { _playButtonUI, _playTrailerButtonUI, _likeButtonUI, _shareButtonUI })
        {
            button?.ClearListeners();
        }
    }

    protected override void OnEnabled() => DetailViews.ShowCloseButton();

    /// <summary>The scroll buttons show only while the texts do not fit.</summary>
    protected override void OnUpdate()
    {
        var overflows = block is { VisibleShare: < 1 };
        SetShown(_btnTopUI?.Owner, overflows);
        SetShown(_btnBottomUI?.Owner, overflows);
    }

    private static void Bind(GazeTrigger? gaze, Button? button, Action action)
    {
        gaze?.AddOnClickListener(action);
        button?.Clicked += action;
    }

    private static void SetShown(SceneObject? item, bool isActive)
    {
        if (item is not null && item.Active != isActive)
        {
            item.SetActive(isActive);
        }
    }

    /// <summary>Once a second while the window stays open; the block goes once the start has passed.</summary>
    private IEnumerator CountDown(DateTime start)
    {
        while (ShowLeft(start - Clock.Now))
        {
            yield return Wait.Seconds(1);
        }
    }

    private bool ShowLeft(TimeSpan left)
    {
        if (left.Seconds < 0 || left.Minutes < 0 || left.Hours < 0)
        {
            Time_Stream?.SetActive(false);
            return false;
        }

        var (days, hours, minutes, seconds) = DetailText.Countdown(left);
        Day?.Text = days;
        Hour?.Text = hours;
        Minuts?.Text = minutes;
        Seconds?.Text = seconds;
        return true;
    }
}
