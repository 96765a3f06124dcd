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

    /// <summary>A binary file with new JSON and the chunks that followed the old, read in place from the old file.</summary>
    public static Stream Join(byte[] json, byte[] original, Range rest)
    {
        var (start, length) = rest.GetOffsetAndLength(original.Length);
        var padded = (json.Length + 3) & ~3;
        var head = new byte[FileHeader + ChunkHeader + padded];
        "glTF"u8.CopyTo(head);
        BitConverter.TryWriteBytes(head.AsSpan(4), 2);
        BitConverter.TryWriteBytes(head.AsSpan(8), head.Length + length);
        BitConverter.TryWriteBytes(head.AsSpan(FileHeader), padded);
        "JSON"u8.CopyTo(head.AsSpan(FileHeader + 4));
        json.CopyTo(head, FileHeader + ChunkHeader);
        head.AsSpan(FileHeader + ChunkHeader + json.Length).Fill((byte)' ');
        return new JoinedStream(head, new ArraySegment<byte>(original, start, length));
    }
}
