namespace Zuno.App;

/// <summary>
/// The head display as a scene holds it: a container for heads far below everything else, a camera that draws only the
/// layer "UI" into a picture, a portrait light with a rim, and the preview hands.
/// </summary>
public static class HeadStage
{
    public const int PictureSize = 512;

    // A bust: the neck runs out of the foot of the picture, so its cut end is never seen, and the widest hair still fits.
    private const float Height = 0.085f;
    private const float FieldOfView = 27.3f;

    /// <summary>Far from any room or console, so that no other camera meets the heads even without the layer.</summary>
    private static readonly Vector3 Place = new(0, -1000, 0);

    private static readonly Lighting Portrait = Lighting.Studio with
    {
        SunDirection = new Vector3(-0.35f, -0.45f, -0.8f),
        Ambient = new Vector3(0.34f, 0.32f, 0.42f),
        Rim = new Vector3(0.65f, 0.5f, 1.1f),
    };

    /// <summary>The display's object. Show <see cref="UI_Head.Render"/>'s picture with <see cref="HeadView"/>.</summary>
    public static SceneObject Build()
    {
        var display = new SceneObject("UI_Head");
        display.Transform.Position = Place;
        var head = display.Add<UI_Head>();
        head.container = display.AddChild(new SceneObject("Container"));
        head.render = Camera(display, "HeadCamera", distance: 1.05f);
        head.render.Owner.Add<HeadFraming>();
        PlaceHands(head, display).Forget();
        var hairPreview = display.AddChild(new SceneObject("UI_Hair")).Add<UI_Hair>();
        hairPreview.render = head.render;
        return display;
    }

    /// <summary>A picture of what the head camera sees, whole and centred in its rectangle.</summary>
    public static Image HeadView() => Kit.Picture(UI_Head.Render?.Target, ImageFit.Contain);

    private static Camera Camera(SceneObject display, string name, float distance)
    {
        var holder = display.AddChild(new SceneObject(name));
        holder.Transform.SetLocalPose(new Vector3(0, Height, distance), Rotations.FromEuler(0, 180, 0), Vector3.One);
        var camera = holder.Add<Camera>();
        camera.Target = new RenderTexture(PictureSize, PictureSize);
        camera.Layers = LayerMask.Of(RenderLayers.UI);
        camera.Background = Color.Clear;
        camera.FieldOfView = FieldOfView;
        camera.Near = 0.05f;
        camera.Far = 10;
        camera.Lighting = Portrait;

        // Only the photo and avatar screens show its picture, and each scene builds it at once: the welcome screen would
        // otherwise pay for its first drawing, and for a second of drawings that nobody sees.
        camera.WaitsUntilWanted = true;
        return camera;
    }

    /// <summary>
    /// Only the photo screens show the hands, long after a scene has opened, and reading their models took a start about
    /// a quarter of a second before the welcome screen: they are read on another thread while the scene goes on.
    /// </summary>
    private static async Task PlaceHands(UI_Head head, SceneObject display)
    {
        head.HandGirl = await Hand(display, "girl");
        head.HandBoy = await Hand(display, "boy");
        head.HandOld = await Hand(display, "man");
    }

    /// <summary>A hand beside a head, as the photo screens show it for scale.</summary>
    private static async Task<SceneObject?> Hand(SceneObject display, string person)
    {
        if (await AvatarAssets.TryInstantiateAsync($"avatars/hands/{person}.glb") is not { } hand)
        {
            return null;
        }

        // The scene may have been left while the model was read.
        if (display.IsDestroyed)
        {
            hand.Destroy();
            return null;
        }

        hand.SetParent(display);
        hand.Transform.LocalPosition = new Vector3(-0.17f, -0.07f, 0);
        hand.SetLayerOfTree(RenderLayers.UI);
        hand.SetActive(false);
        return hand;
    }
}
