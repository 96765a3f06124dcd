/*
 * Turns clicks, gaze and the online switch into changes of the shared filter state. Each handler
 * writes its choice to the WorldUI instance, repaints the marks from what is stored there, and
 * then starts a table load or, for the visibility, hands the status to the table. OnCreated
 * connects the controls, and OnEnabled repaints them, so a bar picks up choices made in the other
 * orientation. The hub has to be written before the final repaint, which reads the stored values.
 */
namespace Zuno.App;

/// <summary>
/// The users table's filter bar: which list (everyone, blocked, invites received, invites sent), everyone or friends only,
/// online only, the user's own visibility, and the search. Its choices live in the hub, which both orientations share; all
/// but the visibility load the table again.
/// </summary>
public sealed class MultiplayerFilters : TableFiltersBase
{
    public Label? MainCategories_Text;
    public FilterComponent? AllComponent;
    public FilterComponent? BlockedComponent;
    public FilterComponent? InvitedComponent;
    public FilterComponent? InvitesComponent;
    public FilterComponent? PublicComponent;
    public FilterComponent? FriendsComponent;
    public FilterComponent? PrivateComponent;
    public FilterComponent? AllUsersComponent;
    public FilterComponent? FriendlyUsersComponent;
    public SceneObject? AllUsersFilterSelectedObj;
    public SceneObject? FriendlyUsersFilterSelectedObj;

    /// <summary>The online-only switch, which moves as it turns.</summary>
    public Toggle? OnlinePortraitAnimator;

    /// <summary>Each main filter with the name of its button and its caption.</summary>
    public static readonly IReadOnlyList<(MultiplayerMainFilter Value, string Component, string Caption)> MainFilters =
    [
        (MultiplayerMainFilter.All, "All", "ALL"),
        (MultiplayerMainFilter.Blocked, "Blocked", "BLOCKED"),
        (MultiplayerMainFilter.Invites, "Invites", "INVITES"),
        (MultiplayerMainFilter.Invited, "Invited", "INVITED"),
    ];

    public static readonly IReadOnlyList<(string Status, string Component)> Visibilities =
        [("public", "Public"), ("private", "Private"), ("friends", "Friends")];

    private static WorldUI? Hub => WorldUI.Instance;

    /// <summary>
    /// Looked up at each use, so a handler reaches the table of the orientation in force at that
    /// moment.
    /// </summary>
    private static MultiplayerController? Table => Hub?.GetMultiplayerTable();

    /// <summary>Opens the keyboard for a search; in the headset the same button also closes it.</summary>
    public void MoveMenu() => OpenSearchKeyboard(() => Table?.DisableItemsEvent.Invoke());

    /// <summary>
    /// The list type goes back to all: picking Blocked while Friends is chosen gives Blocked with
    /// all. OnlineOnly is left as it was.
    /// </summary>
    public void ChooseMain(MultiplayerMainFilter filter)
    {
        Log.Info($"[MultiplayerFilters] {filter}");
        if (Hub is not { } hub)
        {
            return;
        }

        hub.MultiplayerNextFilter = true;
        // The option was chosen inside the open menu, so the toggle closes it. It also repaints
        // the marks, but from the old filter, hence the second repaint below.
        ToggleMenu(main: true);
        hub.MultiplayerUsersListType = UsersListType.all;
        hub.MultiplayerMainFilter = filter;
        UpdateSelectMainFilters();
        Reload();
    }

    /// <summary>
    /// The reverse of ChooseMain: choosing Friends while Blocked is on gives onlyFriends with the
    /// main filter All.
    /// </summary>
    public void ChooseListType(UsersListType listType)
    {
        if (Hub is not { } hub)
        {
            return;
        }

        hub.MultiplayerNextFilter = true;
        // These choices lie outside the menus, so both are closed outright; a toggle could open
        // one that was shut.
        CloseMenus();
        hub.MultiplayerUsersListType = listType;
        hub.MultiplayerMainFilter = MultiplayerMainFilter.All;
        AllUsersFilterSelectedObj?.SetActive(listType == UsersListType.all);
        FriendlyUsersFilterSelectedObj?.SetActive(listType == UsersListType.onlyFriends);
        UpdateSelectMainFilters();
        Reload();
    }

    public void ToggleOnlineOnly(bool animated)
    {
        Log.Info("[MultiplayerFilters] OnlineOnly");
        if (Hub is not { } hub)
        {
            return;
        }

        // Runs before the flag flips, so the negation is the coming value: with OnlineOnly false
        // the switch is set to true, then the flag follows.
        if (animated)
        {
            OnlinePortraitAnimator?.SetSilently(!hub.OnlineOnly);
        }

        hub.MultiplayerNextFilter = true;
        hub.OnlineOnly = !hub.OnlineOnly;
        CloseMenus();
        hub.MultiplayerMainFilter = MultiplayerMainFilter.All;
        hub.OnlineUsers = hub.OnlineOnly;
        UpdateSelectMainFilters();
        Reload();
    }

