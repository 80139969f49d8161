/*
 * Pairs a vertex buffer with a vertex array that remembers its layout, so that Draw needs to bind
 * only the array. The constructor's float groups must add up, with the colour, to the layout of T.
 */
using Silk.NET.OpenGL;

namespace Velk.Desktop;

/// <summary>Triangles on the GPU. A vertex is some groups of floats followed by a colour of four bytes.</summary>
internal sealed unsafe class VertexBuffer<T> : IDisposable where T : unmanaged
{
    private readonly GL gl;
    private readonly uint array;
    private readonly uint buffer;

    public VertexBuffer(GL gl, params ReadOnlySpan<int> floatGroups)
    {
        this.gl = gl;
        array = gl.GenVertexArray();
        buffer = gl.GenBuffer();
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);

        var (index, offset) = (0u, 0);
        // Attributes are numbered in order. GpuMesh's groups 3, 3, 3, 2, 1 start at bytes 0, 12,
        // 24, 36 and 44, and the colour is attribute 5 at byte 48.
        foreach (var floats in floatGroups)
        {
            Describe(index++, floats, VertexAttribPointerType.Float, offset);
            offset += floats * sizeof(float);
        }

        Describe(index, 4, VertexAttribPointerType.UnsignedByte, offset);
    }

    public void Upload(ReadOnlySpan<T> vertices, BufferUsageARB usage = BufferUsageARB.StreamDraw)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void Draw(int first, int count)
    {
        gl.BindVertexArray(array);
        gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(buffer);
    }

    private void Describe(uint index, int size, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(index);
        // Colour bytes are normalized, so 255 reaches the shader as 1.
        gl.VertexAttribPointer(index, size, type, type != VertexAttribPointerType.Float, (uint)sizeof(T), (void*)offset);
    }
}
