using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;

namespace Zuno.Engine.Desktop;

/// <summary>The system's own dialog for choosing a picture.</summary>
public static unsafe class SystemFileDialog
{
    // The dialog reads its filter for as long as it is open, so the filter is never freed.
    private static readonly SDL_DialogFileFilter* Pictures = CreateFilter();

    /// <summary>The chosen path, or null when the user cancelled.</summary>
    /// <exception cref="PlatformException">The system has no such dialog.</exception>
    public static Task<string?> ChoosePicture()
    {
        if (EngineHost.Options.Display != DisplayMode.Window)
        {
            return Task.FromException<string?>(new PlatformException("There is no window for a dialog."));
        }

        var choice = new TaskCompletionSource<string?>(TaskCreationOptions.RunContinuationsAsynchronously);
        var handle = GCHandle.ToIntPtr(GCHandle.Alloc(choice));
        SDL3.SDL_ShowOpenFileDialog(&OnClosed, handle, Window.Native!.Handle, Pictures, 1, (byte*)null, false);
        return choice.Task;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnClosed(nint state, byte** paths, int filter)
    {
        var handle = GCHandle.FromIntPtr(state);
        var choice = (TaskCompletionSource<string?>)handle.Target!;
        handle.Free();
        if (paths is null)
        {
            choice.SetException(new PlatformException(SDL3.SDL_GetError() ?? ""));
        }
        else
        {
            choice.SetResult(Marshal.PtrToStringUTF8((nint)paths[0]) is { Length: > 0 } path ? path : null);
        }
    }

    private static SDL_DialogFileFilter* CreateFilter()
    {
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8("Pictures");
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(string.Join(';', Gallery.Extensions));
        return filter;
    }
}
