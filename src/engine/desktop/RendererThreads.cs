using System.Globalization;
using static SDL.SDL3;

namespace Zuno.Engine.Desktop;

/// <summary>
/// How many threads the software renderer draws with, where the user has not named a number. It wakes every one of its
/// threads for each batch of drawing that it sends off, which is at least once for each picture drawn into, and a frame in
/// which little changes sends off many small batches: a screen's new video picture, the glow around it, the view laid on the
/// window. Past a few threads the waking and waiting cost more than the share of drawing that one more thread takes, so an
/// idle venue spends most of a core on a machine with many; a frame drawn whole loses little of its pace with fewer.
/// </summary>
internal static class RendererThreads
{
    /// <summary>The renderer reads it once, when the first context is made.</summary>
    public const string Variable = "LP_NUM_THREADS";

    /// <summary>Where the renderer's gain from one more thread stops paying for its waking.</summary>
    public const int Most = 6;

    /// <summary>Names the count for the renderer, before the first context, unless the user named one.</summary>
    public static void Choose()
    {
        if (For(Environment.ProcessorCount, Environment.GetEnvironmentVariable(Variable)) is { } count)
        {
            // The runtime's own environment is a copy that native libraries never read.
            SDL_setenv_unsafe(Variable, count.ToString(CultureInfo.InvariantCulture), 0);
        }
    }

    /// <summary>The count to name, or null where the user's own stands.</summary>
    public static int? For(int processors, string? named) =>
        string.IsNullOrWhiteSpace(named) ? Math.Clamp(processors, 1, Most) : null;
}
