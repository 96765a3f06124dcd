using System.Runtime.CompilerServices;

namespace Zuno.Engine.Rendering;

/// <summary>
/// How large the window's view shows a surface's picture, as a share of the picture's own size: at most, anywhere on the
/// surface, across or down. A picture that is drawn into, such as a video's, need be made no larger than that.
/// </summary>
internal static class ShownShare
{
    /// <summary>A corner this close to the eye's plane, or behind it, leaves the size unknown.</summary>
    private const float NearestDepth = 1e-3f;

    /// <summary>Each part's span of the picture, across and down, in the picture's own units.</summary>
    private static readonly ConditionalWeakTable<Mesh, Vector2[]> Spans = [];

    /// <summary>Infinite where the size is not known, which asks for all of the picture.</summary>
    public static float Of(in DrawCall call, EyeView view, Texture picture, Vector4 uvWindow)
    {
        // Another camera's picture may be shown at any size, and a surface that moves its own vertices has no box to trust.
        var isMoving = call.Mesh.Revision != 0 || call.Deformer is { IsSkinned: true } or { MorphWeights.Length: > 0 };
        if (view.Camera.Target is not null || isMoving || !call.Material.TexturePlacement.IsPlain || call.Mesh.Uvs is null)
        {
            return float.PositiveInfinity;
        }

        var extent = call.Bounds ?? (call.Part.Extent ?? call.Mesh.Extent).Transformed(call.World);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var (nearest, farthest) = (float.MaxValue, 0f);
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1);
            var clip = Vector4.Transform(new Vector4(extent.Center + (extent.HalfSize * sign), 1), view.ViewProjection);
            if (!(clip.W > NearestDepth))
            {
                return float.PositiveInfinity;
            }

            var onScreen = new Vector2(clip.X, clip.Y) / clip.W;
            (low, high) = (Vector2.Min(low, onScreen), Vector2.Max(high, onScreen));
            (nearest, farthest) = (Math.Min(nearest, clip.W), Math.Max(farthest, clip.W));
        }

        // Its nearest part is shown larger than the box's average, by at most the ratio of the depths.
        var area = view.Camera.AreaOf(view.Eye).Size;
        var box = (high - low) * 0.5f * new Vector2(area.X, area.Y) * (farthest / nearest);
        var span = SpanOf(call.Mesh, call.Part) * Vector2.Abs(new Vector2(uvWindow.X, uvWindow.Y));
        var shares = box / (new Vector2(picture.Width, picture.Height) * span);
        return Math.Max(shares.X, shares.Y);
    }

    private static Vector2 SpanOf(Mesh mesh, in MeshPart part)
    {
        var spans = Spans.GetValue(mesh, static mesh => [.. mesh.Parts.Select(part => Measure(mesh, part))]);
        var index = Array.IndexOf(mesh.Parts, part);
        return index >= 0 ? spans[index] : Measure(mesh, part);
    }

    /// <summary>The span of the picture that a part's corners cover; never less than a texel's worth of nothing.</summary>
    private static Vector2 Measure(Mesh mesh, in MeshPart part)
    {
        var uvs = mesh.Uvs!;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var index in mesh.Indices.AsSpan(part.FirstIndex, part.IndexCount))
        {
            (low, high) = (Vector2.Min(low, uvs[index]), Vector2.Max(high, uvs[index]));
        }

        return Vector2.Max(high - low, new Vector2(1e-6f));
    }
}
