/*
 * Sweeps down a picture's rows with lists of the triangles that cross each one. The constructor
 * projects the scene's meshes and orders the triangles; for each row, Draw then runs FindNearest,
 * ShadeNearest and LayOver and hands the result to the film. These passes share row-wide buffers
 * and rely on what the one before left there, so their order matters and one instance can't draw
 * on two threads at once. Depth is compared as 1 / depth, which is linear across the screen.
 */
using System.Runtime.CompilerServices;
using Zuno.Content.Modelling;

namespace Zuno.Content.Preview;

/// <summary>
/// Draws a scene row by row: finds the nearest solid triangle of each sample, shades it once, then lays the see-through ones over
/// it.
/// </summary>
internal sealed class Rasteriser
{
    // Closes the cracks that rounding leaves between neighbours. See-through triangles do without, since overlaps would show.
    private const float SolidOverlap = 0.01f;

    private readonly PreviewScene scene;
    private readonly int width;
    private readonly int height;
    private readonly float focalLength;
    private readonly Matrix4x4 toWorld;
    private readonly MipChain? sky;
    private readonly ScreenTriangle[] triangles;
    private readonly int solidCount;
    /// <summary>
    /// 1 / depth of the nearest solid surface at each sample of the current row, or 0 where there
    /// is none.
    /// </summary>
    private readonly float[] nearness;
    /// <summary>
    /// Indices into the triangles, meaningful only where nearness is above 0, since they aren't
    /// cleared between rows.
    /// </summary>
    private readonly int[] nearest;
    private readonly Vector4[] colours;

    public Rasteriser(PreviewScene scene, PreviewCamera camera, int width, int height)
    {
        (this.scene, this.width, this.height) = (scene, width, height);
        // Half the height over the tangent of half the vertical field of view: 1080 rows at 90
        // degrees give 540.
        focalLength = height / 2f / MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        // A rotation's transpose is its inverse. This one serves for directions only, and only
        // while the view doesn't scale.
        toWorld = Matrix4x4.Transpose(camera.View);
        sky = MipChain.Of(scene.Sky);
        (nearness, nearest, colours) = (new float[width], new int[width], new Vector4[width]);

        List<ScreenTriangle> solid = [], blended = [];
        foreach (var mesh in scene.Meshes.Select(mesh => mesh.SeenThrough(camera.View)))
        {
            for (var first = 0; first < mesh.Source.Indices.Count; first += 3)
            {
                if (ScreenTriangle.Project(mesh, first, width, height, focalLength) is { } triangle)
                {
                    (mesh.Source.Material.Transparency == Transparency.Blend ? blended : solid).Add(triangle);
                }
            }
        }

        // Solid triangles come first, then see-through ones from far to near, so an index alone
        // tells a triangle's kind and drawing order.
        solidCount = solid.Count;
        triangles = [.. solid, .. blended.OrderByDescending(triangle => triangle.Distance)];
    }

