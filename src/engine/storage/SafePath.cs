using System.Diagnostics.CodeAnalysis;

namespace Zuno.Engine.Storage;

/// <summary>Joins a folder and a name that came from outside without letting the name leave the folder.</summary>
public static class SafePath
{
    /// <exception cref="InvalidDataException">The name is empty, absolute, or leads out of the folder.</exception>
    public static string Combine(string folder, string relativePath) =>
        TryCombine(folder, relativePath, out var path)
            ? path
            : throw new InvalidDataException($"\"{relativePath}\" does not name a file inside its folder.");

    public static bool TryCombine(string folder, string? relativePath, [NotNullWhen(true)] out string? path)
    {
        path = null;

        // Both separators and drive colons count everywhere, so that a name is judged alike on every system.
        if (string.IsNullOrEmpty(relativePath) || relativePath.AsSpan().ContainsAny(':', '\0'))
        {
            return false;
        }

        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var name = relativePath.Replace('\\', '/');
        var full = Path.GetFullPath(name, root);
        if (!Path.IsPathRooted(name) && full.Length > root.Length && full.StartsWith(root, StringComparison.Ordinal))
        {
            path = full;
        }

        return path is not null;
    }
}
