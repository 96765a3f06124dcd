using System.Collections;

namespace Zuno.App;

/// <summary>
/// Turns the hub's requests into what the page-tables window shows. Each frame it follows the requested window, the
/// headset mode and the requested page: which tables show, which tab is marked, and, once the room is ready and the
/// console open, which tables load.
/// </summary>
public sealed partial class PostersWindowSystem : Component
{
    private PosterWindowState windowState = PosterWindowState.Multiplayer;
    private Window stateWindow = Window.DetailArtists;
    private PosterWindowState state = PosterWindowState.Multiplayer;
    private bool VREnabled;
    private Routine? openWindowRoutineHandle;
    private int orientation;

    /// <summary>The page arrows, hidden on the venues and users tabs.</summary>
    public SceneObject? btnLeft;
    public SceneObject? btnRight;

    private static WorldUI Hub => WorldUI.Instance!;

    private static int Orientation => GUI_ViewComponent.ScreenOrientationApp;

    private static bool IsPortrait => Orientation == GUI_ViewComponent.PortraitOrientation;

    private static bool IsVR => RuntimeVRLoader.Instance?.VrEnabled == true;

    public PosterWindowState StateView
    {
        get => windowState;
        set => ApplyPage(value);
    }

    public void UpdateStateByTab()
    {
        var tab = Hub.Tab;
        var arrows = tab is not (PosterWindowTab.Teleport or PosterWindowTab.Multiplayer);
        btnLeft?.SetActive(arrows);
        btnRight?.SetActive(arrows);
        state = ConsolePageTable.OfTab(tab)?.Page ?? state;
        Hub.State = state;
    }

    /// <summary>Loads the requested page, only while the page tables are the window.</summary>
    public void UpdatePosterList()
    {
        if (Hub.TargetWindow != Window.PostersTable)
        {
            Log.Info($"[PosterWindowSystem] ERROR:: [{Hub.TargetWindow}] != [PostersTable]");
            return;
        }

        UpdatePosterList(Hub.State);
    }

    /// <summary>A filter of the landscape page changed.</summary>
    public void UpdatePosterListByFilter() => UpdatePosterList();

    /// <summary>The keyboard's text changed, and with it every request's search.</summary>
    public void UpdatePosterListBySearch() => UpdatePosterList();

    public void UpdateWindow()
    {
        UpdatePosterList();
        openWindowRoutineHandle = null;
    }

    /// <summary>Runs each table's own set-up once, for the orientation in force.</summary>
    public void InitTables()
    {
        for (var slot = GlobalPointTable.MainTableArtists; slot <= GlobalPointTable.AvatarTable; slot++)
        {
            Hub.GetTable(slot)?.InitTable();
        }
    }

    /// <summary>The close button: refused while the page shown still loads.</summary>
    public void Close()
    {
        var hub = Hub;
        if (!hub.CheckCloseMediaConsole())
        {
            Log.Info("[PosterWindowSystem] Close not work [CheckCloseMediaConsole] is false");
            return;
        }

        if (hub.TargetWindow is not (Window.DetailsContent or Window.DetailsChannel or Window.DetailArtists))
        {
            if (hub.GetKeyboard()?.IsExistText() == true)
            {
                hub.States.ResetTableState(windowState);
            }

            StateView = PosterWindowState.None;
            GUI_System.Instance?.MenuOnScreen(PosterWindowTab.None, PosterWindowState.Not);
            return;
        }

        hub.RaiseOpenPrevWindowRequest();

        if (hub.TargetWindow == Window.PostersTable && !hub.States.CheckTablesForPosterWindowState(hub.State, Window.PostersTable))
        {
            UpdatePosterList(hub.State);
        }

        if (hub.Tab == PosterWindowTab.None && Preferences.GetInt("ClickPosterRoom") == 1)
        {
            GUI_System.Instance?.MenuOnScreen(PosterWindowTab.None, PosterWindowState.Not);
            Preferences.Set("ClickPosterRoom", 0);
        }

        // A detail with nothing behind it, as one opened from a poster on the wall, closes the console the HUD's way, so
        // that the HUD no longer counts it as open and a turn of the window does not bring up an empty console.
        if (hub.TargetWindow == Window.None && GUI.View?.Opened == true)
        {
            GUI_System.Instance?.MenuOnScreen(PosterWindowTab.None, PosterWindowState.Not);
        }
    }

