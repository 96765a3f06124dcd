namespace Zuno.App;

/// <summary>Wires the camera-view window: close goes back to the console's previous window, the other button to third person.</summary>
public sealed class CamViewWindowSystem : Component
{
    public CamViewWindowViewComponent? View;

    protected override void OnStart()
    {
        if (View is not { } view)
        {
            return;
        }

        view.CloseBtn?.AddOnClickListener(Close);
        view.CloseBtnUI?.Clicked += Close;
        view.SetThirdPersonViewBtn?.AddOnClickListener(ThirdPerson);
        view.SetThirdPersonViewBtnUI?.Clicked += ThirdPerson;
    }

    private static void Close() => WorldUI.Instance?.RaiseOpenPrevWindowRequest();

    private static void ThirdPerson() => VRCamera.Instance?.ViewMode = CamViewMode.ThirdPerson;
}
