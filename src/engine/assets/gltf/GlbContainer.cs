namespace Zuno.Engine.Assets;

/// <summary>The chunks of a binary glTF file: its JSON, and its binary chunk where it lies in the file, if it has one.</summary>
internal readonly record struct GlbContainer(byte[] Json, ArraySegment<byte>? Binary)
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

        // Every length that a chunk claims is checked against the file before a chunk is read.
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
        var next = jsonStart + jsonLength;
        var hasBinary = next + ChunkHeader <= file.Length && file.AsSpan(next + 4, 4).SequenceEqual("BIN\0"u8);
        var binary = hasBinary ? new ArraySegment<byte>(file, next + ChunkHeader, (int)BitConverter.ToUInt32(file, next)) : default;
        return new GlbContainer(file[jsonStart..next], hasBinary ? binary : (ArraySegment<byte>?)null);
    }
}
