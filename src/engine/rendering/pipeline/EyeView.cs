namespace Zuno.Engine.Rendering;

/// <summary>What one eye of a camera sees in this frame. One instance is aimed anew for each picture.</summary>
internal sealed class EyeView
{
    private readonly Vector4[] planes = new Vector4[6];

    public Camera Camera { get; private set; } = null!;

    public Eye Eye { get; private set; }

    /// <summary>From the eye's space to the world.</summary>
    public Matrix4x4 Pose { get; private set; }

    public Matrix4x4 Projection { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>The point between the eyes. Order and detail are judged from there, so that both eyes agree.</summary>
    public Vector3 Center { get; private set; }

    public void Aim(Camera camera, Eye eye)
    {
        Camera = camera;
        Eye = eye;
        Pose = camera.EyePose(eye);
        Center = camera.Transform.Position;
        Projection = camera.Projection;
        Matrix4x4.Invert(Pose, out var toEye);
        ViewProjection = toEye * Projection;

        var columns = Matrix4x4.Transpose(ViewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            planes[axis * 2] = columns.W + columns[axis];
            planes[axis * 2 + 1] = columns.W - columns[axis];
        }
    }

    public bool Sees(Extent extent)
    {
        foreach (var plane in planes)
        {
            var normal = plane.AsVector3();
            if (Vector3.Dot(normal, extent.Center) + Vector3.Dot(Vector3.Abs(normal), extent.HalfSize) + plane.W < 0)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The share of the picture's height that something of this size covers.</summary>
    public float ScreenShare(Vector3 position, float size) =>
        size * Projection.M22 / (2 * Math.Max(Vector3.Distance(position, Center), 1e-3f));
}
