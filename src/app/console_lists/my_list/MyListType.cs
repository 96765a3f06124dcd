namespace Zuno.App;

/// <summary>Which of the user's own lists the my-list page shows.</summary>
public enum MyListType
{
    ChannelsLiked,
    ArtistsLiked,
    PostersLiked,
    PostersWatched,
    PostersRecommended,
}

/// <summary>Which kind of record a my-list tile holds.</summary>
public enum StateUpdate
{
    Channels,
    Artists,
    Posters,
}
