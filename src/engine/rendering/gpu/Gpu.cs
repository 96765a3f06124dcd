using System.Collections.Concurrent;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zuno.Engine.Rendering;

/// <summary>The one OpenGL context, which the 3D renderer and Skia share.</summary>
public static class Gpu
{
    private static readonly ConcurrentQueue<(int Generation, Action<GL> Delete)> Released = new();
    private static GRGlInterface? skiaFunctions;
    private static uint emptyVertexArray;
    private static int thread;

    public static bool IsAvailable { get; private set; }

    public static string RendererName { get; private set; } = "";

    public static bool IsSoftware { get; private set; }

    /// <summary>Whether the calling thread is the one that draws, which alone may call GL.</summary>
    internal static bool IsCurrentThread => IsAvailable && Environment.CurrentManagedThreadId == thread;

    internal static GL Gl { get; private set; } = null!;

    /// <summary>Call <c>ResetContext</c> before Skia draws, and <see cref="ResetState"/> after it has flushed.</summary>
    internal static GRContext Skia { get; private set; } = null!;

    /// <summary>Counts the contexts of this process. A GL name from another generation is void.</summary>
    internal static int Generation { get; private set; }

    internal static void Start(Func<string, nint> findFunction)
    {
        Generation++;
        Gl = GL.GetApi(findFunction);
        RendererName = Gl.GetStringS(StringName.Renderer);
        string[] softwareNames = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render", "Software"];
        IsSoftware = softwareNames.Any(name => RendererName.Contains(name, StringComparison.OrdinalIgnoreCase));

        // Given the EGL functions under X11, Skia calls them without an EGL display and crashes.
        skiaFunctions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        Skia = GRContext.CreateGl(skiaFunctions) ?? throw new PlatformException($"The graphics driver '{RendererName}' is not supported.");
        emptyVertexArray = Gl.GenVertexArray();
        thread = Environment.CurrentManagedThreadId;
        IsAvailable = true;
    }

    internal static void Stop()
    {
        if (IsAvailable)
        {
            // The next context must be able to draw what only this one held.
            Texture.KeepAllFromGpu();
            DeleteReleased();
            Skia.AbandonContext(releaseResources: true);
            Skia.Dispose();
            skiaFunctions?.Dispose();
            IsAvailable = false;
            Generation++;
        }
    }

    /// <summary>Puts back the state that Skia or an earlier pass may have left.</summary>
    internal static void ResetState()
    {
        Gl.Disable(EnableCap.Blend);
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.StencilTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.Disable(EnableCap.FramebufferSrgb);
        Gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        Gl.DepthMask(true);
        Gl.ColorMask(true, true, true, true);
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        Gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
    }

    /// <summary>Covers the viewport, with a program whose vertex stage is <see cref="ShaderProgram.FullScreenVertex"/>.</summary>
    internal static void DrawFullScreen()
    {
        Gl.BindVertexArray(emptyVertexArray);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>From any thread, finalizers included: deletes GL objects before the next drawing.</summary>
    internal static void Release(int generation, Action<GL> delete) => Released.Enqueue((generation, delete));

    internal static void DeleteReleased()
    {
        var isAny = false;
        while (Released.TryDequeue(out var released))
        {
            if (released.Generation == Generation)
            {
                released.Delete(Gl);
                isAny = true;
            }
        }

        // The driver's copy of a picture is freed into the C heap, which keeps it unless asked.
        if (isAny)
        {
            NativeHeap.TrimSoon();
        }
    }
}
