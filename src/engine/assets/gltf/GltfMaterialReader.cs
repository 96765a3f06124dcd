/*
 * Converts one glTF material at a time, on demand, and remembers the results for the whole import.
 * Read hands a material to Convert, which takes factors straight from its channels and passes each
 * map through TextureOf to Decode. Two caches stand in the way of repeated work there: one by
 * image object, one by a hash of the picture's bytes. The first picture to be decoded triggers
 * PlanSide, which looks at the whole image list and sets one size limit for all later ones.
 * Materials and Textures therefore hold only what the calls to Read have reached so far.
 */
using System.Security.Cryptography;
using Gltf = SharpGLTF.Schema2;

namespace Zuno.Engine.Assets;

/// <summary>
/// Turns glTF materials into ours. Each picture file is decoded once, however many images name it, and is charged to the
/// budget by the size in its header before it is decoded. A picture that cannot be read leaves its map out.
/// </summary>
internal sealed class GltfMaterialReader(IReadOnlyList<Gltf.Image> images, ModelBudget budget, ImportNotes notes)
{
    /// <summary>
    /// Shared by every mesh part without a material, and not listed in Materials.
    /// </summary>
    private readonly Material plain = new();
    /// <summary>
    /// Null until the first decode; afterwards fixed, so that all pictures are shrunk by the same
    /// plan.
    /// </summary>
    private int? longestSide;
    /// <summary>
    /// A null value is an answer too: the picture was tried and gave no texture.
    /// </summary>
    private readonly Dictionary<Gltf.Image, Texture?> byImage = [];
    /// <summary>
    /// Keyed by the SHA-256 of the file's bytes, with null for a picture whose decoding was begun
    /// but did not succeed.
    /// </summary>
    private readonly Dictionary<string, Texture?> byContent = [];

    public Dictionary<Gltf.Material, Material> Materials { get; } = [];

    /// <summary>
    /// A live view that skips the failures. A call to Read that decodes a new picture while this is
    /// being enumerated breaks the enumeration.
    /// </summary>
    public IEnumerable<Texture> Textures => byContent.Values.OfType<Texture>();

    public Material Read(Gltf.Material? source) =>
        source is null ? plain : Materials.GetValueOrDefault(source) ?? (Materials[source] = Convert(source));

    /// <summary>
    /// The older specular model names its base channel "Diffuse", so that is the second choice.
    /// </summary>
    private static Gltf.MaterialChannel? BaseOf(Gltf.Material? source) =>
        source?.FindChannel("BaseColor") ?? source?.FindChannel("Diffuse");

    private static TextureWrap WrapOf(Gltf.TextureWrapMode? mode) => mode switch
    {
        Gltf.TextureWrapMode.CLAMP_TO_EDGE => TextureWrap.Clamp,
        Gltf.TextureWrapMode.MIRRORED_REPEAT => TextureWrap.Mirror,
        _ => TextureWrap.Repeat,
    };

    /// <summary>The first picture's sampler serves the whole material.</summary>
    private static Sampling SamplingOf(Gltf.Material source)
    {
        // The order decides: with no base picture but an emissive and a normal one, the emissive
        // sampler wins. Metal-roughness and occlusion samplers are not consulted.
        var channels = new[] { BaseOf(source), source.FindChannel("Emissive"), source.FindChannel("Normal") };
        return channels.FirstOrDefault(channel => channel?.Texture is not null)?.Texture is { } texture
            ? new(
                WrapOf(texture.Sampler?.WrapS),
                WrapOf(texture.Sampler?.WrapT),
                texture.Sampler?.MagFilter == Gltf.TextureInterpolationFilter.NEAREST)
            : default;
    }

    /// <summary>A picture that the file names wrongly is left out with a note, and so are its sampler and placement.</summary>
    private static T OrDefault<T>(Func<T> read)
        where T : struct
    {
        // Only the exceptions listed below become the default; an InvalidDataException, for one,
        // passes through. Nothing is noted here.
        try
        {
            return read();
        }
        catch (Exception failure) when (failure is ArgumentException or InvalidOperationException or IndexOutOfRangeException)
        {
            return default;
        }
    }

    private static UvPlacement PlacementOf(Gltf.MaterialChannel? channel) => OrDefault(() => PlacementOrDefault(channel));

    private static UvPlacement PlacementOrDefault(Gltf.MaterialChannel? channel)
    {
        if (channel?.Texture is null)
        {
            return default;
        }

        var own = channel.Value.TextureTransform;
        // A texture transform may name its own coordinate set, which overrides the channel's. The
        // result is clamped to the two sets 0 and 1, so set 3 reads as 1.
        var set = own?.TextureCoordinateOverride ?? channel.Value.TextureCoordinate;
        return new(Math.Clamp(set, 0, 1), own?.Offset ?? default, own?.Rotation ?? 0, own?.Scale ?? Vector2.One);
    }

