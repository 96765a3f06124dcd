namespace Zuno.App;

/// <summary>A hairstyle fitted on a head. Its colour dyes the material rather than glowing.</summary>
public sealed class Hair : Component
{
    public bool paintful = true;
    public string _Color = "_EmissionColor";

    private Material[] materials = [];

    /// <summary>The deformable id: the name of the catalogue's hairstyle.</summary>
    public string deformable = "";

    public MeshRenderer? meshRenderer => field ??= Owner.Get<MeshRenderer>() ?? Owner.Descendant("Hair")?.Get<MeshRenderer>();

    /// <summary>The renderer's own material instances, taken again while none are held.</summary>
    public Material[] Materials
    {
        get
        {
            if (materials.Length == 0 && meshRenderer is { } renderer)
            {
                materials = renderer.OwnMaterials;
            }

            return materials;
        }
    }

    public Color ColorDefault => meshRenderer?.Material.Color ?? Color.White;

    public Color Color => meshRenderer?.Material.GetColor(_Color) ?? Color.White;

    /// <summary>
    /// The pack's hair takes its colour from the dye property, painted or not. Left to glow, that colour would add itself
    /// to the lit one, and a style in its own colour would come out as pale as skin.
    /// </summary>
    public void UseDye()
    {
        if (_Color != "_EmissionColor")
        {
            return;
        }

        foreach (var material in Materials)
        {
            material.EmissionIsDye = true;
        }
    }

    /// <summary>Dyes every material; a style whose colours lie in its vertices stays as it is.</summary>
    public void SetColor(Color color)
    {
        if (!paintful)
        {
            return;
        }

        UseDye();
        var own = Materials;
        foreach (var material in own)
        {
            material.SetColor(_Color, color);
        }

        if (own.Length > 0)
        {
            own[^1].SetNumber("_Mode", 1);
        }
    }
}
