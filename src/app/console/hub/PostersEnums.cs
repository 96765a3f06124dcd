namespace Zuno.App;

/// <summary>Marks the object beside which the console's enumerations are declared; it does nothing.</summary>
public sealed class PostersEnums : Component
{
}

/// <summary>Which window of the console is shown. <see cref="None"/> is the closed console.</summary>
public enum Window
{
    DetailArtists,
    None,
    DetailsContent,
    PostersTable,

    /// <summary>Never asked for; kept so that the members keep their places.</summary>
    Teleport,
    SceneSelection,
    DetailsChannel,
    CamView,
}

/// <summary>The page shown in the page-tables window. <see cref="Not"/> stands for the start page in calls.</summary>
public enum PosterWindowState
{
    Multiplayer,
    Teleport,
    Artists,
    LiveStreams,
    Main,
    Channels,
    MyList,
    Search,
    Discoverss,
    None,
    Chat,
    Clothes,
    Anims,
    Avatar,
    Hamburg,
    Not,
}

/// <summary>The tab marked on the bars. <see cref="None"/> is the main page's tab.</summary>
public enum PosterWindowTab
{
    Multiplayer,
    Search,
    Discover,
    Teleport,
    Artists,
    None,
    Channels,
    MyList,
    LiveStreams,
    Clothes,
    Anims,
    Avatar,
    Hamburg,

    /// <summary>Marks the container of the venue places pop-up; it has no page.</summary>
    Locations,
}

/// <summary>The table slots of the console, per orientation.</summary>
public enum GlobalPointTable
{
    MainTableArtists = 0,
    MainTablePosters = 1,
    MainTableVenues = 2,
    MainTableChannels = 3,
    ExploreBanner = 4,
    ExplorePosters = 5,
    ExploreArtists = 6,
    ArtistsBanner = 7,
    ArtistsPosters = 8,
    ArtistsArtists = 9,
    AnimationTable = 10,
    ChannelsTable = 11,
    VenuesTable = 12,
    VenuesBanner = 13,
    LiveTable = 14,
    LiveBanner = 15,
    HamburgTable = 16,
    ClothesTable = 17,
    AvatarTable = 18,
    MyListTable = 19,
}

/// <summary>The pop-up slots of the console.</summary>
public enum GlobalPointPopUp
{
    MainTableVenuesPopUp = 0,
    VenuesTablePopUp = 1,
}
