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
    private ViewUniforms uniforms;

    private static GL Gl => Gpu.Gl;

    public static PostProfile ProfileOf(Camera camera) =>
        camera.Owner.Get<PostEffect>() is { Enabled: true, Profile: { } profile } ? profile : PostProfile.Neutral;

    /// <param name="isFirst">Nothing was drawn into the buffer yet.</param>
    /// <param name="kept">
    /// For a view that draws into a picture which it alone keeps: only what changed since it last drew is drawn again.
    /// </param>
    public void Draw(Camera camera, bool isFirst, KeptView? kept = null)
    {
        var showsSky = isFirst && camera is { Target: null, Background: null };
        Aim(camera, Eye.Left);
        if (kept is { } keeping)
        {
            DrawChanges(camera, keeping, showsSky);
        }
        else
        {
            Clear(camera, isFirst, clip: null);
            DrawEye(camera, showsSky, clip: null, changes: null);
        }

        if (camera.IsStereo)
        {
            Aim(camera, Eye.Right);
            DrawEye(camera, showsSky, clip: null, changes: null);
        }

        calls.Clear();
        Gpu.ResetState();
    }

    /// <summary>Draws each changed part of the kept picture on its own, with what reaches it; the rest stands as it was.</summary>
    private void DrawChanges(Camera camera, KeptView kept, bool showsSky)
    {
        var (changes, picture, solids) = kept;
        changes.Compare(SettingOf(camera, picture, solids), uniforms, view, calls);
        uniforms = changes.Uniforms;
        if (changes.Areas.IsEmpty && changes.RepaintedAreas.IsEmpty)
        {
            surfaces.Keep(view, calls);
        }

        for (var place = 0; place < changes.Areas.Length; place++)
        {
            var clip = changes.FocusOn(place);
            Clear(camera, isFirst: true, clip);
            DrawEye(camera, showsSky, clip, changes, solids);
        }

        // Over the kept solid pixels and the kept depths: no clearing, and no sky, which shows only where nothing solid was
        // drawn. The see-through surfaces are then blended over them again, once.
        for (var place = 0; place < changes.RepaintedAreas.Length; place++)
        {
            var clip = changes.FocusOnRepaint(place);
            BeginIn(clip);
            solids.Restore(clip);
            DrawEye(camera, showsSky: false, clip, changes, solids);
        }
    }

    private static ViewSetting SettingOf(Camera camera, RenderTexture picture, SolidLayer solids)
    {
        var size = camera.AreaOf(Eye.Left).Size;
        var sky = Skybox.Current;
        var (skyRevision, skyPicture) = (sky?.Revision ?? 0, sky?.Texture?.Version ?? 0);
        return new ViewSetting(
            picture, solids, (int)size.X, (int)size.Y, camera.Background, sky, skyRevision, skyPicture, RenderQuality.Level, Gpu.Generation);
    }

    private static void Clear(Camera camera, bool isFirst, PixelArea? clip)
    {
        BeginIn(clip);
        var color = camera.Background ?? Color.Clear;
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, camera.Target is null ? 0 : color.A);
        Gl.Clear(ClearBufferMask.DepthBufferBit | (isFirst || camera.Background is not null ? ClearBufferMask.ColorBufferBit : 0));
    }

    private static void BeginIn(PixelArea? clip)
    {
        Gpu.ResetState();
        ClipTo(clip);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.CullFace(TriangleFace.Back);
    }

    private static void ClipTo(PixelArea? clip)
    {
        if (clip is { } area)
        {
            Gl.Enable(EnableCap.ScissorTest);
            Gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        }
    }

    private void Aim(Camera camera, Eye eye)
    {
        camera.AnnounceDrawing(eye);
        view.Aim(camera, eye);
        Collect(camera);
        var lighting = camera.Lighting ?? (camera.Target is null ? Skybox.Current?.Lighting : null) ?? Lighting.Studio;
        uniforms = new ViewUniforms(view, lighting, ProfileOf(camera));
    }

    /// <param name="solids">Takes the solid surfaces and the sky within the clip, before the see-through ones blend over them.</param>
    private void DrawEye(Camera camera, bool showsSky, PixelArea? clip, ChangeRecord? changes, SolidLayer? solids = null)
    {
        var size = camera.AreaOf(view.Eye).Size;
        Gl.Viewport(view.Eye == Eye.Right ? (int)size.X : 0, 0, (uint)size.X, (uint)size.Y);
        viewBlock.Write([uniforms]);
        surfaces.Draw(view, calls, 0, calls.SolidCount, changes);
        if (showsSky && Skybox.Current is { Texture.IsDisposed: false } sky)
        {
            DrawSky(sky);
            ClipTo(clip);
        }

        if (solids is not null && clip is { } area)
        {
            solids.Keep(area);
        }

        surfaces.Draw(view, calls, calls.SolidCount, calls.Count, changes);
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
