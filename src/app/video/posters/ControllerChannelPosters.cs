namespace Zuno.App;

/// <summary>A room's row of frames that show channels.</summary>
public sealed class ControllerChannelPosters : GameViewControllerBase
{
    /// <summary>The channels that the frames show, in their order.</summary>
    public IReadOnlyList<Channel> Shown { get; private set; } = [];

    public override void Init()
    {
    }

    public void DisplayChannels(ChannelFilter filter) => Show(GameSystem.Data.GetAllChannels(filter), nameof(DisplayChannels));

    public void DisplayChannelsFilterSearch(ChannelFilter filter) => Show(
        GameSystem.Data.GetAllFilterSearchChannels(filter, WorldUI.Instance?.ChannelsExtraSorting ?? default),
        nameof(DisplayChannelsFilterSearch));

    public void DisplayChannelsSearch() => Show(GameSystem.Data.GetAllChannelsSearch(), nameof(DisplayChannelsSearch));

    private void Show(List<Channel> channels, string operation)
    {
        Log.Info($"[ControllerChannelPosters] {operation}");
        Shown = [.. channels];
    }
}
