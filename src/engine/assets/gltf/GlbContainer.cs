namespace Zuno.Engine.Assets;

/// <summary>The chunks of a binary glTF file: its JSON, and the bytes after it, which hold its binary chunk.</summary>
internal readonly record struct GlbContainer(byte[] Json, Range Rest)
{
    private const int FileHeader = 12;
    private const int ChunkHeader = 8;

    /// <summary>Null for a text file.</summary>
    /// <exception cref="InvalidDataException">A chunk claims more bytes than the file has.</exception>
    public static GlbContainer? Split(byte[] file)
    {
        if (!file.AsSpan().StartsWith("glTF"u8))
        {
            return null;
        }

        // The parser allocates whatever length a chunk claims, so every claim is checked first.
        ModelBudget.Require(file.Length >= FileHeader + ChunkHeader, "it is cut short");
        ModelBudget.Require(file.AsSpan(FileHeader + 4, 4).SequenceEqual("JSON"u8), "its first chunk is not its JSON");
        long at = FileHeader;
        while (at + ChunkHeader <= file.Length)
        {
            at += ChunkHeader + (long)BitConverter.ToUInt32(file, (int)at);
            ModelBudget.Require(at <= file.Length, "it is cut short");
        }

        // Chunks fill the file exactly, so one that ends elsewhere has a wrong length.
        ModelBudget.Require(at == file.Length, "it is cut short");

        var jsonLength = (int)BitConverter.ToUInt32(file, FileHeader);
        var jsonStart = FileHeader + ChunkHeader;
        return new GlbContainer(file[jsonStart..(jsonStart + jsonLength)], (jsonStart + jsonLength)..);
    }

    /// <summary>A binary file with new JSON and the chunks that followed the old.</summary>
    public static byte[] Join(byte[] json, ReadOnlySpan<byte> rest)
    {
        var padded = (json.Length + 3) & ~3;
        var padding = Enumerable.Repeat((byte)' ', padded - json.Length);
        return
        [
            .. "glTF"u8, .. BitConverter.GetBytes(2), .. BitConverter.GetBytes(FileHeader + ChunkHeader + padded + rest.Length),
            .. BitConverter.GetBytes(padded), .. "JSON"u8, .. json, .. padding, .. rest,
        ];
    }
}
