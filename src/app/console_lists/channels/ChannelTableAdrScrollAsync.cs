namespace Zuno.App;

/// <summary>A channels table: the channels page of either orientation, or the portrait main page's channels row.</summary>
public sealed class ChannelTableAdrScrollAsync : PlaceholderTableAsync
{
    public PosterWindowState Page = PosterWindowState.Channels;

    protected override PosterWindowState PageState => Page;

    protected override void MarkReady(WorldUIStates states)
    {
        if (Page == PosterWindowState.Main)
        {
            states.MainTableChannelsEnable = true;
        }
        else
        {
            states.ChannelTableEnable = true;
        }
    }
}
