using SkiaSharp;
using Zuno.Content.Modelling;

namespace Zuno.Content.Preview;

/// <summary>Models, light and sky for a picture drawn in software: covers, preview videos and contact sheets.</summary>
public sealed class PreviewScene
{
    private readonly List<PosedMesh> meshes = [];

    public PreviewLights Lights { get; init; } = new();

    /// <summary>An equirectangular panorama with +Z in its middle. Without one the background is transparent.</summary>
    public Texture? Sky { get; init; }

    public float SkyExposure { get; init; } = 1;

    public Vector3 FogColour { get; init; }

    /// <summary>Fog leaves exp(-density x distance) of a surface's colour.</summary>
    public float FogDensity { get; init; }

    public float Exposure { get; init; } = 1;

    /// <summary>How strongly light above 1 spills over its surroundings.</summary>
    public float Glow { get; init; }

    internal IReadOnlyList<PosedMesh> Meshes => meshes;

    /// <summary>
    /// Adds a model as it stands or in a pose. Left out are reduced levels of detail, and nodes whose extras say that they
    /// are not "active" or not "visible".
    /// </summary>
    public PreviewScene Add(Node root, Pose? pose = null, Matrix4x4? placement = null)
    {
        pose ??= new Pose();
        if (IsOff(root, "active") || root.Name is [.., '_', 'l', 'o', 'd', not '0'])
        {
            return this;
        }

        if (!IsOff(root, "visible"))
        {
            meshes.AddRange(root.Meshes.Select(mesh => PosedMesh.Of(mesh, root, pose, placement ?? Matrix4x4.Identity)));
        }

        foreach (var child in root.Children)
        {
            Add(child, pose, placement);
        }

        return this;
    }

    /// <summary>Draws on the calling thread, with the given number of samples along each side of a pixel.</summary>
    public SKBitmap Render(PreviewCamera camera, int width, int height, int supersampling = 2)
    {
        var film = new Film(width, height);
        new Rasteriser(this, camera, width * supersampling, height * supersampling).Draw(film, supersampling);
        return film.Develop(Exposure, Glow);
    }

    private static bool IsOff(Node node, string flag) => node.Extras?[flag]?.GetValue<bool>() == false;
}
