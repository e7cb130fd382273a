/*
 * Holds a vertex buffer, an index buffer and the vertex array that ties them to the shader's
 * inputs. The constructor fixes the layout once, SetVertices and SetIndices replace the contents,
 * and Draw hands a range of indices to the Gpu. The fields must describe T from its first byte on,
 * without gaps between them.
 */
using System.Runtime.CompilerServices;

namespace Swerve.Desktop.Graphics;

/// <summary>One field of a vertex: some floats, or four bytes read as fractions.</summary>
readonly record struct VertexField(int Components, bool IsBytes = false)
{
    public static readonly VertexField Bytes = new(4, IsBytes: true);
}

/// <summary>Vertices and indices on the graphics card. The fields take the shader's locations in order.</summary>
sealed class VertexBuffers<T> : IDisposable where T : unmanaged
{
    readonly Gpu _gpu;
    readonly uint _array, _vertices, _indices;

    public VertexBuffers(Gpu gpu, ReadOnlySpan<VertexField> fields)
    {
        _gpu = gpu;
        var gl = gpu.Gl;
        (_array, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        var (location, offset) = (0u, 0);
        foreach (var (components, isBytes) in fields)
        {
            var type = isBytes ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(location);
            // The stride is the size of T. Two floats followed by four bytes, for instance, give
            // the offsets 0 and 8. Bytes are normalised, so 255 reaches the shader as 1.
            gl.VertexAttribPointer(location++, components, type, isBytes, (uint)Unsafe.SizeOf<T>(), (nint)offset);
            offset += components * (isBytes ? 1 : sizeof(float));
        }
    }

    public void SetVertices(ReadOnlySpan<T> vertices, BufferUsageARB usage)
    {
        _gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gpu.Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        // The binding of the index buffer belongs to the vertex array, so binding the array also
        // selects the buffer to fill.
        _gpu.Gl.BindVertexArray(_array);
        _gpu.Gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public void Draw(int firstIndex, int indexCount) => _gpu.DrawIndexed(_array, firstIndex, indexCount);

    public void Dispose()
    {
        _gpu.Gl.DeleteVertexArray(_array);
        _gpu.Gl.DeleteBuffers([_vertices, _indices]);
    }
}
