/*
 * Uploads a mesh's vertex streams and indices when constructed, into buffers that one vertex array
 * ties together. Bind selects that array before a draw and, if the mesh's revision has moved on,
 * sends positions and colors again. Morph targets are packed into a buffer texture on the first
 * BindMorphs, and later calls only bind it.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Zuno.Engine.Rendering;

/// <summary>The copy of a mesh on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly Mesh mesh;
    private readonly uint vertexArray;
    /// <summary>
    /// Indexed by Stream; zero marks a stream that has no buffer yet, which Fill relies on.
    /// </summary>
    private readonly uint[] buffers = new uint[(int)Stream.Count];
    private uint morphTexture;
    private int revision;

    public GpuMesh(Mesh mesh)
    {
        this.mesh = mesh;
        revision = mesh.Revision;
        vertexArray = Gl.GenVertexArray();
        Gl.BindVertexArray(vertexArray);
        Attribute(Stream.Position, mesh.Positions);
        Attribute(Stream.Normal, mesh.Normals);
        Attribute(Stream.Uv, mesh.Uvs);
        Attribute(Stream.Color, mesh.Colors);
        Attribute(Stream.Joints, mesh.Joints);
        Attribute(Stream.Weights, mesh.Weights);
        Attribute(Stream.SecondUv, mesh.SecondUvs);
        // The vertex array records the index buffer, so this must run while it is bound.
        Fill(Stream.Indices, BufferTargetARB.ElementArrayBuffer, mesh.Indices);
        // Weights of (0.5, 0.3, 0.2, 0) make this true, (0.7, 0.3, 0, 0) do not; a mesh without
        // weights gives false.
        UsesFourJoints = mesh.Weights?.Any(weights => weights.Z != 0 || weights.W != 0) == true;
    }

    // Those up to SecondUv are the attribute locations of the surface shader.
    private enum Stream : uint
    {
        Position,
        Normal,
        Uv,
        Color,
        Joints,
        Weights,
        SecondUv,
        Indices,
        Morphs,
        /// <summary>
        /// Sizes the buffer array, so it must stay last.
        /// </summary>
        Count,
    }

    public bool UsesFourJoints { get; }

    private static GL Gl => Gpu.Gl;

    public void Bind()
    {
        Gl.BindVertexArray(vertexArray);
        if (revision != mesh.Revision)
        {
            revision = mesh.Revision;
            Attribute(Stream.Position, mesh.Positions);
            Attribute(Stream.Color, mesh.Colors);
        }
    }

    /// <summary>Binds the morph targets to the active texture unit.</summary>
    public void BindMorphs()
    {
        if (morphTexture != 0)
        {
            Gl.BindTexture(TextureTarget.TextureBuffer, morphTexture);
            return;
        }

        Fill(Stream.Morphs, BufferTargetARB.TextureBuffer, MorphTexels());
        morphTexture = Gl.GenTexture();
        Gl.BindTexture(TextureTarget.TextureBuffer, morphTexture);
        Gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32f, buffers[(int)Stream.Morphs]);
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(vertexArray);
        // OpenGL ignores zero names, so streams and morphs that were not uploaded need no check.
        Gl.DeleteBuffers(buffers);
        Gl.DeleteTexture(morphTexture);
    }

    private Vector4[] MorphTexels()
    {
        // Two texels a vertex, target after target: with 100 vertices, vertex 5 of target 1 has
        // its position at (100 + 5) * 2 = 210 and its normal at 211.
        var texels = new Vector4[mesh.MorphTargets.Length * mesh.Positions.Length * 2];
        var next = 0;
        foreach (var target in mesh.MorphTargets)
        {
            for (var vertex = 0; vertex < mesh.Positions.Length; vertex++)
            {
                texels[next++] = new Vector4(target.Positions[vertex], 0);
                // Missing normals become zeros, which keeps that spacing.
                texels[next++] = new Vector4(target.Normals?[vertex] ?? default, 0);
            }
        }

        return texels;
    }

    private void Attribute<T>(Stream stream, T[]? values)
        where T : unmanaged
    {
        if (values is null)
        {
            return;
        }

        // Must come before the pointer calls, which take their source from the buffer bound here.
        Fill(stream, BufferTargetARB.ArrayBuffer, values);
        Gl.EnableVertexAttribArray((uint)stream);
        if (stream == Stream.Joints)
        {
            // The integer form hands joint numbers to the shader unconverted.
            Gl.VertexAttribIPointer((uint)stream, 4, VertexAttribIType.UnsignedByte, 0, null);
        }
        else
        {
            // The component count follows from the size: a Vector3 is 12 / 4 = 3 floats.
            Gl.VertexAttribPointer((uint)stream, Unsafe.SizeOf<T>() / sizeof(float), VertexAttribPointerType.Float, false, 0, null);
        }
    }

    private void Fill<T>(Stream stream, BufferTargetARB target, T[] values)
        where T : unmanaged
    {
        // By reference, so that a newly made name lands in the array.
        ref var buffer = ref buffers[(int)stream];
        var usage = buffer == 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        buffer = buffer == 0 ? Gl.GenBuffer() : buffer;
        Gl.BindBuffer(target, buffer);
        Gl.BufferData<T>(target, values, usage);
    }
}
