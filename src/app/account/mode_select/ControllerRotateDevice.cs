using System.Collections;

namespace Zuno.App;

/// <summary>Lets the user enter a venue in the hand-held view or in the headset view, and change the play mode first.</summary>
public class ControllerRotateDevice : ControllerCanvasAnimatedBase
{
    public ContentRotateDeviceView _content = null!;

    /// <summary>The start-venue routine of this showing; each showing allows one.</summary>
    private Routine? _loadEnumerator;

    public override void Init()
    {
        base.Init();
        HideImmediately();
        _content.Init();
        _content.AddOnClick360ModeButtonListener(() =>
        {
            ViewMode.ChooseFlat();
            BeginCheck();
        });
        _content.AddOnClickVrModeButtonListener(() =>
        {
            ViewMode.ChooseHeadset();
            BeginCheck();
        });
        _content.AddOnClick2DModeBrowserButtonListener(() => OpenSite(ServerSettings.Instance.siteUrl));
        _content.AddOnClickVrBrowserButtonListener(() => OpenSite(ServerSettings.Instance.vrSiteUrl));
        _content.AddOnClickBackButtonListener(Back);
        _content.AddOnClickSettingsButtonListener(() => StartRoutine(ChangeModeRoutine()));
    }

    public override void Enable()
    {
        base.Enable();
        _content.SetVisibility(true);
        _loadEnumerator = null;
        PersonType.Store();
        ViewMode.ChooseFlat();
        BeginCheck();
    }

    public override void SetDefault()
    {
    }

    public virtual void Back() => ShowScreen<ControllerWelcome>();

    public IEnumerator ChangeModeRoutine()
    {
        var chosen = false;
        ShowPopup<ControllerChangeModePopup>();
        Registered<ControllerChangeModePopup>()?._onClickAction = _ => chosen = true;
        yield return Wait.Until(() => chosen);
        HidePopup<ControllerChangeModePopup>();
    }

    /// <summary>The profile's check, except that the screen goes once the mode is first chosen, and the view stays upright.</summary>
    public IEnumerator OnCheckRotateDeviceAction() =>
        VenueEntry.Check(new VenueEntry.Style(IsTaskForm: false, ReadsOrientation: false, () => _content.SetVisibility(false)), LoadNextScene);

    public IEnumerator ChangeModeFunc(int mode) => VenueEntry.ChangeModeFunc(mode, isTaskForm: false);

    public void LoadNextScene()
    {
        if (_loadEnumerator is null && this.IsAlive())
        {
            _loadEnumerator = GameSystem.StartMainRoutine(LoadNextSceneEnumerator());
        }
    }

    public IEnumerator LoadNextSceneEnumerator() => VenueEntry.LoadStartVenue(StartVenues.ModeSelection);

    /// <summary>Runs each time the screen's object becomes active.</summary>
    protected virtual void OnActivated() => Log.Info($"[ControllerRotateDevice] ActionKick: {Preferences.GetInt(ViewMode.KickKey)}");

    protected override void OnEnabled() => OnActivated();

    private static void OpenSite(string address)
    {
        ViewMode.ForgetKick();
        Browser.Open(address);
    }

    private void BeginCheck() => GameSystem.StartMainRoutine(OnCheckRotateDeviceAction());
}

/// <summary>The mode-selection screen of the profile scene, whose back leads to the profile.</summary>
public sealed class ControllerProfileRotateDevice : ControllerRotateDevice
{
    public override void Back()
    {
        Log.Info("[ControllerProfileRotateDevice] Back");
        ShowScreen<ControllerProfile>();
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        Log.Info("[ControllerProfileRotateDevice]");
    }
}
