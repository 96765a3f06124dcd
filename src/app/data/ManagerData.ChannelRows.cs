namespace Zuno.App;

// The channel rows that a room asks for at its start, and the channel text search. They are kept apart from the console's
// windows, whose tables would otherwise show them, and so they leave the channel total alone.
public sealed partial class ManagerData
{
    private readonly List<(ChannelFilter Filter, Channel Channel)> _channelRows = room.List<(ChannelFilter, Channel)>();

    public void SetAllTrendingChannelsFromServer(Channel[] channels, int total) =>
        SetChannelRow(ChannelFilter.trending, channels);

    public void SetAllLikedChannelsFromServer(Channel[] channels, int total) => SetChannelRow(ChannelFilter.liked, channels);

    public void SetAllPopularChannelsFromServer(Channel[] channels, int total) => SetChannelRow(ChannelFilter.popular, channels);

    public void SetAllZunopicksChannelsFromServer(Channel[] channels, int total) =>
        SetChannelRow(ChannelFilter.featured, channels);

    public void SetAllSearchChannelsFromServer(Channel[] channels, int total) => SetChannelRow(ChannelFilter.search, channels);

    public void SetAllSearchClearChannelsfromServer() => SetChannelRow(ChannelFilter.search, []);

    public void SetChannelLiked(string id, bool like) =>
        _channelRows.FindAll(entry => entry.Channel._id == id).ForEach(entry => entry.Channel.liked = like);

    /// <summary>A copy of the filter's row.</summary>
    public List<Channel> GetAllChannels(ChannelFilter channelFilter) =>
        [.. _channelRows.Where(entry => entry.Filter == channelFilter).Select(entry => entry.Channel)];

    public List<Channel> GetAllChannelsSearch() => GetAllChannels(ChannelFilter.search);

    public List<Channel> GetAllLikedChannels() => GetAllChannels(ChannelFilter.liked);

    private void SetChannelRow(ChannelFilter filter, Channel[] channels)
    {
        _channelRows.RemoveAll(entry => entry.Filter == filter);
        _channelRows.AddRange(channels.Select(channel => (filter, channel)));
    }
}
