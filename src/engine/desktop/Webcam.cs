using SDL;
using static SDL.SDL3;

namespace Zuno.Engine.Desktop;

/// <summary>The machine's first camera, open for as long as this component is enabled.</summary>
public sealed unsafe class Webcam : Component
{
    private const string NoCamera = "This computer has no camera.";

    private SDL_Camera* camera;
    private bool hasSubsystem;

    /// <summary>The latest picture, once one has arrived.</summary>
    public Texture? Frame { get; private set; }

    /// <summary>Why there will be no picture, in words for the user.</summary>
    public string? Problem { get; private set; }

    /// <summary>Why no camera can be used, asked before anything is opened; null when the machine has one.</summary>
    public static string? Absence()
    {
        if (EngineHost.Options.Display != DisplayMode.Window)
        {
            return NoCamera;
        }

        var hasSubsystem = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA);
        using var cameras = hasSubsystem ? SDL_GetCameras() : null;
        var isPresent = cameras is { Count: > 0 };
        if (hasSubsystem)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA);
        }

        return isPresent ? null : NoCamera;
    }

    protected override void OnEnabled()
    {
        // A test must never switch on the camera of the machine that it runs on.
        hasSubsystem = EngineHost.Options.Display == DisplayMode.Window && SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA);
        using var cameras = hasSubsystem ? SDL_GetCameras() : null;
        var isPresent = cameras is { Count: > 0 };
        camera = isPresent ? SDL_OpenCamera(cameras![0], null) : null;
        Problem = camera is not null ? null : isPresent ? "The camera cannot be opened. Another app may be using it." : NoCamera;
    }

    protected override void OnUpdate()
    {
        if (camera is null)
        {
            return;
        }

        if ((int)SDL_GetCameraPermissionState(camera) < 0)
        {
            Problem = "The system does not let this app use the camera.";
        }

        var surface = SDL_AcquireCameraFrame(camera, null);
        if (surface is not null)
        {
            Frame?.Dispose();
            Frame = ToTexture(surface);
            SDL_ReleaseCameraFrame(camera, surface);
        }
    }

    protected override void OnDisabled()
    {
        if (hasSubsystem)
        {
            SDL_CloseCamera(camera);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA);
        }

        camera = null;
        hasSubsystem = false;
    }

    private static Texture? ToTexture(SDL_Surface* surface)
    {
        var converted = SDL_ConvertSurface(surface, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        if (converted is null)
        {
            return null;
        }

        var (width, height) = (converted->w, converted->h);
        var rgba = new byte[width * height * 4];
        for (var row = 0; row < height; row++)
        {
            new ReadOnlySpan<byte>((byte*)converted->pixels + (row * converted->pitch), width * 4).CopyTo(rgba.AsSpan(row * width * 4));
        }

        SDL_DestroySurface(converted);
        return Texture.FromPixels(width, height, rgba);
    }
}
