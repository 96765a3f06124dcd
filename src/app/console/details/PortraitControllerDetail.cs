namespace Zuno.App;

/// <summary>The portrait console's window with one channel and its videos, and a search over them.</summary>
public sealed class PortraitControllerDetail : ControllerDetailChannelBase
{
    protected override bool KeepsShortListLoaded => false;

    public override void SetContentActive(bool isActive)
    {
        Log.Info($"DETAIL CHANNEL: {isActive}");
        if (ThisDetailObj is { } root && root.Active != isActive)
        {
            root.SetActive(isActive);
        }
    }

    public override void InitDetail(Channel channel)
    {
        Log.Info("DETAIL CHANNEL: true");
        base.InitDetail(channel);
    }

    /// <summary>The keyboard's text filters the channel's videos on the next load; the headset has no search here.</summary>
    public void Search()
    {
        if (!IsVR)
        {
            OpenSearch(Hub?.GetDetailChannel());
        }
    }

    protected override bool MayLoad() => Hub?.TargetWindow == Window.DetailsChannel && !string.IsNullOrEmpty(Hub.DetailChannelContent._id);

    protected override void OnCreated()
    {
        base.OnCreated();
        _detailChannelView.AddSearchButtonClickListener(Search);
    }

    protected override void EnableStep()
    {
        base.EnableStep();
        Log.Info("[PortraitControllerDetail] OnEnable done");
    }

    protected override void FillTile(SceneObject block, PosterContent record)
    {
        if (TileOf<PortraitControllerDetailsAdrItem>(block) is not { } tile)
        {
            return;
        }

        tile.PosterContent = record;
        tile.UpdateImage.Invoke();
        tile.SetupPosterContentInfo(record);
        tile.Animator?.SetTrigger("TCreate");
        tile.UpdateLike(record.liked);
    }
}
