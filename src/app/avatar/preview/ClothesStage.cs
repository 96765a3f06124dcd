namespace Zuno.App;

/// <summary>The consoles' outfit preview: a container and a camera that draws the layer "UI" into a picture, full length.</summary>
public static class ClothesStage
{
    public const int PictureWidth = 512;
    public const int PictureHeight = 768;

    /// <summary>Where the camera stands for the whole figure.</summary>
    public static readonly Vector3 FullLength = new(0, 0.92f, 3.4f);

    /// <summary>Where it stands for the head and shoulders that glasses are tried on, its height from the head's.</summary>
    public static readonly Vector3 CloseUp = new(0, -0.12f, 1.35f);

    private static readonly Vector3 Place = new(40, -1000, 0);

    public static SceneObject Build()
    {
        var preview = new SceneObject("UI_Clothes");
        preview.Transform.Position = Place;
        var clothes = preview.Add<UI_Clothes>();
        clothes.container = preview.AddChild(new SceneObject("Container"));
        var holder = preview.AddChild(new SceneObject("ClothesCamera"));
        holder.Transform.SetLocalPose(FullLength, Rotations.FromEuler(0, 180, 0), Vector3.One);
        var camera = holder.Add<Camera>();
        camera.Target = new RenderTexture(PictureWidth, PictureHeight);
        camera.Layers = LayerMask.Of(RenderLayers.UI);
        camera.Background = Color.Clear;
        camera.FieldOfView = 34;
        clothes.render = camera;
        return preview;
    }

    /// <summary>A picture of the preview, which keeps its shape in its rectangle.</summary>
    public static Image ClothesView() => Kit.Picture(UI_Clothes.Instance?.Render?.Target, ImageFit.Contain);
}
