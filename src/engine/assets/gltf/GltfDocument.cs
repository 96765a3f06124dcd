using SharpGLTF.Validation;
using Gltf = SharpGLTF.Schema2;

namespace Zuno.Engine.Assets;

/// <summary>Parses a .gltf or .glb file that may be hostile, with the files that it names.</summary>
internal static class GltfDocument
{
    public static Gltf.ModelRoot Read(byte[] bytes, Func<string, byte[]?> readSibling, ModelBudget budget)
    {
        ModelBudget.Require(bytes.Length <= ModelBudget.MaxFileBytes, "it is too large");
        CheckChunks(bytes);
        var context = Gltf.ReadContext.Create(uri =>
        {
            var sibling = readSibling(Confined(uri)) ?? throw new InvalidDataException($"its file '{uri}' is missing");
            budget.Spend(sibling.Length);
            return sibling;
        });

        // Real exporters break the letter of the format in harmless ways, so we check only what we depend on.
        context.Validation = ValidationMode.Skip;
        var document = context.ReadSchema2(new MemoryStream(bytes));
        ModelBudget.Require(document.LogicalNodes.Count <= ModelBudget.MaxNodes, "it has too many nodes");
        ModelBudget.Require(
            document.LogicalAccessors.All(accessor => accessor.Count <= ModelBudget.MaxElements), "it is too large");
        return document;
    }

    /// <summary>The parser allocates whatever length a chunk of a binary file claims.</summary>
    private static void CheckChunks(ReadOnlySpan<byte> file)
    {
        const int FileHeader = 12;
        const int ChunkHeader = 8;
        if (!file.StartsWith("glTF"u8))
        {
            return;
        }

        for (long at = FileHeader; at + ChunkHeader <= file.Length;)
        {
            at += ChunkHeader + (long)BitConverter.ToUInt32(file[(int)at..]);
            ModelBudget.Require(at <= file.Length, "it is cut short");
        }
    }

    /// <summary>The URI as a relative path with forward slashes that stays in the model's folder.</summary>
    private static string Confined(string uri)
    {
        var steps = Uri.UnescapeDataString(uri).Split('/', '\\');
        var leaves = steps[0] == "" || steps.Any(step => step == ".." || step.Contains(':'));
        ModelBudget.Require(!leaves, $"'{uri}' lies outside its folder");
        return string.Join('/', steps.Where(step => step != "."));
    }
}
