using System.Collections;

namespace Zuno.App;

/// <summary>
/// A room's row of frames that show channels, in the order of the data store's list, each opening the console's channel
/// detail when clicked. The data store redraws it whenever it has fetched a channel's pictures.
/// </summary>
public sealed class ControllerChannelPosters : GameViewControllerBase
{
    public List<ViewPoster> _postersList = [];

    /// <summary>The channels that the frames show, in their order.</summary>
    public IReadOnlyList<Channel> Shown { get; private set; } = [];

    public bool IsInited { get; private set; }

    public override void Init()
    {
        IsInited = true;
        _postersList.ForEach(frame => frame.Init());

        // The channels' pictures may have arrived before the venue did, when there was no wall to redraw.
        DisplayChannels(WorldUI.Instance?.ChannelsMainfilter ?? ChannelFilter.featured);
    }

    public override IEnumerator Dispose()
    {
        foreach (var frame in _postersList)
        {
            yield return frame.Dispose();
        }
    }

    public void DisplayChannels(ChannelFilter filter) => Show(GameSystem.Data.GetAllChannels(filter), nameof(DisplayChannels));

    public void DisplayChannelsFilterSearch(ChannelFilter filter) => Show(
        GameSystem.Data.GetAllFilterSearchChannels(filter, WorldUI.Instance?.ChannelsExtraSorting ?? default),
        nameof(DisplayChannelsFilterSearch));

    public void DisplayChannelsSearch() => Show(GameSystem.Data.GetAllChannelsSearch(), nameof(DisplayChannelsSearch));

    /// <summary>Frames beyond the list keep what they showed; channels beyond the frames are not shown.</summary>
    private void Show(List<Channel> channels, string operation)
    {
        Log.Info($"[ControllerChannelPosters] {operation}");
        Shown = [.. channels.Take(_postersList.Count), .. Shown.Skip(Math.Min(channels.Count, _postersList.Count))];
        foreach (var (frame, channel) in _postersList.Zip(channels))
        {
            // The upright picture that the data store fetches for a channel is its preview, with the preview's address.
            var cover = new PosterContent { VerticalCover = channel.VerticalCover ?? channel.Preview, verticalCover = channel.preview };
            frame.SetPoster(cover, () => OpenDetail(channel));
        }
    }

    private static void OpenDetail(Channel channel)
    {
        Log.Info("DisplayChannelsFilterSearch");
        if (WorldUI.Instance is not { } hub)
        {
            return;
        }

        if (hub.OldChannelId != channel._id)
        {
            hub.States.DetailChannelEnableUI = false;
        }

        hub.DetailChannelContent = channel;
        hub.TargetWindow = Window.DetailsChannel;
    }
}