    /// <summary>
    /// The status is stored first because ToggleMenu repaints the visibility marks from it.
    /// ChangeStatusLogic then takes the change on, without a Reload here.
    /// </summary>
    public void ChooseVisibility(string status)
    {
        Hub?.MultiplayeruserStatus = status;
        ToggleMenu(main: false);
        UpdateSelectLowFilters();
        Table?.ChangeStatusLogic(status);
    }

    /// <summary>
    /// The controls must be assigned before this runs: a null one is skipped and gets no listener.
    /// Button and gaze share one handler.
    /// </summary>
    protected override void OnCreated()
    {
        base.OnCreated();
        SearchButton?.Clicked += MoveMenu;
        SearchGaze?.AddOnClickListener(MoveMenu);
        OnlinePortraitAnimator?.Changed += _ => ToggleOnlineOnly(animated: true);

        LowCategoryButton?.Clicked += OpenLowMenu;
        LowCategoryGaze?.AddOnClickListener(OpenLowMenu);
        MainFilterButton?.Clicked += OpenMainMenu;
        MainFilterGaze?.AddOnClickListener(OpenMainMenu);
        AllUsersComponent?.UpdateData();
        AllUsersComponent?.AddListenerLogic(() => ChooseListType(UsersListType.all));
        FriendlyUsersComponent?.AddListenerLogic(() => ChooseListType(UsersListType.onlyFriends));
        FriendsComponent?.UpdateData();
        FriendsComponent?.AddListenerLogic(() => ChooseVisibility("friends"));
        PrivateComponent?.AddListenerLogic(() => ChooseVisibility("private"));
        PublicComponent?.AddListenerLogic(() => ChooseVisibility("public"));
        AllComponent?.AddListenerLogic(() => ChooseMain(MultiplayerMainFilter.All));
        BlockedComponent?.AddListenerLogic(() => ChooseMain(MultiplayerMainFilter.Blocked));
        InvitesComponent?.AddListenerLogic(() => ChooseMain(MultiplayerMainFilter.Invites));
        InvitedComponent?.AddListenerLogic(() => ChooseMain(MultiplayerMainFilter.Invited));
    }

    protected override void OnEnabled()
    {
        UpdateSelectLowFilters();
        UpdateSelectMainFilters();
        if (Hub is { } hub)
        {
            AllUsersFilterSelectedObj?.SetActive(hub.MultiplayerUsersListType == UsersListType.all);
            FriendlyUsersFilterSelectedObj?.SetActive(hub.MultiplayerUsersListType == UsersListType.onlyFriends);
            // Set silently, because Changed would flip the stored flag through ToggleOnlineOnly.
            OnlinePortraitAnimator?.SetSilently(hub.OnlineOnly);
        }

        base.OnEnabled();
    }

    protected override void UpdateSelectLowFilters()
    {
        // The hub's status wins; while it is null or empty, the saved preference stands in.
        var status = Hub?.MultiplayeruserStatus is { Length: > 0 } chosen ? chosen : Preferences.GetString(MultiplayerController.ProfileTypeKey);
        // "friends" finds "Friends". With no match FirstOrDefault yields a tuple whose Component
        // is null, so the pattern fails and the marks stay as they are.
        if (Visibilities.FirstOrDefault(visibility => visibility.Status == status) is { Component: { } name })
        {
            ActiveLowFilterElements(name);
        }
    }

    protected override void UpdateSelectMainFilters()
    {
        Log.Info($"[MultiplayerFilters] main filter {Hub?.MultiplayerMainFilter}");
        if (Hub is { } hub && MainFilters.FirstOrDefault(filter => filter.Value == hub.MultiplayerMainFilter) is { Component: { } name } chosen)
        {
            ActiveMainFilterElements(name);
            MainCategories_Text?.Text = chosen.Caption;
        }
    }

    private static void Reload() => Table?.LoadTableAsync().Forget();

    private void OpenLowMenu()
    {
        Log.Info("[MultiplayerFilters] visibility menu");
        if (!IsKeyboardShown)
        {
            ToggleMenu(main: false);
        }
    }

    private void OpenMainMenu()
    {
        Log.Info("[MultiplayerFilters] main menu");
        if (!IsKeyboardShown)
        {
            ToggleMenu(main: true);
        }
    }

    /// <summary>
    /// Turns over one menu and leaves the other alone. The marks are repainted first, so a menu
    /// that opens shows the stored choices.
    /// </summary>
    private void ToggleMenu(bool main)
    {
        UpdateSelectLowFilters();
        UpdateSelectMainFilters();
        var menu = main ? MainCategoriesContainer : LowCategoriesContainer;
        menu?.SetActive(!menu.Active);
    }

    private void CloseMenus()
    {
        LowCategoriesContainer?.SetActive(false);
        MainCategoriesContainer?.SetActive(false);
    }
}
