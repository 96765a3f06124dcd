using SkiaSharp;

namespace Zuno.Engine.UI;

/// <summary>The region that masks leave visible, in surface pixels. Only the innermost rounded mask keeps its corners.</summary>
internal readonly record struct ClipArea(SKRect Bounds, SKRect Rounded = default, float Radius = 0);

/// <summary>Everything that decides how a visual looks in one frame: equal items draw equal pixels.</summary>
internal readonly record struct DrawItem(
    Visual Visual, long Version, Matrix3x2 ToSurface, Vector2 Size, float Alpha, ClipArea Clip, SKRect Bounds)
{
    /// <summary>The pixels that it sets to one opaque colour; often none.</summary>
    public SKRect SolidArea => Visual is Box { IsSolid: true } && Alpha >= 1 && Clip.Radius == 0 && ToSurface.M12 == 0
        ? SKRect.Intersect(SKRect.Inflate(ToSurface.Map(Size.ToBox()), 0.01f, 0.01f), Clip.Bounds)
        : default;
}
