namespace Zuno.App;

/// <summary>The root of the console's portrait layout.</summary>
public sealed class MediaConsolePortrait : Component
{
    private static MediaConsolePortrait? instance { get => Held.instance; set => Held.instance = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public MediaConsolePortrait? instance { get; set; }
    }

    public ControllerTabsPortrait? TabsView;
    public PostersMediaConsolePortraitComponent? PostersView;
    public ProfileMediaConsoleComponent? ProfileView;
    public ProfilePanelSystem? ProfilePanel;

    public static MediaConsolePortrait? Instance => instance.IsAlive() ? instance : instance = SceneInstance<MediaConsolePortrait>.Get(includeInactive: true);

    public ControllerTabsPortrait? Tabs => this.IsAlive() ? TabsView : null;

    public PostersMediaConsolePortraitComponent? Posters => this.IsAlive() ? PostersView : null;

    public ProfileMediaConsoleComponent? Profile => this.IsAlive() ? ProfileView : null;

    protected override void OnCreated() => instance = this;

    /// <summary>The HUD's menus close as the console opens, as under the landscape one.</summary>
    protected override void OnEnabled() => GUI.View?.DisableAllMenu();
}
