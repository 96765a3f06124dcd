namespace Zuno.App;

/// <summary>
/// In the flat view the console lies over the window; in the headset view it becomes a panel in the room, hung before the
/// eyes, a little below the resting look, when it opens and again whenever the player has been carried away from it.
/// </summary>
public sealed class ConsoleCanvasPlacement : Component
{
    private const float Distance = 1.6f;
    private const float MetresWide = 2.0f;
    private const float LeftBehind = 3;

    /// <summary>Below the resting look, so that opening the console presses nothing: a look down reaches it.</summary>
    private const float Drop = 0.75f;
    private static readonly Vector2 PanelSize = new(1280, 720);

    public UiCanvas Canvas = null!;

    private bool wasShown;

    protected override void OnLateUpdate()
    {
        var vr = RuntimeVRLoader.Instance?.VrEnabled == true;
        var shown = WorldUI.Instance?.TargetWindow is not (null or Window.None);
        Canvas.Mode = vr ? CanvasMode.World : CanvasMode.Overlay;
        if (vr && shown)
        {
            Canvas.WorldSize = PanelSize;
            Canvas.DrawsOnTop = true;
            var above = Owner.Parent?.Transform.WorldScale.X is > 0 and var scale ? scale : 1;
            Transform.LocalScale = new Vector3(MetresWide / PanelSize.X / above);
        }

        // Hung under the headset's floating menu button, it goes where the button takes it.
        var free = Owner.Parent?.Get<WorldUI>() is not null;
        if (vr && shown && free && VRCamera.Instance?.Camera is { } eyes
            && (!wasShown || IsLeftBehind(eyes.Transform.Position)))
        {
            var forward = Vector3.Normalize(eyes.Transform.Forward with { Y = 0 });
            Transform.Position = eyes.Transform.Position + (forward * Distance) - (Vector3.UnitY * Drop);
            Transform.Euler = new Vector3(0, MathF.Atan2(forward.X, forward.Z) * 180 / MathF.PI, 0);
        }

        wasShown = shown && vr;
    }

    /// <summary>Too far away, or no longer at the height of the eyes, as after the player was carried to the start point.</summary>
    private bool IsLeftBehind(Vector3 eyes) =>
        Vector3.Distance(eyes, Transform.Position) > LeftBehind || Math.Abs(eyes.Y - Drop - Transform.Position.Y) > LeftBehind / 5;
}
