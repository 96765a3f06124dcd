namespace Zuno.Engine.Rendering;

/// <summary>A soft dark spot on the ground under its object, which grounds a figure at almost no cost.</summary>
public sealed class BlobShadow : Renderer
{
    /// <summary>Keeps the spot from flickering against the floor.</summary>
    private const float Lift = 0.02f;

    /// <summary>The ray starts this far above the object, whose feet may have sunk a little into a step.</summary>
    private const float ProbeHeight = 0.4f;

    /// <summary>With the object this high above the ground, the shadow has faded away.</summary>
    private const float FadeHeight = 3;

    private readonly Material material = new() { Shading = Shading.Baked, Blend = Blend.Alpha, SoftDisc = true };

    /// <summary>Where the spot was last placed.</summary>
    private Matrix4x4 world;

    public BlobShadow() => DrawOrder = -100;

    public float Radius { get; set; } = 0.55f;

    public float Opacity { get; set; } = 0.65f;

    /// <summary>
    /// The layers on which the shadow falls, also while the object jumps. With none it lies at the object itself.
    /// </summary>
    public LayerMask Ground { get; set; }

    internal override void Submit(EyeView view, DrawList calls)
    {
        var spot = Transform.Position;
        var normal = Direction.Up;
        if (!view.Sees(Extent.Between(spot - new Vector3(Radius, FadeHeight, Radius), spot + new Vector3(Radius))))
        {
            return;
        }

        if (Ground != LayerMask.None)
        {
            var probe = new Ray(spot + Direction.Up * ProbeHeight, Direction.Down);
            if (!PhysicsWorld.CastRay(probe, ProbeHeight + FadeHeight, Ground, out var hit, solidOnly: true))
            {
                return;
            }

            (spot, normal) = (hit.Point, hit.Normal);
        }

        // A figure that stands still may waver by the last bits of its floats: its spot stays as it was, and is not drawn again.
        var opacity = Opacity * Maths.Clamp01(1 - (Transform.Position.Y - spot.Y) / FadeHeight);
        if (!Wavering.IsNear(opacity, material.Color.A))
        {
            material.Color = Color.Black.WithAlpha(opacity);
        }

        var along = Vector3.Cross(normal, Direction.Right).Normalized();
        var placed = Matrix4x4.CreateScale(Radius * 2) * Matrix4x4.CreateWorld(spot + normal * Lift, along, normal);
        world = Wavering.IsNear(placed, world) ? world : placed;
        calls.Add(new DrawCall(Primitives.Floor, Primitives.Floor.Parts[0], material, world), DrawOrder, 0);
    }
}
