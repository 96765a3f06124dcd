/*
 * Builds skyboxes and post-effect profiles from JSON files in an unpacked bundle. Both public
 * methods take the same path: FieldsOf reads and parses the named file, nested sections are taken
 * from it, and settings are read with fallbacks. Read fetches the bytes of the JSON and of the
 * skybox's picture alike, so both go through the bundle's path check.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zuno.Engine.Assets;

/// <summary>
/// Reads a bundle's skyboxes and post-effect profiles, on any thread. What cannot be read is an
/// <see cref="InvalidDataException"/>.
/// </summary>
public static class BundleAtmosphere
{
    public static Skybox ReadSkybox(this Bundle bundle, string name)
    {
        var sky = FieldsOf(bundle, name);
        // A missing section reads as empty, so its fields fall back: light to the studio values,
        // fog to a zero colour and density. A vector needs exactly three numbers, so an ambient of
        // [0.2, 0.3] is replaced whole.
        var (light, fog, usual) = (sky.Section("light"), sky.Section("fog"), Lighting.Studio);
        return new Skybox
        {
            Texture = Texture.Decode(Read(bundle, sky.Text("panorama"))),
            Brightness = sky.Number("exposure", 1),
            Lighting = new Lighting
            {
                SunDirection = light.Vector("direction", usual.SunDirection),
                Sun = light.Vector("color", usual.Sun),
                Ambient = light.Vector("ambient", usual.Ambient),
                Rim = light.Vector("rim", usual.Rim),
                Fog = fog.Vector("color"),
                FogDensity = fog.Number("density"),
            },
        };
    }

    public static PostProfile ReadProfile(this Bundle bundle, string name)
    {
        var profile = FieldsOf(bundle, name);
        var (bloom, grading) = (profile.Section("bloom"), profile.Section("grading"));
        return new PostProfile
        {
            Name = name,
            Exposure = profile.Number("exposure", 1),
            BloomThreshold = bloom.Number("threshold", 1),
            BloomIntensity = bloom.Number("intensity"),
            Vignette = profile.Number("vignette"),
            Contrast = grading.Number("contrast", 1),
            Saturation = grading.Number("saturation", 1),
            Tint = grading.Vector("tint", Vector3.One),
        };
    }

    private static BundleFields FieldsOf(Bundle bundle, string name)
    {
        try
        {
            // A repeated key makes the parse throw, so it counts as damage instead of one value
            // winning. A root that is not an object does parse, and its fields then read as their
            // fallbacks.
            return new BundleFields(JsonNode.Parse(Read(bundle, name), documentOptions: new() { AllowDuplicateProperties = false }));
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException($"The bundle's \"{name}\" is damaged.", failure);
        }
    }

    private static byte[] Read(Bundle bundle, string name) => File.Exists(bundle.PathOf(name))
        ? File.ReadAllBytes(bundle.PathOf(name))
        : throw new InvalidDataException($"The bundle lacks its file \"{name}\".");
}
