namespace Zuno.App;

/// <summary>The console's camera-view window: a button back to the third-person view and a close button, each in both forms.</summary>
public sealed class CamViewWindowViewComponent : Component
{
    public GazeTrigger? SetThirdPersonViewBtn;
    public GazeTrigger? CloseBtn;
    public Button? SetThirdPersonViewBtnUI;
    public Button? CloseBtnUI;
}
