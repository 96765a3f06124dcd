/*
 * Holds the portrait console's tab controls and maps them to the tabs they open. The fields are
 * filled from outside; Bar and Elsewhere combine them into TabButton entries of tab, gaze trigger,
 * button and mark, and Buttons joins the two lists, Bar first. Each read builds new lists from the
 * fields as they then stand, and OnUpdate hands such a list to TabButton.FollowRoom every frame.
 */
namespace Zuno.App;

/// <summary>The portrait tab bar, with the main page's "see all" buttons that open a tab too.</summary>
public sealed class ControllerTabsPortrait : Component
{
    /// <summary>
    /// Opens no tab, so it stands in neither Bar nor Elsewhere and has to be reached through this
    /// field.
    /// </summary>
    public Button? ButtonCloseUI_P;

    /// <summary>
    /// From here each tab has a gaze trigger, a touch button and a mark, passed to TabButton in
    /// that order. A new tab needs its entry in Bar as well, or Buttons will not contain it.
    /// </summary>
    public GazeTrigger? ButtonHamburg_P;
    public Button? ButtonHamburgUI_P;
    public SceneObject? HamburgSelected_P;
    public GazeTrigger? ButtonMainTable_P;
    public Button? ButtonMainTableUI_P;
    public SceneObject? MainTableSelected_P;
    /// <summary>
    /// Venues in these names is the Teleport tab in Bar, as Explore is Discover and Lives is
    /// LiveStreams.
    /// </summary>
    public GazeTrigger? ButtonVenues_P;
    public Button? ButtonVenuesUI_P;
    public SceneObject? VenuesSelected_P;
    public GazeTrigger? ButtonMultiplayer_P;
    public Button? ButtonMultiplayerUI_P;
    public SceneObject? MultiplayerSelected_P;
    /// <summary>
    /// A second mark for the Multiplayer tab. It gets its own entry in Elsewhere, with null for
    /// trigger and button, because an entry carries one mark.
    /// </summary>
    public SceneObject? MultiplayerGradient_P;
    public GazeTrigger? ButtonExplore_P;
    public Button? ButtonExploreUI_P;
    public SceneObject? ExploreSelected_P;
    public GazeTrigger? ButtonArtists_P;
    public Button? ButtonArtistsUI_P;
    public SceneObject? ArtistsSelected_P;
    public GazeTrigger? ButtonLives_P;
    public Button? ButtonLivesUI_P;
    public SceneObject? LivesSelected_P;
    public GazeTrigger? ButtonChannels_P;
    public Button? ButtonChannelsUI_P;
    public SceneObject? ChannelsSelected_P;
    public GazeTrigger? ButtonMyList_P;
    public Button? ButtonMyListUI_P;
    public SceneObject? MyListSelected_P;
    public GazeTrigger? ButtonClothes_P;
    public Button? ButtonClothesUI_P;
    public SceneObject? ClothesSelected_P;
    public GazeTrigger? ButtonAnims_P;
    public Button? ButtonAnimsUI_P;
    public SceneObject? AnimsSelected_P;
    public GazeTrigger? ButtonAvatar_P;
    public Button? ButtonAvatarUI_P;
    public SceneObject? AvatarSelected_P;

    // The wardrobe pages' own tabs, touch only, which switch among the clothes, dances and avatar pages from inside each.
    public Button? ButtonClothesInAvatarUI;
    /// <summary>
    /// The name gives the tab first and the page it stands on second: this mark belongs to the
    /// Clothes tab shown on the avatar page, so its entry is filed under Clothes.
    /// </summary>
    public SceneObject? ClothesInAvatarSelected;
    public Button? ButtonClothesInAnimsUI;
    public SceneObject? ClothesInAnimsSelected;
    public Button? ButtonAnimsInClothesUI;
    public SceneObject? AnimsInClothesSelected;
    public Button? ButtonAnimsInAvatarUI;
    public SceneObject? AnimsInAvatarSelected;
    public Button? ButtonAvatarInClothesUI;
    public SceneObject? AvatarInClothesSelected;
    public Button? ButtonAvatarInAnimsUI;
    public SceneObject? AvatarInAnimsSelected;

