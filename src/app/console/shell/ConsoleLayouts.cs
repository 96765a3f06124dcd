namespace Zuno.App;

/// <summary>Shows the layout of the window's orientation and hides the other, from the frame after a turn.</summary>
public sealed class ConsoleLayouts : Component
{
    public SceneObject Landscape = null!;
    public SceneObject Portrait = null!;

    protected override void OnUpdate()
    {
        var portrait = GUI_ViewComponent.ScreenOrientationApp == GUI_ViewComponent.PortraitOrientation;
        Landscape.SetActive(!portrait);
        Portrait.SetActive(portrait);
    }
}
