namespace Zuno.App;

/// <summary>With the console closed, the floating menu button is fully visible again.</summary>
public sealed class HideMenuOnInvisibleSystem : Component
{
    public UiGroup? MenuBtnCanvasGroup;
    public VRCamera? cameraController;

    protected override void OnUpdate()
    {
        if (WorldUI.Instance?.TargetWindow == Window.None)
        {
            MenuBtnCanvasGroup?.Alpha = 1;
        }
    }
}