    private Material Convert(Gltf.Material source)
    {
        var emissive = source.FindChannel("Emissive");
        var metalRough = source.FindChannel("MetallicRoughness");
        var normal = source.FindChannel("Normal");
        var occlusion = source.FindChannel("Occlusion");
        // Counts only when the alpha mode is BLEND; an opaque or masked material ignores the
        // extra.
        var blend = GltfExtras.Value(source.Extras, "additive", false) ? Blend.Additive : Blend.Alpha;
        // Without the channel roughness is 1, which makes gloss 0; a roughness of 0.3 gives a
        // gloss of 0.7.
        var roughness = metalRough?.GetFactor("RoughnessFactor") ?? 1;
        return new Material
        {
            Name = source.Name ?? "",
            Shading = source.Unlit ? Shading.Baked : Shading.Lit,
            Blend = source.Alpha == Gltf.AlphaMode.BLEND ? blend : Blend.Opaque,
            AlphaCutoff = source.Alpha == Gltf.AlphaMode.MASK ? source.AlphaCutoff : 0,
            DoubleSided = source.DoubleSided,
            Color = Color.FromLinear(BaseOf(source)?.Color ?? Vector4.One),
            Texture = TextureOf(BaseOf(source), "base colour"),
            TexturePlacement = PlacementOf(BaseOf(source)),
            Sampling = OrDefault(() => SamplingOf(source)),
            Emission = Color.FromLinear(emissive?.Color ?? Vector4.UnitW),
            EmissionStrength = emissive?.GetFactor("EmissiveStrength") ?? 1,
            EmissionTexture = TextureOf(emissive, "emission"),
            EmissionPlacement = PlacementOf(emissive),
            EmissionIsDye = GltfExtras.Value(source.Extras, "emissionIsDye", false),
            Gloss = Maths.Clamp01(1 - roughness),
            Roughness = roughness,
            // glTF makes a material without its own factors bare metal; the older specular model has no metal at all.
            Metallic = metalRough?.GetFactor("MetallicFactor") ?? (source.FindChannel("Diffuse") is null ? 1 : 0),
            MetalRoughMap = source.Unlit ? null : TextureOf(metalRough, "metal-roughness"),
            MetalRoughPlacement = PlacementOf(metalRough),
            NormalMap = source.Unlit ? null : TextureOf(normal, "normal"),
            NormalScale = normal?.GetFactor("NormalScale") ?? 1,
            NormalPlacement = PlacementOf(normal),
            OcclusionMap = source.Unlit ? null : TextureOf(occlusion, "occlusion"),
            OcclusionStrength = occlusion?.GetFactor("OcclusionStrength") ?? 1,
            OcclusionPlacement = PlacementOf(occlusion),
        };
    }

    private Texture? TextureOf(Gltf.MaterialChannel? channel, string map) =>
        notes.Try(() => TextureOrNull(channel, map), null, $"the {map} map");

    private Texture? TextureOrNull(Gltf.MaterialChannel? channel, string map)
    {
        // A texture may offer a picture in an extension's format with an ordinary one as fallback,
        // so the fallback is asked for first.
        if ((channel?.Texture?.FallbackImage ?? channel?.Texture?.PrimaryImage) is not { } image)
        {
            return null;
        }

        // Testing for the key and not for null keeps a failed picture from being tried again for
        // each material that uses it.
        if (!byImage.TryGetValue(image, out var texture))
        {
            var what = $"the {map} picture '{image.Name ?? image.Content.SourcePath ?? $"#{image.LogicalIndex}"}'";
            byImage[image] = texture = notes.Try(() => Decode(image), null, what);
        }

        return texture;
    }

    private Texture? Decode(Gltf.Image image)
    {
        var file = image.Content.Content;
        if (file.Span.SequenceEqual(GltfDocument.Placeholder))
        {
            return null;
        }

        var key = System.Convert.ToHexString(SHA256.HashData(file.Span));
        if (byContent.TryGetValue(key, out var known))
        {
            return known;
        }

        var bytes = file.ToArray();
        var (width, height) = Texture.SizeOf(bytes);
        var side = longestSide ??= PlanSide();
        var (keptWidth, keptHeight) = Texture.ShrunkSize(width, height, side);
        // Recorded before the steps that can throw, so that another image with the same bytes gets
        // null at once and is neither charged nor decoded again.
        byContent[key] = null;
        // Widened to long before multiplying: 65536 by 65536 is 4294967296, which would wrap to 0
        // in an int.
        budget.SpendPicture((long)width * height, (long)keptWidth * keptHeight);
        var texture = Texture.Decode(bytes, side);
        // Images with equal bytes share this texture, so it carries the name of the first one
        // decoded.
        texture.Name = image.Name ?? "";
        return byContent[key] = texture;
    }

    /// <summary>
    /// The longest side that all of the model's pictures are kept at, so that they fit the budget together. Each picture is
    /// counted once, by the size in its header; one that is no picture counts for nothing.
    /// </summary>
    private int PlanSide()
    {
        var sizes = new Dictionary<string, (int Width, int Height)>();
        foreach (var image in images)
        {
            var file = image.Content.Content;
            var key = System.Convert.ToHexString(SHA256.HashData(file.Span));
            // Uses the same key and the same exclusion as Decode, so that the plan counts the
            // pictures as they will be charged. Images that no material uses are counted as well.
            if (!sizes.ContainsKey(key) && !file.Span.SequenceEqual(GltfDocument.Placeholder))
            {
                sizes[key] = SizeOrNothing(file);
            }
        }

        var side = PictureSides.Plan(sizes.Values);
        if (side < Texture.LongestSide)
        {
            notes.Add($"its pictures are kept at most {side} pixels a side, so that all of them fit in {ModelBudget.MaxPixels} pixels");
        }

        return side;
    }

    /// <summary>
    /// One unreadable header must not stop the plan for the others; Decode meets the same failure
    /// again if a material uses the picture, and it is reported there.
    /// </summary>
    private static (int Width, int Height) SizeOrNothing(ReadOnlyMemory<byte> file)
    {
        try
        {
            return Texture.SizeOf(file.ToArray());
        }
        catch (InvalidDataException)
        {
            return (0, 0);
        }
    }
}
