namespace Zuno.App;

/// <summary>
/// Keeps a pop-up card at the scale of the view it is seen in: one in the headset, and one for each shape of the window,
/// read on every frame since the window may turn while the card is up.
/// </summary>
public sealed class PopUpResizer : Component
{
    public float ScaleVR = 1;
    public float ScalePortraitPopUp2D = 1.3f;
    public float ScaleLandscapePopUp2D = 0.6f;

    protected override void OnUpdate()
    {
        if (ScaleFor(RuntimeVRLoader.Instance?.VrEnabled == true, GUI_ViewComponent.ScreenOrientationApp) is { } scale)
        {
            Transform.LocalScale = new Vector3(scale);
        }
    }

    /// <summary>The scale for the view, or none for an orientation that is neither portrait nor landscape.</summary>
    public float? ScaleFor(bool vr, int orientation) => vr ? ScaleVR : orientation switch
    {
        GUI_ViewComponent.LandscapeOrientation => ScaleLandscapePopUp2D,
        GUI_ViewComponent.PortraitOrientation => ScalePortraitPopUp2D,
        _ => null,
    };
}
