/*
 * Sorts a mesh's triangles into a matte and a glossy run within one index buffer and uploads them
 * with the vertices. The glossy run starts at MatteIndices, so a caller can draw either run, or
 * both as one range.
 */
using System.Buffers;

namespace Swerve.Desktop.World;

/// <summary>A mesh on the graphics card, its matte triangles first: only the glossy ones pay for lighting each pixel.</summary>
sealed class GpuMesh : IDisposable
{
    const uint GlossBits = 0xFF;

    public GpuMesh(Gpu gpu, Mesh mesh)
    {
        // A rented array may be longer than asked for, so only the filled part is uploaded.
        var sorted = ArrayPool<int>.Shared.Rent(mesh.Indices.Length);
        MatteIndices = CopyTriangles(mesh, areGlossy: false, sorted);
        GlossyIndices = CopyTriangles(mesh, areGlossy: true, sorted.AsSpan(MatteIndices));
        Buffers = new VertexBuffers<Vertex>(gpu, [new(3), new(3), VertexField.Bytes, VertexField.Bytes, new(2)]);
        Buffers.SetVertices(mesh.Vertices, BufferUsageARB.StaticDraw);
        Buffers.SetIndices(sorted.AsSpan(0, MatteIndices + GlossyIndices));
        ArrayPool<int>.Shared.Return(sorted);
    }

    public VertexBuffers<Vertex> Buffers { get; }
    public int MatteIndices { get; }
    public int GlossyIndices { get; }

    public void Dispose() => Buffers.Dispose();

    static int CopyTriangles(Mesh mesh, bool areGlossy, Span<int> to)
    {
        var count = 0;
        // Leftover indices that make no full triangle are dropped.
        for (var i = 0; i + 2 < mesh.Indices.Length; i += 3)
        {
            var triangle = mesh.Indices.AsSpan(i, 3);
            // One glossy corner makes the whole triangle glossy, since its gloss reaches across
            // the surface.
            var finish = mesh.Vertices[triangle[0]].Finish | mesh.Vertices[triangle[1]].Finish | mesh.Vertices[triangle[2]].Finish;
            if ((finish & GlossBits) != 0 != areGlossy)
                continue;
            triangle.CopyTo(to[count..]);
            count += 3;
        }
        return count;
    }
}
