using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>
/// What the flat screens show over a video: a spinner while it loads, and a play button while it is paused, which a look
/// presses. Both hang in front of the venue's main screen once the venue is there.
/// </summary>
public static class ScreenMarksLayout
{
    public const float Pixels = 240;

    /// <summary>The spinner and the button are this share of the screen's height.</summary>
    public const float ShareOfScreen = 0.22f;

    /// <summary>The switch to 360 is this share of the spinner's size.</summary>
    public const float CornerShare = 0.8f;

    public static SceneObject BuildLoading()
    {
        var canvas = WorldCanvas("Loading", new Vector2(Pixels), 1, Disc(Palette.Backdrop.WithAlpha(0.55f), Pixels, Spinner(Pixels * 0.6f).At(Anchor.Center)));
        canvas.Owner.SetActive(false);
        return canvas.Owner;
    }

    public static GazeTrigger BuildPlayButton()
    {
        var face = Disc(Palette.Accent, Pixels, Symbol(Icon.Play, Pixels * 0.5f).Tint(Palette.Text).At(Anchor.Center));
        return Pressable("Play", face.Border(Palette.Text.WithAlpha(0.8f), 6));
    }

    /// <summary>The switch to the 360 twin of the flat video on show, a smaller disc at the screen's lower right corner.</summary>
    public static GazeTrigger Build360Button()
    {
        var face = Disc(Palette.Accent, Pixels, Symbol(Icon.Panorama, Pixels * 0.55f).Tint(Palette.Text).At(Anchor.Center));
        return Pressable("Switch to 360", face.Border(Palette.Text.WithAlpha(0.8f), 8));
    }

    private static GazeTrigger Pressable(string name, Box face)
    {
        var canvas = WorldCanvas(name, new Vector2(Pixels), 1, face);
        var trigger = canvas.Owner.Add(new GazeTrigger());
        canvas.Owner.Add(new Collider { Shape = ColliderShape.Box(new Vector3(Pixels, Pixels, 4)) });
        canvas.Owner.Layer = RoomLayers.Interactive;
        canvas.Owner.SetActive(false);
        return trigger;
    }
}
