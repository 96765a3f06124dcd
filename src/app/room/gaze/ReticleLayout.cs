using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The reticle, as a small panel that hangs in front of the room camera and is drawn over everything.</summary>
public static class ReticleLayout
{
    private const float Pixels = 96;

    /// <summary>How far in front of the eyes it hangs, in metres. Near enough to be comfortable, far enough to focus.</summary>
    private const float Distance = 1.6f;

    public static SceneObject Build()
    {
        var view = new ZunoReticleView();
        // A dark halo keeps the ring readable over a bright screen or sky.
        var halo = Widget(new Ring { Thickness = 15, Color = Color.Black.WithAlpha(0.35f) });
        var track = Widget(new Ring { Thickness = 9, Color = Palette.Text.WithAlpha(0.45f) });
        view._loadingImage = Widget(new Ring { Thickness = 9, Color = Palette.AccentLight, Fill = 0 });
        var logo = Disc(Palette.Text, 16).Border(Color.Black.WithAlpha(0.35f), 3).At(Anchor.Center);
        view._logoCanvasGroup = logo.Owner.Add(new UiGroup { Alpha = 0 });
        var canvas = WorldCanvas("Reticle", new Vector2(Pixels), 0.08f, halo, track, view._loadingImage, logo);
        canvas.DrawsOnTop = true;

        // Faces draw by order, so the ring comes after the console's panel, which would otherwise paint over it.
        canvas.Order = KeyboardGazeLayout.RingOrder;
        canvas.Transform.LocalPosition = new Vector3(0, 0, Distance);
        canvas.Owner.Add(view);
        canvas.Owner.SetActive(false);
        return canvas.Owner;
    }

    private static Ring Widget(Ring ring) => Stack().Named("Ring").Owner.Add(ring);
}
