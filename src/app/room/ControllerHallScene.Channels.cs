using System.Collections;

namespace Zuno.App;

/// <summary>The channel rows that a room fetches as it starts, in either form of its initialisation.</summary>
public sealed partial class ControllerHallScene
{
    private static readonly ChannelFilter[] ChannelRows = [ChannelFilter.popular, ChannelFilter.liked, ChannelFilter.trending, ChannelFilter.featured];

    /// <summary>Each reply fetches its channels' pictures, and the data store then redraws the room's channel wall.</summary>
    private static IEnumerator GetChannelLists()
    {
        foreach (var filter in ChannelRows)
        {
            yield return Server.GetChannelsAndSeries(_ => GameSystem.StartMainRoutine(Data.DownloadAllChannelImage(filter)), filter, 1);
        }
    }
}
