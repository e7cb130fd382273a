using System.Runtime.InteropServices;

namespace Swerve.Engine.Rendering;

/// <summary>How a surface takes light, each from 0 to 1. It sits in the vertices, so a whole model is one draw.</summary>
/// <param name="Gloss">The strength of the sun's highlight and of the sky's reflection.</param>
/// <param name="Glow">How much it shines by itself, always.</param>
/// <param name="NightGlow">How much it shines while its material's <see cref="Material.LightsOn"/> is set.</param>
public readonly record struct Finish(float Gloss = 0, float Glow = 0, float NightGlow = 0)
{
    /// <summary>The three values as bytes, gloss in the lowest.</summary>
    public uint Packed => new Color(Gloss, Glow, NightGlow, 0).Packed;
}

/// <summary>One corner of a triangle; see <see cref="Engine.Color.Packed"/> and <see cref="Rendering.Finish.Packed"/>.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, uint Finish = 0, Vector2 Uv = default);

/// <summary>Triangles that never change, shared freely between objects, runs and threads. The cross product of a triangle's first two edges points outward.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        Min = Max = vertices.Length > 0 ? vertices[0].Position : default;
        foreach (var vertex in vertices)
            (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
    }

    /// <summary>The corners.</summary>
    public Vertex[] Vertices { get; }

    /// <summary>Three corners for each triangle.</summary>
    public int[] Indices { get; }

    /// <summary>The low corner of the bounds.</summary>
    public Vector3 Min { get; }

    /// <summary>The high corner of the bounds.</summary>
    public Vector3 Max { get; }

    /// <summary>The number of triangles.</summary>
    public int TriangleCount => Indices.Length / 3;
}
