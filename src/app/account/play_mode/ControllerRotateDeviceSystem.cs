using System.Collections;

namespace Zuno.App;

/// <summary>Takes the signed-in user from the profile scene into a venue: play mode, first-use advice, then the start venue.</summary>
public sealed class ControllerRotateDeviceSystem : ControllerCanvasAnimatedBase
{
    /// <summary>The start-venue routine; there is at most one for each load of the scene.</summary>
    private Routine? _loadEnumerator;

    /// <summary>The scene's controller, found by type.</summary>
    public static ControllerRotateDeviceSystem? Instance =>
        field.IfAlive() is { } cached ? cached : field = Stage.Find<ControllerRotateDeviceSystem>(includeInactive: true);

    // It is never shown, and it stays active so that its routine can run on it.
    public override void Init()
    {
        base.Init();
        SetInteractable(false);
    }

    public override void SetDefault()
    {
    }

    public override void Disable()
    {
        Log.Info("[ControllerRotateDeviceSystem] Disable");
        base.Disable();
    }

    public void Start360Mode()
    {
        Prepare();
        GameSystem.StartMainRoutine(OnCheckRotateDeviceAction());
    }

    /// <summary>Ends once the start-venue routine has begun, not when the venue has loaded.</summary>
    public async Task Start360ModeAsync()
    {
        Prepare();
        await OnCheckRotateDeviceActionAsync();
    }

    public void SetTypePerson() => PersonType.Store();

    public IEnumerator OnCheckRotateDeviceAction() => VenueEntry.Check(VenueEntry.Style.Profile(isTaskForm: false), LoadNextScene);

    public Task OnCheckRotateDeviceActionAsync() =>
        Routine.AsTask(VenueEntry.Check(VenueEntry.Style.Profile(isTaskForm: true), LoadNextScene));

    public IEnumerator ChangeModeFunc(int mode) => VenueEntry.ChangeModeFunc(mode, isTaskForm: false);

    public Task ChangeModeFuncAsync(int mode) => Routine.AsTask(VenueEntry.ChangeModeFunc(mode, isTaskForm: true));

    public void LoadNextScene()
    {
        if (_loadEnumerator is not null)
        {
            return;
        }

        ControllerLoadingPopup.Paint(Color.Black);
        _loadEnumerator = StartRoutine(LoadNextSceneEnumerator());
    }

    public IEnumerator LoadNextSceneEnumerator() => VenueEntry.LoadStartVenue(StartVenues.Profile);

    private void Prepare()
    {
        ViewMode.ChooseFlat();
        SetTypePerson();
    }

    protected override void OnEnabled() => Log.Info($"[ControllerRotateDevice] ActionKick: {Preferences.GetInt(ViewMode.KickKey)}");
}
