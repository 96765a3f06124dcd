/*
 * Feeds damaged, oversized and path-escaping glTF files to ModelAsset.Parse and checks how each
 * import ends. A table pairs each named case with a function that makes its file, its folder and
 * the refusal expected, and one theory runs them all while measuring allocation, budgets and the
 * paths asked for. Separate tests look closer at paths that leave the folder, at pictures and
 * buffers named several times, and at the notes for what is left out. The helpers at the end start
 * from a valid file and change only the bytes or JSON that a case is about.
 */
using System.Text.Json.Nodes;

namespace Zuno.Engine.Tests;

/// <summary>
/// Files made to hurt: each is refused with a reason or loads within its budget, and only files inside the model's folder are
/// ever asked for, each at most once.
/// </summary>
public sealed class HostileModelTests
{
    /// <summary>What one import may allocate in all, which bounds what it can hold at once.</summary>
    private const long MostAllocated = 400L << 20;

    /// <summary>
    /// Made once, on first use, and shared by several cases and tests, so a helper that alters a
    /// picture must work on a copy.
    /// </summary>
    private static readonly Lazy<byte[]> HugePicture = new(() => PictureFiles.Png(8000, 8000));

    /// <summary>
    /// Only the names are the theory's data; the test looks up the name and builds the file itself.
    /// </summary>
    public static TheoryData<string> Cases => [.. Hostile.Keys];

