namespace Zuno.App;

/// <summary>Every head, stock or made from a photo: its skin colour, its hairstyle, its eyes and its glasses.</summary>
public sealed partial class Head : Component
{
    public const string FaceName = "likeness_head";
    public const string EyesName = "likeness_eyes";
    public const string GlassesPrefix = "glasses_";

    /// <summary>The eye meshes; a head made from a photo has none.</summary>
    public MeshRenderer[] eyesRenderer = [];

    /// <summary>The head's own glasses, in number order; a head made from a photo has none.</summary>
    public SceneObject[] glasses = [];

    public SceneObject? selectedGlasses;

    /// <summary>The body the head is mounted on, if any.</summary>
    public Avatar3D? avatar3D;

    /// <summary>The glasses last put on; -1 for none.</summary>
    public int currentId = -1;

    private MeshRenderer? skinnedMeshRenderer;

    /// <summary>The face mesh.</summary>
    public MeshRenderer? SkinnedMeshRenderer => skinnedMeshRenderer ??= Owner.Descendant(FaceName)?.Get<MeshRenderer>();

    public Hair? Hair { get; set; }

    public LikenessComponents likenessComponents => Owner.GetOrAdd<LikenessComponents>();

    public bool WearingGlassesNow => selectedGlasses is { IsDestroyed: false };

    public bool IsGlassesEmpty => glasses.Length == 0;

    /// <summary>Finds the eyes and glasses of a stock head, and takes off the glasses that its file marks as put away.</summary>
    public void FindParts()
    {
        eyesRenderer = [.. Owner.Tree().Where(part => part.Name == EyesName).Select(part => part.Get<MeshRenderer>()).OfType<MeshRenderer>()];
        glasses = GlassesOf(Owner);
        foreach (var pair in glasses)
        {
            pair.SetActive(false);
        }
    }

    /// <summary>A new material for the face, of this colour.</summary>
    public void SetColor(Color color)
    {
        if (SkinnedMeshRenderer is not { } face)
        {
            return;
        }

        var material = face.Material.Copy();
        material.Color = color;
        face.Material = material;
        Log.Info($"[Avatar3DBuildComponent] SetColorHead[Avatar]: {color}");
    }

    /// <summary>Fits and colours the saved hairstyle in place of the one worn. An id outside the list gives the default.</summary>
    public void SetHairAndColor(HairParameters parameters, bool isFemale)
    {
        if (Hair is { IsDestroyed: false } worn)
        {
            likenessComponents.Destroy(worn);
        }

        Hair = Hairs.Find(parameters.Id, isFemale, IsChild) is { } template
            ? LikenessSystem.SetHairDeformables(likenessComponents, template.name, parameters.color)
            : null;
        Log.Info($"[Head] SetHairAndColor({parameters.Id} : {parameters.color})");
    }

    /// <summary>Fits a hairstyle for a preview. The one worn stays on the head, for the caller to hide.</summary>
    public void SetHair(int id, bool isFemale)
    {
        Log.Info("[Head] SetHair");
        if (Hairs.Find(id, isFemale, IsChild) is { } template)
        {
            Hair = LikenessSystem.SetHairDeformables(likenessComponents, template.name);
        }

        Log.Info($"[Head] SetHair({id}, {isFemale}");
    }

    public void SetEyes(EyeParameters eye)
    {
        SetEyesTexture(eye.Id);
        SetEyesValue(eye.Color_V);
        Log.Info($"[Head] SetEyes[Id]: {eye.Id} [ColorV]: {eye.Color_V}");
    }

    /// <summary>An id outside the table clears the texture.</summary>
    public void SetEyesTexture(int id)
    {
        var texture = Avatar3DSettings.GetEyeTextureById(id);
        foreach (var eye in eyesRenderer)
        {
            eye.OwnMaterial.Texture = texture;
        }
    }

    public void SetEyesValue(float value)
    {
        foreach (var eye in eyesRenderer)
        {
            eye.OwnMaterial.Color = new Color(value, value, value);
        }
    }

    private bool IsChild => avatar3D?.isChild ?? PlayerSettings.IsChild;

    private static SceneObject[] GlassesOf(SceneObject head) =>
    [
        .. head.Tree()
            .Where(part => part.Name.StartsWith(GlassesPrefix, StringComparison.Ordinal) && int.TryParse(part.Name[GlassesPrefix.Length..], out _))
            .OrderBy(part => int.Parse(part.Name[GlassesPrefix.Length..], System.Globalization.CultureInfo.InvariantCulture)),
    ];
}
