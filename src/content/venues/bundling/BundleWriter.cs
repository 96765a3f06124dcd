/*
 * Packs a built venue into a zip: the environment model, a skybox for each view, the alternative
 * model if there is one, a profile of picture settings and a manifest. Write drives it all from
 * top to bottom. Files that go in through AddAsset are also noted in a shared list, which becomes
 * the manifest at the end, while Add alone writes a file without listing it.
 */
using System.IO.Compression;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zuno.Content.Modelling;

namespace Zuno.Content.Venues;

/// <summary>Writes a venue as the zip that docs/formats/bundle.md describes.</summary>
internal sealed class BundleWriter(ZipArchive zip)
{
    // The app caches bundles by their hash, which must not change with the day on which they were made.
    private static readonly DateTimeOffset FixedTime = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>The sky of the alternative view.</summary>
    public const string AltSkyboxName = "Alt_Skybox.mat";

    /// <summary>
    /// The names and types for the manifest, in the order of writing. The manifest's key is
    /// inferred from this field's name, so renaming the field changes the format.
    /// </summary>
    private readonly JsonArray assets = [];

    public static void Write(BuiltVenue venue, string path)
    {
        using var zip = new ZipArchive(File.Create(path), ZipArchiveMode.Create);
        var writer = new BundleWriter(zip);
        writer.AddAsset("Environment.glb", "model", GltfWriter.ToGlb(new Model(venue.Environment)));
        writer.AddSkybox("Skybox.mat", "sky.jpg", venue.Main);
        if (venue.Alternative is { } alternative)
        {
            writer.AddAsset("Alt_View.glb", "model", GltfWriter.ToGlb(new Model(alternative.Model)));
            writer.AddSkybox(AltSkyboxName, "alt_sky.jpg", alternative);
        }

        writer.AddAsset($"{venue.Design.Info.FileName}_profile.asset", "profile", JsonSerializer.SerializeToUtf8Bytes(new
        {
            exposure = BuiltVenue.Exposure,
            bloom = new { threshold = 1, intensity = 1.15f },
            vignette = 0.25f,
            grading = new { contrast = 1.04f, saturation = 1.05f, tint = Vector3.One.ToJson() },
        }));
        // This goes last, when the list is complete, and through Add, so that the manifest does
        // not list itself.
        writer.Add("manifest.json", JsonSerializer.SerializeToUtf8Bytes(new { format = 1, writer.assets }));
    }

    /// <summary>
    /// The panorama is left out of the manifest, and the skybox's JSON names it instead, under a
    /// key inferred from the parameter's name. The sun's direction is negated there, from towards
    /// the sun to the way its light travels.
    /// </summary>
    private void AddSkybox(string name, string panorama, BuiltVenue.View view)
    {
        var air = view.Site.Atmosphere;
        Add(panorama, view.Sky.Encoded);
        AddAsset(name, "skybox", JsonSerializer.SerializeToUtf8Bytes(new
        {
            panorama,
            exposure = air.SkyExposure,
            fog = new { color = air.Fog.ToJson(), density = air.FogDensity },
            light = new
            {
                direction = (-air.ToSun).ToJson(),
                color = air.OnPeople.Key.ToJson(),
                ambient = air.OnPeople.Ambient.ToJson(),
                rim = air.OnPeople.Rim.ToJson(),
            },
        }));
    }

    private void AddAsset(string name, string type, byte[] content)
    {
        assets.Add(new JsonObject { ["name"] = name, ["type"] = type });
        Add(name, content);
    }

    private void Add(string name, byte[] content)
    {
        var entry = zip.CreateEntry(name, CompressionLevel.Fastest);
        // The time must be set before Open, because an entry in Create mode refuses a new time
        // once it has been opened for writing. The stream closes on return, as the next entry
        // needs.
        entry.LastWriteTime = FixedTime;
        using var stream = entry.Open();
        stream.Write(content);
    }
}
