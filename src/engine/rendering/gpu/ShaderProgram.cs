/*
 * Compiles and links a pair of shader sources on the first Use, and again whenever Gpu.Generation
 * has changed, since the GL names belong to one generation. Use must come before Location and Set:
 * it brings Handle up to date, and GL writes uniforms into the program in use. Locations are
 * looked up by name once and cached until the next link.
 */
using Silk.NET.OpenGL;

namespace Zuno.Engine.Rendering;

/// <summary>A GLSL 3.30 program, compiled when it is first used. The sources leave out the version line.</summary>
internal sealed class ShaderProgram(string vertexSource, string fragmentSource)
{
    /// <summary>The vertex stage of <see cref="Gpu.DrawFullScreen"/>. It gives <c>uv</c>, with (0, 0) at the bottom left.</summary>
    public const string FullScreenVertex = """
        out vec2 uv;
        void main()
        {
            uv = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2);
            gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// Holds for the current Handle only; Link empties it, because a new program may place its
    /// uniforms elsewhere.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];
    private int generation;

    public uint Handle { get; private set; }

    private static GL Gl => Gpu.Gl;

    public void Use()
    {
        if (generation != Gpu.Generation)
        {
            Link();
        }

        Gl.UseProgram(Handle);
    }

    public int Location(string name)
    {
        if (!locations.TryGetValue(name, out var location))
        {
            // GL answers -1 for a name that the linked program does not use. That is cached too,
            // and GL ignores values set at -1, so setting a uniform that the compiler dropped does
            // nothing.
            location = Gl.GetUniformLocation(Handle, name);
            locations[name] = location;
        }

        return location;
    }

    public void Set(string name, int value) => Gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => Gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => Gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => Gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => Gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    public unsafe void Set(string name, Vector4[] values)
    {
        fixed (Vector4* first = values)
        {
            Gl.Uniform4(Location(name), (uint)values.Length, (float*)first);
        }
    }

    /// <summary>
    /// Passed without transposing: the rows of the matrix become GLSL's columns, so M * v in a
    /// shader equals the row vector v times M here.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    /// <param name="shownShare">How large the picture is shown, as a share of its size, for a picture that is drawn into.</param>
    public void Set(string name, Texture texture, int unit, float shownShare = float.PositiveInfinity)
    {
        // The sampler uniform holds the number of the texture unit, not the texture's handle.
        texture.Bind(unit, shownShare);
        Set(name, unit);
    }

    private static void Attach(uint program, ShaderType stage, string source)
    {
        var shader = Gl.CreateShader(stage);
        // The version must be the first line, so it is put in front here, and the sources must not
        // bring one.
        Gl.ShaderSource(shader, "#version 330 core\n" + source);
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"{stage} does not compile: {Gl.GetShaderInfoLog(shader)}");
        }

        Gl.AttachShader(program, shader);
        // Only marks the shader: GL keeps it as long as it is attached to the program.
        Gl.DeleteShader(shader);
    }

    private void Link()
    {
        Handle = Gl.CreateProgram();
        Attach(Handle, ShaderType.VertexShader, vertexSource);
        Attach(Handle, ShaderType.FragmentShader, fragmentSource);
        Gl.LinkProgram(Handle);
        if (Gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"A shader program does not link: {Gl.GetProgramInfoLog(Handle)}");
        }

        locations.Clear();
        // Set last, so that after a failed compile or link the next Use tries again and throws
        // again, rather than drawing with a broken program.
        generation = Gpu.Generation;
    }
}
