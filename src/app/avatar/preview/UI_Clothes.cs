using System.Text.RegularExpressions;

namespace Zuno.App;

/// <summary>
/// The consoles' preview of the user's avatar: one body with the user's own head, drawn by its own camera on the layer "UI".
/// An outfit change carries the head over to the new body; it is never loaded again for that.
/// </summary>
public sealed partial class UI_Clothes : Component
{
    public const string CurrentClothesPreference = "nameClothes_Current";

    /// <summary>How quickly the camera moves between its framings: most of the way in about a fifth of a second.</summary>
    private const float CameraSharpness = 12;

    public Camera? render;
    public SceneObject? container;

    private static UI_Clothes? instance { get => Held.instance; set => Held.instance = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public UI_Clothes? instance { get; set; }
    }

    private Avatar3D? clothes;
    private Task loading = Task.CompletedTask;
    private bool closeUp;

    public static UI_Clothes? Instance => instance is { IsDestroyed: false } ? instance : instance = Stage.Find<UI_Clothes>(includeInactive: true);

    public Camera? Render => render;

    public SceneObject? Container => container;

    /// <summary>Ends once the preview that the last showing began to build holds its body, or has failed to.</summary>
    public static Task Loaded => Instance?.loading ?? Task.CompletedTask;

    /// <summary>The previewed body; a new one hangs in the container, on the layer "UI".</summary>
    public static Avatar3D? CurrentClothes
    {
        get => Instance?.clothes.IfAlive();
        set
        {
            if (Instance is not { } preview)
            {
                return;
            }

            preview.clothes = value;
            if (value is not null && preview.container is { } parent)
            {
                var local = (value.Transform.LocalPosition, value.Transform.LocalRotation, value.Transform.LocalScale);
                value.Owner.SetParent(parent);
                value.Transform.SetLocalPose(local.LocalPosition, local.LocalRotation, local.LocalScale);
                SetLayerRecursively(value.Owner, "UI");
            }
        }
    }

    public static void SetLayerRecursively(SceneObject target, string layerName) => UI_Head.SetLayerRecursively(target, layerName);

    /// <summary>The glasses number in a glasses key such as "glasses_03", or -1.</summary>
    public static int LoadingGlasses(string? nameBundle)
    {
        if (string.IsNullOrEmpty(nameBundle))
        {
            Log.Info("Glasses in server is null...");
            return -1;
        }

        if (!nameBundle.Contains('_', StringComparison.Ordinal))
        {
            Log.Info("Glasses length in server is null...");
            return -1;
        }

        var digits = Digits().Match(nameBundle);
        if (!digits.Success || !int.TryParse(digits.Value, System.Globalization.CultureInfo.InvariantCulture, out var number))
        {
            Log.Info("Glasses number not found...");
            return -1;
        }

        Log.Info($"<color=red>Change glasses id: {number}</color>");
        return number;
    }

    /// <summary>Puts the glasses of that number, counted from 0, on the previewed head.</summary>
    public static void SetGlasses(int id)
    {
        if (id < 0 || CurrentClothes?.Head is not { } head)
        {
            return;
        }

        // Glasses are small on the whole figure, so the camera comes in to the head.
        Instance?.closeUp = true;
        head.PutOnGlasses(id);
        if (head.selectedGlasses.IfAlive() is { } worn)
        {
            SetLayerRecursively(worn, "UI");
        }
    }

    /// <summary>Destroys whatever the preview holds.</summary>
    public static void ClearClothes()
    {
        Instance?.container?.DestroyChildren();
        if (Instance is { } preview)
        {
            preview.clothes = null;
        }
    }

    /// <summary>Frames the whole figure again, as for an outfit.</summary>
    public static void FrameFullLength() => Instance?.closeUp = false;

    protected override void OnLateUpdate()
    {
        if (clothes.IfAlive() is { } body && container is not null)
        {
            body.Transform.Position = container.Transform.Position;
        }

        if (render?.Transform is { } camera)
        {
            // A child's head is lower than a grown-up's, so the close-up follows the head that the body wears.
            var head = closeUp ? clothes.IfAlive()?.Head : null;
            var wanted = head is null
                ? ClothesStage.FullLength
                : ClothesStage.CloseUp with { Y = head.Transform.Position.Y - Transform.Position.Y + ClothesStage.CloseUp.Y };
            camera.LocalPosition = Vector3.Lerp(camera.LocalPosition, wanted, Maths.Follow(CameraSharpness, Clock.Delta));
        }
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();
}
