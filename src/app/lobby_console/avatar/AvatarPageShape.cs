namespace Zuno.App;

/// <summary>
/// Lays the avatar page out for the window: the preview over the controls when the window stands upright, beside them
/// when it lies on its side.
/// </summary>
public sealed class AvatarPageShape : Component
{
    public SceneObject Upright = null!;
    public SceneObject Wide = null!;
    public SceneObject Preview = null!;
    public SceneObject Controls = null!;
    private Orientation? shown;

    protected override void OnEnabled() => Fit();

    protected override void OnUpdate() => Fit();

    private void Fit()
    {
        if (shown == Zuno.Engine.Desktop.Window.CurrentOrientation)
        {
            return;
        }

        shown = Zuno.Engine.Desktop.Window.CurrentOrientation;
        var holder = shown == Orientation.Portrait ? Upright : Wide;
        Preview.SetParent(holder);
        Controls.SetParent(holder);
        Upright.SetActive(holder == Upright);
        Wide.SetActive(holder == Wide);
    }
}
