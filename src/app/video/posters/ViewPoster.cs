using System.Collections;

namespace Zuno.App;

/// <summary>
/// One poster frame on a wall: it shows a record's cover, or its gallery in turn, and a look or a tap on it runs the frame's
/// action, which opens the record's detail in the console. Its watch button shows while the frame is looked at.
/// </summary>
public sealed class ViewPoster : ViewControllerBase
{
    /// <summary>A gallery shows each picture this long, in seconds, plus its download.</summary>
    public const float GallerySeconds = 2;

    public int PosterId;
    public Transform? PosterTransform;
    public PosterContent? Content;
    public bool useHorizontalThumbnail;
    public Texture? _defaultPoster;
    public Material? _posterMaterial;
    public Material? _btnMaterial;
    public GazeTrigger? _watchButton;
    public GazeTrigger? _PosterButton;
    public int indexG;
    public GUI_System? gUI_System;

    private Action? action;
    private Routine? gallery;
    private bool tapWired;

    /// <summary>The picture that the frame shows now.</summary>
    public Texture? Shown => _posterMaterial?.Texture;

    private static bool IsSharedVideoRoom => MultiplayerSettings.Instance.useMultiplayer && GUI.View?.IsGlobalVideoRoom == true;

    private static bool ConsoleOpen => GUI.View?.Opened == true;

    private CoverType Cover => useHorizontalThumbnail ? CoverType.HORIZONTAL : CoverType.VERTICAL;

    public override void Init()
    {
        PosterId = Owner.SiblingIndex;
        PosterTransform = Transform;
        _posterMaterial ??= Owner.Get<MeshRenderer>()?.OwnMaterial;
        _defaultPoster ??= _posterMaterial?.Texture;
        _PosterButton ??= Owner.Get<GazeTrigger>();
        _watchButton ??= Owner.GetAllBelow<GazeTrigger>(includeInactive: true).FirstOrDefault(trigger => trigger.Owner != Owner);
        _btnMaterial ??= _watchButton?.Owner.Get<MeshRenderer>()?.OwnMaterial;
        gUI_System ??= GUI_System.Instance;
        _posterMaterial?.Texture = _defaultPoster;
        if (_PosterButton is { } frame && !tapWired)
        {
            tapWired = true;
            frame.OnClick += Tap;
        }
    }

    /// <summary>Shows a record, and makes the action the one thing that the watch button runs.</summary>
    public void SetPoster(PosterContent record, Action? onWatch)
    {
        Log.Info($"[ViewPoster] SetPoster: {record.author} | {record.videoType}");
        if (useHorizontalThumbnail && record.HorizontalCover is { } wide && !string.IsNullOrEmpty(record.horizontalCover))
        {
            Show(wide);
        }
        else if (record.VerticalCover is { } tall && !string.IsNullOrEmpty(record.verticalCover))
        {
            Show(tall);
        }

        Content = record;
        action = onWatch;

        // A refill replaces the listener of the fill before, so that a click runs the action once.
        _watchButton?.RemoveAllListeners();
        _watchButton?.AddOnClickListener(Watch);
        if (string.IsNullOrEmpty(record.horizontalCover) && string.IsNullOrEmpty(record.verticalCover) && record.gallery is { Length: > 0 })
        {
            gallery?.Stop();
            indexG = 0;
            gallery = StartRoutine(ShowGallery(record));
        }
    }

    /// <summary>Frees the downloaded cover that the frame shows; the frame keeps its record.</summary>
    public void FreeCover()
    {
        if (Content is not { } record)
        {
            return;
        }

        var cover = useHorizontalThumbnail ? record.HorizontalCover : record.VerticalCover;
        if (Shown == cover)
        {
            _posterMaterial?.Texture = null;
        }

        cover?.Dispose();
        if (useHorizontalThumbnail)
        {
            record.HorizontalCover = null;
        }
        else
        {
            record.VerticalCover = null;
        }
    }

    public void SetColliderEnabled(bool on) => Owner.Get<Collider>()?.Enabled = on;

    protected override void OnUpdate()
    {
        var looked = _PosterButton?.InFocus == true;
        if (_watchButton?.Owner is { } button && button.Active != looked)
        {
            button.SetActive(looked);
        }

        if (Content is { } record && _btnMaterial is { } face)
        {
            var images = ResourcesComponent.Textures;
            var trailer = !string.IsNullOrEmpty(record.trailerUrl) && !record.trailerWatched;
            var picture = trailer ? images.WatchTrailerPosterBtnImg : images.WatchContentBtnImg;
            if (picture is not null)
            {
                face.Texture = picture;
            }
        }
    }

    /// <summary>
    /// The watch button's click. A press by a finger or the mouse opens the console and runs the frame's action there, as a tap
    /// on the frame does: a look that still rests on the poster after the console closed starts no new dwell, so the press
    /// must open it itself. A look's dwell only runs the action. Nothing happens in a room that shares its video, or while the
    /// console is open.
    /// </summary>
    private void Watch()
    {
        if (_watchButton?.Pressed == true)
        {
            Tap();
            return;
        }

        if (IsSharedVideoRoom || ConsoleOpen)
        {
            return;
        }

        RunAction();
    }

    /// <summary>
    /// A tap on the frame opens the console and runs the frame's action there, which the console's being open would stop
    /// if it went through the watch button. With the console already open a tap does nothing, as the button does.
    /// </summary>
    private void Tap()
    {
        if (IsSharedVideoRoom || Content is null || ConsoleOpen)
        {
            return;
        }

        if (action is not null)
        {
            var hub = WorldUI.Instance;
            (gUI_System ?? GUI_System.Instance)?.MenuOnScreen(
                hub?.CurrentStartTab ?? PosterWindowTab.None, hub?.CurrentStartTable ?? PosterWindowState.Not);
        }

        RunAction();
    }

    private void RunAction()
    {
        Log.Info($"[ViewPoster] Watch: {Content?.title}");
        Preferences.Set("ClickPosterRoom", 1);
        action?.Invoke();
    }

    private void Show(Texture picture) => _posterMaterial?.Texture = picture;

    /// <summary>A gallery of two or more pictures cycles while the frame is shown; one picture is simply shown.</summary>
    private IEnumerator ShowGallery(PosterContent record)
    {
        var count = record.gallery!.Length;
        var cover = record.orientation == "vertical" ? CoverType.VERTICAL : CoverType.HORIZONTAL;
        do
        {
            if (indexG == count)
            {
                indexG = 0;
            }

            indexG++;
            if (record.orientation is not null)
            {
                yield return GameSystem.Data.DownloadImagePosterThumbnail(record, indexG, cover);
                yield return null;
                if ((cover == CoverType.VERTICAL ? record.VerticalCover : record.HorizontalCover) is { } picture)
                {
                    Show(picture);
                }
            }

            if (count < 2)
            {
                yield break;
            }

            yield return Wait.Seconds(GallerySeconds);
        }
        while (Owner.ActiveInScene);
    }
}
