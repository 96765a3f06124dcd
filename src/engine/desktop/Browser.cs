using SDL;

namespace Zuno.Engine.Desktop;

/// <summary>Opens web pages in the user's browser.</summary>
public static class Browser
{
    /// <summary>
    /// Takes http and https only: the system would run a file or another program for other schemes. Without a real
    /// window it only checks the address.
    /// </summary>
    public static bool Open(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
        {
            Log.Warning($"[Browser] '{address}' is not a web address.");
            return false;
        }

        Log.Info($"[Browser] Opens {page.AbsoluteUri}");
        if (EngineHost.Options.Display == DisplayMode.Window && !SDL3.SDL_OpenURL(page.AbsoluteUri))
        {
            Log.Warning($"[Browser] No browser opened: {SDL3.SDL_GetError()}");
            return false;
        }

        return true;
    }
}
