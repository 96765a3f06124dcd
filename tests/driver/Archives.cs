/*
 * Packs named texts into a zip held in memory, so tests can have archives without touching the
 * disk.
 */
using System.IO.Compression;

namespace Zuno.Testing;

/// <summary>Makes small zip archives in memory.</summary>
public static class Archives
{
    public static byte[] Of(params (string Name, string Text)[] entries)
    {
        using var bytes = new MemoryStream();
        // The archive must be closed before the bytes are taken, because its directory is written
        // on closing. ToArray still works on the stream closed with it.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in entries)
            {
                using var writer = new StreamWriter(zip.CreateEntry(name).Open());
                writer.Write(text);
            }
        }

        return bytes.ToArray();
    }

    /// <summary>A bundle whose one asset, "Environment.glb", holds the given text.</summary>
    public static byte[] Bundle(string environment) => Of(
        ("manifest.json", """{ "format": 1, "assets": [{ "name": "Environment.glb", "type": "model" }] }"""),
        ("Environment.glb", environment));
}
