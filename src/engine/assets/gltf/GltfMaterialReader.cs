using Gltf = SharpGLTF.Schema2;

namespace Zuno.Engine.Assets;

/// <summary>Turns glTF materials into ours, and decodes each of their pictures once. Normal and metal maps are not used.</summary>
internal sealed class GltfMaterialReader(ModelBudget budget)
{
    private readonly Material plain = new();

    public Dictionary<Gltf.Material, Material> Materials { get; } = [];

    public Dictionary<Gltf.Image, Texture> Textures { get; } = [];

    /// <summary>The channel whose texture coordinates and sampler serve the whole material.</summary>
    public static Gltf.MaterialChannel? MainPicture(Gltf.Material? source) =>
        BaseOf(source) is { Texture: not null } channel ? channel : source?.FindChannel("Emissive");

    public Material Read(Gltf.Material? source) =>
        source is null ? plain : Materials.GetValueOrDefault(source) ?? (Materials[source] = Convert(source));

    private static Gltf.MaterialChannel? BaseOf(Gltf.Material? source) =>
        source?.FindChannel("BaseColor") ?? source?.FindChannel("Diffuse");

    private static TextureWrap WrapOf(Gltf.TextureWrapMode? mode) => mode switch
    {
        Gltf.TextureWrapMode.CLAMP_TO_EDGE => TextureWrap.Clamp,
        Gltf.TextureWrapMode.MIRRORED_REPEAT => TextureWrap.Mirror,
        _ => TextureWrap.Repeat,
    };

    private static Sampling SamplingOf(Gltf.Texture? texture) => texture is null
        ? default
        : new(
            WrapOf(texture.Sampler?.WrapS),
            WrapOf(texture.Sampler?.WrapT),
            texture.Sampler?.MagFilter == Gltf.TextureInterpolationFilter.NEAREST);

    private Material Convert(Gltf.Material source)
    {
        var emissive = source.FindChannel("Emissive");
        var blend = GltfExtras.Value(source.Extras, "additive", false) ? Blend.Additive : Blend.Alpha;
        return new Material
        {
            Name = source.Name ?? "",
            Shading = source.Unlit ? Shading.Baked : Shading.Lit,
            Blend = source.Alpha == Gltf.AlphaMode.BLEND ? blend : Blend.Opaque,
            AlphaCutoff = source.Alpha == Gltf.AlphaMode.MASK ? source.AlphaCutoff : 0,
            DoubleSided = source.DoubleSided,
            Color = Color.FromLinear(BaseOf(source)?.Color ?? Vector4.One),
            Texture = TextureOf(BaseOf(source)),
            Sampling = SamplingOf(MainPicture(source)?.Texture),
            Emission = Color.FromLinear(emissive?.Color ?? Vector4.UnitW),
            EmissionStrength = emissive?.GetFactor("EmissiveStrength") ?? 1,
            EmissionTexture = TextureOf(emissive),
            EmissionIsDye = GltfExtras.Value(source.Extras, "emissionIsDye", false),
            Gloss = Maths.Clamp01(1 - (source.FindChannel("MetallicRoughness")?.GetFactor("RoughnessFactor") ?? 1)),
        };
    }

    private Texture? TextureOf(Gltf.MaterialChannel? channel)
    {
        if ((channel?.Texture?.FallbackImage ?? channel?.Texture?.PrimaryImage) is not { } image)
        {
            return null;
        }

        if (!Textures.TryGetValue(image, out var texture))
        {
            Textures[image] = texture = Texture.Decode(image.Content.Content.ToArray());
            texture.Name = image.Name ?? "";
            budget.Spend(texture.Width * texture.Height * 4L);
        }

        return texture;
    }
}
