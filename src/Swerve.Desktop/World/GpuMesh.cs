namespace Swerve.Desktop.World;

/// <summary>A mesh on the graphics card, its matte triangles first: only the glossy ones pay for lighting each pixel.</summary>
sealed class GpuMesh : IDisposable
{
    const uint GlossBits = 0xFF;

    public GpuMesh(Gpu gpu, Mesh mesh)
    {
        List<int> matte = new(mesh.Indices.Length), glossy = [];
        for (var i = 0; i + 2 < mesh.Indices.Length; i += 3)
        {
            var triangle = mesh.Indices.AsSpan(i, 3);
            var finish = mesh.Vertices[triangle[0]].Finish | mesh.Vertices[triangle[1]].Finish | mesh.Vertices[triangle[2]].Finish;
            ((finish & GlossBits) == 0 ? matte : glossy).AddRange(triangle);
        }
        (MatteIndices, GlossyIndices) = (matte.Count, glossy.Count);
        Buffers = new VertexBuffers<Vertex>(gpu, [new(3), new(3), VertexField.Bytes, VertexField.Bytes, new(2)]);
        Buffers.SetVertices(mesh.Vertices, BufferUsageARB.StaticDraw);
        Buffers.SetIndices([.. matte, .. glossy]);
    }

    public VertexBuffers<Vertex> Buffers { get; }
    public int MatteIndices { get; }
    public int GlossyIndices { get; }

    /// <summary>Whether it was drawn since unused meshes were last dropped.</summary>
    public bool WasUsed { get; set; }

    public void Dispose() => Buffers.Dispose();
}
