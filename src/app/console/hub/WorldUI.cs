namespace Zuno.App;

/// <summary>
/// The hub of a room's media console. Whatever wants the console to change writes <see cref="TargetWindow"/>,
/// <see cref="State"/> or <see cref="Tab"/> here, and the followers act on the next frame; nothing here runs per frame.
/// </summary>
public sealed partial class WorldUI : Component
{
    private const int Portrait = 1;
    private const int Landscape = 3;

    public PosterWindowState State = PosterWindowState.None;
    public Window TargetWindow = Window.None;
    public PosterWindowTab Tab = PosterWindowTab.None;

    /// <summary>The tab open before the last tab change; the hamburger page leaves it alone, so that it can go back.</summary>
    public PosterWindowTab OldTab = PosterWindowTab.None;

    public Stack<Window> WindowHistory = new();

    /// <summary>Set by a full reset; the page state machine shows no page and then the page again on its next frame.</summary>
    public bool ResetMediaConsoleState;

    public WorldUIStates States = null!;

    public Window StartWindow = Window.PostersTable;
    public PosterWindowState StartTableLandscapeLeft = PosterWindowState.Teleport;
    public PosterWindowTab StartTabLandscapeLeft = PosterWindowTab.Teleport;
    public PosterWindowState StartTablePortrait = PosterWindowState.Main;
    public PosterWindowTab StartTabPortrait = PosterWindowTab.None;

    public static WorldUI? Instance => SceneInstance<WorldUI>.Get(includeInactive: true);

    /// <summary>What the console's keyboard holds; empty when there is no console or no keyboard.</summary>
    public static string SearchText => Instance?.GetKeyboard()?.GetText() ?? "";

    /// <summary>Raised by whoever wants to go back one window.</summary>
    public event Action? OpenPrevWindowRequest;

    public PosterWindowState CurrentStartTable => Orientation == Portrait ? StartTablePortrait : StartTableLandscapeLeft;

    public PosterWindowTab CurrentStartTab => Orientation == Portrait ? StartTabPortrait : StartTabLandscapeLeft;

    /// <summary>1 in portrait, 3 in landscape, as the HUD tells.</summary>
    private static int Orientation => GUI_ViewComponent.ScreenOrientationApp;

    public void RaiseOpenPrevWindowRequest() => OpenPrevWindowRequest?.Invoke();

    public void UpdateStartTable()
    {
        if (Orientation == Portrait)
        {
            State = StartTablePortrait;
        }
        else if (Orientation == Landscape)
        {
            State = StartTableLandscapeLeft;
        }
    }

    /// <summary>
    /// Readies the console's start window after the first room load. In the headset the console stands in the room beside
    /// the venue and counts as open at once. On a flat window it would cover the whole view, so there it shows only once the
    /// person presses its button, and the first entry lands in the venue, free to walk.
    /// </summary>
    public void OpenStartWindow()
    {
        TargetWindow = StartWindow;
        if (RuntimeVRLoader.Instance?.VrEnabled == true)
        {
            GUI.View?.Opened = true;
        }
    }

    /// <summary>Asks for the window under the top of the history; the window follower takes the entry off when it gets there.</summary>
    public void SetPrevWindow() => TargetWindow = WindowHistory.TryPeek(out var previous) ? previous : Window.None;

    /// <summary>Forgets every loaded page, so that the console shows its page afresh on the next frame.</summary>
    public void ResetStatesTables()
    {
        ResetMediaConsoleState = true;
        States.ResetStatesTables();
        GetKeyboard()?.ClearKeyboard();
        MainTableMainfilter = PosterFilter.trending;
        MainTableLowCategory = "";
        MainTableDimension = "";
        ContentDetailSystem.Instance?.RestartListenersToDetailPoster();
    }

    /// <summary>Whether the console may close now: not while the page shown is still loading.</summary>
    public bool CheckCloseMediaConsole() => States.CheckTablesForPosterWindowState(State, TargetWindow);

    public void CalculateTypePerson() => TypePerson = SetTypePerson();

    /// <summary>The stored person type, or a man when none is stored.</summary>
    public static TypePerson SetTypePerson()
    {
        var stored = Preferences.GetString("typePerson");
        if (string.IsNullOrEmpty(stored))
        {
            Log.Warning("[WorldUI] typePerson is not stored; a man stands in");
            return TypePerson.man;
        }

        return Enum.TryParse<TypePerson>(stored, out var person) ? person : TypePerson.man;
    }

    protected override void OnCreated()
    {
        States ??= Owner.GetOrAdd<WorldUIStates>();
        TargetWindow = Window.None;
        OpenPrevWindowRequest += SetPrevWindow;
        GameStatesComponent.OnLoadingRoomFinish += OpenStartWindow;
    }

    protected override void OnDestroyed() => GameStatesComponent.OnLoadingRoomFinish -= OpenStartWindow;
}