    /// <summary>
    /// Each read builds the table anew, but its values are functions, so only the chosen case's
    /// files are made. A null refusal means that the file must load; otherwise the text must occur
    /// in the message of the InvalidDataException. Several cases sit on either side of a limit,
    /// such as the chains of 129 and 130 nodes, so a changed limit needs both changed.
    /// </summary>
    private static Dictionary<string, Func<(byte[] File, Dictionary<string, byte[]> Folder, string? Refusal)>> Hostile => new()
    {
        ["a chunk longer than the file"] = () => (Cut(new GltfSample().ToBinary(), 30), [], "cut short"),
        ["a binary file cut in its header"] = () => (new GltfSample().ToBinary()[..16], [], "cut short"),
        ["a binary buffer longer than its chunk"] = () => (BufferClaims(new GltfSample().ToBinary(), "99"), [], null),
        ["a binary buffer of negative length"] = () => (BufferClaims(new GltfSample().ToBinary(), "-1"), [], null),
        ["an index beyond the vertices"] = () => (WithIndices(0, 1, 7), [], "names no vertex"),
        ["a negative-looking index"] = () => (WithIndices(0, 1, -1), [], "names no vertex"),
        ["nodes in a cycle"] = () => (Text(new GltfSample().With("nodes", "[{ 'children': [1] }, { 'children': [0] }]").With("scenes", "[{ 'nodes': [0] }]")), [], "tree"),
        ["a node that is its own child"] = () => (Text(new GltfSample().With("nodes", "[{ 'mesh': 0, 'children': [0] }]")), [], "tree"),
        ["the same root twice"] = () => (Text(new GltfSample().With("scenes", "[{ 'nodes': [0, 0] }]")), [], null),
        ["a key written twice"] = () => (System.Text.Encoding.UTF8.GetBytes(System.Text.Encoding.UTF8.GetString(new GltfSample().ToText()).Replace("\"nodes\":", "\"nodes\":[],\"nodes\":")), [], ""),
        ["a chain of 129 nodes"] = () => (Chain(129), [], null),
        ["a chain of 130 nodes"] = () => (Chain(130), [], "nested too deeply"),
        ["a skin of 300 joints"] = () => (TestModels.Skinned(jointCount: 300).ToBinary(), [], null),
        ["joint 300 of a 256-joint skin"] = () => (TestModels.Skinned(jointCount: 256, lastJoint: 300).ToBinary(), [], null),
        ["joint 2 of a two-joint skin"] = () => (TestModels.Skinned(lastJoint: 2).ToBinary(), [], null),
        ["vertices of nothing, two billion of them"] = () => (Text(new GltfSample().With("accessors", "[{ 'componentType': 5126, 'type': 'VEC3', 'count': 2000000000 }]")), [], "too large"),
        ["eight million vertices of nothing"] = () => (Text(new GltfSample().With("accessors", "[{ 'componentType': 5126, 'type': 'VEC3', 'count': 8000000 }]")), [], "too large"),
        ["three million vertices at one point"] = () => (ManyVertices(3_000_000), new() { ["points.bin"] = new byte[36_000_000] }, null),
        ["seven and a half million vertices of nothing"] = () => (Text(new GltfSample().With("accessors", "[{ 'componentType': 5126, 'type': 'VEC3', 'count': 7500000 }]")), [], "would take over 256 MB"),
        ["two million vertices at one point"] = () => (ManyVertices(1_900_000), new() { ["points.bin"] = new byte[22_800_000] }, null),
        ["one small picture of 8000 by 8000 named twelve times"] = () => (TestModels.Pictures(12, _ => "huge.png"), new() { ["huge.png"] = HugePicture.Value }, null),
        ["twelve different pictures of 8000 by 8000"] = () => (TestModels.Pictures(12, image => $"huge{image}.png"), Enumerable.Range(0, 12).ToDictionary(image => $"huge{image}.png", image => PictureFiles.Png(8000, 8000, (byte)image)), null),
        ["a picture that claims 60000 by 60000"] = () => (TestModels.Pictures(1, _ => "claim.png"), new() { ["claim.png"] = ClaimedSize(HugePicture.Value, 60000) }, null),
        ["a JPEG that claims 8000 by 8000"] = () => (TestModels.Pictures(1, _ => "claim.jpg"), new() { ["claim.jpg"] = ClaimedJpeg(8000) }, null),
        ["an interlaced PNG of 8000 by 8000"] = () => (TestModels.Pictures(1, _ => "woven.png"), new() { ["woven.png"] = Interlaced(HugePicture.Value) }, null),
        ["a picture that is no picture"] = () => (TestModels.Pictures(1, _ => "text.png"), new() { ["text.png"] = "<html>Not found</html>"u8.ToArray() }, null),
        ["a missing picture"] = () => (TestModels.Pictures(1, _ => "gone.png"), [], null),
        ["one buffer file named by five buffers"] = () => (SharedBuffer(5), new() { ["data.bin"] = new byte[1 << 20] }, null),
        ["a sparse index beyond its accessor"] = () => (SparseBeyond(), [], ""),
        ["an animation that the parser cannot read"] = () => (Text(TestModels.EightMorphs().With("animations", "[{ 'samplers': [], 'channels': [{ 'sampler': 3, 'target': { 'node': 0, 'path': 'weights' } }] }]")), [], null),
        ["an animation with too few keys"] = () => (Text(TestModels.EightMorphs().With("animations", "[{ 'samplers': [{ 'input': 1, 'output': 0 }], 'channels': [{ 'sampler': 0, 'target': { 'node': 0, 'path': 'weights' } }] }]")), [], null),
        ["an extension that nothing knows, required"] = () => (Text(new GltfSample().With("extensionsRequired", "['EXT_unheard_of']").With("extensionsUsed", "['EXT_unheard_of']")), [], null),
        ["a texture index beyond the textures"] = () => (Text(new GltfSample().With("materials", "[{ 'pbrMetallicRoughness': { 'baseColorTexture': { 'index': 5 } } }]").With("meshes", "[{ 'primitives': [{ 'attributes': { 'POSITION': 0 }, 'material': 0 }] }]")), [], null),
        ["a known extension in a shape that cannot be read"] = () => (Text(new GltfSample().With("extensionsUsed", "['KHR_texture_transform']").With("images", "[{ 'uri': 'a.png' }]").With("textures", "[{ 'source': 0 }]").With("materials", "[{ 'pbrMetallicRoughness': { 'baseColorTexture': { 'index': 0, 'extensions': { 'KHR_texture_transform': { 'scale': 'big' } } } } }]").With("meshes", "[{ 'primitives': [{ 'attributes': { 'POSITION': 0 }, 'material': 0 }] }]")), new() { ["a.png"] = Texture.FromColor(Color.White).EncodePng() }, null),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AHostileFileIsRefusedOrLoadsWithinItsBudget(string what)
    {
        // The case's files are made before the counter is read, so that their own bytes, tens of
        // megabytes for some, do not count against the import.
        var (file, folder, refusal) = Hostile[what]();
        var asked = new List<string>();
        // The counter adds up what this thread allocates and never falls when memory is freed, so
        // a collection during the import cannot hide anything.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Failed assertions inside are caught here as well. They still fail the test below, being
        // neither null nor an InvalidDataException.
        var failure = Record.Exception(() =>
        {
            var model = ModelAsset.Parse("Hostile", file, path =>
            {
                asked.Add(path);
                return folder.GetValueOrDefault(path);
            });
            // A model that loads must also report charges within each limit, and none below zero,
            // as an overflowing sum could be.
            Assert.InRange(model.Budget.Bytes, 0, ModelBudget.MaxBytes);
            Assert.InRange(model.Budget.Pixels, 0, ModelBudget.MaxPixels);
            Assert.InRange(model.Budget.SourcePixels, 0, ModelBudget.MaxSourcePixels);
            Assert.InRange(model.Budget.FileBytes, 0, ModelBudget.MaxFileTotal);
            // Instantiating is part of the measured work, so building the nodes must fit in the
            // same allowance as parsing.
            model.Instantiate();
            model.Dispose();
        });

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, MostAllocated);
        // Distinct keeps the order of first appearance, so the lists are equal only if no path was
        // asked for twice: 'a, b, a' would give 'a, b'.
        Assert.Equal(asked.Distinct(), asked);
        Assert.All(asked, path => Assert.False(path.Contains("..") || Path.IsPathRooted(path) || path.Contains(':'), path));
        if (refusal is null)
        {
            Assert.Null(failure);
        }
        else
        {
            // The type must match exactly, so an index or overflow exception that escapes the
            // parser fails the case even if its message fits.
            Assert.IsType<InvalidDataException>(failure);
            Assert.Contains(refusal, failure.Message);
        }
    }

