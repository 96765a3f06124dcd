namespace Zuno.App;

// The filters and selections of every page, written by its filter bar or tiles and read by its tables' requests.
// The keyboard's text, not a field, is the search text of every request.
public sealed partial class WorldUI
{
    public PosterFilter MainTableMainfilter = PosterFilter.trending;
    public string MainTableLowCategory = "";
    public string MainTableDimension = "";

    public PosterFilter DiscoveryMainfilter = PosterFilter.featured;
    public CategoryDiscovery DiscoveryCategoryDownFilter = CategoryDiscovery.All;
    public string DiscoveryDimension = "";

    public ArtistsFilter ArtistMainfilter = ArtistsFilter.featured;
    public string ArtistCategory = "";

    public ChannelFilter ChannelsMainfilter = ChannelFilter.featured;
    public ChannelExtraSorting ChannelsExtraSorting = ChannelExtraSorting.none;

    public LiveStreamsFilter LiveMainfilter = LiveStreamsFilter.recent;
    public string LiveCategory = "";
    public string LiveDimension = "";
    public DateTime LiveDateTimeStartPoster;

    public VenuesMainFilter VenuesMainFilter = VenuesMainFilter.featured;
    public VenuesDownFilter VenuesDownFilter = VenuesDownFilter.all;

    /// <summary>The venue whose places pop-up is open.</summary>
    public string VenuesRoomId = "";
    public string VenuesRoomName = "";

    /// <summary>The open venue's places, which the pop-up pages through itself.</summary>
    public List<Location>? Locations;

    public ClothesFilter ClothesRightFilter = ClothesFilter.All;
    public ClothesViewFilter ClothesLeftFilter = ClothesViewFilter.None;

    /// <summary>True while an outfit downloads.</summary>
    public bool ClothesEnableLoading;

    public AnimationsType AnimationsType = AnimationsType.Dancing;
    public List<AnimationContent> PlayAnimsList = [];

    public UsersListType MultiplayerUsersListType = UsersListType.all;
    public MultiplayerMainFilter MultiplayerMainFilter = MultiplayerMainFilter.All;
    public string MultiplayeruserStatus = "";
    public bool OnlineOnly;
    public bool OnlineUsers;
    public bool MultiplayerNextFilter;

    public Channel DetailChannelContent = new();
    public ArtistsContent DetailArtistsContent = new();

    /// <summary>Set by a tile that opens another artist than the one shown last, so that the artist window loads afresh.</summary>
    public bool IsChangeArtist;

    public TypePerson TypePerson = TypePerson.boy;

    public string OldChannelId => DetailChannelContent._id;

    public string OldArtistId => DetailArtistsContent._id;
}

/// <summary>Which list the console's animation page shows.</summary>
public enum AnimationsType
{
    Yoga,
    Dancing,
}
