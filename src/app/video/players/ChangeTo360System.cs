namespace Zuno.App;

/// <summary>The flat screens' switch-to-360 buttons: they play the 360 twin of the flat video on show.</summary>
public sealed class ChangeTo360System : Component
{
    /// <summary>The address of the 360 twin of the flat video on show; empty when it has none.</summary>
    public string sphericalUrl = "";

    protected override void OnCreated() => ControllerTv.OnInited += Rewire;

    protected override void OnDestroyed() => ControllerTv.OnInited -= Rewire;

    public void ChangeTo360()
    {
        if (string.IsNullOrEmpty(sphericalUrl))
        {
            Log.Error("[ChangeTo360System] ChangeTo360 - Error: spherical Url is null");
            return;
        }

        try
        {
            GUI.View?.IsChannelOrAdsVideoPlayerArray = false;
            ControllerVideoPlayer.Instance?.Play(sphericalUrl, VideoType.SPHERICAL, ContentType.VIDEO_360);
        }
        catch (Exception failure)
        {
            Log.Error("[ChangeTo360System] ChangeTo360 - Error: " + failure.Message);
        }
    }

    private void Rewire()
    {
        foreach (var button in ControllerVideoPlayer.Instance?.ControllerTv?._btnChangeTo360 ?? [])
        {
            button.RemoveAllListeners();
            button.AddOnClickListener(ChangeTo360);
        }
    }
}
