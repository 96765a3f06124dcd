using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>
/// The keyboard's dwell pointer, which rides on the room camera, with its own ring where the reticle hangs: the panels'
/// pointer leaves the keys to it, so the two rings never fill at once.
/// </summary>
public static class KeyboardGazeLayout
{
    private const float Pixels = 96;
    /// <summary>The drawing order of the headset's rings, after every panel.</summary>
    public const int RingOrder = 1000;

    /// <summary>Where the reticle of the panels hangs, far enough that each eye sees the ring near the key that it picks.</summary>
    private const float Distance = 1.6f;
    private const float Width = 0.08f;

    /// <summary>A key's colour while the look rests on it.</summary>
    public static Color KeyHighlight => Palette.Accent;

    public static SceneObject Build()
    {
        var circle = Stack().Named("Keyboard dwell").Owner.Add(new Ring { Thickness = 9, Color = Palette.AccentLight, Fill = 0 });
        var canvas = WorldCanvas("Keyboard dwell ring", new Vector2(Pixels), Width, circle.Owner);
        canvas.DrawsOnTop = true;

        // Faces draw by order: after the console's canvas, or the panel paints over the ring.
        canvas.Order = RingOrder;
        canvas.Transform.LocalPosition = new Vector3(0, 0, Distance);

        // Half a second of rest, then a second of filling: a key is pressed after the same 1.5 s look as any control.
        return new SceneObject("Keyboard gaze", canvas.Owner).With(new GazeRaycaster { circle = circle, delayInSeconds = 0.5f, loadingTime = 1 });
    }
}
