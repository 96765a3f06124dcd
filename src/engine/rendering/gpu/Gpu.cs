using System.Collections.Concurrent;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zuno.Engine.Rendering;

/// <summary>The current engine's OpenGL context, which its 3D renderer and Skia share.</summary>
public static class Gpu
{
    /// <summary>
    /// What each live context has yet to delete, by its generation. Finalizers release GL names on a thread of their own,
    /// outside every engine, so the queues are the process's; a name of a context that is gone is simply forgotten.
    /// </summary>
    private static readonly ConcurrentDictionary<int, ConcurrentQueue<Action<GL>>> Released = new();

    /// <summary>The last generation handed out: each context of the process, in whichever engine, has its own.</summary>
    private static int lastGeneration;

    public static bool IsAvailable => Current.IsAvailable;

    public static string RendererName => Current.RendererName;

    public static bool IsSoftware => Current.IsSoftware;

    /// <summary>Whether the calling thread is the one that draws, which alone may call GL.</summary>
    internal static bool IsCurrentThread => Current is { IsAvailable: true } gpu && Environment.CurrentManagedThreadId == gpu.Thread;

    internal static GL Gl => Current.Gl;

    /// <summary>Call <c>ResetContext</c> before Skia draws, and <see cref="ResetState"/> after it has flushed.</summary>
    internal static GRContext Skia => Current.Skia;

    /// <summary>Names the current context among all of the process's. A GL name from another generation is void here.</summary>
    internal static int Generation => Current.Generation;

    private static State Current => EngineState.Now.Gpu;

    internal static void Start(Func<string, nint> findFunction)
    {
        var gpu = Current;
        gpu.Generation = Interlocked.Increment(ref lastGeneration);
        Released[gpu.Generation] = new ConcurrentQueue<Action<GL>>();
        var gl = gpu.Gl = GL.GetApi(findFunction);
        var rendererName = gpu.RendererName = gl.GetStringS(StringName.Renderer);
        string[] softwareNames = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render", "Software"];
        gpu.IsSoftware = softwareNames.Any(name => rendererName.Contains(name, StringComparison.OrdinalIgnoreCase));

        // Given the EGL functions under X11, Skia calls them without an EGL display and crashes.
        gpu.SkiaFunctions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        gpu.Skia = GRContext.CreateGl(gpu.SkiaFunctions) ?? throw new PlatformException($"The graphics driver '{rendererName}' is not supported.");
        gpu.EmptyVertexArray = gl.GenVertexArray();
        gpu.Thread = Environment.CurrentManagedThreadId;
        gpu.IsAvailable = true;
    }

    internal static void Stop()
    {
        var gpu = Current;
        if (gpu.IsAvailable)
        {
            // The next context must be able to draw what only this one held.
            Texture.KeepAllFromGpu();
            DeleteReleased();
            Released.TryRemove(gpu.Generation, out _);
            gpu.Skia.AbandonContext(releaseResources: true);
            gpu.Skia.Dispose();
            gpu.SkiaFunctions?.Dispose();
            gpu.IsAvailable = false;
            gpu.Generation = Interlocked.Increment(ref lastGeneration);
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
        Gl.BindVertexArray(Current.EmptyVertexArray);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>From any thread, finalizers included: deletes GL objects before the next drawing.</summary>
    internal static void Release(int generation, Action<GL> delete)
    {
        if (Released.TryGetValue(generation, out var queue))
        {
            queue.Enqueue(delete);
        }
    }

    internal static void DeleteReleased()
    {
        var isAny = false;
        var gl = Gl;
        if (Released.TryGetValue(Generation, out var queue))
        {
            while (queue.TryDequeue(out var delete))
            {
                delete(gl);
                isAny = true;
            }
        }

        // The driver's copy of a picture is freed into the C heap, which keeps it unless asked.
        if (isAny)
        {
            NativeHeap.TrimSoon();
        }
    }

    /// <summary>One engine's context.</summary>
    internal sealed class State
    {
        public bool IsAvailable { get; set; }

        public string RendererName { get; set; } = "";

        public bool IsSoftware { get; set; }

        public GL Gl { get; set; } = null!;

        public GRContext Skia { get; set; } = null!;

        public GRGlInterface? SkiaFunctions { get; set; }

        public uint EmptyVertexArray { get; set; }

        public int Thread { get; set; }

        public int Generation { get; set; }
    }
}
