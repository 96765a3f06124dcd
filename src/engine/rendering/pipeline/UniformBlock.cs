/*
 * Ties a buffer to a shader block through a shared binding point: Connect points a program's
 * blocks at their slot numbers, and Write binds the buffer there and fills it.
 */
using Silk.NET.OpenGL;

namespace Zuno.Engine.Rendering;

/// <summary>The buffer behind one of the shaders' uniform blocks.</summary>
internal sealed unsafe class UniformBlock
{
    private readonly uint buffer = Gpu.Gl.GenBuffer();
    private readonly Slot slot;

    public UniformBlock(Slot slot, int bytes)
    {
        this.slot = slot;
        Gpu.Gl.BindBuffer(BufferTargetARB.UniformBuffer, buffer);
        Gpu.Gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)bytes, null, BufferUsageARB.DynamicDraw);
    }

    /// <summary>The blocks, by their names in the shaders.</summary>
    public enum Slot : uint
    {
        View,
        Joints,
    }

    public static void Connect(ShaderProgram program)
    {
        foreach (var slot in Enum.GetValues<Slot>())
        {
            // The index is uint.MaxValue where the program has no active block of that name.
            if (Gpu.Gl.GetUniformBlockIndex(program.Handle, slot.ToString()) is var index and not uint.MaxValue)
            {
                Gpu.Gl.UniformBlockBinding(program.Handle, index, (uint)slot);
            }
        }
    }

    public void Write<T>(ReadOnlySpan<T> values)
        where T : unmanaged
    {
        // This also binds the general target, through which BufferSubData writes.
        Gpu.Gl.BindBufferBase(BufferTargetARB.UniformBuffer, (uint)slot, buffer);
        // The values must fit the size reserved at construction; fewer leave the rest unchanged.
        Gpu.Gl.BufferSubData(BufferTargetARB.UniformBuffer, 0, values);
    }
}
