namespace Zuno.App;

/// <summary>The landscape tab bar: a gaze trigger and a button per tab, the mark of the open tab, the page arrows and close.</summary>
public sealed class ControllerTabs : Component
{
    public GazeTrigger? ArrowLeft;
    public GazeTrigger? ArrowRight;
    public Button? ArrowLeftUI;
    public Button? ArrowRightUI;

    /// <summary>The arrows that page a detail window's strip in the headset, beside the page arrows.</summary>
    public GazeTrigger? ArrowDetailsLeft;
    public GazeTrigger? ArrowDetailsRight;
    public Button? ArrowDetailsLeftUI;
    public Button? ArrowDetailsRightUI;
    public Button? ButtonCloseUI;

    public GazeTrigger? ButtonHamburg;
    public Button? ButtonHamburgUI;
    public SceneObject? HamburgSelected;
    public GazeTrigger? ButtonMainTable;
    public Button? ButtonMainTableUI;
    public SceneObject? MainTableSelected;

    /// <summary>The word mark over the page, which leads home too.</summary>
    public GazeTrigger? ButtonHomeMainTable;
    public Button? ButtonHomeMainTableUI;
    public GazeTrigger? ButtonTeleport;
    public Button? ButtonTeleportUI;
    public SceneObject? TeleportSelected;
    public GazeTrigger? ButtonMultiplayer;
    public Button? ButtonMultiplayerUI;
    public SceneObject? MultiplayerSelected;
    public SceneObject? MultiplayerGradient;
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

    // The wardrobe pages' own tabs, which switch among the clothes, dances and avatar pages from inside each of them.
    public GazeTrigger? ButtonClothesInAvatar;
    public Button? ButtonClothesInAvatarUI;
    public SceneObject? ClothesAvatarSelected;
    public GazeTrigger? ButtonClothesInAnims;
    public Button? ButtonClothesInAnimsUI;
    public SceneObject? ClothesAnimsSelected;
    public GazeTrigger? ButtonAnimsInAvatar;
    public Button? ButtonAnimsInAvatarUI;
    public SceneObject? AnimsInAvatarSelected;
    public GazeTrigger? ButtonAnimsInClothes;
    public Button? ButtonAnimsInClothesUI;
    public SceneObject? AnimsInClothesSelected;
    public GazeTrigger? ButtonAvatarInClothes;
    public Button? ButtonAvatarInClothesUI;
    public SceneObject? AvatarInClothesSelected;
    public GazeTrigger? ButtonAvatarInAnims;
    public Button? ButtonAvatarInAnimsUI;
    public SceneObject? AvatarInAnimsSelected;

    /// <summary>Every button that opens a tab: the rail's, then the others that lead to a tab too.</summary>
    public IReadOnlyList<TabButton> Buttons => [.. Rail, .. Elsewhere];

    /// <summary>The rail's tabs, the hamburger first and then in the order of the rail.</summary>
    public IReadOnlyList<TabButton> Rail =>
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

    /// <summary>The home word mark, the users tab's second mark and the wardrobe pages' own tabs.</summary>
    public IReadOnlyList<TabButton> Elsewhere =>
    [
        new(PosterWindowTab.None, ButtonHomeMainTable, ButtonHomeMainTableUI, null),
        new(PosterWindowTab.Multiplayer, null, null, MultiplayerGradient),
        new(PosterWindowTab.Clothes, ButtonClothesInAvatar, ButtonClothesInAvatarUI, ClothesAvatarSelected),
        new(PosterWindowTab.Clothes, ButtonClothesInAnims, ButtonClothesInAnimsUI, ClothesAnimsSelected),
        new(PosterWindowTab.Anims, ButtonAnimsInAvatar, ButtonAnimsInAvatarUI, AnimsInAvatarSelected),
        new(PosterWindowTab.Anims, ButtonAnimsInClothes, ButtonAnimsInClothesUI, AnimsInClothesSelected),
        new(PosterWindowTab.Avatar, ButtonAvatarInClothes, ButtonAvatarInClothesUI, AvatarInClothesSelected),
        new(PosterWindowTab.Avatar, ButtonAvatarInAnims, ButtonAvatarInAnimsUI, AvatarInAnimsSelected),
    ];

    protected override void OnUpdate() => TabButton.FollowRoom(Buttons);
}