    /// <summary>
    /// The same few escapes in different spellings: parent steps, rooted paths, drives, schemes and
    /// a zero byte, some percent-encoded or with backslashes. 'sub/../../secret.bin' goes down one
    /// folder and up two, so it ends one above the model's folder although it does not start with a
    /// parent step.
    /// </summary>
    [Theory]
    [InlineData("../secret.bin")]
    [InlineData("sub/../../secret.bin")]
    [InlineData("maps/%2E%2E/%2e%2e/secret.bin")]
    [InlineData("%2e%2e%2fsecret.bin")]
    [InlineData("..%5Csecret.bin")]
    [InlineData("..\\secret.bin")]
    [InlineData("./../secret.bin")]
    [InlineData("/etc/passwd")]
    [InlineData("%2Fetc%2Fpasswd")]
    [InlineData("\\\\server\\share\\secret.bin")]
    [InlineData("C:/secret.bin")]
    [InlineData("C:secret.bin")]
    [InlineData("file:///etc/passwd")]
    [InlineData("http://127.0.0.1/secret.bin")]
    [InlineData("secret.bin%00.png")]
    public void AUriThatLeavesTheFolderIsNeverAskedFor(string uri)
    {
        // Ask answers every path with the triangle's real 36 bytes, so a path that slipped through
        // would let the model load; the refusal cannot come from a missing file.
        var asked = new List<string>();
        byte[]? Ask(string path)
        {
            asked.Add(path);
            return new GltfSample().Buffer;
        }

        // A buffer is needed, so its model is refused; a picture is left out, and the model loads without it.
        Assert.Throws<InvalidDataException>(() => ModelAsset.Parse("Head", new GltfSample().ToText(uri), Ask));
        var model = ModelAsset.Parse("Head", TestModels.Pictures(1, _ => uri), Ask);

        Assert.Empty(asked);
        Assert.Null(model.Materials.Single().Texture);
        // The note quotes the URI as it was written, before any decoding.
        Assert.Equal([$"its picture '{uri}' was left out: it lies outside the model's folder"], model.Notes);
    }

    [Fact]
    public void AHugePictureNamedTwelveTimesIsDecodedOnceAndShrunk()
    {
        var folder = new Dictionary<string, byte[]> { ["huge.png"] = HugePicture.Value };

        var model = ModelAsset.Parse("Venue", TestModels.Pictures(12, _ => "huge.png"), path => folder.GetValueOrDefault(path));

        // 64,000,000 source pixels are one decoding of the 8000 by 8000 picture; twelve would be
        // 768,000,000. What is kept is charged once too, at its shrunken size.
        Assert.Equal((8000L * 8000, (long)Texture.LongestSide * Texture.LongestSide), (model.Budget.SourcePixels, model.Budget.Pixels));
        // All twelve materials must come down to one texture.
        var texture = Assert.Single(model.Materials.Select(material => material.Texture).Distinct())!;
        Assert.Equal((Texture.LongestSide, Texture.LongestSide), (texture.Width, texture.Height));
        // A pixel away from the edges must still be mid grey, so that a picture shrunk to the
        // right size with wrong contents is noticed.
        Assert.True(Vector4.Distance(Color.FromBytes(128, 128, 128).ToVector(), texture.PixelAt(2000, 3000).ToVector()) < 0.01f);
        Assert.Empty(model.Notes);
    }

