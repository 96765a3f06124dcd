using Zuno.Engine.Input;
using Zuno.Engine.Video;

namespace Zuno.Engine.Rendering;

/// <summary>Lets every running camera draw. Without a camera it does nothing, and behind an overlay that hides the view, little.</summary>
internal sealed class RenderSystem : EngineSystem
{
    /// <summary>What lies unused for this many frames, or at most twice as many, leaves the graphics card.</summary>
    public const int SweepFrames = 120;

    private readonly ShaderLibrary shaders = new();
    private readonly IdleCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    private readonly IdleCache<SceneBuffer.Format, SceneBuffer> buffers = new(format => new SceneBuffer(format));
    private readonly IdleCache<(int Width, int Height), Finisher> finishers = new(size => new Finisher(size));
    private readonly IdleCache<(int Width, int Height), SolidLayer> solidLayers = new(size => new SolidLayer(size));
    private Vector2 windowSize;
    private readonly ChangeRecord changes = new();
    private int arrivalsDrawn = -1;
    private ScenePainter? painter;

    /// <summary>What this frame lays on the window as its view, and where the last drawn frame laid it.</summary>
    private Finisher? laying;
    private PixelArea laidView;

    // At once, so that the old scene's meshes can be collected before the new one's are loaded.
    public RenderSystem() => Stage.SceneUnloaded += () =>
    {
        meshes.Clear();
        changes.Forget();
    };

    /// <summary>What the window's view drew, and which part of it the last frame drew again.</summary>
    internal ChangeRecord Changes => changes;

    /// <summary>The last frame in which any camera drew.</summary>
    public static int LastDrawnFrame
    {
        get => Current.LastDrawnFrame;
        private set => Current.LastDrawnFrame = value;
    }

    /// <summary>
    /// How long the person must have given no input before a playing video sets the pace of the window's view: it is then
    /// drawn when the video brings a new frame, not sixty times a second, which a person who only watches cannot tell apart.
    /// </summary>
    public static readonly TimeSpan StillInputBeforePacing = TimeSpan.FromSeconds(0.5);

    /// <summary>Whether the window's view waits for the next frame of a playing video.</summary>
    public static bool IsPacedByVideo => VideoSystem.IsAnyPlaying && InputSystem.HasRestedFor(StillInputBeforePacing);

    /// <summary>
    /// A camera that draws into the window asks for every frame unless a video paces it, or an overlay hides the view and
    /// nothing new has come into the scene; after the last camera, one more frame clears it.
    /// </summary>
    public override bool HasNewPicture
    {
        get
        {
            var isViewSeen = !IsPacedByVideo && (!UiCanvas.IsViewHidden || Renderer.Arrivals != arrivalsDrawn);
            return Camera.InOrder().Exists(camera => camera.Target is null ? isViewSeen : !camera.IsResting)
                || (Camera.InOrder().Count == 0 && LastDrawnFrame == Clock.Frame - 1);
        }
    }

    public override void BeginFrame()
    {
        // Dragging the window's edge would otherwise pile up a set of buffers for every size on the way.
        if (Clock.Frame % SweepFrames == 0 || windowSize != Window.Size)
        {
            windowSize = Window.Size;
            meshes.Sweep();
            buffers.Sweep();
            finishers.Sweep();
            solidLayers.Sweep();
            Texture.ReleaseUndrawn(SweepFrames);

            // What the view recorded of a scene long undrawn would hold its meshes and materials from being collected.
            if (Clock.Frame - LastDrawnFrame > SweepFrames)
            {
                changes.Forget();
            }
        }
    }

    /// <summary>Cameras with a texture draw here, before the canvases that show them.</summary>
    public override void PrepareDraw()
    {
        foreach (var camera in Camera.InOrder())
        {
            if (camera.Target is { IsDisposed: false } target && !camera.IsResting)
            {
                var buffer = buffers.Use(new(target.Width, target.Height, IsMultisampled: true));
                buffer.Begin(target);
                Paint(camera, isFirst: true);
                buffer.End(target);
            }
        }
    }

    public override void Draw()
    {
        laying = DrawWindowView();

        // A view that comes or goes, or moves, changes the window where it was and where it is.
        var onWindow = laying is null ? default : new PixelArea((int)Window.Viewport.X, 0, laying.Scene.Width, laying.Scene.Height);
        if (onWindow != laidView)
        {
            Window.Change(laidView);
            Window.Change(onWindow);
            laidView = onWindow;
        }

        // The finished picture is opaque, and laid over all of its place.
        Window.Cover(onWindow);
    }

    public override void DrawView()
    {
        laying?.Lay(laidView.X);
        laying = null;
    }

    /// <summary>Draws the main camera's view and finishes it, unless it is left out; returns what holds the finished picture.</summary>
    private Finisher? DrawWindowView()
    {
        if (Camera.Main is not { } main || Window.Viewport is not { Width: >= 2, Height: >= 1 } area || IsLeftOut())
        {
            return null;
        }

        var finisher = finishers.Use(((int)area.Width, (int)area.Height));
        var buffer = buffers.Use(new((int)area.Width, (int)area.Height, IsMultisampled: !Gpu.IsSoftware));
        var cameras = Camera.InOrder();
        KeptView? kept = null;
        if (KeepsPicture(cameras, main))
        {
            var solids = solidLayers.Use(((int)area.Width, (int)area.Height));
            solids.Prepare();
            kept = new KeptView(changes, finisher.Scene, solids);
        }
        else
        {
            changes.Forget();
        }

        buffer.Begin(finisher.Scene);

        foreach (var camera in cameras)
        {
            if (camera.Target is null)
            {
                Paint(camera, isFirst: camera == main, kept);
            }
        }

        buffer.End(finisher.Scene);
        finisher.Finish(shaders, ScenePainter.ProfileOf(main), smoothEdges: Gpu.IsSoftware, kept is null ? null : changes, (int)area.X);
        return finisher;
    }

    public override void Dispose()
    {
        meshes.Clear();
        buffers.Clear();
        finishers.Clear();
        solidLayers.Clear();
        changes.Forget();
    }

    /// <summary>
    /// Behind an overlay that hides it, the view is drawn only on a frame on which something new has come into the scene, such
    /// as a venue behind its loading screen: its meshes and pictures then reach the graphics card while the screen still
    /// stands, rather than on the frame on which it is first seen.
    /// </summary>
    private bool IsLeftOut()
    {
        var arrivals = Renderer.Arrivals;
        if (!UiCanvas.IsViewHidden || arrivals != arrivalsDrawn)
        {
            arrivalsDrawn = arrivals;
            return false;
        }

        return true;
    }

    /// <summary>
    /// Whether the window's picture is drawn again only where it changed. That needs a single mono view, and a picture that
    /// nothing else draws into: a graphics card's samples are shared with any camera's of the same size, and it draws the
    /// whole view in a fraction of a frame anyway.
    /// </summary>
    private static bool KeepsPicture(List<Camera> cameras, Camera main)
    {
        var views = 0;
        foreach (var camera in cameras)
        {
            views += camera.Target is null ? 1 : 0;
        }

        return Gpu.IsSoftware && !main.IsStereo && views == 1;
    }

    private void Paint(Camera camera, bool isFirst, KeptView? kept = null)
    {
        LastDrawnFrame = Clock.Frame;
        painter ??= new ScenePainter(shaders, meshes);
        painter.Draw(camera, isFirst, kept);
    }

    private static State Current => EngineState.Now.Part<State>();

    /// <summary>One engine's RenderSystem</summary>
    internal sealed class State
    {
        public int LastDrawnFrame { get; set; } = int.MinValue;
    }
}
