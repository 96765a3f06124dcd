namespace Zuno.App;

/// <summary>The landscape tab bar: a gaze trigger and a button per tab, the mark of the open tab, the page arrows and close.</summary>
public sealed class ControllerTabs : Component
{
    public GazeTrigger? ArrowLeft;
    public GazeTrigger? ArrowRight;
    public Button? ArrowLeftUI;
    public Button? ArrowRightUI;
    public Button? ButtonCloseUI;

    public GazeTrigger? ButtonHamburg;
    public Button? ButtonHamburgUI;
    public SceneObject? HamburgSelected;
    public GazeTrigger? ButtonMainTable;
    public Button? ButtonMainTableUI;
    public SceneObject? MainTableSelected;
    public GazeTrigger? ButtonTeleport;
    public Button? ButtonTeleportUI;
    public SceneObject? TeleportSelected;
    public GazeTrigger? ButtonMultiplayer;
    public Button? ButtonMultiplayerUI;
    public SceneObject? MultiplayerSelected;
    public GazeTrigger? ButtonDiscover;
    public Button? ButtonDiscoverUI;
    public SceneObject? DiscoverSelected;
    public GazeTrigger? ButtonArtists;
    public Button? ButtonArtistsUI;
    public SceneObject? ArtistsSelected;
    public GazeTrigger? ButtonChannels;
    public Button? ButtonChannelsUI;
    public SceneObject? ChannelsSelected;
    public GazeTrigger? ButtonLiveStreams;
    public Button? ButtonLiveStreamsUI;
    public SceneObject? LiveStreamSelected;
    public GazeTrigger? ButtonMyList;
    public Button? ButtonMyListUI;
    public SceneObject? MyListSelected;
    public GazeTrigger? ButtonSearch;
    public Button? ButtonSearchUI;
    public SceneObject? SearchSelected;
    public GazeTrigger? ButtonClothes;
    public Button? ButtonClothesUI;
    public SceneObject? ClothesSelected;
    public GazeTrigger? ButtonAnims;
    public Button? ButtonAnimsUI;
    public SceneObject? AnimsSelected;
    public GazeTrigger? ButtonAvatar;
    public Button? ButtonAvatarUI;
    public SceneObject? AvatarSelected;

    /// <summary>The bar's tabs, the hamburger first and then in the order of the rail.</summary>
    public IReadOnlyList<TabButton> Buttons =>
    [
        new(PosterWindowTab.Hamburg, ButtonHamburg, ButtonHamburgUI, HamburgSelected),
        new(PosterWindowTab.None, ButtonMainTable, ButtonMainTableUI, MainTableSelected),
        new(PosterWindowTab.Teleport, ButtonTeleport, ButtonTeleportUI, TeleportSelected),
        new(PosterWindowTab.Multiplayer, ButtonMultiplayer, ButtonMultiplayerUI, MultiplayerSelected),
        new(PosterWindowTab.Discover, ButtonDiscover, ButtonDiscoverUI, DiscoverSelected),
        new(PosterWindowTab.Artists, ButtonArtists, ButtonArtistsUI, ArtistsSelected),
        new(PosterWindowTab.Channels, ButtonChannels, ButtonChannelsUI, ChannelsSelected),
        new(PosterWindowTab.LiveStreams, ButtonLiveStreams, ButtonLiveStreamsUI, LiveStreamSelected),
        new(PosterWindowTab.MyList, ButtonMyList, ButtonMyListUI, MyListSelected),
        new(PosterWindowTab.Search, ButtonSearch, ButtonSearchUI, SearchSelected),
        new(PosterWindowTab.Clothes, ButtonClothes, ButtonClothesUI, ClothesSelected),
        new(PosterWindowTab.Anims, ButtonAnims, ButtonAnimsUI, AnimsSelected),
        new(PosterWindowTab.Avatar, ButtonAvatar, ButtonAvatarUI, AvatarSelected),
    ];

    protected override void OnUpdate() => TabButton.FollowRoom(Buttons);
}
