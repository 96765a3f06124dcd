using SkiaSharp;

namespace Zuno.Engine.UI;

// In world space the canvas is painted into a texture of its own, which a child object shows on a quad, or on a strip
// bent around an upright axis on the viewer's side.
public sealed partial class UiCanvas
{
    /// <summary>Columns of the bent strip: few enough to be cheap, enough that no straight edge shows at arm's length.</summary>
    private const int BentColumns = 48;

    private MeshRenderer? face;

    /// <summary>The strip last built, with the size and bend it was built for.</summary>
    private (Mesh Mesh, Vector2 Size, float Radius)? bentFace;

    [NotCopied]
    private UiSurface? surface;

    /// <summary>Whether the panel stays visible behind walls and people, as a menu that follows the player must.</summary>
    public bool DrawsOnTop { get; set; }

    /// <summary>
    /// The radius, in local units, of the upright cylinder that the panel is bent around, its axis on the viewer's side, so
    /// that an eye on the axis is as far from every column. At 0 the panel is flat.
    /// </summary>
    public float CurveRadius { get; set; }

    private bool IsBent => CurveRadius > 0;

    private Vector2 WorldPixels =>
        Vector2.Clamp(Vector2.Round(WorldSize * WorldDensity), Vector2.One, new Vector2(Texture.LongestSide));

    /// <summary>The top left corner in the transform's own space.</summary>
    private Vector2 LocalCorner => WorldSize * new Vector2(-Rect.Pivot.X, 1 - Rect.Pivot.Y);

    /// <summary>Where a ray meets the front of the panel, in pixels of the surface.</summary>
    internal (Vector2 Point, float Distance)? Intersect(Ray ray)
    {
        var toLocal = Transform.WorldToLocal;
        var (origin, direction) = (Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        var met = IsBent ? MeetBent(origin, direction) : MeetFlat(origin, direction);
        if (met is not var (distance, logical))
        {
            return null;
        }

        return (logical * PixelsPerUnit, distance);
    }

    /// <summary>
    /// A point of the panel in the world, from logical units measured right and down from its top left corner. On a bent
    /// panel the units run along the bend.
    /// </summary>
    public Vector3 WorldPointOf(Vector2 logical) => Transform.PointToWorld(LocalPointOf(logical));

    private Vector3 LocalPointOf(Vector2 logical)
    {
        var flat = new Vector3(LocalCorner.X + logical.X, LocalCorner.Y - logical.Y, 0);
        if (!IsBent)
        {
            return flat;
        }

        var (sin, cos) = MathF.SinCos((flat.X - MiddleX) / CurveRadius);
        return new Vector3(MiddleX + (CurveRadius * sin), flat.Y, CurveRadius * (cos - 1));
    }

    /// <summary>The local x of the panel's middle column, which the bend leaves in the plane z = 0.</summary>
    private float MiddleX => LocalCorner.X + (WorldSize.X / 2);

    private (float Distance, Vector2 Logical)? MeetFlat(Vector3 origin, Vector3 direction)
    {
        if (origin.Z >= 0 || direction.Z <= 0)
        {
            return null;
        }

        var distance = -origin.Z / direction.Z;
        var met = origin + (direction * distance);
        return (distance, new Vector2(met.X - LocalCorner.X, LocalCorner.Y - met.Y));
    }

    /// <summary>
    /// The ray meets the cylinder's inner side, where the picture is, going outwards; the arc from the middle column gives
    /// the logical x.
    /// </summary>
    private (float Distance, Vector2 Logical)? MeetBent(Vector3 origin, Vector3 direction)
    {
        var axis = new Vector2(MiddleX, -CurveRadius);
        var (from, along) = (new Vector2(origin.X, origin.Z) - axis, new Vector2(direction.X, direction.Z));
        var a = along.LengthSquared();
        var b = 2 * Vector2.Dot(from, along);
        var c = from.LengthSquared() - (CurveRadius * CurveRadius);
        var discriminant = (b * b) - (4 * a * c);
        if (a <= 0 || discriminant < 0)
        {
            return null;
        }

        // Going outwards, the ray leaves the cylinder at its larger root.
        var distance = (-b + MathF.Sqrt(discriminant)) / (2 * a);
        var round = from + (along * distance);
        if (distance <= 0 || round.Y <= 0)
        {
            return null;
        }

        var arc = MathF.Atan2(round.X, round.Y) * CurveRadius;
        var height = origin.Y + (direction.Y * distance);
        return (distance, new Vector2(arc + (WorldSize.X / 2), LocalCorner.Y - height));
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
        if (IsBent)
        {
            face.Mesh = BentFace();
            face.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity, Vector3.One);
        }
        else
        {
            var center = LocalCorner + (WorldSize * new Vector2(0.5f, -0.5f));
            face.Mesh = Primitives.Quad;
            face.Transform.SetLocalPose(new Vector3(center, 0), Quaternion.Identity, new Vector3(WorldSize, 1));
        }

        face.Owner.Layer = Owner.Layer;
        face.Enabled = true;
    }

    private void HideFace() => face?.Enabled = false;

    /// <summary>A strip of columns along the bend, in the canvas's own units, built again only when the size or bend changes.</summary>
    private Mesh BentFace()
    {
        if (bentFace is var (built, size, radius) && size == WorldSize && radius == CurveRadius)
        {
            return built;
        }

        var row = BentColumns + 1;
        var uvs = new Vector2[row * 2];
        var positions = new Vector3[row * 2];
        var normals = new Vector3[row * 2];
        for (var column = 0; column < row; column++)
        {
            var across = (float)column / BentColumns;
            for (var edge = 0; edge < 2; edge++)
            {
                var at = (edge * row) + column;
                uvs[at] = new Vector2(across, edge);
                positions[at] = LocalPointOf(WorldSize * uvs[at]);
                normals[at] = Vector3.Normalize(new Vector3(MiddleX - positions[at].X, 0, -CurveRadius - positions[at].Z));
            }
        }

        var indices = Enumerable.Range(0, BentColumns).SelectMany(column => Primitives.Cell(column, row)).ToArray();
        var mesh = new Mesh(positions, indices) { Name = "Bent canvas", Normals = normals, Uvs = uvs };
        bentFace = (mesh, WorldSize, CurveRadius);
        return mesh;
    }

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
            var projected = camera.WorldToScreen(WorldPointOf(corner / PixelsPerUnit));
            if (projected.Z <= 0)
            {
                return default;
            }

            (min, max) = (Vector2.Min(min, projected.AsVector2()), Vector2.Max(max, projected.AsVector2()));
        }

        return Engine.Rect.FromCorners(min, max).Intersect(Window.Viewport);
    }
}