    /// <summary>The posters component's arrival on screen: every tab may be pressed again.</summary>
    public void EnableAction()
    {
        TabsPostersMediaConsoleSystem.Instance?.EnableAllTabs();
        SetDetailArrowsVisible(false);
    }

    protected override void OnCreated()
    {
        VREnabled = IsVR;
        if (MediaConsoleLandscapeLeft.Instance is { } landscape)
        {
            landscape.Tabs?.ArrowLeft?.AddOnClickListener(MoveLeftClickHandler);
            landscape.Tabs?.ArrowRight?.AddOnClickListener(MoveRightClickHandler);
            landscape.Tabs?.ArrowLeftUI?.Clicked += MoveLeftClickHandler;
            landscape.Tabs?.ArrowRightUI?.Clicked += MoveRightClickHandler;
            BindDetailArrows(landscape.Tabs);
            landscape.Tabs?.ButtonCloseUI?.Clicked += Close;
            landscape.Posters?.EnableEvent.AddListener(EnableAction);
            landscape.Posters?.OneStart.AddListener(UpdateWindow);
            landscape.Posters?.OnChangeTab.AddListener(UpdateStateByTab);
            landscape.Posters?.OnChangeFilter.AddListener(UpdatePosterListByFilter);
        }

        if (MediaConsolePortrait.Instance is { } portrait)
        {
            portrait.Tabs?.ButtonCloseUI_P?.Clicked += Close;
            portrait.Posters?.OnChangeTab.AddListener(UpdateStateByTab);
        }

        Hub.GetKeyboard()?.AddOnTextUpdatedAction(UpdatePosterListBySearch);
        Hub.Tab = Hub.CurrentStartTab;
        Hub.State = Hub.CurrentStartTable;
    }

    protected override void OnUpdate()
    {
        var hub = Hub;
        if (MediaConsoleLandscapeLeft.Instance?.Posters is null)
        {
            Log.Info("[PosterWindowSystem] MediaConsole.Posters is null wait...");
            return;
        }

        // A window turned by the desktop rather than the HUD's button: the page shows again with the other layout's tables.
        if (orientation != Orientation)
        {
            if (orientation != 0)
            {
                hub.ResetStatesTables();
            }

            orientation = Orientation;
        }

        if (hub.ResetMediaConsoleState)
        {
            StateView = PosterWindowState.None;
            hub.ResetMediaConsoleState = false;
        }

        if (stateWindow != hub.TargetWindow)
        {
            if (hub.GetKeyboard()?.IsExistText() == true)
            {
                if (stateWindow == Window.PostersTable)
                {
                    hub.States.ResetTableState(windowState);
                }

                hub.GetKeyboard()?.ClearKeyboard();
                hub.States.ResetDetailsState(stateWindow);
            }

            stateWindow = hub.TargetWindow;
            StartRoutine(DetailWindowRoutine());

            // Back on the page tables after a detail that closed the console, as play does, the page that the detail was
            // opened over may never have loaded, and the console could not be closed again.
            if (stateWindow == Window.PostersTable && !hub.States.CheckTablesForPosterWindowState(hub.State, Window.PostersTable)
                && openWindowRoutineHandle is not { IsDone: false })
            {
                openWindowRoutineHandle = StartRoutine(OpenWindowRoutine());
            }
        }

        if (VREnabled != IsVR)
        {
            VREnabled = IsVR;
            if (VREnabled)
            {
                hub.UpdateStartTable();
            }

            hub.ResetStatesTables();
            UpdateWindow();
            StartRoutine(DetailWindowRoutine());
        }

        if (windowState != hub.State)
        {
            if (hub.GetKeyboard()?.IsExistText() == true)
            {
                hub.GetKeyboard()?.ClearKeyboard();
                hub.States.ResetTableState(windowState);
            }

            StateView = hub.State;

            // A routine that ended early, as one whose owner was hidden, must not keep the next page from loading.
            if (openWindowRoutineHandle is not { IsDone: false })
            {
                openWindowRoutineHandle = StartRoutine(OpenWindowRoutine());
            }
        }
    }

    /// <summary>Waits for the room to be ready and the console to be open, then loads the page current at that moment.</summary>
    private IEnumerator OpenWindowRoutine()
    {
        while (!(ControllerHallScene.ReadyScene == 1 && GUI.View?.Opened == true))
        {
            yield return Wait.Frames(3);
        }

        if (Hub.State != PosterWindowState.Chat)
        {
            Hub.GetKeyboard()?.Keyboard.SetActive(false);
        }

        UpdateWindow();
    }
}
