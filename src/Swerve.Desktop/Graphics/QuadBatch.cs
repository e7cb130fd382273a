namespace Swerve.Desktop.Graphics;

/// <summary>Collects quads and draws them in one go, with the shader and texture that are bound at that moment.</summary>
sealed class QuadBatch<T> where T : unmanaged
{
    const int Capacity = 4096;

    readonly VertexBuffers<T> _buffers;
    readonly T[] _corners = new T[Capacity * 4];
    int _count;

    public QuadBatch(Gpu gpu, ReadOnlySpan<VertexField> fields)
    {
        int[] pattern = [0, 1, 2, 0, 2, 3];
        _buffers = new VertexBuffers<T>(gpu, fields);
        _buffers.SetIndices([.. Enumerable.Range(0, Capacity * 6).Select(i => i / 6 * 4 + pattern[i % 6])]);
    }

    /// <summary>Adds a quad by its corners, in order around it.</summary>
    public void Add(in T a, in T b, in T c, in T d)
    {
        if (_count == Capacity)
            Flush();
        var first = _count++ * 4;
        (_corners[first], _corners[first + 1], _corners[first + 2], _corners[first + 3]) = (a, b, c, d);
    }

    public void Flush()
    {
        if (_count == 0)
            return;
        _buffers.SetVertices(_corners.AsSpan(0, _count * 4), BufferUsageARB.StreamDraw);
        _buffers.Draw(0, _count * 6);
        _count = 0;
    }
}
