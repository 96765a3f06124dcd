namespace Zuno.App;

/// <summary>
/// In the flat view the console lies over the window; in the headset view it becomes a panel in the room, hung before the
/// eyes each time the console opens, where the gaze and the eye pointer reach its controls.
/// </summary>
public sealed class ConsoleCanvasPlacement : Component
{
    private const float Distance = 1.6f;
    private const float MetresWide = 2.0f;
    private static readonly Vector2 PanelSize = new(1280, 720);

    public UiCanvas Canvas = null!;

    private bool wasShown;

    protected override void OnLateUpdate()
    {
        var vr = RuntimeVRLoader.Instance?.VrEnabled == true;
        var shown = WorldUI.Instance?.TargetWindow is not (null or Window.None);
        Canvas.Mode = vr ? CanvasMode.World : CanvasMode.Overlay;
        // Hung under the headset's floating menu button, it goes where the button takes it.
        var free = Owner.Parent?.Get<WorldUI>() is not null;
        if (vr && shown && !wasShown)
        {
            Canvas.WorldSize = PanelSize;
            Canvas.DrawsOnTop = true;
            Transform.LocalScale = new Vector3(MetresWide / PanelSize.X);
        }

        if (vr && shown && !wasShown && free && VRCamera.Instance?.Camera is { } eyes)
        {
            var forward = Vector3.Normalize(eyes.Transform.Forward with { Y = 0 });
            Transform.Position = eyes.Transform.Position + (forward * Distance);
            Transform.Euler = new Vector3(0, MathF.Atan2(forward.X, forward.Z) * 180 / MathF.PI, 0);
        }

        wasShown = shown;
    }
}
