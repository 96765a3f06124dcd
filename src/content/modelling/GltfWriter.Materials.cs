/*
 * Translates the modelling materials into glTF materials in the file being written. UseMaterial
 * creates each one on first use and returns the stored one afterwards. It sets the shading model
 * first, then colours and textures through Paint, and last the extras, which carry what the
 * standard material properties do not.
 */
using System.Text.Json.Nodes;
using Gltf = SharpGLTF.Schema2;

namespace Zuno.Content.Modelling;

public sealed partial class GltfWriter
{
    private readonly Dictionary<Material, Gltf.Material> materials = [];

    private Gltf.Material UseMaterial(Material material)
    {
        if (materials.TryGetValue(material, out var written))
        {
            return written;
        }

        // Stored at once, but later changes to the source material are not picked up, as a known
        // one returns early above.
        materials[material] = written = file.CreateMaterial(material.Name);
        written.DoubleSided = material.DoubleSided;
        written.Alpha = material.Transparency switch
        {
            Transparency.Cutout => Gltf.AlphaMode.MASK,
            Transparency.Blend => Gltf.AlphaMode.BLEND,
            _ => Gltf.AlphaMode.OPAQUE,
        };

        if (material.Unlit)
        {
            written.InitializeUnlit();
        }
        else
        {
            // The shading model decides which channels exist, so it is set before any channel is
            // looked up.
            written.InitializePBRMetallicRoughness();
            var finish = written.FindChannel("MetallicRoughness")!.Value;
            finish.SetFactor("MetallicFactor", material.Metallic);
            finish.SetFactor("RoughnessFactor", material.Roughness);
        }

        Paint(
            written.FindChannel("BaseColor")!.Value, Vector4.Clamp(material.Colour, Vector4.Zero, Vector4.One), material.Texture);
        // A dyeable material writes its own colour, unclamped and without a texture, as emission;
        // its Emission and EmissionTexture are then ignored. The extras flag this for the reader.
        if (material.Dyeable)
        {
            Paint(written.FindChannel("Emissive")!.Value, material.Colour, null);
        }
        else if (material.Emission != Vector3.Zero)
        {
            // An emissive factor may not exceed 1, so brighter light is split into a factor and a
            // strength. Emission (4, 2, 1) becomes (1, 0.5, 0.25) at strength 4, while (0.5, 0.2,
            // 0) keeps its values at strength 1.
            var strength = Math.Max(1, Math.Max(material.Emission.X, Math.Max(material.Emission.Y, material.Emission.Z)));
            var emission = written.FindChannel("Emissive")!.Value;
            Paint(emission, new Vector4(material.Emission / strength, 1), material.EmissionTexture);
            emission.SetFactor("EmissiveStrength", strength);
        }

        written.Extras = ExtrasOf(material);
        return written;
    }

    // The file keeps a copy of what it is given, so the extras are complete before they are handed over.
    private static JsonObject? ExtrasOf(Material material)
    {
        var extras = new JsonObject();
        // A scale of 1 changes nothing and is left out; with no entries at all the result is null
        // rather than an empty object.
        if (material.VertexColourScale != 1)
        {
            extras["vertexColorScale"] = material.VertexColourScale;
        }

        if (material.Dyeable)
        {
            extras["emissionIsDye"] = true;
        }

        return extras.Count > 0 ? extras : null;
    }

    private void Paint(Gltf.MaterialChannel channel, Vector4 colour, Texture? texture)
    {
        channel.Color = colour;
        if (texture is not null)
        {
            var image = file.UseImage(texture.Encoded);
            image.Name = texture.Name;

            // Pictures with one file name overwrite each other, even on their way into a ".glb".
            var isTaken = file.LogicalImages.Any(other => other != image && other.AlternateWriteFileName == $"{texture.Name}.*");
            // The index tells apart different pictures of one name: if "bark" is taken, image 5
            // becomes "bark_5". The image itself is not counted as a rival, so painting with it
            // again keeps its name.
            image.AlternateWriteFileName = isTaken ? $"{texture.Name}_{image.LogicalIndex}.*" : $"{texture.Name}.*";
            var wrap = texture.Repeats ? Gltf.TextureWrapMode.REPEAT : Gltf.TextureWrapMode.CLAMP_TO_EDGE;
            channel.SetTexture(0, image, null, wrap, wrap);
        }
    }
}