    /// <summary>
    /// Neither this button nor the other two More fields are part of Buttons, so code that serves
    /// them reads the fields directly.
    /// </summary>
    public Button? MoreMainTableVenuesBtn;
    public Button? MoreMainTableChannelsBtn;
    /// <summary>
    /// A list, unlike its two neighbours, since there can be several of these buttons; it starts
    /// empty, so it can be looped over before being filled.
    /// </summary>
    public List<Button> MoreMainTableExploreBtns = [];

    /// <summary>Every button that opens a tab: the bar's, then the others that lead to a tab too.</summary>
    public IReadOnlyList<TabButton> Buttons => [.. Bar, .. Elsewhere];

    /// <summary>The bar's tabs, the hamburger first and then in the order of the bar.</summary>
    public IReadOnlyList<TabButton> Bar =>
    [
        new(PosterWindowTab.Hamburg, ButtonHamburg_P, ButtonHamburgUI_P, HamburgSelected_P),
        new(PosterWindowTab.None, ButtonMainTable_P, ButtonMainTableUI_P, MainTableSelected_P),
        new(PosterWindowTab.Teleport, ButtonVenues_P, ButtonVenuesUI_P, VenuesSelected_P),
        new(PosterWindowTab.Multiplayer, ButtonMultiplayer_P, ButtonMultiplayerUI_P, MultiplayerSelected_P),
        new(PosterWindowTab.Discover, ButtonExplore_P, ButtonExploreUI_P, ExploreSelected_P),
        new(PosterWindowTab.Artists, ButtonArtists_P, ButtonArtistsUI_P, ArtistsSelected_P),
        new(PosterWindowTab.LiveStreams, ButtonLives_P, ButtonLivesUI_P, LivesSelected_P),
        new(PosterWindowTab.Channels, ButtonChannels_P, ButtonChannelsUI_P, ChannelsSelected_P),
        new(PosterWindowTab.MyList, ButtonMyList_P, ButtonMyListUI_P, MyListSelected_P),
        new(PosterWindowTab.Clothes, ButtonClothes_P, ButtonClothesUI_P, ClothesSelected_P),
        new(PosterWindowTab.Anims, ButtonAnims_P, ButtonAnimsUI_P, AnimsSelected_P),
        new(PosterWindowTab.Avatar, ButtonAvatar_P, ButtonAvatarUI_P, AvatarSelected_P),
    ];

    /// <summary>The users tab's second mark and the wardrobe pages' own tabs.</summary>
    public IReadOnlyList<TabButton> Elsewhere =>
    [
        new(PosterWindowTab.Multiplayer, null, null, MultiplayerGradient_P),
        new(PosterWindowTab.Clothes, null, ButtonClothesInAvatarUI, ClothesInAvatarSelected),
        new(PosterWindowTab.Clothes, null, ButtonClothesInAnimsUI, ClothesInAnimsSelected),
        new(PosterWindowTab.Anims, null, ButtonAnimsInClothesUI, AnimsInClothesSelected),
        new(PosterWindowTab.Anims, null, ButtonAnimsInAvatarUI, AnimsInAvatarSelected),
        new(PosterWindowTab.Avatar, null, ButtonAvatarInClothesUI, AvatarInClothesSelected),
        new(PosterWindowTab.Avatar, null, ButtonAvatarInAnimsUI, AvatarInAnimsSelected),
    ];

    /// <summary>
    /// Reading Buttons here allocates new lists each frame, so a field assigned late is picked up
    /// on the next update.
    /// </summary>
    protected override void OnUpdate() => TabButton.FollowRoom(Buttons);
}
