using System.Globalization;
using System.Text.Json;

namespace Zuno.Engine.Rendering;

/// <summary>The switches of the shaders. In their source each is a macro, spelled in capitals with underscores.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Lit = 1 << 0,
    Unlit = 1 << 1,
    HasUv = 1 << 2,
    Textured = 1 << 3,
    EmissionMap = 1 << 4,
    VertexColors = 1 << 5,
    SoftDisc = 1 << 6,
    Cutout = 1 << 7,
    Blended = 1 << 8,
    Skinned = 1 << 9,
    FourJoints = 1 << 10,
    Morphed = 1 << 11,
    Gather = 1 << 12,
    Bloom = 1 << 13,
    SmoothEdges = 1 << 14,
    Lenses = 1 << 15,
    Standard = 1 << 16,
    NormalMap = 1 << 17,
    MetalRoughMap = 1 << 18,
    OcclusionMap = 1 << 19,
    HasUv1 = 1 << 20,
    Placed = 1 << 21,
}

/// <summary>Builds each variant of the embedded shaders when it is first needed.</summary>
internal sealed class ShaderLibrary
{
    private readonly Dictionary<(string Name, ShaderFeatures Features), ShaderProgram> programs = [];

    /// <summary>
    /// Makes current the program of <c>name.frag</c>, with <c>name.vert</c> or else a vertex stage that covers the viewport.
    /// </summary>
    public ShaderProgram Use(string name, ShaderFeatures features = ShaderFeatures.None)
    {
        if (!programs.TryGetValue((name, features), out var program))
        {
            programs[(name, features)] = program = Build(name, features);
        }

        program.Use();
        return program;
    }

    private static ShaderProgram Build(string name, ShaderFeatures features)
    {
        var switches = Enum.GetValues<ShaderFeatures>().Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())}\n");
        var header = string.Create(CultureInfo.InvariantCulture, $"""
            {string.Concat(switches)}
            #define MAX_JOINTS {Skin.MaxJoints}
            #define MAX_MORPHS {Deformation.MaxActiveMorphs}
            #define TONED_MARK {ViewUniforms.TonedMark}
            {Source("view.glsl")}

            """);
        var vertex = Source($"{name}.vert") ?? ShaderProgram.FullScreenVertex;
        var program = new ShaderProgram(header + vertex, header + Source($"{name}.frag"));
        program.Use();
        UniformBlock.Connect(program);
        return program;
    }

    private static string? Source(string file)
    {
        using var stream = typeof(ShaderLibrary).Assembly.GetManifestResourceStream($"shaders/{file}");
        return stream is null ? null : new StreamReader(stream).ReadToEnd();
    }
}
