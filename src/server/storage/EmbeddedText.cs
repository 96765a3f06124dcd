namespace Zuno.Server.Storage;

/// <summary>The SQL and HTML files that are compiled into the assembly.</summary>
internal static class EmbeddedText
{
    public static string Read(string fileName)
    {
        using var reader = new StreamReader(typeof(EmbeddedText).Assembly.GetManifestResourceStream(fileName)!);
        return reader.ReadToEnd();
    }
}