    [Fact]
    public void WhatCannotBeReadIsLeftOutWithANoteAndTheRestLoads()
    {
        var warnings = new List<string>();
        void Listen(LogEntry entry) => warnings.AddRange(entry.Kind == LogKind.Warning ? [entry.Message] : []);
        // Listening starts before the first import and stops before the comparison, so the
        // warnings heard are those of the two imports, in order.
        var hearing = Log.Hear(Listen);
        // Each picture gets its own shade and name, so that none can stand in for another as in
        // the test above.
        var distinct = Enumerable.Range(0, 12).ToDictionary(image => $"huge{image}.png", image => PictureFiles.Png(8000, 8000, (byte)image));
        var pictures = ModelAsset.Parse("Venue", TestModels.Pictures(12, image => $"huge{image}.png"), path => distinct.GetValueOrDefault(path));
        var sample = TestModels.EightMorphs();
        // The broken clip joins the sample's own one, which must survive it. This JSON has double
        // quotes because it does not pass through With, which swaps single ones.
        sample.Json["animations"]!.AsArray().Add(JsonNode.Parse("""{ "name": "Broken", "samplers": [{ "input": 1, "output": 0 }], "channels": [{ "sampler": 0, "target": { "node": 0, "path": "weights" } }] }"""));
        var clips = sample.Import();

        // Two pictures come to 128,000,000 source pixels and are kept; each of the other ten is
        // left out with a note of its own.
        Assert.Equal(2, pictures.Materials.Count(material => material.Texture is not null));
        Assert.Equal(10, pictures.Notes.Count(note => note.Contains("too large")));
        Assert.Equal(["Faces"], clips.Clips.Select(clip => clip.Name));
        Assert.Contains(clips.Notes, note => note.Contains("'Broken'"));
        hearing.Dispose();
        // A warning is its note behind a prefix that ends at the first colon and space. Cutting
        // there must give back the notes of both models, in the order of the imports, with nothing
        // missing or added.
        Assert.Equal([.. pictures.Notes, .. clips.Notes], warnings.Select(warning => warning[(warning.IndexOf(": ", StringComparison.Ordinal) + 2)..]));
    }

    [Fact]
    public void OneBufferFileNamedByFiveBuffersIsReadAndChargedOnce()
    {
        // The reader ignores the path and counts its calls, so five differing requests would show
        // as well as five equal ones.
        var reads = 0;
        var model = ModelAsset.Parse("Venue", SharedBuffer(5), _ =>
        {
            reads++;
            return new byte[1 << 20];
        });

        Assert.Equal(1, reads);
        // The slack of 4096 bytes is far below the 1,048,576 that a second charge for the file
        // would add.
        Assert.InRange(model.Budget.FileBytes, 1 << 20, (1 << 20) + 4096);
    }

    private static byte[] Text(GltfSample sample) => sample.ToText();

    private static byte[] Cut(byte[] binary, int more)
    {
        // Byte 12, after the file header, holds the length of the JSON chunk. For the plain
        // triangle, 30 more bytes swallow the next chunk's 8-byte header and 22 of its 36 data
        // bytes, so what follows is read from the wrong place. The array is changed in place.
        var length = BitConverter.ToInt32(binary, 12);
        BitConverter.GetBytes(length + more).CopyTo(binary, 12);
        return binary;
    }

    /// <summary>The binary file with its buffer's length, two digits in its JSON, written as others.</summary>
    private static byte[] BufferClaims(byte[] binary, string length)
    {
        // The buffer view has the same length of 36, but ToBinary adds the buffers section at the
        // end, so the last match is the buffer's. The new length must also be two characters, as
        // '99' and '-1' are, or it would overwrite the JSON after it or leave a digit behind.
        var at = binary.AsSpan().LastIndexOf("\"byteLength\":36"u8) + "\"byteLength\":"u8.Length;
        System.Text.Encoding.ASCII.GetBytes(length).CopyTo(binary, at);
        return binary;
    }

    /// <summary>
    /// Takes exactly three indices, since the count is fixed. Component type 5125 is an unsigned
    /// 32-bit integer, so -1 is read as 4294967295; the triangle has only the vertices 0 to 2.
    /// </summary>
    private static byte[] WithIndices(params int[] indices)
    {
        var sample = new GltfSample();
        var at = sample.Accessor($"'bufferView': {sample.View(indices)}, 'componentType': 5125, 'type': 'SCALAR', 'count': 3");
        return sample.With("meshes", $"[{{ 'primitives': [{{ 'attributes': {{ 'POSITION': 0 }}, 'indices': {at} }}] }}]").ToText();
    }

