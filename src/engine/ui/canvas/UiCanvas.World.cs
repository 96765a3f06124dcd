using SkiaSharp;

namespace Zuno.Engine.UI;

// In world space the canvas is painted into a texture of its own, which a child object shows on a quad.
public sealed partial class UiCanvas
{
    private MeshRenderer? face;

    [NotCopied]
    private UiSurface? surface;

    /// <summary>Whether the panel stays visible behind walls and people, as a menu that follows the player must.</summary>
    public bool DrawsOnTop { get; set; }

    private Vector2 WorldPixels =>
        Vector2.Clamp(Vector2.Round(WorldSize * WorldDensity), Vector2.One, new Vector2(Texture.LongestSide));

    /// <summary>The top left corner in the transform's own space.</summary>
    private Vector2 LocalCorner => WorldSize * new Vector2(-Rect.Pivot.X, 1 - Rect.Pivot.Y);

    /// <summary>Where a ray meets the front of the panel's plane, in pixels of the surface.</summary>
    internal (Vector2 Point, float Distance)? Intersect(Ray ray)
    {
        var toLocal = Transform.WorldToLocal;
        var (origin, direction) = (Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        if (origin.Z >= 0 || direction.Z <= 0)
        {
            return null;
        }

        var distance = -origin.Z / direction.Z;
        var met = origin + (direction * distance);
        return (new Vector2(met.X - LocalCorner.X, LocalCorner.Y - met.Y) * PixelsPerUnit, distance);
    }

    internal void PaintFace()
    {
        if (face is not { IsRunning: true })
        {
            return;
        }

        surface = UiSurface.Resized(surface, (int)WorldPixels.X, (int)WorldPixels.Y);
        surface.Show(Drawing);
        if (!surface.Repainted.IsEmpty)
        {
            surface.Texture.UpdateMipmaps();
        }

        if (face.Material.Texture != surface.Texture)
        {
            face.Material = new Material { Shading = Shading.Unlit, Blend = Blend.Alpha, Texture = surface.Texture };
        }

        face.Material.DepthTest = !DrawsOnTop;
        face.DrawOrder = Order;
    }

    protected override void OnDestroyed() => surface?.Dispose();

    private void PlaceFace()
    {
        if (Mode == CanvasMode.Overlay || !IsRunning || Drawing.Count == 0)
        {
            HideFace();
            return;
        }

        face = face.IfAlive() ?? Owner.AddChild(new SceneObject("Canvas face")).Add(new MeshRenderer { Mesh = Primitives.Quad });
        var center = LocalCorner + (WorldSize * new Vector2(0.5f, -0.5f));
        face.Transform.SetLocalPose(new Vector3(center, 0), Quaternion.Identity, new Vector3(WorldSize, 1));
        face.Owner.Layer = Owner.Layer;
        face.Enabled = true;
    }

    private void HideFace() => face?.Enabled = false;

    private Rect Project(SKRect area)
    {
        if (Camera.Main is not { } camera)
        {
            return default;
        }

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        ReadOnlySpan<Vector2> corners =
            [new(area.Left, area.Top), new(area.Right, area.Top), new(area.Left, area.Bottom), new(area.Right, area.Bottom)];
        foreach (var corner in corners)
        {
            var local = LocalCorner + (new Vector2(corner.X, -corner.Y) / PixelsPerUnit);
            var projected = camera.WorldToScreen(Transform.PointToWorld(new Vector3(local, 0)));
            if (projected.Z <= 0)
            {
                return default;
            }

            (min, max) = (Vector2.Min(min, projected.AsVector2()), Vector2.Max(max, projected.AsVector2()));
        }

        return Engine.Rect.FromCorners(min, max).Intersect(Window.Viewport);
    }
}
