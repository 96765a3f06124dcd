namespace Zuno.Engine.Rendering;

/// <summary>A soft dark spot on the ground under its object, which grounds a figure at almost no cost.</summary>
public sealed class BlobShadow : Renderer
{
    /// <summary>Keeps the spot from flickering against the floor.</summary>
    private const float Lift = 0.02f;

    private readonly Material material = new() { Shading = Shading.Baked, Blend = Blend.Alpha, SoftDisc = true };

    public BlobShadow() => DrawOrder = -100;

    public float Radius { get; set; } = 0.55f;

    public float Opacity { get; set; } = 0.65f;

    internal override void Submit(EyeView view, DrawList calls)
    {
        var spot = Transform.Position;
        if (!view.Sees(new Extent(spot, new Vector3(Radius))))
        {
            return;
        }

        material.Color = Color.Black.WithAlpha(Opacity);
        var world = Matrix4x4.CreateScale(Radius * 2) * Matrix4x4.CreateTranslation(spot + Direction.Up * Lift);
        calls.Add(new DrawCall(Primitives.Floor, Primitives.Floor.Parts[0], material, world), DrawOrder, 0);
    }
}
