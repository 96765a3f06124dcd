namespace Zuno.App;

/// <summary>
/// What the landscape and portrait channel detail windows share: the channel's header and play button, and its videos,
/// asked for one by one by id and shown as tiles that page one video at a time.
/// </summary>
public abstract partial class ControllerDetailChannelBase : ControllerDetailBase
{
    private const string Tag = "[ControllerDetailChannel]";

    /// <summary>The video records behind the blocks, in block order.</summary>
    public List<PosterContent> TableDetailChannel = [];

    public DetailChannelView _detailChannelView = null!;

    private static Channel Channel => Hub?.DetailChannelContent ?? new Channel();

    private static WorldUIStates? States => Hub?.States;

    /// <summary>Whether a page load that ends early leaves the list marked loaded.</summary>
    protected abstract bool KeepsShortListLoaded { get; }

    public void ResetAll()
    {
        _detailChannelView.SetActivePlayChannel(false);
        _detailChannelView.SetDescription("");
        _detailChannelView.SetName("");
    }

    public override void Init()
    {
        base.Init();
        ResetAll();
    }

    public override void SetContent()
    {
        base.SetContent();
        if (States?.DetailChannelEnableUI == true)
        {
            // The list on screen stays; its header is the one thing that Init emptied.
            ShowHeader(Channel);
            return;
        }

        if (!MayLoad())
        {
            return;
        }

        SetContentActive(true);
        PrepareDetail(Channel);
    }

    public virtual void SetContentActive(bool isActive)
    {
        Log.Info($"DETAIL CHANNEL:{isActive}");
        if (ThisDetailObj is { } root && root.Active != isActive)
        {
            root.SetActive(isActive);
        }
    }

    public void PrepareDetail(Channel channel)
    {
        Log.Info($"{Tag} PrepareDetail");
        ResetAll();
        InitDetail(channel);
        LoadingDataEvent.Invoke();
    }

    public virtual void InitDetail(Channel channel)
    {
        Log.Info($"{Tag} InitDetail");
        ThisDetailObj?.SetActive(true);
        ShowHeader(channel);
        EnableItemsEvent.Invoke();
    }

    /// <summary>Whether the window loads its list now; the portrait window also waits to be the target.</summary>
    protected virtual bool MayLoad() => true;

    protected override void OnCreated()
    {
        base.OnCreated();
        _detailChannelView.AddPlayButtonClickListener(() => PlayChannel().Forget());
    }

    protected override void EnableStep()
    {
        base.EnableStep();
        EnableEvent.Invoke();
    }

    /// <summary>Hands a tile its record and its like state.</summary>
    protected abstract void FillTile(SceneObject block, PosterContent record);

    /// <summary>The title, description, preview and play button; the preview shows once it has come.</summary>
    private void ShowHeader(Channel channel)
    {
        var view = _detailChannelView;
        view.SetName(channel.title);
        view.SetDescription(channel.description);
        view.SetActivePlayChannel(true);
        if (channel.PreviewDetailed is { } held)
        {
            view.SetPreviewPhoto(held);
            return;
        }

        ShowPreviewWhenLoaded(channel).Forget();
    }

    private async Task ShowPreviewWhenLoaded(Channel channel)
    {
        await GameSystem.Data.DownloadImage(null, channel);
        if (ReferenceEquals(Hub?.DetailChannelContent, channel))
        {
            _detailChannelView.SetPreviewPhoto(channel.PreviewDetailed);
        }
    }

    protected override void SetItemsClickable(bool clickable)
    {
        base.SetItemsClickable(clickable);
        _detailChannelView.SetActivePlayChannel(clickable);
    }
}
