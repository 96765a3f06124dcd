namespace Zuno.App;

/// <summary>
/// The root of the whole world console, on which both orientations hang their shared windows. While it is shown, the HUD
/// menus stay closed and the landscape page arrows follow the page.
/// </summary>
public sealed partial class MediaConsoleLandscapeLeft : Component
{
    private static MediaConsoleLandscapeLeft? instance { get => Held.instance; set => Held.instance = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public MediaConsoleLandscapeLeft? instance { get; set; }
    }

    public ControllerTabs? TabsView;
    public PostersMediaConsoleComponent? PostersView;
    public KeyboardComponent? KeyboardView;
    public ProfileMediaConsoleComponent? ProfileView;
    public ProfilePanelSystem? ProfilePanel;
    public ControllerDetailContent? PosterDetail;
    public SceneObject? BlockClicksMenu;
    public SceneObject? BlockClicksClothesTable;
    public PlayerMenuWindowComponent? PlayerMenu;
    public PlayerMenuPanelSystem? PlayerMenuSystem;

    public static MediaConsoleLandscapeLeft? Instance => instance.IsAlive() ? instance : instance = SceneInstance<MediaConsoleLandscapeLeft>.Get(includeInactive: true);

    public ControllerTabs? Tabs => this.IsAlive() ? TabsView : null;

    public PostersMediaConsoleComponent? Posters => this.IsAlive() ? PostersView : null;

    public KeyboardComponent? Keyboard => this.IsAlive() ? KeyboardView : null;

    public ProfileMediaConsoleComponent? Profile => this.IsAlive() ? ProfileView : null;

    protected override void OnCreated() => instance = this;

    /// <summary>A menu that opened the console would otherwise show through it, and come back when it closes.</summary>
    protected override void OnEnabled() => GUI.View?.DisableAllMenu();

    protected override void OnUpdate() => WorldUI.Instance?.VRUpdateArrowsTables();
}