    /// <summary>
    /// Every node has the next as its only child, and the last carries the mesh: a length of 3
    /// gives node 0 with child 1, node 1 with child 2, and node 2 with the mesh. The sample's scene
    /// already starts at node 0.
    /// </summary>
    private static byte[] Chain(int length) => new GltfSample()
        .With("nodes", $"[{string.Join(", ", Enumerable.Range(0, length).Select(node => node + 1 < length ? $"{{ 'children': [{node + 1}] }}" : "{ 'mesh': 0 }"))}]")
        .ToText();

    private static byte[] ClaimedSize(byte[] png, int side)
    {
        // A copy, because the picture passed in is the shared one.
        var copy = png.ToArray();
        // A PNG has its width at byte 16 and its height at byte 20, after the 8-byte signature and
        // the header chunk's length and type, both big-endian. The pixel data stays that of the
        // real size.
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(copy.AsSpan(16), side);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(copy.AsSpan(20), side);
        return copy;
    }

    /// <summary>Triangles without indices or normals, from a buffer file of that many vertices.</summary>
    private static byte[] ManyVertices(int count)
    {
        // A position is three floats of four bytes, so 1,900,000 vertices need 22,800,000 bytes,
        // the size of the file that the case puts in its folder. The two must change together.
        var sample = new GltfSample()
            .With("bufferViews", $"[{{ 'buffer': 0, 'byteLength': {count * 12} }}]")
            .With("accessors", $"[{{ 'bufferView': 0, 'componentType': 5126, 'type': 'VEC3', 'count': {count} }}]");
        // ToText writes the length of the sample's own 36-byte buffer, so the true length can only
        // be set afterwards, in the finished text.
        var json = JsonNode.Parse(sample.ToText("points.bin"))!.AsObject();
        json["buffers"]![0]!["byteLength"] = count * 12;
        return System.Text.Encoding.UTF8.GetBytes(json.ToJsonString());
    }

    private static byte[] ClaimedJpeg(int side)
    {
        var jpeg = Texture.FromColor(Color.White).EncodeJpeg();
        // After the two marker bytes of the frame header come two of length and one of precision,
        // so the height starts 5 bytes on, with the width behind it. Both are 16-bit, so the side
        // may be at most 65535.
        var size = jpeg.AsSpan(jpeg.AsSpan().IndexOf<byte>([0xFF, 0xC0]) + 5);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt16BigEndian(size, (ushort)side);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt16BigEndian(size[2..], (ushort)side);
        return jpeg;
    }

    /// <summary>The same rows, marked as interlaced, which the decoder can only read whole.</summary>
    private static byte[] Interlaced(byte[] png)
    {
        var copy = png.ToArray();
        // Byte 28 is the last field of the PNG header chunk, the interlace method; 1 stands for
        // Adam7.
        copy[28] = 1;
        return copy;
    }

    private static byte[] SharedBuffer(int count)
    {
        var sample = new GltfSample();
        var text = sample.ToText("data.bin");
        var json = JsonNode.Parse(text)!.AsObject();
        // The URI is written './data.bin' while the case's folder has 'data.bin', so the file is
        // found only if the path is tidied before it is asked for. The triangle's view uses the
        // first buffer; the other four are only declared.
        json["buffers"] = new JsonArray([.. Enumerable.Range(0, count)
            .Select(_ => JsonNode.Parse("""{ "uri": "./data.bin", "byteLength": 1048576 }"""))]);
        return System.Text.Encoding.UTF8.GetBytes(json.ToJsonString());
    }

    private static byte[] SparseBeyond()
    {
        var sample = new GltfSample();
        // The sparse entry would replace element 1,000,000 of an accessor that has three, with the
        // position (1, 2, 3). Both views are real and in range, so the index alone is at fault.
        var at = sample.View<int>([1_000_000]);
        var values = sample.View<float>([1, 2, 3]);
        sample.Json["accessors"]![0]!["sparse"] = JsonNode.Parse(
            $$"""{ "count": 1, "indices": { "bufferView": {{at}}, "componentType": 5125 }, "values": { "bufferView": {{values}} } }""");
        return sample.ToText();
    }
}
