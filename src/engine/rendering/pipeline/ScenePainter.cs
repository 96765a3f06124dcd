using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Zuno.Engine.Rendering;

/// <summary>Draws what one camera sees into the bound buffer: solid surfaces, then the sky, then the see-through ones.</summary>
internal sealed class ScenePainter(ShaderLibrary shaders, IdleCache<Mesh, GpuMesh> meshes)
{
    private readonly SurfacePainter surfaces = new(shaders, meshes);
    private readonly UniformBlock viewBlock = new(UniformBlock.Slot.View, Unsafe.SizeOf<ViewUniforms>());
    private readonly DrawList calls = new();
    private readonly EyeView view = new();

    private static GL Gl => Gpu.Gl;

    public static PostProfile ProfileOf(Camera camera) =>
        camera.Owner.Get<PostEffect>() is { Enabled: true, Profile: { } profile } ? profile : PostProfile.Neutral;

    /// <param name="isFirst">Nothing was drawn into the buffer yet.</param>
    public void Draw(Camera camera, bool isFirst)
    {
        Clear(camera, isFirst);
        var showsSky = isFirst && camera is { Target: null, Background: null };
        DrawEye(camera, Eye.Left, showsSky);
        if (camera.IsStereo)
        {
            DrawEye(camera, Eye.Right, showsSky);
        }

        calls.Clear();
        Gpu.ResetState();
    }

    private static void Clear(Camera camera, bool isFirst)
    {
        Gpu.ResetState();
        var color = camera.Background ?? Color.Clear;
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, camera.Target is null ? 0 : color.A);
        Gl.Clear(ClearBufferMask.DepthBufferBit | (isFirst || camera.Background is not null ? ClearBufferMask.ColorBufferBit : 0));
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.CullFace(TriangleFace.Back);
    }

    private void DrawEye(Camera camera, Eye eye, bool showsSky)
    {
        camera.AnnounceDrawing(eye);
        view.Aim(camera, eye);
        Collect(camera);

        var size = camera.AreaOf(eye).Size;
        Gl.Viewport(eye == Eye.Right ? (int)size.X : 0, 0, (uint)size.X, (uint)size.Y);
        var lighting = camera.Lighting ?? (camera.Target is null ? Skybox.Current?.Lighting : null) ?? Lighting.Studio;
        viewBlock.Write([new ViewUniforms(view, lighting, ProfileOf(camera))]);
        surfaces.Draw(view, calls, 0, calls.SolidCount);
        if (showsSky && Skybox.Current is { Texture.IsDisposed: false } sky)
        {
            DrawSky(sky);
        }

        surfaces.Draw(view, calls, calls.SolidCount, calls.Count);
    }

    private void Collect(Camera camera)
    {
        calls.Clear();
        foreach (var renderer in Renderer.Running)
        {
            if (camera.Layers.Contains(renderer.Owner.Layer)
                && (renderer.Group is not { IsRunning: true } group || group.Shows(renderer, view)))
            {
                renderer.Submit(view, calls);
            }
        }

        calls.Sort();
    }

    private void DrawSky(Skybox sky)
    {
        var isUnlit = sky.Shading == Shading.Unlit;
        var program = shaders.Use("sky", isUnlit ? ShaderFeatures.Unlit : ShaderFeatures.None);
        var spread = Matrix4x4.CreateScale(1 / view.Projection.M11, 1 / view.Projection.M22, 1);
        program.Set("rays", spread * view.Pose * Matrix4x4.CreateRotationY(-float.DegreesToRadians(sky.Heading)));
        program.Set("tint", (isUnlit ? sky.Color.ToVector() : sky.Color.ToLinear()).AsVector3() * sky.Brightness);
        program.Set("uvWindow", sky.UvWindow(view.Eye, sky.Texture));
        program.Set("turnsPerPicture", sky.FrontHalfOnly ? 0.5f : 1f);
        program.Set("panorama", sky.Texture!, 0);

        Gpu.ResetState();
        Gl.Enable(EnableCap.DepthTest);
        Gl.DepthMask(false);
        Gpu.DrawFullScreen();
    }
}