    public void Draw(Film film, int supersampling)
    {
        var starting = Enumerable.Range(0, triangles.Length).ToLookup(index => triangles[index].Top);
        List<int> solid = [], blended = [];
        for (var y = 0; y < height; y++)
        {
            solid.RemoveAll(index => triangles[index].Bottom < y);
            blended.RemoveAll(index => triangles[index].Bottom < y);
            foreach (var index in starting[y])
            {
                (index < solidCount ? solid : blended).Add(index);
            }

            // Triangles that start on this row were appended, though they may lie behind those
            // already listed. Ascending indices restore far to near.
            blended.Sort();
            FindNearest(solid, y);
            ShadeNearest(y);
            LayOver(blended, y);
            film.Expose(colours, y, supersampling);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FindNearest(List<int> solid, int y)
    {
        Array.Clear(nearness);
        foreach (var index in solid)
        {
            ref readonly var triangle = ref triangles[index];
            var (first, last) = triangle.SpanAt(y, width, SolidOverlap);
            var (start, step) = (Vector3.Sum(triangle.WeightsAt(0, y)), Vector3.Sum(triangle.PerColumn));
            var hasHoles = triangle.Mesh.Source.Material.Transparency == Transparency.Cutout;
            for (var x = first; x <= last; x++)
            {
                // Nearness starts at 0, so points behind the camera, whose sum is negative, fail
                // here. The depth test comes first, so that a cutout is shaded only where it would
                // win.
                if (start + step * x > nearness[x] && (!hasHoles || Shade(triangle, x, y).W >= 0.5f))
                {
                    (nearness[x], nearest[x]) = (start + step * x, index);
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void ShadeNearest(int y)
    {
        for (var x = 0; x < width; x++)
        {
            colours[x] = nearness[x] > 0 ? Shade(triangles[nearest[x]], x, y) with { W = 1 }
                : sky is null ? Vector4.Zero
                : new Vector4(
                    sky.Sample(Panorama.UvOf(Vector3.TransformNormal(RayAt(x, y), toWorld))).AsVector3() * scene.SkyExposure, 1);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void LayOver(List<int> blended, int y)
    {
        foreach (var index in blended)
        {
            ref readonly var triangle = ref triangles[index];
            var (first, last) = triangle.SpanAt(y, width, overlap: 0);
            for (var x = first; x <= last; x++)
            {
                // Nearness is read but not written: solid surfaces hide see-through ones, which
                // don't hide each other.
                if (Vector3.Sum(triangle.WeightsAt(x, y)) > nearness[x])
                {
                    var colour = Shade(triangle, x, y);
                    // Over a transparent background this leaves premultiplied colour: an alpha of
                    // 0.25 gives a quarter of the colour and an alpha of 0.25.
                    colours[x] = Vector4.Lerp(colours[x], colour with { W = 1 }, Math.Clamp(colour.W, 0, 1));
                }
            }
        }
    }

    /// <summary>
    /// Z is 1, so the ray times a depth is the point seen there. Rows count downwards while Y
    /// points up.
    /// </summary>
    private Vector3 RayAt(int x, int y) => new((x - (width - 1) / 2f) / focalLength, ((height - 1) / 2f - y) / focalLength, 1);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector4 Shade(in ScreenTriangle triangle, int x, int y)
    {
        var (mesh, a, b, c) = (triangle.Mesh, triangle.A, triangle.B, triangle.C);
        var material = mesh.Source.Material;
        var weights = triangle.WeightsAt(x, y);
        var depth = 1 / Vector3.Sum(weights);
        // Shares add up to 1: weights of 0.1, 0.1 and 0.05 sum to 0.25, so the depth is 4 and the
        // shares are 0.4, 0.4 and 0.2.
        var share = weights * depth;
        var (colour, emission) = (material.Colour, material.Emission);
        if (mesh.Source.Colours is { Count: > 0 } tints)
        {
            var tint = tints[a] * share.X + tints[b] * share.Y + tints[c] * share.Z;
            colour *= tint * new Vector4(new Vector3(material.VertexColourScale), 1);
        }

        if (mesh.Texture is not null || mesh.EmissionTexture is not null)
        {
            var uv = triangle.UvAt(weights);
            var across = Vector2.Distance(triangle.UvAt(weights + triangle.PerColumn), uv);
            var down = Vector2.Distance(triangle.UvAt(weights + triangle.PerRow), uv);
            // The geometric mean of the texture steps to the next column and the next row, a
            // compromise where a slanted surface stretches them unequally.
            var footprint = MathF.Sqrt(across * down);
            colour *= mesh.Texture?.Sample(uv, footprint) ?? Vector4.One;
            emission *= mesh.EmissionTexture?.Sample(uv, footprint).AsVector3() ?? Vector3.One;
        }

        var light = colour.AsVector3();
        if (!material.Unlit)
        {
            var normal = mesh.Normals.Length > 0
                ? mesh.Normals[a] * share.X + mesh.Normals[b] * share.Y + mesh.Normals[c] * share.Z
                : Vector3.Cross(mesh.Positions[b] - mesh.Positions[a], mesh.Positions[c] - mesh.Positions[a]);
            normal = Vector3.Normalize(triangle.ShowsBack ? -normal : normal);
            light = scene.Lights.Shade(light, normal, -Vector3.Normalize(RayAt(x, y)), material);
        }

        // Depth runs along the view axis; the ray's length turns it into distance. At density 0.1
        // and distance 10, about 37% of the colour remains.
        var clarity = scene.FogDensity > 0 ? MathF.Exp(-scene.FogDensity * depth * RayAt(x, y).Length()) : 1;
        return new Vector4(Vector3.Lerp(scene.FogColour, light + emission, clarity), colour.W);
    }
}
